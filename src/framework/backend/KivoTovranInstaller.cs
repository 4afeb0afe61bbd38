/*
 * Registers the backend's handler, session and feature services with the container by type alone,
 * which leaves it to the container to supply constructor parameters such as the
 * TovranSessionService that TovranAnalyticsService takes.
 */
namespace KivoGames.Framework;

public sealed class KivoTovranInstaller : IInstaller
{
    public void RegisterServices(ServiceContainer container)
    {
        container.Single<TovranHandler>();
        container.Single<TovranSessionService>();
        container.Single<TovranAnalyticsService>();
        container.Single<TovranAppConfiguration>();
        container.Single<TovranPrivacyService>();
        container.Single<TovranAppTransparencyService>();
        container.Single<TovranAssetsService>();
        container.Single<TovranPlayerCommService>();
        container.Single<TovranLiveOpsCalendar>();
        container.Single<TovranStorageService>();
    }
}
