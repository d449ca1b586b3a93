namespace Tarnix.Engine;

/// <summary>The symbols from <paramref name="Start"/> up to <paramref name="End"/>, and the size of the largest.</summary>
readonly record struct TextLine(int Start, int End, float Width, float FontSize)
{
    public float Height => FontSize * 1.25f;

    /// <summary>From the line's top; it centres capitals and ideographs alike.</summary>
    public float Baseline => FontSize;
}

/// <summary>Text broken into lines; <paramref name="SplitsWord"/> when a word was wider than a whole line.</summary>
readonly record struct BrokenText(List<TextLine> Lines, Vector2 Size, bool SplitsWord);

/// <summary>Parsed and measured text that can be broken into lines of any width.</summary>
sealed class TextBlock
{
    public const float SpriteEm = 1.2f;

    const string NeverStartsLine = "、。，．,.・：；:;？！?!ー〜～…‥）)］]｝」』】〉》”’%％ゝゞ々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string EndsClause = "、。，,.：；:;？！?!";
    const string NeverEndsLine = "（(［[｛「『【〈《“‘";

    readonly float[] advances;

    public TextBlock(string text, float fontSize, bool bold)
    {
        FontSize = fontSize;
        Symbols = RichText.Parse(text, new TextStyle(fontSize, bold));
        while (Symbols.Count > 0 && (Symbols[^1].Is('\n') || Symbols[^1].Is(' ')))
            Symbols.RemoveAt(Symbols.Count - 1);
        advances = [.. Symbols.Select(Measure)];
    }

    public float FontSize { get; }

    public List<Symbol> Symbols { get; }

    /// <summary>Where the pen stands after symbol <paramref name="index"/>, having stood at <paramref name="x"/>.</summary>
    public float Advance(int index, float x) => Symbols[index].Kind == SymbolKind.Tab ? Math.Max(x, Symbols[index].Value) : x + advances[index];

    /// <param name="atClauses">Breaks only after a comma or a full stop.</param>
    public BrokenText Break(float maxWidth, bool atClauses = false)
    {
        List<TextLine> lines = [];
        bool splitsWord = false;
        for (int start = 0; start < Symbols.Count;)
        {
            int end = start, lastBreak = start;
            for (float x = 0; end < Symbols.Count && !Symbols[end].Is('\n'); end++)
            {
                if (end > start && CanBreakBefore(end) && (!atClauses || FollowsClause(end)))
                    lastBreak = end;
                x = Advance(end, x);
                if (x > maxWidth + 0.01f && end > start && !Symbols[end].Is(' '))
                {
                    splitsWord |= lastBreak == start;
                    end = lastBreak > start ? lastBreak : AfterLastSeparator(start, end);
                    break;
                }
            }

            lines.Add(MakeLine(start, end));
            start = end < Symbols.Count && Symbols[end].Is('\n') ? end + 1 : end;
        }

        var size = lines.Count == 0 ? Vector2.Zero : new Vector2(lines.Max(line => line.Width), lines.Sum(line => line.Height));
        return new BrokenText(lines, size, splitsWord);
    }

    /// <summary>
    /// As many lines as <paramref name="broken"/> has, but as narrow as they can be, so that no word is left alone on the last.
    /// They end with their clauses if that takes no more lines.
    /// </summary>
    public BrokenText Balance(BrokenText broken, float maxWidth)
    {
        if (broken.Lines.Count <= 1 + Symbols.Count(symbol => symbol.Is('\n')))
            return broken;
        var byClause = Break(maxWidth, atClauses: true);
        bool atClauses = !byClause.SplitsWord && byClause.Lines.Count == broken.Lines.Count;
        if (atClauses)
            broken = byClause;
        for (float tooNarrow = broken.Size.X / 2; broken.Size.X - tooNarrow > FontSize;)
        {
            float width = (tooNarrow + broken.Size.X) / 2;
            if (Break(width, atClauses) is { SplitsWord: false } narrower && narrower.Lines.Count == broken.Lines.Count && narrower.Size.X < broken.Size.X)
                broken = narrower;
            else
                tooNarrow = width;
        }

        return broken;
    }

    static float Measure(Symbol symbol) => symbol.Style.Size * symbol.Kind switch
    {
        SymbolKind.Sprite => SpriteEm + 0.1f,
        SymbolKind.Letter when symbol.Is('\n') => 0,
        SymbolKind.Letter when symbol.Style.MonoEm > 0 => symbol.Style.MonoEm,
        SymbolKind.Letter => Fonts.Find(symbol.Value, symbol.Style.Bold).AdvanceEm,
        _ => 0,
    };

    // Japanese and Chinese break between any two letters; Korean, like English, breaks at spaces.
    static bool IsIdeographic(Symbol symbol) => symbol is { Kind: SymbolKind.Letter, Value: (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef) };

    static bool IsOneOf(Symbol symbol, string letters) => symbol is { Kind: SymbolKind.Letter, Value: <= char.MaxValue } && letters.Contains((char)symbol.Value);

    bool CanBreakBefore(int index)
    {
        var (before, after) = (Symbols[index - 1], Symbols[index]);
        if ((before.Style.NoBreak && after.Style.NoBreak) || after.Is(' '))
            return false;
        return before.Is(' ') || ((IsIdeographic(before) || IsIdeographic(after)) && !IsOneOf(after, NeverStartsLine) && !IsOneOf(before, NeverEndsLine));
    }

    // A word that has to be split, such as a path, is split after its last separator on the line, or else where the line is full.
    int AfterLastSeparator(int start, int end)
    {
        for (int i = end; i > start + 1; i--)
        {
            if (Symbols[i - 1].Is('/') || Symbols[i - 1].Is('\\'))
                return i;
        }

        return end;
    }

    bool FollowsClause(int index) => IsOneOf(Symbols[index > 1 && Symbols[index - 1].Is(' ') ? index - 2 : index - 1], EndsClause);

    TextLine MakeLine(int start, int end)
    {
        float x = 0, width = 0, size = 0;
        for (int i = start; i < end; i++)
        {
            x = Advance(i, x);
            if (Symbols[i].Is(' '))
                continue;
            width = x;
            size = Math.Max(size, Symbols[i].Style.Size);
        }

        return new TextLine(start, end, width, size > 0 ? size : FontSize);
    }
}
