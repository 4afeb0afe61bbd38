namespace KivoGames.Framework;

/// <summary>The ids under which an ad network knows the game's three formats.</summary>
public sealed class AdUnitDetails
{
    [KivoRequiredString]
    public KivoPlatformSpecificString BannerAdUnit = new();

    [KivoRequiredString]
    public KivoPlatformSpecificString InterstitialAdUnit = new();

    [KivoRequiredString]
    public KivoPlatformSpecificString RewardedVideoAdUnit = new();
}
