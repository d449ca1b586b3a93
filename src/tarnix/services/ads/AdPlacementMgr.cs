namespace Tarnix;

/// <summary>The base of the managers that each keep one kind of ad loaded.</summary>
public abstract class AdPlacementMgr<T> : SingletonBase<T> where T : AdPlacementMgr<T>
{
    const float RetrySeconds = 30;

    /// <summary>Stores a new ad in <paramref name="slot"/> before it starts loading, since its first event can come at once.</summary>
    protected static void load(out IAd? slot, AdFormat format, string unitId, Action<AdEvent> listener)
    {
        slot = AdMgr.Inst.network.Create(format, unitId, listener);
        slot.Load(AdMgr.CreateAdRequest());
    }

    /// <summary>Any thread may call this. A step that outlives its scene is dropped.</summary>
    protected void onMainThread(Action step) => Dispatcher.Instance.Invoke(() =>
    {
        if (!IsDestroyed)
            step();
    });

    protected void retryLater(Action request) => this.After(RetrySeconds, request).InRealTime();
}
