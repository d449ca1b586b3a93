/*
 * Each colour has a slot that request fills and handle empties. show keeps the reward and opens
 * the video; EarnedReward pays it, Closed or a failed showing empties the slot and requests
 * another at once, and a failed load first waits for the retry delay. Events can arrive on any
 * thread, so handle passes slot changes and the payment to the main thread.
 */
namespace Tarnix;

/// <summary>Keeps the yellow and the blue video loaded, and pays for the one that was watched.</summary>
public sealed class RewardAdMgr : AdPlacementMgr<RewardAdMgr>
{
    IAd? rewardedAd_yellow, rewardedAd_blue;

    /// <summary>The reward of the video shown last.</summary>
    Action? callback;

    public bool YellowIsReady => rewardedAd_yellow is { IsLoaded: true };

    public bool BlueIsReady => rewardedAd_blue is { IsLoaded: true };

    public void ShowYellow(Action callback) => show(rewardedAd_yellow, callback);

    public void ShowBlue(Action callback) => show(rewardedAd_blue, callback);

    public void RequestRewardAdYellow() => request(RewardAdType.Yellow);

    public void RequestRewardAdBlue() => request(RewardAdType.Blue);

    /// <summary>
    /// Returns the field itself, not its value, so that request and handle can write to either slot
    /// through one call.
    /// </summary>
    ref IAd? video(RewardAdType type) => ref type == RewardAdType.Yellow ? ref rewardedAd_yellow : ref rewardedAd_blue;

    void show(IAd? ad, Action reward)
    {
        callback = reward;
        ad?.Show();
    }

    void request(RewardAdType type)
    {
        Log.Info("RequestRewardAd " + type);
        string unitId = type == RewardAdType.Yellow ? BuildSettings.YellowVideoUnitId : BuildSettings.BlueVideoUnitId;
        // A loaded video is kept, so asking again does not waste it.
        if (video(type) is not { IsLoaded: true })
            load(out video(type), AdFormat.Rewarded, unitId, e => handle(type, e));
    }

    void handle(RewardAdType type, AdEvent e)
    {
        switch (e.Type)
        {
            case AdEventType.Loaded:
                Log.Info("HandleRewardedAdLoaded event received : " + e.Sender);
                break;
            case AdEventType.FailedToLoad:
                Log.Info($"HandleRewardedAdFailedToLoad event received with message: {e.Message} sender:{e.Sender}");
                discardThen(() => retryLater(() => request(type)));
                break;
            case AdEventType.FailedToShow:
                discardThen(() => request(type));
                break;
            case AdEventType.EarnedReward:
                onMainThread(payReward);
                break;
            case AdEventType.Closed:
                Log.Info("HandleRewardedAdClosed event received");
                discardThen(() => request(type));
                break;
        }

        // The video is let go of but not destroyed: its reward may still be on the way.
        void discardThen(Action next) => onMainThread(() =>
        {
            // Once the slot is empty or refilled, late or repeated events of the old video stop
            // here: FailedToShow followed by Closed makes one request, not two.
            if (video(type) != e.Sender)
                return;
            video(type) = null;
            next();
        });
    }

    /// <summary>
    /// Clears the callback before running it, so a second EarnedReward for the same showing pays
    /// nothing.
    /// </summary>
    void payReward()
    {
        (var reward, callback) = (callback, null);
        reward?.Invoke();
    }
}
