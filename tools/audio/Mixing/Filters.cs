/*
 * Overwrites the caller's samples with the filtered ones. Each call starts from silence and keeps
 * no state afterwards, so a sound has to be passed whole, not in pieces.
 */
namespace Tarnix.Audio;

/// <summary>Filters that work in place.</summary>
static class Filters
{
    public static void HighPass(float[] samples, double cutoffHertz)
    {
        double smoothing = Signal.Smoothing(cutoffHertz), low = 0;
        foreach (ref float sample in samples.AsSpan())
        {
            // A running average that follows the slow part of the sound; taking it away leaves the
            // fast part.
            low += smoothing * (sample - low);
            sample -= (float)low;
        }
    }

    public static void LowPass(float[] samples, double cutoffHertz)
    {
        double smoothing = Signal.Smoothing(cutoffHertz), low = 0;
        foreach (ref float sample in samples.AsSpan())
        {
            low += smoothing * (sample - low);
            sample = (float)low;
        }
    }

    /// <summary>Smears a sound in time and leaves its spectrum as it is.</summary>
    public static void AllPass(float[] samples, int delayFrames, double feedback)
    {
        var line = new double[delayFrames];
        for (int frame = 0; frame < samples.Length; frame++)
        {
            // The slot holds what was stored delayFrames ago and is read before it is overwritten.
            // With a feedback of 0.6, a single 1 comes out as -0.6 at once and 0.64 after the
            // delay.
            double delayed = line[frame % delayFrames];
            double stored = samples[frame] + feedback * delayed;
            line[frame % delayFrames] = stored;
            samples[frame] = (float)(delayed - feedback * stored);
        }
    }
}
