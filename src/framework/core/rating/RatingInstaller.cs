/*
 * Binds the rating service as a single shared instance.
 */
namespace KivoGames.Framework;

public sealed class RatingInstaller : IInstaller
{
    public void RegisterServices(ServiceContainer container) => container.Single<RatingService>();
}
