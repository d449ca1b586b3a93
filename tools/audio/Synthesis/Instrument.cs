namespace Tarnix.Audio;

/// <summary>A source of sound inside an envelope that eases in and out. Times are in seconds.</summary>
abstract class Instrument
{
    public double Attack { get; init; } = 0.004;

    /// <summary>How long a note rings on after its written length.</summary>
    public required double Release { get; init; }

    public float[] Play(Note note, Random random)
    {
        var samples = new float[Signal.Frames(note.Seconds + Release)];
        Generate(samples, note, random);
        for (int frame = 0; frame < samples.Length; frame++)
        {
            double time = (double)frame / Signal.SampleRate;
            double fade = 1 - Signal.Ease(Math.Max(time - note.Seconds, 0) / Release);
            samples[frame] *= (float)(Signal.Ease(time / Attack) * fade * fade);
        }

        return samples;
    }

    protected abstract void Generate(Span<float> samples, Note note, Random random);
}
