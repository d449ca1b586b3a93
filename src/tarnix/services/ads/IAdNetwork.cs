namespace Tarnix;

/// <summary>Whoever serves the game's adverts.</summary>
public interface IAdNetwork
{
    /// <summary>Ads can be created and loaded straight after the call, without waiting for <paramref name="onComplete"/>.</summary>
    void Initialize(Action onComplete);

    /// <summary>A new ad, not yet loaded. Its events may reach <paramref name="listener"/> on any thread.</summary>
    IAd Create(AdFormat format, string unitId, Action<AdEvent> listener);

    /// <summary>Closes the ad that has the screen, if there is one, as the player would.</summary>
    void CloseShowing();
}

public interface IAd
{
    /// <summary>True only while the ad can be shown. A full-screen ad shows once.</summary>
    bool IsLoaded { get; }

    /// <summary>Answered by exactly one of <see cref="AdEventType.Loaded"/> and <see cref="AdEventType.FailedToLoad"/>.</summary>
    void Load(AdRequest request);

    /// <summary>A full-screen ad sends the application to the background until it closes. A banner can be shown from any thread.</summary>
    void Show();

    /// <summary>For banners.</summary>
    void Hide();

    /// <summary>Releases the ad; its events stop.</summary>
    void Destroy();
}

/// <summary>A banner has the standard size and sits at the bottom of the screen.</summary>
public enum AdFormat { Banner, Interstitial, Rewarded }

public enum AdEventType { Loaded, FailedToLoad, Opening, FailedToShow, EarnedReward, LeavingApplication, Closed }

public readonly record struct AdEvent(IAd Sender, AdEventType Type, string Message = "");

public sealed record AdRequest(IReadOnlyList<string> TestDevices);
