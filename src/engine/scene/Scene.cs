namespace Tarnix.Engine;

/// <summary>The root of everything on screen. Nothing in it survives the loading of another scene.</summary>
public abstract class Scene : Node
{
    public Camera Camera { get; } = new();

    /// <summary>True once every creation hook has run; from then on a node starts as soon as it is shown.</summary>
    internal bool IsRunning { get; private set; }

    /// <summary>The first node of a type, shown or not.</summary>
    public T? Find<T>() where T : Node => Subtree().OfType<T>().FirstOrDefault();

    /// <summary>Makes the scene's nodes. The scene is already the current one, so nodes can find those added before them.</summary>
    protected abstract void Build();

    internal void Begin(Vector2 canvasSize)
    {
        (Width, Height) = (canvasSize.X, canvasSize.Y);
        Clips = true;
        ActiveInHierarchy = true;
        Build();
        Create();
        IsRunning = true;
        StartIfDue();
    }
}
