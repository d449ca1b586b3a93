/*
 * Declares the game's options, parses the arguments against them and turns the result into a
 * Launch. Run registers the options and hands the parsed values, by way of Read and
 * PlayTestCommand.Apply, to the play callback, whose return value becomes the exit code. Wrong
 * arguments never reach the callback: the errors are printed with a short pointer to the help.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace Tarnix.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record Launch(GameOptions Game, string DataFolder, bool Headless = false);

static class CommandLine
{
    /// <summary>
    /// The options are static because Run registers the same instances that Read later uses to look
    /// up their values.
    /// </summary>
    static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = $"The folder for saves and reports [default: {DefaultDataFolder}]",
        HelpName = "DIR",
    };

    /// <summary>
    /// Other names are refused while parsing, so the Enum.Parse in Read gets only names that exist.
    /// </summary>
    static readonly Option<string> Lang = new Option<string>("--lang") { Description = "Play in this language instead of the system's" }
        .AcceptOnlyFromAmong(Enum.GetNames<LangType>());

    /// <summary>
    /// The default value lets Read require a scene even when the option is left out.
    /// </summary>
    static readonly Option<string> Scene = new Option<string>("--scene") { Description = "Where to start", DefaultValueFactory = _ => SceneNames.Title }
        .AcceptOnlyFromAmong(SceneNames.Title, SceneNames.Main, SceneNames.Crawl);

    static readonly Option<bool> Debug = new("--debug") { Description = "Show the debug menu, which changes the save without asking" };

    static readonly Option<bool> SlotBonuses = new("--slot-bonuses")
    {
        Description = "Print a fresh proposal for every character's slot bonuses, and exit",
        Action = new PrintSlotBonuses(),
    };

    static readonly Option<string> TimeServer = new Option<string>("--time-server")
    {
        Description = "The base address of a time server for the time box [default: this machine's clock]",
        HelpName = "URL",
    }.Validated(result =>
    {
        // A bare host name fails as it is no absolute address; an ftp address parses, but fails on
        // its scheme.
        string url = result.GetValueOrDefault<string>();
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            result.AddError($"--time-server takes an address that starts with http:// or https://, not '{url}'.");
    });

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it the result
    /// would be empty, and the data folder would become relative to the working directory.
    /// </summary>
    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        BuildSettings.ProductName);

    /// <summary>Parses the arguments and, unless they are wrong or only ask for help, plays. Returns the exit code.</summary>
    /// <param name="streams">Where the help and the errors go; by default the terminal.</param>
    public static int Run(string[] args, Func<Launch, int> play, InvocationConfiguration? streams = null)
    {
        streams ??= new InvocationConfiguration();
        var command = new RootCommand("Tarnix: an idle role-playing game, 42 layers deep.") { DataDir, Lang, Scene, TimeServer, Debug, SlotBonuses };
        PlayTestCommand.AddTo(command, DataDir);
        command.SetAction(result => play(PlayTestCommand.Apply(result, Read(result))));
        var parsed = command.Parse(args);
        // Covers help as well as a normal start: Invoke runs whichever action the parser chose.
        if (parsed.Action is not ParseErrorAction refusal)
            return parsed.Invoke(streams);

        // The whole help after the errors would push them out of sight.
        refusal.ShowHelp = false;
        int exitCode = parsed.Invoke(streams);
        streams.Error.WriteLine($"{command.Name} --help lists the options.");
        return exitCode;
    }

    /// <summary>
    /// Reads an option's whole number, no smaller than <paramref name="least"/>. Given anything else, it says what the
    /// option takes, and the whole range of it for a whole number that lies beyond.
    /// </summary>
    public static Func<ArgumentResult, int?> WholeNumber(int least = int.MinValue) => result =>
    {
        string value = result.Tokens is [var token] ? token.Value : "";
        string? name = (result.Parent as OptionResult)?.Option.Name;
        // BigInteger still recognises a number too large for an int as whole, so that it gets the
        // message about the range. The style admits a sign, but no spaces, separators or decimals.
        bool isWhole = BigInteger.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole);
        if (isWhole && whole >= least && whole <= int.MaxValue)
            return (int)whole;
        // With a least of 1, "1.5" is told that a whole number is needed, "0" that it must be at
        // least 1, and "3000000000" the range from 1 to 2147483647. Without a least, a number too
        // far below zero gets the range too.
        if (!isWhole)
            result.AddError($"{name} takes a whole number, not '{value}'.");
        else if (whole < least && least > int.MinValue)
            result.AddError(string.Create(CultureInfo.InvariantCulture, $"{name} must be at least {least}."));
        else
            result.AddError(string.Create(CultureInfo.InvariantCulture, $"{name} takes a whole number from {least} to {int.MaxValue}, not '{value}'."));
        // The null goes with an error already added, which makes the parse fail.
        return null;
    };

    /// <summary>
    /// Returns the option itself, so that a field can be declared and validated in one expression.
    /// </summary>
    static Option<T> Validated<T>(this Option<T> option, Action<OptionResult> validate)
    {
        option.Validators.Add(validate);
        return option;
    }

    /// <summary>
    /// A language left out stays null instead of becoming the enum's first value, and a missing
    /// time server falls back to the build's setting.
    /// </summary>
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
