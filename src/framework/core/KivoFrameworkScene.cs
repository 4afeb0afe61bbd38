namespace KivoGames.Framework;

/// <summary>What the first scene carries so that the framework starts.</summary>
public static class KivoFrameworkScene
{
    /// <summary>The scene in which an outdated version is held at the update gate.</summary>
    public const string Name = "KivoMainScene";

    private static readonly Template<SdkObjectCreator> SdkObject = new(
        "Progression analytics",
        () => new SceneObject { Active = false }.Add(new SdkObjectCreator())
    );

    private static readonly Template<KivoFrameworkHandler> Root = new("KivoFramework", BuildRoot);

    /// <param name="scene">The first scene of the build.</param>
    /// <param name="settingsAsset">Makes a new copy of the shipped settings.</param>
    public static void AddTo(Scene scene, Func<KivoFrameworkSettings> settingsAsset) =>
        scene.Add(
            new SceneObject(
                "KivoFrameworkInjector",
                new KivoFrameworkInjector(),
                new KivoFrameworkInjectorInstaller
                {
                    kivoFrameworkTemplate = Root,
                    sdkObjectTemplate = SdkObject,
                    settingsAsset = settingsAsset,
                },
                new SceneScope()
            )
        );

    private static KivoFrameworkHandler BuildRoot()
    {
        var popups = new Canvas { SortOrder = OverlayOrder.FrameworkPopups }
            .Named("Popups")
            .Object;
        var root = new SceneObject(
            "",
            new KivoFrameworkInstaller { serverRequestHandler = () => new ServerRequestHandler() },
            new KivoPopupHandlerInstaller { popupHandlerSettings = new(popups, [UpdatePopupTemplate.Template]) }
        );
        root.Add(popups);
        root.Add(new SceneScope { Installers = root.FindAll<SceneInstaller>() });
        return root.Add(new KivoFrameworkHandler());
    }
}
