/*
 * Lets a command line ask for a play-test, and runs one without a window. AddTo must have run on
 * the command before it is parsed, because its validator checks the combination of options and
 * Apply reads their values from the parse result. Apply returns a changed copy of the launch, and
 * RunHeadless steps the game from such a launch until it ends.
 */
using System.CommandLine;

namespace Tarnix.Desktop;

/// <summary>The command line's part in the play-test: its options, and the run with no window.</summary>
static class PlayTestCommand
{
    const int DefaultPasses = 300;

    static readonly Option<bool> PlayTest = new("--play-test") { Description = "Let the game play itself and write a report. Needs --data-dir" };

    static readonly Option<int?> Passes = new("--passes")
    {
        Description = $"The most passes that the play-test plays [default: {DefaultPasses}]",
        HelpName = "N",
        CustomParser = CommandLine.WholeNumber(least: 1),
    };

    static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Fixes the play-test's chances, so that it can be repeated",
        HelpName = "N",
        CustomParser = CommandLine.WholeNumber(),
    };
    static readonly Option<bool> Headless = new("--headless") { Description = "Run the play-test at full speed, with no window" };

    public static void AddTo(Command command, Option dataDir)
    {
        // The options that mean nothing without PlayTest. The validator below searches this same
        // array, so an option added here is also checked.
        Option[] details = [Passes, Seed, Headless];
        command.Add(PlayTest);
        Array.ForEach(details, command.Add);
        command.Validators.Add(result =>
        {
            // An option that was filled in from a default also has a result, but an implicit one,
            // so only what was typed counts.
            bool IsGiven(Option option) => result.GetResult(option) is { Implicit: false };

            if (IsGiven(PlayTest) && !IsGiven(dataDir))
                result.AddError($"{PlayTest.Name} changes the save it plays on. Give it a folder of its own with {dataDir.Name}.");
            // Names the first stray in the array's order: "--headless --seed 5" alone complains of
            // the seed only.
            if (!IsGiven(PlayTest) && details.FirstOrDefault(IsGiven) is { } stray)
                result.AddError($"{stray.Name} only goes with {PlayTest.Name}.");
        });
    }

    /// <summary>The launch, changed into a play-test if one was asked for.</summary>
    public static Launch Apply(ParseResult result, Launch launch) => !result.GetValue(PlayTest) ? launch : launch with
    {
        Game = launch.Game with { Scene = SceneNames.Main, Seed = result.GetValue(Seed), PlayTestPasses = result.GetValue(Passes) ?? DefaultPasses },
        Headless = result.GetValue(Headless),
    };

    /// <summary>Prints nothing but errors and the outcome, and returns the exit code.</summary>
    public static int RunHeadless(Launch launch, AssetFolder assets)
    {
        // Set before the host is built, so that the lines logged while the game is defined and
        // started are filtered too.
        Log.Sink = (line, isError) =>
        {
            if (isError)
                Log.ToConsole(line, isError);
        };

        using var host = new HeadlessHost(TarnixApp.Define(launch.Game, assets), assets, launch.DataFolder);
        var test = TestMgr.Inst;
        while (host.App.ExitCode == null && test.Outcome == null)
            host.Step();
        host.App.NotifyQuit();
        if (test.Outcome != null)
            Console.WriteLine(test.Outcome);
        // A test that ends by its outcome, with no exit code set, returns 0 whatever the outcome
        // says.
        return host.App.ExitCode ?? 0;
    }
}
