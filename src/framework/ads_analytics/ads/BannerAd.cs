/*
 * Holds the banner's fixed placement and load flag, and turns the network callbacks that a
 * subclass routes to its protected methods into events.
 */
namespace KivoGames.Framework;

/// <summary>The banner. It listens to its network, but this game never asks for one.</summary>
public abstract class BannerAd(string adUnit, bool autoShow) : IDisposable
{
    private const string TAG = "BannerAd";

    public event Action? OnAdClicked;
    public event Action? OnAdFailed;

    public string AdUnit => adUnit;
    public bool AutoShow => autoShow;
    public string Placement => "default_banner";
    public bool IsLoaded { get; private set; }

    protected abstract string Mediation { get; }

    public abstract void Dispose();

    protected virtual void RegisterEvents() =>
        KivoLog.Log(TAG, $"BannerAd - Mediation: {Mediation} - AdUnit: {AdUnit} - RegisterEvents");

    /// <summary>
    /// Nothing here sets the flag back, so a failed load after a good one leaves it true.
    /// </summary>
    protected void OnLoaded(string unit) => IsLoaded = true;

    protected void OnLoadFailed(string unit, string error) => OnAdFailed?.Invoke();

    protected void OnClicked(string unit) => OnAdClicked?.Invoke();
}
