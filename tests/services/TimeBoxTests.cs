/*
 * Checks the box that fills with green stones while the player is away, and the ways to empty it:
 * a plain claim, or a video that doubles it. Tests set the idle time before Start, then move the
 * clock with Run or Suspend and compare the panel with the saved stones. The expected numbers rest
 * on one stone per 192 seconds, up to 150 stones at 28800 seconds.
 */
namespace Tarnix.Tests;

public sealed class TimeBoxTests : IDisposable
{
    const int TwoHours = 7200;

    readonly TestGame game = ServiceSteps.InTown();

    IdleRewardPnlCtrl Box => game.Views.timeBox;

    int SavedGreen => game.SavedStones(SaveKey.GreenStone)[0];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Stones are whole spans of 192 seconds, and the countdown is 28800 less the idle time: 9599
    /// seconds give 49 stones and leave 19201, or 5:20:01. The message changes at 1, 50 and 150
    /// stones. A negative idle time lengthens the countdown but gives no stones, and the largest
    /// long must not overflow.
    /// </summary>
    [Theory]
    [InlineData(-3600, 0, "9:00:00", "UI_timeBox_0")]
    [InlineData(191, 0, "7:56:49", "UI_timeBox_0")]
    [InlineData(192, 1, "7:56:48", "UI_timeBox_1")]
    [InlineData(9599, 49, "5:20:01", "UI_timeBox_1")]
    [InlineData(9600, 50, "5:20:00", "UI_timeBox_2")]
    [InlineData(28795, 149, "0:00:05", "UI_timeBox_2")]
    [InlineData(28800, 150, "", "UI_timeBox_3")]
    [InlineData(long.MaxValue, 150, "", "UI_timeBox_3")]
    public void The_box_fills_with_time(long idleSeconds, int stones, string remaining, string messageKey)
    {
        game.IdleFor(idleSeconds).Start();
        Box.setPnl();

        Assert.Equal(stones > 0, game.Views.timeBoxTab.Active);
        Assert.Equal((stones, remaining, getLang(messageKey)), (Box.greenStoneNum, Box.idleTimeText.Text, Box.msgText.Text));
    }

    [Fact]
    public void A_claim_pays_what_the_box_holds_by_then_and_only_once()
    {
        // At 382 seconds the box holds one stone; three more seconds pass the 384 needed for the
        // second, while the panel is open.
        game.IdleFor(2 * 192 - 2).Start().OpenTab(game.Views.timeBoxTab);
        Assert.Equal(1, Box.idleTimeBar.Value);
        game.Host.Run(3);
        Assert.Equal(2, Box.idleTimeBar.Value);
        game.Click(Box.getBtn);

        Assert.EndsWith("<sprite=26> +2", game.Views.dialog.msgText.Text);
        Assert.False(Box.IsActive || game.Views.timeBoxTab.Active);
        game.Start();
        Assert.Equal(2, SavedGreen);
        Assert.False(game.Views.timeBoxTab.Active);
    }

    [Fact]
    public void A_video_doubles_the_claim_unless_it_is_closed_early()
    {
        game.IdleFor(TwoHours).Start().OpenTab(game.Views.timeBoxTab);
        game.Click(Box.watchAndGetBtn);
        // Stopping one second short must pay nothing, yet leave the claim open for the full video,
        // which pays 2 x 37.
        game.Host.Run(AdvertPnl.RewardedSeconds - 1);
        game.Click(game.Views.advert.closeBtn);
        game.Host.Run(2);
        Assert.Equal(0, SavedGreen);

        game.Click(Box.watchAndGetBtn);
        game.WatchAdvert();
        Assert.Equal(74, SavedGreen);
        Assert.Equal(getLang("UI_IdleReward") + " x 2", game.Views.dialog.titleText.Text);
    }

    [Fact]
    public void The_box_waits_for_its_video_and_a_late_reward_cannot_pay_for_claimed_time()
    {
        var ads = new FakeAdNetwork();
        game.IdleFor(TwoHours).Using(options => options with { AdNetwork = ads }).Start().Host.Run(1);
        Assert.False(game.Views.timeBoxTab.Active);

        var video = ads[BuildSettings.BlueVideoUnitId];
        video.Raise(AdEventType.Loaded);
        game.OpenTab(game.Views.timeBoxTab);
        game.Click(Box.watchAndGetBtn);
        game.Click(Box.getBtn);
        video.Raise(AdEventType.EarnedReward);
        game.Host.Step();
        // 7200 / 192 is 37.5, so the plain claim pays 37; the reward raised afterwards must add
        // nothing.
        Assert.Equal(37, SavedGreen);
    }

    [Fact]
    public void A_clock_set_back_under_the_open_box_takes_no_stones_away()
    {
        game.Given(SaveKey.GreenStone, new[] { 500, 0 }).IdleFor(TwoHours).Start().OpenTab(game.Views.timeBoxTab);
        // A day back leaves -79200 idle seconds, which by plain division would be -412 stones
        // taken from the 500.
        game.Host.Suspend(TimeSpan.FromDays(-1));
        game.Click(Box.getBtn);

        Assert.Equal(500, SavedGreen);
    }

    [Fact]
    public void Without_a_base_time_the_box_is_empty_until_a_return_makes_one()
    {
        game.IdleFor(TwoHours).Start();
        var box = IdleTimeMgr.Inst;
        box.deleteBaseTime();
        box.rewindBaseTime(3600);
        Assert.Equal((false, 0), (box.HasBaseTime, box.getIdleGreenStone()));

        game.Host.Suspend(TimeSpan.FromHours(5));
        box.rewindBaseTime(3600);
        game.ComeBackFromARun();
        // Only the 3600 rewound seconds count, 18 whole spans of 192; the five hours away would
        // have been worth 93.
        Assert.Equal("<sprite=26>18", game.Views.timeBoxTab.label.Text);
    }
}
