using System.Globalization;
using System.Text;

namespace Tarnix.Engine;

/// <summary>How a stretch of text looks. A missing colour is the label's own.</summary>
sealed record TextStyle(float Size, bool Bold, Color? Color = null, bool Underline = false, bool NoBreak = false, float MonoEm = 0, string? Gradient = null);

enum SymbolKind
{
    Letter,
    Sprite,

    /// <summary>A jump to a fixed distance from the line's start.</summary>
    Tab,
}

/// <summary>One thing in a line; <paramref name="Value"/> is a code point, a sprite number or a distance.</summary>
readonly record struct Symbol(SymbolKind Kind, int Value, TextStyle Style)
{
    public bool Is(char letter) => Kind == SymbolKind.Letter && Value == letter;
}

/// <summary>
/// Reads the markup: &lt;#f80&gt; and &lt;color=#f80&gt;, size (units or percent), sprite, mspace, pos, nobr, u, b and gradient.
/// A tag left open lasts to the end, a stray closing tag does nothing, and anything else in angle brackets is plain text.
/// </summary>
sealed class RichText
{
    /// <summary>The tags that open a style, which a closing tag ends.</summary>
    static readonly string[] StyleTags = ["color", "size", "mspace", "gradient", "b", "u", "nobr"];

    readonly List<Symbol> symbols = [];
    readonly List<(string Tag, Func<TextStyle, TextStyle> Change)> open = [];
    readonly TextStyle plain;
    TextStyle style;

    RichText(TextStyle plain) => style = this.plain = plain;

    public static List<Symbol> Parse(string text, TextStyle plain)
    {
        var parser = new RichText(plain);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest[0] == '<' && rest.IndexOf('>') is > 1 and int end && parser.ReadTag(rest[1..end].ToString()))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var letter, out int length);
            parser.symbols.Add(new Symbol(SymbolKind.Letter, letter.Value, parser.style));
            rest = rest[length..];
        }

        return parser.symbols;
    }

    /// <summary>
    /// The words of a text without its markup, for the log. Every tag of a name that labels know goes, even with a value
    /// that they would show as text: a sprite is left out, and a jump is a space.
    /// </summary>
    public static string Plain(string text)
    {
        if (!text.Contains('<'))
            return text;

        var plain = new StringBuilder(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest[0] == '<' && rest.IndexOf('>') is > 1 and int end && NameOf(rest[1..end].ToString().TrimStart('/')) is { } name)
            {
                if (name == "pos")
                    plain.Append(' ');
                rest = rest[(end + 1)..];
                continue;
            }

            plain.Append(rest[0]);
            rest = rest[1..];
        }

        return plain.ToString();
    }

    static string? NameOf(string tag)
    {
        string name = tag.StartsWith('#') ? "color" : tag.Split('=', 2)[0];
        return StyleTags.Contains(name) || name is "sprite" or "pos" ? name : null;
    }

    static bool IsNumber(string text, out float number) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    bool ReadTag(string tag)
    {
        if (tag[0] == '/')
            return Close(tag[1..]);

        string[] parts = tag[0] == '#' ? ["color", tag] : tag.Split('=', 2);
        string name = parts[0], value = parts.Length > 1 ? parts[1] : "";
        return name switch
        {
            "color" when Color.TryParse(value, out var color) => Open(name, s => s with { Color = color }),
            "size" when value.EndsWith('%') && IsNumber(value[..^1], out float percent) => Open(name, s => s with { Size = plain.Size * percent / 100 }),
            "size" when IsNumber(value, out float size) => Open(name, s => s with { Size = size }),
            "mspace" when IsNumber(value.TrimEnd('e', 'm'), out float em) => Open(name, s => s with { MonoEm = em }),
            "gradient" => Open(name, s => s with { Gradient = value }),
            "b" => Open(name, s => s with { Bold = true }),
            "u" => Open(name, s => s with { Underline = true }),
            "nobr" => Open(name, s => s with { NoBreak = true }),
            "sprite" when IsNumber(value, out float number) => Insert(SymbolKind.Sprite, number),
            "pos" when IsNumber(value, out float distance) => Insert(SymbolKind.Tab, distance),
            _ => false,
        };
    }

    bool Insert(SymbolKind kind, float value)
    {
        symbols.Add(new Symbol(kind, (int)value, style));
        return true;
    }

    bool Open(string tag, Func<TextStyle, TextStyle> change)
    {
        open.Add((tag, change));
        style = change(style);
        return true;
    }

    bool Close(string tag)
    {
        if (open.FindLastIndex(entry => entry.Tag == tag) is >= 0 and int index)
        {
            open.RemoveAt(index);
            style = open.Aggregate(plain, (result, entry) => entry.Change(result));
        }

        return StyleTags.Contains(tag);
    }
}
