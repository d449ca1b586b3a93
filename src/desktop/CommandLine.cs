using System.CommandLine;

namespace Tarnix.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record Launch(GameOptions Game, string DataFolder, bool Headless = false);

static class CommandLine
{
    static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder for saves and reports [default: your per-application folder]",
        HelpName = "DIR",
    };

    static readonly Option<string> Lang = new Option<string>("--lang") { Description = "Play in this language instead of the system's" }
        .AcceptOnlyFromAmong(Enum.GetNames<LangType>());

    static readonly Option<string> Scene = new Option<string>("--scene") { Description = "Where to start", DefaultValueFactory = _ => SceneNames.Title }
        .AcceptOnlyFromAmong(SceneNames.Title, SceneNames.Main, SceneNames.Crawl);

    static readonly Option<bool> Debug = new("--debug") { Description = "Show the debug menu, which changes the save without asking" };

    static readonly Option<bool> SlotBonuses = new("--slot-bonuses")
    {
        Description = "Print a fresh proposal for every character's slot bonuses, and exit",
        Action = new PrintSlotBonuses(),
    };

    static readonly Option<string> TimeServer = new("--time-server")
    {
        Description = "The base address of a time server for the time box [default: this machine's clock]",
        HelpName = "URL",
    };

    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        BuildSettings.ProductName);

    /// <summary>Parses the arguments and, unless they are wrong or only ask for help, plays. Returns the exit code.</summary>
    public static int Run(string[] args, Func<Launch, int> play)
    {
        var command = new RootCommand("Tarnix: an idle role-playing game, 42 layers deep.") { DataDir, Lang, Scene, TimeServer, Debug, SlotBonuses };
        PlayTestCommand.AddTo(command, DataDir);
        command.SetAction(result => play(PlayTestCommand.Apply(result, Read(result))));
        return command.Parse(args).Invoke();
    }

    static Launch Read(ParseResult result) => new(
        new GameOptions
        {
            Scene = result.GetRequiredValue(Scene),
            Debug = result.GetValue(Debug),
            Lang = result.GetValue(Lang) is { } lang ? Enum.Parse<LangType>(lang) : null,
            TimeServerUrl = result.GetValue(TimeServer) ?? BuildSettings.TimeServerUrl,
        },
        result.GetValue(DataDir) ?? DefaultDataFolder);
}
