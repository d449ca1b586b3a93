namespace Tarnix.Engine;

/// <summary>How to make a scene, and the slow work (thread-safe, and never required) that is better done before it shows.</summary>
public sealed record SceneDefinition(Func<Scene> Create, Func<IReadOnlyList<Action>>? Preparations = null);

/// <summary>A scene being prepared in the background. It replaces the current one only once that is allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a prepared load waits for <see cref="AllowActivation"/>.</summary>
    public const float HeldProgress = 0.9f;

    volatile float progress;

    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public float Progress => progress;

    public bool AllowActivation { get; set; }

    internal SceneDefinition Definition { get; }

    internal bool IsDue => AllowActivation && progress >= HeldProgress;

    internal void Prepare()
    {
        try
        {
            var steps = Definition.Preparations?.Invoke() ?? [];
            for (int i = 0; i < steps.Count; i++)
            {
                progress = HeldProgress * i / steps.Count;
                steps[i]();
            }
        }
        catch (Exception error)
        {
            // The scene meets the same fault when it is built, on the main thread, where it can be dealt with.
            Log.Error("Preparing a scene failed: " + error.Message);
        }

        progress = HeldProgress;
    }
}
