namespace Tarnix;

/// <summary>Yellow opens the bonus box; blue multiplies a claim from the time box.</summary>
public enum RewardAdType { Yellow, Blue }

/// <summary>The game's door to the adverts. Returns to town pace the interstitial and the bonus box.</summary>
public sealed class AdMgr : SingletonBase<AdMgr>
{
    const int ReturnsPerInterAd = 3, ReturnsPerYellowBox = 4;

    public required IAdNetwork network;
    public required EdgeTab rewardAdBtn;
    public required RewardAdPnlCtrl rewardAdPnl;
    public int interAdCounter;

    /// <summary>Starts one short, so that the first return to town brings a box.</summary>
    public int yellowBoxCounter = ReturnsPerYellowBox - 1;

    public bool CanShowInterAd => interAdCounter >= ReturnsPerInterAd;

    public bool CanShowYellowBox => yellowBoxCounter >= ReturnsPerYellowBox;

    public static AdRequest CreateAdRequest() => new(BuildSettings.AdTestDevices);

    public void checkRewardAdBtn()
    {
        yellowBoxCounter++;
        if (!CanShowYellowBox || !RewardAdMgr.Inst.YellowIsReady)
            return;
        showRewardAdBtn();
        yellowBoxCounter = 0;
    }

    public void addInterAdCounter()
    {
        interAdCounter++;
        if (!CanShowInterAd || !InterAdMgr.Inst.IsReady)
            return;
        IdleTimeMgr.Inst.pauseReason = PauseReason.Ad;
        showInterAd(null);
        interAdCounter = 0;
    }

    /// <summary>Shows a video if it is loaded. <paramref name="callback"/> runs on the main thread once the reward is earned.</summary>
    public bool showRewardAd(RewardAdType type, Action callback)
    {
        var videos = RewardAdMgr.Inst;
        switch (type)
        {
            case RewardAdType.Yellow when videos.YellowIsReady:
                videos.ShowYellow(callback);
                return true;
            case RewardAdType.Blue when videos.BlueIsReady:
                videos.ShowBlue(callback);
                return true;
            default:
                Log.Info("Reward ad is not ready");
                ViewMgr.Inst.toast("UI_NoVideoAd");
                return false;
        }
    }

    public void showInterAd(Action? callback) => InterAdMgr.Inst.Show(callback);

    /// <summary>Closes whichever advert has the screen, for no reward. Does nothing when there is none.</summary>
    public void closeAd() => network.CloseShowing();

    public void showRewardAdBtn() => rewardAdBtn.SlideIn();

    public void hideRewardAdBtn() => rewardAdBtn.Active = false;

    public void showBanner() => BannerAdMgr.Inst.Show();

    public void hideBanner() => BannerAdMgr.Inst.Hide();

    protected override void OnStart()
    {
        network.Initialize(() => { });
        BannerAdMgr.Inst.RequestBanner();
        InterAdMgr.Inst.RequestInterstitial();
        RewardAdMgr.Inst.RequestRewardAdYellow();
        RewardAdMgr.Inst.RequestRewardAdBlue();
        Bind(rewardAdBtn.OnClick, rewardAdPnl.setPnl);
    }
}
