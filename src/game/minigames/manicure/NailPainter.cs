/*
 * Moves the brush through one stroke. InitPainter stores the key positions and drops the brush
 * onto its start, raising OnPainterStartPos when it lands. After that the caller drives it:
 * StartPainter and StopPainter tilt it, and repeated calls to MovePainter carry it to the end,
 * where it raises OnPainterFinalPos and flies off.
 */
namespace Minigame.Manicure;

/// <summary>The polish brush: it drops onto the nail's root, glides to its tip and flies off.</summary>
public sealed class NailPainter : Component
{
    private const float StridePerTick = 0.007f;
    /// <summary>
    /// Compared with a squared distance, so the stroke counts as finished about 0.032 from the end.
    /// </summary>
    private const float SquaredDistanceToFinish = 0.001f;
    private const float DropHeight = 2;
    private const float DropSeconds = 0.6f;
    private const float TurnSeconds = 0.5f;
    private const float LeaveSeconds = 1;
    private const int TicksPerHaptic = 10;
    private const int TicksPerSound = 20;

    private static readonly Vector3 paintingRotation = new(59, 156, 0);

    private Vector3 initialRotation;
    private Vector3 finalPos;
    private Vector3 removedPos;
    private Tween turn;

    public event Action<NailPainter>? OnPainterStartPos;
    public event Action<NailPainter>? OnPainterFinalPos;

    /// <summary>The end of the stroke.</summary>
    public required SceneObject finalTransform { get; init; }

    /// <summary>Where it flies off to.</summary>
    public required SceneObject removedPoint { get; init; }

    public void InitPainter()
    {
        var start = Object.Position;
        (removedPos, finalPos) = (removedPoint.Position, finalTransform.Position);
        initialRotation = Object.Euler;
        // The start was read before this lift, so the tween brings the brush back down to where it
        // was placed.
        Object.Position += Vector3.Up * DropHeight;
        Object.Active = true;
        Object.TweenPosition(start, DropSeconds).OnComplete(() => OnPainterStartPos?.Invoke(this));
    }

    public void StartPainter() => TurnTo(paintingRotation);

    public void StopPainter() => TurnTo(initialRotation);

    public void MovePainter()
    {
        // Feedback depends on the global tick, not on the stroke: while the brush is moved every
        // tick, it buzzes on every tenth and sounds on every twentieth.
        if (Time.Tick % TicksPerHaptic == 0)
            Haptics.Play(HapticPreset.SoftImpact);
        if (Time.Tick % TicksPerSound == 0)
            SoundService.Play(ManicureSounds.NailPainting);

        // Expects one call per tick, since the stride is fixed: 100 calls cover 0.7 units.
        Object.Position = Object.Position.MovedTowards(finalPos, StridePerTick);
        if (Vector3.DistanceSquared(Object.Position, finalPos) < SquaredDistanceToFinish)
            FlyOff();
    }

    private void FlyOff()
    {
        Object.TweenPosition(removedPos, LeaveSeconds).OnComplete(() => Object.Active = false);
        // Raised as the flight begins, not when it ends. Listeners should stop calling MovePainter
        // now, as a call this close to the end would start another flight.
        OnPainterFinalPos?.Invoke(this);
    }

    private void TurnTo(Vector3 angles)
    {
        // A quick press and release would otherwise leave two tweens pulling the brush towards
        // different angles.
        turn.Kill();
        turn = Object.TweenEuler(angles, TurnSeconds);
    }
}
