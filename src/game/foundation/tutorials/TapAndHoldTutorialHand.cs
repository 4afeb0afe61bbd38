namespace KivoGames;

/// <summary>Presses and stays down while a circle grows under the finger.</summary>
public sealed class TapAndHoldTutorialHand : TutorialHandBase
{
    private const float CircleSize = 60;
    private const float GrowSeconds = 4;
    private const float ShakeDegrees = 30;

    public required Image circleImage { get; init; }

    protected override void SetDefaults()
    {
        base.SetDefaults();
        duration = 2;
    }

    protected override void StartAnimation(bool isFirst)
    {
        var gesture = BeginGesture(movesOn: !isFirst);
        ScaleImages(gesture, PressedScale, PressedShadow)
            .Append(handContainer.Object.ShakeRotation(new(0, 0, ShakeDegrees), duration, vibrato: 4))
            .Join(circleImage.Box.TweenSize(new(CircleSize), GrowSeconds).Eased(Ease.OutQuad));
        ScaleImages(gesture, 1, RaisedShadow).Join(circleImage.Box.TweenSize(Vector2.Zero, PressSeconds));
        Repeat(gesture);
    }

    // The images shrink rather than their container, which also holds the circle and already carries the hand's scale.
    private Tween ScaleImages(Tween gesture, float size, Vector2 shadow) =>
        gesture
            .Append(handImage.Object.TweenScale(size, PressSeconds))
            .Join(shadowImage.Object.TweenScale(size, PressSeconds))
            .Join(shadowImage.Box.TweenAnchoredPosition(shadow, PressSeconds));
}
