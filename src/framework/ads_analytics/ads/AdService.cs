/*
 * Gives the game one entry point for ads: callers ask whether a placement is ready, request a
 * show, and hear the result through a callback and the service's events. Init creates the Ads
 * client; OnInitialized needs that client, registers the portfolio placements with it and forwards
 * the ad objects' events. The client's state changes go to listeners and, for portfolio
 * placements, on to the portfolio object. Rewarded and portfolio shows stamp one shared time of
 * the last ad. DestroyAds nulls the banner, interstitial and rewarded fields, so later queries
 * treat those ads as absent.
 */
using Tovran;

namespace KivoGames.Framework;

/// <summary>
/// The ad service, whatever the network. It shows rewarded and portfolio ads. An interstitial request only gives the
/// rate prompt its moment, and no banner is ever loaded.
/// </summary>
public abstract class AdService(
    KivoFrameworkSettings settings,
    KivoAnalytics analytics,
    RatingService? ratingService,
    AdUnitDetails adUnits,
    BannerAd banner,
    KivoInterstitialAd interstitial,
    RewardedVideoAd rewarded,
    KivoPortfolioAd portfolioAd,
    TovranSessionService sessionService
) : IDisposable
{
    public const float NoBannerHeight = -1;

    protected readonly AdUnitDetails adUnitDetails = adUnits;
    protected BannerAd? bannerAd = banner;
    protected KivoInterstitialAd? interstitialAd = interstitial;
    protected RewardedVideoAd? rewardedVideoAd = rewarded;
    /// <summary>
    /// Only HideBanner reads it in this class and nothing here sets it; that is left to a subclass.
    /// </summary>
    protected bool isSdkInitialized;

    private DateTime lastAdShowTime = DateTime.MinValue;

    public event Action<bool>? OnInterstitialShown;

    /// <summary>True when the ad is displayed; then, as it closes, whether it was rewarded; and then false.</summary>
    public event Action<bool>? OnRewardedShown;
    public event Action<bool>? OnRewardedAvailabilityChanged;
    public event Action<bool>? OnInterstitialAvailabilityChanged;
    public event Action<bool>? OnPortfolioAvailabilityChanged;
    /// <summary>
    /// Passes the banner's height in pixels, then that height plus the lower edge of the safe area.
    /// </summary>
    public event Action<float, float>? OnBannerLoaded;
    public event Action? OnBannerFailed;
    public event Action<string, Ads.State>? TovranAdsStateChangedAction;

    public Ads? TovranAds { get; private set; }
    public int GamesSinceLastInterstitial { get; private set; }

    protected KivoAnalytics Analytics => analytics;
    protected KivoFrameworkSettings Settings => settings;
    protected abstract string TAG { get; }

    public abstract void SetConsent(bool consent);

    /// <summary>
    /// An override must let this run before OnInitialized, which uses TovranAds without a null
    /// check.
    /// </summary>
    public virtual Task Init(SceneObject handlerTransform)
    {
        TovranAds = new Ads(sessionService.Session);
        return Task.CompletedTask;
    }

    /// <summary>Unhooks everything, so that the service of a later start is the only one to hear the network.</summary>
    public virtual void Dispose()
    {
        DestroyAds();
        TovranAds?.Dispose();
        // The assignment clears the property and passes the null on in one step, so the portfolio
        // object drops the disposed client and its IsLoaded answers false.
        portfolioAd.Use(TovranAds = null);
    }

    /// <summary>
    /// The nulled fields make a second call do nothing, as when Dispose follows an earlier call.
    /// The portfolio object is left alone, since it depends on the client.
    /// </summary>
    public void DestroyAds()
    {
        bannerAd?.Dispose();
        interstitialAd?.Dispose();
        rewardedVideoAd?.Dispose();
        (bannerAd, interstitialAd, rewardedVideoAd) = (null, null, null);
    }

    public bool HasRewardedVideo(string placement) => rewardedVideoAd?.IsLoaded(placement) ?? false;

    public void ShowRewarded(string placement, Action<bool>? onComplete, Dictionary<string, object>? extras)
    {
        // The network may have an ad of which the object has not heard yet, and the object would not show that one.
        if (rewardedVideoAd is not { isLoaded: true } ad || !ad.IsLoaded(placement))
        {
            Note(
                rewardedVideoAd is null
                    ? "No registered rewarded video ad unit."
                    : "Rewarded video ad is not loaded yet."
            );
            // With a callback, Complete(false) also raises OnRewardedShown. Without one the
            // refusal is only logged, and listeners of the event hear nothing.
            if (onComplete is not null)
                Complete(false);
            return;
        }

        Note("Displaying a rewarded video ad ...");
        // Hooked before Show, so that a result raised during the call is not missed, and before
        // ResetAudio, so that the mixer is reset after the game's callbacks have run.
        ad.OnComplete += Complete;
        if (settings.IsAudioResetEnabled)
            ad.OnComplete += ResetAudio;
        ad.Show(placement, extras);
        lastAdShowTime = Time.UtcNow;

        void Complete(bool isRewarded)
        {
            OnRewardedShown?.Invoke(isRewarded);
            onComplete?.Invoke(isRewarded);
        }
    }

    public bool HasInterstitial(string placement) => interstitialAd?.IsLoaded(placement) ?? false;

    /// <summary>
    /// False even when HasInterstitial answers true, because ShowInterstitial completes with false
    /// whatever is loaded.
    /// </summary>
    public bool CanShowInterstitial(string placement) => false;

    public void ShowInterstitial(
        string placement,
        Action<bool>? onComplete,
        Action? onStart,
        bool shouldCheckRating,
        Dictionary<string, object>? extras
    )
    {
        Note($"No interstitial is shown at {placement}.");
        try
        {
            if (shouldCheckRating)
                ratingService?.OnReadyToShowRating(isPlayerHappy: true);
        }
        catch (Exception)
        {
            // The game goes on from the completion, whatever became of the prompt.
        }
        // Nothing started, so onStart is not called and the time of the last ad stays as it was.
        // Both listeners are answered before the method returns.
        OnInterstitialShown?.Invoke(false);
        onComplete?.Invoke(false);
    }

    /// <summary>
    /// Unlike ShowInterstitial, this leaves the rating prompt alone and raises no event; only the
    /// callback hears the false.
    /// </summary>
    public void ForceToShowInterstitial(Action<bool>? onComplete)
    {
        Note(interstitialAd is null ? "No registered interstitial ad unit." : "Interstitial ad is not loaded yet.");
        onComplete?.Invoke(false);
    }

    public bool HasPortfolio(string placement) => portfolioAd.IsLoaded(placement);

    public void ShowPortfolio(
        string placement,
        Action<bool>? onComplete,
        Action? onStart,
        Dictionary<string, object>? extras
    )
    {
        if (!HasPortfolio(placement))
        {
            Note("Portfolio ad is not loaded yet.");
            onComplete?.Invoke(false);
            return;
        }
        Note("Displaying a portfolio ad ...");
        onStart?.Invoke();
        // The portfolio object passes true to its callbacks even when the show failed or timed
        // out, so the caller gets false only from the check above. Hooking before Show puts the
        // callback in place for an early end.
        portfolioAd.OnComplete += onComplete;
        portfolioAd.Show(placement, extras);
        lastAdShowTime = Time.UtcNow;
    }

    public void ShowBanner() => Note("No banner is shown.");

    /// <summary>
    /// The first case that holds wins, so a missing ad unit is reported only after the SDK is
    /// initialized.
    /// </summary>
    public void HideBanner() =>
        Note(
            !isSdkInitialized ? $"Banner will no longer show after {TAG} init"
            : bannerAd is null ? "No registered banner ad unit."
            : "Banner is not displayed"
        );

    public void StartAutoRefresh() => Note("There is no banner to refresh.");

    public void StopAutoRefresh() => Note("There is no banner to refresh.");

    /// <summary>
    /// The height is -1 beside the false result, so a caller that lays out by it must check the
    /// result first.
    /// </summary>
    public bool TryGetBannerHeight(out float height, bool appendSafeArea)
    {
        height = NoBannerHeight;
        return false;
    }

    /// <summary>
    /// Before the first ad the difference counts from the year 1, over 60 billion seconds, and
    /// saturates to 2147483647, which reads as "long ago" instead of overflowing. A clock set back
    /// after an ad gives a negative number.
    /// </summary>
    public int GetSecondsSinceLastAd() => int.CreateSaturating((Time.UtcNow - lastAdShowTime).TotalSeconds);

    public void IncreaseInterstitialCounter() => GamesSinceLastInterstitial++;

    public void OnGameStarted() { }

    public virtual void OnApplicationPaused(bool paused) { }

    public virtual void ShowMediationDebugger() { }

    /// <summary>The placement of the format's show in progress, or "null".</summary>
    public string GetCurrentPlacementNameAndClear(string? adFormat) =>
        (
            Is(adFormat, "rewarded") ? rewardedVideoAd?.Placement
            : Is(adFormat, "inter") ? interstitialAd?.Placement
            : Is(adFormat, "banner") || Is(adFormat, "leader") ? bannerAd?.Placement
            : null
        ) ?? "null";

    /// <summary>
    /// Null for other formats, and for rewarded too once DestroyAds has dropped the ad.
    /// </summary>
    public Dictionary<string, object>? GetExtraImpressionParams(string? adFormat) =>
        Is(adFormat, "rewarded") ? rewardedVideoAd?.extras : null;

    /// <summary>Runs when the network is ready.</summary>
    protected virtual void OnInitialized()
    {
        // The placements are added before Use, because from then on IsLoaded may ask the client
        // for the state of each.
        foreach (string placement in portfolioAd.AdUnits)
            TovranAds!.AddPlacementNormalized(placement, 0, 0, 1, 1);
        portfolioAd.Use(TovranAds);
        TovranAds!.SetStateChangedHandler(OnBackendAdStateChanged);
        TovranAds.SetSizeChangedHandler(OnBackendAdSizeChanged);

        // These handlers are added anew on each call, so running this twice would forward each
        // event twice. An ad object that is already destroyed is skipped.
        portfolioAd.OnAvailabilityChanged += isLoaded => OnPortfolioAvailabilityChanged?.Invoke(isLoaded);
        interstitialAd?.OnInterstitialShown += shown => OnInterstitialShown?.Invoke(shown);
        interstitialAd?.OnAvailabilityChanged += isLoaded => OnInterstitialAvailabilityChanged?.Invoke(isLoaded);
        rewardedVideoAd?.OnRewardedShown += shown => OnRewardedShown?.Invoke(shown);
        rewardedVideoAd?.OnAvailabilityChanged += isLoaded => OnRewardedAvailabilityChanged?.Invoke(isLoaded);
        bannerAd?.OnAdFailed += () => OnBannerFailed?.Invoke();
    }

    /// <summary>Requests the first ads.</summary>
    protected abstract Task GameReadyToStart();

    protected void OnBannerLoad(float height, float safeHeight) => OnBannerLoaded?.Invoke(height, safeHeight);

    protected void Note(string message) => KivoLog.Log(TAG, message);

    /// <summary>
    /// Looks for part of the name in any letter case. "REWARDED_INTER" counts as rewarded for the
    /// placement, because that kind is tested first, and "Leaderboard" finds the banner. A null
    /// format matches nothing.
    /// </summary>
    private static bool Is(string? adFormat, string kind) =>
        adFormat?.Contains(kind, StringComparison.OrdinalIgnoreCase) ?? false;

    private void ResetAudio(bool isRewarded)
    {
        Mixer.Current.Reset();
        Note("Fixing audio after ads...");
    }

    private void OnBackendAdStateChanged(string placement, Ads.State state)
    {
        // Listeners are told first, so during this event the portfolio object has not yet taken in
        // the new state.
        TovranAdsStateChangedAction?.Invoke(placement, state);
        if (portfolioAd.AdUnits.Contains(placement))
            PortfolioHandle(state);
    }

    private void OnBackendAdSizeChanged(string placement, int width, int height)
    {
        // After DestroyAds the right side is null, so the sizes of real placements are ignored.
        if (placement != bannerAd?.Placement)
            return;
        float pixels = PixelPointUtils.GetPixelsFromPoints(width, height).Y;
        // With a banner of 150 pixels and a safe area that starts at 60, listeners get 150 and
        // 210.
        OnBannerLoad(pixels, pixels + Screen.SafeArea.Min.Y);
    }

    /// <summary>
    /// Failed raises only the failure event; ending a show is left to Hidden or to the portfolio
    /// object's timeout. States not listed change nothing.
    /// </summary>
    private void PortfolioHandle(Ads.State state)
    {
        switch (state)
        {
            case Ads.State.Hidden:
                portfolioAd.OnPortfolioDismissedEvent();
                break;
            case Ads.State.Shown:
                portfolioAd.OnPortfolioDisplayedEvent();
                break;
            case Ads.State.Ready:
                portfolioAd.OnAdLoadedCallback();
                break;
            case Ads.State.Failed:
                portfolioAd.OnAdFailedCallback();
                break;
        }
    }
}
