/*
 * Carries what the tutorial hands share: settings, sprites, the text bubble, fading and the
 * building blocks of a gesture. Init comes first, then the caller changes settings, then Show
 * picks a point and calls StartAnimation. A subclass builds its sequence there with BeginGesture,
 * Press and Release, and may pass it to Repeat, which calls StartAnimation again when the sequence
 * completes. Gesture and closing fade carry handContainer as their id, which is how StopAnimation
 * and Hide find them.
 */
namespace KivoGames;

/// <summary>A hand that repeats one gesture until it is hidden. Its points are measured from the middle of the canvas.</summary>
public abstract class TutorialHandBase : Component
{
    protected const float PressSeconds = 0.25f;
    protected const float PressedScale = 0.8f;

    private const float FadeSeconds = 0.15f;
    private const float ShadowAlpha = 0.25f;

    protected static readonly Vector2 PressedShadow = new(-5);
    protected static readonly Vector2 RaisedShadow = new(-10);

    [Wired]
    public Image handImage { get; set; } = null!;

    [Wired]
    public Image shadowImage { get; set; } = null!;

    /// <summary>Holds the hand and its shadow, and is the id of all their tweens.</summary>
    [Wired]
    public Box handContainer { get; set; } = null!;

    public Image? textArea { get; set; }
    public Label? label { get; set; }
    public float scale { get; set; }
    public float rotation { get; set; }
    public float delayBetweenLoops { get; set; }
    public RepeatType repeatType { get; set; }
    public float duration { get; set; }
    public string text { get; set; } = "";
    public Vector2 textOffset { get; set; }
    public Ease ease { get; set; }
    public List<Vector2> pointsToShow { get; set; } = [];

    public CanvasGroup canvasGroup => field ??= Object.Get<CanvasGroup>();
    public Box rect => this.Box;

    /// <summary>
    /// Settings made before this call are lost, because SetDefaults overwrites them.
    /// </summary>
    public void Init(Sprite handSprite)
    {
        SetDefaults();
        UpdateImage(handSprite);
    }

    /// <summary>
    /// Hand and shadow take the same sprite, pivot and size, so they keep matching when both are
    /// turned by the same angle.
    /// </summary>
    public void UpdateImage(Sprite handSprite)
    {
        foreach (var image in (ReadOnlySpan<Image>)[handImage, shadowImage])
        {
            image.Sprite = handSprite;
            image.Pivoted(handSprite.Pivot).TakeSpriteSize();
        }
    }

    public void SetPointToShow(Vector2 point) => pointsToShow = [point];

    /// <summary>
    /// Keeps the caller's list itself, so later changes to it affect the next random pick.
    /// </summary>
    public void SetPointToShow(List<Vector2> points) => pointsToShow = points;

    public void Show()
    {
        handImage.Turned(rotation);
        shadowImage.Turned(rotation);
        rect.AnchoredPosition = pointsToShow.GetRandom();
        textArea?.Object.Active = false;
        if (textArea is not null && label is not null && !string.IsNullOrWhiteSpace(text))
            StartRoutine(ShowText(textArea, label));
        StartAnimation(isFirst: true);
    }

    /// <summary>Fades the hand out and destroys it. A hand that has gone already may be hidden again.</summary>
    public void Hide()
    {
        if (IsDestroyed)
            return;
        // Must come before the fade is created: both share one id, so a later kill would also take
        // the fade and the destruction that follows it.
        Tweens.Kill(handContainer);
        canvasGroup.TweenAlpha(0, FadeSeconds).WithId(handContainer).OnComplete(Object.DestroyNow);
    }

    protected virtual void SetDefaults()
    {
        (delayBetweenLoops, repeatType, duration, ease) = (0.5f, RepeatType.PingPong, 1, Ease.InOutSine);
        (scale, rotation, pointsToShow) = (1, 0, [Vector2.Zero]);
        (text, textOffset) = ("", new(0, -150));
    }

    protected abstract void StartAnimation(bool isFirst);

    /// <summary>
    /// Restores the scale as well, since a gesture can end or be cut off while the hand is still
    /// pressed.
    /// </summary>
    protected void StopAnimation()
    {
        Tweens.Kill(handContainer);
        handContainer.Scaled(scale);
    }

    protected void ShowAtOnce() => (handImage.Alpha, shadowImage.Alpha) = (1, ShadowAlpha);

    /// <summary>A fresh sequence that brings the hand into sight, after it has moved on to another point if asked to.</summary>
    protected Tween BeginGesture(bool movesOn)
    {
        StopAnimation();
        var gesture = Tweens.Sequence(this).WithId(handContainer);
        // The move precedes the fade-in, so with Restart the hand travels unseen. With a single
        // point it goes nowhere and serves as the pause between rounds.
        if (movesOn)
            gesture.Append(rect.TweenAnchoredPosition(pointsToShow.GetRandom(), delayBetweenLoops));
        if (repeatType == RepeatType.Restart)
            return Fade(gesture, 1);
        ShowAtOnce();
        return gesture;
    }

    /// <summary>Ends a sequence by starting the gesture anew.</summary>
    protected void Repeat(Tween gesture)
    {
        if (repeatType == RepeatType.Restart)
            Fade(gesture, 0);
        // Starting anew rather than looping lets each round read the settings again and pick
        // another random point.
        gesture.OnComplete(() => StartAnimation(isFirst: false));
    }

    protected void Press(Tween gesture, float seconds, Ease easing) =>
        Lift(gesture, PressedScale, PressedShadow, seconds, easing);

    protected void Release(Tween gesture, float seconds, Ease easing) =>
        Lift(gesture, 1, RaisedShadow, seconds, easing);

    /// <summary>
    /// Multiplies by the hand's own scale, so a hand of scale 1.5 is pressed to 0.8 * 1.5 = 1.2 and
    /// released to 1.5. The shadow moves closer as the hand goes down, in PressSeconds whatever the
    /// length of the press.
    /// </summary>
    private void Lift(Tween gesture, float size, Vector2 shadow, float seconds, Ease easing) =>
        gesture
            .Append(handContainer.Object.TweenScale(size * scale, seconds).Eased(easing))
            .Join(shadowImage.Box.TweenAnchoredPosition(shadow, PressSeconds));

    /// <summary>
    /// Keeps the shadow at a quarter of the hand's alpha at both ends: 1 gives 0.25, and 0 gives 0.
    /// </summary>
    private Tween Fade(Tween gesture, float to) =>
        gesture
            .Append(handImage.TweenAlpha(to, FadeSeconds))
            .Join(shadowImage.TweenAlpha(to * ShadowAlpha, FadeSeconds));

    private IEnumerator<Wait> ShowText(Image bubble, Label words)
    {
        words.Text = text;
        bubble.Box.AnchoredPosition = textOffset;
        // The bubble stays hidden for this frame and is fitted to its new text before it appears.
        yield return Wait.Frame;
        TutorialMessage.FitBubble(bubble, words);
        bubble.Object.Active = true;
    }
}
