namespace Velmora.Engine;

/// <summary>A drag.</summary>
public sealed class PanGesture : Gesture<PanGesture>
{
    private const float VelocitySmoothing = 0.35f;

    private Vector2? start;

    /// <summary>How many pixels the pointer must travel before it is a drag. At 0 the press itself begins it.</summary>
    public float Threshold { get; set; } = 24;

    /// <summary>Whether a press on the interface starts no drag.</summary>
    public bool IgnoresInterface { get; set; }

    /// <summary>The movement in this tick, in pixels.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The recent speed, in pixels a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <inheritdoc />
    public override void Reset()
    {
        base.Reset();
        (start, Delta, Velocity) = (null, Vector2.Zero, Vector2.Zero);
    }

    /// <inheritdoc />
    protected internal override void OnUpdate()
    {
        if (State == GestureState.Ended)
            Reset();
        if (Input.Touch is not { } touch)
            return;
        if (touch.Phase == TouchPhase.Began)
            start = IgnoresInterface && Ui.IsPointerOver ? null : touch.Position;
        if (start is not { } from)
            return;

        (Focus, Delta) = (touch.Position, touch.Delta);
        Velocity = Vector2.Lerp(Velocity, Delta * Time.TicksPerSecond, VelocitySmoothing);
        if (IsUnderWay)
            Report(touch.IsOver ? GestureState.Ended : GestureState.Executing);
        else if (touch.IsOver)
            Reset();
        else if (Vector2.Distance(from, Focus) >= Threshold)
            Report(GestureState.Began);
    }
}
