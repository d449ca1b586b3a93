/*
 * Plays a long battle on the campaign save at normal and at fast speed, and times each frame next
 * to one of BareFrame. The reported figure is the ratio of the two averages, so a slower machine
 * moves both sides of it.
 */
using System.Diagnostics;

namespace Tarnix.Bench;

/// <summary>Update and draw of every frame of a long battle, each followed by a bare frame, so that both meet the same machine.</summary>
static class BattleFrame
{
    const int WarmUpFrames = 3000, Frames = 9000;

    public static void Measure()
    {
        Measure("battle frame", fast: false);
        Measure("fast battle frame", fast: true);
    }

    static void Measure(string what, bool fast)
    {
        using var game = Campaign.Start(fast);
        game.WarmUp();
        using var buffer = game.NewFrameBuffer();
        using var bareFrame = new BareFrame(buffer.Size);
        List<(double Busy, double Bare)> samples = [];
        for (int i = 0; i < WarmUpFrames + Frames; i++)
        {
            // Selling loot and setting out again happen before the clock starts, so they stay out
            // of the sample.
            game.KeepFighting();
            double busy = Milliseconds(() =>
            {
                game.Host.Step();
                buffer.Draw(game.Host.App.Scene);
            });
            samples.Add((busy, Milliseconds(bareFrame.Draw)));
        }

        // The first 3000 pairs go, which leaves 9000 to average.
        samples.RemoveRange(0, WarmUpFrames);
        // With a mean of 3 ms against 1.5 ms, the figure is 2.00 x.
        double bare = samples.Average(sample => sample.Bare), mean = samples.Average(sample => sample.Busy);
        double high = samples.Select(sample => sample.Busy).Percentile(0.95);
        Report.Figure(what + ", mean", mean / bare, 3, "x", $"{mean:0.00} ms against {bare:0.00} ms; 95th percentile {high:0.00} ms, {high / bare:0.0} x");
    }

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
