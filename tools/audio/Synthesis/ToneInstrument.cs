namespace Tarnix.Audio;

/// <summary>A sine at a multiple of the note's frequency, which falls to 1/e in <paramref name="Decay"/> seconds.</summary>
readonly record struct Overtone(double Ratio, double Level, double Decay = double.PositiveInfinity);

/// <summary>A sum of sines. Leaving out those too high for the sample rate keeps every note free of aliasing.</summary>
sealed class ToneInstrument(params Overtone[] overtones) : Instrument
{
    const double HighestHertz = 11000;
    const double VibratoHertz = 5.1;
    const double VibratoOnsetSeconds = 0.6;

    /// <summary>Depth, as a fraction of the frequency. It grows over a note, as a singer's does.</summary>
    public double Vibrato { get; init; }

    /// <summary>How much later each overtone speaks, in seconds for each unit of ratio; this makes brass of an organ.</summary>
    public double Bloom { get; init; }

    protected override void Generate(Span<float> samples, Note note, Random random)
    {
        double[] phases = Phases(samples.Length, note);
        double highest = Math.Max(note.Hertz, note.EndHertz);

        // Equal power for all instruments lets the gains in a score be compared with each other.
        double scale = 1 / Math.Sqrt(overtones.Sum(overtone => overtone.Level * overtone.Level));
        foreach (Overtone overtone in overtones.Where(overtone => overtone.Ratio * highest < HighestHertz))
        {
            double level = overtone.Level * scale;
            double decay = Math.Exp(-1 / (overtone.Decay * Signal.SampleRate));
            double bloomFrames = Bloom * overtone.Ratio * Signal.SampleRate;

            // Slow notes start at any phase, or the detuned sines of a whole chord would beat in step.
            double offset = Attack > 0.1 ? random.NextDouble() * Math.Tau : 0;
            for (int frame = 0; frame < samples.Length; frame++, level *= decay)
            {
                double bloom = frame < bloomFrames ? Signal.Ease(frame / bloomFrames) : 1;
                samples[frame] += (float)(level * bloom * Math.Sin(phases[frame] * overtone.Ratio + offset));
            }
        }
    }

    double[] Phases(int frames, Note note)
    {
        var phases = new double[frames];
        for (int frame = 1; frame < frames; frame++)
        {
            double time = (double)frame / Signal.SampleRate;
            double waver = Vibrato * Signal.Ease(time / VibratoOnsetSeconds) * Math.Sin(Math.Tau * VibratoHertz * time);
            phases[frame] = phases[frame - 1] + Math.Tau * note.HertzAt(time) * (1 + waver) / Signal.SampleRate;
        }

        return phases;
    }
}
