/*
 * Forwards static calls to the services of the current framework root, and relays their events to
 * static ones, so that game code can subscribe without holding a root. Ad calls go through Ads,
 * which tolerates a missing root or ad service; analytics calls and Settings read the root
 * unchecked and need it to exist. Init ties a root's services to the static events once the root
 * is set. The shutdown reset drops the subscribers, the tester flags and the root together.
 */
using System.Diagnostics.CodeAnalysis;

namespace KivoGames.Framework;

/// <summary>
/// The game's one way into the framework. Every operation goes to a service of the root. Where the start-up ended
/// before there was an ad service, questions about ads answer false and requests complete at once with false.
/// </summary>
public static class KivoFramework
{
    public const string FirstOpenDateKey = FirstOpen.Key;

    internal const string TAG = "KivoFramework";

    /// <summary>
    /// Static state is not owned by any scene or root, so it has to be cleared by hand. A new
    /// static event or flag belongs in this reset too, or its value outlives the shutdown.
    /// </summary>
    static KivoFramework() =>
        World.ResetOnShutdown(() =>
        {
            (OnApplicationPaused, OnRewardedShown, OnInterstitialShown) = (null, null, null);
            (OnRewardedAvailabilityChanged, OnInterstitialAvailabilityChanged) = (null, null);
            (OnBannerFailed, OnBannerLoaded, OnImpressionTracked) = (null, null, null);
            IsRewardedSkipped = IsInterstitialSkipped = IsBannerLoaded = false;
            // AllowNull permits this assignment although the property reads as non-null. After it,
            // Ads gives null and the unchecked members throw until a new root is set.
            frameworkHandler = null;
        });

    public delegate void BannerLoaded(float rawHeight, float safeHeight);

    /// <summary>
    /// These events hold their subscribers statically: a listener stays referenced until it
    /// unsubscribes or the shutdown reset drops it.
    /// </summary>
    public static event Action<bool>? OnApplicationPaused;
    public static event Action<bool>? OnRewardedShown;
    public static event Action<bool>? OnInterstitialShown;
    public static event Action<bool>? OnRewardedAvailabilityChanged;
    public static event Action<bool>? OnInterstitialAvailabilityChanged;
    public static event Action? OnBannerFailed;
    public static event BannerLoaded? OnBannerLoaded;
    public static event Action<ImpressionData>? OnImpressionTracked;

    /// <summary>The framework root. It is there from the first scene's first hook on.</summary>
    [AllowNull]
    public static KivoFrameworkHandler frameworkHandler { get; internal set; } = null!;

    /// <summary>For testers: rewarded requests complete at once as rewarded.</summary>
    public static bool IsRewardedSkipped { get; set; }

    /// <summary>For testers: interstitial requests complete at once as shown.</summary>
    public static bool IsInterstitialSkipped { get; set; }
    /// <summary>
    /// Written only by the banner handlers that Init attaches and by the shutdown reset, so it
    /// follows the ad service's last loaded or failed event.
    /// </summary>
    public static bool IsBannerLoaded { get; private set; }
    public static KivoFrameworkSettings Settings => frameworkHandler.FrameworkSettings;
    public static bool CanShowInterstitial => Ads?.CanShowInterstitial("") ?? false;

    /// <summary>
    /// The null check on the root covers the time before it is set and after the reset, as well as
    /// a root that has no ad service.
    /// </summary>
    private static AdService? Ads => frameworkHandler?.AdsService;
    /// <summary>
    /// Has no such check, so an analytics call without a root throws instead of being dropped.
    /// </summary>
    private static KivoAnalytics Analytics => frameworkHandler.AnalyticsService;

    /// <summary>
    /// The order matters: IsInitialized is read only once the root is known to be alive.
    /// </summary>
    public static bool IsReady() => frameworkHandler.IsAlive() && frameworkHandler.IsInitialized;

    public static void GameLoadCompleted() => frameworkHandler.GameLoadCompleted();

    public static bool HasInternetReachability() => Device.Current.Reachability != Reachability.NotReachable;

