/*
 * Checks what a battle leaves behind when it ends or an enemy falls: exp, healing, saved files,
 * loot and log lines, and how many frames its phases take. A case first changes table rows on the
 * TestGame, then calls Start and Embark, and reads the managers through their static Inst
 * properties. From there it either calls a BattleMgr step directly or lets frames run up to a
 * named state. xUnit builds a new instance for each case, so no game is shared between cases.
 */
using static Tarnix.Tests.Records;

namespace Tarnix.Tests;

public sealed class BattleBookingTests : IDisposable
{
    readonly TestGame game = new TestGame().WithStarters(Giant).WithDungeon("Dngn0", Weakling, bossFloor: 10);

    static DngnMgr Dngn => DngnMgr.Inst;
    static BattleMgr Battle => BattleMgr.Inst;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The pool of (floor / 50 + 1) * 100 is divided by the party size and rounded up. Floor 25
    /// with 4 members gives 150 / 4 = 37.5, so 38. Floor 10 with 3 gives 120 / 3 = 40, but 1.2 is
    /// inexact in single precision and the tiny excess rounds up to 41.
    /// </summary>
    [Theory]
    [InlineData(25, 4, 38)]
    [InlineData(10, 3, 41)]
    public void Exp_is_shared_in_single_precision_with_the_fallen_too(int floor, int members, int exp)
    {
        game.Start().Embark();
        (Dngn.crntFloor, Battle.crntPlayer) = (floor, PlayerMgr.Inst.playerList[..members]);
        // The fallen member has to count in the divisor and still receive a share.
        Battle.crntPlayer[0].cHP = 0;
        Battle.addExpToPlayer();
        Assert.Equal(Enumerable.Repeat(exp, members), Battle.crntPlayer.Select(pa => pa.crntExp));
    }

    [Fact]
    public void A_win_regenerates_only_the_living_and_the_health_bar_follows_a_level_up()
    {
        game.WithCharacter(Hero, Giant, gains: [500, 0, 0, 0, 0]);
        // Fifty RGN levels reach the cap of 100, so the member at 1 health ends at 101 while the
        // fallen one stays at 0.
        Array.ForEach(["sg13_0", "sg16_0"], key => game.With<MainEqpDB>(key, row => row with { firstMod = "RGN_50" }));
        game.Start().Embark();
        (Battle.crntPlayer[0].cHP, Battle.crntPlayer[1].cHP) = (1, 0);
        Battle.endBattle(win: true);
        Assert.Equal([101, 0], Battle.crntPlayer.Select(pa => pa.cHP));
        // The win's exp passes the 43 that level 2 needs, and at level 3 the maximum is 1000 + 2 *
        // 500.
        Assert.Equal(2000, game.Views.battle.p_Btler[0].hpBar.MaxValue);
    }

    [Fact]
    public void The_lists_are_saved_at_every_third_battle_end_and_the_wallet_at_every_fourth()
    {
        game.Start().Embark();
        string[] keys = [SaveKey.EqpList, SaveKey.PlayerList, SaveKey.Money, SaveKey.Stone];
        var filesWritten = Many.Of(8, battle =>
        {
            // Deleting the files first makes each string show what this one battle end wrote.
            Array.ForEach(keys, SaveMgr.Inst.delData);
            // The second battle is lost and still counts, so the lists are written at ends 3 and 6
            // and the wallet at 4 and 8.
            Battle.endBattle(win: battle != 1);
            return string.Concat(keys.Select(key => SaveMgr.Inst.hasFile(key) ? 'x' : '-'));
        });
        Assert.Equal(["----", "----", "xx--", "--xx", "----", "xx--", "----", "--xx"], filesWritten);
    }

    [Fact]
    public void Kills_drop_stones_half_of_the_time_and_an_add_on_a_quarter_until_the_inventory_is_full()
    {
        game.With("Own", AddOn()).With<EnemyDB>("Dngn0Foe", row => row with { drop = ["Own"] }).Start().Embark();
        // With the bag cap out of reach, the limit of 400 on the inventory is what stops the loot.
        InvMgr.Inst.maxBagCap = 999;
        var ea = Battle.crntEnemy[0];
        void Kill(int times) => Array.ForEach(new int[times], _ => Battle.dropReward(ea));

        Kill(1000);
        Assert.Equal(1000 * ea.dropMoney, DataMgr.Inst.moneyNum);
        // The same enemy is felled again and again, so the quotient is the number of kills that
        // paid stones.
        Assert.InRange(Dngn.lootStone / ea.dropStone, 450, 550);
        Assert.InRange(Dngn.crntLootList.Count, 210, 290);
        Assert.InRange(Dngn.crntLootList.Count(found => found.eqpID == "Own"), 3, 25);

        // Some 250 more add-ons would make about 500, so this batch must run into the limit.
        Kill(1000);
        Assert.Equal((400, 400, getLang("UI_InventoryIsFull")), (InvMgr.Inst.eqpList.Count, Dngn.crntLootList.Count, game.Toast));
    }

    /// <summary>
    /// Health of 9999 leaves the killing to the poison. Reaching floor 2 shows that the battle was
    /// won, so the empty wallet comes from skipped drops and not from a lost fight.
    /// </summary>
    [Fact]
    public void Enemies_felled_by_poison_drop_nothing()
    {
        game.WithDungeon("Dngn0", [9999, 0, 0, 0, 0, 1]).Start().Embark();
        Battle.crntEnemy.ForEach(ea => ea.addBuff(ActType.POISON, 9999));
        game.AwaitState(BtlState.BattleEnd);
        Assert.Equal((2, 0), (Dngn.crntFloor, DataMgr.Inst.moneyNum));
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 2)]
    public void Fast_mode_shortens_the_battle_but_not_the_walk_after_it(bool fast, int openingFrames)
    {
        long FramesUntil(BtlState state)
        {
            long start = Time.FrameCount;
            game.AwaitState(state);
            return Time.FrameCount - start;
        }

        game.Given(SaveKey.FastMode, fast).Start().Embark();
        Assert.Equal(openingFrames, FramesUntil(BtlState.InBattle));
        // Timing starts at the battle's end, so the length of the fight does not enter the 48
        // frames.
        game.AwaitState(BtlState.BattleEnd);
        Assert.Equal(48, FramesUntil(BtlState.BattleStart));
    }

    [Fact]
    public void The_log_hurries_while_six_lines_wait_and_keeps_the_newest_seven()
    {
        game.Start().Embark();
        // Stopping the battle keeps its own lines out of the log.
        Battle.StopAllRoutines();
        var log = game.Views.battle.logPnl;
        log.clearLog();
        for (int line = 1; line <= 10; line++)
            Battle.Log(line.ToString());

        long start = Time.FrameCount;
        Assert.Equal([0, 6, 8, 10, 12, 14, 20, 26, 32, 38], Many.Of(10, i =>
        {
            game.Host.RunUntil(() => log.logTextList[0].Text == (i + 1).ToString(), 1);
            return Time.FrameCount - start;
        }));
        Assert.Equal("10 9 8 7 6 5 4", string.Join(' ', log.logTextList.Select(line => line.Text)));
    }
}
