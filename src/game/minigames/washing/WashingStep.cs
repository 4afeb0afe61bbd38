/*
 * Links a step to the washing's controller: Init finds it, and StepStarted registers the step
 * there so that LevelCompleted can end it. Overrides of StepStarted call the base first, and those
 * of OnUpdate must call it to hide the hand.
 */
namespace Minigame.HumanWashing;

/// <summary>A step that the controller ends. Its hand is shown until the first touch.</summary>
public abstract class WashingStep : StepBase
{
    protected HumanWashingLevelController levelController { get; private set; } = null!;
    protected HandHint tutorial { get; } = new();
    protected Human currentHuman => levelController.currentHuman;

    protected override void Init()
    {
        TutorialManager.HideAllTutorials();
        levelController = minigame!.GetController<HumanWashingLevelController>()!;
    }

    protected override void StepStarted() => levelController.currentStepBase = this;

    protected override void StepEnded(bool isFail) { }

    protected override void OnUpdate()
    {
        if (InputManager.ScreenTouchDown)
            tutorial.Hide();
    }
}
