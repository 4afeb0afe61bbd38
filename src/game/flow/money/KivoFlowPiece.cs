/*
 * Flies one piece of money across its parent and hands its value over at the end. Fly stores the
 * value and the callback, then starts a routine that waits, pops the piece up, steers it frame by
 * frame and finishes within a few units of the target. Landing and being disabled both lead to
 * HandOverValue, which forgets the callback before running it, so one flight reports once.
 */
namespace KivoGames;

/// <summary>A piece of money on its way to the counter.</summary>
public sealed class KivoFlowPiece : PoolableObject
{
    private const float LandingDistance = 3;
    private const float BrakingDistance = 100;

    private Action<double>? OnKivoReach;

    public double kivoValue { get; private set; }

    /// <summary>Flies between two points of its parent. It calls back once, even if its flight is cut short.</summary>
    public void Fly(
        Vector2 from,
        Vector2 moveTarget,
        double value,
        DistortedMovementSettings movement,
        Action<double> onReach
    )
    {
        (kivoValue, OnKivoReach) = (value, onReach);
        Object.LocalPosition = from.xy0();
        Object.LocalRotation = Quaternion.Identity;
        // Scale zero keeps the piece unseen until its delay is over.
        Object.LocalScale = Vector3.Zero;
        StartRoutine(DistortedFlowRoutine(moveTarget, movement));
    }

    protected override void Init() { }

    protected override void CleanUp()
    {
        Tweens.KillOn(Object);
        Object.LocalScale = Vector3.One;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!World.Current.IsQuitting)
            HandOverValue();
    }

    private static void Announce()
    {
        SoundService.Play("KivoSpawn");
        Haptics.Play(HapticPreset.SoftImpact);
    }

    private IEnumerator<Wait> DistortedFlowRoutine(Vector2 moveTarget, DistortedMovementSettings movement)
    {
        yield return Wait.Seconds(movement.Delay);
        Object.TweenScale(1, 0.1f).Eased(Ease.InSine).OnComplete(Announce);
        for (float seconds = 0; ; seconds += Time.Delta)
        {
            var way = moveTarget - Object.LocalPosition.XY;
            if (way.Length() <= LandingDistance)
                break;
            // Full speed until 100 units away, then in proportion: at speed 2200 with 50 units
            // left, it makes 1100 a second. The loop ends at 3 units, so the factor stays above
            // 0.03 and the piece cannot stall.
            float stride = movement.Speed * Time.RealDelta * MathF.Min(way.Length() / BrakingDistance, 1);
            Object.LocalPosition += (movement.SwerveAt(seconds) + way.Normalized()).xy0() * stride;
            yield return Wait.Frame;
        }
        OnMoveComplete();
    }

    private void OnMoveComplete()
    {
        SoundService.Play("KivoReach");
        // The value does not wait for the 0.2 seconds of shrinking, and the disabling that follows
        // finds no callback left.
        Object.TweenScale(0, 0.2f).Eased(Ease.OutSine).OnComplete(Deactivate);
        HandOverValue();
    }

    private void HandOverValue()
    {
        var onReach = OnKivoReach;
        OnKivoReach = null;
        onReach?.Invoke(kivoValue);
    }
}
