using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>A letter's shape in some typeface; id 0 means that no installed font has it.</summary>
readonly record struct Glyph(SKTypeface Typeface, ushort Id, float AdvanceEm);

/// <summary>The system's fonts, searched letter by letter: some labels are Japanese in every language.</summary>
static class Fonts
{
    const float MeasuringSize = 100;

    static readonly Dictionary<(string Language, bool Bold), SKTypeface> MainFaces = [];
    static readonly Dictionary<(string Language, bool Bold, int CodePoint), Glyph> Glyphs = [];

    public static Glyph Find(int codePoint, bool bold)
    {
        var key = (Typography.FontLanguage, bold, codePoint);
        if (Glyphs.TryGetValue(key, out var glyph))
            return glyph;

        var face = MainFace(bold);
        using var main = Create(face, MeasuringSize);
        if (!main.ContainsGlyph(codePoint))
            face = Match(codePoint, bold) ?? face;
        using var font = Create(face, MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return Glyphs[key] = new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    public static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    static SKTypeface MainFace(bool bold)
    {
        var key = (Typography.FontLanguage, bold);
        if (!MainFaces.TryGetValue(key, out var face))
            MainFaces[key] = face = Match(key.FontLanguage switch { "ja" => 'あ', "ko" => '한', _ => '中' }, bold) ?? SKTypeface.Default;
        return face;
    }

    static SKTypeface? Match(int codePoint, bool bold) =>
        SKFontManager.Default.MatchCharacter("sans-serif", bold ? SKFontStyle.Bold : SKFontStyle.Normal, [Typography.FontLanguage], codePoint);
}
