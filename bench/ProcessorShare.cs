/*
 * Prepares a save with an in-process twin of the game, then starts the built game on the same data
 * folder and compares its processor time with the wall clock. The twin also supplies the row of
 * pixels that identifies the town and the place of the button to click.
 */
using System.Diagnostics;

namespace Tarnix.Bench;

/// <summary>The share of one core that the built game takes, with its music playing and its saves being written.</summary>
static class ProcessorShare
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(10), Span = TimeSpan.FromSeconds(30);

    public static void Measure()
    {
        Measure("town at rest", 2);
        Measure("battle", 10, fights: true);
        Measure("fast battle", 10, fights: true, fast: true);
        Measure("minimised battle", 2, fights: true, minimised: true);
        Measure("minimised fast battle", 2, fights: true, fast: true, minimised: true);
    }

    static void Measure(string what, double target, bool fights = false, bool fast = false, bool minimised = false)
    {
        using var twin = Campaign.Start(fast);
        var (town, embark) = (RealGame.Likeness(twin, twin.Views.footer), twin.Views.loc.dngnEnterBtn.Position);
        twin.Host.Quit();

        using var game = new RealGame(twin.DataDir, SceneNames.Main);
        RealGame.AwaitOnScreen(town);
        game.PointAt(embark);
        if (fights)
        {
            RealGame.Click();
            // The battle has begun once the town's row of pixels is gone.
            RealGame.AwaitOnScreen(town, shown: false);
        }

        if (minimised)
            game.Minimise();
        Thread.Sleep(Settling);

        var (before, clock) = (game.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Span);
        // Three seconds of processor time in a span of 30 give 0.1, reported as 10 %. Time on
        // several threads adds up.
        double share = (game.ProcessorTime - before) / clock.Elapsed;
        // After the end of a run, the span would no longer hold only battle.
        Assert.False(game.HasLogged("resultType:"), "The run ended while it was being measured.");
        Report.Figure("processor, " + what, 100 * share, target, "%", $"at most {game.PeakMegabytes:0} MB resident");
    }
}
