/*
 * Binds the notification service as a single shared instance.
 */
namespace KivoGames.Framework;

public sealed class NotificationInstaller : IInstaller
{
    public void RegisterServices(ServiceContainer container) => container.Single<NotificationService>();
}
