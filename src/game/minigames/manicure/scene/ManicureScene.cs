/*
 * Assembles two places in one scene: the close-up of the hand on its tray, and the nail bar with
 * the finished hand, some 26 units behind it. Build lays out the sets, the sun and the cameras
 * first, because Steps hands the camera and the sun on to the painting step. Steps makes one
 * treated hand, one finished hand and one veil, and both steps share them. Only then are the steps
 * added to the level, cleaning before painting.
 */
namespace Minigame.Manicure;

/// <summary>Puts the manicure together: the nail bar, the close-up, the tools, the panel, the sounds and the rules.</summary>
internal static class ManicureScene
{
    // The drill and the brush cover fixed distances. With a hand this many times life size they suit one nail.
    private const float CloseUpScale = 26;
    private const float FieldOfView = 30;

    // The drill leaves by fixed points of the world, which lie to the right of this one and then above it to the left.
    private static readonly Vector3 Fingertip = new(0.45f, -1.1f, -3.6f);

    /// <summary>Where the customer sits: behind the close-up's camera.</summary>
    private static readonly Vector3 Seat = new(0, 0, -30);

    private static readonly Vector3 ToSun = new(-0.4f, 0.9f, 0.22f);

    public static void Build(Scene scene)
    {
        // This set is baked with light from +z, not from ToSun. The painting step turns the live
        // sun to much the same side before the last view shows the bar.
        scene.Add("Nail bar", ManicureSet.NailBar(toSun: new(-0.2f, 0.55f, 0.85f)), at: Seat);
        // The tray's floor is the set's origin, so it lies 0.215 below the fingertip, at a height
        // of -1.315. Crumbs fall that far.
        scene.Add("Table top", ManicureSet.TableTop(ToSun), at: Fingertip + Vector3.Down * 0.215f);
        // The shadow box covers only the area about the fingertip, which spends its detail on the
        // close-up.
        var sun = scene
            .Add("Sun")
            .Add(
                new Sun
                {
                    Towards = ToSun,
                    ShadowBox = Bounds.Around(Fingertip, new(1.8f, 1.2f, 2.4f)),
                    ShadowSoftness = 0.03f,
                }
            );
        AddSounds(scene.Add("Sounds"));

        var camera = VirtualCamera.Aimed(
            Fingertip + new Vector3(0, 3.05f, -1.05f),
            Fingertip + new Vector3(0, 0.2f, 0.06f),
            FieldOfView
        );
        // The gameplay camera is the very object that the painting step later moves to the last
        // view, so a copy here would leave the player looking at the table.
        scene.AddCameras(
            gameplay: camera,
            mainMenu: VirtualCamera.Aimed(
                Seat + new Vector3(0, 1.45f, 2.3f),
                Seat + new Vector3(0, 1.05f, 0),
                FieldOfView
            ),
            blendSeconds: 0
        );

        var (cleaning, painting) = Steps(scene, camera, sun);
        scene
            .AddLevel(new ManicureLevelController { nailCleaningStep = cleaning, nailPaintingStep = painting })
            .AddMinigame(0, new ManicureMinigame())
            .AddStep(cleaning, "Clean the nail!")
            .AddStep(painting, "Pick a colour!");

        // The customer is spawned under this step.
        cleaning.Object.Position = Seat;
    }

    private static (NailCleaningStep, NailPaintingStep) Steps(Scene scene, VirtualCamera camera, Sun sun)
    {
        var (hand, tip, longNail) = ManicureHands.Treated(scene, Fingertip, CloseUpScale);
        hand.Object.Active = false;
        // Places the finished hand at chest height, 0.7 in front of the seat, where the customer
        // is behind it in the last view.
        var perfectHand = ManicureHands.Perfect(scene, at: Seat + new Vector3(0, 1.25f, 0.7f));
        var (panel, fade) = ManicureScreen.AddTo(scene);
        // The bounds are offsets from the fingertip, 0.52 wide and 0.66 long, and have to be moved
        // with it.
        var cleaning = new NailCleaningStep
        {
            remover = ManicureTools.Remover(scene, at: Fingertip + new Vector3(0.25f, 0.15f, 0.05f)),
            hand = hand,
            perfectHand = perfectHand,
            layerMask = LayerMask.Of(ManicureHands.SurfaceLayer),
            fadeImage = fade,
            minBounds = Fingertip + new Vector3(-0.26f, 0, -0.3f),
            maxBounds = Fingertip + new Vector3(0.26f, 0, 0.36f),
            longNailTransform = longNail,
        };
        // A picture and its texture are matched by index alone. Both lists of a pair come from the
        // same polishes in the same order, and a filter on one would have to be put on the other.
        var painting = new NailPaintingStep
        {
            hand = hand,
            perfectHand = perfectHand,
            nailPainter = ManicureTools.Brush(scene, tip, hand.nailToPaint),
            fadeImage = fade,
            colorSelectorPanel = panel,
            gameCamera = camera,
            gameCameraEndTransform = scene.Add(
                "Last view",
                at: perfectHand.Object.Position + new Vector3(0.008f, 0.225f, 0.6f),
                turn: new(3, 180, 0)
            ),
            lightTransform = sun,
            nailCleaningStep = cleaning,
            paintSprites = [.. Polish.Regular.Select(polish => polish.Bottle)],
            paintTextures = [.. Polish.Regular.Select(polish => polish.Texture)],
            paintSpritesVIP = [.. Polish.Premium.Select(polish => polish.Bottle)],
            paintTexturesVIP = [.. Polish.Premium.Select(polish => polish.Texture)],
        };
        return (cleaning, painting);
    }

    private static void AddSounds(SceneObject sounds)
    {
        sounds.AddSound(ManicureSounds.ManicureDrill, Loops.Whirr, loop: true);
        sounds.AddSound(ManicureSounds.DirtyParticle, Foley.Click, volume: 0.6f);
        sounds.AddSound(ManicureSounds.HandShining, Foley.Sparkle);
        sounds.AddSound(ManicureSounds.Swoosh, Foley.Whoosh);
        sounds.AddSound(ManicureSounds.NailPainting, Foley.Rubs, volume: 0.7f);
    }
}
