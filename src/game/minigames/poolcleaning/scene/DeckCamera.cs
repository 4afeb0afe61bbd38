namespace Minigame.PoolCleaning;

/// <summary>
/// Stands where the camera that follows it should look: over the cleaner, but no nearer the deck's edges than the
/// camera may go. It lets the cleaner wander a little before it glides after them, and then comes to a dead stop,
/// since a picture whose camera stands still is much cheaper to draw.
/// </summary>
internal sealed class DeckCamera : Component
{
    private const float CatchUpSeconds = 0.5f;
    private const float CloseEnough = 0.003f;

    private Vector2? goal;

    public required SceneObject Cleaner { get; init; }

    /// <summary>Where it may be, in the world's x and z.</summary>
    public required Rect Range { get; init; }

    /// <summary>How far the cleaner may be from where it is going, along x and z, before it chooses anew.</summary>
    public required Vector2 Slack { get; init; }

    protected override void OnLateUpdate()
    {
        var spot = Cleaner.Position.XZ;
        var aim = Vector2.Clamp(Vector2.Clamp(goal ?? spot, spot - Slack, spot + Slack), Range.Min, Range.Max);
        var here = goal is null ? aim : Object.Position.XZ;
        goal = aim;
        float share = 1 - MathF.Pow(0.01f, Time.Delta / CatchUpSeconds);
        Object.Position = (Vector2.Distance(here, aim) < CloseEnough ? aim : Vector2.Lerp(here, aim, share)).Level();
    }
}