    /// <summary>Shows a rewarded ad. The callback hears once, and with true only if the reward was earned.</summary>
    public static void ShowRewardedVideo(
        string placement,
        Action<bool>? onComplete = null,
        Dictionary<string, object>? extras = null
    )
    {
        // Checked before the ad service, so the skip works even without one. Only the callback is
        // told here; OnRewardedShown is not raised on this path.
        if (IsRewardedSkipped)
        {
            KivoLog.Log(TAG, "Tester skipped rewarded video.");
            onComplete?.Invoke(true);
        }
        else if (Ads is { } ads)
        {
            ads.ShowRewarded(placement, onComplete, extras);
        }
        else
        {
            onComplete?.Invoke(false);
        }
    }

    public static bool HasRewardedVideo(string placement) => Ads?.HasRewardedVideo(placement) ?? false;

    /// <summary>Shows no ad in this game, but is the moment for the rate prompt.</summary>
    public static void ShowInterstitial(
        string placement,
        Action<bool>? onComplete = null,
        Action? onStart = null,
        bool shouldCheckRating = true,
        Dictionary<string, object>? extras = null
    )
    {
        // The ad service is bypassed, so its own event cannot fire; OnInterstitialShown is raised
        // here instead, ahead of the callback. onStart is not called, and no rating check is
        // passed on.
        if (IsInterstitialSkipped)
        {
            KivoLog.Log(TAG, "Tester skipped interstitial video.");
            OnInterstitialShown?.Invoke(true);
            onComplete?.Invoke(true);
        }
        else if (Ads is { } ads)
        {
            ads.ShowInterstitial(placement, onComplete, onStart, shouldCheckRating, extras);
        }
        else
        {
            onComplete?.Invoke(false);
        }
    }

    /// <summary>
    /// Does not consult IsInterstitialSkipped, so the request reaches the ad service even while a
    /// tester skips interstitials.
    /// </summary>
    public static void ForceToShowInterstitial(Action<bool>? onComplete = null)
    {
        if (Ads is { } ads)
            ads.ForceToShowInterstitial(onComplete);
        else
            onComplete?.Invoke(false);
    }

    public static bool HasInterstitial(string placement) => Ads?.HasInterstitial(placement) ?? false;

    public static void ShowPortfolio(
        string placement,
        Action<bool>? onComplete = null,
        Action? onStart = null,
        Dictionary<string, object>? extras = null
    )
    {
        if (Ads is { } ads)
            ads.ShowPortfolio(placement, onComplete, onStart, extras);
        else
            onComplete?.Invoke(false);
    }

    public static bool HasPortfolio(string placement) => Ads?.HasPortfolio(placement) ?? false;

    public static void ShowBanner() => Ads?.ShowBanner();

    public static void HideBanner()
    {
        // Raised before the ad service is asked to hide, and also when there is no ad service.
        // This line leaves IsBannerLoaded alone, since that flag follows the service's events and
        // not this one.
        OnBannerFailed?.Invoke();
        Ads?.HideBanner();
    }

    public static bool TryGetBannerHeight(out float height, bool appendSafeArea = false)
    {
        // Gives the out value for the case without an ad service, where the && below stops before
        // the call that would assign it.
        height = AdService.NoBannerHeight;
        return Ads is { } ads && ads.TryGetBannerHeight(out height, appendSafeArea);
    }

    public static void StartAutoRefresh() => Ads?.StartAutoRefresh();

    public static void StopAutoRefresh() => Ads?.StopAutoRefresh();

    public static void DestroyAds() => Ads?.DestroyAds();

    /// <summary>The largest int until an ad has been shown.</summary>
    public static int GetSecondsSinceLastAd() => Ads?.GetSecondsSinceLastAd() ?? int.MaxValue;

    public static void IncreaseInterstitialCounter() => Ads?.IncreaseInterstitialCounter();

    public static void ShowMediationDebugger() => Ads?.ShowMediationDebugger();

