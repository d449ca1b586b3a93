namespace Tarnix.Engine;

/// <summary>The regular and the bold font of a font language, named within the assets.</summary>
public sealed record FontFiles(string Language, string Regular, string Bold);

/// <summary>What every label shares: the region whose letter shapes are used, and what sprite and gradient tags stand for.</summary>
public static class Typography
{
    /// <summary>"ja", "ko", "zh-CN" or "zh-TW". Set it before any text is laid out.</summary>
    public static string FontLanguage { get; set; } = "ja";

    /// <summary>
    /// Sets text in these fonts. A letter that the font language's own lacks is taken from the others, in their order, and
    /// only one that none has from the system's fonts.
    /// </summary>
    /// <exception cref="StartupException">A file is missing or holds no font.</exception>
    public static void ShipFonts(AssetFolder assets, IEnumerable<FontFiles> fonts) => Fonts.Ship(assets, fonts);

    public static Func<int, Sprite> InlineSprite { get; set; } = _ => Sprite.Empty;

    public static Dictionary<string, (Color Top, Color Bottom)> Gradients { get; } = [];
}
