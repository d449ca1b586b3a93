namespace Tarnix.Engine;

/// <summary>What every label shares: the region whose letter shapes are used, and what sprite and gradient tags stand for.</summary>
public static class Typography
{
    /// <summary>"ja", "ko", "zh-CN" or "zh-TW". Set it before any text is laid out.</summary>
    public static string FontLanguage { get; set; } = "ja";

    public static Func<int, Sprite> InlineSprite { get; set; } = _ => Sprite.Empty;

    public static Dictionary<string, (Color Top, Color Bottom)> Gradients { get; } = [];
}
