/*
 * Rolls an add-on's suffix, coefficient, mods and prefixes, and rebuilds the mods when the affixes
 * are given. Mods collect in modList, and updateModStats sums them by stat into modLvs. Whatever
 * edits the list through addMod(string) must call it afterwards, while addMod() does so itself.
 * Affixes are rolled only once the player's progress has unlocked them.
 */
namespace Tarnix;

// How a new add-on is rolled. Saved shop seeds rely on the order of these draws.
public sealed partial class EqpAttr
{
    const float SuffixChance = 0.25f, PrefixChance = 0.1f, RarePrefixChance = 0.01f;

    /// <summary>With this many mods, a random mod raises one of them instead of adding another.</summary>
    const int FullModCount = 4;

    /// <summary>
    /// They add up to 100, and the position is the suffix's enum value. Position 1 has weight 20,
    /// so with the 0.25 chance it comes up on 5% of new add-ons.
    /// </summary>
    static readonly float[] SuffixWeights = [50, 20, 15, 5, 4, 3, 2, 1];

    string RarePrefixKey => "Pfx_Rare" + rarePrefixID;

    /// <summary>A new add-on with random affixes, as a battle drops it.</summary>
    public static EqpAttr Roll(string eqpID, int rank)
    {
        var ea = new EqpAttr { isNew = true };
        // Has to run first, because createRandomMod looks up its row by the eqpID set here.
        ea.setAttr(eqpID, rank);
        ea.createRandomMod();
        return ea;
    }

    public void setAttr(string eqpID, int rank)
    {
        (this.eqpID, this.rank, crntLv, crntExp, prefixType) = (eqpID, rank, 1, 0, PrefixType.None);
        // Before affixes are unlocked, && skips the draw altogether, so the later draws move up by
        // one.
        if (DngnMgr.Inst.CanAddAffix && Rand.Value < SuffixChance)
            suffixType = (SuffixType)UtilityMgr.GetWeightedIndex(SuffixWeights, 0);
        restoreAttr();
        coef = isRare == -1 ? Rand.Range(0.8f, 1.2f) : Rand.Range(0.4f, 3.6f);
    }

    public void createRandomMod()
    {
        // An ID without a row leaves the add-on with no mods.
        if (DBMgr.Inst.getEqp(eqpID) is not { } row)
            return;
        addFirstMod(row);
        if (DngnMgr.Inst.CanAddAffix)
        {
            if (Rand.Value < PrefixChance)
            {
                prefixType = UtilityMgr.GetRandomEnum<PrefixType>(1);
                applyAffix(prefixType.ToString());
            }

            // Rolled apart from the ordinary prefix, so one add-on in a thousand gets both.
            if (Rand.Value < RarePrefixChance)
            {
                rarePrefixID = Rand.Range(0, RarePrefixCount);
                applyAffix(RarePrefixKey);
            }
        }

        updateModStats();
    }

    /// <summary>Gives the add-on exactly these affixes, and rebuilds its mods from them.</summary>
    public void createFixedMod(int rarePrefixID, PrefixType prefixType, SuffixType suffixType)
    {
        if (DBMgr.Inst.getEqp(eqpID) is not { } row)
            return;
        (this.rarePrefixID, this.prefixType, this.suffixType) = (rarePrefixID, prefixType, suffixType);
        // Without this, addMod would raise the levels of the old mods instead of starting afresh.
        // An affix with random mods still draws them anew.
        modList.Clear();
        addFirstMod(row);
        if (HasRarePrefix)
            applyAffix(RarePrefixKey);
        if (HasPrefix)
            applyAffix(prefixType.ToString());
        updateModStats();
    }

    public void changeAffix(SuffixType affixType)
    {
        suffixType = affixType;
        updateModStats();
    }

    public void addMod(string modStr)
    {
        var added = ModAttr.Parse(modStr);
        // A stat already in the list gains the levels, so a mod of 2 on top of 1 becomes a single
        // entry of 3. FullModCount isn't checked here, so fixed mods can take the list past 4.
        if (modList.Find(mod => mod.modStats == added.modStats) is { } existing)
            existing.addModLv(added.lv);
        else
            modList.Add(added);
    }

    public void addMod()
    {
        // Below the limit a new entry is added even if its stat is already there; updateModStats
        // sums the two.
        if (modList.Count >= FullModCount)
            Rand.Pick(modList).addModLv(1);
        else
            modList.Add(new ModAttr().setMod(UtilityMgr.GetRandomEnum<Stats>(0), 1));
        updateModStats();
    }

    public void updateModStats()
    {
        Array.Clear(modLvs);
        foreach (var mod in modList)
            modLvs[(int)mod.modStats] += mod.lv;
    }

    void addFirstMod(EqpDB row)
    {
        if (row.firstMod != "")
            addMod(row.firstMod);
    }

    void applyAffix(string key)
    {
        var affix = new AffixDB(key);
        foreach (string modStr in affix.fixedMod)
            addMod(modStr);
        // Each random mod has an even chance: with randMod at 2, none comes in a quarter of cases,
        // one in half and both in a quarter.
        for (int i = 0; i < affix.randMod; i++)
        {
            if (Rand.Value < 0.5f)
                addMod();
        }
    }
}
