/*
 * Assembles the scene under one scaled and turned stage object, then registers the level, the
 * minigame and its single step. Build makes the stage first, because the cameras are worked out
 * through it and the helpers hang their props on it. The helpers return the components that the
 * step is given to drive. What is added to the scene itself, such as the spheres and the sun, is
 * placed in world units and takes neither the stage's scale nor its turn.
 */
namespace Minigame.Meditation;

/// <summary>Puts the meditation together: the room, the lake behind it, the thoughts and the rules.</summary>
internal static class MeditationScene
{
    // The spheres' paths and the camera's way are given in the world. The set is this much larger than life, so that
    // every path meets the customer, and it is turned round to face a camera at +z.
    private const float StageScale = 1.9f;
    private static readonly Vector3 StageOrigin = new(0, 0, -1.2f);

    /// <summary>
    /// In the stage's space, as is Focus. Scaled by 1.9, turned half round and moved to the origin,
    /// the eye ends up at about (0, 2.95, 5.36) in the world and looks at (0, 2.09, -1.2).
    /// </summary>
    private static readonly Vector3 Eye = new(0, 1.55f, -3.45f);
    private static readonly Vector3 Focus = new(0, 1.1f, 0);

    public static void Build(Scene scene)
    {
        var stage = scene.Add("Stage", new SceneObject(), StageOrigin, turn: new(0, 180, 0), scale: StageScale);
        stage.Add(MeditationSet.Lake());
        stage.Add(MeditationSet.Dais());
        // The half turn undoes the stage's own, so the customer has no net turn in the world.
        var seat = stage.Add("Seat", at: new(0, MeditationSet.SeatHeight, 0.1f), turn: new(0, 180, 0));
        var (near, distant) = (Shot(stage), Shot(stage));
        // Both shots start out alike, and this changes the depth alone, in world units.
        distant.Object.Position = distant.Object.Position with { Z = MeditationStep.DistantCameraZ };
        scene.AddCameras(gameplay: near, mainMenu: distant);
        var step = Step(scene, stage, near);
        scene
            .AddLevel(new MeditationLevelController { customerParent = seat })
            .AddMinigame(0, new MeditationMinigameBase(), header: "Pop the bad thoughts!")
            .AddStep(step);
        step.Object.Add(new MeditationTutorialManager());
        step.Object.Add(new MeditationFeedbackManager());
    }

    private static VirtualCamera Shot(SceneObject stage) =>
        VirtualCamera.Aimed(stage.ToWorld(Eye), stage.ToWorld(Focus), fieldOfView: 46);

    private static MeditationStep Step(Scene scene, SceneObject stage, VirtualCamera camera)
    {
        var bubbleSpot = stage.Add("Bubble spot", at: new(0.04f, 1.48f, 0.1f));
        var bubble = Thoughts.AddBubble(bubbleSpot);
        var first = Thoughts.Sphere(isTutorial: true);
        // Added to the scene, not to the bubble, so the bubble's scaling doesn't touch it. Its
        // place is read from the bubble's landmark, so the bubble has to be in position first.
        scene.Add("First sphere", first.Object, at: bubbleSpot.Landmark("Thought").Position);
        var cloud = stage.Add("Emoji cloud", at: new(0, 1.98f, -0.03f));
        cloud.Put(MeditationSet.Cloud(1), 0, -0.01f, -0.2f);
        return new()
        {
            actualGameCamera = camera,
            directionalLight = AddSun(scene),
            emojiSphere = new("Sphere", () => Thoughts.Sphere(isTutorial: false)),
            tutorialSphere = first,
            meditationColumns = AddColumns(stage),
            zenClouds = AddZenClouds(stage),
            meditationRoom = stage.Add(
                new MeditationRoom
                {
                    unnecessaryStuff = stage.Add(MeditationSet.Room()).Melting(),
                    bambooRenderers = stage.Add(MeditationSet.Bamboo()).Melting(),
                }
            ),
            relaxedSlider = Thoughts.AddGauge(scene),
            emojiSphereParent = scene.Add("Spheres"),
            emojiCloudParent = cloud,
            speechBubble = bubble,
        };
    }

    private static TurningSun AddSun(Scene scene)
    {
        var sun = new Sun
        {
            Tint = new(1.05f, 1, 0.94f),
            ShadowBox = Bounds.Around(StageOrigin + Vector3.Up * 1.3f, new(2, 2.4f, 2)),
        };
        // At 125 degrees the light is past the vertical: it dips 55 degrees towards heading 210
        // instead of 30, until the pitch is tweened.
        return scene.Add(new SceneObject("Sun", sun)).Add(new TurningSun { Pitch = 125, Heading = 30 });
    }

    private static MeditationColumns AddColumns(SceneObject stage)
    {
        // From the farthest pair to the nearest, as half the gap and the depth. Seen from the eye
        // at z -3.45, x over distance grows from 0.17 through 0.21 to 0.23, so each farther pair
        // shows inside the nearer one.
        Vector2[] spots = [new(1.3f, 4.2f), new(1.16f, 2.2f), new(0.93f, 0.65f)];
        var mist = Particles.Poof();
        (mist.Shape, mist.Size) = (EmitterShapes.Box(new(2.4f, 0.05f, 1.5f)), (0.3f, 0.5f));
        stage.Add("Ground clouds", mist.Object, at: new(0, 0.05f, 1.6f));
        return stage.Add(
            new MeditationColumns
            {
                columnsList =
                [
                    .. spots.SelectMany(spot =>
                        Sides.Both.Select(side => stage.Put(MeditationSet.Column(), spot.X * side.Sign(), 0, spot.Y))
                    ),
                ],
                groundCloudsParticleSystem = mist,
            }
        );
    }

    private static ZenClouds AddZenClouds(SceneObject stage)
    {
        // ZenClouds wants the cloud towards world +x first. The stage is turned half round, so
        // that is the one at -0.66 here, which lands at about +1.25 in the world.
        var clouds = stage.Add("Zen clouds");
        return clouds.Add(
            new ZenClouds
            {
                zenClouds =
                [
                    clouds.Put(MeditationSet.Cloud(0.62f), -0.66f, 0.3f, 0.28f),
                    clouds.Put(MeditationSet.Cloud(0.58f), 0.66f, 0.36f, 0.3f),
                ],
            }
        );
    }
}
