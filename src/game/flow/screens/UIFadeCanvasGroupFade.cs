/*
 * Tweens a canvas group's alpha to 1 or 0 and returns how long that takes, which BaseUIHandler
 * uses to time the end of a screen's change.
 */
namespace KivoGames;

/// <summary>Fades the canvas group on its object.</summary>
public sealed class UIFadeCanvasGroupFade : UIFadeBase
{
    private Tween fade;

    public float fadeTime { get; init; } = 0.3f;

    private CanvasGroup cg => field ??= Object.Get<CanvasGroup>();

    public override float Appear(float initialDelay, bool isInstant) => FadeTo(1, initialDelay, isInstant);

    public override float Disappear(float initialDelay, bool isInstant) => FadeTo(0, initialDelay, isInstant);

    private float FadeTo(float alpha, float delay, bool isInstant)
    {
        // A fade still running would otherwise pull the alpha the other way.
        fade.Kill();
        if (isInstant)
        {
            cg.Alpha = alpha;
            return 0;
        }
        fade = cg.TweenAlpha(alpha, fadeTime).Eased(Ease.InOutSine).Delayed(delay);
        // A fade of 0.3 seconds delayed by 0.2 reports 0.5.
        return fadeTime + delay;
    }
}
