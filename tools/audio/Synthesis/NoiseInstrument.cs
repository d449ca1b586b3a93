namespace Tarnix.Audio;

/// <summary>Noise in a band around the note's frequency, so that a glide is a whoosh. Higher resonance narrows the band.</summary>
sealed class NoiseInstrument(double resonance, double decaySeconds) : Instrument
{
    protected override void Generate(Span<float> samples, Note note, Random random)
    {
        // A trapezoidal state-variable filter stays stable while its centre sweeps.
        double bandState = 0, lowState = 0;
        for (int frame = 0; frame < samples.Length; frame++)
        {
            double time = (double)frame / Signal.SampleRate;
            double tuning = Math.Tan(Math.PI * note.HertzAt(time) / Signal.SampleRate);
            double noise = random.NextDouble() * 2 - 1;
            double band = (bandState + tuning * (noise - lowState)) / (1 + tuning * (tuning + 1 / resonance));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;

            // The band's power grows with its centre and resonance; this keeps it near that of a tone.
            double level = 1 / Math.Sqrt(tuning * resonance);
            samples[frame] = (float)(band * level * Math.Exp(-time / decaySeconds));
        }
    }
}
