/*
 * Adapts the shared finger-cracking step to a foot: the first toe waits a fixed 1.5 seconds, and
 * the left side begins at once, whatever the offering tween is doing.
 */
namespace Minigame.BoneCracking;

public sealed class FootCrackStep : FingerCrackStep
{
    protected override Wait UntilFirstFinger => Wait.Seconds(1.5f);
    protected override float CameraStride => -0.02f;
    protected override float ParticleSize => levelController.BoneIndex <= FingersPerSide ? 0.5f : 0.2f;
    protected override float CameraExitSeconds => 1;
    protected override float LastPoseDelaySeconds => 0.8f;

    protected override void ContinueOnLeft(Tween offering) => BeginSide();
}
