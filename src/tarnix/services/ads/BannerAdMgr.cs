namespace Tarnix;

/// <summary>The banner at the bottom of the screen: asked for once, and shown when it has loaded.</summary>
public sealed class BannerAdMgr : AdPlacementMgr<BannerAdMgr>
{
    IAd? bannerView;

    public void RequestBanner()
    {
        Log.Info("RequestBanner");
        load(out bannerView, AdFormat.Banner, BuildSettings.BannerUnitId, handle);
    }

    public void Show() => bannerView?.Show();

    public void Hide() => bannerView?.Hide();

    static void handle(AdEvent e)
    {
        switch (e.Type)
        {
            case AdEventType.Loaded:
                Log.Info("HandleAdLoaded event received");
                e.Sender.Show();
                break;
            case AdEventType.FailedToLoad:
                Log.Info("HandleFailedToReceiveAd event received with message: " + e.Message);
                break;
        }
    }
}
