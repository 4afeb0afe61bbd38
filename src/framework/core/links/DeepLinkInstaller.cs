/*
 * Binds the deep link service as a single shared instance.
 */
namespace KivoGames.Framework;

public sealed class DeepLinkInstaller : IInstaller
{
    public void RegisterServices(ServiceContainer container) => container.Single<DeepLinkService>();
}
