namespace Tarnix.Audio;

/// <summary>Cuts a mix to its written length and sets its level.</summary>
static class Mastering
{
    /// <summary>The highest peak that leaves room for the codec's overshoot.</summary>
    public const double CeilingDecibels = -1.5;

    const double MusicRmsDecibels = -20;

    // The game plays sounds at half the music's gain by default, so they need all the level they can have.
    const double SoundPeakDecibels = -3;
    const double SoundFadeShare = 0.3;

    /// <summary>Whatever rings past the end is laid over the beginning, just as it would sound on a second round.</summary>
    public static float[][] Loop(Score score)
    {
        int frames = Signal.Frames(score.Seconds);
        float[][] channels = [.. Mixer.Play(score).Select(channel => Wrap(channel, frames))];
        return Amplify(channels, Signal.Gain(MusicRmsDecibels) / Signal.Rms(channels));
    }

    public static float[][] OneShot(Score score)
    {
        float[][] stereo = Mixer.Play(score);
        var mono = new float[Signal.Frames(score.Seconds)];
        for (int frame = 0; frame < mono.Length; frame++)
        {
            double fade = Signal.Ease((mono.Length - 1 - frame) / (mono.Length * SoundFadeShare));
            mono[frame] = (float)((stereo[0][frame] + stereo[1][frame]) * fade);
        }

        return Amplify([mono], Signal.Gain(SoundPeakDecibels) / Signal.Peak([mono]));
    }

    static float[] Wrap(float[] samples, int frames)
    {
        var loop = new float[frames];
        for (int frame = 0; frame < samples.Length; frame++)
            loop[frame % frames] += samples[frame];
        return loop;
    }

    static float[][] Amplify(float[][] channels, double gain) =>
        [.. channels.Select(channel => Array.ConvertAll(channel, sample => (float)(sample * gain)))];
}
