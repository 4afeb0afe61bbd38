/*
 * Puts together the scene that VelmoraGame.Boot asks for first. Build adds the head start with the
 * catalogue, then the framework, then the canvas that the player looks at. The LoadingSceneHandler
 * on that canvas names the permanent scene as the one to go on to.
 */
namespace KivoGames;

/// <summary>The first scene: the framework, and the logo over a loading bar.</summary>
public static class LoadingScene
{
    private const float BarWidth = 720;

    public static void Build(Scene scene, Catalogue catalogue)
    {
        scene.Add("Head start").Add(new HeadStart { Catalogue = catalogue });
        // The method itself is handed over, not its result, so the settings are created when the
        // framework scene calls for them.
        KivoFrameworkScene.AddTo(scene, ShippedSettings.Create);
        scene.Add(
            "Loading screen",
            new Canvas { SortOrder = SortOrders.LoadingScreen }
                .With(new CanvasGroup(), new LoadingSceneHandler { sceneToLoad = SceneNames.Permanent })
                .Holding(
                    new Image { Sprite = LoadingArt.Backdrop, BlocksPointer = true }.Stretched(),
                    Widgets.Rays(1500, Color.Hex(0xFFFFFF, 0.55f)).At(0, 300),
                    new Image { Sprite = Icons.Logo }.At(0, 250),
                    Bar().At(Anchor.Bottom, 0, 400),
                    Widgets.Title("Warming the towels...", 54).At(Anchor.Bottom, 0, 300)
                )
                .Object
        );
    }

    private static Slider Bar()
    {
        var bar = Widgets.Bar(BarWidth, 72, Hue.Pink);
        // Half as high as the bar. With its centre between -290 and 290 and a width of 90 it
        // reaches 335 at most, inside the bar's half width of 360.
        var shine = new Image { Sprite = Skin.Capsule, Alpha = 0.22f }
            .Sized(90, 36)
            .With(new ProgressBarShineEffect { start = -290, end = 290 });
        // The image to fill is found by the name "Fill" among the bar's parts, so a renaming in
        // Widgets.Bar has to be followed here.
        return bar.With(new ProgressBar { filler = bar.Object.Landmark("Fill").Get<Image>() }).Holding(shine);
    }
}
