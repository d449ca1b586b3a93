/*
 * Plays whole runs and checks that results, loot and saves agree however a run ends: by victory,
 * defeat, flight, a full bag or a fault. The usual path is StartFromTitle, Embark, CallBoss and
 * then AwaitResult, with the battle running frame by frame in between. AwaitState stops at a
 * chosen moment so that a case can click or change something just there. Calling StartFromTitle
 * again reloads the game from its files, which is how a case tells saved progress from progress
 * held in memory.
 */
using System.Text.Json.Nodes;
using static Tarnix.Tests.Records;

namespace Tarnix.Tests;

/// <summary>Runs through the dungeon, played by pointer from the title.</summary>
public sealed class DungeonRunTests : IDisposable
{
    readonly TestGame game = new TestGame().WithStarters(Giant).WithDungeon("Dngn0", Weakling);

    static DngnMgr Dngn => DngnMgr.Inst;
    static BattleMgr Battle => BattleMgr.Inst;
    BtlPnlCtrl Screen => game.Views.battle;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_layer_is_won_and_everything_is_still_there_after_a_crash()
    {
        game.StartFromTitle().Embark();
        game.CallBoss();
        Assert.Equal([false, true, false], Battle.crntEnemy.Select(ea => ea.isBoss));
        Assert.Equal(ResultType.Win, game.AwaitResult());

        // Three battles, each worth (floor / 50 + 1) * 100 / 2, rounded up in single precision: 52, 53 and 55.
        Assert.Equal("160", game.Views.result.expText.Text);
        var loot = (Money: DataMgr.Inst.moneyNum, Stones: DataMgr.Inst.stoneNum[0], AddOns: InvMgr.Inst.eqpList.Count);
        // Three battles against three enemies make nine kills, each paying 15 to 24.
        Assert.InRange(loot.Money, 9 * 15, 9 * 24);
        game.Click(game.Views.result.okBtn);
        Assert.Equal("New Layer", game.Views.dialog.titleText.Text);
        game.Click(game.Views.dialog.closeBtn);
        game.Click(game.Views.loc.RBtn);

        // There is no Quit before this start, so what returns was already on disk.
        game.StartFromTitle();
        Assert.Equal("Layer 2", game.Views.loc.layerText.Text);
        Assert.Equal((loot.Money + 1000, loot.Stones + 500, loot.AddOns), (DataMgr.Inst.moneyNum, DataMgr.Inst.stoneNum[0], InvMgr.Inst.eqpList.Count));
        // The heroes begin at level 2. Of the 160 exp, 43 and 101 pay for levels 3 and 4, and 16
        // remain.
        Assert.All(PlayerMgr.Inst.getPartyList(), pa => Assert.Equal((4, 160 - 43 - 101), (pa.crntLv, pa.crntExp)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_reward_survives_a_quit_on_the_result_panel_and_is_paid_once()
    {
        game.StartFromTitle().Embark();
        game.CallBoss();
        game.AwaitResult();
        int looted = DataMgr.Inst.moneyNum;

        // The first restart pays the waiting reward and shows its dialog. The second finds it
        // already paid, so the money stays the same and no dialog opens.
        foreach (bool showsReward in new[] { true, false })
        {
            game.Host.Quit();
            game.StartFromTitle();
            Assert.Equal((showsReward, looted + 1000), (game.Views.dialog.IsActive, DataMgr.Inst.moneyNum));
        }
    }

    [Fact]
    public void A_wipe_out_takes_the_boss_button_at_once_and_the_healed_party_starts_again_on_the_first_floor()
    {
        game.StartFromTitle().Embark();
        game.Host.RunUntil(() => Screen.bossBtn.Active);
        // Sturdy enemies make sure that the poisoned party falls first.
        Battle.crntEnemy.ForEach(ea => ea.cHP = 9999);
        Battle.crntPlayer.ForEach(pa => pa.addBuff(ActType.POISON, 9999));
        game.Host.RunUntil(() => Battle.PartyIsDown);
        // Checked on the very frame the party is down, so the boss can no longer be called while
        // the defeat plays out.
        Assert.False(Screen.bossBtn.Active);

        game.AwaitState(BtlState.BattleStart);
        Assert.Equal((1, true, 0f), (Dngn.crntFloor, Screen.riskPnl.Active, Screen.riskBar.Value));
        // Health, buffs and the faded portraits all have to be reset, or the new attempt would
        // begin with the old poison.
        Assert.All(Battle.crntPlayer, pa => Assert.Equal((1000, 0, 1f), (pa.cHP, pa.buffList.Count, Screen.p_Btler[pa.pos].Alpha)));
        game.Click(Screen.fleeBtn);
        Assert.Equal(ResultType.Flee, game.AwaitResult());
    }

    [Fact]
    public void Flight_keeps_the_loot_unlocks_nothing_and_the_next_run_starts_clean()
    {
        game.StartFromTitle().Embark();
        game.Host.RunUntil(() => Screen.bossBtn.Active && Battle.lootMoneyInBattle > 0);
        // The boss is called but not yet fought when the party flees, which leaves a pending call
        // that the next run must not inherit.
        game.Click(Screen.bossBtn);
        game.Click(Screen.fleeBtn);
        Assert.Equal(ResultType.Flee, game.AwaitResult());
        // The looted money has been saved, while no unlock was written at all.
        Assert.Equal((DataMgr.Inst.moneyNum, null), ((int)game.Saved(SaveKey.Money)!, game.Saved(SaveKey.UnlockedLoc)));
        Assert.Equal(3, (int)game.Saved(SaveKey.PlayerList)!.AsArray().Single(pa => (int)pa!["charID"]! == Hero)!["crntLv"]!);

        game.Click(game.Views.result.okBtn);
        game.Embark();
        // Both the run's totals and those of the single battle have to be back at zero, and the
        // boss call and its warning gone.
        Assert.Equal((1, 0, 0, false, false), (Dngn.crntFloor, Dngn.lootMoney, Battle.lootMoneyInBattle, Battle.isBoss, Screen.bossWarningPnl.Active));
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(true, ActType.POISON)]
    [InlineData(true, ActType.BLEED)]
    [InlineData(false, null)]
    public void Flight_cannot_change_a_boss_battle_that_is_decided_and_the_battle_is_booked_once(bool partyWins, ActType? debuff)
    {
        // The wall cannot be worn down by blows in reasonable time, so the debuff decides that
        // battle. The titan acts first and fells the party.
        float[] wall = [1_000_000, 0, 0, 0, 0, 1], titan = [1_000_000, 9999, 0, 0, 0, 1_000_000];
        game.WithDungeon("Dngn0", Weakling, boss: !partyWins ? titan : debuff != null ? wall : Weakling).StartFromTitle().Embark();
        game.CallBoss();
        int floor = Dngn.crntFloor;
        if (debuff != null)
            Battle.crntEnemy.ForEach(ea => ea.addBuff(debuff.Value, 2_000_000));
        // This stops as soon as one side is down, before the outcome has been booked.
        game.Host.RunUntil(() => !Battle.checkAlive());

        // The first click falls between the decision and its booking, the one at DngnEnd after it.
        // Neither may turn the result into a flight.
        game.Click(Screen.fleeBtn);
        game.AwaitState(BtlState.DngnEnd);
        game.Click(Screen.fleeBtn);
        Assert.Equal(partyWins ? ResultType.Win : ResultType.Lose, game.AwaitResult());
        // A win booked twice would move the floor up by two. A defeat moves nothing.
        Assert.Equal(partyWins ? (floor + 1, 1) : (floor, 0), (Dngn.crntFloor, Dngn.unlockedDngnID));
    }

    [Fact]
    public void A_full_bag_ends_the_run_with_the_last_battle_still_paid()
    {
        game.StartFromTitle().Embark();
        // The speed button shortens the run, and its setting is checked again after the restart.
        game.Click(Screen.spdBtn);
        game.AwaitState(BtlState.DngnEnd);
        // The floor is one ahead of the battle count, so the battle that filled the bag was booked
        // before the run ended.
        Assert.Equal((getLang("UI_LootIsFull"), "20<#aaa><size=80%>/20", Dngn.btlCount + 1), (game.Toast, Screen.dropCountText.Text, Dngn.crntFloor));
        Assert.Equal(ResultType.NoCap, game.AwaitResult());

        game.StartFromTitle();
        Assert.Equal((20, true), (InvMgr.Inst.eqpList.Count, Battle.IsFast));
    }

    [Fact]
    public void A_boss_that_was_called_is_fought_even_with_a_full_bag()
    {
        game.StartFromTitle().Embark();
        game.Host.RunUntil(() => Screen.bossBtn.Active);
        // With a cap of 0 the bag is full at once, which would otherwise end the run as NoCap.
        InvMgr.Inst.maxBagCap = 0;
        game.CallBoss();
        Assert.Equal(ResultType.Win, game.AwaitResult());
    }

    public static TheoryData<string> Faults => ["a step that throws", "its routines stopped", "its manager hidden"];

    [Theory]
    [MemberData(nameof(Faults))]
    public void Whatever_ends_a_boss_victorys_run_end_early_leaves_saving_on(string fault)
    {
        game.StartFromTitle().Embark();
        game.CallBoss();
        game.AwaitState(BtlState.DngnEnd);
        // Saving must be on hold at this point, or the faults below would have nothing to leave
        // behind.
        Assert.True(game.Host.App.Data.IsHeld);

        switch (fault)
        {
            case "a step that throws":
                // Without the panel, the closing sequence throws partway, within the 1.1 seconds
                // run below.
                Dngn.resultPnl = null!;
                Assert.IsType<NullReferenceException>(Assert.Throws<AggregateException>(() => game.Host.Run(1.1)).InnerException);
                break;
            case "its routines stopped":
                // Stopped from outside, the routine never reaches its last step, so the release
                // cannot depend on that step.
                Battle.StopAllRoutines();
                break;
            case "its manager hidden":
                Battle.Active = false;
                break;
        }

        // The run's end left the unlock staged; the frame after a later save writes both.
        SaveMgr.Inst.saveData(SaveKey.FastMode, true);
        game.Host.Step();
        Assert.False(game.Host.App.Data.IsHeld);
        // The unlock staged before the fault must reach the disk together with the new setting.
        Assert.Equal(["true", "1"], new[] { SaveKey.FastMode, SaveKey.UnlockedLoc }.Select(OnDisk));
    }

    // Read without the commit that Saved makes first.
    string? OnDisk(string key) => File.Exists(game.SavePath(key)) ? JsonNode.Parse(File.ReadAllText(game.SavePath(key)))![key]!.ToJsonString() : null;

    [Fact]
    public void A_pause_holds_the_battle_until_it_is_resumed()
    {
        game.StartFromTitle().Embark();
        game.Click(Screen.pauseBtn);
        game.Host.Run(30);
        Assert.Equal((1, BtlState.BattleStart), (Dngn.btlCount, Battle.crntState));
        game.Click(Screen.resumeBtn);
        // The limit is the same 30 seconds that passed without effect during the pause, which
        // shows that the time was enough for a battle.
        game.Host.RunUntil(() => Dngn.btlCount == 2, 30);
    }
}
