/*
 * Reports the mediation adapter's name to the log and analytics, then registers the ad unit
 * settings, the ad objects built from them and the two SDK handlers in the container.
 */
namespace KivoGames.Framework;

/// <summary>Binds the ad service and its ad objects to the one mediation adapter.</summary>
public sealed class AdServiceInstaller(KivoFrameworkSettings settings, KivoAnalytics analytics) : IInstaller
{
    public void RegisterServices(ServiceContainer container)
    {
        KivoLog.Log(nameof(AdServiceInstaller), "Mediation Type: " + AdMediator.Name);
        analytics.SetUserProperty("mediation_type", AdMediator.Name);

        var units = settings.MediationAdUnits;
        container.Instance(units);
        container.Single(_ => new MediationSdkBanner(IdOf(units.BannerAdUnit), settings.MediationAutoShowBanner));
        container.Single(_ => new MediationSdkInterstitial(IdOf(units.InterstitialAdUnit)));
        // The backoff is resolved inside the factory, so it must be registered by the time the
        // factory runs, not before this line.
        container.Single(_ => new MediationSdkRewarded(
            analytics,
            IdOf(units.RewardedVideoAdUnit),
            autofetch: true,
            container.Resolve<ExpBackoff>()
        ));
        // The resulting list becomes AdUnits: the placements that AdService registers with the
        // client, and the only ones that IsLoaded accepts.
        container.Single(_ => new KivoPortfolioAd(
            analytics,
            [.. settings.PortfolioAdUnits.Select(IdOf).Where(id => id != "")],
            autoFetch: true
        ));
        container.Single<BiddingSdkHandler>();
        container.Single<MediationSdkHandler>();
    }

    private static string IdOf(KivoPlatformSpecificString unit) => unit.Value ?? "";
}
