/*
 * Maps the instrument names used in scores to sound sources, building a new one on each call.
 * Pitched and struck sounds are sums of overtones, listed by hand or computed by Harmonics, and
 * Chorus thickens such a list with detuned copies. Shakers, cymbals and the like are filtered
 * noise instead. The envelope settings in the initializers are applied by Instrument.Play after
 * the sound itself is generated.
 */
namespace Tarnix.Audio;

/// <summary>
/// Harmonics with rolloff 1.6 and decay 0.9 gives the second harmonic a level of 2^-1.6, about
/// 0.33, and a decay of 0.9 / 2^0.8, about 0.52 seconds. Chorus turns 7 overtones into 21; at 440
/// Hz the copies of the first lie near 441.5 and 438.7 Hz, and as their levels add up to 0.6, at
/// least 0.4 of the tone remains when both oppose it.
/// </summary>
static class Instruments
{
    /// <summary>
    /// Overtones written out by hand read as ratio, level, decay in seconds. Their levels matter
    /// only relative to each other, because ToneInstrument scales each set to equal power. Attack
    /// and Release must be above zero, since the envelope divides by both. An Attack above 0.1, as
    /// for the cello and the pad, also makes the overtones start at random phases. Names are
    /// matched by exact case.
    /// </summary>
    public static Instrument Named(string name) => name switch
    {
        "harp" => new ToneInstrument(Harmonics(count: 9, rolloff: 1.6, decay: 0.9)) { Attack = 0.005, Release = 0.6 },
        "pluck" => new ToneInstrument(Harmonics(count: 12, rolloff: 1.2, decay: 0.35)) { Release = 0.15 },
        "bass" => new ToneInstrument(Harmonics(count: 7, rolloff: 1.4, decay: 1.6)) { Attack = 0.012, Release = 0.12 },
        "picked-bass" => new ToneInstrument(Harmonics(count: 14, rolloff: 1.0, decay: 0.5)) { Attack = 0.006, Release = 0.05 },
        "horn" => new ToneInstrument(Harmonics(count: 10, rolloff: 1.35, decay: 4))
        {
            Attack = 0.02,
            Release = 0.12,
            Vibrato = 0.004,
            Bloom = 0.012,
        },
        "cello" => new ToneInstrument(Harmonics(count: 9, rolloff: 1.5, decay: 9))
        {
            Attack = 0.14,
            Release = 0.3,
            Vibrato = 0.004,
            Bloom = 0.03,
        },
        "flute" => new ToneInstrument(new(1, 1, 3.5), new(2, 0.28, 2), new(3, 0.12, 1.5), new(4, 0.04, 1), new(5, 0.015, 1))
        {
            Attack = 0.045,
            Release = 0.18,
            Vibrato = 0.004,
        },
        "reed" => new ToneInstrument(new(1, 1, 2), new(2, 0.12, 2), new(3, 0.36, 1.2), new(5, 0.12, 0.8), new(7, 0.04, 0.5))
        {
            Attack = 0.025,
            Release = 0.14,
            Vibrato = 0.003,
            Bloom = 0.008,
        },
        "pad" => new ToneInstrument(Chorus(Harmonics(count: 7, rolloff: 1.7, decay: 30))) { Attack = 0.35, Release = 0.6 },
        "bell" => new ToneInstrument(new(1, 1, 0.8), new(2, 0.3, 0.45), new(3, 0.08, 0.3), new(4.01, 0.14, 0.16), new(6.27, 0.04, 0.06))
        {
            Attack = 0.003,
            Release = 0.9,
        },
        "marimba" => new ToneInstrument(new(1, 1, 0.22), new(4, 0.25, 0.05), new(9.9, 0.05, 0.015)) { Attack = 0.003, Release = 0.25 },
        "chime" => new ToneInstrument(new(1, 1, 0.08), new(2, 0.22, 0.05), new(3, 0.07, 0.03)) { Release = 0.2 },
        "wood" => new ToneInstrument(new(1, 1, 0.016), new(2.4, 0.25, 0.008)) { Attack = 0.002, Release = 0.06 },
        "steel" => new ToneInstrument(new(1, 1, 0.16), new(1.007, 0.4, 0.2), new(1.59, 0.5, 0.1), new(2.76, 0.35, 0.07), new(4.1, 0.12, 0.04))
        {
            Attack = 0.003,
            Release = 0.5,
        },
        "drum" => new ToneInstrument(new(1, 1, 0.075), new(1.6, 0.25, 0.04), new(2.3, 0.15, 0.025)) { Attack = 0.003, Release = 0.2 },
        "shaker" => new NoiseInstrument(resonance: 1.6, decaySeconds: 0.025) { Attack = 0.008, Release = 0.05 },
        "snare" => new NoiseInstrument(resonance: 0.8, decaySeconds: 0.05) { Attack = 0.003, Release = 0.12 },
        "cymbal" => new NoiseInstrument(resonance: 1.2, decaySeconds: 0.5) { Attack = 0.015, Release = 1.2 },
        "whoosh" => new NoiseInstrument(resonance: 3, decaySeconds: 0.25) { Attack = 0.035, Release = 0.07 },
        _ => throw new FormatException($"no instrument '{name}'"),
    };

    /// <summary>A string or a pipe: the higher a harmonic, the weaker it is and the sooner it dies.</summary>
    static Overtone[] Harmonics(int count, double rolloff, double decay) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n, Math.Pow(n, -rolloff), decay / Math.Pow(n, 0.8)))];

    /// <summary>Adds a sharp and a flat copy, weak enough that their beating never cancels the note.</summary>
    static Overtone[] Chorus(Overtone[] overtones) =>
    [
        .. overtones,
        .. overtones.Select(overtone => overtone with { Ratio = overtone.Ratio * 1.0035, Level = overtone.Level * 0.3 }),
        .. overtones.Select(overtone => overtone with { Ratio = overtone.Ratio * 0.9971, Level = overtone.Level * 0.3 }),
    ];
}
