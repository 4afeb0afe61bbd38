namespace Minigame.ObjectsFitting;

/// <summary>Packs the case, takes some pieces out, judges where they are dropped, and closes it once it is full.</summary>
public sealed class ObjectsFittingGridManager : Component
{
    private const string LongShape = "4x1";
    private const float FlightHeight = 4;

    private readonly List<ObjectsFittingHolderObjectController> emptied = [];
    private readonly List<ObjectsFittingObjectController> takenOut = [];

    public event Action? OnLevelComplete;

    /// <summary>The half at positive x, which carries the other.</summary>
    public required SceneObject suitCase_1 { get; init; }

    /// <summary>The lid.</summary>
    public required SceneObject suitCase_2 { get; init; }

    public required IReadOnlyList<SceneObject> spawnPositions { get; init; }
    public IReadOnlyList<ObjectsFittingHolderObjectController> emptyGrids => emptied;
    public IReadOnlyList<ObjectsFittingObjectController> selectedObjects => takenOut;
    public int numberOfPlaced { get; private set; }

    /// <summary>The first piece taken out, which the tutorial hand starts from.</summary>
    public ObjectsFittingObjectController tutorialStart => takenOut[0];

    /// <summary>The holder that piece came from, where the hand leads it.</summary>
    public ObjectsFittingHolderObjectController tutorialEnd => emptied[0];

    private static ObjectFittingSettings Setting => ObjectsFittingSettingManager.InUse;

    /// <summary>Draws which of the packed shapes come out. A second long one makes way for another, if there is one.</summary>
    public static List<int> DrawTakenOut(IReadOnlyList<string> shapes, int count)
    {
        List<int> packed = [.. Enumerable.Range(0, shapes.Count)];
        List<int> drawn = [];
        while (drawn.Count < count)
        {
            int index = World.Random.Pick(packed);
            if (IsLong(index) && drawn.Exists(IsLong) && !packed.TrueForAll(IsLong))
                index = packed.GetRandom(other => !IsLong(other));
            packed.Remove(index);
            drawn.Add(index);
        }
        return drawn;

        bool IsLong(int index) => shapes[index] == LongShape;
    }

    public IEnumerable<ObjectsFittingHolderObjectController> FreeHoldersFor(ObjectsFittingBaseObject selection) =>
        emptied.Where(holder => !holder.isObjectInTheGrid && holder.ID == selection.ID);

    public void Highlight(ObjectsFittingBaseObject selection, bool isOn)
    {
        foreach (var holder in FreeHoldersFor(selection))
            holder.highlight.Active = isOn;
    }

    /// <summary>Snaps a piece into the nearest free holder of its shape, or sends it back if that is too far.</summary>
    public void SnapObject(ObjectsFittingObjectController piece)
    {
        var nearestGrid = CheckDistance(piece);
        float distance = DistanceTo(piece, nearestGrid);
        if (distance > Setting.distanceToSnap)
        {
            piece.SnapObjectToSpawnPoint();
        }
        else if (distance < Setting.distanceToSnap)
        {
            piece.SnapObjecToGrid(nearestGrid.Object);
            nearestGrid.isObjectInTheGrid = true;
            if (++numberOfPlaced == Setting.dragableObjectCount)
                piece.OnSnappingDone += () => StartRoutine(StartFinishAnim());
        }
    }

    /// <summary>The free holder of the piece's shape that is nearest to it across the floor.</summary>
    private ObjectsFittingHolderObjectController CheckDistance(ObjectsFittingObjectController piece) =>
        FreeHoldersFor(piece).MinBy(holder => DistanceTo(piece, holder))!;

    private static float DistanceTo(Component piece, Component holder) =>
        Vector2.Distance(holder.Object.Position.XZ, piece.Object.Position.XZ);

    protected override void OnFirstFrame() => StartRoutine(SetUp());

    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.Frame;
        var packing = World.Random.Pick(Setting.PreparedGrids).Select(Pack).ToList();
        foreach (int index in DrawTakenOut([.. packing.Select(pair => pair.Holder.ID)], Setting.dragableObjectCount))
        {
            var (holder, piece) = packing[index];
            holder.isObjectInTheGrid = false;
            piece.LayOut(spawnPositions[takenOut.Count]);
            emptied.Add(holder);
            takenOut.Add(piece);
        }
    }

    private (ObjectsFittingHolderObjectController Holder, ObjectsFittingObjectController Piece) Pack(
        Template<ObjectsFittingHolderObjectController> prepared
    )
    {
        var holder = prepared.Spawn(Object);
        holder.Object.SetParent(holder.Object.Position.X < 0 ? suitCase_2 : suitCase_1);
        return (holder, Setting.Objects.GetRandom(piece => piece.Key == holder.ID)!.Spawn(holder.Object));
    }

    private IEnumerator<Wait> StartFinishAnim()
    {
        yield return Wait.Frame;
        // The lid's turn is relative, because the shorter way round to a half turn might lead through the floor.
        Tweens
            .Sequence(this)
            .Append(suitCase_1.TweenPosition(Axis.X, 0, Setting.SuitCaseCloseTime))
            .Join(
                suitCase_2.TweenLocalEuler(new(0, 0, -180), Setting.SuitCaseCloseTime).Relative().Eased(Ease.InOutSine)
            )
            .Append(suitCase_1.TweenPosition(Axis.Y, FlightHeight, Setting.SuitFlyTime))
            .Append(suitCase_1.TweenEuler(new(90, 0, 0), Setting.SuitCaseIncreaseTime))
            .OnComplete(() => OnLevelComplete?.Invoke());
    }
}
