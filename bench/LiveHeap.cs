namespace Tarnix.Bench;

/// <summary>What the garbage collector cannot free after a day of battles, against after an hour.</summary>
static class LiveHeap
{
    const double Hour = 3600;

    public static void Measure()
    {
        using var game = Campaign.Start(fast: true);
        using var buffer = game.NewFrameBuffer();
        double first = MegabytesAt(Hour), last = MegabytesAt(24 * Hour);
        Report.Figure("live heap, 24 hours against one", last / first, 1.1, "x", $"{last:0.00} MB against {first:0.00} MB");

        double MegabytesAt(double seconds)
        {
            // A frame is drawn now and then, so that the caches of pictures and text take part.
            while (Time.RealElapsed < seconds)
            {
                game.KeepFighting();
                game.Host.Run(5);
                buffer.Draw(game.Host.App.Scene);
            }

            return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
    }
}
