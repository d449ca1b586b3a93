/*
 * Draws the add-on slots of the gear-edit panel from the state in PlayerMgr and sends clicks back
 * to it. The selected character, slot index and add-on are all read from there, so a change shows
 * only once the matching update method has run. OnStart calls bindSlotBtns to wire the buttons,
 * and handlers that need a character go through bindToSelected. Those that alter gear also save,
 * through toggleKeep or changeAddOns.
 */
namespace Tarnix;

// The nine slots, the bonuses of the selected one, and the box that shows its add-on.
public sealed partial class CharEditPnlCtrl
{
    static int Slot => Players.crntAddOnSlot;

    public void updateSGInfoAndAddOnSlot()
    {
        sheet.updateSGInfo();
        var pa = Players.crntPlayer;
        foreach (var (i, btn) in addOnBtns.Index())
        {
            // A button's index is its slot index. With nobody selected, each slot is drawn as
            // open, unselected and empty, and the container is disabled further down.
            btn.setSlot(Color.White, isUnlocked: pa?.slotIsUnlocked(i) ?? true, isSelected: pa != null && i == Slot);
            btn.setBind(pa?.bindFlag[i] ?? false);
            if (pa?.addOnIsSet(i) == true)
                btn.setAddOn(pa.getAddOn(i)!);
            else
                btn.removeAddOn();
        }

        addOnBtnContainer.Interactable = openEditBtn.isInteractable = slotInfoBtn.isInteractable = pa != null;
        // Read after the assignment above, so the slots share whatever opacity the button has by
        // then.
        addOnBtnContainer.Alpha = openEditBtn.Alpha;
    }

    public void updateAddOnInfo()
    {
        if (Players.crntPlayer is not { } pa)
            return;
        Players.crntAddOn = pa.getAddOn(Slot);
        updateBindBtn();
        addOnInfo.setPnl(Players.crntAddOn);
        removeBtn.isInteractable = addOnInfo.isSet;
        if (addOnInfo.isSet)
            return;

        // These lines replace the texts of an empty slot, so they have to follow setPnl. Slot
        // counts from 0, so index 0 is shown as 1.
        bool isOpen = pa.slotIsUnlocked(Slot);
        addOnInfo.nameText.Text = $"<#aaa>スロット {Slot + 1}";
        addOnInfo.eqpDesText.Text = isOpen ? "<#aaa>何もセットされていません" : "<#aaa>ロックされています";
        addOnInfo.modText.Text = isOpen ? getLang("UI_SlotIsEmpty") : whenSlotOpens();
    }

    public void updateSlotBonus() => slotDesText.Text = Players.getSlotBonusStr(Players.crntPlayer, Slot, isPlane: false);

    public void updateBindBtn()
    {
        bool isKept = Players.crntPlayer?.bindFlag[Slot] ?? false;
        bindImg.Sprite = SprMgr.Inst.getAssetSpr(isKept ? AssetSpr.KeepOn : AssetSpr.KeepOff);
        bindBtn.Tone = isKept ? Tone.Lit : Tone.Normal;
    }

    public void hideAddOnEditPnl() => showAddOnBox(false);

    public void resetAddOnBtns() => UtilityMgr.SetAllChildToList(addOnBtnContainer, addOnBtns);

    static string whenSlotOpens() => formatLang("UI_SlotOpensAt", Slot + 1);

    public static void showSlotDetail(PlayerAttr pa) =>
        ViewMgr.Inst.showSimpleDialog(getLang("UI_SlotBonus"), pa.slotIsUnlocked(Slot) ? $"{Players.getSlotDetailStr(pa, Slot)}\n<size=7><#9fe0ea>{getLang("UI_Help_SlotBonus")}" : whenSlotOpens());

    void bindSlotBtns()
    {
        Bind(openEditBtn.OnClick, () => showAddOnBox(true));
        Bind(closeEditBtn.OnClick, hideAddOnEditPnl);
        foreach (var (i, btn) in addOnBtns.Index())
            bindToSelected(btn, pa => chooseSlot(pa, i));
        bindToSelected(slotInfoBtn, showSlotDetail);
        bindToSelected(bindBtn, toggleKeep);
        bindToSelected(removeBtn, _ => changeAddOns(Players.removeCrntAddOnFromCrntPlayer));
        bindToSelected(removeAllBtn, _ => changeAddOns(Players.removeAllAddOnFromCrntPlayer));
        bindToSelected(autoBtn, pa => changeAddOns(pa.setBestAddOn));
    }

    /// <summary>
    /// Looks the character up at the click, not at binding, so the handler gets whoever is selected
    /// by then. With nobody selected the click does nothing.
    /// </summary>
    void bindToSelected(BtnBase btn, Action<PlayerAttr> handler) => Bind(btn.OnClick, () =>
    {
        if (Players.crntPlayer is { } pa)
            handler(pa);
    });

    void showAddOnBox(bool isShown)
    {
        addOnBox.Active = closeEditBtn.Active = isShown;
        charSelBtnContainer.Active = openEditBtn.Active = !isShown;
    }

    /// <summary>
    /// The first click on a slot selects it, even a locked one, whose text then tells when it
    /// opens. A click on the slot already selected opens the inventory, if the slot is unlocked.
    /// </summary>
    void chooseSlot(PlayerAttr pa, int slot)
    {
        if (slot != Slot)
        {
            Players.crntAddOnSlot = slot;
            updateAddOnInfo();
            updateSlotBonus();
        }
        else if (pa.slotIsUnlocked(slot))
        {
            InvMgr.Inst.invPnl.setPnl(InvMode.Equip, pa.addOnIsSet(slot) ? pa.getAddOn(slot) : null);
        }

        updateSGInfoAndAddOnSlot();
    }

    void toggleKeep(PlayerAttr pa)
    {
        if (pa.toggleBindFlag(Slot))
            ViewMgr.Inst.toast("UI_IsBinded");
        updateBindBtn();
        updateSGInfoAndAddOnSlot();
        SaveMgr.Inst.savePlayerList(withLog: true);
    }

    /// <summary>
    /// The change has to run first, so that the save and the redraw both see its result. The whole
    /// panel is redrawn because stats and mods can change along with the slots.
    /// </summary>
    void changeAddOns(Action change)
    {
        change();
        SaveMgr.Inst.saveLists(withLog: false);
        updatePnl();
    }
}
