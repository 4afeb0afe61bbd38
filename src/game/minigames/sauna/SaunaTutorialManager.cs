namespace Minigame.Sauna;

/// <summary>The hands that show a new player to hold.</summary>
public sealed class SaunaTutorialManager : Component
{
    private const int HandSprite = 4;

    private TapAndHoldTutorialHand? tapAndHoldTutorialHand;
    private TapAndHoldTutorialHand? stayZoneHand;

    public required SceneObject tutorialHandPosition { get; init; }

    public void ShowTapAndHoldTutorial() => tapAndHoldTutorialHand ??= Show(text: "");

    public void HideTapAndHoldTutorial() => Hide(ref tapAndHoldTutorialHand);

    public void ShowStayZoneTutorial() => stayZoneHand ??= Show("Stay the Zone");

    public void HideStayZoneTutorial() => Hide(ref stayZoneHand);

    private static void Hide(ref TapAndHoldTutorialHand? hand)
    {
        hand?.Hide();
        hand = null;
    }

    private TapAndHoldTutorialHand? Show(string text)
    {
        if (TutorialManager.Prepare<TapAndHoldTutorialHand>(HandSprite) is not { } hand)
            return null;
        hand.SetPointToShow(TutorialManager.GetUIPositionOfObject(tutorialHandPosition));
        (hand.duration, hand.delayBetweenLoops, hand.repeatType, hand.text) = (10, 0.1f, RepeatType.PingPong, text);
        hand.Show();
        return hand;
    }
}
