namespace Tarnix;

public static class SceneNames
{
    public const string Title = "title";
    public const string Main = "main";
    public const string Crawl = "crawl";
}

/// <summary>The game, as a host sees it.</summary>
public static class TarnixApp
{
    /// <exception cref="StartupException">A font is missing or cannot be read.</exception>
    public static AppDefinition Define(GameOptions options, AssetFolder assets)
    {
        Theme.ShipFonts(assets);
        var database = options.Database ?? new GameDatabase(assets);
        var scenes = new Dictionary<string, SceneDefinition>
        {
            [SceneNames.Title] = new(() => new TitleScene(options, database)),
            [SceneNames.Main] = new(() => new MainScene(options, database), () => MainScene.Preparations(database)),
            [SceneNames.Crawl] = new(() => new CrawlScene()),
        };
        return new AppDefinition(Theme.CanvasSize, scenes, options.Scene, options.Seed) { WarmUp = () => WarmUp(database) };
    }

    // The town's needs come first. After them every drawing is read, since one page of the inventory can show forty new ones.
    static IEnumerable<Action> WarmUp(GameDatabase database) =>
        MainScene.Preparations(database).Concat(Art.All.Select<Sprite, Action>(sprite => sprite.Preload));
}
