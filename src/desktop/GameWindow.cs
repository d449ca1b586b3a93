using SDL;
using static SDL.SDL3;

namespace Tarnix.Desktop;

/// <summary>The native window. Scenes are drawn in memory, and only what changed is sent to the screen.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float PreferredScale = 2;
    const int IconSide = 128;

    readonly SDL_Window* window;
    readonly SDL_Cursor* hand;
    SDL_Surface* pixels;
    FrameBuffer? buffer;
    bool showsHand;

    /// <summary>
    /// The display, connected with the game's hints, which must be given before the window opens. It is the only way to a
    /// window, so that nothing else, a benchmark say, opens one that the game would not.
    /// </summary>
    public sealed class Display
    {
        readonly string title;

        Display(string title) => this.title = title;

        /// <exception cref="StartupException">There is no display.</exception>
        public static Display Connect(string title)
        {
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
            SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

            // Under a click-to-focus window manager, a quick click comes through both of X11's input systems and counts twice.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

            // Looking for a Wayland display that is not there prints errors of its own.
            if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
                throw new StartupException($"{title} needs a display, and none was found.") { Refusal = StartupRefusal.NoDisplay };

            // X11 takes plain pixels; going through OpenGL would double the memory for nothing.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            return new Display(title);
        }

        /// <summary>Opens the game's window, under the title that the display was connected for.</summary>
        /// <exception cref="StartupException">The window cannot be opened.</exception>
        public GameWindow OpenWindow(Vector2 canvasSize) => new(title, canvasSize);
    }

    GameWindow(string title, Vector2 canvasSize)
    {
        var size = canvasSize * FittingScale(canvasSize);
        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window == null)
            throw new StartupException($"{title} cannot open its window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, (int)canvasSize.X, (int)canvasSize.Y);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The pixel under a mouse position; the two differ on dense displays.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    public void SetIcon(Sprite sprite)
    {
        var surface = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using (var icon = Over(surface))
            icon.Draw(sprite);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void ShowHand(bool show)
    {
        if (show != showsHand)
            SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
        showsHand = show;
    }

    public void Minimise() => SDL_MinimizeWindow(window);

    /// <summary>Makes the next frame a whole one, after the window was resized or uncovered.</summary>
    public void Invalidate()
    {
        buffer?.Dispose();
        SDL_DestroySurface(pixels);
        buffer = null;
        pixels = null;
    }

    /// <summary>Brings the window up to date, and tells whether anything in it changed.</summary>
    public bool Present(Scene scene)
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen == null)
            return false;
        if (buffer?.Size != new Vector2(screen->w, screen->h))
        {
            Invalidate();
            pixels = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            buffer = Over(pixels);
        }

        var changed = buffer.Draw(scene);
        if (changed.Count == 0)
            return false;
        var rects = stackalloc SDL_Rect[changed.Count];
        for (int i = 0; i < changed.Count; i++)
        {
            rects[i] = new SDL_Rect { x = (int)changed[i].X, y = (int)changed[i].Y, w = (int)changed[i].Width, h = (int)changed[i].Height };
            SDL_BlitSurface(pixels, rects + i, screen, rects + i);
        }

        SDL_UpdateWindowSurfaceRects(window, rects, changed.Count);
        return true;
    }

    public void Dispose()
    {
        Invalidate();
        SDL_DestroyWindow(window);
    }

    static FrameBuffer Over(SDL_Surface* surface) => new(surface->w, surface->h, surface->pixels, surface->pitch);

    static float FittingScale(Vector2 canvasSize)
    {
        const int TitleBarAllowance = 48;

        var display = SDL_GetPrimaryDisplay();
        float wanted = PreferredScale * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) ? Math.Clamp((room.h - TitleBarAllowance) / canvasSize.Y, 1, wanted) : wanted;
    }
}
