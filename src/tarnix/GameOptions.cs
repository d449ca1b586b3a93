namespace Tarnix;

/// <summary>How one run of the game is started.</summary>
public sealed record GameOptions
{
    public string Scene { get; init; } = SceneNames.Title;

    /// <summary>Overrides the system's language.</summary>
    public LangType? Lang { get; init; }

    /// <summary>Puts the debug menu over the main scene.</summary>
    public bool Debug { get; init; }

    /// <summary>Fixes both random generators.</summary>
    public int? Seed { get; init; }

    /// <summary>Lets the play-test play, for at most so many passes.</summary>
    public int? PlayTestPasses { get; init; }

    public string TimeServerUrl { get; init; } = BuildSettings.TimeServerUrl;

    /// <summary>Serves the adverts instead of the town's own notices.</summary>
    public IAdNetwork? AdNetwork { get; init; }

    /// <summary>Sells the stone packs instead of the store that takes no money.</summary>
    public IStore? Store { get; init; }

    /// <summary>Content to play instead of the shipped database.</summary>
    public GameDatabase? Database { get; init; }

    /// <summary>The language that the game speaks on a system of this locale, such as "ko-KR".</summary>
    public LangType LangOn(string systemLocale) => Lang ?? Languages.OfLocale(systemLocale);
}
