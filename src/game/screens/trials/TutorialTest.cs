/*
 * Puts up a range of tutorial hands together, so that their looks and repeat types can be compared
 * side by side. On the first frame each call of Show prepares one hand, and its callback changes
 * only the settings that this hand is there to demonstrate.
 */
namespace KivoGames;

/// <summary>Shows every kind of hand at once.</summary>
public sealed class TutorialTest : Component
{
    private const int UsualHand = 4;
    private const int Pictures = 11;

    public required SceneObject cube { get; init; }
    public required SceneObject cube2 { get; init; }

    protected override void OnFirstFrame()
    {
        Show<TapTutorialHand>(new(-250, 500), hand => hand.repeatType = RepeatType.Restart);
        // The default point is only a filler: the callback runs after it is set and replaces it
        // with a list of five points.
        Show<TapTutorialHand>(
            default,
            hand => hand.SetPointToShow([new(-50, 500), new(-55, 500), new(-45, 540), new(-40, 470), new(-60, 480)]),
            World.Random.Range(0, Pictures)
        );
        Show<TapAndHoldTutorialHand>(
            new(150, 500),
            hand => (hand.text, hand.textOffset) = ("Tap & Hold", new(0, -140))
        );
        Show<TapAndHoldTutorialHand>(new(350, 500), hand => hand.repeatType = RepeatType.Restart);
        Show<EightSlideTutorialHand>(new(0, 200));
        Show<SlideTutorialHand>(new(-200, -50), hand => (hand.to, hand.scale) = (new(-100, -50), 1.5f));
        Show<SlideTutorialHand>(new(150, -50), hand => (hand.to, hand.hasTapAnimation) = (new(350, 150), false));
        Show<SlideTutorialHand>(
            new(150, -250),
            hand => (hand.to, hand.repeatType) = (new(50, -250), RepeatType.Restart)
        );
        // This slide runs between two scene objects, so both positions are first converted to UI
        // coordinates, which the hands use.
        Show<SlideTutorialHand>(
            TutorialManager.GetUIPositionOfObject(cube),
            hand => (hand.to, hand.repeatType) = (TutorialManager.GetUIPositionOfObject(cube2), RepeatType.Restart)
        );
    }

    /// <summary>
    /// The order matters: setUp comes after the point, so it can override it, and before Show, so
    /// the hand appears with its settings in place.
    /// </summary>
    private static void Show<T>(Vector2 point, Action<T>? setUp = null, int picture = UsualHand)
        where T : TutorialHandBase
    {
        var hand = TutorialManager.Prepare<T>(picture)!;
        hand.SetPointToShow(point);
        setUp?.Invoke(hand);
        hand.Show();
    }
}
