/*
 * Turns the mediator's rewarded-ad events into the base class's callbacks. Fetch and Show let the
 * base class act first and then call the mediator, whose answer comes back through the handlers
 * that RegisterEvents attached in the constructor. Display and click events are also reported to
 * analytics with an ImpressionData. Dispose must detach what RegisterEvents attached, so a handler
 * added to one belongs in the other too.
 */
namespace KivoGames.Framework;

/// <summary>The rewarded ad of the mediator. It follows the mediator's callbacks whatever their ad unit.</summary>
public sealed class MediationSdkRewarded : RewardedVideoAd
{
    private readonly AdMediator mediator = AdMediator.Current;

    public MediationSdkRewarded(KivoAnalytics analytics, string adUnit, bool autofetch, ExpBackoff backoff)
        : base(analytics, mediation: adUnit, adUnit, autofetch, backoff) => RegisterEvents();

    /// <summary>
    /// Built anew at each read, so it carries the Placement of the moment the event arrives. The
    /// invariant lower-casing keeps the name the same under every device culture.
    /// </summary>
    private ImpressionData Impression =>
        new() { MediationType = AdMediator.Name.ToLowerInvariant(), Placement = Placement };

    public override bool IsLoaded(string placement) => mediator.IsRewardedReady(adUnit);

    public override void Fetch()
    {
        base.Fetch();
        mediator.LoadRewarded(adUnit);
    }

    public override void Show(string? placement, Dictionary<string, object>? extras)
    {
        // Without a loaded ad the call ends here with no callback, and neither the base class nor
        // the mediator hears of it.
        if (!isLoaded)
            return;
        base.Show(placement, extras);
        mediator.ShowRewarded(adUnit, placement);
    }

    public override void Dispose()
    {
        base.Dispose();
        mediator.Rewarded.Loaded -= OnLoaded;
        mediator.Rewarded.LoadFailed -= OnLoadFailed;
        mediator.Rewarded.DisplayFailed -= OnDisplayFailed;
        mediator.Rewarded.Displayed -= OnDisplayed;
        mediator.Rewarded.Hidden -= OnHidden;
        mediator.Rewarded.RewardReceived -= OnRewardReceived;
        mediator.Rewarded.Clicked -= OnClicked;
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        mediator.Rewarded.Loaded += OnLoaded;
        mediator.Rewarded.LoadFailed += OnLoadFailed;
        mediator.Rewarded.DisplayFailed += OnDisplayFailed;
        mediator.Rewarded.Displayed += OnDisplayed;
        mediator.Rewarded.Hidden += OnHidden;
        mediator.Rewarded.RewardReceived += OnRewardReceived;
        mediator.Rewarded.Clicked += OnClicked;
    }

    private void OnLoaded(string unit) => OnAdLoadedCallback();

    private void OnLoadFailed(string unit, string error) =>
        OnAdFailedCallback($"{AdMediator.Name} rewarded video is failed. ErrorCode: {error}");

    private void OnDisplayFailed(string unit, string error) => OnAdFailedToPlayCallback(error);

    private void OnDisplayed(string unit)
    {
        OnShowCallback();
        _kivoAnalytics.OnRewardedShown(Impression);
    }

    private void OnHidden(string unit) => OnAdClosedCallback();

    private void OnRewardReceived(string unit) => OnAdReceivedRewardCallback();

    private void OnClicked(string unit) => _kivoAnalytics.OnRewardedClicked(Impression);
}
