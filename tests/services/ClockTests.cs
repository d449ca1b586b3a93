/*
 * Checks the idle clock, which takes its time from a web server and falls back to the device.
 * StartWithServer starts the game against a local server and waits for the first check; ComeBackAt
 * changes the answer, then suspends and wakes the game. Both wait through AwaitNetwork, whose
 * frames last zero seconds, so the virtual time a test measures begins only after the answer is
 * in. Tests without a server start the game directly.
 */
namespace Tarnix.Tests;

public sealed class ClockTests : IDisposable
{
    const long ServerTime = 2_000_000_000;
    const string Failure = "[IdleTimeMgr] getOnlineTime failed.";

    /// <summary>
    /// The blank and the line break around the number must not spoil the reading.
    /// </summary>
    readonly TimeServer server = new() { Body = $" {ServerTime}\n" };
    readonly TestGame game = ServiceSteps.InTown();

    static IdleTimeMgr Clock => IdleTimeMgr.Inst;

    public void Dispose()
    {
        // The game goes first, so it no longer runs when its server closes.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_servers_answer_sets_the_clock_and_the_first_base_time()
    {
        StartWithServer();

        Assert.Equal(ServerTime, Clock.getCrntTime());
        Assert.Equal(ServerTime, (long)game.Saved(SaveKey.BaseTime)!);
        Assert.Matches(@"^GET /qzt-common\?rnd=\S*2030\S+ HTTP", Assert.Single(server.RequestLines));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(500, "2000000000")]
    [InlineData(200, "<html>Please log in</html>")]
    [InlineData(200, "0")]
    [InlineData(200, "9223372036854775807")]
    [InlineData(200, null)]
    public void Without_a_good_answer_the_devices_clock_is_used(int status, string? body)
    {
        (server.Status, server.Body) = (status, body);
        // The 500 row carries a good number, so the status alone must rule it out. The largest
        // long does parse, yet it is refused as a time.
        StartWithServer();

        Assert.Equal(game.Host.Now.ToUnixTimeSeconds(), Clock.getCrntTime());
        Assert.Equal([Failure], game.Errors);
    }

    [Fact]
    public void A_return_from_the_background_reads_the_server_again_behind_an_overlay()
    {
        StartWithServer();
        ComeBackAt(ServerTime + 7200);

        // The overlay stays about 2 seconds: it still covers the button at 1.8 and is gone at 2.1.
        game.Host.Run(1.8);
        Assert.False(game.CanReach(game.Views.loc.dngnEnterBtn));
        game.Host.Run(0.3);
        Assert.True(game.CanReach(game.Views.timeBoxTab));
        Assert.Equal(37, Clock.getIdleGreenStone());
    }

    [Fact]
    public void The_overlay_neither_covers_a_paused_battle_nor_waits_for_it()
    {
        StartWithServer();
        game.Click(game.Views.loc.dngnEnterBtn);
        game.Host.RunUntil(() => game.CanReach(game.Views.battle.pauseBtn));
        game.Click(game.Views.battle.pauseBtn);
        ComeBackAt(ServerTime + 60);

        Assert.True(game.Views.online.Active);
        Assert.True(game.CanReach(game.Views.battle.resumeBtn));
        // The battle is still paused here, so the overlay has to count real time, not game time.
        game.Host.Run(2.1);
        Assert.False(game.Views.online.Active);
    }

    [Fact]
    public void Adverts_and_the_store_keep_the_running_clock_but_the_next_real_return_does_not()
    {
        // A base time two hours back makes the time box available, whose video is the advert of
        // this test.
        game.Given(SaveKey.BaseTime, ServerTime - 7200);
        StartWithServer();
        game.OpenTab(game.Views.timeBoxTab);
        game.Click(game.Views.timeBox.watchAndGetBtn);
        game.Click(game.Views.advert.closeBtn);
        game.Click(game.Views.timeBox.backBtn);
        game.OpenStore();
        game.Click(game.Views.store.rows[0].buyBtn);
        game.Click(game.Views.purchaseSheet.cancelBtn);
        game.Host.Suspend(TimeSpan.FromHours(1));
        game.Click(game.Views.store.backBtn);
        Assert.False(game.Views.online.Active);

        ComeBackAt(ServerTime + 3600);
        // One request belongs to the start and one to this last return, so the advert, the
        // cancelled purchase and the hour's suspension asked for nothing.
        Assert.Equal(2, server.RequestLines.Count);
    }

    [Fact]
    public void With_no_server_the_devices_clock_is_there_at_once_and_nothing_covers_the_town()
    {
        game.Start().Host.Suspend(TimeSpan.FromHours(2));

        Assert.False(game.Views.online.Active);
        Assert.Equal(37, Clock.getIdleGreenStone());
        // Having no server address is a normal setup, not a failed check, so nothing is logged.
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_clock_keeps_real_time_after_weeks_of_play()
    {
        game.Start();
        // Thirty days are 2,592,000 seconds, where a single-precision number moves in steps of
        // 0.25 and would lose the short frames added to it. The time scale of 0 shows that the
        // clock does not follow game time.
        Clock.gameTime = TimeSpan.FromDays(30).TotalSeconds;
        long before = Clock.getCrntTime();
        Time.Scale = 0;
        game.Host.Run(100.5);

        Assert.Equal(before + 100, Clock.getCrntTime());
    }

    void StartWithServer()
    {
        game.Using(options => options with { TimeServerUrl = server.Url }).Start();
        // Waits for the check to end, not to succeed, so the tests with bad answers can use it
        // too.
        AwaitNetwork(() => Clock.ServerCheckIsDone);
    }

    void ComeBackAt(long serverTime)
    {
        server.Body = serverTime.ToString();
        game.Host.Suspend(TimeSpan.Zero);
        // The wait ends when this time has been taken over, so it must differ from the answer
        // before it.
        AwaitNetwork(() => Clock.onlineTime == serverTime);
    }

    // The network runs on the wall clock, so its frames take no virtual time.
    void AwaitNetwork(Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(() =>
    {
        // Frames must keep running, or the game would not pick up the answer. A wait of over 15
        // seconds fails the assertion.
        game.Host.App.Step(0);
        return isDone();
    }, TimeSpan.FromSeconds(15)));
}
