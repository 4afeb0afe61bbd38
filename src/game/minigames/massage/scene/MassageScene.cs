/*
 * Builds the whole level in one call: it bakes towels and rooms, places them with cameras and
 * sounds, makes the tools, and then hands these to the controller and its steps. Objects are made
 * before whatever takes them, since the controller and steps get their parts as they are
 * constructed. The small helpers below each make one kind of part, and the cameras and the
 * celebration are placed relative to the same point on the back.
 */
namespace Minigame.Massage;

/// <summary>Puts the massage together: the rooms, the tools, the bar, the sounds and the rules.</summary>
internal static class MassageScene
{
    /// <summary>
    /// Keeps the sound in time with the chopping hands, which take 0.1 seconds a swing. Change both
    /// together.
    /// </summary>
    private const float ChopsPerSecond = 10;

    /// <summary>
    /// A loop of 0.8 seconds holds eight chops, at 0, 0.1 and so on up to 0.7. The count is even,
    /// so the two alternating pitches still alternate across the seam. Rounding guards against a
    /// product just under 8, which the cast alone would cut to 7.
    /// </summary>
    private static SoundClip Chopping =>
        SoundBakery.Loop(
            "MassageChops",
            0.8f,
            length =>
                Enumerable
                    .Range(0, (int)MathF.Round(length * ChopsPerSecond))
                    .Aggregate(
                        Synth.Air(length, 300).Level(0.001f),
                        (beat, i) => beat.Add(Chop(i), at: i / ChopsPerSecond)
                    )
        );

    public static void Build(Scene scene)
    {
        // Each towel is laid on a body that is costly to dress, and each room's light is costly to bake: so all are
        // made at once, and put in place in order once they are done.
        SceneObject towelForWoman = null!;
        SceneObject towelForMan = null!;
        SceneObject[] rooms = null!;
        // Each job writes a variable of its own and leaves the scene alone. The results are read
        // only after the call returns, when all three are set.
        Parallel.Invoke(
            Cores.Shared,
            () => towelForWoman = MassageRooms.Towel(isMale: false),
            () => towelForMan = MassageRooms.Towel(isMale: true),
            () => rooms = SpaRooms.Bake(MassageRooms.Themes, MassageRooms.Build)
        );

        // The customer is spawned under this object too, which is how the towels' component finds
        // them below itself and picks the fitting one.
        var couchTop = scene.Add("Couch top", at: new(0, Furniture.CouchHeight, 0));
        couchTop.Add(new Drape { ForWoman = couchTop.Add(towelForWoman), ForMan = couchTop.Add(towelForMan) });
        AddSounds(scene.Add("Sounds"));
        scene.AddCameras(
            gameplay: Shot(from: new(0.46f, 1.3f, -0.56f), at: new(0.01f, 0, 0.07f), roll: -21),
            mainMenu: Shot(from: new(0.7f, 1.6f, -0.8f), at: new(0, 0, 0.1f), roll: -18),
            endGame: Shot(from: new(1.1f, 1, 0.05f), at: new(0, 0, 0.28f))
        );

        // One emitter serves all three steps.
        var celebration = Celebration(scene);
        var (cream, bottle, massage, chops) = (
            MassageTools.Cream(scene),
            MassageTools.Bottle(scene),
            MassageTools.Massage(scene),
            MassageTools.Chops(scene)
        );
        // Both lists come from the same sets of aches, so a mask index means the same pattern for
        // a man and a woman.
        var level = scene.AddLevel(
            new MassageLevelController
            {
                characterParent = couchTop,
                rooms = SpaRooms.AddTo(scene, rooms),
                maleChopMasks = BackMasks.Chops(isMale: true),
                femaleChopMasks = BackMasks.Chops(isMale: false),
                ProgressBar = TreatmentBar.AddTo(scene, Color.Hex(0xFFBE3C), Color.Hex(0xFF8FB8), Color.Hex(0x5FE3C8)),
            }
        );
        // The cream has to come first: stroking takes over the cream layer and works it down from
        // the share that is there.
        level
            .AddMinigame(MassageMinigame.Id, new MassageMinigame())
            .AddStep(
                new CreamStep
                {
                    tool = cream,
                    creamBottle = bottle,
                    whiteTexture = BackMasks.EvenCoat,
                    celebration = celebration,
                },
                "Spread the cream!"
            )
            .AddStep(new MassageStep { tool = massage, celebration = celebration }, "Stroke up and down!");
        // The controller paints the sore spots only if the level's order contains this id.
        level
            .AddMinigame(KarateChopsMinigame.Id, new KarateChopsMinigame())
            .AddStep(new KarateChopsStep { tool = chops, celebration = celebration }, "Chop the sore spots!");
    }

    // Seen from the side of the face, but rolled so that a drag up the screen goes up the spine.
    private static VirtualCamera Shot(Vector3 from, Vector3 at, float roll = 0)
    {
        // Both points are offsets from the back, so the shots move along if the couch does not
        // stay where it is.
        var camera = VirtualCamera.Aimed(MassageTools.Back + from, MassageTools.Back + at, fieldOfView: 42);
        // Multiplied on the right, the roll turns the camera about its own line of sight and
        // leaves the aim as it was.
        camera.Object.LocalRotation *= Rotations.FromEuler(0, 0, roll);
        return camera;
    }

    private static ParticleEmitter Celebration(Scene scene)
    {
        var sparkles = Particles.Sparkle(radius: 0.18f);
        scene.Add("Celebration", sparkles.Object, at: MassageTools.Back + Vector3.Up * 0.08f);
        // A child of the sparkles, so its place and scale are relative to them.
        sparkles.Object.Add("Hearts", Particles.Hearts().Object, at: new(-0.18f, 0, 0.14f), scale: 0.7f);
        return sparkles;
    }

    /// <summary>
    /// Even and odd chops differ in pitch, like two hands, and the seed gives each its own noise. A
    /// short falling tone adds the thud.
    /// </summary>
    private static Signal Chop(int number) =>
        Synth
            .Air(0.07f, number % 2 == 0 ? 900 : 1150, 0.6f, seed: number)
            .Struck(0.001f)
            .Add(Synth.Tone(0.08f, (190, 90)).Struck(0.002f));

    /// <summary>
    /// The steps ask for their sounds by these names, as the stroking step does with
    /// "creammassage", so a rename has to be made in both places.
    /// </summary>
    private static void AddSounds(SceneObject sounds)
    {
        sounds.AddSound("creamspread", Loops.Lather);
        sounds.AddSound("creammassage", Loops.Rubbing);
        sounds.AddSound("chop", Chopping);
        sounds.AddSound("bottleopen", Foley.Pop);
        sounds.AddSound("bottlesqueeze", Foley.Squirt);
        sounds.AddSound("bottleclose", Foley.Click);
    }
}
