/*
 * Drives an App from an SDL window. Run starts the app, shows a first frame and then stays in
 * Loop, which waits for the pacer, steps the app, hands it the window's events and outputs picture
 * and sound. Quitting goes through the mustQuit flag or the app's own exit code, both checked once
 * a turn, so a turn that has begun is finished. The isMinimised flag, kept by the window events,
 * decides whether anything is drawn and whether the app stays paused after a sleep.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnix.Desktop;

/// <summary>Runs an application in a desktop window. The mouse is the finger, and minimising is going to the background.</summary>
sealed unsafe class WindowHost(GameWindow.Display display, Vector2 canvasSize) : IHost, IDisposable
{
    /// <summary>A gap this long between two frames means that the machine slept.</summary>
    static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(10);

    readonly GameWindow window = display.OpenWindow(canvasSize);
    /// <summary>
    /// Opened by the first voice that is asked for. A missing device is remembered as null, so
    /// opening is not tried again.
    /// </summary>
    readonly Lazy<SoundDevice?> sound = new(SoundDevice.Open);
    readonly FramePacer pacer = new();
    /// <summary>
    /// Volatile because signal handlers set it on another thread while Loop reads it.
    /// </summary>
    volatile bool mustQuit;
    bool isMinimised;

    /// <summary>The system's locale, such as "ko-KR". It needs no window, nor even a display.</summary>
    public static string SystemLocale
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 } ? $"{PtrToStringUTF8(locales[0].language)}-{PtrToStringUTF8(locales[0].country)}" : "";
        }
    }

    public string Locale => SystemLocale;

    public DateTimeOffset Now => DateTimeOffset.Now;

    /// <summary>
    /// In pixels, not in the window's units, which differ on a dense display; mouse positions are
    /// converted to match.
    /// </summary>
    public Vector2 ScreenSize => window.PixelSize;

    public Rect SafeArea => new(Vector2.Zero, ScreenSize);

    /// <summary>Plays until the application or the user ends it, and returns the exit code.</summary>
    public int Run(AppDefinition definition, AssetFolder assets, DataFolder data, Func<Sprite> icon)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var app = new App(this, definition, assets, data);
        app.Start();
        window.SetIcon(icon());
        // Shows the first frame before the warm-up begins to compete with it.
        Output(app);
        RunInBackground(() => WarmUp(definition));
        Loop(app);
        // Comes before the app is disposed at the end of this method. The exit code is still null
        // when the user or a signal ended the loop, which gives 0.
        app.NotifyQuit();
        return app.ExitCode ?? 0;
    }

    public IAudioVoice? CreateVoice() => sound.Value?.CreateVoice();

    public void OpenUrl(string url)
    {
        Log.Info("Opening " + url);
        if (!SDL_OpenURL(url))
            Log.Error($"{url} cannot be opened: {SDL_GetError()}");
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void RunInBackground(Action work) => Task.Run(work);

    public void ReportError(Exception error) => Log.Error(error.ToString());

    public void Dispose()
    {
        // The window goes first, since SDL_Quit shuts down the library that it belongs to.
        window.Dispose();
        SDL_Quit();
    }

    static void WarmUp(AppDefinition definition)
    {
        foreach (var step in definition.WarmUp())
        {
            step();

            // Lets a frame that waits for the same lock go first.
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Cancel stops the signal's default action, which would end the process at once, so that Loop
    /// can return and Run can notify the app.
    /// </summary>
    void QuitOnSignal(PosixSignalContext signal) => signal.Cancel = mustQuit = true;

    void Loop(App app)
    {
        var lastDate = Now;
        while (!mustQuit && app.ExitCode == null)
        {
            var (count, seconds) = pacer.Await(app.TargetFrameRate);
            // Compares wall-clock time with the end of the last turn's steps. After a gap of 30
            // seconds at 60 frames a second, the pacer's answer is replaced by one frame of 1/60
            // second, so the game does not play through the gap.
            if (Now - lastDate > SleepGap)
            {
                app.NotifyPause(true);
                // A visible window thus gets a pause and a resume, as if it had been in the
                // background; a minimised one stays paused.
                app.NotifyPause(isMinimised);
                (count, seconds) = (1, 1.0 / app.TargetFrameRate);
            }

            // The frames that were dozed through lie before the event that ended the doze.
            for (int i = 1; i < count; i++)
                app.Step(seconds);
            // With a count of 3, two steps have run by now and the third follows the events, so
            // input reaches the latest frame. The pacer is stirred after each event, even one that
            // Handle ignores.
            for (SDL_Event e; SDL_PollEvent(&e); pacer.Stir())
                Handle(app, e);
            app.Step(seconds);
            lastDate = Now;
            Output(app);
        }
    }

    void Output(App app) => app.Guard(() =>
    {
        // Comes before the minimised check, so that voices are still topped up in the background.
        // Asking IsValueCreated first keeps this from opening a device for a game that has made no
        // voice.
        if (sound.IsValueCreated)
            sound.Value?.Pump();
        if (isMinimised)
            return;
        window.ShowHand(app.Pointer.IsOverControl);
        if (window.Present(app.Scene))
            pacer.Stir();
    });

    void Handle(App app, SDL_Event e)
    {
        // Two conversions: from the window's units to pixels, then from pixels to the canvas that
        // the game is laid out on.
        Vector2 OnCanvas(float x, float y) => app.Viewport.ScreenToCanvas(window.ToPixels(x, y));

        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                mustQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.Pointer.Move(OnCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Pointer.Press(OnCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Pointer.Release(OnCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                app.Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && app.BackButtonLeavesApp:
                // Only asks for it; the pause follows when the minimised event arrives.
                window.Minimise();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(app, true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(app, false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                app.NotifyLowMemory();
                break;
        }
    }

    void SetMinimised(App app, bool minimised)
    {
        // Both a restored and a maximised event mean shown, so the same state can be reported
        // twice; the app is told only of changes.
        if (minimised == isMinimised)
            return;
        isMinimised = minimised;
        window.Invalidate();
        app.NotifyPause(minimised);
    }
}
