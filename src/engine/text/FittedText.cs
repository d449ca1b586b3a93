using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>Text shrunk to fit a room, and ready to paint.</summary>
public sealed class FittedText : IDisposable
{
    const float SmallestFontSize = 4;
    const float ShrinkStep = 0.96f;
    const float OutlineEm = 0.24f;

    readonly TextBlock block;
    readonly BrokenText broken;
    readonly Align lineAlign;
    readonly Color color;
    readonly Color? outline;
    readonly float shrink = 1;
    readonly bool splitsWords;
    SKImage? snapshot;

    /// <param name="balance">Makes the lines as even as they can be; centred text always is.</param>
    /// <param name="splitsWords">Splits a word that is wider than a line rather than making the letters smaller.</param>
    internal FittedText(TextBlock block, Vector2 room, bool wrap, Anchor anchor, Color color, Color? outline, bool balance = false, bool splitsWords = false)
    {
        (this.block, Room, lineAlign, this.color, this.outline, this.splitsWords) = (block, room, anchor.X, color, outline, splitsWords);
        broken = block.Break(wrap ? room.X : float.PositiveInfinity);
        while (Overflows && block.FontSize * shrink > SmallestFontSize)
        {
            shrink *= ShrinkStep;
            if (wrap)
                broken = block.Break(room.X / shrink);
        }

        if (wrap && (balance || anchor.X == Align.Center))
            broken = block.Balance(broken, room.X / shrink);

        var size = broken.Size * shrink;
        TextBounds = new Rect(new Vector2(anchor.X.Lead(room.X - size.X), anchor.Y.Lead(room.Y - size.Y)), size);
    }

    /// <summary>
    /// Plain text without a label, as an application shows it before it has a scene: broken into even lines no wider than
    /// <paramref name="width"/>, at its size. A word that is wider than that, such as a long path, is split across lines,
    /// after its separators where it can be.
    /// </summary>
    public static FittedText Wrapped(string text, float fontSize, float width, Color color) =>
        new(new TextBlock(text, fontSize, bold: false), new Vector2(width, float.PositiveInfinity), wrap: true, Anchor.TopLeft, color, outline: null, balance: true, splitsWords: true);

    /// <summary>The lines' rectangle within the label.</summary>
    public Rect TextBounds { get; }

    /// <summary>Whether the text is too large for its room even now.</summary>
    public bool Overflows => (broken.SplitsWord && !splitsWords) || broken.Size.X * shrink > Room.X + 0.05f || broken.Size.Y * shrink > Room.Y + 0.05f;

    /// <summary>The size of the smallest letter, after shrinking.</summary>
    public float SmallestSize => shrink * Letters.Select(letter => letter.Style.Size).DefaultIfEmpty(block.FontSize).Min();

    /// <summary>The lines as a reader sees them, without tags and sprites.</summary>
    public IEnumerable<string> Lines => broken.Lines.Select(line => Spell(block.Symbols[line.Start..line.End]).TrimEnd());

    /// <summary>The letters that no installed font has.</summary>
    public string MissingLetters => Spell(Letters.Where(letter => Fonts.Find(letter.Value, letter.Style.Bold).Id == 0));

    internal Vector2 Room { get; }

    internal Rect InkBounds => TextBounds.Inflate(block.FontSize * OutlineEm);

    IEnumerable<Symbol> Letters => block.Symbols.Where(symbol => symbol.Kind == SymbolKind.Letter && !symbol.Is('\n') && !symbol.Is(' '));

    public void Dispose()
    {
        snapshot?.Dispose();
        snapshot = null;
    }

    internal void Paint(Painter painter, float revealed)
    {
        // Text that is being scaled would need new glyphs in every frame; scaling a picture of it is far cheaper.
        if (painter.IsTransformed)
        {
            snapshot ??= painter.Snapshot(InkBounds, inner => PaintLines(inner, block.Symbols.Count));
            painter.DrawSnapshot(snapshot, InkBounds);
            return;
        }

        Dispose();
        PaintLines(painter, (int)(block.Symbols.Count * revealed));
    }

    static string Spell(IEnumerable<Symbol> symbols) =>
        string.Concat(symbols.Where(symbol => symbol.Kind == SymbolKind.Letter).Select(symbol => char.ConvertFromUtf32(symbol.Value)));

    void PaintLines(Painter painter, int count)
    {
        float top = TextBounds.Y;
        foreach (var line in broken.Lines)
        {
            var origin = new Vector2(TextBounds.X + lineAlign.Lead(broken.Size.X - line.Width) * shrink, top + line.Baseline * shrink);
            float x = 0;
            for (int i = line.Start, end = Math.Min(line.End, count); i < end;)
                i = PaintRun(painter, origin, i, end, ref x);
            top += line.Height * shrink;
        }
    }

    // Paints one sprite, or as many letters as share a style and a typeface, and returns where the next run starts.
    int PaintRun(Painter painter, Vector2 origin, int start, int end, ref float x)
    {
        var (kind, value, style) = block.Symbols[start];
        float size = style.Size * shrink, left = origin.X + x * shrink;
        if (kind != SymbolKind.Letter)
        {
            float side = size * TextBlock.SpriteEm;
            if (kind == SymbolKind.Sprite && Typography.InlineSprite(value) is var sprite && sprite != Sprite.Empty)
                painter.DrawSprite(sprite, new Rect(Vector2.Zero, sprite.Size), new Rect(left, origin.Y - size * 0.98f, side, side), SpriteStyle.Plain);
            x = block.Advance(start, x);
            return start + 1;
        }

        var face = Fonts.Find(value, style.Bold).Typeface;
        Span<ushort> ids = stackalloc ushort[end - start];
        Span<float> lefts = stackalloc float[end - start];
        int count = 0;
        for (; start + count < end; count++)
        {
            var symbol = block.Symbols[start + count];
            if (symbol.Kind != SymbolKind.Letter || !ReferenceEquals(symbol.Style, style) || Fonts.Find(symbol.Value, style.Bold) is var glyph && glyph.Typeface != face)
                break;
            float next = block.Advance(start + count, x);
            ids[count] = glyph.Id;
            lefts[count] = origin.X + (x + next - glyph.AdvanceEm * style.Size) / 2 * shrink;
            x = next;
        }

        var ink = style.Color ?? color;
        var (top, bottom) = style.Gradient != null && Typography.Gradients.TryGetValue(style.Gradient, out var gradient) ? gradient : (ink, ink);
        painter.DrawGlyphs(new GlyphRun(face, size, ids[..count], lefts[..count], origin.Y), top, bottom, outline, size * OutlineEm);
        if (style.Underline)
            painter.Fill(Rect.FromEdges(left, origin.Y + size * 0.14f, origin.X + x * shrink, origin.Y + size * 0.21f), ink);
        return start + count;
    }
}

readonly ref struct GlyphRun(SKTypeface face, float size, ReadOnlySpan<ushort> ids, ReadOnlySpan<float> lefts, float baseline)
{
    readonly ReadOnlySpan<ushort> ids = ids;
    readonly ReadOnlySpan<float> lefts = lefts;

    /// <summary>From the top of the capitals to the baseline.</summary>
    public Rect Body => new(lefts[0], baseline - size * 0.8f, size, size * 0.8f);

    public SKTextBlob ToBlob()
    {
        using var font = Fonts.Create(face, size);
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(ids, font, lefts, baseline);
        return builder.Build()!;
    }
}
