using System.Diagnostics;
using Tarnix.Desktop;

namespace Tarnix.Bench;

/// <summary>One process visits every screen and fights on every layer, with the game's own window and sound device open.</summary>
static class ResidentMemory
{
    const double SecondsOnLayer = 10;

    public static void Measure()
    {
        double[] megabytes = Apart.Ask<double[]>(nameof(ResidentMemory));
        Report.Figure("resident memory after everything", megabytes[0], 200, "MB", $"at most {megabytes[1]:0} MB on the way");
    }

    /// <summary>The resident megabytes at the end, and at their highest.</summary>
    public static double[] Walk()
    {
        using var window = GameWindow.Display.Connect(BuildSettings.ProductName).OpenWindow(Theme.CanvasSize);
        var playMusic = AsInAWindow.OpenSound();
        foreach (var tour in ScreenOpening.Tours)
        {
            using var visit = new TestGame().In(LangType.ja);
            tour.Start(visit);
            Show(visit);
            Array.ForEach(tour.Stops, stop => stop.Reach(visit));
            visit.Host.Step();
        }

        using var game = Campaign.Start(fast: true);
        game.WarmUp();
        Show(game);
        for (int layer = 0; layer < DngnMgr.dngnCount; layer++)
        {
            game.Views.loc.changeLoc(layer - DngnMgr.Inst.crntDngnID, withSave: false);
            game.Embark();
            game.Host.Run(SecondsOnLayer);

            // A defeat takes the call back, so it is made until the boss comes.
            for (; !BattleMgr.Inst.isBoss; game.Host.Step())
                BattleMgr.Inst.nextIsBoss = true;
            game.Host.Run(1);
            BattleMgr.Inst.fleeBattle();
            game.AwaitResult();
            game.ReturnToTown();
        }

        using var self = Process.GetCurrentProcess();
        return [self.WorkingSet64 / 1e6, self.PeakWorkingSet64 / 1e6];

        void Show(TestGame shown) => shown.Views.EveryFrame(() =>
        {
            window.Present(shown.Host.App.Scene);
            playMusic();
        });
    }
}
