/*
 * Checks when adverts appear, what they pay and how ads are requested again. Tests of what the
 * player sees use the game's own advert screen and watch or close it. Tests of loading and failure
 * call StartWithFakeAds, then raise network events by hand on the newest ad of a placement. Those
 * events arrive from another thread, so their effects are checked after the host has run a frame.
 */
using static Tarnix.BuildSettings;

namespace Tarnix.Tests;

public sealed class AdTests : IDisposable
{
    readonly TestGame game = ServiceSteps.InTown();
    readonly FakeAdNetwork ads = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_third_return_brings_an_interstitial_and_every_fourth_a_bonus_box()
    {
        game.Start();
        List<int> interstitials = [], boxes = [];
        // Six returns are enough to see both rhythms: the interstitial comes on 3 and 6, while the
        // box starts with the first return and comes again on 5.
        for (int run = 1; run <= 6; run++)
        {
            game.ComeBackFromARun();
            if (game.Views.bonusBoxTab.Active)
                boxes.Add(run);
            if (game.Views.advert.IsActive)
            {
                interstitials.Add(run);
                game.WatchAdvert();
            }

            // Takes the tab down, so that a tab seen in the next round was raised by that round's
            // return.
            AdMgr.Inst.hideRewardAdBtn();
        }

        Assert.Equal([3, 6], interstitials);
        Assert.Equal([1, 5], boxes);
    }

    [Fact]
    public void The_bonus_box_pays_by_the_deepest_layer()
    {
        game.AtLayer(41).Given(SaveKey.Stone, new[] { 5, 0 }).Start();
        // The first return already brings the box, and without an interstitial nothing lies over
        // its tab.
        DngnMgr.Inst.backToTown(withInterAd: false);
        game.OpenTab(game.Views.bonusBoxTab);
        game.Click(game.Views.bonusBox.watchAndGetBtn);
        game.WatchAdvert();

        Assert.Equal(42000, (int)game.Saved(SaveKey.Money)!);
        // The 5 stones held before stay and 1000 are added, to the first of the two counts only.
        Assert.Equal([1005, 0], game.SavedStones(SaveKey.Stone));
        Assert.False(game.Views.bonusBoxTab.Active || game.Views.bonusBox.IsActive);
    }

    [Fact]
    public void Only_the_video_that_was_watched_pays_and_adverts_leave_game_time_and_chance_alone()
    {
        game.Start();
        List<RewardAdType> paid = [];
        (ulong chance, Time.Scale) = (Rand.State, 0);
        // This video is closed early, so its callback must not run, not even when the blue one is
        // later watched to the end. Time.Scale is 0 meanwhile, so the advert cannot depend on game
        // time.
        AdMgr.Inst.showRewardAd(RewardAdType.Yellow, () => paid.Add(RewardAdType.Yellow));
        AdMgr.Inst.closeAd();
        AdMgr.Inst.showRewardAd(RewardAdType.Blue, () => paid.Add(RewardAdType.Blue));
        game.WatchAdvert();

        Assert.Equal([RewardAdType.Blue], paid);
        Assert.True(RewardAdMgr.Inst is { YellowIsReady: true, BlueIsReady: true });
        Assert.Equal(chance, Rand.State);
    }

    [Fact]
    public void What_is_due_but_not_loaded_comes_at_the_next_return_that_has_it()
    {
        StartWithFakeAds();
        // Both kinds fall due in these four returns, but nothing has loaded, so neither appears.
        for (int i = 0; i < 4; i++)
            DngnMgr.Inst.backToTown(withInterAd: true);
        Assert.False(AdMgr.Inst.showRewardAd(RewardAdType.Yellow, () => { }));
        Assert.Equal(getLang("UI_NoVideoAd"), game.Toast);
        Assert.False(game.Views.bonusBoxTab.Active || ads[InterstitialUnitId].IsShown);

        ads[YellowVideoUnitId].Raise(AdEventType.Loaded);
        ads[InterstitialUnitId].Raise(AdEventType.Loaded);
        // The fifth return is no multiple of three, so the interstitial shown here is the one
        // still owed from the third.
        DngnMgr.Inst.backToTown(withInterAd: true);
        Assert.True(game.Views.bonusBoxTab.Active && ads[InterstitialUnitId].IsShown);
    }

    [Theory]
    [InlineData(YellowVideoUnitId, 3)]
    [InlineData(BlueVideoUnitId, 3)]
    [InlineData(InterstitialUnitId, 3)]
    [InlineData(BannerUnitId, 1)]
    public void A_failed_load_is_tried_again_every_thirty_seconds_except_the_banners(string unitId, int requests)
    {
        StartWithFakeAds();
        for (int i = 0; i < 2; i++)
        {
            // Fetched anew in each round, because a retry creates a new ad and the failure must
            // hit that one.
            var failed = ads[unitId];
            failed.Raise(AdEventType.FailedToLoad);
            // After 29 seconds the failed ad is still the newest; 2 more pass the thirty. Two
            // failures thus make 3 requests, while the banner stays at its first.
            game.Host.Run(29);
            Assert.Same(failed, ads[unitId]);
            game.Host.Run(2);
        }

        Assert.Equal(requests, ads.Requests(unitId));
    }

    [Theory]
    [InlineData(YellowVideoUnitId, AdEventType.FailedToShow)]
    [InlineData(BlueVideoUnitId, AdEventType.Closed)]
    [InlineData(InterstitialUnitId, AdEventType.FailedToShow)]
    [InlineData(InterstitialUnitId, AdEventType.LeavingApplication)]
    public void However_an_ad_ends_exactly_one_new_one_is_requested(string unitId, AdEventType ending)
    {
        StartWithFakeAds();
        var ad = ads[unitId];
        ad.Raise(AdEventType.Loaded);
        ad.Raise(ending);
        // The event alone requests nothing; the new ad is created in the next frame.
        Assert.Equal(1, ads.Requests(unitId));
        game.Host.Step();
        Assert.Equal(2, ads.Requests(unitId));

        // A late Closed from an ad that has already ended must not bring a third request.
        ad.Raise(AdEventType.Closed);
        game.Host.Step();
        Assert.Equal(2, ads.Requests(unitId));
        // Only the interstitial is destroyed when it ends; the video ads are not.
        Assert.Equal(unitId == InterstitialUnitId, ad.IsDestroyed);
    }

    [Fact]
    public void The_banner_shows_once_it_has_loaded_and_changes_its_notice()
    {
        var banner = game.Start().Views.banner;
        string first = banner.sloganText.Text;
        game.Host.Run(61);
        Assert.True(banner.Active);
        Assert.NotEqual(first, banner.sloganText.Text);

        AdMgr.Inst.hideBanner();
        game.Host.Step();
        Assert.False(banner.Active);
    }

    /// <summary>
    /// The network is put into the options before the start, so a test must not have started the
    /// game itself.
    /// </summary>
    void StartWithFakeAds() => game.Using(options => options with { AdNetwork = ads }).Start();
}
