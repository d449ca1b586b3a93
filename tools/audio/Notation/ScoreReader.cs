/*
 * Turns a score file into timed notes, line by line. ReadLine changes the settings or appends bars
 * to the open section; CloseSection turns that section into notes and moves sectionStart on by its
 * length. Notes therefore exist only once their section is closed, which a section line, a tempo
 * line or the end of the file does.
 */
namespace Tarnix.Audio;

/// <summary>Reads the notation that the README describes.</summary>
sealed class ScoreReader
{
    readonly Dictionary<string, Voice> voices = [];
    readonly Dictionary<string, double[]> chords = [];
    readonly List<Note> notes = [];
    Section? section;
    double sectionStart;
    double stepSeconds = 0.01;
    /// <summary>
    /// Stays 0 until a bar line is read, so a voice's ordinary one-step notes before it are refused
    /// as too long.
    /// </summary>
    double barSteps;
    double reverbSeconds = 0.3;

    /// <summary>
    /// Opened on first use, so closing when nothing was written works on an empty section.
    /// </summary>
    Section Section => section ??= new Section(chords);

    public static Score Read(string path)
    {
        var reader = new ScoreReader();
        int lineNumber = 0;
        try
        {
            foreach (string line in File.ReadLines(path))
            {
                lineNumber++;
                reader.ReadLine(line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }

            reader.CloseSection();
            if (reader.notes.Count == 0)
                throw new FormatException("the score has no notes");
        }
        catch (FormatException error)
        {
            // Some slips, such as a phrase that does not fit its section, show only when the
            // section closes, lines below the cause; hence "at or above".
            throw new InvalidDataException($"{path}: at or above line {lineNumber}: {error.Message}", error);
        }

        // After the last close, sectionStart is the sum of all section lengths, and so the length
        // of the score.
        return new Score(reader.sectionStart, reader.reverbSeconds, reader.notes);
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var beatsPerMinute, "steps", var stepsPerBeat]:
                // A section is timed with one step length when it closes, so what was written so
                // far must be closed under the old tempo. At 120 beats a minute and 4 steps a
                // beat, a step is then 0.125 seconds.
                CloseSection();
                stepSeconds = 60 / double.Parse(beatsPerMinute) / double.Parse(stepsPerBeat);
                break;
            case ["bar", var steps]:
                barSteps = double.Parse(steps);
                break;
            case ["reverb", var seconds]:
                reverbSeconds = double.Parse(seconds);
                break;
            case ["voice", var name, var instrument, "gain", var gain, "pan", var pan, "send", var send]:
                voices[name] = new Voice(
                    Instruments.Named(instrument), Signal.Gain(double.Parse(gain)), double.Parse(pan), double.Parse(send));
                break;
            case ["chord", var name, .. var tones]:
                chords[name] = [.. tones.Select(Pitch.Parse)];
                break;
            case ["section", ..]:
                CloseSection();
                break;
            case ["harmony", .. var bars]:
                // A chord without a length lasts a whole bar, whereas a voice's note lasts one
                // step.
                Section.Harmony.Append(string.Join(' ', bars), barSteps, defaultSteps: barSteps);
                break;
            // Tried after the keywords, and only for a voice declared further up; an unknown name
            // ends in the error below.
            case [var name, _, ..] when voices.TryGetValue(name, out Voice? voice):
                Section.PhraseOf(name, voice).Append(string.Join(' ', words[1..]), barSteps, defaultSteps: 1);
                break;
            default:
                throw new FormatException($"cannot read '{string.Join(' ', words)}'");
        }
    }

    void CloseSection()
    {
        notes.AddRange(Section.Notes(sectionStart, stepSeconds));
        sectionStart += Section.Steps * stepSeconds;
        section = null;
    }
}
