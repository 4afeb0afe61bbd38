/*
 * Builds the cupping scene once and hands its parts to the step and the level controller. The
 * controller gets Fit as a delegate and runs it for each customer it spawns, since towels,
 * colliders and points depend on the body that lies there. The step then works with the points
 * that Fit has marked, and with the cups, hands and places made in Build.
 */
namespace Minigame.Cupping;

/// <summary>Puts cupping together: the rooms, the hands, the sounds and the rules.</summary>
internal static class CuppingScene
{
    /// <summary>
    /// Couch, body and towels share the ground layer, which the ray under a dragged cup looks for.
    /// Points have their own, so the ray passes through them and the cup's trigger finds nothing
    /// else.
    /// </summary>
    public const int GroundLayer = 8;
    public const int PointLayer = 9;

    /// <summary>
    /// The catch radius and the 0.01 of a cup's trigger add up to 0.042, just inside the drawn
    /// mark, so a cup is caught about when its middle comes over the mark.
    /// </summary>
    private const float MarkRadius = 0.043f;
    private const float CatchRadius = 0.032f;

    // A quick player sets two or three cups before the first one must come off.
    private static readonly Settings Pace = new()
    {
        winDelayTimeForCuppingStep = 1,
        handDragMoveSpeed = 1,
        gripperHandArrivalTime = 0.45f,
        foragingHandArrivalTime = 0.7f,
        inflateTimeForCupping = 3,
        waitToleranceTime = 1.5f,
        inflateMissionTimeForCupping = 6,
        failDelayTimeForCuppingStep = 1.2f,
        canvasActive = true,
        feedbackTextActive = true,
        successFeedBack = ["Perfect!", "Great!", "Lovely!", "Spot on!"],
        unSuccessFeedBack = ["Ouch!", "Oops!", "Careful!"],
        successFeedBackTextColor = Color.Hex(0xA6FF6C),
        unSuccessFeedBackTextColor = Color.Hex(0xFFB02E),
        feedBackOffsetY = 230,
    };

    public static void Build(Scene scene)
    {
        var rooms = SpaRooms.AddTo(scene);
        var couchTop = scene.Add("Couch top", at: new(0, Furniture.CouchHeight, 0));
        couchTop.AddCouchCollider(GroundLayer);
        AddSounds(scene.Add("Sounds"));
        scene.AddCameras(
            gameplay: Shot(from: new(0.32f, 1.78f, -0.44f), at: new(0.02f, 0.9f, 0.3f), roll: -12),
            mainMenu: Shot(from: new(0.55f, 2.2f, -0.8f), at: new(0, 0.9f, 0.33f), roll: -8),
            endGame: Shot(from: new(0.75f, 1.7f, -0.1f), at: new(0, 0.88f, 0.5f))
        );

        var mark = CuppingProps.Mark;
        var source = new Vector3(0.6f, 1.05f, -0.1f);
        // The waiting place, x 0.03 and z 0, must stay within both bounds, or the first drag would
        // make the cup jump to the edge.
        var step = new CuppingStep
        {
            // Within the trunk, so that a cup never drops between it and an arm.
            xBounds = new(-0.11f, 0.11f),
            zBounds = new(-0.08f, 0.52f),
            rayLayerMask = LayerMask.Of(GroundLayer),
            cupTemplate = CuppingProps.Cup(),
            startCupPoint = scene.Add("Waiting cup", at: new(0.03f, 0.92f, 0)),
            endCupPoint = scene.Add("New cups", at: source),
            foragingHandEndPoint = scene.Add("Used cups", at: new(-0.55f, 1.15f, 0.05f)),
            gripperHand = scene.Add("Gripper", CuppingProps.Hand(Side.Right), at: source).Add(new Hand()),
            foragingHand = scene.Add("Collector", CuppingProps.Hand(Side.Left)).Add(new CollectHand()),
        };
        var controller = new CuppingLevelController
        {
            spaRooms = rooms,
            humanParentTransform = couchTop,
            settings = Pace,
            fit = (human, layout) => Fit(couchTop, human, layout, mark),
        };
        // The step looks up the controller through its minigame, so all three are joined in one
        // chain.
        scene
            .AddLevel(controller)
            .AddMinigame(0, new CuppingMinigameBase(), header: "Place cups, tap them off!")
            .AddStep(step);
    }

    private static VirtualCamera Shot(Vector3 from, Vector3 at, float roll = 0)
    {
        var camera = VirtualCamera.Aimed(from, at, fieldOfView: 44);
        // Multiplied on the right, the roll turns the camera about its own z axis, so it still
        // looks at the same spot.
        camera.Object.LocalRotation *= Rotations.FromEuler(0, 0, roll);
        return camera;
    }

    /// <summary>
    /// An iterator: nothing happens until the result is walked through, and a second walk would add
    /// another collider, more towels and more points. BakeMesh walks it once, with AddRange.
    /// </summary>
    private static IEnumerable<Point> Fit(SceneObject couchTop, Human human, Vector2[] layout, Sprite mark)
    {
        var figure = human.customer.Human;
        var skin = figure.FitCollider(GroundLayer);
        figure.DrapeTowel(couchTop, Palette.Coral, from: -0.5f, to: 0.07f, GroundLayer);
        if (human.frontFace)
            figure.DrapeTowel(couchTop, Palette.Coral, from: 0.325f, to: 0.49f, GroundLayer, coversArms: true);

        foreach (var place in layout)
        {
            // A place is relative to the trunk, so one layout suits different bodies: Pair(0.25f)
            // asks for (-0.62, 0.25) and (0.62, 0.25), level with each other on either side of the
            // spine.
            var landmark = human.frontFace ? figure.OnFront(place.X, place.Y) : figure.OnBack(place.X, place.Y);
            var point = landmark.Add("Point");
            point.Layer = PointLayer;
            yield return point.Add(
                new Point
                {
                    trigger = point.Add(new RoundCollider { Radius = CatchRadius }),
                    targetCircle = SkinDecal.AddTo(
                        point,
                        skin,
                        point.Position,
                        point.Up,
                        MarkRadius,
                        mark,
                        Color.White
                    ),
                }
            );
        }
    }

    private static void AddSounds(SceneObject sounds)
    {
        sounds.AddSound(
            "CupSuccessful",
            SoundBakery.Effect(
                "CuppingSeal",
                () => Seal().Add(Synth.Bell(0.7f, Notes.Hertz("G5")), gain: 0.5f).Reverb()
            )
        );
        sounds.AddSound(
            "CupUnsuccessful",
            SoundBakery.Effect(
                "CuppingSlip",
                () => Seal().Add(Synth.Tone(0.3f, (260, 170), 1, 0.4f).Struck(), gain: 0.7f).Reverb()
            )
        );
        sounds.AddSound("CupCollect", Foley.Pop);
        sounds.AddSound("CupBreaking", Foley.Shatter);

        // Both outcomes start with this rush of air and bubble, and the bell or the falling tone
        // laid over it tells them apart.
        static Signal Seal() => Synth.Air(0.7f, (2200, 500)).Struck().Add(Synth.Bubble(280), gain: 1.5f);
    }
}
