/*
 * Carries the state of a rewarded ad through its life, while a derived class does the network's
 * part and reports through the protected callbacks. Fetch marks a request as under way; the loaded
 * or failed callback ends it, and with autofetch on a failure restarts the backoff, which was
 * given Fetch to call. Show clears the reward flag, the reward callback sets it, and closing or a
 * failed play ends in Complete, which answers the waiting listeners and asks for the next ad
 * through AutoFetch.
 */
using static System.FormattableString;

namespace KivoGames.Framework;

/// <summary>One rewarded ad at a time: fetched, loaded, shown, completed and fetched again.</summary>
public abstract class RewardedVideoAd : IDisposable
{
    private const string TAG = "RewardedVideoAd";

    protected readonly KivoAnalytics _kivoAnalytics;
    protected readonly string adUnit;

    private readonly string mediation;
    private readonly bool autofetch;
    private readonly ExpBackoff backoff;
    private bool hasReceivedReward;
    private float requestedTime;

    protected RewardedVideoAd(
        KivoAnalytics analytics,
        string mediation,
        string adUnit,
        bool autofetch,
        ExpBackoff backoff
    )
    {
        (_kivoAnalytics, this.mediation, this.adUnit, this.autofetch, this.backoff) = (
            analytics,
            mediation,
            adUnit,
            autofetch,
            backoff
        );
        Note("Creating an rewarded video for ad unit " + adUnit);
        // Fetch is virtual, so the backoff calls the derived class's override and a retry makes
        // the whole request again.
        backoff.Init(Fetch);
    }

    /// <summary>Hears how the show in progress ends, and is then forgotten.</summary>
    public event Action<bool>? OnComplete;
    public event Action? OnAdFailed;
    public event Action<bool>? OnAvailabilityChanged;

    /// <summary>True when the ad is displayed, false when it has been closed.</summary>
    public event Action<bool>? OnRewardedShown;

    public bool isLoaded
    {
        get;
        private set
        {
            // Setting the same value raises nothing: Show and the Fetch after it both set false,
            // yet listeners hear of one change.
            if (field == value)
                return;
            field = value;
            OnAvailabilityChanged?.Invoke(value);
        }
    }

    public bool isFetching { get; private set; }
    public string Placement { get; private set; } = "default";
    public Dictionary<string, object>? extras { get; private set; }

    public virtual bool IsLoaded(string placement) => isLoaded;

    public virtual void Fetch()
    {
        Note("Fetch");
        isLoaded = false;
        isFetching = true;
        requestedTime = Time.Now;
    }

    public void AutoFetch()
    {
        if (autofetch)
            Fetch();
        else
            Note("AUTOFETCH IS DISABLED. IF THIS IS FOR TEST PURPOSES, IGNORE THIS MESSAGE");
    }

    public virtual void Show(string? placement, Dictionary<string, object>? extras)
    {
        // "Shop" becomes "shop_rewarded"; a null placement gives "_rewarded".
        Placement = $"{placement}_rewarded".ToLowerInvariant();
        this.extras = extras;
        isLoaded = false;
        // Without this reset, a reward earned in an earlier show would count for this one even if
        // it is closed early.
        hasReceivedReward = false;
    }

    public virtual void Dispose() => backoff.Stop();

    protected virtual void RegisterEvents() => Note("RegisterEvents");

    protected void OnAdLoadedCallback()
    {
        Note(Invariant($"OnAdLoadedCallback Load Time: {Time.Now - requestedTime}"));
        isLoaded = true;
        backoff.Stop();
        isFetching = false;
    }

    protected void OnAdFailedCallback(string errorMsg)
    {
        Note("OnAdFailedCallback, error: " + errorMsg);
        isFetching = false;
        // The retry is not awaited, so OnAdFailed is raised without waiting for it. With autofetch
        // off, a new attempt needs a caller's Fetch.
        if (autofetch)
            backoff.Restart().Forget();
        OnAdFailed?.Invoke();
    }

    protected void OnAdFailedToPlayCallback(string errorMsg)
    {
        Note("OnAdFailedToPlayCallback, error: " + errorMsg);
        Complete(false);
    }

    protected void OnShowCallback()
    {
        _kivoAnalytics.OnRewardedShown(Placement, null);
        OnRewardedShown?.Invoke(true);
    }

    protected void OnAdReceivedRewardCallback()
    {
        Note("OnAdReceivedRewardCallback");
        hasReceivedReward = true;
    }

    protected void OnAdClosedCallback()
    {
        Note("OnAdClosedCallback");
        // The OnComplete listeners get their answer, and the next fetch is asked for, before
        // OnRewardedShown reports the closing.
        Complete(hasReceivedReward);
        OnRewardedShown?.Invoke(false);
    }

    private void Complete(bool complete)
    {
        // A caller that throws must neither be paid again by the next ad nor keep that ad from being fetched.
        var chain = OnComplete;
        // Cleared before the call, so that a listener which subscribes again for the next show
        // while it is being called is kept.
        OnComplete = null;
        try
        {
            chain?.Invoke(complete);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        if (complete)
            _kivoAnalytics.OnRewardedComplete(Placement);
        AutoFetch();
    }

    private void Note(string message) =>
        KivoLog.Log(TAG, $"RewardedVideoAd - Mediation: {mediation} - AdUnit: {adUnit} - {message}");
}
