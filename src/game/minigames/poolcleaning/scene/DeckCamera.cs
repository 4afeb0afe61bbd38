namespace Minigame.PoolCleaning;

/// <summary>Keeps its object over the cleaner, but no nearer the deck's edges than the camera that follows it may go.</summary>
internal sealed class DeckCamera : Component
{
    public required SceneObject Cleaner { get; init; }

    /// <summary>Where it may be, in the world's x and z.</summary>
    public required Rect Range { get; init; }

    protected override void OnLateUpdate()
    {
        var spot = Cleaner.Position;
        Object.Position = new(
            Math.Clamp(spot.X, Range.Min.X, Range.Max.X),
            0,
            Math.Clamp(spot.Z, Range.Min.Y, Range.Max.Y)
        );
    }
}
