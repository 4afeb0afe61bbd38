/*
 * Gives the fish therapy one place to act on the customer. Bather.Equip supplies the colliders,
 * the emitters and the foot scale; the step calls InitializeCustomer once the customer is spawned,
 * and the other methods then pass moods, sounds and splashes on to the customer, the water sound
 * and the emitters.
 */
namespace Minigame.FishTherapy;

public enum FishTherapySounds
{
    water,
}

/// <summary>The customer's side of the fish therapy: feet to nibble, a face, a voice and splashes.</summary>
public sealed class FishTherapyVariant : Component, ICustomerInitializer
{
    /// <summary>
    /// Found on first use and then kept, so this component must sit on the customer's object before
    /// anything reads it.
    /// </summary>
    public Customer customer => field ??= Object.Get<Customer>();
    public Animator variantAnimator => customer.animator;
    public required IReadOnlyList<Collider> leftColliders { get; init; }
    public required IReadOnlyList<Collider> rightCollider { get; init; }
    public required ParticleEmitter[] waterDropParticle { get; init; }
    public required ParticleEmitter[] waterFootInTankParticle { get; init; }

    /// <summary>How much larger than life the bare feet are shown.</summary>
    public float FootScale { get; init; } = 1;

    private SoundComponent waterSound => field ??= SoundService.Get("water");

    /// <summary>
    /// Does nothing: undressing and enlarging the feet wait for InitializeCustomer.
    /// </summary>
    public void Init(Customer customer, Level level) { }

    public void InitializeCustomer()
    {
        customer.Undress(willHideUnderwear: false);
        customer.Human.IsBarefoot = true;
        // The colliders and drips that Bather hangs on these bones are their children, and so
        // follow this scale.
        customer.Human.Skeleton[Bone.Foot(Side.Left)].LocalScale = new(FootScale);
        customer.Human.Skeleton[Bone.Foot(Side.Right)].LocalScale = new(FootScale);
    }

    public void ManageEyes(bool isOpen)
    {
        if (isOpen)
            customer.OpenEyes();
        else
            customer.CloseEyes();
    }

    /// <summary>Shows the passing mood or, with <paramref name="willCheckLevel"/>, the final one.</summary>
    public void SetFace(bool isHappy, bool willCheckLevel)
    {
        // With willCheckLevel the second change replaces this one within the same call, leaving
        // Smile or Sad.
        customer.ChangeFaceStateImmediately(isHappy ? FaceState.Relaxed : FaceState.Angry);
        if (willCheckLevel)
            customer.ChangeFaceStateImmediately(isHappy ? FaceState.Smile : FaceState.Sad);
    }

    public void SetSounds(bool isHappy)
    {
        if (isHappy)
            customer.PlayHappySound();
        else
            customer.PlaySadSound();
    }

    public void SetCustomSounds(FishTherapySounds sounds, bool isPlaying)
    {
        if (sounds == FishTherapySounds.water)
            waterSound.SetVolume(1).SetPlaying(isPlaying);
    }

    public void PlayWaterDropParticle(bool isPlaying) => SetPlaying(waterDropParticle, isPlaying);

    public void PlayWaterFootInTank(bool isPlaying) => SetPlaying(waterFootInTankParticle, isPlaying);

    private static void SetPlaying(ParticleEmitter[] emitters, bool isPlaying)
    {
        // An empty array is simply passed over, and Stop goes only to emitters that are still
        // emitting.
        foreach (var emitter in emitters)
        {
            if (isPlaying)
                emitter.Play();
            else if (emitter.IsEmitting)
                emitter.Stop();
        }
    }
}
