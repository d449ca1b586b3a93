namespace Tarnix;

// The character, slot and add-on that the town's screens have selected, and what can be done to them.
public sealed partial class PlayerMgr
{
    /// <summary>The forge level's cap, and the material value that the next version costs, by gear version.</summary>
    public static readonly IReadOnlyList<int> maxMinorLv = [0, 10, 20, 30, 40, 50, 60, 70, 80, 999];
    public static readonly IReadOnlyList<int> upgradeCost = [0, 12, 18, 24, 30, 36, 42, 48, 54, 0];

    const float EquipToastSeconds = 3;

    public PlayerAttr? crntPlayer;
    public int crntAddOnSlot = -1;
    public EqpAttr? crntAddOn;

    public void setCrntPlayer(PlayerAttr? pa) => crntPlayer = pa;

    public void setCrntPlayer(int charID) => crntPlayer = getPlayerAttr(charID);

    public void initCrntPlayer() => crntPlayer = null;

    public void setCrntPlayerAddOnToCrntAddOn()
    {
        if (crntAddOnSlot != -1 && crntPlayer?.addOnIsSet(crntAddOnSlot) == true)
            crntAddOn = crntPlayer.getAddOn(crntAddOnSlot);
    }

    /// <summary>The inventory saves the list as it closes, right after this.</summary>
    public void setAddOnToCrntAddOnSlot(EqpAttr ea)
    {
        if (crntPlayer is not { } pa || crntAddOnSlot == -1)
            return;
        changeAndTell(pa, () => pa.setEqp(ea, crntAddOnSlot), formatLang("UI_SetEquip", ea.getName()));
        crntAddOn = ea;
        charEditPnl.updatePnl();
    }

    public void removeCrntAddOnFromCrntPlayer()
    {
        if (crntPlayer is not { } pa || crntAddOn is not { } ea)
            return;
        changeAndTell(pa, () => pa.removeEqp(ea), formatLang("UI_RemoveEquip", ea.getName()));
        crntAddOn = null;
        SaveMgr.Inst.saveEqpList(withLog: true);
    }

    public void removeAllAddOnFromCrntPlayer()
    {
        if (crntPlayer == null)
            return;
        crntPlayer.removeAllEqp();
        crntAddOn = null;
    }

    /// <summary>Puts a loaded add-on back on its wearer.</summary>
    public void resetEqpToPlayer(EqpAttr ea)
    {
        if (ea.HasOwner)
            getPlayerAttr(ea.owner)?.setEqp(ea, ea.slot);
    }

    /// <summary>Strips the whole party first, so that the earlier positions get the best add-ons.</summary>
    public void setBestAddOnToParty()
    {
        var party = getPartyList();
        party.ForEach(pa => pa.removeAllEqp());
        party.ForEach(pa => pa.setBestAddOn());
        SaveMgr.Inst.saveLists(withLog: false);
    }

    /// <summary>Sets the forge level. On true, the caller spends the materials, recomputes the stats and saves.</summary>
    public bool forgeCrntPlayerSgMinor(int supportVer, int forgedLv)
    {
        if (crntPlayer is not { } pa || forgedLv == pa.MinorLv || !checkSupport(pa, supportVer))
            return false;
        pa.setMinorLvTo(forgedLv);
        return true;
    }

    /// <summary>Raises the gear's version. On true, the caller spends the materials, recomputes the stats and saves.</summary>
    public bool forgeCrntPlayerSgMajor(int supportVer)
    {
        if (crntPlayer is not { replicaGear.MajorIsMax: false } pa || !checkSupport(pa, supportVer))
            return false;
        if (!pa.replicaGear.MinorIsMax)
        {
            ViewMgr.Inst.toast("UI_NeedMaxMinorVer");
            return false;
        }

        pa.setMajorLvTo(pa.MajorLv + 1);
        pa.setMinorLvTo(0);
        return true;
    }

    /// <summary>Whether a forge can work on the character's gear; if not, the player is told.</summary>
    public static bool checkSupport(PlayerAttr pa, int supportVer)
    {
        if (pa.MajorLv > supportVer)
            ViewMgr.Inst.toast("UI_GearVerNotSupport");
        return pa.MajorLv <= supportVer;
    }

    static void changeAndTell(PlayerAttr pa, Action change, string headline)
    {
        int[] before = [.. StatSets.Main.Select(pa.getStats)];
        change();
        ViewMgr.Inst.showMsg($"{headline}\n{EqpText.Changes(stat => pa.getStats(stat) - before[(int)stat], "\n")}", EquipToastSeconds);
    }
}
