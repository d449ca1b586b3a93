using System.Diagnostics;
using static SDL.SDL3;

namespace Tarnix.Desktop;

/// <summary>
/// Keeps the frame rate. Waking up costs more than a frame that draws nothing, so while the picture and the pointer
/// stand still it dozes: the same frames are played, but several at each waking. Any event ends a doze at once.
/// </summary>
sealed unsafe class FramePacer
{
    const double DozeAfterSeconds = 3;
    const int FramesPerDoze = 6;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrame, nextFrame, lastStir;

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Something happened, or was drawn.</summary>
    public void Stir() => lastStir = lastFrame;

    /// <summary>Waits until there are frames to play, and returns how many and how long each is.</summary>
    public (int Count, double Seconds) Await(int frameRate)
    {
        double frame = 1.0 / frameRate;
        bool dozes = lastFrame - lastStir > DozeAfterSeconds;
        if (dozes)
            SDL_WaitEventTimeout(null, (int)(FramesPerDoze * frame * 1000));
        else
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, nextFrame - Now)));

        double elapsed = Now - lastFrame;
        lastFrame += elapsed;
        nextFrame = dozes ? lastFrame + frame : Math.Max(nextFrame + frame, lastFrame);
        int count = dozes ? (int)Math.Clamp(Math.Round(elapsed / frame), 1, FramesPerDoze) : 1;
        return (count, elapsed / count);
    }
}
