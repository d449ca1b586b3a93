namespace Tarnix;

/// <summary>Checks add-ons as they come from a save file.</summary>
static class SavedAddOns
{
    // Far beyond anything the game gives out, yet small enough for no stat to overflow.
    const int HighestRank = 999, HighestLevel = 999, HighestCoef = 10;

    /// <summary>Brings every value back into its range, and drops the add-ons that the game does not know.</summary>
    public static List<EqpAttr> Mend(List<EqpAttr> addOns, Repair repair) => addOns.FindAll(ea => Mend(ea, repair));

    static bool Mend(EqpAttr ea, Repair repair)
    {
        string id = ea.eqpID;
        if (DBMgr.Inst.getEqp(id) == null)
        {
            repair.Report($"there is no add-on '{id}'");
            return false;
        }

        ea.rank = repair.Clamp(ea.rank, 1, HighestRank, id + " rank");
        ea.coef = repair.Unless(ea.coef is > 0 and <= HighestCoef, ea.coef, 1, id + " coef");
        ea.crntLv = repair.Clamp(ea.crntLv, 1, HighestLevel, id + " crntLv");
        ea.crntExp = repair.Clamp(ea.crntExp, 0, int.MaxValue, id + " crntExp");
        ea.rarePrefixID = repair.Unless(ea.rarePrefixID is >= -1 and < EqpAttr.RarePrefixCount, ea.rarePrefixID, -1, id + " rarePrefixID");
        ea.prefixType = repair.Unless(Enum.IsDefined(ea.prefixType), ea.prefixType, PrefixType.None, id + " prefixType");
        ea.suffixType = repair.Unless(Enum.IsDefined(ea.suffixType), ea.suffixType, SuffixType.None, id + " suffixType");
        if (ea.modList.RemoveAll(mod => !IsSound(mod)) > 0)
            repair.Report(id + " had an impossible mod");

        if (ea.IsEqped && !(ea.slot >= 0 && PlayerMgr.Inst.getPlayerAttr(ea.owner)?.slotIsUnlocked(ea.slot) == true))
        {
            repair.Report($"{id} was worn by character {ea.owner} in slot {ea.slot}");
            ea.owner = ea.slot = -1;
        }

        return true;
    }

    static bool IsSound(ModAttr? mod) => mod is { lv: >= 1 and <= HighestLevel } && Enum.IsDefined(mod.modStats) && float.IsFinite(mod.bsVal + mod.dlVal);
}
