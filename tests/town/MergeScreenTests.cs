/*
 * Plays the merge screen, which makes one add-on out of two and can roll its affixes again for
 * stones. The constructor adds two materials that differ in the fields the result can take, so a
 * check can tell which one a value came from. Dice.Load fixes the rolls before a merge or reroll.
 * Until the result is accepted, both materials still exist.
 */
using static Tarnix.Tests.Stock;

namespace Tarnix.Tests;

public sealed class MergeScreenTests : IDisposable
{
    /// <summary>
    /// Enough for one reroll, with 10 left over, which is too little for a second.
    /// </summary>
    const int Stones = MergePnlCtrl.RerollCost + 10;

    readonly TestGame game = Town().Given(SaveKey.Stone, new[] { Stones, 0 }).Start();
    readonly EqpAttr first, second;

    /// <summary>
    /// Runs after the field initializers, so the game is already started when the add-ons are put
    /// into it.
    /// </summary>
    public MergeScreenTests()
    {
        (first, second) = (Add(IronShield, rank: 2), Add(IronHelm, rank: 5));
        (first.suffixType, first.crntLv, first.crntExp) = (SuffixType.Alpha, 3, 7);
        (second.rarePrefixID, second.prefixType, second.suffixType) = (4, PrefixType.Pfx_ATK, SuffixType.Beta);
    }

    MergePnlCtrl Merge => game.Views.merge;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_result_is_the_first_material_with_each_affix_from_either()
    {
        ChooseBoth();
        // One roll each for rare prefix, prefix and suffix, in that order; low takes the first
        // material's and high the second's. Here that gives -1, Pfx_ATK and Beta.
        Dice.Load(Dice.Low, Dice.High, Dice.High);
        game.Click(Merge.doMergeBtn);
        Assert.False(game.CanReach(Merge.materials.matBtns[0]));
        game.Click(Merge.mergeOkBtn);
        Assert.Equal(Owned, Merge.grid.Shown());

        game.Start();
        var ea = Assert.Single(Owned);
        // Kind, rank and level come from the first material, but its 7 experience points are not
        // carried over.
        Assert.Equal((IronShield, 2, 3, 0), (ea.eqpID, ea.rank, ea.crntLv, ea.crntExp));
        Assert.Equal((-1, PrefixType.Pfx_ATK, SuffixType.Beta), (ea.rarePrefixID, ea.prefixType, ea.suffixType));
    }

    [Fact]
    public void A_reroll_costs_stones_and_without_them_the_result_stays()
    {
        ChooseBoth();
        game.Click(Merge.doMergeBtn);
        Dice.Load(Dice.High, Dice.Low, Dice.Low);
        game.Click(Merge.rerollBtn);
        var rerolled = Merge.mergedEA!;
        Assert.Equal((4, PrefixType.None, SuffixType.Alpha), (rerolled.rarePrefixID, rerolled.prefixType, rerolled.suffixType));

        game.Click(Merge.rerollBtn);
        Assert.Equal(getLang("UI_NotEnoughMagicStone"), game.Toast);
        // The refused reroll must leave the very same result object, with the affixes of the paid
        // one.
        Assert.Same(rerolled, Merge.mergedEA);
        Assert.Equal(10, game.Saved(SaveKey.Stone)![0]!.GetValue<int>());
    }

    [Fact]
    public void Closing_on_a_result_keeps_both_materials_and_forgets_the_result()
    {
        ChooseBoth();
        game.Click(Merge.doMergeBtn);
        game.Click(Merge.closeBtn);
        game.Open(MenuType.MERGE);
        Assert.Equal([first, second], Merge.grid.Shown());
        Assert.False(Merge.rerollBtn.ActiveInHierarchy);
        // The result starts at 0 experience, so the 7 still here show that merging did not change
        // the material itself.
        Assert.Equal(7, first.crntExp);
    }

    [Fact]
    public void It_takes_exactly_two_free_add_ons()
    {
        var (locked, third) = (Add(), Add());
        locked.isLocked = true;
        game.Open(MenuType.MERGE);
        game.Pick(Merge.grid, first, locked);
        Assert.Equal(getLang("UI_EqpedOrLocked"), game.Toast);
        // The locked add-on was refused, so only one material is chosen and the button must do
        // nothing.
        game.Click(Merge.doMergeBtn);
        Assert.Null(Merge.mergedEA);

        game.Pick(Merge.grid, second, third);
        Assert.Equal(getLang("UI_NoMoreSel"), game.Toast);
        Assert.Equal([first, second], Merge.materials.crntMatList);
    }

    [Fact]
    public void The_sort_button_names_only_an_order_that_the_list_is_in()
    {
        ChooseBoth();
        Assert.Equal(getLang("UI_Sort"), Merge.sortBtn.Text);
        game.Click(Merge.sortBtn);
        Assert.Equal((getLang("UI_SortByRank"), Icon.Up), (Merge.sortBtn.Text, Merge.sortBtn.Icon));
        // Sorting drops the chosen materials, so there is nothing to merge until two are picked
        // again.
        Assert.False(Merge.CanMerge);

        game.Click(Merge.sortBtn);
        Assert.Equal((getLang("UI_SortByRarity"), Icon.Down), (Merge.sortBtn.Text, Merge.sortBtn.Icon));
        // The second add-on has a rare prefix and the first has none, so it leads when rarity runs
        // downwards.
        Assert.Equal([second, first], Merge.grid.Shown());
    }

    void ChooseBoth()
    {
        game.Open(MenuType.MERGE);
        game.Pick(Merge.grid, first, second);
    }
}
