/*
 * Plays the simulation panel from the title screen and checks what it costs and pays. One
 * simulation takes 300 green stones, and the fixture holds 3000, enough for ten. Payouts vary by
 * chance, so they are tested as ranges, with 750 taken off the stones that do not come from the
 * simulation. Hold and Given write the save and so must come before Simulate, which starts the
 * game.
 */
using static Tarnix.Tests.Records;

namespace Tarnix.Tests;

public sealed class SimulationTests : IDisposable
{
    /// <summary>
    /// Only the foe is given Own as a drop here, so counting that id separates its loot from the
    /// rest.
    /// </summary>
    readonly TestGame game = new TestGame().AtLayer(9).Given(SaveKey.GreenStone, new[] { 3000, 0 }).WithStarters(Giant).WithDungeon("Dngn9", Weakling)
        .With("Own", AddOn()).With<EnemyDB>("Dngn9Foe", row => row with { drop = ["Own"] });

    static DataMgr Wallet => DataMgr.Inst;
    SkipPnlCtrl Panel => game.Views.skip;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_largest_simulation_is_paid_once_and_leads_back_to_town()
    {
        game.StartFromTitle().Click(game.Views.loc.skipBtn);
        // Twelve clicks go beyond what the stones can pay for; the balance of 0 below shows that
        // the count ends at ten.
        for (int i = 0; i < 12; i++)
            game.Click(Panel.RBtn);
        game.Click(Panel.skipBtn);
        // Clicks where the back button lies once the simulation has begun; the result must still
        // appear within 2 seconds.
        game.Host.Click(Panel.backBtn.Position);
        game.Host.RunUntil(() => game.Views.skipResult.IsActive, 2);

        Assert.Equal((0, "15,000"), (Wallet.gStoneNum[0], game.Views.skipResult.expText.Text));
        Assert.InRange(Wallet.stoneNum[0] - 750, 4275, 4725);
        Assert.InRange(Wallet.moneyNum, 900 * 15, 900 * 24);
        Assert.InRange(InvMgr.Inst.eqpList.Count, 68, 82);
        Assert.InRange(InvMgr.Inst.eqpList.Count(ea => ea.eqpID == "Own"), 3, 5);
        game.Click(game.Views.skipResult.okBtn);
        Assert.False(Panel.IsActive || game.Views.skipResult.IsActive);
    }

    [Fact]
    public void A_crash_during_the_count_up_loses_nothing()
    {
        Simulate();
        // Starts again without quitting or waiting for the count-up, so the payout must already be
        // on the disk.
        game.StartFromTitle();
        Assert.Equal((2700, 7), (Wallet.gStoneNum[0], PlayerMgr.Inst.getPlayerAttr(Hero)!.crntLv));
        Assert.InRange(Wallet.stoneNum[0] - 750, 428, 472);
        Assert.InRange(InvMgr.Inst.eqpList.Count, 7, 8);
    }

    [Fact]
    public void Add_ons_that_find_no_room_are_counted_but_not_kept()
    {
        // One simulation finds 7 or 8 add-ons but only 5 places are free, so the list ends at 400
        // while the result still reports all that were found.
        Hold(395);
        Simulate();
        Assert.Equal((400, getLang("UI_InventoryIsFull")), (InvMgr.Inst.eqpList.Count, game.Toast));
        game.Host.Run(2);
        Assert.Matches("<sprite=80> [78]<", game.Views.skipResult.lootInfoText.Text);
    }

    [Theory]
    [InlineData(-1, 0, 300, "UI_NoParty")]
    [InlineData(Hero, 400, 300, "UI_InventoryIsFull")]
    [InlineData(Hero, 0, 299, "UI_NotEnoughTimeStone")]
    public void A_refused_simulation_spends_nothing(int member, int addOns, int stones, string refusal)
    {
        // Each row breaks one condition only: an empty party, a full inventory, or one stone short
        // of 300.
        game.Given(SaveKey.Party, new[] { member, -1, -1, -1, -1, -1 }).Given(SaveKey.GreenStone, new[] { stones, 0 });
        Hold(addOns);
        Simulate();
        Assert.Equal((getLang(refusal), stones, 0), (game.Toast, Wallet.gStoneNum[0], Wallet.moneyNum));
    }

    void Hold(int addOns) => game.Given(SaveKey.EqpList, Enumerable.Repeat(new { eqpID = "Own", rank = 1, crntLv = 1 }, addOns));

    void Simulate()
    {
        game.StartFromTitle().Click(game.Views.loc.skipBtn);
        game.Click(Panel.skipBtn);
    }
}
