/*
 * Connects an interstitial ad to the mediator: the constructor subscribes the base class's
 * handlers to the mediator's interstitial events, and Dispose takes the same four off again. Until
 * then the mediator's events keep the instance reachable and still call it.
 */
namespace KivoGames.Framework;

public sealed class MediationSdkInterstitial : KivoInterstitialAd
{
    private readonly AdMediator mediator = AdMediator.Current;

    public MediationSdkInterstitial(string adUnit)
        : base(adUnit) => RegisterEvents();

    protected override string Mediation => AdMediator.Name;

    public override bool IsLoaded(string placement) => mediator.IsInterstitialReady(AdUnit);

    public override void Dispose()
    {
        mediator.Interstitial.Loaded -= OnLoaded;
        mediator.Interstitial.LoadFailed -= OnLoadFailed;
        mediator.Interstitial.Displayed -= OnDisplayed;
        mediator.Interstitial.Clicked -= OnClicked;
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        mediator.Interstitial.Loaded += OnLoaded;
        mediator.Interstitial.LoadFailed += OnLoadFailed;
        mediator.Interstitial.Displayed += OnDisplayed;
        mediator.Interstitial.Clicked += OnClicked;
    }
}
