/*
 * Assembles the playable scene. Build makes the room first, because the level controller takes it
 * along with the settings and tool templates, then adds the two minigames and their steps to that
 * level. Shampooing has two steps and a close-up camera of its own; washing has one step and is
 * given no camera.
 */
namespace Minigame.HumanWashing;

/// <summary>Puts the washing together: the room, the cameras, the sounds and the rules.</summary>
internal static class WashingScene
{
    /// <summary>
    /// The hose limits are lopsided about zero, and the spray's startSprayRotation of (-2, -6, 0)
    /// lies within them; keep it so when changing either.
    /// </summary>
    private static readonly Settings Settings = new()
    {
        winDelayTimeForPouring = 0.9f,
        winDelayTimeForShampooing = 2.4f,
        winDelayTimeForHumanWashing = 2.4f,
        // The water's landing place keeps pace with the pointer.
        hoseMoveSpeed = 2.3f,
        hoseMoveClampMinX = -22,
        hoseMoveClampMaxX = 11,
        hoseMoveClampMinY = -23,
        hoseMoveClampMaxY = 29,
        clearLimitForHumanWashing = 0.02f,
        randomAnimChangeTimeForHumanWashing = 3,
        randomAnimChangeLerpSpeed = 2.5f,
        shampooSpinTime = 3,
        dirtCleanTime = 5,
        hapticDelayTime = 0.05f,
        feedBackActive = true,
    };

    public static void Build(Scene scene)
    {
        var room = ShowerRoom.Build();
        scene.Add(room.Object);
        AddSounds(scene.Add("Sounds"));
        scene.AddCameras(gameplay: VirtualCamera.Aimed(new(0, 1.6f, -3.2f), new(0, 1.02f, 0), fieldOfView: 41));

        var level = scene.AddLevel(
            new HumanWashingLevelController
            {
                currentRoom = room,
                humanWashingSettings = Settings,
                sprayTemplate = WashingTools.Hose,
                shampooTemplate = WashingTools.Bottle,
                showerTemplate = WashingTools.ShowerHead,
            }
        );
        var closeUp = VirtualCamera.Aimed(new(0, 2.05f, -1.7f), new(0, 1.77f, 0), fieldOfView: 38);
        // Only the pouring step is given the hair graph. The graph also holds the scrubbing and
        // the pleased ending, so it has to carry on through the rubbing step that follows.
        level
            .AddMinigame(HumanShampooingMinigameBase.Id, new HumanShampooingMinigameBase(), camera: closeUp)
            .AddStep(new HumanShampooPouringStep { thisStepAnimator = WashingMotions.Hair() }, "Hold to pour!")
            .AddStep(
                new HumanShampooingStep { shampooingCurve = new((0, 0.1f), (1, 1.5f)), responsiveness = 6 },
                "Rub from side to side!"
            );
        level
            .AddMinigame(HumanWashingMinigameBase.Id, new HumanWashingMinigameBase())
            .AddStep(new HumanWashingStep { thisStepAnimator = WashingMotions.Body() }, "Hose off the dirt!");
    }

    /// <summary>
    /// Sounds are registered by name, so a rename here must be matched wherever that sound is asked
    /// for. The hose and the shower are flagged to loop, as they run for as long as the water does.
    /// </summary>
    private static void AddSounds(SceneObject sounds)
    {
        sounds.AddSound("WaterHose", Loops.Spray, loop: true);
        sounds.AddSound("ShampooDrop", Foley.Whoosh);
        sounds.AddSound("ShampooSqueezing", Foley.Squirt);
        sounds.AddSound("HairWashing", Loops.Lather);
        sounds.AddSound("ShowerHeadDrop", Foley.Clink);
        sounds.AddSound("ShowerRunning", Loops.Shower, loop: true);
    }
}
