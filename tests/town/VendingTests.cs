/*
 * Buys add-ons from a vending machine and follows the money, the inventory, the save and the drop
 * on the test clock. A click pays and saves at once, while the description appears and the button
 * works again only when the add-on has dropped. Enter starts the game and opens the machine, so
 * saves and records have to be set before it.
 */
namespace Tarnix.Tests;

public sealed class VendingTests : IDisposable
{
    const int Cost = 100, Funds = 10_000_000;

    readonly TestGame game = new TestGame().Offering("VEND_4").Given(SaveKey.Money, Funds)
        .With<ShopDB>("VEND4", row => row with { param1 = Cost })
        .With("can", Records.AddOn() with { area = 104 });

    VendingPnlCtrl Machine => game.Views.vending;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Level 3 needs a cleared game, level 4 in the other tests does not, and level 77 has no
    /// record stored.
    /// </summary>
    [Theory]
    [InlineData(3, false, "UI_VendNotWorking")]
    [InlineData(3, true, null)]
    [InlineData(77, true, "UI_NoVideoAd")]
    public void Most_machines_work_only_once_the_game_is_cleared(int level, bool isCleared, string? refusal)
    {
        game.Offering("VEND_" + level);
        Enter(isCleared);

        Assert.Equal((refusal == null, refusal == null ? null : getLang(refusal)), (Machine.IsActive, game.Toast));
    }

    [Fact]
    public void An_add_on_is_saved_when_paid_for_and_described_once_it_has_dropped()
    {
        Enter();
        game.Click(Machine.getBtn);
        // Comes while the first sale is still running and must not buy another.
        game.Click(Machine.getBtn);
        Assert.Single(game.Saved(SaveKey.EqpList)!.AsArray());
        Assert.False(Machine.eqpInfo.IsActive);

        game.Host.Run(2.1);
        Assert.True(Machine.eqpInfo.IsActive && Machine.getBtn.isInteractable);
        Assert.True(Assert.Single(InvMgr.Inst.eqpList).isNew);

        game.Start();
        Assert.Equal((1, Funds - Cost), (InvMgr.Inst.eqpList.Count, DataMgr.Inst.moneyNum));
    }

    [Fact]
    public void A_machine_left_in_the_middle_of_a_sale_is_ready_at_the_next_visit()
    {
        Enter();
        game.Click(Machine.getBtn);
        game.Click(Machine.closeBtn);
        game.Open(MenuType.VEND);
        Assert.True(Machine.getBtn.isInteractable);

        // Long enough for the drop to have ended: the abandoned sale must not show its description
        // late, though its add-on is kept.
        game.Host.Run(3);
        Assert.False(Machine.eqpInfo.IsActive);
        Assert.Single(InvMgr.Inst.eqpList);
    }

    [Theory]
    [InlineData(false, Cost, new[] { 1, 2, 3, 4 })]
    [InlineData(true, 30000, new[] { 9, 10 })]
    public void Every_add_on_has_an_affix_and_a_rank_of_the_machine(bool isCleared, int cost, int[] ranks)
    {
        // The ranks and rarities found must match the expected sets exactly, so there have to be
        // enough sales for each to turn up. Rarity 1 would mean an add-on without an affix.
        const int Sales = 50;
        Enter(isCleared);
        for (int i = 0; i < Sales; i++)
        {
            game.Click(Machine.getBtn);
            // A click before the button is ready would buy nothing and leave the count short.
            game.Host.RunUntil(() => Machine.getBtn.isInteractable);
        }

        var bought = InvMgr.Inst.eqpList;
        Assert.Equal(Funds - Sales * cost, DataMgr.Inst.moneyNum);
        Assert.Equal(ranks, bought.Select(ea => ea.rank).Distinct().Order());
        Assert.Equal([2, 3, 4, 5], bought.Select(ea => ea.getRarity()).Distinct().Order());
    }

    /// <summary>
    /// The first case is one coin short. The second has exactly the price, so only the full
    /// inventory can be the reason for the refusal.
    /// </summary>
    [Theory]
    [InlineData(Cost - 1, false, "UI_NotEnoughMoney")]
    [InlineData(Cost, true, "UI_InventoryIsFull")]
    public void A_refused_sale_takes_no_money(int money, bool isFull, string refusal)
    {
        game.Given(SaveKey.Money, money);
        Enter();
        if (isFull)
            Towns.FillInventory("can");

        game.Click(Machine.getBtn);
        Assert.Equal((getLang(refusal), money, true), (game.Toast, DataMgr.Inst.moneyNum, Machine.getBtn.isInteractable));
        Assert.Null(game.Saved(SaveKey.EqpList));
    }

    void Enter(bool isCleared = false)
    {
        // A saved 0 already counts as cleared, so for an uncleared game the key has to stay out.
        if (isCleared)
            game.Given(SaveKey.GameClear, 0);
        game.Start().Open(MenuType.VEND);
    }
}
