namespace Tarnix;

/// <summary>The order of every localised list in the game database.</summary>
public enum LangType { ja, en, zhcn, zhtw, ko }

public static class Languages
{
    /// <summary>The game's language for a locale such as "ko-KR"; English for any other, plain "zh" included.</summary>
    public static LangType OfLocale(string locale) => locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["ja", ..] => LangType.ja,
        ["ko", ..] => LangType.ko,
        ["zh", "cn" or "sg" or "hans", ..] => LangType.zhcn,
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => LangType.zhtw,
        _ => LangType.en,
    };

    /// <summary>The region whose letter shapes a language is set in. English takes Japanese ones, for the labels that stay Japanese.</summary>
    public static string FontLanguage(this LangType lang) => lang switch
    {
        LangType.zhcn => "zh-CN",
        LangType.zhtw => "zh-TW",
        LangType.ko => "ko",
        _ => "ja",
    };
}
