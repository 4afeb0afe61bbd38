namespace Minigame.Sauna;

/// <summary>The sauna's water and steam.</summary>
public sealed class SaunaParticleManager : Component
{
    public required ParticleEmitter spoonParticle { get; init; }
    public required ParticleEmitter coalParticle { get; init; }

    /// <summary>The steam that always rises from the stove.</summary>
    public required ParticleEmitter smokeParticle { get; init; }

    /// <summary>The cloud when water meets hot coals.</summary>
    public required ParticleEmitter smokeCloudParticle { get; init; }

    /// <summary>The burst at a target that has been held, played again for each.</summary>
    public required ParticleEmitter changParticle { get; init; }

    /// <summary>Keeps the steam rising. Thicker steam lives longer and plays faster, so it climbs higher.</summary>
    public void SetSmoke(float thickness)
    {
        (smokeParticle.Lifetime, smokeParticle.PlaybackSpeed) = (thickness, thickness);
        smokeParticle.Play();
    }

    public void StopSteam()
    {
        smokeParticle.Stop();
        smokeCloudParticle.Stop();
    }

    public void StopParticles()
    {
        spoonParticle.Stop();
        coalParticle.Stop();
    }
}
