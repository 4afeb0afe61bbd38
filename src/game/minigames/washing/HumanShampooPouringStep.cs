/*
 * Sets the pouring scene, with the customer's graph swapped and the bottle and shower head
 * spawned, then leaves it to the bottle to count the pressing and report when it is empty.
 */
namespace Minigame.HumanWashing;

/// <summary>Drops the bottle in over the customer's head.</summary>
public sealed class HumanShampooPouringStep : WashingStep
{
    public required AnimatorGraph thisStepAnimator { get; init; }

    protected override void StepStarted()
    {
        base.StepStarted();
        tutorial.Show<TapTutorialHand>(new(0, -450));
        levelController.StartGame();
        currentHuman.ChangeAnimatorController(thisStepAnimator);
        levelController.ShowerInit();
        SoundService.Play("ShampooDrop");
    }

    protected override void StepEnded(bool isFail) => SoundService.Get("ShampooSqueezing").Stop();
}
