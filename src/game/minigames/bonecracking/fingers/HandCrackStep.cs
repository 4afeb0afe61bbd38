/*
 * Adapts the shared finger-cracking step to a hand: the first finger waits for the animator to
 * reach its palm-down state, and the left side begins when the offering tween completes.
 */
namespace Minigame.BoneCracking;

public sealed class HandCrackStep : FingerCrackStep
{
    protected override Wait UntilFirstFinger => Wait.Until(() => Customer.animator.IsIn(BoneAnimation.PalmDown));
    protected override float CameraStride => -0.025f;
    protected override float ParticleSize => 0.3f;
    protected override float CameraExitSeconds => 0.5f;
    protected override float LastPoseDelaySeconds => 0.2f;

    protected override void ContinueOnLeft(Tween offering) => offering.OnComplete(BeginSide);

    protected override void Rejoice()
    {
        base.Rejoice();
        After(0.1f, () => Customer.ChangeFaceState(FaceState.Smile));
    }
}
