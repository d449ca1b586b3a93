/*
 * Runs a visit to one shop. setPnl takes the shop level, loads its seed, makes the products and
 * then puts the saved stock and discounts in place of the drawn ones. Each change of selection
 * goes through select, which redraws the details, sums and slots from crntProductIndex. Buying
 * marks the slot as sold and saves; restocking changes the seed and opens the shop again.
 */
namespace Tarnix;

/// <summary>Sells up to ten add-ons, each once, until the player pays for fresh stock.</summary>
public sealed partial class ShopPnlCtrl : PnlBase
{
    const float DiscountPerStep = 0.3f, SoldAlpha = 0.3f;

    /// <summary>
    /// Indexed by a slot's discount steps, so it needs an entry for each of 0 to DeepestDiscount,
    /// and its percentages must agree with DiscountPerStep.
    /// </summary>
    static readonly string[] DiscountTags = ["", "<size=80%><#ff0>-30%", "<size=80%><#fa0>-60%", "<size=80%><#f60>-90%"];

    /// <summary>In red stones.</summary>
    public int rerollCost = 100;
    public int shopID;
    public int crntProductIndex = -1;

    /// <summary>
    /// Null while the index is -1, which also makes the discount, the list price and the total 0.
    /// </summary>
    public EqpAttr? crntEqp => crntProductList.ElementAtOrDefault(crntProductIndex);
    public float crntDiscount => discount.ElementAtOrDefault(crntProductIndex) * DiscountPerStep;
    /// <summary>
    /// The cut is rounded down, not the total: one step on a price of 99 takes off 29, not 29.7,
    /// and leaves 70.
    /// </summary>
    public int crntTotal => ListPrice - Rounding.Floor(crntDiscount * ListPrice);

    int ListPrice => crntEqp?.getPrice() ?? 0;

    public override void setPnl() => setPnl(shopID);

    public void setPnl(int shopLv)
    {
        shopID = shopLv;
        loadSeed();
        if (!createProduct())
        {
            ViewMgr.Inst.toast("UI_NoVideoAd");
            return;
        }

        // Must follow createProduct, which fills both arrays afresh from the seed and would
        // otherwise undo what is loaded here.
        loadStockNum();
        select(-1);
        rerollBtn.Text = "<sprite=25> " + rerollCost;
        backdrop.ShowCurrentArea();
        base.setPnl();
    }

    public void resetInspector() => UtilityMgr.SetAllChildToList(productBtnContainer, productBtns);

    protected override void OnStart()
    {
        Bind(closeBtn.OnClick, () => PlayerMgr.Inst.hideMenuPnl(MenuType.SHOP));
        Bind(doBuyBtn.OnClick, buy);
        Bind(rerollBtn.OnClick, reroll);
        this.BindEach(productBtns, slot =>
        {
            if (stockNum[slot] == OnSale)
                select(slot);
            else
                ViewMgr.Inst.toast("UI_NoVideoAd");
        });
    }

    void select(int slot)
    {
        // Set first, because the three updates read it.
        crntProductIndex = slot;
        updateDes();
        updatePrice();
        updateProductBtns();
    }

    void buy()
    {
        // Payment is tested last, since that test also takes the money: without a choice or room
        // in the inventory, nothing is spent.
        if (crntEqp is not { } product || !InvMgr.Inst.canAddToInv(withAlart: true) || !DataMgr.Inst.cnsmMoney(crntTotal, withAlart: true, withUpdate: true))
            return;
        var bought = product.Clone();
        bought.isNew = true;
        InvMgr.Inst.addEqpToInv(bought, withSave: true);
        stockNum[crntProductIndex] = Sold;
        saveStockNum();
        select(-1);
        AudioMgr.Inst.requestSfx(SfxType.Equip, withThrottle: true);
    }

    void reroll()
    {
        if (!DataMgr.Inst.cnsmStone(rerollCost, withAlart: true, withUpdate: true))
            return;
        // Both steps come before setPnl, which reads the seed back; with the old arrays still
        // saved, sold slots would carry over to the new products.
        changeSeed();
        delStockNum();
        setPnl();
    }

    void updateDes() => eqpInfo.setPnl(crntEqp);

    void updatePrice()
    {
        int cut = ListPrice - crntTotal;
        (priceText.Text, totalText.Text) = (ListPrice.ToString(), crntTotal.ToString());
        (discountLabelText.Text, discountText.Text) = cut > 0 ? ($"{crntDiscount * 100:N0}% Discount", "- " + cut) : ("<#888>No Discount", "");
        doBuyBtn.Text = "<sprite=24> " + (crntEqp == null ? "---" : totalText.Text);
    }

    void updateProductBtns()
    {
        foreach (var (slot, btn) in productBtns.Index())
        {
            btn.Alpha = stockNum[slot] == Sold ? SoldAlpha : 1;
            // crntProductList has a product for an empty slot too, so it is stockNum that decides
            // what is shown.
            if (stockNum[slot] == NoProduct)
            {
                btn.initBtn();
                continue;
            }

            btn.setBtn(crntProductList[slot], isSelected: slot == crntProductIndex);
            btn.ULText.Text = DiscountTags[discount[slot]];
        }
    }
}
