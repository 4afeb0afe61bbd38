/*
 * Shows and hides two hand hints through one shared Show, at the same position and with the same
 * timing, so that they differ only in their text. Each has its own HandHint, so hiding one leaves
 * the other alone.
 */
namespace Minigame.Sauna;

/// <summary>The hands that show a new player to hold.</summary>
public sealed class SaunaTutorialManager : Component
{
    private readonly HandHint tapAndHoldTutorialHand = new();
    private readonly HandHint stayZoneHand = new();

    public required SceneObject tutorialHandPosition { get; init; }

    public void ShowTapAndHoldTutorial() => Show(tapAndHoldTutorialHand, text: "");

    public void HideTapAndHoldTutorial() => tapAndHoldTutorialHand.Hide();

    public void ShowStayZoneTutorial() => Show(stayZoneHand, "Stay the Zone");

    public void HideStayZoneTutorial() => stayZoneHand.Hide();

    private void Show(HandHint hint, string text) =>
        hint.Show<TapAndHoldTutorialHand>(
            tutorialHandPosition.OnCanvas(),
            text,
            hand => (hand.duration, hand.delayBetweenLoops) = (10, 0.1f)
        );
}
