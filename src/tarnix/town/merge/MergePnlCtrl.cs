/*
 * Lets the player choose two add-ons, previews their merger and swaps them for it on OK. A click
 * in the grid toggles a material, whose change event leads to showMaterials, and that enables the
 * merge button once both slots are full. merge builds mergedEA and reveals the result view, where
 * a reroll builds another from the same materials. Only accept touches the inventory, so closing
 * before it costs no add-on.
 */
namespace Tarnix;

/// <summary>Turns two add-ons into one: the first, with each of its three affixes taken from either.</summary>
public sealed partial class MergePnlCtrl : PnlBase
{
    public const int RerollCost = 50;

    const float UnusableAlpha = 0.3f;

    /// <summary>The result that waits for OK. It is not in the inventory, and the materials still are.</summary>
    public EqpAttr? mergedEA;

    public bool CanMerge => materials.IsFull;

    public override void setPnl()
    {
        (mergedEA, result.Active) = (null, false);
        materials.clear();
        sortBtn.setBtn(InvMgr.Inst.OrderInForce);
        grid.setList([.. InvMgr.Inst.referEqpList(hideLocked: false)]);
        // Called by hand because clearing the materials raises no change event.
        showMaterials();
        base.setPnl();
    }

    public override void initPnl()
    {
        materials.clear();
        base.initPnl();
    }

    public void doMarge()
    {
        // Needs both slots filled, or the indexing throws; showMaterials enables the merge button
        // only then.
        var (first, second) = (materials.crntMatList[0], materials.crntMatList[1]);
        // Rolls anew at each call, so the three affixes are chosen independently: all three come
        // from the first add-on in about one case of eight.
        EqpAttr either() => Rand.Value < 0.5f ? first : second;

        mergedEA = first.Clone();
        mergedEA.crntExp = 0;
        mergedEA.createFixedMod(either().rarePrefixID, either().prefixType, either().suffixType);
    }

    public void resetInspector()
    {
        materials.resetInspector();
        grid.resetInspector();
    }

    protected override void OnStart()
    {
        Bind(closeBtn.OnClick, () => PlayerMgr.Inst.hideMenuPnl(MenuType.MERGE));
        Bind(grid.OnPick, materials.toggle);
        Bind(materials.OnChange, showMaterials);
        Bind(doMergeBtn.OnClick, merge);
        Bind(mergeOkBtn.OnClick, accept);
        Bind(rerollBtn.OnClick, () =>
        {
            // The null test comes first so that no stones are spent without a result to replace.
            // The first merge is free; only rerolls pay.
            if (mergedEA != null && DataMgr.Inst.cnsmStone(RerollCost, withAlart: true, withUpdate: true))
                merge();
        });
        Bind(sortBtn.OnClick, () =>
        {
            InvMgr.Inst.sortEqpList();
            // Reopening shows the new order, and it also clears the materials chosen so far.
            setPnl();
        });
    }

    void setInvBtn(InvBtnCtrl btn, EqpAttr ea)
    {
        btn.setBtn(ea, materials.crntMatList.Contains(ea));
        btn.Alpha = ea.IsFree ? 1 : UnusableAlpha;
    }

    void showMaterials()
    {
        // Describes the latest choice; with nothing chosen, null is passed.
        eqpInfoPnl.setPnl(materials.crntMatList is [.., var last] ? last : null);
        arrow.Active = doMergeBtn.isInteractable = CanMerge;
        grid.updateInvBtns();
    }

    void merge()
    {
        doMarge();
        foreach (var (info, ea) in matInfoPnls.Zip(materials.crntMatList))
            info.setPnl(ea);
        resutlEqpInfoPnl.setPnl(mergedEA);
        result.Active = true;

        // A reroll can come out the same, so the box itself shows that something happened.
        resutlEqpInfoPnl.CompleteTweens();
        // The earlier fade was completed just before; still running, it would compete with this
        // one for the alpha.
        resutlEqpInfoPnl.Alpha = 0;
        resutlEqpInfoPnl.FadeTo(1, 0.4f);
        AudioMgr.Inst.requestSfx(SfxType.PlayerSkill, withThrottle: true);
    }

    void accept()
    {
        if (mergedEA == null)
            return;
        materials.spend();
        InvMgr.Inst.addEqpToInv(mergedEA, withSave: true);
        AudioMgr.Inst.requestSfx(SfxType.Equip, withThrottle: true);
        // Resets mergedEA to null, so another OK would return at the check above.
        setPnl();
    }
}
