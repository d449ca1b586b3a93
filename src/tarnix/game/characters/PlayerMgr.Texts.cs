/*
 * Turns stats, mods and slot bonuses into display text, and sets what a mod level is worth.
 * PlayerAttr.modLvToStats multiplies that rate by the summed levels, so changing a rate changes
 * the stats themselves. The on and off marks show the state that PlayerAttr.updateEqpStats last
 * left in each bonus.
 */
namespace Tarnix;

public sealed partial class PlayerMgr
{
    public static string getStatsStr(int index) => getStatsStr((Stats)index);

    /// <summary>
    /// The enum member's name is part of the language key, as in Stats_ATK, so renaming a member
    /// also needs new keys.
    /// </summary>
    public static string getStatsStr(Stats stats) => getLang("Stats_" + stats);

    public static string getModStr(Stats stats) => getLang("Mod_" + stats);

    /// <summary>What one level of a mod is worth.</summary>
    public static float modLvToRate(int index) => (Stats)index switch
    {
        Stats.MHP or Stats.CRD or Stats.FIRE or Stats.WATER or Stats.BOLT => 0.05f,
        Stats.GRD => 0.04f,
        Stats.HOLY or Stats.DARK => 0.03f,
        >= Stats.BLEED and <= Stats.rBLIND => 0.1f,
        >= Stats.ATK and <= Stats.RGN => 0.01f,
        _ => 0,
    };

    /// <summary>A line for each bonus of a slot; unless <paramref name="isPlane"/>, marked as on or off.</summary>
    public string getSlotBonusStr(PlayerAttr? pa, int slot, bool isPlane) => pa == null ? "" : string.Concat(pa.getSlotBonuses(slot).Select(bonus =>
        !pa.slotIsUnlocked(slot) ? "<#888><sprite=40> ???</color>\n"
        : isPlane ? bonus.getDesStr() + "\n"
        : bonus.isOn ? $"<sprite=41>{bonus.getDesStr()}\n"
        : $"<#888><sprite=40>{bonus.getDesStr()}</color>\n"));

    /// <summary>
    /// A locked slot gives an empty string here, where getSlotBonusStr prints a masked line for
    /// each bonus.
    /// </summary>
    public string getSlotDetailStr(PlayerAttr pa, int slot) => !pa.slotIsUnlocked(slot) ? "" : string.Concat(pa.getSlotBonuses(slot).Select(bonus =>
        $"<u>{bonus.bonusStr}</u>\n[{bonus.condition.Label()}] を装備すると効力を発揮\n{(bonus.isSkl ? pa.getSkl(bonus.sklID)?.getDes() : "")}"));
}
