/*
 * Runs the engine on an empty scene with a temporary data folder, for tests that add their own
 * nodes through Add. Log lines are collected in Logged until Dispose.
 */
namespace Tarnix.Tests;

/// <summary>The engine without the game: an empty scene of 100 by 100 units on the headless host.</summary>
public sealed class BareApp : IDisposable
{
    public const string SceneName = "bare";

    public BareApp()
    {
        // The sink is static and is set before the host exists, so lines logged while the host
        // starts are caught too.
        Log.Sink = (line, _) => Logged.Add(line);
        (Typography.FontLanguage, Typography.InlineSprite) = ("ja", _ => Sprite.Empty);
        var scenes = new Dictionary<string, SceneDefinition> { [SceneName] = new(() => new EmptyScene()) };
        Host = new HeadlessHost(new AppDefinition(new Vector2(100), scenes, SceneName, Seed: 1), TestGame.Assets, DataDir);
    }

    public string DataDir { get; } = Directory.CreateTempSubdirectory("tarnix-").FullName;
    public List<string> Logged { get; } = [];
    public HeadlessHost Host { get; }
    public Scene Scene => Host.App.Scene;

    public T Add<T>(T node) where T : Node
    {
        Scene.Add(node);
        return node;
    }

    public void Dispose()
    {
        // The host is closed before its data folder is deleted.
        Host.Dispose();
        Log.Sink = Log.ToConsole;
        Directory.Delete(DataDir, recursive: true);
    }

    sealed class EmptyScene : Scene
    {
        protected override void Build() { }
    }
}
