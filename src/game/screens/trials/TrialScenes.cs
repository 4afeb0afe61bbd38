/*
 * Builds two scenes for trying the overlays by hand. Each definition pairs a name with a build
 * method that works on the scene it is handed. Both methods first call Stage for the camera and
 * overlays, then add the component on trial, wired to the markers it needs.
 */
namespace KivoGames;

/// <summary>Two scenes for trying out the overlays. Each stands alone, and the game never loads them.</summary>
public static class TrialScenes
{
    public static SceneDefinition Feedback { get; } = new(nameof(FeedbackTest), BuildFeedback);
    public static SceneDefinition Tutorial { get; } = new(nameof(TutorialTest), BuildTutorial);

    private static void BuildFeedback(Scene scene)
    {
        Stage(scene);
        // The row takes one button per kind that FeedbackTest counts, so it follows Kinds without
        // a change here.
        var buttons = new Row { Spacing = 20 }
            .At(Anchor.Bottom, 0, 140)
            .Holding([.. Enumerable.Range(0, FeedbackTest.Kinds).Select(_ => NumberButton())]);
        scene.Add(
            new Canvas()
                .With(new FeedbackTest { buttonParent = buttons.Object, cube = Marker(scene, -1) })
                .Holding(buttons)
                .Object
        );
    }

    private static void BuildTutorial(Scene scene)
    {
        Stage(scene);
        scene.Add("Hands").Add(new TutorialTest { cube = Marker(scene, -1), cube2 = Marker(scene, 1) });
    }

    private static void Stage(Scene scene)
    {
        scene.Add("Camera", at: new(0, 0, -10)).Add(new Camera());
        Overlays.AddTo(scene);
    }

    private static Button NumberButton() =>
        new Button()
            .Sized(124)
            .With(new Image { Sprite = Skin.Plate(Hue.Blue) })
            .Holding(Widgets.Title("", 60, Hue.Blue.Outline).At(0, 6));

    /// <summary>
    /// Adds the marker to the scene and also returns it, so a caller can place it and wire it to a
    /// component in one expression.
    /// </summary>
    private static SceneObject Marker(Scene scene, float x) =>
        scene.Add(
            new SceneObject("Marker", new SpriteRenderer(Icons.Gift) { Width = 0.6f })
            {
                LocalPosition = new(x, -2.1f, 0),
            }
        );
}
