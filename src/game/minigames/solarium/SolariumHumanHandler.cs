/*
 * Spawns the customer twice, once on the bed and once for the photo, and changes the skin, face
 * and sounds of the one on the bed. Init must run first, as it sets body and the untanned colour
 * from which ChangeSkinColor works. The twin is coloured once, at the wanted tan, and no reference
 * to it is kept.
 */
namespace Minigame.Solarium;

/// <summary>The customer on the bed, and their tanned twin in the photo.</summary>
public sealed class SolariumHumanHandler : Component
{
    private const float BurnSeconds = 1;

    private SolariumSettings setting = null!;

    public required SceneObject spawnPos { get; init; }
    public required SceneObject spawnPos_RenderTexture { get; init; }
    public SolariumCustomerBase body { get; private set; } = null!;
    public Color initialColor { get; private set; }

    public void Init(SolariumSettings chosen)
    {
        setting = chosen;
        body = SpawnUndressed(spawnPos);
        body.Customer.CloseEyes();
        body.Customer.SetPrimaryTag();
        body.Customer.ChangeFaceStateImmediately(FaceState.Relaxed);
        body.ParticleHandler.EmitFrom(body.Customer.body);
        initialColor = body.SkinColor;

        var twin = SpawnUndressed(spawnPos_RenderTexture);
        twin.Customer.OpenEyesWithoutBlinking();
        twin.Customer.ChangeFaceStateImmediately(FaceState.Smile);
        twin.Animator.Enabled = false;
        // The photo shows the middle of the perfect zone: with a zone from 0.6 to 0.8 the share
        // would be 0.7.
        twin.SkinColor = setting.Tanned(twin.SkinColor, setting.WantedRate);
    }

    /// <summary>
    /// Starts from the untanned colour, not the present one, so repeated calls do not add up and a
    /// falling t pales the skin again.
    /// </summary>
    public void ChangeSkinColor(float t) => body.SkinColor = setting.Tanned(initialColor, t);

    /// <summary>
    /// Starts from the tan reached so far. ChangeSkinColor must not be called meanwhile, as both
    /// set the same colour.
    /// </summary>
    public void BurnSkinColor() =>
        Tweens.To(this, () => body.SkinColor, color => body.SkinColor = color, setting.MaxColor, BurnSeconds);

    /// <summary>Makes the tan part of the customer's looks, so that their portrait has it too.</summary>
    public void KeepTan() => body.Customer.Human.Looks = body.Customer.Human.Looks with { Skin = body.SkinColor };

    public void ChangeFaceState(FaceState state)
    {
        body.Customer.ChangeFaceState(state);
        body.Customer.OpenEyes();
    }

    public void PlayHumanSound(bool isFail)
    {
        if (isFail)
            body.Customer.PlaySadSound();
        else
            body.Customer.PlayHappySound();
    }

    public void PlayFinishAnim() => body.Animator.Trigger("finish");

    private static SolariumCustomerBase SpawnUndressed(SceneObject spot)
    {
        var customer = LevelManager.Instance.currentLevel.asset.customerVariant.SpawnAs(Customer.Current, spot);
        customer.Undress(willHideUnderwear: false);
        return customer.Object.Get<SolariumCustomerBase>();
    }
}
