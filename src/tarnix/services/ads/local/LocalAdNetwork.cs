/*
 * Create gives a BannerAd over the strip or a FullScreenAd over the panel; both take their flags
 * and their way of raising events from Ad. A full-screen ad is loaded, shown once and spent: Show
 * pauses the app and starts the panel's countdown, and OnClosed resumes it and reports the
 * outcome. Events go out in the background, so a listener that touches the scene has to reach the
 * main thread itself.
 */
namespace Tarnix;

/// <summary>Serves the town's own notices in place of real adverts. It needs no connection and sends nothing.</summary>
public sealed class LocalAdNetwork(AdvertPnl fullScreen, AdvertBanner banner) : IAdNetwork
{
    public void Initialize(Action onComplete) => onComplete();

    public IAd Create(AdFormat format, string unitId, Action<AdEvent> listener) => format == AdFormat.Banner
        ? new BannerAd(banner, unitId, listener)
        : new FullScreenAd(fullScreen, format == AdFormat.Rewarded, unitId, listener);

    public void CloseShowing() => fullScreen.closePnl();

    abstract class Ad(string unitId, Action<AdEvent> listener) : IAd
    {
        readonly IHost host = App.Current.Host;
        /// <summary>
        /// Volatile because Raise reads isDestroyed in background work while another thread may set
        /// it.
        /// </summary>
        volatile bool isLoaded, isDestroyed;

        public bool IsLoaded => isLoaded && !isDestroyed;

        public void Load(AdRequest request)
        {
            isLoaded = true;
            Raise(AdEventType.Loaded);
        }

        public abstract void Show();

        public abstract void Hide();

        public void Destroy() => isDestroyed = true;

        public override string ToString() => unitId;

        protected void Spend() => isLoaded = false;

        /// <summary>Off the main thread, as a real network would. The events of one call keep their order.</summary>
        protected void Raise(params AdEventType[] events) => host.RunInBackground(() =>
        {
            // TakeWhile checks the flag before each event, so a Destroy between two events holds
            // back the second.
            foreach (var type in events.TakeWhile(_ => !isDestroyed))
                listener(new AdEvent(this, type));
        });
    }

    sealed class BannerAd(AdvertBanner view, string unitId, Action<AdEvent> listener) : Ad(unitId, listener)
    {
        readonly Dispatcher dispatcher = Dispatcher.Instance;

        public override void Show() => dispatcher.Invoke(() => view.Active = true);

        public override void Hide() => dispatcher.Invoke(() => view.Active = false);
    }

    sealed class FullScreenAd(AdvertPnl view, bool isRewarded, string unitId, Action<AdEvent> listener) : Ad(unitId, listener)
    {
        public override void Show()
        {
            // A spent ad, or one that finds the panel in use, reports FailedToShow and leaves the
            // panel and the pause alone.
            if (!IsLoaded || view.IsActive)
            {
                Raise(AdEventType.FailedToShow);
                return;
            }

            Spend();
            App.Current.NotifyPause(true);
            view.setPnl(isRewarded, OnClosed);
            Raise(AdEventType.Opening);
        }

        public override void Hide() => view.closePnl();

        void OnClosed(bool wasWatched)
        {
            App.Current.NotifyPause(false);
            // EarnedReward goes first, so the payment is queued before the owner lets go of the
            // ad. A rewarded ad closed early raises only Closed.
            Raise(isRewarded && wasWatched ? [AdEventType.EarnedReward, AdEventType.Closed] : [AdEventType.Closed]);
        }
    }
}
