/*
 * Assembles the playable level through Build: first the room, cameras and panels, then a
 * controller that is handed references to them, then the minigames and their steps. AddJoints
 * makes the neck, leg and arm games from pairs of movement and cracking steps, while AddHands and
 * AddFeet each make one step that is given both sides. Positions around the seated customer are
 * written from the couch's edge, and FromSeat turns them into room coordinates and mirrors them by
 * side.
 */
using static Minigame.BoneCracking.BoneCrackingLevelData;

namespace Minigame.BoneCracking;

/// <summary>Puts bone cracking together: the room, the panels, the sounds, and a mini-game for each kind of bone.</summary>
internal static class BoneCrackingScene
{
    // Wide, so that a crack has something to zoom in from.
    private const float FieldOfView = 74;

    /// <summary>
    /// The leg's border gives the smaller number first, while neck and arm give the larger one
    /// first, so don't read the pair as a minimum and a maximum.
    /// </summary>
    private static readonly BoneCrackingSettings Neck = new()
    {
        BoneMovementBorder = new(44, -18),
        CrackingIdlePower = new(0.3f, 0.3f),
        CrackingIdleTime = 1.1f,
        CrackingPower_Perfect = new(1.35f, 1),
        CrackingPower_Ok = new(1.15f, 1),
        CrackingPower_Bad = new(2, 0.3f),
        IsDeathly = true,
    };

    private static readonly BoneCrackingSettings Arm = new()
    {
        BoneMovementBorder = new(-28, -42),
        CrackingIdlePower = new(0.2f, 0.2f),
        CrackingIdleTime = 1,
        CrackingPower_Perfect = new(0.5f, 0.7f),
        CrackingPower_Ok = new(0.4f, 0.45f),
        CrackingPower_Bad = new(1.5f, 2),
        IsDeathly = true,
    };

    /// <summary>
    /// Only two values are set. The crack powers, the idle power and IsDeathly keep the defaults of
    /// BoneCrackingSettings, so changing those defaults changes the legs but not the values spelled
    /// out for neck and arm.
    /// </summary>
    private static readonly BoneCrackingSettings Leg = new()
    {
        BoneMovementBorder = new(-19, 14),
        CrackingIdleTime = 0.9f,
    };

    public static void Build(Scene scene)
    {
        var room = scene.Add("Room", Practice.Room());
        // Kept in a variable because both the camera setup and the controller need this same
        // camera.
        var endCamera = Shot(from: new(-1.4f, 2, -1.7f), at: new(0, 0.8f, 0.2f), fieldOfView: 46);
        var main = scene.AddCameras(
            Shot(from: new(-1.2f, 2.2f, -1.9f), at: new(0, 0.75f, 0.1f), fieldOfView: 46),
            endGame: endCamera
        );
        var panels = new BoneCrackingPanels(scene);
        var crew = scene.Add("Managers");
        // The room must hold landmarks named "Cured" and "Customer" and a Sun somewhere below it,
        // as the controller is wired to them here by lookup.
        var controller = new BoneCrackingLevelController
        {
            templateCustomer = Patient.Template(HumanDetail.Feet),
            gameEndCustomerPos = room.Landmark("Cured"),
            spawnPos = room.Landmark("Customer"),
            DirectionalLight = room.FindBelow<Sun>()!,
            joystickController = panels.Joystick,
            PointManager = panels.Joystick.placer,
            PlayerInput = panels.Button,
            UIController = panels.Controller,
            FeedBackManager = panels.Feedback,
            TutorialManager = crew.Add(new BoneCrackingTutorialManager { joystickKnob = panels.Joystick.imageRect }),
            HapticManager = crew.Add(new BoneCrackingHapticManager()),
            soundHolder = BoneCrackingSounds.AddTo(scene.Add("Sounds")),
            cameraBrain = main.Object.Get<CameraDirector>(),
            endCamera = endCamera,
        };
        // The controller takes the panels and the panels point back to it, so this half of the
        // link can be set only once both exist.
        panels.Joystick.levelController = panels.Button.levelController = controller;

        var level = scene.AddLevel(controller);
        AddJoints(level);
        AddHands(scene, level);
        AddFeet(scene, level);
    }

    private static VirtualCamera Shot(Vector3 from, Vector3 at, float fieldOfView = FieldOfView) =>
        VirtualCamera.Aimed(from, at, fieldOfView);

    /// <summary>A point given as the seated customer sees it: to their right, up from the couch, and forwards.</summary>
    private static Vector3 FromSeat(Side side, Vector3 point) =>
        new(BoneMinigame.CouchEdgeX - point.Z, Furniture.CouchHeight + point.Y, side.Sign() * point.X);

    private static VirtualCamera NeckShot() => Shot(from: new(0, 1.5f, 0.22f), at: new(0, 0.85f, 0.53f));

    /// <summary>
    /// The customer lies along z here, so the sides mirror in x: a sign of 1 puts the camera at
    /// -0.66 looking at -0.17, and a sign of -1 puts it at 0.66 looking at 0.17.
    /// </summary>
    private static VirtualCamera LegShot(Side side) =>
        Shot(
            from: new(-0.66f * side.Sign(), 2.15f, -1.7f),
            at: new(-0.17f * side.Sign(), 0.9f, -0.48f),
            fieldOfView: 50
        );

