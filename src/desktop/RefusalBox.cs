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
        float room = SDL_GetDisplayUsableBounds(display, &usable) ? usable.w * 0.9f : float.PositiveInfinity;
        var size = Layout.Of(text, words.Close, scale, room).Size;

        // Window managers keep a dialog above the window that it belongs to, and tell it apart in their lists.
        SDL_SetHint(SDL_HINT_X11_WINDOW_TYPE, "_NET_WM_WINDOW_TYPE_DIALOG");
        var window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, 0);
        if (window == null)
            return;
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        Await(window, text, words.Close, room);
        SDL_DestroyWindow(window);
    }

    static string OneSentenceALine(string text) => text.Replace(". ", ".\n").Replace("。", "。\n").TrimEnd('\n');

    static void Await(SDL_Window* window, string text, string close, float room)
    {
        Layout layout = Draw(window, text, close, room, lit: false);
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
                    layout = Draw(window, text, close, room, lit);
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
                    layout = Draw(window, text, close, room, lit);
                    break;
            }
        }
    }

    // Lays the box out again at the scale of the window's pixels, which a dense display may make larger than its size.
    static Layout Draw(SDL_Window* window, string text, string close, float room, bool lit)
    {
        var screen = SDL_GetWindowSurface(window);
        int width;
        SDL_GetWindowSize(window, &width, null);
        if (screen == null || width == 0)
            return Layout.Of(text, close, 1, room);
        float pixelsPerUnit = (float)screen->w / width;
        var layout = Layout.Of(text, close, Math.Max(1, SDL_GetDisplayContentScale(SDL_GetDisplayForWindow(window))) * pixelsPerUnit, room * pixelsPerUnit);

        var pixels = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        using (var buffer = new FrameBuffer(pixels->w, pixels->h, pixels->pixels, pixels->pitch))
            buffer.Paint(painter => layout.Paint(painter, buffer.Size, lit));
        SDL_BlitSurface(pixels, null, screen, null);
        SDL_DestroySurface(pixels);
        SDL_UpdateWindowSurface(window);
        return layout;
    }

    /// <summary>Where the text and the button go, in pixels.</summary>
    sealed class Layout(FittedText text, FittedText label, Rect button, Vector2 size, float scale)
    {
        public Vector2 Size => size;

        /// <param name="room">The widest that the box may be.</param>
        public static Layout Of(string text, string close, float scale, float room)
        {
            float widest = FittedText.Wrapped(text, FontSize * scale, float.PositiveInfinity, Theme.Text).TextBounds.Width;
            float width = Math.Clamp(widest, NarrowestText * scale, Math.Max(NarrowestText * scale, Math.Min(WidestText * scale, room - 2 * Padding * scale)));
            var lines = FittedText.Wrapped(text, FontSize * scale, width, Theme.Text);
            var label = FittedText.Wrapped(close, FontSize * scale, float.PositiveInfinity, Theme.Ink);
            var buttonSize = new Vector2(Math.Max(MinButtonWidth * scale, label.TextBounds.Width + ButtonPadding * scale), ButtonHeight * scale);
            var size = new Vector2(
                MathF.Ceiling(Math.Max(NarrowestText * scale, lines.TextBounds.Width) + 2 * Padding * scale),
                MathF.Ceiling(lines.TextBounds.Height + buttonSize.Y + (2 * Padding + Gap) * scale));
            var button = new Rect(size - buttonSize - new Vector2(Padding * scale), buttonSize);
            return new Layout(lines, label, button, size, scale);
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
    }
}
