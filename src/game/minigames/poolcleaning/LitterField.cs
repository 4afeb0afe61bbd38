namespace Minigame.PoolCleaning;

/// <summary>Strews the deck. A level looks the same on every replay, and later levels are messier.</summary>
public sealed class LitterField : Component
{
    private const int SeedOffset = 1700;
    private const int FewestPieces = 32;
    private const int MostPieces = 48;
    private const int LevelsPerExtraPiece = 3;
    private const float Elbowroom = 0.42f;

    // A crowded deck takes fewer pieces rather than for ever to fill.
    private const int MostDraws = 2000;

    private readonly List<Litter> pieces = [];

    /// <summary>The kinds of mess. A level has one, and draws its pieces from that one's templates.</summary>
    public required IReadOnlyList<IReadOnlyList<ITemplate<Litter>>> Messes { get; init; }

    /// <summary>Where pieces may lie, in the world's x and z.</summary>
    public required Rect Area { get; init; }

    /// <summary>What pieces keep clear of: the obstacles and the cleaner.</summary>
    public required LayerMask KeepsClearOf { get; init; }

    public IReadOnlyList<Litter> Pieces => pieces;

    public void Scatter(int level)
    {
        using var seeded = World.Random.Seeded(level + SeedOffset);
        var mess = Messes[level % Messes.Count];
        int wanted = Math.Min(FewestPieces + level / LevelsPerExtraPiece, MostPieces);
        List<Collider> near = [];
        for (int draw = 0; draw < MostDraws && pieces.Count < wanted; draw++)
        {
            var spot = (Area.Min + Area.Size * new Vector2(World.Random.Value(), World.Random.Value())).Level();
            Physics.Overlap(spot, Elbowroom, near, KeepsClearOf);
            if (near.Count > 0 || pieces.Exists(other => Vector3.Distance(other.Object.Position, spot) < Elbowroom))
                continue;
            var piece = mess[pieces.Count % mess.Count].Spawn(Object);
            (piece.Object.Position, piece.Object.Euler) = (spot, new(0, World.Random.Range(0f, 360f), 0));
            pieces.Add(piece);
        }
    }
}
