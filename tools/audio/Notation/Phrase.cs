namespace Tarnix.Audio;

/// <summary>A note, chord or rest as written, placed in steps from the start of its section.</summary>
readonly record struct Symbol(string Text, double Start, double Steps)
{
    public double End => Start + Steps;
}

/// <summary>The bars that one voice, or the harmony, has in a section.</summary>
sealed class Phrase
{
    readonly List<Symbol> symbols = [];

    public double Steps { get; private set; }

    /// <summary>Appends bars, and refuses any of the wrong length: a slip would shift everything after it.</summary>
    public void Append(string bars, double barSteps, double defaultSteps)
    {
        foreach (string bar in bars.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            double position = 0;
            foreach (string word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                (string text, double steps) = word.Split(':') switch
                {
                    ["..."] => ("r", Math.Max(barSteps - position, 0)),
                    [var name] => (name, defaultSteps),
                    [var name, var length] => (name, double.Parse(length)),
                    _ => throw new FormatException($"'{word}' has more than one length"),
                };
                if (text != "r")
                    symbols.Add(new Symbol(text, Steps + position, steps));
                position += steps;
            }

            if (position != barSteps)
                throw new FormatException($"the bar '{bar}' has {position} steps, not {barSteps}");
            Steps += barSteps;
        }
    }

    /// <summary>The symbols, repeated as often as it takes to fill a section.</summary>
    public IEnumerable<Symbol> Fill(double sectionSteps)
    {
        if (sectionSteps % Steps != 0)
            throw new FormatException($"a phrase of {Steps} steps does not fit a section of {sectionSteps}");

        return Enumerable.Range(0, (int)(sectionSteps / Steps))
            .SelectMany(round => symbols.Select(symbol => symbol with { Start = symbol.Start + round * Steps }));
    }
}
