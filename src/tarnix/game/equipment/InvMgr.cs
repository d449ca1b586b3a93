namespace Tarnix;

/// <summary>Owns every add-on that the player holds. Worn ones stay in the list; the characters' slots only refer to them.</summary>
public sealed class InvMgr : SingletonBase<InvMgr>
{
    public const int INV_CAP = 400;

    /// <summary>The most add-ons that one forging can spend.</summary>
    public const int MaxMaterials = 6;

    public List<EqpAttr> eqpList = [];
    public required InvPnlCtrl invPnl;

    /// <summary>The size of one run's loot bag.</summary>
    public int maxBagCap = 20;
    public readonly List<EqpAttr> bulk = [];
    int crntSort;
    SortType lastSort;

    /// <summary>The order of the last sort, or none when the list is not in that order any more.</summary>
    public SortType? OrderInForce => eqpList.SequenceEqual(eqpList.Sorted(lastSort)) ? lastSort : null;

    public void OnLoadDone()
    {
        eqpList = SaveMgr.Inst.mend(SaveKey.EqpList, repair => SavedAddOns.Mend(eqpList, repair));
        foreach (var ea in eqpList)
        {
            ea.restoreAttr();
            PlayerMgr.Inst.resetEqpToPlayer(ea);
        }
    }

    public bool canAddToInv(bool withAlart)
    {
        bool hasRoom = eqpList.Count < INV_CAP;
        if (!hasRoom && withAlart)
            ViewMgr.Inst.toast("UI_InventoryIsFull");
        return hasRoom;
    }

    public bool addEqpToInv(EqpAttr ea, bool withSave)
    {
        bool added = canAddToInv(withAlart: false);
        if (added)
            eqpList.Add(ea);
        if (withSave)
            SaveMgr.Inst.saveEqpList(withLog: true);
        return added;
    }

    public void removeAddon(EqpAttr ea) => eqpList.Remove(ea);

    /// <summary>The live list, or a new list of the add-ons that are neither worn nor locked.</summary>
    public List<EqpAttr> referEqpList(bool hideLocked) => hideLocked ? eqpList.FindAll(ea => ea.IsFree) : eqpList;

    public void sortEqpList(SortType sortType) => (eqpList, lastSort) = (eqpList.Sorted(sortType), sortType);

    /// <summary>Sorts by the next <see cref="SortType"/> in turn, and returns it.</summary>
    public SortType sortEqpList()
    {
        crntSort = (crntSort + 1) % ((int)SortType.Ability + 1);
        sortEqpList((SortType)crntSort);
        return (SortType)crntSort;
    }

    /// <summary>The strongest add-on that nobody wears. Meeting the slot's conditions is left to the player.</summary>
    public EqpAttr? findBestEqp(int owner, List<EqpType> eqpTypes, List<MatType> matTypes) =>
        eqpList.Where(ea => !ea.IsEqped).MaxBy(ea => ea.getAbility());

    /// <summary>Forging material worth <paramref name="need"/>, taken in list order.</summary>
    public List<EqpAttr> autoSelect(int need, bool canExceed)
    {
        List<EqpAttr> taken = [];
        int total = 0;
        foreach (var ea in referEqpList(hideLocked: true))
        {
            if (total + ea.getMatVal() > need && !canExceed)
                continue;
            taken.Add(ea);
            total += ea.getMatVal();
            if (total >= need || taken.Count == MaxMaterials)
                break;
        }

        return taken;
    }

    public void makeAllAsRead() => eqpList.ForEach(ea => ea.isNew = false);

    /// <summary>Sells an add-on and returns the money it paid, or refuses with a toast and returns 0. The caller saves the list.</summary>
    public int sellAddon(EqpAttr? ea) => (int)sellAddons([ea]);

    /// <summary>As <see cref="sellAddon"/> for each, but paid in one sum, so that the money is written to the disk once.</summary>
    public long sellAddons(IEnumerable<EqpAttr?> addOns)
    {
        long total = addOns.Sum(ea => (long)handOver(ea));
        if (total > 0)
            DataMgr.Inst.addMoney(int.CreateSaturating(total), withSave: true);
        return total;
    }

    public string getDiff(EqpAttr ea1, EqpAttr ea2) => EqpText.Changes(stat => ea2.getMainStats((int)stat) - ea1.getMainStats((int)stat), " ");

    public void startBulkSelect() => bulk.Clear();

    public void addBulkSelect(EqpAttr ea) => bulk.Add(ea);

    // Takes an add-on out of the list and returns what is owed for it.
    int handOver(EqpAttr? ea)
    {
        if (ea is not { isSet: true } || !eqpList.Contains(ea))
            return refuse("UI_NothingIsSelected");
        if (!ea.IsFree)
            return refuse("UI_IsEqpedOrLocked");

        removeAddon(ea);
        return Math.Max(1, ea.getSellPrice());
    }

    static int refuse(string key)
    {
        ViewMgr.Inst.toast(key);
        return 0;
    }
}
