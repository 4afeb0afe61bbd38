/*
 * Switches between the joystick's panel and the dial's as the level's state changes. Each is
 * brought up by a routine that first waits for the other to fade out, so the two don't overlap.
 * The Crack state has no case, which leaves the dial on screen with its stopped needle until
 * StepEnd.
 */
namespace Minigame.BoneCracking;

/// <summary>Brings up the joystick or the dial, whichever the state calls for.</summary>
public sealed class BoneCrackingUIController : Component
{
    public required CanvasGroup movementStateCanvas { get; init; }
    public required CanvasGroup crackingStateCanvas { get; init; }
    public required BoneCrackingSliderHandler sliderHandler { get; init; }

    public void SetUI(BoneCrackingLevelController levelController, BoneCrackingStates state)
    {
        switch (state)
        {
            case BoneCrackingStates.NoUI:
                Hide(crackingStateCanvas, 0.5f);
                Hide(movementStateCanvas, 0.5f);
                break;
            case BoneCrackingStates.Movement:
                StartRoutine(ShowJoystick(levelController.TutorialManager));
                break;
            case BoneCrackingStates.BoneIdle:
                // The routine spends its first 0.2 + 0.5 = 0.7 seconds on the joystick's exit, so
                // the zone and needle are set before the dial fades in.
                StartRoutine(ShowDial());
                sliderHandler.SetSlider(levelController);
                sliderHandler.SetIndicator(levelController.Setting.CrackingIdleTime, levelController.sliderDelayTime);
                break;
            case BoneCrackingStates.StepEnd:
                // Only the dial goes here. After a movement step the joystick stays until BoneIdle
                // or NoUI hides it.
                Hide(crackingStateCanvas, 0.3f);
                break;
        }
    }

    /// <summary>
    /// Clears both panels at once, without a fade.
    /// </summary>
    public void ResetUIPanels()
    {
        (movementStateCanvas.Alpha, movementStateCanvas.Object.Active) = (0, false);
        (crackingStateCanvas.Alpha, crackingStateCanvas.Object.Active) = (0, false);
    }

    /// <summary>
    /// The panel stays active until the fade is over, and callers can wait for the returned tween.
    /// </summary>
    private static Tween Hide(CanvasGroup panel, float seconds) =>
        panel.TweenAlpha(0, seconds).OnComplete(() => panel.Object.Active = false);

    private static void Show(CanvasGroup panel, float seconds)
    {
        // Has to be active first, as Hide leaves a panel inactive.
        panel.Object.Active = true;
        panel.TweenAlpha(1, seconds);
    }

    private IEnumerator<Wait> ShowJoystick(BoneCrackingTutorialManager tutorial)
    {
        yield return Wait.For(Hide(crackingStateCanvas, 0.3f));
        Show(movementStateCanvas, 0.6f);
        // The hint comes only now, when the knob's panel is active again.
        tutorial.ShowJoystickTutorial();
    }

    private IEnumerator<Wait> ShowDial()
    {
        yield return Wait.For(Hide(movementStateCanvas, 0.5f).Delayed(0.2f));
        Show(crackingStateCanvas, 0.5f);
    }
}
