namespace Tarnix;

/// <summary>Runs work that other threads hand in on the main thread, once a frame.</summary>
public sealed class Dispatcher : Node
{
    static Dispatcher? instance;

    readonly List<Action> pending = [];

    public static Dispatcher Instance => instance!;

    /// <summary>Queues <paramref name="fn"/>; any thread may call this.</summary>
    public void Invoke(Action fn)
    {
        lock (pending)
            pending.Add(fn);
    }

    /// <summary>Runs each queued action exactly once, even when one throws. What they queue waits for the next frame.</summary>
    public void InvokePending()
    {
        Action[] due;
        lock (pending)
        {
            due = [.. pending];
            pending.Clear();
        }

        foreach (var action in due)
            App.Current.Guard(action);
    }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false })
        {
            Destroy();
            return;
        }

        instance = this;
        EveryFrame(InvokePending);
    }
}
