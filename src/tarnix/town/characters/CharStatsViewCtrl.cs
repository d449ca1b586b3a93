/*
 * Turns the selected character's numbers into marked-up text. setView is the entry point: it hides
 * the view when nobody is selected, and otherwise fills the labels and shows it. The static string
 * builders also serve the mod list and the help pages, so a change to their format shows there
 * too.
 */
namespace Tarnix;

/// <summary>The selected character's name, level, main stats and mod totals.</summary>
public sealed partial class CharStatsViewCtrl : Node
{
    /// <summary>Of equal length, so that the figures line up.</summary>
    public static readonly IReadOnlyList<string> MainStatLabels = ["Hp ", "Atk", "Int", "Dex", "Def"];

    const int MostStars = 9;

    /// <summary>The lines that fit beside the stats. With more mods, the button to the whole list takes the room of two.</summary>
    const int ModRows = 6;

    /// <summary>
    /// Rank 3 gives three stars and rank 0 an empty string. Above nine, a single star and the
    /// number stand in for the row, so 10 reads as one star and "- 10".
    /// </summary>
    public static string getRankStr(int rank) => rank > MostStars ? "<sprite=18>- " + rank : string.Concat(Enumerable.Repeat("<sprite=18>", rank));

    /// <summary>
    /// The bracket sums gear and mods, so 10 from gear and 2 from mods read [+12]. A sum below 1
    /// shows no bracket. Both forms end in a line break.
    /// </summary>
    public static string getStatsStr(PlayerAttr pa, Stats stats)
    {
        int bonus = UtilityMgr.SumInt(pa.eqpStats[(int)stats], pa.modStats[(int)stats]);
        return pa.getStats(stats) + (bonus >= 1 ? $" <#f40> [+{bonus}]</color>\n" : "\n");
    }

    public static string getModStr(PlayerAttr pa) => string.Concat(modLines(pa));

    /// <summary>
    /// Lists only mods with a level above 0, in the order of StatSets.All. Each entry carries its
    /// own line break, so callers join them without a separator.
    /// </summary>
    public static List<string> modLines(PlayerAttr pa) =>
        [.. StatSets.All.Where(stat => pa.modLvs[(int)stat] > 0).Select(stat => $"{PlayerMgr.getModStr(stat)}[+{modPercent(pa, stat)}%]\n")];

    public void initView() => Active = false;

    public void setView()
    {
        if (PlayerMgr.Inst.crntPlayer is not { } pa)
        {
            initView();
            return;
        }

        (nameText.Text, flavorText.Text) = (pa.getName(), pa.actorDes);
        rankText.Text = getRankStr(PlayerMgr.Inst.getCharSummonedCount(pa.charID));
        lvText.Text = $"{caption("Lv")} {pa.crntLv}";
        expText.Text = $"Exp {pa.crntExp} / {pa.nextExp}";
        // Paired by position with MainStatLabels and StatSets.Main, so the order here must match
        // both.
        Label[] statTexts = [hpText, atkText, intText, dexText, defText];
        foreach (var (text, label, stat) in statTexts.Zip(MainStatLabels, StatSets.Main))
            text.Text = $"<mspace=0.5em>{caption(label)} {getStatsStr(pa, stat)}</mspace>";
        showMods(pa);
        Active = true;
    }

    static string caption(string text) => $"<size=90%><#389>{text}</color></size>";

    /// <summary>
    /// GRD and RGN are cut to their limits. For the others int.MaxValue as the limit leaves the
    /// percentage as it is.
    /// </summary>
    static int modPercent(PlayerAttr pa, Stats stat) => Math.Min(ModAttr.Percent(stat, pa.modLvs[(int)stat]), stat switch
    {
        Stats.GRD => PlayerAttr.MaxGuardFromMods,
        Stats.RGN => PlayerAttr.MaxRegenFromMods,
        _ => int.MaxValue,
    });

    void showMods(PlayerAttr pa)
    {
        var lines = modLines(pa);
        moreModsBtn.Active = lines.Count > ModRows;
        moreModsBtn.Text = formatLang("UI_AllMods", lines.Count);
        // Six mods are all listed. With seven, the first four are shown and the button takes the
        // room of the other two rows.
        modText.Text = moreModsBtn.Active ? string.Concat(lines.Take(ModRows - 2)) : getModStr(pa);
    }
}
