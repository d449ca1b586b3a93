namespace Tarnix.Audio;

static class Mixer
{
    const double StrengthVariation = 0.08;
    const double RumbleHertz = 28;
    const double HissHertz = 7000;

    /// <summary>Plays a score in stereo, and on past its end until the last note and the room have died away.</summary>
    public static float[][] Play(Score score)
    {
        double lastSound = score.Notes.Max(note => note.Start + note.Seconds + note.Voice.Instrument.Release);
        int frames = Signal.Frames(Math.Max(score.Seconds, lastSound) + 2 * score.ReverbSeconds) + 1;
        float[] left = new float[frames], right = new float[frames], send = new float[frames];

        // Seeded, so that rendering again changes only what the score changed.
        var random = new Random(1);
        foreach (Note note in score.Notes)
        {
            Voice voice = note.Voice;
            float[] samples = voice.Instrument.Play(note, random);
            int start = Signal.Frames(note.Start);

            // Notes of exactly equal strength tire the ear.
            double gain = voice.Gain * note.Strength * (1 + StrengthVariation * (random.NextDouble() * 2 - 1));
            double angle = (voice.Pan + 1) * Math.PI / 4;
            Add(samples, gain * Math.Cos(angle), left.AsSpan(start));
            Add(samples, gain * Math.Sin(angle), right.AsSpan(start));
            Add(samples, gain * voice.ReverbSend, send.AsSpan(start));
        }

        Reverb.Add(send, score.ReverbSeconds, left, right);
        float[][] channels = [left, right];
        foreach (float[] channel in channels)
        {
            Filters.HighPass(channel, RumbleHertz);
            Filters.LowPass(channel, HissHertz);
        }

        return channels;
    }

    static void Add(float[] samples, double gain, Span<float> bus)
    {
        for (int frame = 0; frame < samples.Length; frame++)
            bus[frame] += (float)(samples[frame] * gain);
    }
}
