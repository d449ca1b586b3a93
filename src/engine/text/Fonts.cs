using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>A letter's shape in some typeface; id 0 means that no font has it.</summary>
readonly record struct Glyph(SKTypeface Typeface, ushort Id, float AdvanceEm);

/// <summary>A typeface that ships in the assets, for one font language and weight.</summary>
sealed record ShippedFace(string File, string Language, bool Bold, SKTypeface Typeface)
{
    public bool Has(int codePoint) => Fonts.Has(Typeface, codePoint);

    /// <summary>Whether the letter is drawn in this face, in the font language of the moment.</summary>
    public bool Draws(int codePoint) => ReferenceEquals(Fonts.Find(codePoint, Bold).Typeface, Typeface);
}

/// <summary>
/// The fonts that ship with the application, searched letter by letter: some labels are Japanese in every language.
/// A letter that none of them has is taken from the system's fonts.
/// </summary>
static class Fonts
{
    const float MeasuringSize = 100;

    static readonly Dictionary<(string Language, bool Bold), SKTypeface> MainFaces = [];
    static readonly Dictionary<(string Language, bool Bold, int CodePoint), Glyph> Glyphs = [];
    static readonly HashSet<int> FromTheSystem = [];
    static readonly Lock Shipping = new();
    static string? shippedFrom;

    public static IReadOnlyList<ShippedFace> Shipped { get; private set; } = [];

    /// <summary>Opens the faces of an asset folder; the same folder again is already open.</summary>
    /// <exception cref="StartupException">A file is missing or holds no font.</exception>
    public static void Ship(AssetFolder assets, IEnumerable<FontFiles> files)
    {
        lock (Shipping)
        {
            string folder = assets.PathOf(".");
            if (folder == shippedFrom)
                return;
            Shipped = [.. files.SelectMany(file => new[] { Open(assets, file.Regular, file.Language, false), Open(assets, file.Bold, file.Language, true) })];
            shippedFrom = folder;
            MainFaces.Clear();
            Glyphs.Clear();
        }
    }

    public static Glyph Find(int codePoint, bool bold)
    {
        var key = (Typography.FontLanguage, bold, codePoint);
        if (Glyphs.TryGetValue(key, out var glyph))
            return glyph;

        var face = MainFace(bold);
        if (!Has(face, codePoint))
            face = Shipped.FirstOrDefault(other => other.Bold == bold && other.Has(codePoint))?.Typeface ?? FromSystem(codePoint, bold) ?? face;
        using var font = Create(face, MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return Glyphs[key] = new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    public static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    public static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    static ShippedFace Open(AssetFolder assets, string file, string language, bool bold)
    {
        string path = assets.PathOf(file);
        if (!File.Exists(path))
            throw new StartupException($"The font {path} is missing.") { Refusal = StartupRefusal.MissingFile, Detail = path };
        var face = SKTypeface.FromFile(path)
            ?? throw new StartupException($"The font {path} cannot be read.") { Refusal = StartupRefusal.UnreadableFile, Detail = path };
        return new ShippedFace(file, language, bold, face);
    }

    static SKTypeface MainFace(bool bold)
    {
        var key = (Typography.FontLanguage, bold);
        if (!MainFaces.TryGetValue(key, out var face))
        {
            MainFaces[key] = face = Shipped.FirstOrDefault(shipped => shipped.Language == key.FontLanguage && shipped.Bold == bold)?.Typeface
                ?? Match(key.FontLanguage switch { "ja" => 'あ', "ko" => '한', _ => '中' }, bold) ?? SKTypeface.Default;
        }

        return face;
    }

    // Only a letter that no shipped face has comes here; each is reported once, so that the next cut of the fonts takes it.
    static SKTypeface? FromSystem(int codePoint, bool bold)
    {
        if (Shipped.Count > 0 && FromTheSystem.Add(codePoint))
            Log.Info($"[Fonts] no shipped font has {char.ConvertFromUtf32(codePoint)} (U+{codePoint:X4}); it is taken from the system's fonts");
        return Match(codePoint, bold);
    }

    static SKTypeface? Match(int codePoint, bool bold) =>
        SKFontManager.Default.MatchCharacter("sans-serif", bold ? SKFontStyle.Bold : SKFontStyle.Normal, [Typography.FontLanguage], codePoint);
}
