/*
 * Pairs each action's name with a Prepare and an Act. Prepare takes a game that has not been
 * started, lays down its save and data, starts it, and walks it to the screen where the action can
 * be done; Act then does the one thing that is left, mostly a single click. What Prepare does
 * after the start goes through Then, whose closing frame keeps the preparation's saves apart from
 * those of the act. Actions that differ only in the last button share a Prepare, and
 * BackFromTheBoss carries BeatingTheBoss further.
 */
using static Tarnix.Tests.Stock;

namespace Tarnix.Tests;

/// <summary>
/// The things a player does that save several keys at once. Each is prepared from an empty folder up to the moment
/// before it, the same way every time, and then done.
/// </summary>
static class SavedActions
{
    const int Plenty = 1_000_000;

    public static readonly Dictionary<string, (Func<TestGame, TestGame> Prepare, Action<TestGame> Act)> All = new()
    {
        ["summon"] = (Summoning, game => game.Click(game.Views.summon.summonBtn)),
        ["summon 10"] = (Summoning, game => game.Click(game.Views.summon.summon10Btn)),
        ["forge"] = (Forging, game => game.Click(game.Views.forge.doForgeBtn)),
        ["upgrade"] = (Upgrading, game => game.Click(game.Views.forge.doEvoBtn)),
        ["sell"] = (Selling, game => game.Click(game.Views.inventory.discardBtn)),
        ["buy"] = (Shopping, game => game.Click(game.Views.shop.doBuyBtn)),
        ["reroll"] = (Shopping, game => game.Click(game.Views.shop.rerollBtn)),
        ["vending"] = (Vending, game => game.Click(game.Views.vending.getBtn)),
        ["unlock"] = (BeatingTheBoss, game => game.AwaitResult()),
        ["dialog reward"] = (BackFromTheBoss, game => game.Click(game.Views.result.okBtn)),
        ["time-box claim"] = (ClaimingTheBox, game => game.Click(game.Views.timeBox.getBtn)),
        ["battle skip"] = (Skipping, game => game.Click(game.Views.skip.skipBtn)),
    };

    static TestGame Summoning(TestGame game) => game.Given(SaveKey.Stone, new[] { Plenty, 0 }).Start().Then(() => game.Open(MenuType.SUMMON));

    static TestGame Forging(TestGame game) => Town(game).WithSlot(Records.Hero, 1, "Helm_DEF_10").Start().Then(() =>
    {
        // The materials are put straight into the running game's equipment, so the list is saved
        // by hand before the forge is opened.
        var materials = new[] { Add(rank: 2), Add() };
        SaveMgr.Inst.saveEqpList(withLog: false);
        game.Open(MenuType.SGFORGE);
        // The act clicks this same button again: here nothing has been picked yet, and by then
        // both materials are.
        game.Click(game.Views.forge.doForgeBtn);
        game.Pick(game.Views.forge.grid, materials);
    });

    static TestGame Upgrading(TestGame game) => Town(game).WithSlot(Records.Hero, 1, "Helm_DEF_10").Start().Then(() =>
    {
        // Both tables are read at index 1: the item gets the rank that upgradeCost asks for there,
        // and the hero the highest minor level allowed there.
        Add(rank: PlayerMgr.upgradeCost[1]);
        Hero.setMinorLvTo(PlayerMgr.maxMinorLv[1]);
        // The hero's level has changed as well as the equipment, so saving the equipment list
        // alone would not do.
        SaveMgr.Inst.saveLists(withLog: false);
        game.Open(MenuType.SGFORGE);
        game.Click(game.Views.forge.autoSelectBtn);
    });

    static TestGame Selling(TestGame game) => Town(game).Start().Then(() =>
    {
        Array.ForEach([1, 2, 3], rank => Add(rank: rank));
        SaveMgr.Inst.saveEqpList(withLog: false);
        game.Open(MenuType.INVENTORY);
        game.Click(game.Views.inventory.multiSelBtn);
        // The selection has to stand before the act, which only clicks discardBtn.
        game.Click(game.Views.inventory.raritySelBtns[0]);
    });

    /// <summary>
    /// The SHOP0 row and the added record meet through the tag "Ware", so the two must change
    /// together. At 125 against 1,000,000 money, the price cannot stop the purchase.
    /// </summary>
    static TestGame Shopping(TestGame game) => game.Offering("SHOP_0").Given(SaveKey.Money, Plenty).Given(SaveKey.Stone, new[] { Plenty, 0 })
        .Given(SaveKey.ShopStock(0), Many.Of(ShopPnlCtrl.PRODUCT_COUNT, _ => ShopPnlCtrl.OnSale))
        .With<ShopDB>("SHOP0", row => row with { param0 = "Ware", param1 = 1 })
        .With("ware", Records.AddOn() with { tag = "Ware", price = 125 })
        .Start().Then(() =>
        {
            game.Open(MenuType.SHOP);
            game.Click(game.Views.shop.productBtns[0]);
        });

    static TestGame Vending(TestGame game) => game.Offering("VEND_4").Given(SaveKey.Money, Plenty).Given(SaveKey.GameClear, 0)
        .With("can", Records.AddOn() with { area = 104 })
        .Start().Then(() => game.Open(MenuType.VEND));

    /// <summary>
    /// A giant against a weakling makes the outcome certain. The game is handed over with the boss
    /// just called, so the fight itself falls within the act.
    /// </summary>
    static TestGame BeatingTheBoss(TestGame game) => game.WithStarters(Records.Giant).WithDungeon("Dngn1", Records.Weakling).AtLayer(1).Start().Then(() =>
    {
        game.Embark();
        game.CallBoss();
    });

    static TestGame BackFromTheBoss(TestGame game) => BeatingTheBoss(game).Then(() => game.Host.RunUntil(() => game.CanReach(game.Views.result.okBtn)));

    static TestGame ClaimingTheBox(TestGame game) => ServiceSteps.InTown(game).IdleFor(IdleTimeMgr.MAX_IDLETIME).Start().Then(() => game.OpenTab(game.Views.timeBoxTab));

    /// <summary>
    /// The dungeon that is replaced goes with the layer, Dngn9 with layer 9, just as BeatingTheBoss
    /// uses Dngn1 with layer 1; change one and the weakling is no longer the one met.
    /// </summary>
    static TestGame Skipping(TestGame game) => game.AtLayer(9).Given(SaveKey.GreenStone, new[] { Plenty, 0 }).WithStarters(Records.Giant).WithDungeon("Dngn9", Records.Weakling)
        .StartFromTitle().Then(() =>
        {
            game.Click(game.Views.loc.skipBtn);
            game.Click(game.Views.skip.RBtn);
        });

    /// <summary>Does something to a started game, and lets the frame end so that it is on the disk.</summary>
    static TestGame Then(this TestGame game, Action step)
    {
        step();
        game.Host.Step();
        return game;
    }
}
