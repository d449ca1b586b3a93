/*
 * Compares the texts and sprites that the source uses with those that exist. CheckCode gathers the
 * used keys in one set, first from the two lists of keys, then from each source file, and at the
 * end reports the LangDB rows that nobody named. CheckUse does the opposite check for a single
 * use: the row must exist, and its English placeholders must fit the values passed.
 */
namespace Tarnix.Tests;

// The texts and sprites that the source names exist, and each text has a placeholder for every value passed to it.
public sealed partial class ContentAudit
{
    /// <summary>The texts whose keys the code puts together, so that no search of the source finds them.</summary>
    static readonly string[] BuiltTextKeys =
    [
        .. StatSets.All.SelectMany(stat => new[] { "Stats_" + stat, "Mod_" + stat }),
        .. Enum.GetValues<SlotCondition>().Where(condition => !condition.IsSuffix()).Select(condition => "SlotCond_" + condition),
        .. Enum.GetValues<ActType>().Except([ActType.None]).Select(type => "Act_" + type),
        .. Enum.GetValues<TargetType>().Select(target => "UI_" + target),
        .. Enum.GetValues<RangeType>().Except([RangeType.Clm]).Select(range => "UI_" + range),
        .. Numbered("Area_", AreaCount),
        .. Advert.All.SelectMany(advert => new[] { $"UI_{advert.Poster}", $"UI_{advert.Poster}_{advert.SloganNo}" }).Distinct(),
        .. StonePack.Catalogue.Select(pack => "UI_StorePrice_" + pack.Tier).Distinct(),
        .. StatSets.All.Where(stat => stat is <= Stats.RGN or (>= Stats.BLEED and <= Stats.BLIND)).Select(stat => "UI_Help_" + stat),
        "UI_Help_Stars", "UI_Help_Bonus", "UI_Help_SlotBonus", "UI_Help_Elements", "UI_Help_Debuffs", "UI_Help_Resistances",
        "UI_Arena", "UI_ConqureArena", "UI_Underground", "UI_ConqureUnderground",
    ];

    /// <summary>Translated texts that no screen shows at present.</summary>
    static readonly string[] SpareTextKeys =
    [
        "UI_Yes", "UI_No", "UI_Reset", "UI_ResetConfirm", "UI_ResetDone", "UI_RestartApp", "UI_Reward", "UI_GetIdleReward",
        "UI_MakeAllAsRead", "UI_SelectAgain", "ALART_AdNotReady",
    ];

    /// <summary>Texts whose key reaches a format through a variable, with the number of values that they are given there.</summary>
    static readonly Dictionary<string, int> FormattedElsewhere = new()
    {
        ["UI_GiveDamage"] = 3,
        ["UI_GiveDamageTotal"] = 3,
        ["UI_Healed"] = 3,
        ["UI_HealedTotal"] = 3,
        ["UI_MenuUnlocked"] = 1,
        ["UI_FeatureUnlocked"] = 1,
        ["UI_AdRewardIn"] = 1,
        ["UI_AdEndsIn"] = 1,
        ["UI_RefusedFolderInUse"] = 1,
        ["UI_RefusedFolderInUseBox"] = 1,
        ["UI_RefusedMissingFile"] = 1,
        ["UI_RefusedUnreadableFile"] = 1,
    };

    void CheckCode(IReadOnlyList<SourceFile> sources)
    {
        HashSet<string> named = [.. BuiltTextKeys, .. SpareTextKeys];
        // Checks the listed keys as well, so a key left in a list after its row is deleted is
        // reported. The set must not change during this loop; keys from the sources are added only
        // after it.
        foreach (string key in named)
            CheckUse(new TextUse(key, null), "the code");
        foreach (var source in sources)
        {
            foreach (var use in source.TextUses())
            {
                // Added even if the row is missing, which CheckUse reports; the set only serves
                // the search for unread rows below.
                named.Add(use.Key);
                CheckUse(use, source.Name);
            }

            // Tags inside texts and numbers passed as icons are merged, so a number used several
            // times in one file is reported once for that file.
            foreach (int number in SpriteTags(source.Code).Concat(source.IconNumbers()).Distinct())
                Require(HasIcon(number), source.Name, $"sprite {number} has no picture");
            foreach (string literal in source.Literals())
                CheckLetters($"{source.Name} {literal}", literal);
        }

        // Has to wait for all sources: a key used only in the last file would otherwise count as
        // unread.
        foreach (var row in All<LangDB>())
            Require(named.Contains(row.Key), "LangDB " + row.Key, "is never read");
    }

    void CheckUse(TextUse use, string user)
    {
        if (Find<LangDB>(use.Key) is not { } row)
        {
            // Without a row there is no text to compare, so the check ends here.
            problems.Add($"LangDB {use.Key}: is missing, and {user} asks for it");
            return;
        }

        // Null values mean that the place of use does not show how many there are. The count then
        // comes from FormattedElsewhere, 3 for UI_Healed, and a key absent there counts as 0, so
        // its text may have no placeholders.
        string found = Placeholders(English(row.lang)), passed = Listed(Below(use.Values ?? FormattedElsewhere.GetValueOrDefault(use.Key)));
        Require(found == passed, row, "lang", $"has {found} where {user} fills {passed}");
    }
}
