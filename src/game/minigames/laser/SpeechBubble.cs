/*
 * Pops a label up and shrinks it away again by tweening its scale, switching the object off once
 * it has shrunk.
 */
namespace Minigame.BoobSize;

/// <summary>Says what the customer wishes for. It is built hidden.</summary>
public sealed class SpeechBubble : Component
{
    public required Label label { get; init; }

    public void SetText(string text) => label.Text = text;

    public void Show(float duration)
    {
        // Stops a hide still under way, which would work against the growth.
        Tweens.KillOn(Object);
        (Object.Active, Object.LocalScale) = (true, Vector3.Zero);
        Object.TweenScale(1, duration).Eased(Ease.OutBack);
    }

    public void Hide(float duration)
    {
        Tweens.KillOn(Object);
        Object.TweenScale(0, duration).Eased(Ease.InCubic).OnComplete(() => Object.Active = false);
    }
}
