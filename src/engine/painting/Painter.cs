namespace Velmora.Engine;

/// <summary>
/// A brush carried by an object. While enabled it paints every tick, along the whole way that it came, so that a
/// quick move leaves no gap.
/// </summary>
public sealed class Painter : Component
{
    private const int MostStepsPerTick = 12;

    private Vector3? lastPosition;
    private Vector3? lastTouch;

    /// <summary>What it paints with.</summary>
    public required Brush Brush { get; init; }

    /// <summary>What it paints on, or nothing yet.</summary>
    public PaintLayer? Layer { get; set; }

    /// <summary>It paints where the line from its object to this one first meets a collider; with none, where it stands.</summary>
    public SceneObject? Aim { get; init; }

    /// <summary>The layers of the colliders that the line can meet.</summary>
    public LayerMask Meets { get; init; } = LayerMask.All;

    /// <summary>Makes the next touch a new stroke.</summary>
    public void Lift() => (lastPosition, lastTouch) = (null, null);

    /// <inheritdoc />
    protected internal override void OnDisabled() => Lift();

    /// <inheritdoc />
    protected internal override void OnEffects()
    {
        if (Layer is null)
            return;
        var position = Object.Position;
        var from = lastPosition ?? position;
        lastPosition = position;
        if (Aim is null)
        {
            Layer.Stroke(Brush, from, position);
            return;
        }

        // Several short strokes follow a curved surface where one long one would cut through it.
        int steps = (int)
            Math.Clamp(Vector3.Distance(from, position) / MathF.Max(2 * Brush.Radius, 1e-4f) + 1, 1, MostStepsPerTick);
        for (int step = 1; step <= steps; step++)
        {
            var origin = Vector3.Lerp(from, position, (float)step / steps);
            var hit = Physics.Linecast(origin, origin + Aim.Position - position, Meets);
            if (hit is { } touch)
                Layer.Stroke(Brush, lastTouch ?? touch.Point, touch.Point, touch.Normal);
            lastTouch = hit?.Point;
        }
    }
}
