using SDL;
using static SDL.SDL3;

namespace Tarnix.Desktop;

/// <summary>
/// Shows why the game cannot start to a player who may have no terminal, a sentence a line, and waits until it is closed.
/// Without a display it shows nothing.
/// </summary>
/// <remarks>
/// Windows and macOS show the system's own box. Elsewhere, unless zenity is installed, SDL's box draws with the X
/// server's own fonts, in the character sets of the C library's locale: in a locale that is not installed it leaves
/// Japanese, Chinese and Korean out, and in a UTF-8 one it draws them as the ASCII of their codes in the old national
/// character sets, since most systems have no X fonts for them. So there the game draws its own box, with its own
/// fonts, or the system's where the game's are missing.
/// </remarks>
static unsafe class RefusalBox
{
    const float FontSize = 14, Padding = 20, Gap = 18, ButtonHeight = 30, ButtonPadding = 28, MinButtonWidth = 96;
    const float NarrowestText = 300, WidestText = 560;

    static readonly Color Ground = Theme.Panel, Warning = Theme.Danger, Button = Theme.Accent, ButtonLit = Theme.Pale;

    public static void Show(string title, RefusalText words)
    {
        string text = OneSentenceALine(words.Box);
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
            return;
        }

        try
        {
            GameWindow.Display.Connect(title);
        }
        catch (StartupException)
        {
            return;
        }

        Typography.FontLanguage = words.Lang.FontLanguage();
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(display, &usable) ? new Vector2(usable.w, usable.h) * 0.9f : new Vector2(float.PositiveInfinity);
        Vector2 size;
        using (var layout = Layout.Of(text, words.Close, scale, room))
            size = layout.Size;

        // Window managers keep a dialog above the window that it belongs to, and tell it apart in their lists.
        SDL_SetHint(SDL_HINT_X11_WINDOW_TYPE, "_NET_WM_WINDOW_TYPE_DIALOG");
        var window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, 0);
        if (window == null)
            return;
        try
        {
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
            Await(window, text, words.Close, room);
        }
        finally
        {
            SDL_DestroyWindow(window);
        }
    }

    static string OneSentenceALine(string text) => text.Replace(". ", ".\n").Replace("。", "。\n").TrimEnd('\n');

    static void Await(SDL_Window* window, string text, string close, Vector2 room)
    {
        var layout = Draw(window, text, close, room, lit: false);
        try
        {
            bool pressed = false, lit = false;
            for (SDL_Event e; SDL_WaitEvent(&e);)
            {
                switch (e.Type)
                {
                    case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                        return;
                    case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                        return;
                    case SDL_EventType.SDL_EVENT_MOUSE_MOTION when layout.Hits(window, e.motion.x, e.motion.y) != lit:
                        lit = !lit;
                        Redraw(ref layout, window, text, close, room, lit);
                        break;
                    case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                        pressed = layout.Hits(window, e.button.x, e.button.y);
                        break;
                    case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                        if (pressed && layout.Hits(window, e.button.x, e.button.y))
                            return;
                        pressed = false;
                        break;
                    case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                        Redraw(ref layout, window, text, close, room, lit);
                        break;
                }
            }
        }
        finally
        {
            layout.Dispose();
        }
    }

    static void Redraw(ref Layout layout, SDL_Window* window, string text, string close, Vector2 room, bool lit)
    {
        layout.Dispose();
        layout = Draw(window, text, close, room, lit);
    }

    // Lays the box out again at the scale of the window's pixels, which a dense display may make larger than its size.
    static Layout Draw(SDL_Window* window, string text, string close, Vector2 room, bool lit)
    {
        var screen = SDL_GetWindowSurface(window);
        int width;
        SDL_GetWindowSize(window, &width, null);
        if (screen == null || width == 0)
            return Layout.Of(text, close, 1, room);
        float pixelsPerUnit = (float)screen->w / width;
        var layout = Layout.Of(text, close, Math.Max(1, SDL_GetDisplayContentScale(SDL_GetDisplayForWindow(window))) * pixelsPerUnit, room * pixelsPerUnit);

        // Without memory for the picture the box stays as the system left it, and is drawn again at its next exposure.
        var pixels = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (pixels == null)
            return layout;
        try
        {
            using (var buffer = new FrameBuffer(pixels->w, pixels->h, pixels->pixels, pixels->pitch))
                buffer.Paint(painter => layout.Paint(painter, buffer.Size, lit));
            SDL_BlitSurface(pixels, null, screen, null);
        }
        finally
        {
            SDL_DestroySurface(pixels);
        }

        SDL_UpdateWindowSurface(window);
        return layout;
    }

    /// <summary>Where the text and the button go, in pixels.</summary>
    internal sealed class Layout(FittedText text, FittedText label, Rect button, Vector2 size, float scale) : IDisposable
    {
        public Vector2 Size => size;

        public FittedText Text => text;

        public Rect ButtonArea => button;

        /// <param name="room">The largest that the box may be. A text that is too tall for it shows its first lines.</param>
        public static Layout Of(string text, string close, float scale, Vector2 room)
        {
            float padding = Padding * scale, around = (2 * Padding + Gap) * scale;
            var label = FittedText.Wrapped(close, FontSize * scale, float.PositiveInfinity, Theme.Ink);
            var buttonSize = new Vector2(Math.Max(MinButtonWidth * scale, label.TextBounds.Width + ButtonPadding * scale), ButtonHeight * scale);

            float widest;
            using (var unbroken = FittedText.Wrapped(text, FontSize * scale, float.PositiveInfinity, Theme.Text))
                widest = unbroken.TextBounds.Width;
            float most = Math.Max(buttonSize.X, Math.Min(WidestText * scale, room.X - 2 * padding)), least = Math.Min(NarrowestText * scale, most);
            var lines = FirstLines(FittedText.Wrapped(text, FontSize * scale, Math.Clamp(widest, least, most), Theme.Text), room.Y - buttonSize.Y - around, FontSize * scale);

            var size = new Vector2(
                MathF.Ceiling(Math.Max(least, lines.TextBounds.Width) + 2 * padding),
                MathF.Ceiling(lines.TextBounds.Height + buttonSize.Y + around));
            var button = new Rect(size - buttonSize - new Vector2(padding), buttonSize);
            return new Layout(lines, label, button, size, scale);
        }

        // As many whole lines as fit in the height, and at least the first.
        static FittedText FirstLines(FittedText lines, float height, float fontSize)
        {
            var shown = lines.Lines.ToList();
            if (lines.TextBounds.Height <= height || shown.Count <= 1)
                return lines;
            int fit = Math.Max(1, (int)(height / (lines.TextBounds.Height / shown.Count)));
            lines.Dispose();
            return FittedText.Wrapped(string.Join('\n', shown.Take(fit)), fontSize, float.PositiveInfinity, Theme.Text);
        }

        /// <summary>Whether a mouse position, in the window's units, is over the button.</summary>
        public bool Hits(SDL_Window* window, float x, float y) => button.Contains(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

        public void Paint(Painter painter, Vector2 area, bool lit)
        {
            painter.Fill(new Rect(Vector2.Zero, area), Ground);
            painter.Fill(new Rect(0, 0, area.X, 4 * scale), Warning);
            painter.Write(text, new Vector2(Padding * scale, Padding * scale));
            painter.Fill(button, lit ? ButtonLit : Button, Theme.Radius * scale);
            painter.Write(label, button.Center - label.TextBounds.Size / 2);
        }

        public void Dispose()
        {
            text.Dispose();
            label.Dispose();
        }
    }
}
