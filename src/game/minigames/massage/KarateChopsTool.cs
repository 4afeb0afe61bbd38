/*
 * Runs a pair of chopping hands for as long as a touch lasts. The touch starts a looped tween
 * sequence that swings the hands in opposite turns and calls for a dent and a burst of particles
 * after each swing, while every touching tick moves the hands with the drag and puts their parents
 * back on the skin. Dents come from a pool that grows only when no dent in it is idle.
 */
namespace Minigame.Massage;

/// <summary>Two hands that chop in turn, each chop sending a ripple through the skin.</summary>
public sealed class KarateChopsTool : PollingHandTool
{
    private const float ChopSeconds = 0.1f;

    private static readonly Quaternion Raised = Rotations.FromEuler(-60, 0, 0);

    /// <summary>
    /// A dent switches itself off after half a second and a new one comes about every tenth, so the
    /// pool settles at around five or six.
    /// </summary>
    private readonly List<PaintDeformer> chopDeformPool = [];

    public required Template<PaintDeformer> chopDeformTemplate { get; init; }
    public required SceneObject chopDeformParent { get; init; }
    public required SceneObject leftHandChopPoint { get; init; }
    public required SceneObject rightHandChopPoint { get; init; }

    /// <summary>What rides on the skin, under each hand.</summary>
    public required SceneObject handLeftParent { get; init; }
    public required SceneObject handRightParent { get; init; }

    /// <summary>Shows each chop where it lands.</summary>
    public required ParticleEmitter impacts { get; init; }

    public PaintLayer? deformPaintableTexture { get; set; }

    public void DeactivateChopDeformers() => chopDeformPool.ForEach(dent => dent.Deactivate());

    protected override void TouchDown()
    {
        // The last sequence may still be turning the hands, so it goes before they are set to the
        // pose that the loop starts from.
        Tweens.Kill(this);
        (handLeft.LocalRotation, handRight.LocalRotation) = (Quaternion.Identity, Raised);
        var chopping = Tweens.Sequence(this).WithId(this);
        TurnHands(chopping, Raised, Quaternion.Identity, ChopSeconds)
            .AppendCallback(() => CreateChopDeform(leftHandChopPoint.Position));
        TurnHands(chopping, Quaternion.Identity, Raised, ChopSeconds)
            .AppendCallback(() => CreateChopDeform(rightHandChopPoint.Position))
            .Looped();
    }

    protected override void Touching()
    {
        // The drag comes first, since the ride looks for skin under the place that the hand has
        // just reached.
        FollowDrag();
        Ride(handLeftParent);
        Ride(handRightParent);
    }

    protected override void StopHitAnimation() => RestHands();

    /// <summary>
    /// The search starts one unit above the hand, so a hand that has sunk into the body still finds
    /// the surface. With no skin below, the hand stays where it is.
    /// </summary>
    private static void Ride(SceneObject hand) =>
        hand.Position = SkinBelow(hand.Position + Vector3.Up)?.Point ?? hand.Position;

    private void CreateChopDeform(Vector3 position)
    {
        var dent = chopDeformPool.Find(static dent => !dent.Object.Active);
        if (dent is null)
            chopDeformPool.Add(dent = chopDeformTemplate.Spawn(chopDeformParent));
        dent.Object.Position = impacts.Object.Position = position;
        dent.PlayHitAnimation(deformPaintableTexture);
        impacts.Emit(1);
        Haptics.Play(HapticPreset.LightImpact);
    }
}
