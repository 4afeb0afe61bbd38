namespace Minigame.BoneCracking;

/// <summary>The therapist's hands on the customer, and the bursts that mark a crack.</summary>
public sealed class BoneCrackingCustomerVisualHandler : Component
{
    private const float BurstLifeSeconds = 2;

    private TreatmentHands? handsInUse;

    public required ITemplate<ParticleEmitter> crackParticle { get; init; }
    public required ITemplate<ParticleEmitter> fingerCrackParticle { get; init; }

    /// <summary>The pair that takes hold of each joint. Both sides of the neck share one.</summary>
    public required IReadOnlyDictionary<(BoneType Joint, Side Side), TreatmentHands> hands { get; init; }

    public required IReadOnlyDictionary<(BoneType Joint, Side Side), SceneObject> particlePositions { get; init; }

    /// <summary>Brings in the hands for a joint, unless they hold it already.</summary>
    public void GetHands(BoneType joint, Side side) => (handsInUse = hands[(joint, side)]).Come();

    public void ResetHands() => handsInUse?.Go();

    public void DeleteHands()
    {
        foreach (var pair in hands.Values)
            pair.Remove();
    }

    public void PlayJointParticle(BoneType joint, Side side) =>
        Burst(crackParticle, particlePositions[(joint, side)], 1);

    public void PlayFingersParticle(SceneObject knuckle, float size) => Burst(fingerCrackParticle, knuckle, size);

    private void Burst(ITemplate<ParticleEmitter> template, SceneObject anchor, float size)
    {
        var burst = template.Spawn(anchor);
        burst.Object.LocalScale = new(size);
        burst.Play();
        After(BurstLifeSeconds, burst.Object.Destroy);
    }
}
