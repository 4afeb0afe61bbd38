namespace Minigame.FaceCare;

/// <summary>The stray hairs of both brows. The last few fall by themselves.</summary>
public sealed class BrowGroup : Component
{
    private const float BareChance = 0.3f;

    private readonly List<BrowPiece> pieces = [];
    private bool isAutoDropping;

    /// <summary>Raised once, when no piece is left.</summary>
    public event Action? OnComplete;

    /// <summary>Where pieces may grow.</summary>
    public required IReadOnlyList<SceneObject> browPositions { get; init; }

    public required IReadOnlyList<ITemplate<BrowPiece>> pieceTemplates { get; init; }

    /// <summary>The pieces stand out from this point.</summary>
    public required SceneObject headBone { get; init; }

    /// <summary>Stands in for the pieces in the salon.</summary>
    public required SceneObject dummyBrow { get; init; }

    public int autoCompleteThreshold { get; init; } = 3;

    /// <summary>The pieces that have not been cut.</summary>
    public IReadOnlyList<BrowPiece> activeBrowPieces => pieces;

    public void Init()
    {
        foreach (var position in browPositions)
            position.Rotation = Rotations.Between(Vector3.Up, position.Position - headBone.Position);

        dummyBrow.Active = Scene?.Name == SceneNames.Salon;
        if (dummyBrow.Active)
            return;

        foreach (var position in browPositions)
        {
            if (World.Random.Value() > BareChance)
                Grow(position);
        }

        // With nothing to cut the step could never end.
        if (pieces.Count == 0)
            Grow(World.Random.Pick(browPositions));
    }

    private void Grow(SceneObject position)
    {
        var piece = World.Random.Pick(pieceTemplates).Spawn(position);
        piece.OnPieceDrop += PieceDropped;
        pieces.Add(piece);
    }

    private void PieceDropped(BrowPiece piece)
    {
        if (isAutoDropping)
            return;
        pieces.Remove(piece);
        piece.OnPieceDrop -= PieceDropped;
        CheckForCompletion();
    }

    private void CheckForCompletion()
    {
        if (pieces.Count > autoCompleteThreshold)
            return;
        isAutoDropping = true;
        foreach (var piece in pieces)
            piece.Drop();
        OnComplete?.Invoke();
    }
}
