/*
 * Checks the inventory manager on a started game with two add-on definitions: its room, sort
 * orders, choice of material and sales. Each test fills the live list behind Inv, calls the
 * manager, then compares the result with the list, the toast or the saved data. The game starts in
 * a field initializer, so Inv is ready before a test body runs.
 */
using static Tarnix.Tests.Records;

namespace Tarnix.Tests;

public sealed class InvMgrTests : IDisposable
{
    readonly TestGame game = new TestGame()
        .With("Thing9", AddOn(0, 10, 0, 0, 0) with { price = 9 })
        .With("Thing10", AddOn(400, 0, 0, 0, 0) with { tag = "Helm" })
        .Start();

    static InvMgr Inv => InvMgr.Inst;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_400th_add_on_fits_and_the_next_does_not()
    {
        Inv.eqpList = Many.Of(399, _ => PlainAddOn("Thing9"));
        // The calls run in order: the first fills place 400, the second is refused without a
        // toast.
        Assert.Equal([true, false], Many.Of(2, _ => Inv.addEqpToInv(PlainAddOn("Thing9"), withSave: true)));
        Assert.Equal((400, null), (game.Saved(SaveKey.EqpList)!.AsArray().Count, game.Toast));
    }

    [Theory]
    [InlineData(SortType.RankDescend, "dcab")]
    [InlineData(SortType.Rank, "cabd")]
    [InlineData(SortType.RarityDescend, "cdba")]
    [InlineData(SortType.Rarity, "dbac")]
    [InlineData(SortType.LvDecend, "cdba")]
    [InlineData(SortType.Lv, "dbac")]
    [InlineData(SortType.TypeDecend, "cadb")]
    [InlineData(SortType.Type, "dbca")]
    [InlineData(SortType.Ability, "dbac")]
    public void Each_sort_orders_by_its_name_first(SortType sort, string order)
    {
        // Rank d is 4 and a and b are 3, so d leads RankDescend and closes Rank, yet c, a, b keep
        // one sequence in both: ties do not turn with the direction.
        List<EqpAttr> abcd = [PlainAddOn("Thing9", rank: 3), PlainAddOn("Thing10", rank: 3), PlainAddOn("Thing9", lv: 2), PlainAddOn("Thing10", rank: 4)];
        abcd[2].changeAffix(SuffixType.Alpha);
        Inv.eqpList = [.. abcd];
        Inv.sortEqpList(sort);
        Assert.Equal(order, string.Concat(Inv.eqpList.Select(ea => "abcd"[abcd.IndexOf(ea)])));
    }

    [Theory]
    [InlineData(new[] { 6, 6, 3, 1, 1 }, false, new[] { 6, 3, 1 })]
    [InlineData(new[] { 6, 6, 3, 1 }, true, new[] { 6, 6 })]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 4 }, true, new[] { 1, 1, 1, 1, 1, 1 })]
    public void Material_worth_ten_is_picked_in_order_from_what_is_free(int[] values, bool canExceed, int[] picked)
    {
        // The two leading rank 2 items are then locked and worn, so they must be passed over.
        // Without excess, 6 is taken, the next 6 would make 12 and is skipped, then 3 and 1 reach
        // 10. In the last row picking ends after six items, though the 4 would complete the ten.
        Inv.eqpList = [.. values.Prepend(2).Prepend(2).Select(rank => PlainAddOn("Thing9", rank))];
        (Inv.eqpList[0].isLocked, Inv.eqpList[1].owner) = (true, Hero);
        Assert.Equal(picked, Inv.autoSelect(10, canExceed).Select(ea => ea.getMatVal()));
    }

    [Theory]
    [InlineData("Thing10", 10)]
    [InlineData("Thing9", 1)]
    public void A_sale_pays_a_tenth_but_at_least_1_and_only_once(string eqpID, int price)
    {
        var ea = PlainAddOn(eqpID);
        Inv.addEqpToInv(ea, withSave: false);
        ea.toggleLock();
        Assert.Equal((0, getLang("UI_IsEqpedOrLocked")), (Inv.sellAddon(ea), game.Toast));
        ea.toggleLock();
        // The second sale finds the add-on gone and pays 0. A price of 9 has a tenth below 1, so
        // it pays 1.
        Assert.Equal([price, 0], [Inv.sellAddon(ea), Inv.sellAddon(ea)]);
        Assert.Equal(price, (int)game.Saved(SaveKey.Money)!);
    }
}
