/*
 * Builds the whole tidying scene: one root object for each mode, the sets under them, and the
 * sounds, input, cameras and level controller they share. The number of a TidyingMode is the key
 * throughout: it picks the root, and it numbers the minigame that gets that root's step. The roots
 * are hidden once their sets are built. The cameras start without a useful pose, and a mode's step
 * places them when it starts up.
 */
namespace Minigame.StuffOrganizing;

/// <summary>Puts the four modes together. Each has a set of its own round the origin, and only one is ever shown.</summary>
internal static class TidyingScene
{
    /// <summary>How far every camera stands from what it looks at.</summary>
    public const float CameraDistance = 30;

    /// <summary>
    /// The four stone counts add up to 3 + 2 + 3 + 7 = 15, which is also the number of holders on
    /// the tray, so look at both when changing either.
    /// </summary>
    public static readonly MinigamesSettings Settings = new()
    {
        maxShapedStoneCount = 3,
        maxScaledStoneCount = 2,
        maxDisplacedStoneCount = 3,
        maxNormalStoneCount = 7,
        blendTime = 2,
        placeTime = 0.35f,
        scaleTime = 0.4f,
        tweenTime = 0.5f,
        positionedEase = Ease.OutBack,
        cameraOffset = 21,
        EaseType = Ease.OutQuad,
        manipulatedObjectCount = 5,
        normalObjectCount = 3,
        minusRotateRangeMin = -13,
        minusRotateRangeMax = -7,
        plusRotateRangeMin = 7,
        plusRotateRangeMax = 13,
        minScaleRange = 0.55f,
        maxScaleRange = 0.82f,
        tweenerTime = 0.35f,
        ease = Ease.OutBack,
    };

    public static void Build(Scene scene)
    {
        // GetNames lists the names in order of value, so indexing by mode finds the right root
        // only while the values run from 0 without gaps.
        SceneObject[] roots = [.. Enum.GetNames<TidyingMode>().Select(mode => scene.Add(mode))];
        var tray = TraySet.Build(roots[(int)TidyingMode.Tray]);
        var back = BackSet.Build(roots[(int)TidyingMode.Back]);
        var room = RoomSet.Build(roots[(int)TidyingMode.Room]);
        var incense = IncenseSet.Build(roots[(int)TidyingMode.Incense]);
        foreach (var root in roots)
            root.Active = false;

        AddSounds(scene.Add("Sounds"));
        scene.Add("Input").Add(new InputController { steps = [tray, back, room, incense] });
        scene.AddCameras(gameplay: Unplaced(), mainMenu: Unplaced(), endGame: Unplaced());

        var level = scene.AddLevel(new StuffOrganizingLevelController { miniGames = roots });
        level.AddMinigame((int)TidyingMode.Tray, new MiniGameSpaStone(), "Tap the odd stones!").AddStep(tray);
        level.AddMinigame((int)TidyingMode.Back, new StuffOrganizingMiniGame(), "Make it perfect!").AddStep(back);
        level.AddMinigame((int)TidyingMode.Room, new MiniGameSpaStone(), "Tidy up the room!").AddStep(room);
        level.AddMinigame((int)TidyingMode.Incense, new MiniGameSpaStone(), "Straighten the sticks!").AddStep(incense);
        BackSet.StandAtCouch(back.Object);
    }

    /// <summary>A view of a point, looking down by a pitch.</summary>
    public static ModeCameras.View View(Vector3 at, float pitch, float heading, float size)
    {
        var rotation = Rotations.FromEuler(pitch, heading, 0);
        // Stepping back along the line of sight keeps the point in the middle of the picture. The
        // views are orthographic, so the size alone sets how large things look, not the distance.
        return new(at - rotation.Rotate(Vector3.Forward) * CameraDistance, rotation, size);
    }

    private static VirtualCamera Unplaced() => VirtualCamera.Aimed(Vector3.Back, Vector3.Zero);

    private static void AddSounds(SceneObject sounds)
    {
        sounds.AddSound(StuffOrganizingSoundManager.NameOf(StuffOrganizingSounds.Swoosh), Foley.Whoosh);
        sounds.AddSound(StuffOrganizingSoundManager.NameOf(StuffOrganizingSounds.Tap), Foley.Tap);
        sounds.AddSound(StuffOrganizingSoundManager.NameOf(StuffOrganizingSounds.Place), Foley.Ding);
        // CharacterBackSpaStep looks these two voices up by the same literal names.
        sounds.AddSound("male", Voices.Of(isMale: true, VoiceMood.Relaxed));
        sounds.AddSound("female", Voices.Of(isMale: false, VoiceMood.Relaxed));
    }
}
