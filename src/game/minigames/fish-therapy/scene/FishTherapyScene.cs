/*
 * Assembles the playable scene from the parts that the other classes model. Build places the
 * enlarged nook, adds sounds and cameras, then registers the level, the minigame and its step.
 * Step puts the managers on one shared object and gives the step its references, with Gauge making
 * the slider and Sparks the warning stars. Positions are written in the nook's metres: InWorld
 * converts those that the world needs, while children of the nook take its scale by themselves.
 */
namespace Minigame.FishTherapy;

/// <summary>Puts the fish therapy together: the nook, the slider, the sounds and the rules.</summary>
internal static class FishTherapyScene
{
    // The set is modelled in metres and enlarged, customer and all, until its tank holds the fishes' waters.
    private const float Scale = 2.6f;

    private static readonly Vector3 Origin = new(0, 0.1f, 0.2f);

    // A pull-up costs about what the dip before it gained, so only a beginning can be lost outright.
    public static FishTherapySettings Settings { get; } =
        new()
        {
            attackSpeed = 1.3f,
            swimSpeedMin = 0.25f,
            swimSpeedMax = 0.5f,
            sliderDecreaseAmountAfterAutoRelease = 2.2f,
            successAmount = 0.98f,
            warningParticleMultiplier = 0.8f,
        };

    public static void Build(Scene scene)
    {
        var nook = scene.Add("Nook", FishTherapySet.Nook(), at: Origin);
        nook.LocalScale = new(Scale);
        // The box is given in world units, so its corners are converted; 1.2 metres across becomes
        // 3.12.
        nook.FindBelow<Sun>()!.ShadowBox = new(InWorld(new(-0.6f, 0, -0.2f)), InWorld(new(0.6f, 1.5f, 1.2f)));

        var sounds = scene.Add("Sounds");
        sounds.AddSound("warning", Foley.Warning);
        // FishTherapyVariant asks the sound service for "water" by this name, so the two strings
        // must stay equal.
        sounds.AddSound("water", Foley.Splash);
        scene.AddCameras(
            gameplay: Shot(from: new(0, 0.72f, -1.55f), at: new(0, 0.635f, 0.3f)),
            mainMenu: Shot(from: new(0.25f, 0.95f, -1.75f), at: new(0, 0.66f, 0.3f)),
            endGame: Shot(from: new(-0.3f, 0.95f, -1.35f), at: new(0, 0.72f, 0.4f))
        );
        scene
            .AddLevel(new FishTherapyLevelController())
            .AddMinigame(0, new FishTherapyMinigame(), header: "Let go before they bite!")
            .AddStep(Step(scene, nook));
    }

    private static VirtualCamera Shot(Vector3 from, Vector3 at) =>
        VirtualCamera.Aimed(InWorld(from), InWorld(at), fieldOfView: 52);

    /// <summary>
    /// Must match the placing and scaling of the nook in Build, or the cameras miss the set. The
    /// gameplay camera at (0, 0.72, -1.55) comes out at (0, 1.972, -3.83).
    /// </summary>
    private static Vector3 InWorld(Vector3 metres) => Origin + Scale * metres;

    private static FishTherapyStep Step(Scene scene, SceneObject nook)
    {
        var crew = scene.Add("Managers");
        // This manager and the next are only added to the shared object; the step has no property
        // for them.
        crew.Add(new FishTherapyAnimationManager());
        crew.Add(new FishTherapyFeedbackManager { feedbackTransform = nook.Landmark("Speech") });
        // The fish container hangs from the scene and not from the nook, so the nook's scale of
        // 2.6 does not enlarge the fish. Without willEnableLevelCondition the step's update would
        // return before testing for a win or a loss.
        return new()
        {
            uIManager = crew.Add(Gauge(scene)),
            inputManager = crew.Add(new FishTherapyInputManager()),
            tutorialManager = crew.Add(new FishTherapyTutorialManager { tutorialHandPosition = nook.Landmark("Hand") }),
            particleManager = crew.Add(new FishTherapyParticleManager { warningParticle = Sparks(nook) }),
            hapticManager = crew.Add(new FishTherapyHapticManager()),
            customerInitPosition = nook.Landmark("Seat"),
            fishContainer = scene.Add("Fish"),
            fishTemplate = Fish.Template(),
            settings = Settings,
            willEnableLevelCondition = true,
        };
    }

    private static FishTherapyUIManager Gauge(Scene scene)
    {
        var face = Widgets.Icon(Emoji.Weary, 140);
        // The group lets the pointer through, so a hold that starts over the bar still counts. It
        // covers the bar and the face within it, so its alpha hides both.
        var group = new CanvasGroup { BlocksPointer = false };
        var bar = Widgets.Bar(70, 500, Hue.Green).At(Anchor.Left, 100, 200).Holding(face.At(Anchor.Top, 0, 40));
        scene.Add(new Canvas().Holding(bar.With(group)).Object);
        return new()
        {
            indicator = face,
            sad = Emoji.Weary,
            content = Emoji.Smiling,
            happy = Emoji.HeartEyes,
            sliderCanvasGroup = group,
            slider = bar,
        };
    }

    private static ParticleEmitter Sparks(SceneObject nook)
    {
        var sparks = Particles.Stars().Streaming(12);
        sparks.Colors = [Color.Hex(0xFF3B4E), Color.Hex(0xFFD43D)];
        sparks.Shape = EmitterShapes.Box(new(0.45f, 0.06f, 0.02f));
        (sparks.Size, sparks.Speed, sparks.Lifetime) = ((0.05f, 0.09f), (0.2f, 0.4f), (0.8f, 1.1f));
        // No gravity, so the stars keep drifting instead of falling into the water.
        sparks.Gravity = default;
        // The pane is drawn with order 1 and these with 2, so the glass does not tint them.
        sparks.Material.Order = Aquarium.OverTheGlass;
        nook.Add("Warning", sparks.Object, at: new(0, 0.31f, 0.1f));
        return sparks;
    }
}
