/*
 * Runs the bottle's appearance as one timed sequence and turns its falling particles into paint.
 * Show starts the sequence, Open and Close switch the emitter, and the emitter calls Lands, which
 * strokes the cream onto TargetTexture.
 */
namespace Minigame.Massage;

/// <summary>Pops up over the back, squeezes a ribbon of cream onto it and goes.</summary>
public sealed class CreamBottle : Component
{
    /// <summary>
    /// Null until the first landing, whose stroke therefore starts and ends at the same point.
    /// </summary>
    private Vector3? lastLanding;

    public required ParticleEmitter particle { get; init; }
    public required Brush painter { get; init; }
    public required Animator animator { get; init; }

    /// <summary>What the cream lands on.</summary>
    public PaintLayer? TargetTexture { get; set; }

    /// <summary>
    /// The cream flows from 0.3 to 1.3 seconds, and the callback comes after 2.3, when the bottle
    /// has shrunk away and a pause has passed.
    /// </summary>
    public void Show(Action? OnShowCompleted)
    {
        Object.Active = true;
        Tweens
            .Sequence(this)
            .WithId(this)
            .Append(Object.TweenScale(1, 0.3f).Eased(Ease.OutCubic))
            .AppendCallback(Open)
            .AppendInterval(0.2f)
            .AppendCallback(() => SoundService.Play("bottlesqueeze"))
            .AppendInterval(0.8f)
            .AppendCallback(Close)
            .Append(Object.TweenScale(0, 0.5f).Eased(Ease.InQuart))
            .AppendInterval(0.5f)
            .OnComplete(OnShowCompleted);
    }

    protected override void OnCreated()
    {
        particle.Collides = Lands;
        (Object.LocalScale, Object.Active) = (Vector3.Zero, false);
    }

    private void Open()
    {
        particle.Play();
        animator.Set("Start", true);
        SoundService.Play("bottleopen");
    }

    private void Close()
    {
        particle.Stop();
        SoundService.Play("bottleclose");
    }

    private bool Lands(Vector3 from, Vector3 to)
    {
        if (Physics.Linecast(from, to, MassageCharacter.characterLayer) is not { } hit)
            return false;
        // Drops that land after the emitter has stopped leave no paint. Joining each landing to
        // the last makes a ribbon instead of dots.
        if (particle.IsEmitting)
            TargetTexture?.Stroke(painter, lastLanding ?? hit.Point, hit.Point, hit.Normal);
        lastLanding = hit.Point;
        return true;
    }
}