    public static void OnGameStarted(
        int levelIndex,
        string levelId,
        StartType startType,
        Dictionary<string, object>? extraParams = null
    )
    {
        // The ad service hears of the start before analytics does. Without an ad service this step
        // is skipped and the analytics event is still sent.
        Ads?.OnGameStarted();
        Analytics.OnGameStarted(levelIndex, levelId, startType, extraParams);
    }

    public static void OnGameStarted(GameEvent gameEvent)
    {
        Ads?.OnGameStarted();
        Analytics.OnGameStarted(gameEvent);
    }

    public static void OnGamePlayed(
        int levelIndex,
        string levelId,
        EndType endType,
        Dictionary<string, object>? extraParams = null,
        bool canShowAd = true
    )
    {
        // canShowAd gates only the counter; the analytics event goes out either way. A level that
        // should not count towards the next interstitial passes false.
        if (canShowAd)
            IncreaseInterstitialCounter();
        Analytics.OnGamePlayed(levelIndex, levelId, endType, extraParams);
    }

    public static void OnGamePlayed(GameEvent gameEvent, bool canShowAd = true)
    {
        if (canShowAd)
            IncreaseInterstitialCounter();
        Analytics.OnGamePlayed(gameEvent);
    }

    public static void TrackEvent(string eventName, Dictionary<string, object>? parameters = null) =>
        Analytics.TrackEvent(eventName, parameters);

    public static void TrackProgression(string eventName, ProgressionEvent progressionEvent) =>
        Analytics.TrackProgression(eventName, progressionEvent);

    public static void TrackLogProgress(string progress, int status) => Analytics.TrackLogProgress(progress, status);

    public static void TrackCrash(Exception exception) => Analytics.TrackCrash(exception);

    public static void SetUserProperty(string key, object? value, bool refreshCatalog = false) =>
        Analytics.SetUserProperty(key, value);

    public static void SetUserProperties(Dictionary<string, object> userProperties, bool refreshCatalog = false) =>
        Analytics.SetUserProperties(userProperties);

    public static void SetCurrentScene(string scene) => Analytics.SetCurrentScene(scene);

    public static void SetCurrentLevelDetails(int levelIndex, string levelId) =>
        Analytics.SetLevelId(levelIndex, levelId);

    public static void LogPostInstallEvent(string eventName) => Analytics.LogPostInstallEvent(eventName);

    /// <summary>Relays the events of a root's services. Each root calls it once, at the end of its start-up.</summary>
    internal static void Init()
    {
        // Each relay is a lambda that reads the static event when it fires, so listeners that
        // subscribe after Init are heard too; handing over the delegate itself would freeze the
        // list as it stood. A second call for the same root would attach a second set and raise
        // every event twice.
        Analytics.OnImpressionTracked += impression => OnImpressionTracked?.Invoke(impression);
        frameworkHandler.OnApplicationPaused += paused => OnApplicationPaused?.Invoke(paused);
        // Leaves after the relays that need no ads are in place, so impressions and pauses are
        // still reported by a root without an ad service.
        if (Ads is not { } ads)
            return;
        ads.OnRewardedShown += shown => OnRewardedShown?.Invoke(shown);
        ads.OnInterstitialShown += shown => OnInterstitialShown?.Invoke(shown);
        ads.OnRewardedAvailabilityChanged += isLoaded => OnRewardedAvailabilityChanged?.Invoke(isLoaded);
        ads.OnInterstitialAvailabilityChanged += isLoaded => OnInterstitialAvailabilityChanged?.Invoke(isLoaded);
        ads.OnBannerLoaded += (rawHeight, safeHeight) =>
        {
            // Set before the event goes out, so a listener that reads IsBannerLoaded already sees
            // the new state. The failure handler keeps the same order.
            IsBannerLoaded = true;
            OnBannerLoaded?.Invoke(rawHeight, safeHeight);
        };
        ads.OnBannerFailed += () =>
        {
            IsBannerLoaded = false;
            OnBannerFailed?.Invoke();
        };
    }
}
