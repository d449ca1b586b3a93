namespace Tarnix;

/// <summary>Short ways to the player's language; every file of the game sees them.</summary>
public static class Localized
{
    public static string getLang(string id) => UtilityMgr.Inst.getLang(id);

    /// <summary>The text of a key with its {0}, {1}... filled in.</summary>
    public static string formatLang(string id, params object[] args) => string.Format(getLang(id), args);

    /// <summary>The entry of a record's localised list for the current language.</summary>
    public static string Local(this IReadOnlyList<string> texts) => texts[SaveMgr.Inst.LangIndex];
}
