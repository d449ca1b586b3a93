/*
 * Checks the crawl prototype, in which an adventurer walks through floors as time passes and
 * writes a log. Some tests run the scene in the host and read its view or log; others call
 * calcCrawl on an adventurer of their own, where the argument is the seconds to play. The
 * constructor selects the crawl scene before it starts the game, since the options must be set by
 * then.
 */
using LogGame;
using Adventurer = LogGame.PlayerAttr;

namespace Tarnix.Tests;

public sealed class CrawlTests : IDisposable
{
    readonly TestGame game = new();

    public CrawlTests()
    {
        game.Options = game.Options with { Scene = SceneNames.Crawl };
        game.Start();
    }

    static Adventurer Player => ProtoMgr.Inst.player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_adventurer_walks_a_fifth_of_a_floor_every_second()
    {
        var view = ProtoMgr.Inst.playerView;
        Assert.Equal("Lv2 Player Name\nExp 0 Next 60\nHP 100 ATK 10 DEF 10 SPD 10\n[探索中] 最初の洞窟 1F 20", view.statsText.Text);
        game.Host.Run(2.5);
        // The walk starts at 20 and gains 20 in each full second, so 2.5 seconds give 60 of 100;
        // the half second does not count yet.
        Assert.Equal(0.6f, view.progBar.Fraction);
    }

    [Theory]
    [InlineData(80, 0, "\n残り:1\n11:59:59 1F 81% から探索開始\n12:00:19 1F 階段を見つけた\n")]
    [InlineData(90, 20, "\n残り:1\n11:59:59 1F 91% から探索開始\n12:00:09 1F 階段を見つけた\n\n残り:1\n12:00:09 2F 探索開始\n")]
    public void The_last_tenth_of_a_floor_costs_no_time(int from, int to, string text)
    {
        // From 80 the one second is used up by the step to 100, leaving 0 on floor 2. From 90 the
        // last 10 are free: the log shows 1 second remaining again, and that second brings 20 on
        // the new floor. With the dice loaded high no event enters the text.
        var player = new Adventurer { crntDist = from };
        Dice.Load(Dice.High);
        Assert.Equal(text, player.calcCrawl(1));
        Assert.Equal((2, to), (player.Floor, player.crntDist));
    }

    [Fact]
    public void A_death_leads_back_to_the_first_floor_and_ten_seconds_of_rest()
    {
        var player = new Adventurer { Floor = 7, crntDist = 20, cHP = 8, hasEvent = true, eventProg = 30 };
        string text = player.calcCrawl(1);
        Assert.EndsWith(Assert.Single(player.eventLog) + "\n死亡した...\n", text);
        // Death resets the floor but not the distance, which stays at 30 through the rest.
        Assert.Equal((1, 30, 2, 10), (player.Floor, player.crntDist, player.crntLv, player.crntExp));
        Assert.EndsWith("回復中 : 1", player.calcCrawl(9));
        Assert.EndsWith("回復! 冒険を再開", player.calcCrawl(1));
        Assert.Equal((100, 30), (player.cHP, player.crntDist));
    }

    [Theory]
    [InlineData(-500, 1)]
    [InlineData(0, 1)]
    [InlineData(90, 90)]
    [InlineData(100_000, 28_800)]
    public void Only_the_time_away_is_replayed_up_to_eight_hours(int secondsAway, int firstCrawl)
    {
        game.Host.Run(30.5);
        int level = Player.crntLv;
        // The first host is closed and the log emptied, so the first line below comes from the
        // second host, which opens the same data folder at a shifted time.
        game.Host.Dispose();
        game.Logged.Clear();
        using var later = new HeadlessHost(TarnixApp.Define(game.Options, TestGame.Assets), TestGame.Assets, game.DataDir, now: game.Host.Now.AddSeconds(secondsAway));
        later.Step();
        // The replay is held between 1 and 28,800 seconds, which is 8 hours; a clock set back by
        // 500 seconds still gives 1.
        Assert.StartsWith($"\n残り:{firstCrawl}\n", game.Logged[0]);
        Assert.True(Player.crntLv >= level);
        Assert.InRange(Player.eventLog.Count, 1, 5);
        Assert.Empty(ScreenAudit.Problems(later.App.Scene));
    }

    [Fact]
    public void A_sleep_of_the_machine_is_replayed_on_waking()
    {
        game.Host.Suspend(TimeSpan.FromMinutes(10));
        Assert.StartsWith("\n残り:600\n", game.Logged[^1]);
    }

    [Theory]
    [InlineData("{\"MHP\":")]
    [InlineData("null")]
    [InlineData("{\"eventLog\":null}")]
    [InlineData("{\"crntLv\":-3}")]
    public void Stored_text_that_cannot_be_read_is_set_aside_for_a_new_record(string stored)
    {
        // Moves the adventurer on first, so that a kept record would differ from the fresh one
        // expected below.
        game.Host.Run(20);
        game.Host.App.Data.Preferences.Set(ProtoMgr.PlayerKey, stored);
        game.Host.App.Data.Preferences.Set(ProtoMgr.BaseTimeKey, "yesterday");
        game.Start();
        Assert.Equal((1, 20), (Player.Floor, Player.crntDist));
        // Two files, as the player record and the base time are both unreadable and each is set
        // aside.
        Assert.Equal(2, Directory.GetFiles(game.DataDir, "*.damaged", SearchOption.AllDirectories).Length);
    }
}
