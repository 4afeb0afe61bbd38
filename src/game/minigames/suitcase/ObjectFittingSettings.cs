namespace Minigame.ObjectsFitting;

/// <summary>The tuning of the suitcase, and what it can be packed with. Times are in seconds.</summary>
public sealed record ObjectFittingSettings
{
    public required float SnapSuccesTimeXZ { get; init; }
    public required float SnapSuccesTimeY { get; init; }
    public required float SnapFailTime { get; init; }
    public required float SuitCaseCloseTime { get; init; }
    public required float SuitFlyTime { get; init; }
    public required float SuitCaseIncreaseTime { get; init; }

    /// <summary>How high a dragged piece floats over the surface under the touch.</summary>
    public required float SelectedObjectHeight { get; init; }

    public required float distanceToSnap { get; init; }

    /// <summary>The pieces, each with its shape as its key.</summary>
    public required IReadOnlyList<Template<ObjectsFittingObjectController>> Objects { get; init; }

    /// <summary>The layouts: the holders of both halves, each built where it belongs in the world.</summary>
    public required IReadOnlyList<
        IReadOnlyList<Template<ObjectsFittingHolderObjectController>>
    > PreparedGrids { get; init; }

    /// <summary>How many pieces are taken out.</summary>
    public required int dragableObjectCount { get; init; }
}
