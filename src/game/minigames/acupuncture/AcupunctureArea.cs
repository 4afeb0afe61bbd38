/*
 * Runs one sore spot from its first appearance to its fade. Show sets how many hits heal it, wakes
 * the object and pops it in; from then on a needle that touches the spot calls Collided, which
 * counts the hit and chooses between a tint, a tint with sparkles and the final fade. Show has to
 * come first, because a required count still at zero would never be matched.
 */
namespace Minigame.Acupuncture;

/// <summary>A sore spot. It cools from red through orange and yellow with each hit, and fades with its last.</summary>
public sealed class AcupunctureArea : Component
{
    public const int MostHits = 3;

    private const float PopSeconds = 0.4f;
    private const float TintSeconds = 1;
    private const float FadeSeconds = 1.5f;

    private static readonly Color Orange = new(1, 0.5333f, 0);

    private int requiredHitCount;

    public required Collider collider { get; init; }
    public required Renderer sprite { get; init; }

    /// <summary>Sets the sprite off from any skin.</summary>
    public required Renderer rim { get; init; }
    public required ParticleEmitter areaParticleSystem { get; init; }
    public int collisionCount { get; private set; }

    public void Show(int requiredHits)
    {
        requiredHitCount = Math.Min(requiredHits, MostHits);
        Object.Active = true;
        sprite.Object.LocalScale = rim.Object.LocalScale = Vector3.Zero;
        sprite.Object.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        rim.Object.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    public void Collided(Vector3 collisionPos)
    {
        collisionCount++;
        // Stops a tint still running from the hit before, which would pull the material towards
        // the old colour.
        Tweens.KillOn(sprite.Material);
        // The last hit is tested first, so a spot that needs one hit fades at once, while one that
        // needs three turns orange, then yellow, then fades.
        if (collisionCount == requiredHitCount)
        {
            collider.Enabled = false;
            sprite.Material.TweenAlpha(this, 0, FadeSeconds);
            rim.Material.TweenAlpha(this, 0, FadeSeconds);
            Sparkle(collisionPos);
        }
        else if (collisionCount == 1)
        {
            sprite.Material.TweenColor(this, Orange, TintSeconds);
        }
        else
        {
            sprite.Material.TweenColor(this, AcupunctureFeedbackManager.Yellow, TintSeconds);
            Sparkle(collisionPos);
        }
    }

    private void Sparkle(Vector3 collisionPos)
    {
        areaParticleSystem.Object.Position = collisionPos;
        areaParticleSystem.Play();
    }
}
