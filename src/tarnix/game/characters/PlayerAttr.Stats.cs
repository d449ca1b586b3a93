/*
 * Adds up a character's stats from the level curve, the gear, the add-ons and the mods.
 * updateEqpStats fills eqpStats, modLvs and modStats, and getStats adds the first and last of
 * these to the curve. getStatsWithCoef reads the same arrays while they are still being filled, so
 * moving a step changes the results. getStats does not refresh the totals itself; a change of
 * equipment needs updateEqpStats first.
 */
namespace Tarnix;

// How level, summons, gear, add-ons, slot bonuses and mods add up to a character's stats.
public sealed partial class PlayerAttr
{
    /// <summary>
    /// These limit what mods add, not the finished stat: getStats still adds the curve and the
    /// equipment.
    /// </summary>
    public const int MaxGuardFromMods = 95, MaxRegenFromMods = 100;

    public const float BonusPerDuplicate = 0.05f;

    public override int getStats(int index)
    {
        float value = curve(index);
        // The first summon adds nothing. With three summons, a curve value of 200 gains 200 * 0.05
        // * 2 = 20.
        if (index < StatSets.MainCount)
            value += value * BonusPerDuplicate * (PlayerMgr.Inst.getCharSummonedCount(charID) - 1);
        return Rounding.Floor(value + eqpStats[index] + modStats[index]);
    }

    /// <summary>Unlike <see cref="getStats(int)"/>, this leaves out the bonus for duplicate summons.</summary>
    public override int getStatsWithCoef(int index, float coef) => Rounding.Floor((curve(index) + eqpStats[index] + modStats[index]) * coef);

    /// <summary>Recomputes the equipment totals. The order matters: each percentage applies to what has been added before it.</summary>
    public void updateEqpStats()
    {
        // All totals start from zero, so repeated calls do not pile up, and bonuses and skills of
        // a removed add-on go off.
        Array.Clear(eqpStats);
        Array.Clear(modLvs);
        Array.Clear(modStats);
        slotBonus.ForEach(bonus => bonus.isOn = false);
        sklList.ForEach(skl => skl.isEnabled = false);

        eqpStats[(int)Stats.ATK] += replicaGear.getAtk(MinorLv + 1);
        if (replicaGear.uniqueModList is [var unique, ..])
            modLvs[(int)unique.modStats] += unique.lv;

        // Runs in slot order, so a slot's percentages count the add-ons of earlier slots but not
        // of later ones.
        foreach (var ea in wornAddOns())
        {
            for (int i = 0; i < StatSets.MainCount; i++)
                eqpStats[i] = UtilityMgr.SumInt(eqpStats[i], ea.getMainStats(i));
            for (int i = 0; i < StatsCount; i++)
                modLvs[i] += ea.modLvs[i];
            applySlotBonuses(ea);
        }

        // Comes last, as it needs the full mod levels. It goes upwards by index, so a stat derived
        // from a lower one includes that one's mods.
        for (int i = 0; i < StatsCount; i++)
            modStats[i] += modLvToStats(i, modLvs[i]);
    }

    /// <summary>What so many summed mod levels add to a stat.</summary>
    public int modLvToStats(int index, int modLv)
    {
        var stat = (Stats)index;
        float share = PlayerMgr.modLvToRate(index) * modLv;
        // Elements scale with INT and ailments with DEX: four FIRE levels at 0.05 each, with INT
        // at 150, add 30. RGN takes its share of MHP: six levels at 0.01 of 2000 would be 120, and
        // are cut to 100.
        return stat switch
        {
            <= Stats.SPD => getStatsWithCoef(stat, share),
            Stats.GRD => Math.Min(ModAttr.Percent(stat, modLv), MaxGuardFromMods),
            Stats.RGN => Math.Min(getStatsWithCoef(Stats.MHP, share), MaxRegenFromMods),
            >= Stats.FIRE and <= Stats.DARK => getStatsWithCoef(Stats.INT, share),
            >= Stats.BLEED and <= Stats.BLIND => getStatsWithCoef(Stats.DEX, share),
            _ => ModAttr.Percent(stat, modLv),
        };
    }

    void applySlotBonuses(EqpAttr ea)
    {
        // Percentages for the same stat are summed before they are applied, so 10 and 15 make one
        // share of 25 percent and do not compound.
        Span<int> percents = stackalloc int[StatSets.MainCount];
        foreach (var bonus in getSlotBonuses(ea.slot).Where(bonus => ea.checkFilter(bonus.condition)))
        {
            bonus.isOn = true;
            if (bonus.isSkl)
                getSkl(bonus.sklID)?.isEnabled = true;
            else if ((int)bonus.stats < StatSets.MainCount)
                percents[(int)bonus.stats] += bonus.val;
        }

        for (int i = 0; i < StatSets.MainCount; i++)
            eqpStats[i] = UtilityMgr.SumInt(eqpStats[i], getStatsWithCoef(i, percents[i] * 0.01f));
    }
}
