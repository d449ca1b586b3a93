using R3;
using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>What a host needs to know to run an application.</summary>
/// <param name="Seed">Fixes both generators; without one every run differs.</param>
public sealed record AppDefinition(Vector2 CanvasSize, IReadOnlyDictionary<string, SceneDefinition> Scenes, string FirstScene, int? Seed = null)
{
    /// <summary>Small, thread-safe steps that spare later frames. A host with a window takes them in the background after its first frame.</summary>
    public Func<IEnumerable<Action>> WarmUp { get; init; } = () => [];
}

/// <summary>One run of the application: its scene, its clocks and its input. A host drives it frame by frame, on one thread.</summary>
public sealed class App : IDisposable
{
    static App? current;

    readonly AppDefinition definition;
    readonly FrameTimeProvider timers = new();
    readonly Subject<Unit> lowMemory = new();
    readonly Dictionary<Type, object> services = [];
    Scene? scene;
    SceneLoad? pendingLoad;

    // Until it is told to look, Skia draws without the processor's wider vector instructions.
    static App() => SKGraphics.Init();

    public App(IHost host, AppDefinition definition, AssetFolder assets, DataFolder data)
    {
        (Host, this.definition, Assets, Data) = (host, definition, assets, data);
        Scheduler = new Scheduler(this);
        Pointer = new PointerRouter(this);
        current = this;
        Time.Reset();
        Rand.SeedAll(definition.Seed ?? Random.Shared.Next());
        ObservableSystem.DefaultTimeProvider = timers;
        ObservableSystem.RegisterUnhandledExceptionHandler(host.ReportError);
    }

    public static App Current => current ?? throw new InvalidOperationException("No application is running.");

    public IHost Host { get; }

    public AssetFolder Assets { get; }

    public DataFolder Data { get; }

    public PointerRouter Pointer { get; }

    public Scene Scene => scene ?? throw new InvalidOperationException("The application has not started.");

    public Viewport Viewport => new(definition.CanvasSize, Host.ScreenSize);

    public int TargetFrameRate { get; set; } = 30;

    /// <summary>Whether the back button (Escape) sends the application to the background.</summary>
    public bool BackButtonLeavesApp { get; set; }

    /// <summary>Set once the application has asked to end.</summary>
    public int? ExitCode { get; private set; }

    public Observable<Unit> OnLowMemory => lowMemory;

    internal Scheduler Scheduler { get; }

    public static void ReleaseUnusedAssets() => RasterCache.Clear();

    /// <summary>Builds the first scene.</summary>
    public void Start()
    {
        Enter(definition.Scenes[definition.FirstScene]);
        Data.Commit();
    }

    /// <summary>Advances one frame of so many real seconds.</summary>
    public void Step(double seconds)
    {
        Time.Advance(seconds);
        timers.FireDueTimers();
        Scheduler.Advance();
        if (pendingLoad is { IsDue: true } load)
            Enter(load.Definition);
        Pointer.FollowScene();

        // What one frame saves lands together, and what the input before it saved is part of it.
        if (!Data.IsHeld)
            Data.Commit();
    }

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void LoadScene(string name)
    {
        pendingLoad = new SceneLoad(definition.Scenes[name] with { Preparations = null }) { AllowActivation = true };
        pendingLoad.Prepare();
    }

    /// <summary>Starts preparing a scene, and holds it until its activation is allowed.</summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        pendingLoad = new SceneLoad(definition.Scenes[name]);
        Host.RunInBackground(pendingLoad.Prepare);
        return pendingLoad;
    }

    /// <summary>The one object of a type for this run of the application. Unlike a node, it outlives scenes.</summary>
    public T Service<T>(Func<T> create) where T : class
    {
        if (!services.TryGetValue(typeof(T), out object? service))
            services[typeof(T)] = service = create();
        return (T)service;
    }

    /// <summary>Tells the scene that the application went to the background (true) or came back.</summary>
    public void NotifyPause(bool pauseStatus) => Broadcast(node => node.OnPause(pauseStatus));

    public void NotifyLowMemory() => lowMemory.OnNext(Unit.Default);

    public void CaptureScreenshot(string path)
    {
        using var buffer = new FrameBuffer((int)Host.ScreenSize.X, (int)Host.ScreenSize.Y);
        buffer.Draw(Scene);
        buffer.SavePng(path);
    }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Runs a step so that a fault in it is reported to the host and stops nothing else.</summary>
    public void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Host.ReportError(error);
        }
    }

    /// <summary>Gives the scene its last chance to save. Disposing without this is like pulling the plug.</summary>
    public void NotifyQuit()
    {
        Broadcast(node => node.OnQuit());
        Data.Commit();
    }

    public void Dispose()
    {
        scene?.Destroy();
        Data.Dispose();

        // Whatever reaches for the current application after this fails at once, not only when no other was made since.
        if (current == this)
            current = null;
    }

    void Enter(SceneDefinition next)
    {
        pendingLoad = null;
        scene?.Destroy();

        // Whatever had paused the game went with its scene, and could never resume it.
        Time.Scale = 1;
        scene = next.Create();
        scene.Begin(definition.CanvasSize);
        NotifyPause(false);
    }

    void Broadcast(Action<Node> notify)
    {
        foreach (var node in Scene.Subtree().Where(node => node.ActiveInHierarchy).ToList())
            Guard(() => notify(node));
    }
}
