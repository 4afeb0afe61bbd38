/*
 * Shows and hides the tap-and-hold hint, which the step puts up when it starts and takes down when
 * it ends.
 */
namespace Minigame.FishTherapy;

/// <summary>The hand that shows a new player to hold.</summary>
public sealed class FishTherapyTutorialManager : FishTherapyBase
{
    /// <summary>
    /// Held in a field so that hiding acts on the same hint that was shown.
    /// </summary>
    private readonly HandHint tapAndHoldTutorialHand = new();

    public required SceneObject tutorialHandPosition { get; init; }

    public void ShowTapAndHoldTutorial() =>
        tapAndHoldTutorialHand.Show<TapAndHoldTutorialHand>(
            tutorialHandPosition.OnCanvas(),
            "Hold for Fish Therapy",
            hand => (hand.duration, hand.delayBetweenLoops, hand.repeatType) = (10, 0.1f, RepeatType.PingPong)
        );

    public void HideTapAndHoldTutorial() => tapAndHoldTutorialHand.Hide();
}
