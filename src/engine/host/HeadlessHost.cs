namespace Tarnix.Engine;

/// <summary>
/// Runs an application with no window, on a virtual clock, as fast as it can, and draws only when asked.
/// A fault in any routine or handler fails the call during which it happened.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    readonly List<Exception> errors = [];
    DateTimeOffset startedAt;

    public HeadlessHost(AppDefinition definition, AssetFolder assets, string dataFolder, string locale = "", DateTimeOffset? now = null)
    {
        Locale = locale;
        startedAt = now ?? DateTimeOffset.Now;
        ScreenSize = definition.CanvasSize * 2;
        SafeArea = new Rect(Vector2.Zero, ScreenSize);
        App = new App(this, definition, assets, new DataFolder(dataFolder));
        try
        {
            App.Start();
            ThrowErrors();
        }
        catch
        {
            App.Dispose();
            throw;
        }
    }

    public App App { get; }

    public string Locale { get; }

    public DateTimeOffset Now => startedAt.AddSeconds(Time.RealElapsed);

    public Vector2 ScreenSize { get; set; }

    public Rect SafeArea { get; set; }

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Runs after each frame, once its saves have landed.</summary>
    public Action? FrameEnded { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            App.Step(1.0 / App.TargetFrameRate);
            ThrowErrors();
            FrameEnded?.Invoke();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * App.TargetFrameRate));

    /// <exception cref="TimeoutException">The condition did not come true within so many virtual seconds.</exception>
    public void RunUntil(Func<bool> condition, double limitSeconds = 600)
    {
        for (double deadline = Time.RealElapsed + limitSeconds; !condition(); Step())
        {
            if (Time.RealElapsed > deadline)
                throw new TimeoutException($"Still waiting after {limitSeconds} s.");
        }
    }

    /// <summary>Presses and releases at a point of the canvas, and steps a frame.</summary>
    public void Click(Vector2 point) => Drag(point, point, moves: 0);

    public void Drag(Vector2 from, Vector2 to, int moves = 8)
    {
        App.Pointer.Press(from);
        for (int i = 1; i <= moves; i++)
        {
            App.Pointer.Move(Vector2.Lerp(from, to, (float)i / moves));
            Step();
        }

        App.Pointer.Release(to);
        App.Pointer.Leave();
        Step();
    }

    /// <summary>Goes to the background, lets the device's clock move on without any frame, and comes back.</summary>
    public void Suspend(TimeSpan duration)
    {
        App.NotifyPause(true);
        startedAt += duration;
        App.NotifyPause(false);
        Step();
    }

    /// <summary>Ends the application in an orderly way.</summary>
    public void Quit()
    {
        App.NotifyQuit();
        Dispose();
        ThrowErrors();
    }

    public void Dispose() => App.Dispose();

    IAudioVoice? IHost.CreateVoice() => null;

    void IHost.OpenUrl(string url) => OpenedUrls.Add(url);

    void IHost.KeepScreenAwake()
    {
    }

    void IHost.RunInBackground(Action work) => work();

    void IHost.ReportError(Exception error) => errors.Add(error);

    void ThrowErrors()
    {
        if (errors.Count == 0)
            return;
        var failure = new AggregateException(errors);
        errors.Clear();
        throw failure;
    }
}
