using System.Diagnostics;

namespace Tarnix.Bench;

/// <summary>From starting the process until the title is on the screen, and from a click on it until the town is.</summary>
static class LaunchTime
{
    const int Launches = 5;

    public static void Measure()
    {
        using var twin = Campaign.Start(fast: false);
        byte[] town = RealGame.Likeness(twin, twin.Views.loc.dngnEnterBtn);
        twin.Options = twin.Options with { Scene = SceneNames.Title };
        var titleMgr = twin.Start().Host.App.Scene.Find<TitleMgr>()!;
        var (title, startButton) = (RealGame.Likeness(twin, titleMgr.privacyBtn), titleMgr.titleBtn.Position);
        twin.Host.Quit();

        List<double> toTitle = [], toTown = [];
        for (int i = 0; i < Launches; i++)
        {
            var clock = Stopwatch.StartNew();
            using var game = new RealGame(twin.DataDir, SceneNames.Title);
            RealGame.AwaitOnScreen(title);
            toTitle.Add(clock.Elapsed.TotalSeconds);

            // No player clicks this soon, so nothing that the game does while the title waits can flatter the figure.
            game.PointAt(startButton);
            clock.Restart();
            RealGame.Click();
            RealGame.AwaitOnScreen(town);
            toTown.Add(clock.Elapsed.TotalSeconds);
        }

        Summarise("launch to the title", toTitle);
        Summarise("start button to the town", toTown);
    }

    static void Summarise(string what, List<double> seconds) =>
        Report.Figure(what, seconds.Percentile(0.5), 1, "s", $"median of {Launches}; the slowest {seconds.Max():0.00} s");
}
