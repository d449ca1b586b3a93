/*
 * Collects the named lines of one section and turns them into notes with times in seconds and
 * pitches in hertz. PhraseOf hands out the phrase of each line to be filled, and Harmony holds the
 * chord changes. Notes then fills each line to the length of the longest phrase and sends each
 * pitch through Resolve. The query is lazy, so format errors surface while the notes are
 * enumerated, not when Notes is called.
 */
namespace Tarnix.Audio;

/// <summary>A stretch of a score in which the voices play together, as long as the longest of them.</summary>
sealed class Section(IReadOnlyDictionary<string, double[]> chords)
{
    const double Accent = 1.35;
    const double Ghost = 0.55;

    readonly OrderedDictionary<string, (Voice Voice, Phrase Phrase)> lines = [];

    public Phrase Harmony { get; } = new();

    public double Steps => lines.Values.Select(line => line.Phrase.Steps).Append(Harmony.Steps).Max();

    public Phrase PhraseOf(string name, Voice voice)
    {
        // The first voice given for a name stays; a later call with another voice gets the same
        // phrase and its voice is ignored.
        lines.TryAdd(name, (voice, new Phrase()));
        return lines[name].Phrase;
    }

    public IEnumerable<Note> Notes(double start, double stepSeconds) =>
        from line in lines.Values
        from symbol in line.Phrase.Fill(Steps)
        let strength = symbol.Text.EndsWith('!') ? Accent : symbol.Text.EndsWith('?') ? Ghost : 1
        from pitch in symbol.Text.TrimEnd('!', '?').Split('+')
        from tone in Resolve(symbol with { Text = pitch })
        select new Note(
            line.Voice, start + tone.Start * stepSeconds, (tone.End - tone.Start) * stepSeconds,
            tone.Hertz, tone.EndHertz, strength);

    IEnumerable<(double Start, double End, double Hertz, double EndHertz)> Resolve(Symbol symbol)
    {
        // Text that starts with a digit is a chord tone and is cut at the chord changes: held over
        // steps 0 to 8 with a change at 4, it gives 0–4 and 4–8.
        if (!char.IsDigit(symbol.Text.FirstOrDefault()))
        {
            string[] glide = symbol.Text.Split('>');
            return [(symbol.Start, symbol.End, Pitch.Parse(glide[0]), Pitch.Parse(glide[^1]))];
        }

        if (Harmony.Steps == 0)
            throw new FormatException($"the chord tone '{symbol.Text}' stands in a section without harmony");

        // A chord tone held over a change of chord is struck again, so that one pattern fits every bar.
        return
            from change in Harmony.Fill(Steps)
            where change.Start < symbol.End && change.End > symbol.Start
            let chord = chords.GetValueOrDefault(change.Text) ?? throw new FormatException($"no chord '{change.Text}'")
            let hertz = Pitch.OfChordTone(symbol.Text, chord)
            select (Math.Max(symbol.Start, change.Start), Math.Min(symbol.End, change.End), hertz, hertz);
    }
}
