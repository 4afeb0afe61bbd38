namespace KivoGames.Framework;

/// <summary>Binds the root's services. The ad service is left to the start-up, which installs it after the update gate.</summary>
public sealed class KivoFrameworkInstaller : SceneInstaller
{
    /// <summary>Makes a new copy of the asset.</summary>
    public required Func<ServerRequestHandler> serverRequestHandler { get; init; }

    public override void RegisterServices(ServiceContainer container)
    {
        container.PerRequest<ExpBackoff>();
        container.Install(new RatingInstaller());
        container.Install(new NotificationInstaller());
        container.Install(new DeepLinkInstaller());
        container.Install(new KivoTovranInstaller());
        container.Single(_ => serverRequestHandler());
        container.Install(new AnalyticsInstaller());
    }
}

/// <summary>The place for sign-in services, of which this game has none.</summary>
public sealed class SignInInstaller : IInstaller
{
    public void RegisterServices(ServiceContainer container) { }
}
