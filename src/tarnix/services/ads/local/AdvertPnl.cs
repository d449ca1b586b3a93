namespace Tarnix;

/// <summary>A notice that takes the whole screen for a few real seconds, and then closes by itself.</summary>
public sealed partial class AdvertPnl : PnlBase
{
    public const float RewardedSeconds = 6, InterstitialSeconds = 4;

    // One ahead of the banner, so that the first poster is not the notice that the player has just read.
    readonly AdvertRota rota = new(lead: 1);
    Action<bool>? onClosed;

    /// <param name="onClosed">Is told whether the countdown ran to its end.</param>
    public void setPnl(bool isRewarded, Action<bool> onClosed)
    {
        this.onClosed = onClosed;
        var advert = rota.Next();
        (posterImg.Sprite, traderText.Text, sloganText.Text) = (advert.Poster.Sprite(), advert.Trader, advert.Slogan);
        closeBtn.Text = getLang(isRewarded ? "UI_AdForgo" : "UI_Close");
        setPnl();
        StartRoutine(isRewarded ? countDown(RewardedSeconds, "UI_AdRewardIn") : countDown(InterstitialSeconds, "UI_AdEndsIn"));
    }

    public override void closePnl() => finish(wasWatched: false);

    protected override void OnStart() => Bind(closeBtn.OnClick, closePnl);

    IEnumerable<Wait> countDown(float seconds, string captionKey)
    {
        timeBar.MaxValue = seconds;
        for (double left = seconds; left > 0; left -= Time.RealDelta)
        {
            (timeBar.Value, timeText.Text) = (seconds - (float)left, formatLang(captionKey, Math.Ceiling(left)));
            yield return Wait.Frame;
        }

        finish(wasWatched: true);
    }

    void finish(bool wasWatched)
    {
        initPnl();
        (var report, onClosed) = (onClosed, null);
        report?.Invoke(wasWatched);
    }
}
