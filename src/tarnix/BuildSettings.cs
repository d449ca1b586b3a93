namespace Tarnix;

/// <summary>The values that a build fixes. None of them is a player's setting.</summary>
public static class BuildSettings
{
    public const string ProductName = "Tarnix";
    public const string ApplicationId = "org.tarnix.game";

    /// <summary>The folder of the game database within the assets.</summary>
    public const string DataAssetName = "data";

    /// <summary>The maker's time server. Empty: the device's clock is used and nothing is sent.</summary>
    public const string TimeServerUrl = "";

    /// <summary>The names by which the ad network knows the four placements.</summary>
    public const string BannerUnitId = "town-banner", InterstitialUnitId = "town-return", YellowVideoUnitId = "bonus-box", BlueVideoUnitId = "time-box";

    /// <summary>Devices that an ad network should serve test adverts to. The town's own notices need none.</summary>
    public static IReadOnlyList<string> AdTestDevices => [];

    public static string Version => typeof(BuildSettings).Assembly.GetName().Version!.ToString(3);

    public static string PrivacyPolicyUrl => LocalPage("privacy.html");

    /// <summary>Followed by <see cref="ApplicationId"/>, it is the game's own page.</summary>
    public static string StoreDetailsUrl => LocalPage("store.html") + "#";

    public static string MakerPageUrl => LocalPage("maker.html");

    static string LocalPage(string name) => new Uri(App.Current.Assets.PathOf("pages/" + name)).AbsoluteUri;
}
