/*
 * Turns the network callbacks that a subclass routes to its protected methods into events, which
 * AdService forwards in part. It keeps no load flag of its own: the subclass answers IsLoaded.
 */
namespace KivoGames.Framework;

/// <summary>The interstitial. It listens to its network, but this game never asks for one.</summary>
public abstract class KivoInterstitialAd : IDisposable
{
    private const string TAG = "InterstitialAd";

    protected KivoInterstitialAd(string adUnit)
    {
        AdUnit = adUnit;
        // Note reads the abstract Mediation while the subclass's constructor body has yet to run,
        // so an override must not rely on state set there. AdUnit is assigned first because the
        // message includes it.
        Note("Creating an interstitial for ad unit " + adUnit);
    }

    public event Action? OnAdClicked;
    public event Action<bool>? OnAvailabilityChanged;
    public event Action? OnAdFailed;
    public event Action<bool>? OnInterstitialShown;

    public string AdUnit { get; }
    public string Placement => "default";

    protected abstract string Mediation { get; }

    public abstract bool IsLoaded(string placement);

    public abstract void Dispose();

    protected virtual void RegisterEvents() => Note("RegisterEvents");

    protected void OnLoaded(string unit) => OnAvailabilityChanged?.Invoke(true);

    protected void OnLoadFailed(string unit, string error) => OnAdFailed?.Invoke();

    protected void OnDisplayed(string unit) => OnInterstitialShown?.Invoke(true);

    protected void OnClicked(string unit) => OnAdClicked?.Invoke();

    private void Note(string message) =>
        KivoLog.Log(
            TAG,
            $"InterstitialAd - Mediation: {Mediation} - AdUnit: {AdUnit} - Placement: {Placement} - {message}"
        );
}
