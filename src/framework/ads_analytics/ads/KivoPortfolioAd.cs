/*
 * Tracks one cross-promotion show at a time, from Show to Complete. AdService hands over the
 * client through Use and relays its states to the callbacks here. A show ends when the client
 * reports it dismissed, or by a timeout if it was never displayed; both paths meet in Complete,
 * which answers the waiting callbacks.
 */
using Tovran;

namespace KivoGames.Framework;

/// <summary>The backend's cross-promotion. The backend's client loads it; this object follows that client's states.</summary>
public sealed class KivoPortfolioAd
{
    private const string TAG = "PortfolioAd";
    private const float ShowTimeoutSeconds = 3;

    private readonly KivoAnalytics _kivoAnalytics;
    private readonly bool autoFetch;
    private Ads? _tovranAds;
    private bool _shown;

    public KivoPortfolioAd(KivoAnalytics analytics, List<string> adUnits, bool autoFetch)
    {
        (_kivoAnalytics, AdUnits, this.autoFetch) = (analytics, adUnits, autoFetch);
        Note("Creating portfolio for ad units: " + LogText.Json(adUnits));
    }

    /// <summary>Hears true when the show in progress ends, however it ends, and is then forgotten.</summary>
    public event Action<bool>? OnComplete;
    public event Action<bool>? OnAvailabilityChanged;
    public event Action? OnAdFailed;
    public event Action<bool>? OnPortfolioShown;

    public List<string> AdUnits { get; }
    public string Placement { get; private set; } = "default";
    public Dictionary<string, object>? extras { get; private set; }

    /// <summary>
    /// Follows the client's callbacks and raises the event only on a real change, so repeated Ready
    /// states are announced once. IsLoaded asks the client directly instead.
    /// </summary>
    public bool isLoaded
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            OnAvailabilityChanged?.Invoke(value);
        }
    }

    public bool IsLoaded(string placement)
    {
        // The "or" belongs to the pattern, so a placement outside AdUnits is false in either
        // state.
        if (_tovranAds is not null)
            return AdUnits.Contains(placement) && _tovranAds.GetState(placement) is Ads.State.Ready or Ads.State.Hidden;
        Note("IsLoaded - Tovran Ads is not ready yet!.");
        return false;
    }

    public void Show(string placement, Dictionary<string, object>? extras)
    {
        Note("Show - " + placement);
        _shown = false;
        Placement = $"{placement}_portfolio".ToLowerInvariant();
        this.extras = extras;
        // A refused show raises only the failure event here. The timeout below still runs and
        // completes it after 3 seconds, so the caller is not left waiting.
        if (_tovranAds?.Show(placement) != true)
            OnAdFailedCallback();
        ShowTimeout(ShowTimeoutSeconds).Forget();
    }

    /// <summary>Takes the client, which must know every placement of <see cref="AdUnits"/>, or gives it up.</summary>
    internal void Use(Ads? client) => _tovranAds = client;

    internal void OnAdLoadedCallback()
    {
        Note("OnAdLoadedCallback");
        isLoaded = true;
    }

    internal void OnAdFailedCallback()
    {
        Note("OnAdFailedCallback");
        OnAdFailed?.Invoke();
    }

    internal void OnPortfolioDisplayedEvent()
    {
        _shown = true;
        _kivoAnalytics.OnPortfolioShown(Placement);
        OnPortfolioShown?.Invoke(true);
    }

    internal void OnPortfolioDismissedEvent()
    {
        Note("OnAdClosedCallback");
        Complete();
        OnPortfolioShown?.Invoke(false);
    }

    private static void Note(string message) => KivoLog.Log(TAG, "PortfolioAd: " + message);

    private async Task ShowTimeout(float duration)
    {
        await Tasks.Delay(duration);
        Note($"Portfolio show timeout: {!_shown}");
        // A displayed ad may stay open for longer than the timeout; its dismissal completes it.
        if (_shown)
            return;
        Note("Portfolio forced to complete after timeout");
        Complete();
    }

    private void Complete()
    {
        isLoaded = false;
        // The callbacks are detached before they run, so each is called once, and one that starts
        // a new show can register again without being cleared.
        var chain = OnComplete;
        OnComplete = null;
        chain?.Invoke(true);
        Note(autoFetch ? "Fetch" : "AUTOFETCH IS DISABLED. IF THIS IS FOR TEST PURPOSES, IGNORE THIS MESSAGE");
    }
}
