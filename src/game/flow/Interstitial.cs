namespace KivoGames;

/// <summary>The places in the flow at which an ad or the rate prompt may come up.</summary>
public static class Interstitial
{
    /// <summary>Asks for an interstitial and goes on afterwards, whether or not one was shown.</summary>
    public static void Request(string placement, Action? then = null) =>
        KivoFramework.ShowInterstitial(placement, _ => then?.Invoke(), null, shouldCheckRating: true);
}
