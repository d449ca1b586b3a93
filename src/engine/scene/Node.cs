using System.Collections;
using R3;

namespace Tarnix.Engine;

/// <summary>
/// One object of a scene: a manager, a screen or a single label. A plain node stacks its children on top of
/// each other. It owns its routines, tweens and subscriptions, and they end with it.
/// </summary>
public partial class Node : IEnumerable<Node>
{
    readonly List<Node> children = [];
    List<IDisposable>? owned;
    bool isCreated;
    bool isStarted;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public string Name { get => field ?? GetType().Name; set; }

    /// <summary>Whether the node is shown. Hiding it stops its routines and those of everything inside it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshActive();
            StartIfDue();
        }
    } = true;

    /// <summary>Whether the node is in the scene and neither it nor anything around it is hidden.</summary>
    public bool ActiveInHierarchy { get; private protected set; }

    public bool IsDestroyed { get; private set; }

    public void Add(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent?.InvalidateLayout();
        child.Parent = this;
        children.Add(child);
        InvalidateLayout();
        child.RefreshActive();
        if (isCreated)
        {
            child.Create();
            child.StartIfDue();
        }
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Moves the node behind its last sibling, so that it is drawn on top of them.</summary>
    public void BringToFront()
    {
        if (Parent is not { } parent || parent.children[^1] == this)
            return;
        parent.children.Remove(this);
        parent.children.Add(this);
        parent.InvalidateLayout();
        foreach (var node in Subtree())
            node.InvalidatePaint();
    }

    /// <summary>This node and everything inside it, in drawing order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Parent?.children.Remove(this);
        var subtree = Subtree().ToList();
        foreach (var node in subtree)
            node.IsDestroyed = true;

        // Hiding stopped what was running where the node was shown; a node that was hidden already may have started
        // routines since, and a cleanup may have started more.
        foreach (var node in subtree)
        {
            node.StopAllRoutines();
            node.owned?.ForEach(resource => resource.Dispose());
        }
    }

    /// <summary>Ties a resource to this node's life.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        (owned ??= []).Add(resource);
        return resource;
    }

    /// <summary>Runs <paramref name="handler"/> for every value of the stream while this node lives.</summary>
    public void Bind<T>(Observable<T> stream, Action<T> handler) => Own(stream.Subscribe(handler));

    public void Bind(Observable<Unit> stream, Action handler) => Bind(stream, _ => handler());

    /// <summary>Starts a timed routine. Its first step runs at once, inside this call.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Current.Scheduler.Start(this, steps);

    /// <summary>Stops this node's routines. One that is running now finishes its current step.</summary>
    public void StopAllRoutines()
    {
        if (HasStartedRoutines)
            App.Current.Scheduler.StopRoutines(this);
    }

    /// <summary>Runs <paramref name="step"/> once in every frame in which the node is shown.</summary>
    public void EveryFrame(Action step) => App.Current.Scheduler.AddFrameStep(this, step);

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Runs once when the node joins a running scene, shown or not, before any start step.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs once, when the node is first shown.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs whenever the node, or something around it, is hidden.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>The application went to the background (true) or came back. Also sent, with false, as a scene starts.</summary>
    protected internal virtual void OnPause(bool pauseStatus)
    {
    }

    /// <summary>The application is about to end in an orderly way.</summary>
    protected internal virtual void OnQuit()
    {
    }

    internal bool HasStartedRoutines { get; set; }

    private protected void Create()
    {
        foreach (var node in Subtree().ToList())
        {
            if (node.isCreated || node.IsDestroyed)
                continue;
            node.isCreated = true;
            node.OnCreate();
        }
    }

    private protected void StartIfDue()
    {
        if (!ActiveInHierarchy || !isCreated || !App.Current.Scene.IsRunning)
            return;
        if (!isStarted)
        {
            isStarted = true;
            App.Current.Guard(OnStart);
        }

        for (int i = 0; i < children.Count; i++)
            children[i].StartIfDue();
    }

    void RefreshActive()
    {
        bool shown = Active && (Parent?.ActiveInHierarchy ?? this is Scene);
        if (shown == ActiveInHierarchy)
            return;
        ActiveInHierarchy = shown;
        if (!shown)
        {
            StopAllRoutines();
            OnDisable();
        }

        foreach (var child in children)
            child.RefreshActive();
    }
}
