/*
 * Stands in for the ad network, so a test decides when an ad loads, fails or closes. The game
 * creates ads through Create, which keeps each with its listener; the test finds the newest by
 * placement and calls Raise.
 */
namespace Tarnix.Tests;

/// <summary>An ad network that does nothing until the test raises an event, which it does from another thread.</summary>
sealed class FakeAdNetwork : IAdNetwork
{
    readonly List<FakeAd> ads = [];

    /// <summary>The newest ad of a placement.</summary>
    public FakeAd this[string unitId] => ads.Last(ad => ad.UnitId == unitId);

    /// <summary>
    /// Counts ads created, including ended ones, as none leave the list; a repeated Load adds
    /// nothing.
    /// </summary>
    public int Requests(string unitId) => ads.Count(ad => ad.UnitId == unitId);

    public void Initialize(Action onComplete) => onComplete();

    public IAd Create(AdFormat format, string unitId, Action<AdEvent> listener)
    {
        ads.Add(new FakeAd(unitId, listener));
        return ads[^1];
    }

    public void CloseShowing() => ads.Find(ad => ad.IsShown)?.Raise(AdEventType.Closed);
}

sealed class FakeAd(string unitId, Action<AdEvent> listener) : IAd
{
    public string UnitId => unitId;

    public bool IsLoaded { get; private set; }

    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Load(AdRequest request) => IsLoaded = false;

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    public void Destroy() => IsDestroyed = true;

    public void Raise(AdEventType type)
    {
        // Set before the listener runs, so it already sees the ad as loaded; other events leave
        // the flag alone.
        IsLoaded |= type == AdEventType.Loaded;
        var thread = new Thread(() => listener(new AdEvent(this, type)));
        thread.Start();
        // Waits until the listener has returned, so the test goes on in a fixed order.
        thread.Join();
    }
}
