namespace Minigame.Solarium;

/// <summary>What rises from the customer.</summary>
public sealed class SolariumParticleHandler : Component
{
    public required ParticleEmitter perftectMatchParticle { get; init; }
    public required ParticleEmitter matchParticle { get; init; }
    public required ParticleEmitter burnParticle { get; init; }

    /// <summary>The motes in the light.</summary>
    public required ParticleEmitter solariumParticle { get; init; }

    /// <summary>Makes the three outcomes rise from the skin as it lies now.</summary>
    public void EmitFrom(SkinnedRenderer skin) =>
        perftectMatchParticle.Shape =
            matchParticle.Shape =
            burnParticle.Shape =
                EmitterShapes.Surface(skin.Snapshot()!);
}
