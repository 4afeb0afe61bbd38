namespace Minigame.SkinCare;

/// <summary>Lies face down, turns over halfway, and glows at the end.</summary>
public sealed class SkinCareCustomer : SkinCareCharacterBase
{
    private const float GlowSeconds = 1;

    public override void StepStartAnimations() => customer.body.Material.Set(MaskMap, customerSecondaryTexture);

    public override IEnumerator<Wait> HalfFilledAnimations()
    {
        yield return Wait.RealSeconds(0.1f);
        customer.animator.Set("isFaceUp", true);
        customer.ChangeFaceState(FaceState.Relaxed);
        // The collider must have the pose that the turn ends in.
        yield return Wait.Until(() => customer.animator.IsIn("FaceUp"));
        FitToPose();
    }

    public override IEnumerator<Wait> LevelEndAnimations()
    {
        StartGlow();
        Tweens.Between(this, 0, 1, GlowSeconds, glow => customer.body.Material.Set(Glow, glow));
        customer.ChangeFaceState(FaceState.Smile);
        yield return Wait.RealSeconds(GlowSeconds);
        brightenerParticles.Stop();
        customer.animator.Set("isFinished", true);
    }
}
