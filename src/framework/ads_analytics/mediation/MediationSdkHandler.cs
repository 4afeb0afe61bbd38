/*
 * Starts the mediator and the bidder, and turns paid impressions into analytics. Init starts the
 * mediator and waits on initCompletionSource; OnInitialized subscribes the revenue handlers, sets
 * the first rewarded fetch going, asks for a bid and ends that wait. From then on each RevenuePaid
 * event goes through OnAdRevenuePaidEvent to KivoAnalytics and to the mobile tracker.
 */
namespace KivoGames.Framework;

/// <summary>The ad service over the mediator and the bidder.</summary>
public sealed class MediationSdkHandler(
    BiddingSdkHandler bidding,
    KivoFrameworkSettings settings,
    KivoAnalytics analytics,
    RatingService ratingService,
    AdUnitDetails adUnits,
    BannerAd banner,
    KivoInterstitialAd interstitial,
    RewardedVideoAd rewarded,
    KivoPortfolioAd portfolio,
    TovranSessionService sessionService
) : AdService(settings, analytics, ratingService, adUnits, banner, interstitial, rewarded, portfolio, sessionService)
{
    private const float FirstFetchSeconds = 1;

    private readonly AdMediator mediator = AdMediator.Current;
    private readonly TaskCompletionSource initCompletionSource = new();

    protected override string TAG => nameof(MediationSdkHandler);

    /// <summary>
    /// OnInitialized and Dispose both go through this list, so a format added here is subscribed
    /// and unsubscribed alike.
    /// </summary>
    private AdCallbacks[] Formats =>
        [mediator.Interstitial, mediator.Rewarded, mediator.Banner, mediator.MediumRectangle];

    public override void SetConsent(bool consent) => mediator.HasUserConsent = consent;

    public override void ShowMediationDebugger() => mediator.ShowDebugger();

    /// <summary>Completes when the mediator is ready.</summary>
    public override async Task Init(SceneObject handlerTransform)
    {
        await base.Init(handlerTransform);
        // A bidder that throws is reported, and the mediator still starts.
        ReportingFailure("Bidder initialisation exception: ", bidding.Init);
        // Subscribed before Initialize, so that an answer raised during that call is not missed,
        // which would leave the wait below without an end.
        mediator.Initialized += OnInitialized;
        mediator.SdkKey = Settings.MediationSdkKey;
        mediator.DoNotSell = true;
        mediator.Initialize();
        await initCompletionSource.Task;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Removing a handler that is not subscribed does nothing, so Dispose works before and
        // after OnInitialized has run.
        mediator.Initialized -= OnInitialized;
        foreach (var format in Formats)
            format.RevenuePaid -= OnAdRevenuePaidEvent;
    }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        // Taken off on the first signal: a second one would subscribe the revenue handlers again
        // and count each impression twice.
        mediator.Initialized -= OnInitialized;
        isSdkInitialized = true;
        foreach (var format in Formats)
            format.RevenuePaid += OnAdRevenuePaidEvent;
        GameReadyToStart().Forget();
        ReportingFailure("Bidder request exception: ", bidding.RequestAds);
        // Init's wait ends without waiting for the first fetch or the bid, both of which run on by
        // themselves.
        initCompletionSource.TrySetResult();
    }

    protected override async Task GameReadyToStart()
    {
        // With no rewarded ad unit there is nothing to fetch; otherwise the first AutoFetch
        // follows after one second.
        if (string.IsNullOrEmpty(adUnitDetails.RewardedVideoAdUnit.Value))
            return;
        await Tasks.Delay(FirstFetchSeconds);
        rewardedVideoAd?.AutoFetch();
    }

    /// <summary>
    /// " AdNet " becomes "adnet", while null and empty text become "null".
    /// </summary>
    private static string Tidied(string? text) => string.IsNullOrEmpty(text) ? "null" : text.Trim().ToLowerInvariant();

    private void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        string placementName = GetCurrentPlacementNameAndClear(adInfo.AdFormat);
        Analytics.OnMediationImpressionTracked(
            adInfo.Revenue,
            adInfo.NetworkName ?? "",
            adInfo.AdUnitIdentifier ?? "",
            adInfo.AdFormat ?? "",
            adInfo.Placement ?? "",
            placementName,
            GetExtraImpressionParams(adInfo.AdFormat)
        );
        Note($"Revenue Placement : {placementName} ---- Result: {LogText.Json(adInfo)}");
        TryTrackTRoasEvent(adInfo);
    }

    /// <summary>Goes straight to the mobile analytics, so that its values are neither cut nor turned into text.</summary>
    private void TryTrackTRoasEvent(AdInfo adInfo) =>
        ReportingFailure(
            "TRoas event exception: ",
            () =>
                MobileTracker.Current.LogEvent(
                    "ad_impression",
                    new("ad_platform", AdMediator.Maker),
                    new("ad_source", Tidied(adInfo.NetworkName)),
                    new("ad_unit_name", adInfo.AdUnitIdentifier ?? "null"),
                    new("ad_format", Tidied(adInfo.AdFormat)),
                    new("value", adInfo.Revenue),
                    new("currency", "USD")
                )
        );

    private void ReportingFailure(string prefix, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            // The prefix names the step that failed. The exception ends here, so OnInitialized
            // still completes Init's wait when the bid request throws.
            Analytics.TrackCrash(new Exception(prefix + exception.Message));
        }
    }
}
