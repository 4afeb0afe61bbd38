/*
 * Fades the room's renderers out for the meditation and back in afterwards. Bamboo and the rest
 * differ only in how their fade-out is eased.
 */
namespace Minigame.Meditation;

/// <summary>The everyday room, which fades from the mind of whoever meditates in it.</summary>
public sealed class MeditationRoom : Component
{
    private const float FadeSeconds = 2;

    public required IReadOnlyList<Renderer> unnecessaryStuff { get; init; }
    public required IReadOnlyList<Renderer> bambooRenderers { get; init; }

    public void RemoveUnnecessaryStuff()
    {
        FadeOut(bambooRenderers, Ease.OutQuad);
        FadeOut(unnecessaryStuff, Ease.InOutSine);
    }

    public void BringUnnecessaryStuff()
    {
        foreach (var renderer in unnecessaryStuff.Concat(bambooRenderers))
        {
            // Switched on before the fade, because FadeOut disables each renderer when it is done
            // and a disabled one would stay unseen.
            renderer.Enabled = true;
            renderer.Material.TweenAlpha(this, 1, FadeSeconds);
        }
    }

    private void FadeOut(IReadOnlyList<Renderer> renderers, Ease ease)
    {
        foreach (var renderer in renderers)
            renderer.Material.TweenAlpha(this, 0, FadeSeconds).Eased(ease).OnComplete(() => renderer.Enabled = false);
    }
}
