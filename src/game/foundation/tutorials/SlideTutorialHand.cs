/*
 * Slides handContainer towards a target while the hand's own rect stays at its point. PingPong
 * builds one endless sequence that runs to and fro, whereas Restart lets the sequence end and
 * start anew through Repeat.
 */
namespace KivoGames;

/// <summary>Slides from its point to another.</summary>
public sealed class SlideTutorialHand : TutorialHandBase
{
    private const float PauseSeconds = 0.2f;

    public Vector2 to { get; set; }

    /// <summary>Whether it presses before the slide and lets go after it.</summary>
    public bool hasTapAnimation { get; set; }

    protected override void SetDefaults()
    {
        base.SetDefaults();
        (duration, to, hasTapAnimation) = (0.5f, new(200, 0), true);
    }

    protected override void StartAnimation(bool isFirst)
    {
        var gesture = BeginGesture(movesOn: false);
        // The container moves relative to the rect, so the target becomes an offset: from (50, 0)
        // to (200, 0) it is (150, 0).
        var way = to - rect.AnchoredPosition;
        (handContainer.AnchoredPosition, shadowImage.Box.AnchoredPosition) = (Vector2.Zero, RaisedShadow);
        textArea?.Box.AnchoredPosition = textOffset + new Vector2(way.X / 2, 0);

        if (hasTapAnimation)
            Press(gesture, PressSeconds, repeatType == RepeatType.PingPong ? ease : Ease.OutQuad);
        gesture.Append(handContainer.TweenAnchoredPosition(way, duration).Eased(ease));
        // Here the fade-out stands in for a release, and the next BeginGesture restores the scale.
        if (repeatType == RepeatType.Restart)
        {
            Repeat(gesture.AppendInterval(PauseSeconds));
            return;
        }
        if (hasTapAnimation)
            Release(gesture, PressSeconds, ease);
        // Played backwards, the release acts as a press, so the way back is a whole gesture too.
        gesture.Looped(Tween.Forever, LoopMode.Yoyo);
    }
}
