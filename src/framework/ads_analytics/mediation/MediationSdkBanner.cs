/*
 * Ties the inherited banner handlers to the mediator's banner callbacks: the constructor
 * subscribes them through RegisterEvents, and Dispose takes the same three off, so that a disposed
 * banner no longer reacts to them.
 */
namespace KivoGames.Framework;

public sealed class MediationSdkBanner : BannerAd
{
    private readonly AdCallbacks callbacks = AdMediator.Current.Banner;

    public MediationSdkBanner(string adUnit, bool autoShow)
        : base(adUnit, autoShow) => RegisterEvents();

    protected override string Mediation => AdMediator.Name;

    public override void Dispose()
    {
        callbacks.Loaded -= OnLoaded;
        callbacks.LoadFailed -= OnLoadFailed;
        callbacks.Clicked -= OnClicked;
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        callbacks.Loaded += OnLoaded;
        callbacks.LoadFailed += OnLoadFailed;
        callbacks.Clicked += OnClicked;
    }
}
