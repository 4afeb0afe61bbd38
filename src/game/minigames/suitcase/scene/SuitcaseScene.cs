/*
 * Builds the scene in one pass: room, touch surface, sounds, settings, case, grid, input, cameras
 * and the level with its step. The grid comes before the input and the step because both are given
 * it. The case's hinge and the layouts use the same x and z, so the holders line up with the two
 * halves.
 */
namespace Minigame.ObjectsFitting;

/// <summary>Puts the suitcase together: the open case on a rug, and the spots below it where loose pieces lie.</summary>
internal static class SuitcaseScene
{
    // The floor stands this high so that the case, whose flight ends at a fixed height, stays in the picture.
    private const float Floor = 2;

    private const float CaseZ = 1.55f;
    private const float CaseFloor = Floor + SuitcaseSet.ShellThickness * SuitcaseLayouts.Cell;
    private const int LooseColumns = 3;
    /// <summary>
    /// Sets both the number of spots and the number of loose pieces, so each can have its own.
    /// </summary>
    private const int LooseCount = 6;

    public static void Build(Scene scene)
    {
        var room = scene.Add("Room", SuitcaseSet.Room(), at: new(0, Floor, 0), scale: SuitcaseSet.RoomEnlargement);
        var sun = room.FindBelow<Sun>()!;
        (sun.ShadowBox, sun.ShadowSoftness) = (new(new(-2.6f, Floor, -3.6f), new(2.6f, 5.8f, 3.6f)), 0.035f);
        // An unseen slab whose top lies level with the lining, at 2 + 0.25 * 0.5 = 2.125. Dragging
        // reads the touch's place from it, so a held piece floats 0.5 above that.
        var surface = scene.Add("Surface", at: new(0, CaseFloor - 0.5f, 0));
        surface.Layer = FittingLayers.Raycastable;
        surface.Add(new BoxCollider { Size = new(30, 1, 30) });

        // The names are the ones the player's input plays.
        var sounds = scene.Add("Sounds");
        sounds.AddSound("holding", Foley.Pop);
        sounds.AddSound("leaving", Foley.Whoosh, volume: 0.5f);
        sounds.AddSound("correct", Foley.Thud);

        scene.Add("Settings").Add(new ObjectsFittingSettingManager { Settings = [Settings()] });
        var (body, lid) = SuitcaseSet.AddCase(scene.Add("Case", at: new(0, Floor, CaseZ)));
        var packing = scene.Add("Packing");
        var grid = packing.Add(
            new ObjectsFittingGridManager
            {
                suitCase_1 = body,
                suitCase_2 = lid,
                spawnPositions = [.. Enumerable.Range(0, LooseCount).Select(i => AddSpot(packing, i))],
            }
        );
        var input = packing.Add(new ObjectsFittingPlayerInput { gridManager = grid });

        scene.AddCameras(
            gameplay: VirtualCamera.Aimed(from: new(0, Floor + 14.6f, -6), at: new(0, Floor, 0.2f), fieldOfView: 32),
            endGame: VirtualCamera.Aimed(from: new(-3.4f, 11, -7), at: new(0, 4, CaseZ), fieldOfView: 36)
        );
        scene
            .AddLevel(new ObjectsFittingLevelController())
            .AddMinigame(0, new ObjectsFittingMinigame(), header: "Pack the suitcase!")
            .AddStep(new ObjectsFittingStep { gridManager = grid, input = input });
    }

    private static ObjectFittingSettings Settings() =>
        new()
        {
            SnapSuccesTimeXZ = 0.12f,
            SnapSuccesTimeY = 0.18f,
            SnapFailTime = 0.3f,
            SuitCaseCloseTime = 0.8f,
            SuitFlyTime = 0.45f,
            SuitCaseIncreaseTime = 0.45f,
            SelectedObjectHeight = 0.5f,
            distanceToSnap = 0.6f,
            Objects = LuggageProps.Pieces(),
            PreparedGrids = SuitcaseLayouts.Round(new(0, CaseFloor, CaseZ)),
            dragableObjectCount = LooseCount,
        };

    /// <summary>
    /// Two rows of three, by whole division: index 4 is column 1 of row 1, at x 0 and z -1.17 - 1.4
    /// = -2.57.
    /// </summary>
    private static SceneObject AddSpot(SceneObject parent, int index) =>
        parent.Add(
            "Spot",
            at: new((index % LooseColumns - 1) * 1.36f, Floor + 0.03f, -1.17f - index / LooseColumns * 1.4f)
        );
}
