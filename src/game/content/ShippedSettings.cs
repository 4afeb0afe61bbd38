/*
 * Creates the settings that LoadingScene hands to the framework, a new object at each call.
 */
namespace KivoGames;

/// <summary>The settings asset. The data folder's settings file and the remote configuration may override its fields.</summary>
public static class ShippedSettings
{
    /// <summary>
    /// With canPlayWithNoInternet on, LevelManager starts a level offline without showing its popup
    /// about the connection.
    /// </summary>
    public static KivoFrameworkSettings Create() =>
        new()
        {
            canPlayWithNoInternet = true,
            MediationAdUnits = AdUnits("mediation"),
            BidderAppId = Everywhere("velmora"),
            BidderAdUnits = AdUnits("bidder"),
            StoreOrigin = Everywhere("https://store.velmora.example"),
        };

    /// <summary>
    /// The network's name becomes the prefix of each unit: "bidder" gives "bidder-banner".
    /// </summary>
    private static AdUnitDetails AdUnits(string network) =>
        new()
        {
            BannerAdUnit = Everywhere($"{network}-banner"),
            InterstitialAdUnit = Everywhere($"{network}-interstitial"),
            RewardedVideoAdUnit = Everywhere($"{network}-rewarded"),
        };

    /// <summary>
    /// Gives both platforms the same value.
    /// </summary>
    private static KivoPlatformSpecificString Everywhere(string value) => new(value, value);
}
