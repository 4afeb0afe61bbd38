/*
 * Assembles the playable scene in one pass of Build. The deck comes first, then the cleaner,
 * because the vacuum, the suction cone and the cameras all hang on the player object. The nozzle
 * found on the vacuum is shared by the step and the gulp sparkle, so both stay with the wand.
 * Everything the rules need is gathered into one VacuumStep, which goes in last through level,
 * minigame and step. The layer numbers are what let body, cone, litter and deck colliders tell
 * each other apart.
 */
namespace Minigame.PoolCleaning;

/// <summary>Puts pool cleaning together: the deck, the cleaner's body, the joystick, the sounds and the rules.</summary>
internal static class PoolCleaningScene
{
    /// <summary>
    /// Used by the suction cone as its target, while the cleaner's body leaves this layer out of
    /// what it bumps into, so litter does not block the way.
    /// </summary>
    public const int LitterLayer = 8;
    /// <summary>
    /// PoolDeck puts its colliders on this layer; the body bumps into it, the cone takes it as its
    /// obstacle mask and the litter keeps clear of it.
    /// </summary>
    public const int ObstacleLayer = 9;
    private const int CleanerLayer = 10;

    // Larger than life, so that the high camera sees a person and not a dot.
    private const float CleanerScale = 1.3f;

    public static void Build(Scene scene)
    {
        scene.Add(PoolDeck.Build());
        // The start at z -3.1 lies between the near edge of the walkable area, -4.3, and the near
        // side of the pool's collider, about -1.58.
        var player = scene.Add("Player", Body(), at: new(0, 0, -3.1f), turn: new(0, 160, 0), scale: CleanerScale);
        var vacuum = player.Add(Vacuum.Prop());
        var nozzle = vacuum.Landmark("Nozzle");
        AddSounds(scene.Add("Sounds"));
        scene.AddCameras(gameplay: Overhead(scene, player), mainMenu: CloseUp(player), endGame: CloseUp(player));

        var step = new VacuumStep
        {
            joystickController = Joystick(scene),
            Cone = Vacuum.AddCone(player),
            Litter = scene
                .Add("Litter")
                .Add(
                    new LitterField
                    {
                        Messes = LitterPieces.Messes(),
                        Area = PoolDeck.Walkable,
                        KeepsClearOf = LayerMask.Of(ObstacleLayer, CleanerLayer),
                    }
                ),
            Bar = TreatmentBar.AddTo(scene),
            Nozzle = nozzle,
            Gulp = Housed(nozzle, Particles.Sparkle(), scale: 2.2f),
            Gleam = Gleam(scene),
        };
        scene
            .AddLevel(new PoolCleaningLevelController { player = player })
            .AddMinigame(0, new PoolCleaningMinigame(), header: "Drag to vacuum it all!")
            .AddStep(step);
    }

    /// <summary>
    /// Gravity is off because the deck's colliders are walls and furniture, with no floor to land
    /// on.
    /// </summary>
    private static SceneObject Body() =>
        new(
            "Player",
            new RoundCollider
            {
                Radius = 0.26f,
                Center = new(0, 0.2f, 0),
                End = new(0, 1, 0),
            },
            new RigidBody
            {
                UsesGravity = false,
                StaysUpright = true,
                Friction = 0,
                BumpsInto = LayerMask.Of(ObstacleLayer),
            },
            new PoolCleaningPlayerMovementController()
        )
        {
            Layer = CleanerLayer,
        };

    // Near enough that the cleaner is a person, so it follows them; high enough to see most of the deck ahead.
    private static VirtualCamera Overhead(Scene scene, SceneObject player)
    {
        // One offset serves both to aim and to follow: aimed 11 down and 9.2 forward, the camera
        // looks down at about 50 degrees, and a different follow offset would shift the aimed
        // point out of the picture.
        var offset = new Vector3(0, 11, -8.6f);
        // The camera follows this separate target, not the cleaner, so DeckCamera decides how the
        // view moves.
        var target = scene.Add(
            new SceneObject(
                "Camera target",
                new DeckCamera
                {
                    Cleaner = player,
                    Range = Rect.Between(new(-1, -1.4f), new(1, 1.8f)),
                    Slack = new(0.8f, 1.2f),
                }
            )
        );
        var camera = VirtualCamera.Aimed(offset, at: new(0, 0, 0.6f), fieldOfView: 30);
        (camera.Follow, camera.FollowOffset) = (target, offset);
        return camera;
    }

    private static VirtualCamera CloseUp(SceneObject player)
    {
        // Called once for the menu and once for the ending, so each gets its own camera, looking
        // down at about 32 degrees.
        var offset = new Vector3(0, 5.6f, -7.2f);
        var camera = VirtualCamera.Aimed(offset, at: new(0, 1.1f, 0), fieldOfView: 30);
        (camera.Follow, camera.FollowOffset) = (player, offset);
        return camera;
    }

    private static PoolCleaningJoystickController Joystick(Scene scene)
    {
        var joystick = new PoolCleaningJoystickController
        {
            PanGesture = new() { Threshold = 0 },
            JoystickBackground = new Image { Sprite = Skin.Ring, Alpha = 0.8f }.Sized(250),
            JoystickImage = new Image { Sprite = Skin.RoundPlate(Hue.White) }.Sized(110),
            ShowJoystick = true,
            FollowSpeed = 1,
        };
        scene.Add(
            "Joystick",
            new Canvas()
                .Holding(
                    joystick
                        .Sized(200)
                        .With(joystick.PanGesture)
                        .Holding(joystick.JoystickBackground, joystick.JoystickImage)
                )
                .Object
        );
        return joystick;
    }

    private static ParticleEmitter Gleam(Scene scene)
    {
        // The box of 5 by 9 nearly fills the 5.2 by 9.7 walkable area, so the sparkle covers the
        // deck and not one spot.
        var gleam = Particles.Sparkle();
        (gleam.Shape, gleam.Burst, gleam.Rate, gleam.Duration, gleam.Size) = (
            EmitterShapes.Box(new(5, 0.4f, 9)),
            30,
            40,
            2,
            (0.25f, 0.55f)
        );
        return Housed(scene.Add("Gleam", at: new(0, 0.4f, 0)), gleam, scale: 1);
    }

    private static ParticleEmitter Housed(SceneObject spot, ParticleEmitter emitter, float scale)
    {
        // The scale is local to the spot, so under the nozzle 2.2 is multiplied by the cleaner's
        // 1.3.
        spot.Add(emitter.Object).LocalScale = new(scale);
        return emitter;
    }

    private static void AddSounds(SceneObject sounds)
    {
        sounds.AddSound("vacuum", Loops.Whirr, volume: 0.6f, loop: true);
        sounds.AddSound("suck", Foley.Pop);
        sounds.AddSound("clean", Foley.Success);
    }
}
