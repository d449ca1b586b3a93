namespace Tarnix;

/// <summary>The lines that both summon results show under a character's name.</summary>
static class SummonTexts
{
    public static string Count(int summonCount) => $"{getLang("UI_SummonCount")} x <size=9>{summonCount}";

    public static string Bonus(int summonCount) => $"{getLang("UI_AllStatsUp")} +{Rounding.Nearest((summonCount - 1) * PlayerAttr.BonusPerDuplicate * 100)}%";
}
