namespace Minigame.FaceCare;

/// <summary>A tuft of stray hairs. Its own object carries the collider that the razor finds.</summary>
public sealed class BrowPiece : Component
{
    public const string Tag = "Eyebrow";

    private const float FallSeconds = 3;

    private static readonly Vector3 Hop = new(0.1f, 1.2f, 0);

    public event Action<BrowPiece>? OnPieceDrop;

    /// <summary>Its strands, which are kinematic until it drops.</summary>
    public required IReadOnlyList<RigidBody> browPieces { get; init; }

    public bool hasDropped { get; private set; }

    public void Drop()
    {
        if (hasDropped)
            return;
        hasDropped = true;
        OnPieceDrop?.Invoke(this);
        foreach (var strand in browPieces)
        {
            (strand.UsesGravity, strand.IsKinematic) = (true, false);
            strand.AddImpulse(Hop);
        }

        StartRoutine(DestroyAfterDelay(FallSeconds));
    }

    protected override void OnCreated()
    {
        foreach (var strand in browPieces)
        {
            strand.Object.Active = World.Random.Value() > 0.5f;
            strand.Object.LocalEuler = new(0, World.Random.Range(0, 360), 0);
        }

        // A piece that nobody can see would still have to be cut.
        if (!browPieces.Any(strand => strand.Object.Active))
            browPieces[0].Object.Active = true;
    }

    private IEnumerator<Wait> DestroyAfterDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Object.Destroy();
    }
}
