/*
 * Plays the inventory screen: selling, locking, filtering, sorting, paging and equipping. Stock's
 * Add puts add-ons into the running game and returns them, so tests compare the same objects with
 * what the grid shows or with what is still owned. Inventory opens either from the footer or,
 * through OpenForSlot, from a slot on the gear edit screen, where a second click equips.
 */
using static Tarnix.Tests.Stock;

namespace Tarnix.Tests;

public sealed class InventoryScreenTests : IDisposable
{
    /// <summary>
    /// The hero's slot 0 favours helms, which decides the add-on that gets the bonus mark when the
    /// inventory opens for that slot.
    /// </summary>
    readonly TestGame game = Town().WithSlot(Records.Hero, 0, "Helm_DEF_10").Start();

    InvPnlCtrl Inv => game.Views.inventory;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sale_and_a_lock_outlast_a_restart_and_a_locked_add_on_is_not_sold()
    {
        var (kept, sold) = (Add(), Add(rank: 3));
        game.Open(MenuType.INVENTORY);
        game.Click(Inv.discardBtn);
        Assert.Equal(getLang("UI_NothingIsSelected"), game.Toast);

        game.Pick(Inv.grid, kept);
        game.Click(Inv.lockBtn);
        game.Click(Inv.discardBtn);
        Assert.Equal(getLang("UI_IsEqpedOrLocked"), game.Toast);

        game.Pick(Inv.grid, sold);
        // The price is for the latest pick only: the add-on of rank 3 brings 30, and the locked
        // one picked before adds nothing.
        Assert.Equal("<sprite=24>30", Inv.priceText.Text);
        game.Click(Inv.discardBtn);
        Assert.Equal([kept], Inv.grid.Shown());

        game.Start();
        Assert.True(Assert.Single(Owned).isLocked);
        Assert.Equal(30, DataMgr.Inst.moneyNum);
    }

    [Fact]
    public void A_rarity_button_selects_the_free_add_ons_of_its_rarity_and_each_pays_at_least_one()
    {
        var (junk, plain, locked, worn, rare) = (Add(Junk), Add(rank: 4), Add(), Add(), Add());
        (locked.isLocked, rare.suffixType) = (true, SuffixType.Alpha);
        // Equipped add-ons are refused just like locked ones, so the pick of this one below only
        // brings a toast.
        Hero.setEqp(worn, 0);
        game.Open(MenuType.INVENTORY);
        game.Click(Inv.multiSelBtn);
        game.Pick(Inv.grid, plain, rare, worn);
        Assert.Equal(getLang("UI_IsEqpedOrLocked"), game.Toast);

        game.Click(Inv.raritySelBtns[0]);
        // The button adds the missing junk behind what was picked by hand. A second click takes
        // out its own rarity and leaves the rare one, which is of another.
        Assert.Equal([plain, rare, junk], Inv.multiSelList);
        game.Click(Inv.raritySelBtns[0]);
        Assert.Equal([rare], Inv.multiSelList);

        game.Pick(Inv.grid, rare);
        game.Click(Inv.raritySelBtns[0]);
        Assert.Equal("<sprite=24>40", Inv.priceText.Text);
        game.Click(Inv.discardBtn);
        // The price shown was 40, all from the add-on of rank 4. The junk counts as nothing there
        // but pays the minimum of one, which makes 41.
        Assert.EndsWith("<sprite=24>41", game.Toast);
        Assert.Equal([locked, worn, rare], Owned);

        game.Click(Inv.closeBtn);
        game.Open(MenuType.INVENTORY);
        Assert.False(Inv.raritySelBtns[0].ActiveInHierarchy);
    }

    [Fact]
    public void The_total_of_a_huge_sale_does_not_wrap()
    {
        // Each add-on sells for a tenth of its price, 90,000,000, so 30 of them bring
        // 2,700,000,000, which is more than an int can hold.
        Many.Of(30, _ => Add()).ForEach(ea => ea.price = 900_000_000);
        game.Open(MenuType.INVENTORY);
        game.Click(Inv.multiSelBtn);
        game.Click(Inv.raritySelBtns[0]);
        Assert.Equal("<sprite=24>2,700,000,000", Inv.priceText.Text);

        game.Click(Inv.discardBtn);
        Assert.EndsWith(">2700000000", game.Toast);
        // The total is reported in full, but the purse stops at int.MaxValue and does not turn
        // negative.
        Assert.Equal(int.MaxValue, game.Saved(SaveKey.Money)!.GetValue<int>());
    }

