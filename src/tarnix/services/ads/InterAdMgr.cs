namespace Tarnix;

/// <summary>Keeps an interstitial loaded for the returns to town.</summary>
public sealed class InterAdMgr : AdPlacementMgr<InterAdMgr>
{
    IAd? interstitialAd;
    Action? callback;

    public bool IsReady => interstitialAd is { IsLoaded: true };

    /// <param name="callback">Runs on the main thread when the ad is over.</param>
    public void Show(Action? callback)
    {
        this.callback = callback;
        interstitialAd?.Show();
    }

    public void RequestInterstitial()
    {
        Log.Info("RequestInterstitial");
        load(out interstitialAd, AdFormat.Interstitial, BuildSettings.InterstitialUnitId, e => onMainThread(() => handle(e)));
    }

    void handle(AdEvent e)
    {
        if (e.Sender != interstitialAd)
            return;
        switch (e.Type)
        {
            case AdEventType.FailedToLoad:
                destroyAd();
                retryLater(RequestInterstitial);
                break;

            // A destroyed ad never reports that it closed, so each of these has to ask for the next one.
            case AdEventType.Closed or AdEventType.FailedToShow or AdEventType.LeavingApplication:
                destroyAd();
                RequestInterstitial();
                (var next, callback) = (callback, null);
                next?.Invoke();
                break;
        }
    }

    void destroyAd()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
    }
}
