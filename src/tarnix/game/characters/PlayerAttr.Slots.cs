namespace Tarnix;

// The nine add-on slots. Every change of equipment leaves the stats recomputed; the caller saves.
public sealed partial class PlayerAttr
{
    public bool addOnIsSet(int index) => addOnList[index] is { isSet: true };

    public EqpAttr? getAddOn(int index) => addOnList[index];

    public bool slotIsUnlocked(int index) => index < replicaGear.MajorLv;

    public bool toggleBindFlag(int slot) => bindFlag[slot] = !bindFlag[slot];

    public IEnumerable<SlotAttr> getSlotBonuses(int slot) => slotBonus.Where(bonus => bonus.slot == slot);

    public SklAttr? getSkl(string sklID) => sklList.Find(skl => skl.sklID == sklID);

    public List<EqpType> getSlotEqpType(int slot) => slotConditionsAs<EqpType>(slot);

    public List<MatType> getSlotMatType(int slot) => slotConditionsAs<MatType>(slot);

    /// <summary>Puts an add-on into a slot, and releases the one that was there.</summary>
    public void setEqp(EqpAttr ea, int slot)
    {
        release(slot);
        (addOnList[slot], ea.owner, ea.slot) = (ea, charID, slot);
        updateEqpStats();
    }

    public void removeEqp(EqpAttr ea)
    {
        if (Array.IndexOf(addOnList, ea) is >= 0 and int slot)
            release(slot);
        updateEqpStats();
    }

    public void removeAllEqp()
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (!bindFlag[slot])
                release(slot);
        }

        updateEqpStats();
    }

    /// <summary>Fills the open slots that are not kept, in order, with the strongest add-ons that nobody wears.</summary>
    public void setBestAddOn()
    {
        removeAllEqp();
        for (int slot = 0; slotIsUnlocked(slot); slot++)
        {
            if (!bindFlag[slot] && InvMgr.Inst.findBestEqp(charID, getSlotEqpType(slot), getSlotMatType(slot)) is { } best)
                setEqp(best, slot);
        }
    }

    /// <summary>Grows the worn add-ons that can grow. The caller recomputes the stats.</summary>
    public void addExpToEqp(int num, bool withNotif)
    {
        foreach (var ea in wornAddOns().Where(ea => ea.CanGrow))
        {
            int before = ea.crntLv;
            ea.addExp(num);
            if (withNotif && ea.crntLv > before)
                BattleMgr.Inst.Notif("Level Up! " + ea.getName(), AssetSpr.Notice);
        }
    }

    IEnumerable<EqpAttr> wornAddOns() => addOnList.OfType<EqpAttr>().Where(ea => ea.isSet);

    List<T> slotConditionsAs<T>(int slot) where T : struct, Enum =>
        [.. getSlotBonuses(slot).Select(bonus => bonus.condition.As<T>()).Where(value => !value.Equals(default(T)))];

    void release(int slot)
    {
        if (addOnList[slot] is { } ea)
            ea.owner = ea.slot = -1;
        addOnList[slot] = null;
    }
}
