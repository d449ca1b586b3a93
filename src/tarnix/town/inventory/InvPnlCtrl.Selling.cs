/*
 * Sells either the one selected add-on or a batch gathered in multi-select mode. forSale chooses
 * between them by the current mode, and both the price text and the sale read its answer, so the
 * price shown is for what would be sold. The batch and the rarity flags are shared state, and
 * clearMultiSel empties both together whenever the mode is set or a sale succeeds.
 */
namespace Tarnix;

// Selling the selected add-on, or many at once.
public sealed partial class InvPnlCtrl
{
    const int RarityCount = 5;

    public readonly List<EqpAttr> multiSelList = [];

    /// <summary>From rarity 1: that rarity was selected as a whole.</summary>
    readonly bool[] raritySelFlag = new bool[RarityCount];

    public void enableMultiSel() => setMultiSel(true);

    public void disableMultiSel() => setMultiSel(false);

    /// <summary>
    /// Draws on filteredList alone, so add-ons hidden by the filter are not added. The Contains
    /// test keeps out those already picked one by one, which would otherwise be listed and priced
    /// twice.
    /// </summary>
    public void addRarityToMultiSel(int rarity) =>
        multiSelList.AddRange(filteredList.FindAll(ea => ea.IsFree && ea.getRarity() == rarity && !multiSelList.Contains(ea)));

    /// <summary>
    /// Unlike adding, this ignores the filter and also drops add-ons of that rarity that were
    /// picked singly.
    /// </summary>
    public void removeRarityFromMultiSel(int rarity) => multiSelList.RemoveAll(ea => ea.getRarity() == rarity);

    public void updateRaritySelBtns()
    {
        foreach (var (btn, isOn) in raritySelBtns.Zip(raritySelFlag))
            btn.setBtn(isOn);
    }

    public void updateMultiSelCount() => eqpInfo.eqpDesText.Text = multiSelList.Count == 0
        ? "<#aaa>" + getLang("UI_InMultiSelect")
        : $"<#aaa> {getLang("UI_MultiSelectCount")} x {multiSelList.Count}";

    public void updatePriceText()
    {
        var offered = forSale();
        // Sum over int throws on overflow, so each price is widened to long first.
        priceText.Text = offered.Count == 0 ? "" : $"<sprite=24>{offered.Sum(ea => (long)ea.getSellPrice()):N0}";
    }

    void bindSelling()
    {
        Bind(discardBtn.OnClick, sell);
        Bind(multiSelBtn.OnClick, () => setMultiSel(mode != InvMode.MultiSel));
        this.BindEach(raritySelBtns, toggleRarity);
    }

    List<EqpAttr> forSale() => mode switch
    {
        InvMode.MultiSel => multiSelList,
        InvMode.None when crntEqp is { isSet: true } => [crntEqp],
        _ => [],
    };

    void sell()
    {
        // In multi-select mode this is multiSelList itself and not a copy, so the list must not be
        // cleared before sellAddons has returned.
        var offered = forSale();
        if (offered.Count == 0)
            ViewMgr.Inst.toast("UI_NothingIsSelected");
        long total = InvMgr.Inst.sellAddons(offered);
        if (total == 0)
            return;

        SaveMgr.Inst.saveEqpList(withLog: true);
        ViewMgr.Inst.showMsg($"{getLang("UI_AddonSold")}\n<sprite=24>{total}", 1);
        grid.crntPage = 0;
        clearMultiSel();
        readInventory();
    }

    void setMultiSel(bool isOn)
    {
        (mode, multiSelPnl.Active, crntEqp) = (isOn ? InvMode.MultiSel : InvMode.None, isOn, null);
        multiSelBtn.Tone = isOn ? Tone.Lit : Tone.Normal;
        clearMultiSel();
        refresh();
    }

    void clearMultiSel()
    {
        multiSelList.Clear();
        Array.Clear(raritySelFlag);
        updateRaritySelBtns();
    }

    void toggleMultiSel(EqpAttr ea)
    {
        if (!ea.IsFree)
            ViewMgr.Inst.toast("UI_IsEqpedOrLocked");
        else if (!multiSelList.Remove(ea))
            multiSelList.Add(ea);
    }

    /// <summary>
    /// Buttons count from 0 and rarities from 1, so index 2 flips raritySelFlag[2] and adds or
    /// removes rarity 3.
    /// </summary>
    void toggleRarity(int index)
    {
        raritySelFlag[index] = !raritySelFlag[index];
        if (raritySelFlag[index])
            addRarityToMultiSel(index + 1);
        else
            removeRarityFromMultiSel(index + 1);
        updateRaritySelBtns();
        refresh();
    }
}
