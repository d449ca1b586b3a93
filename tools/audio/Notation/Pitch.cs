using System.Text.RegularExpressions;

namespace Tarnix.Audio;

static partial class Pitch
{
    /// <summary>The frequency of a name such as C4, F#5 or Bb2.</summary>
    public static double Parse(string name)
    {
        Match match = NoteName().Match(name);
        if (!match.Success)
            throw new FormatException($"'{name}' is not a note");

        int semitone = "C D EF G A B".IndexOf(name[0]) + match.Groups[1].Value switch { "#" => 1, "b" => -1, _ => 0 };
        int octave = int.Parse(match.Groups[2].Value);
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }

    /// <summary>The frequency of a chord's tone, counted from 1 at the bass; each apostrophe raises it an octave.</summary>
    public static double OfChordTone(string name, double[] chord)
    {
        int tone = int.Parse(name.TrimEnd('\''));
        if (tone < 1 || tone > chord.Length)
            throw new FormatException($"the chord has no tone {tone}");

        return chord[tone - 1] * Math.Pow(2, name.Count(mark => mark == '\''));
    }

    [GeneratedRegex(@"^[A-G]([#b]?)(\d)$")]
    private static partial Regex NoteName();
}
