namespace Minigame.Cupping;

/// <summary>A marked place for a cup. Its object stands on the skin and moves with it.</summary>
public sealed class Point : Component
{
    private const float TintSeconds = 1;

    private Tween scaleAnim;

    public required Renderer targetCircle { get; init; }
    public required Collider trigger { get; init; }

    public void Pulse() =>
        scaleAnim = targetCircle.Object.TweenScale(0.8f, 0.55f).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);

    /// <summary>Leaves no room for another cup.</summary>
    public void Take()
    {
        trigger.Destroy();
        scaleAnim.Kill();
        targetCircle.Object.TweenScale(1, 0.2f);
    }

    public void Tint(Color color) => targetCircle.Material.TweenColor(this, color, TintSeconds);

    public void Vanish() =>
        Tweens
            .Sequence(this)
            .Append(Object.TweenScale(1.25f, 0.1f).Eased(Ease.OutBounce))
            .Append(Object.TweenScale(0, 0.2f).Eased(Ease.InQuad))
            .OnComplete(Object.Destroy);
}
