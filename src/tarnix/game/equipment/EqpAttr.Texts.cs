/*
 * Builds the display text of one add-on from fields that restoreAttr and the growth code keep
 * current, so it expects an add-on that has been restored. Numbers are read afresh on each call
 * through getRarity and getMainStats, and nothing is cached.
 */
using System.Text;
using static Tarnix.EqpText;

namespace Tarnix;

public sealed partial class EqpAttr
{
    /// <summary>Rare prefix, prefix, name and suffix, in the colour of the rarity.</summary>
    public string getName()
    {
        string rarePrefix = HasRarePrefix ? new AffixDB(RarePrefixKey).name.Local() : "";
        string prefix = HasPrefix ? new AffixDB(prefixType.ToString()).name.Local() : "";
        string suffix = HasSuffix ? $" [{suffixType}]" : "";
        return GameMgr.Inst.getRarityColorStr(rarePrefix + prefix + eqpName + suffix, getRarity());
    }

    /// <summary>The add-on's description. Once it has been described, it is no longer new.</summary>
    public string getDes()
    {
        // Reading the description changes state, so call it only when the player is really shown
        // the text.
        isNew = false;
        var text = new StringBuilder();
        if (isRare != -1)
            text.Append("<#cc5><size=90%>[希少]</size></color> ");
        text.Append($"{Caption("Rank")} {rank}");
        if (HasSuffix)
            text.Append($"{Caption("  :  " + getLang("UI_GrowthRate"))} {crntLv} {Caption(MaxLv ? "[max]" : $"[{crntExp}/{nextExp}]")}");
        text.Append('\n');

        foreach (var stat in StatSets.Main)
        {
            // The pattern filters and captures at once: a stat of zero or below gets no entry, not
            // even a label.
            if (getMainStats((int)stat) is > 0 and int value)
                text.Append($"{Caption(PlayerMgr.getStatsStr(stat))} {value} ");
        }

        string material = matType == MatType.None ? "" : "/" + getLang("SlotCond_" + matType);
        return $"{text}\n{Caption($"[{getLang("SlotCond_" + eqpType)}{material}] {eqpDes}")}";
    }

    public string getModStr() => Mods(modList);
}
