namespace Tarnix.Audio;

/// <summary>Units and measures of sampled sound, which is held as one array for each channel.</summary>
static class Signal
{
    public const int SampleRate = 32000;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    public static double Peak(float[][] channels) => channels.Max(channel => channel.Max(Math.Abs));

    public static double Rms(float[][] channels) =>
        Math.Sqrt(channels.Average(channel => channel.Average(sample => (double)sample * sample)));

    /// <summary>Rises from 0 to 1 without a corner at either end, since a corner is heard as a click.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);

    /// <summary>How far a one-pole low-pass filter moves towards its input in one frame.</summary>
    public static double Smoothing(double cutoffHertz) => 1 - Math.Exp(-Math.Tau * cutoffHertz / SampleRate);
}
