namespace Minigame.PoolCleaning;

/// <summary>A joystick that comes to wherever the finger goes down.</summary>
public sealed class PoolCleaningJoystickController : Component
{
    public required PanGesture PanGesture { get; init; }

    /// <summary>The knob, which rests in the middle.</summary>
    public required Image JoystickImage { get; init; }
    public required Image JoystickBackground { get; init; }

    /// <summary>Below x of its reach it gives nothing, and above y full power.</summary>
    public Vector2 DeadZones { get; init; } = new(0.1f, 0.9f);

    /// <summary>The response between the dead zones.</summary>
    public Curve InputCurve { get; init; } = Curve.Smooth;

    /// <summary>How far the knob may leave the middle, in radii.</summary>
    public float MaxRangeRadiusMultiplier { get; init; } = 1;

    /// <summary>The share of its overshoot by which it follows a finger that goes past its radius.</summary>
    public float FollowSpeed { get; init; }

    /// <summary>Whether it is seen while the finger is down.</summary>
    public bool ShowJoystick { get; init; }

    /// <summary>The output: a direction of length 0 to 1.</summary>
    public Vector2 CurrentAmount { get; private set; }

    public float Distance => Vector2.Distance(startCenter, CurrentAmount);
    public bool Executing { get; private set; }

    /// <summary>Where the knob stood when the drag began.</summary>
    private Vector2 startCenter;

    private Box rect => this.Box;
    private float Radius => (rect.Width + rect.Height) / 4;

    public void Reset()
    {
        PanGesture.Reset();
        End();
    }

    protected override void OnEnabled()
    {
        PanGesture.Updated += OnGesture;
        End();
    }

    protected override void OnDisabled()
    {
        PanGesture.Updated -= OnGesture;
        Reset();
    }

    private void OnGesture(PanGesture gesture)
    {
        if (gesture.State == GestureState.Ended)
            End();
        else if (!Executing)
            Begin(gesture.Focus);
        else
            Follow(rect.ScreenToLocal(gesture.Focus));
    }

    private void Begin(Vector2 focus)
    {
        rect.AnchoredPosition += rect.ScreenToLocal(focus);
        startCenter = JoystickImage.Box.AnchoredPosition;
        Executing = true;
        JoystickImage.Enabled = JoystickBackground.Enabled = ShowJoystick;
    }

    private void Follow(Vector2 offset)
    {
        var direction = offset.Normalized();
        if (direction == Vector2.Zero)
            return;
        var knob = offset.Limited(MaxRangeRadiusMultiplier * Radius);
        JoystickImage.Box.AnchoredPosition = startCenter + knob;
        CurrentAmount = direction * InputCurve.At(Maths.InverseLerp(DeadZones.X, DeadZones.Y, knob.Length() / Radius));
        rect.AnchoredPosition += direction * MathF.Max(offset.Length() - Radius, 0) * FollowSpeed;
    }

    private void End()
    {
        (JoystickImage.Box.AnchoredPosition, CurrentAmount, Executing) = (startCenter, Vector2.Zero, false);
        JoystickImage.Enabled = JoystickBackground.Enabled = false;
    }
}
