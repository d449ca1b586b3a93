namespace Tarnix.Audio;

sealed record Score(double Seconds, double ReverbSeconds, IReadOnlyList<Note> Notes);

/// <summary>An instrument's place in the mix. Pan runs from -1 (left) to 1; the send is its share of reverb.</summary>
sealed record Voice(Instrument Instrument, double Gain, double Pan, double ReverbSend);

/// <summary>A note, held from <paramref name="Start"/> for <paramref name="Seconds"/>; it may ring on after that.</summary>
sealed record Note(Voice Voice, double Start, double Seconds, double Hertz, double EndHertz, double Strength)
{
    /// <summary>The frequency at a time into the note, which changes only in a glide.</summary>
    public double HertzAt(double time) => Hertz * Math.Pow(EndHertz / Hertz, Math.Min(time / Seconds, 1));
}
