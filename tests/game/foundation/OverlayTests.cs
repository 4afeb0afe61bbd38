/*
 * Checks the reactions, tutorial hands and message bubbles that are drawn over the game. The
 * constructor loads a scene filled by Overlays.AddTo, from whose templates the managers prepare
 * what a test asks for. A test then sets the fields, calls Show and runs the world's clock, since
 * movement, growth and self-destruction happen as time passes. xUnit creates an instance per test,
 * so the world field is not shared between them.
 */
namespace Velmora.Game.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly TestWorld world = new();

    /// <summary>
    /// The field initializer has already created the world by the time the scene is loaded into it.
    /// </summary>
    public OverlayTests() => Scenes.LoadNow(new SceneDefinition("Overlays", Overlays.AddTo));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The rows fit a quarter of a second per swing plus another quarter: 5 swings take 1.5 s and 2
    /// take 0.75 s. Without the fade the same 2 swings last 0.375 s longer.
    /// </summary>
    [Theory]
    [InlineData(5, true, 1.5)]
    [InlineData(2, true, 0.75)]
    [InlineData(2, false, 1.125)]
    public void AReactionDestroysItselfWhenItHasPlayed(int swings, bool fades, double seconds)
    {
        var emoji = FeedbackManager.Prepare<EmojiFeedback>()!;
        (emoji.rotationRepeat, emoji.hasFadeOnHide, emoji.pointToShow) = (swings, fades, new(100, -200));
        emoji.Show();

        Assert.Same(Emoji.Crying, emoji.image.Sprite);
        // The point is an offset from the middle of the screen: (540, 960) + (100, -200) gives
        // (640, 760).
        Assert.Equal(new Vector2(640, 760), emoji.rect.ScreenCenter);
        Assert.Equal(seconds * Time.TicksPerSecond, world.RunUntil(() => emoji.IsDestroyed), 1.0);
    }

    [Fact]
    public void OnlyATemplateOfTheVeryClassIsPrepared()
    {
        Assert.Null(TutorialManager.Prepare<TutorialHandBase>(0));
        Assert.Null(FeedbackManager.Prepare<FeedbackBase>());
        // Asking for a base class returns null and logs one error per call, even though templates
        // of derived classes exist.
        Assert.Equal(2, world.TakeErrors().Count);
    }

    [Theory]
    [InlineData(RepeatType.PingPong)]
    [InlineData(RepeatType.Restart)]
    public void ASlideRunsBetweenItsPointsAgainAndAgain(RepeatType repeat)
    {
        var hand = TutorialManager.Prepare<SlideTutorialHand>(4)!;
        hand.SetPointToShow(new Vector2(-100, 50));
        (hand.to, hand.repeatType) = (new(200, 250), repeat);
        hand.Show();

        // Both repeat types must reach the far point and then the start again, so one loop serves
        // both; three rounds show that the slide does not stop after its first pass.
        for (int round = 0; round < 3; round++)
        {
            world.RunUntil(() => IsPointingAt(hand, new(740, 1210)), maxTicks: 120);
            world.RunUntil(() => IsPointingAt(hand, new(440, 1010)), maxTicks: 120);
        }
    }

    [Fact]
    public void AHoldLastsAsLongAsItsCircleGrowsAndPressesAtAnyScale()
    {
        var hand = TutorialManager.Prepare<TapAndHoldTutorialHand>(4)!;
        hand.scale = 1.5f;
        hand.Show();

        world.RunFor(4.2f);
        // The pressed size is relative to the hand's own scale: 1.5 * 0.8 = 1.2. It returns to 1.5
        // once the hold is over.
        Assert.Equal(1.2, hand.handImage.Object.Scale.X, 0.001);
        Assert.Equal(60, hand.circleImage.Box.Width, 0.1);
        world.RunFor(0.35f);
        Assert.Equal(1.5, hand.handImage.Object.Scale.X, 0.001);
    }

    [Fact]
    public void HidingAllHandsSkipsThoseThatWentBeforeAndLeavesNoTween()
    {
        TutorialHandBase[] hands =
        [
            TutorialManager.Prepare<TapTutorialHand>(1)!,
            TutorialManager.Prepare<EightSlideTutorialHand>(3)!,
        ];
        hands[1].text = "Rub";
        Array.ForEach(hands, hand => hand.Show());
        world.RunFor(0.4f);
        // The first hand was given no text, so its text area stays hidden.
        Assert.Equal([false, true], hands.Select(hand => hand.textArea!.Object.Active));
        Assert.False(IsPointingAt(hands[1], Screen.Size / 2));

        // This hand is gone before HideAllTutorials runs, which therefore has to cope with a
        // destroyed hand among those it has shown.
        hands[0].Hide();
        world.RunFor(0.2f);
        TutorialManager.HideAllTutorials();
        world.RunFor(0.2f);

        Assert.All(hands, hand => Assert.True(hand.IsDestroyed));
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void ANewMessageReplacesTheOldInABubbleThatFitsTheScreen()
    {
        TutorialVisualManager.ShowTutorialMessage("Tap!");
        world.Tick(2);
        TutorialVisualManager.ShowTutorialMessage("Keep the temperature in the green band until the timer runs out");
        world.RunFor(0.5f);

        var message = Assert.Single(Scenes.FindAll<TutorialMessage>());
        // The bubble must be at least a pixel wider than its text, yet no wider than the screen,
        // which a long message puts to the test.
        Assert.InRange(message.textArea.Box.Width, message.tutorialText.TextSize.X + 1, Screen.Width);
        Assert.Equal(Vector3.One, message.Object.LocalScale);
    }

    /// <summary>
    /// Allows a distance below one pixel, because a moving hand is seen once per tick and may not
    /// land exactly on the point.
    /// </summary>
    private static bool IsPointingAt(TutorialHandBase hand, Vector2 pixel) =>
        Vector2.Distance(hand.handImage.Object.Position.XY, pixel) < 1;
}
