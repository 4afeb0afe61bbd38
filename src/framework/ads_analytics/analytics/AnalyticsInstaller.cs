/*
 * Registers the day tracker that KivoAnalytics takes in its constructor, and KivoAnalytics itself.
 */
namespace KivoGames.Framework;

public sealed class AnalyticsInstaller : IInstaller
{
    public void RegisterServices(ServiceContainer container)
    {
        container.Single<DayIndexTracker>();
        container.Single<KivoAnalytics>();
    }
}
