/*
 * Paints the nails of the finished hand and starts its show. PaintNails needs the colour already
 * set on the polish, and PlayPerfectHandAnimations must be run as a routine, which holds the hand
 * still briefly before it raises its event.
 */
namespace Minigame.Manicure;

/// <summary>The finished hand, with every nail in the chosen polish.</summary>
public sealed class PerfectHand : Component
{
    public const string StartedFlag = "isAnimationStarted";

    private const float StillSeconds = 0.4f;

    public event Action<PerfectHand>? OnHandAnimated;

    public required IReadOnlyList<PerfectNail> perfectNails { get; init; }
    public required Renderer handModel { get; init; }

    public void PaintNails(Material polish)
    {
        // One opaque white texel stretches over the whole nail, so the mask counts every spot as
        // brushed. The copy keeps the treated nail's own mask intact.
        var everywhere = new PixelTexture(1, 1);
        everywhere[0, 0] = Texel.From(Color.White);
        var unmasked = polish.Copy().Set(NailToPaint.MaskMap, everywhere);
        foreach (var nail in perfectNails)
            nail.Paint(unmasked);
    }

    public IEnumerator<Wait> PlayPerfectHandAnimations()
    {
        yield return Wait.RealSeconds(StillSeconds);
        Object.Get<Animator>().Set(StartedFlag, true);
        OnHandAnimated?.Invoke(this);
        SoundService.Play(ManicureSounds.HandShining);
    }
}

/// <summary>One nail of the finished hand, with its sparkles below it.</summary>
public sealed class PerfectNail : Component
{
    public void Paint(Material polish)
    {
        var overlays = Object.Get<Renderer>().Overlays;
        overlays.Clear();
        overlays.Add(polish);
        Object.FindBelow<ParticleEmitter>()?.Play();
    }
}