    [Fact]
    public void Filters_widen_within_a_group_narrow_across_groups_and_undo_a_sort()
    {
        var (wood, helm, iron, junk) = (Add(WoodShield), Add(IronHelm), Add(IronShield), Add(Junk));
        game.Open(MenuType.INVENTORY);
        game.Click(Inv.sortMenuBtn);
        game.Click(Inv.sortBtns[0]);
        Assert.Equal([iron, helm, wood, junk], Inv.grid.Shown());

        // Two kinds widen the result to either, and the list is back in the order of adding.
        // Shield with Iron below needs both, which leaves out the wood shield and the iron helm.
        Assert.Equal([wood, helm, iron], Filtered(SlotCondition.Shield, SlotCondition.Helm));
        Assert.Equal([iron], Filtered(SlotCondition.Shield, SlotCondition.Iron));
        Assert.Empty(Filtered(SlotCondition.Alpha));

        // The last filter left nothing, so the full list afterwards shows that closing clears the
        // filters.
        game.Click(Inv.closeBtn);
        game.Open(MenuType.INVENTORY);
        Assert.Equal([wood, helm, iron, junk], Inv.grid.Shown());
    }

    [Fact]
    public void Pages_wrap_and_a_kept_page_clamps_when_the_list_has_shrunk()
    {
        int pageSize = Inv.grid.invBtns.Count;
        // Two full pages and one add-on more make three pages, with the last holding a single
        // add-on.
        Many.Of(2 * pageSize + 1, _ => Add());
        game.Open(MenuType.INVENTORY);
        game.Click(Inv.grid.LBtn);
        Assert.Equal([Owned[^1]], Inv.grid.Shown());
        game.Click(Inv.grid.RBtn);
        Assert.Equal("1 / 3", Inv.grid.pageText.Text);

        game.Click(Inv.grid.LBtn);
        game.Click(Inv.closeBtn);
        // One add-on less leaves exactly two pages, so the kept third page no longer exists and
        // the screen must show the second, which is full.
        Owned.RemoveAt(0);
        game.Open(MenuType.INVENTORY);
        Assert.Equal(("2 / 2", pageSize), (Inv.grid.pageText.Text, Inv.grid.Shown().Count));
    }

    [Fact]
    public void A_second_click_equips_unless_someone_wears_the_add_on()
    {
        var (worn, helm) = (Add(), Add(IronHelm));
        Partner.setEqp(worn, 0);
        // A lock guards against sale but must not stop the add-on from being equipped.
        helm.isLocked = true;
        OpenForSlot();
        Assert.Equal([helm], Inv.grid.Shown().Where(ea => Inv.grid.CellOf(ea).bonusImg.Active));
        game.Pick(Inv.grid, worn, worn);
        Assert.EndsWith(Partner.getName(), game.Toast);

        game.Pick(Inv.grid, helm);
        Assert.False(helm.IsEqped);
        game.Pick(Inv.grid, helm);
        Assert.False(Inv.IsActive);

        game.Start();
        Assert.Equal(IronHelm, Hero.getAddOn(0)?.eqpID);
    }

    [Fact]
    public void Closing_without_equipping_leaves_the_header_on_gear_edit()
    {
        OpenForSlot();
        Assert.Equal(getLang("UI_NoAddon"), game.Toast);
        game.Click(Inv.closeBtn);
        Assert.False(Inv.IsActive);
        // The inventory was opened on top of gear edit, so closing it has to put that screen's
        // title back.
        Assert.Equal(getLang("UI_GearEdit"), game.Views.header.areaText.Text);
    }

    void OpenForSlot()
    {
        game.Open(MenuType.CHAREDIT);
        game.Click(game.Views.charEdit.partySelBtns[0]);
        game.Click(game.Views.charEdit.addOnBtns[0]);

        // The first click only selects the slot, unless it was selected already.
        if (!Inv.IsActive)
            game.Click(game.Views.charEdit.addOnBtns[0]);
        Assert.True(Inv.IsActive);
    }

    /// <summary>
    /// Clears the earlier filters first, so each call stands alone, and closes the menu before
    /// reading the grid. The toggles are indexed by the value of the condition.
    /// </summary>
    List<EqpAttr> Filtered(params SlotCondition[] conditions)
    {
        game.Click(Inv.filterMenuBtn);
        game.Click(Inv.filterClearBtn);
        foreach (var condition in conditions)
            game.Click(Inv.filterTgl[(int)condition]);
        game.Click(Inv.filterCloseBtn);
        return Inv.grid.Shown();
    }
}
