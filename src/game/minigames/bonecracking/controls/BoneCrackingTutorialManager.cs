/*
 * Shows and hides two hand hints, one at the joystick's knob and one that slides up the screen for
 * the finger swipe. Each has its own HandHint, so hiding one leaves the other alone.
 */
namespace Minigame.BoneCracking;

/// <summary>The hands that teach the joystick and the swipe.</summary>
public sealed class BoneCrackingTutorialManager : Component
{
    private const float JoystickHandScale = 1.5f;

    private readonly HandHint joystickTutorial = new();
    private readonly HandHint fingersTutorial = new();

    public required Box joystickKnob { get; init; }

    public void ShowJoystickTutorial() =>
        joystickTutorial.Show<EightSlideTutorialHand>(
            joystickKnob.AnchoredPosition,
            adjust: hand =>
            {
                // Under the knob's own parent, the knob's anchored position means the same place
                // for the hand.
                hand.Object.SetParent(joystickKnob.Object.Parent, keepWorldPlacement: false);
                hand.handImage.Scaled(JoystickHandScale);
                hand.shadowImage.Scaled(JoystickHandScale);
            }
        );

    public void HideJoystickTutorial() => joystickTutorial.Hide();

    public void ShowFingerCrackTutorial()
    {
        // Callers repeat this while the player is idle, and a hand that is already showing must
        // not start over.
        if (!fingersTutorial.IsShown)
            fingersTutorial.Slide(new(0, -400), new(0, -100), "Slide Up");
    }

    public void HideFingerCrackTutorial() => fingersTutorial.Hide();
}
