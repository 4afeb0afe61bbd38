/*
 * Binds the popup handler with its settings and, through the nested installer, the factory it
 * builds popups with.
 */
namespace KivoGames.Framework;

public sealed class KivoPopupHandlerInstaller : SceneInstaller
{
    public required KivoPopupHandler.Settings popupHandlerSettings { get; init; }

    public override void RegisterServices(ServiceContainer container)
    {
        container.Instance(popupHandlerSettings);
        container.Install(new KivoPopupInstaller());
        container.Single<KivoPopupHandler>();
    }
}

public sealed class KivoPopupInstaller : IInstaller
{
    public void RegisterServices(ServiceContainer container)
    {
        // The bus is resolved during registration, so it must be bound before this runs.
        container.Resolve<SignalBus>().Declare<KivoPopupOnCloseSignal>();
        container.Single<KivoPopupFactory>();
    }
}
