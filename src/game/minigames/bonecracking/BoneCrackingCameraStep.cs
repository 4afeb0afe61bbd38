namespace Minigame.BoneCracking;

/// <summary>Gives the camera time to arrive, and then ends by itself.</summary>
public sealed class BoneCrackingCameraStep : BoneStep
{
    private const float FirstSeconds = 0.1f;
    private const float SitTransitionSeconds = 2;

    private float blendTime = 0.6f;

    protected override void StepStarted() => StartRoutine(SetCameraTime());

    protected override void StepEnded(bool isFail) => levelController.MatchEndCamera();

    private IEnumerator<Wait> SetCameraTime()
    {
        // The mini-game counts itself only after its first step has started.
        yield return Wait.Frame;
        if (!levelController.isSameMinigame)
        {
            if (Customer.animator.State.Tag == BoneAnimation.SitTransition)
                blendTime = SitTransitionSeconds;

            float seconds = levelController.isFirstMinigame ? FirstSeconds : blendTime;
            levelController.isFirstMinigame = false;
            yield return Wait.Seconds(seconds);
        }

        StepEnd(isFail: false);
    }
}
