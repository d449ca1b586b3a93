namespace Tarnix;

/// <summary>The colours and measures of every screen, in canvas units.</summary>
public static class Theme
{
    public const float HeaderHeight = 22;
    public const float BannerHeight = 26;

    /// <summary>Between a screen's edge and its content.</summary>
    public const float Margin = 5;
    public const float Radius = 4;
    public const float ButtonHeight = 20;

    public static readonly Vector2 CanvasSize = new(240, 432);

    public static readonly Color Ground = Color.Hex("#0b0f1a");
    public static readonly Color Bar = Color.Hex("#101727");
    public static readonly Color Panel = Color.Hex("#182236");
    public static readonly Color Edge = Color.Hex("#33466a");
    public static readonly Color Accent = Color.Hex("#3aa7b8");
    public static readonly Color Text = Color.Hex("#eef2f8");
    public static readonly Color QuietText = Color.Hex("#aab4c8");
    public static readonly Color Ink = Color.Hex("#1b1428");
    public static readonly Color Glow = Color.Hex("#5ff0e0");
    public static readonly Color Pale = Color.Hex("#9fe0ea");
    public static readonly Color Gold = Color.Hex("#ffd166");
    public static readonly Color Danger = Color.Hex("#e8564b");
    public static readonly Color Health = Color.Hex("#4bd68a");
    public static readonly Color Orange = Color.Hex("#ff8a3c");

    /// <summary>Under text that lies over a picture.</summary>
    public static readonly Color Shade = Ground.WithAlpha(0.72f);

    /// <summary>Over a screen that a popup has taken the input from.</summary>
    public static readonly Color Scrim = Color.Hex("#04060c").WithAlpha(0.78f);

    /// <summary>Noto Sans CJK, cut down to the letters of the game's texts by tools/fonts.sh. English takes the Japanese one.</summary>
    static readonly FontFiles[] ShippedFonts =
    [
        new("ja", "fonts/NotoSansCJKjp-Regular.otf", "fonts/NotoSansCJKjp-Bold.otf"),
        new("zh-CN", "fonts/NotoSansCJKsc-Regular.otf", "fonts/NotoSansCJKsc-Bold.otf"),
        new("zh-TW", "fonts/NotoSansCJKtc-Regular.otf", "fonts/NotoSansCJKtc-Bold.otf"),
        new("ko", "fonts/NotoSansCJKkr-Regular.otf", "fonts/NotoSansCJKkr-Bold.otf"),
    ];

    /// <exception cref="StartupException">A font is missing or cannot be read.</exception>
    public static void ShipFonts(AssetFolder assets) => Typography.ShipFonts(assets, ShippedFonts);

    /// <summary>Sets up text for a language: its letter shapes, and what the sprite and gradient tags show.</summary>
    public static void ApplyTypography(LangType lang)
    {
        Typography.FontLanguage = lang.FontLanguage();
        Typography.InlineSprite = id => SprMgr.Inst.getAssetSpr(id);
        Typography.Gradients["winGrade"] = (Color.Hex("#fff6c8"), Color.Hex("#f5a623"));
        Typography.Gradients["loseGrade"] = (Color.Hex("#c9d4ff"), Color.Hex("#7a5fd0"));
    }
}
