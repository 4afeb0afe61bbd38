namespace Minigame.HumanWashing;

/// <summary>Brings the hose in, and sets the customer turning in front of it.</summary>
public sealed class HumanWashingStep : WashingStep
{
    public required AnimatorGraph thisStepAnimator { get; init; }

    protected override void StepStarted()
    {
        base.StepStarted();
        tutorial.Show<EightSlideTutorialHand>(new(0, -200));
        currentHuman.ChangeAnimatorController(thisStepAnimator);
        levelController.SprayInit();
        levelController.StartGame();
        currentHuman.RandomChangeAnimStart();
        currentHuman.WinStop();
    }
}