    /// <summary>
    /// Looks straight back at the customer from 1.0 in front of the couch's edge, dropping 0.18 on
    /// the way (0.62 to 0.44), which is about 10 degrees.
    /// </summary>
    private static VirtualCamera ArmShot(Side side) =>
        Shot(from: FromSeat(side, new(0.16f, 0.62f, 1.0f)), at: FromSeat(side, new(0.16f, 0.44f, 0)));

    private static void AddJoints(SceneObject level)
    {
        var neck = level.AddMinigame(NeckId, new NeckCrackingMinigame { Setting = Neck });
        var legs = level.AddMinigame(LegId, new LegCrackingMiniGame { Setting = Leg });
        var arms = level.AddMinigame(ArmId, new ArmCrackingMiniGame { Setting = Arm });
        // Added before the loop, so that it comes ahead of the legs' movement and cracking steps.
        legs.AddStep(new BoneCrackingCameraStep(), "Now the legs!", LegShot(Side.Right));
        foreach (var side in Sides.Both)
        {
            AddCrack(neck, new NeckMovementStep(), new NeckCrackingStep(), NeckShot);
            AddCrack(legs, new LegMovementStep(), new LegCrackingStep(), () => LegShot(side));
            AddCrack(arms, new ArmMovementStep(), new ArmCrackingStep(), () => ArmShot(side));
        }
    }

    /// <summary>
    /// The shot is a function because it is called twice, once for each step. The movement step
    /// must be added first, since the crack follows on from it.
    /// </summary>
    private static void AddCrack(
        BoneMinigame minigame,
        MovementStep movement,
        CrackingStep cracking,
        Func<VirtualCamera> shot
    ) => minigame.AddStep(movement, "Drag to the target!", shot()).AddStep(cracking, "Crack it in the green!", shot());

    private static void AddHands(Scene scene, SceneObject level)
    {
        // Offsets are added while still in seat coordinates, so one value serves both sides. The
        // table top comes to (0.13, 0.394, 0.38): just under the wrist and a little further out,
        // beneath the fingers.
        var table = PatientMotions.Wrist + new Vector3(0, -0.026f, 0.08f);
        var eye = PatientMotions.Wrist + new Vector3(0, 0.125f, 0.395f);
        var (first, second) = Viewpoints(eye, halfSweep: 0.03f);
        var step = new HandCrackStep
        {
            leftStartPoint = second,
            gameEndPos = Viewpoint(scene, FromSeat(Side.Right, new(0, 0.78f, 0.95f)), heading: 90, pitch: 8),
            tableRigt = Table(scene, Side.Right, table),
            tableLeft = Table(scene, Side.Left, table),
        };
        // The right side's start is the shot itself, and the left one travels in the step as
        // leftStartPoint. Aiming at +x looks back towards the customer, who faces -x.
        level
            .AddMinigame(HandId, new HandCrackingMinigame())
            .AddStep(step, "Crack every finger!", Shot(first, first + new Vector3(1, -0.1f, 0), fieldOfView: 82));
    }

    private static void AddFeet(Scene scene, SceneObject level)
    {
        var table = PatientMotions.Sole + new Vector3(0, 0, 0.07f);
        var eye = PatientMotions.Sole + new Vector3(0, 0.16f, 0.39f);
        var (first, second) = Viewpoints(eye, halfSweep: 0.04f);
        var step = new FootCrackStep
        {
            leftStartPoint = second,
            gameEndPos = Viewpoint(scene, new(-1.55f, 1.35f, -0.45f), heading: 0, pitch: 4),
            tableRigt = Table(scene, Side.Right, table),
            tableLeft = Table(scene, Side.Left, table),
        };
        level
            .AddMinigame(FootId, new FootCrackingMinigame())
            .AddStep(step, "Crack every toe!", Shot(first, first + new Vector3(1, -0.06f, 0), fieldOfView: 85));
    }

    /// <summary>Where the camera starts on each side, so that it passes a point in front of it halfway along the digits.</summary>
    private static (Vector3 Right, Vector3 Left) Viewpoints(Vector3 eye, float halfSweep) =>
        (
            FromSeat(Side.Right, eye) + Vector3.Forward * halfSweep,
            FromSeat(Side.Left, eye) + Vector3.Forward * halfSweep
        );

    /// <summary>
    /// Pitch turns about x and heading about y, so the two go into the turn in the opposite order
    /// to the parameters.
    /// </summary>
    private static SceneObject Viewpoint(Scene scene, Vector3 at, float heading, float pitch) =>
        scene.Add("Last viewpoint", at: at, turn: new(pitch, heading, 0));

    /// <summary>A table that waits out of sight, as far from where its top belongs as it will slide.</summary>
    private static SceneObject Table(Scene scene, Side side, Vector3 top)
    {
        var place = FromSeat(side, top);
        float way = side == Side.Right ? FingerCrackStep.RightTableWay : FingerCrackStep.LeftTableWay;
        // The object stands on the floor at y 0 and the height goes into the model instead.
        // Subtracting the way means that a slide by exactly that much brings the top to its place.
        return scene.Add("Table", Practice.LittleTable(place.Y), at: new(place.X, 0, place.Z - way));
    }
}
