/*
 * Points tutorial hands at spheres on the canvas. ShowTutorial places one for the first sphere and
 * keeps no record of it, whereas AddTutorialSphere waits, then stores sphere and hand as a pair
 * that OnLateUpdate moves along. Each stored pair goes with one subscription to the sphere's
 * despawn event, and that handler, which ClearTutorials also calls, hides the hand and removes the
 * pair.
 */
namespace Minigame.Meditation;

/// <summary>The hands over the tutorial's sphere and over the first bad ones.</summary>
public sealed class MeditationTutorialManager : Component
{
    private const int HandSprite = 1;
    private const float HintDelaySeconds = 1;
    private const float NoPause = 0.0001f;

    private readonly List<(EmojiSphere Sphere, TapTutorialHand Hand)> hints = [];

    /// <summary>The falling spheres that have a hand.</summary>
    public IEnumerable<EmojiSphere> tutorialEmojiSpheres => hints.Select(hint => hint.Sphere);

    /// <summary>Set when the ending begins. No sphere gets a hand after that.</summary>
    public bool isStepEndAnimationsStarted { get; set; }

    public void ShowTutorial(SceneObject tutorialSphereTransform) => HandOver(tutorialSphereTransform)?.Show();

    public void HideTutorial() => TutorialManager.HideAllTutorials();

    public IEnumerator<Wait> AddTutorialSphere(EmojiSphere emojiSphere)
    {
        yield return Wait.RealSeconds(HintDelaySeconds);
        // Tested after the wait, since the ending may begin or the sphere stop being whole in that
        // second. HandOver comes last, so no hand is prepared when an earlier test fails.
        if (isStepEndAnimationsStarted || !emojiSphere.IsWhole || HandOver(emojiSphere.Object) is not { } hand)
            yield break;
        hand.delayBetweenLoops = NoPause;
        hand.Show();
        hints.Add((emojiSphere, hand));
        emojiSphere.OnEmojiDespawned += OnEmojiDespawned;
    }

    public void ClearTutorials()
    {
        // Each pass removes the first pair, so this ends at an empty list. A foreach would throw
        // once the list changed under it.
        while (hints is [var first, ..])
            OnEmojiDespawned(first.Sphere);
    }

    protected override void OnLateUpdate()
    {
        foreach (var (sphere, hand) in hints)
        {
            if (hand.IsAlive())
                hand.rect.AnchoredPosition = hand.pointsToShow[0] = sphere.Object.OnCanvas();
        }
    }

    // The hands belong to a scene that outlives this one.
    protected override void OnDisabled() => ClearTutorials();

    private static TapTutorialHand? HandOver(SceneObject target)
    {
        var hand = TutorialManager.Prepare<TapTutorialHand>(HandSprite);
        hand?.SetPointToShow(target.OnCanvas());
        return hand;
    }

    private void OnEmojiDespawned(EmojiSphere emojiSphere)
    {
        emojiSphere.OnEmojiDespawned -= OnEmojiDespawned;
        // There is a pair to find because the handler is subscribed only while the sphere is
        // listed.
        int index = hints.FindIndex(hint => hint.Sphere == emojiSphere);
        hints[index].Hand.Hide();
        hints.RemoveAt(index);
    }
}
