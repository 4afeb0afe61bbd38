namespace KivoGames.Framework;

/// <summary>Binds the settings and the signal bus, and makes the framework root at once.</summary>
public sealed class KivoFrameworkInjectorInstaller : SceneInstaller
{
    public required ITemplate<KivoFrameworkHandler> kivoFrameworkTemplate { get; init; }
    public required ITemplate<SdkObjectCreator> sdkObjectTemplate { get; init; }

    /// <summary>Makes a new copy of the shipped settings.</summary>
    public required Func<KivoFrameworkSettings> settingsAsset { get; init; }

    public override void RegisterServices(ServiceContainer container)
    {
        if (!container.Has<SignalBus>())
            container.Single<SignalBus>();
        if (!container.Has<KivoFrameworkSettings>())
            container.Single(_ => LoadSettings());
        container.Resolve<SignalBus>().Declare<KivoPopupOnCloseSignal>();
        container.Single(_ => new Factory(kivoFrameworkTemplate, container));

        var root = container.Resolve<Factory>().Create();
        sdkObjectTemplate.Spawn(root.Object).Object.Active = true;
    }

    private KivoFrameworkSettings LoadSettings()
    {
        var settings = settingsAsset();
        SettingsFile.ApplyTo(settings, Device.Current.DataDirectory);
        return settings;
    }

    /// <summary>Makes a root that has its services before its first hook runs.</summary>
    public sealed class Factory(ITemplate<KivoFrameworkHandler> template, ServiceContainer sceneContainer)
    {
        public KivoFrameworkHandler Create()
        {
            var root = template.Build();
            root.Object.Get<SceneScope>().Run(sceneContainer).Call(root.Construct);
            Scenes.Lasting.Add(root.Object);
            return root;
        }
    }
}

/// <summary>Marks the scene object of the progression analytics, which lives under the framework root.</summary>
public sealed class SdkObjectCreator : Component;
