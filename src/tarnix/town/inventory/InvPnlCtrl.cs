/*
 * Runs the inventory panel in three modes that share one grid and one selection. setPnl stores the
 * mode and switches between the layout for filling a slot and the one for browsing. A click in the
 * grid reaches pick, which changes crntEqp or the multi-select list, and refresh then redraws the
 * description and the grid from that state. Equipping closes the panel, while locking saves the
 * list and leaves it open.
 */
namespace Tarnix;

/// <summary>
/// None inspects one add-on at a time, Equip picks one for a character's slot, and MultiSel gathers
/// several for a sale.
/// </summary>
public enum InvMode { None, Equip, MultiSel }

/// <summary>Lists every add-on, to be inspected, locked and sold, or to be picked for a character's slot.</summary>
public sealed partial class InvPnlCtrl : PnlBase
{
    public InvMode mode;

    /// <summary>The selected add-on, and the one that the slot being filled holds now.</summary>
    public EqpAttr? crntEqp, eqpForDiff;

    public override void setPnl() => setPnl(InvMode.None, null);

    /// <summary>
    /// The add-on passed in is the one the slot holds now, kept for the comparison; it may be null
    /// for an empty slot.
    /// </summary>
    public void setPnl(InvMode mode, EqpAttr? ea)
    {
        bool isEquip = mode == InvMode.Equip;
        (this.mode, eqpForDiff) = (mode, ea);
        eqpInfo2.Active = slotCard.Active = equipInstText.Active = equipBtn.Active = isEquip;
        eqpInfo.Active = menuBtns.Active = instText.Active = !isEquip;
        if (isEquip && PlayerMgr.Inst is { crntPlayer: { } pa, crntAddOnSlot: var slot })
            slotCard.setPnl(pa, slot, ea);

        readInventory();
        // An empty inventory only brings a toast; the panel opens all the same.
        if (crntEqpList.Count == 0)
            ViewMgr.Inst.toast("UI_NoAddon");
        base.setPnl();
    }

    public override void initPnl()
    {
        (crntEqpList, filteredList, crntEqp) = ([], [], null);
        InvMgr.Inst.makeAllAsRead();
        SaveMgr.Inst.saveEqpList(withLog: true);
        base.initPnl();
    }

    public void updateDes()
    {
        (mode == InvMode.Equip ? eqpInfo2 : eqpInfo).setPnl(crntEqp);
        if (mode == InvMode.MultiSel)
            updateMultiSelCount();
        // Outside Equip mode eqpForDiff is normally null, and compare then shows an empty text.
        slotCard.compare(eqpForDiff, crntEqp);
        equipBtn.isInteractable = crntEqp != null;

        bool isLocked = crntEqp is { isLocked: true };
        lockBtn.Text = $"<sprite={(isLocked ? AssetSpr.Locked : AssetSpr.Unlocked)}> {getLang(isLocked ? "UI_Unlock" : "UI_Lock")}";
        updatePriceText();
    }

    protected override void OnStart()
    {
        Bind(closeBtn.OnClick, close);
        Bind(grid.OnPick, pick);
        // The null-forgiving mark relies on updateDes, which makes this button interactable only
        // while something is selected.
        Bind(equipBtn.OnClick, () => equip(crntEqp!));
        Bind(lockBtn.OnClick, toggleLock);
        bindListing();
        bindSelling();
    }

    // The description comes first: it clears the new mark that the grid would show.
    void refresh()
    {
        updateDes();
        grid.setList(filteredList);
    }

    void setInvBtn(InvBtnCtrl btn, EqpAttr ea)
    {
        btn.setBtn(ea, isSelected: ea == crntEqp || multiSelList.Contains(ea));
        btn.bonusImg.Active = mode == InvMode.Equip && slotCard.givesBonus(ea);
    }

    void pick(EqpAttr ea)
    {
        // In Equip mode the first click on an add-on selects it and a second click on the same one
        // equips it, just as the button does.
        if (mode == InvMode.Equip && ea == crntEqp)
        {
            equip(ea);
            return;
        }

        if (mode == InvMode.MultiSel)
            toggleMultiSel(ea);
        else
            crntEqp = ea;
        refresh();
    }

    void equip(EqpAttr ea)
    {
        // An add-on already worn is refused with its owner's name, and the panel stays open for
        // another choice.
        if (ea.IsEqped)
        {
            ViewMgr.Inst.showMsg($"{getLang("UI_Eqped")} : {PlayerMgr.Inst.getNameByCharID(ea.owner)}", 1);
            return;
        }

        PlayerMgr.Inst.setAddOnToCrntAddOnSlot(ea);
        AudioMgr.Inst.requestSfx(SfxType.Equip, withThrottle: true);
        closePnl();
    }

    void toggleLock()
    {
        // Multi-select mode keeps crntEqp null, because setMultiSel clears it and pick then fills
        // only the list, so the lock button ends in the toast there.
        if (crntEqp != null)
            crntEqp.toggleLock();
        else
            ViewMgr.Inst.toast(mode == InvMode.MultiSel ? "UI_NoLockWhileMultiSel" : "UI_NothingIsSelected");
        refresh();
        SaveMgr.Inst.saveEqpList(withLog: true);
    }

    // Gear edit is still open beneath the Equip mode, so the header keeps its title.
    void close()
    {
        // Must be read before disableMultiSel, which sets the mode to None; read afterwards, the
        // panel would always take the hideMenuPnl path.
        bool isOverGearEdit = mode == InvMode.Equip;
        disableMultiSel();
        if (isOverGearEdit)
            closePnl();
        else
            PlayerMgr.Inst.hideMenuPnl(MenuType.INVENTORY);
    }
}
