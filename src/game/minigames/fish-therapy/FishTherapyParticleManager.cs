/*
 * Drives the warning sparks from a flag that callers pass in: true speeds them up and keeps them
 * emitting, false stops them.
 */
namespace Minigame.FishTherapy;

/// <summary>The sparks that warn of bites, ever faster.</summary>
public sealed class FishTherapyParticleManager : FishTherapyBase
{
    private const float TopPlaybackSpeed = 6;

    public required ParticleEmitter warningParticle { get; init; }

    public void PlayWarningParticle(bool isPlaying)
    {
        if (isPlaying)
        {
            // The gain is per second: at the scene's multiplier of 0.8, five seconds of calls add
            // 4.
            float gain = Time.Delta * fishTherapyStep.settings.warningParticleMultiplier;
            warningParticle.PlaybackSpeed = Math.Min(warningParticle.PlaybackSpeed + gain, TopPlaybackSpeed);
            if (!warningParticle.IsEmitting)
                warningParticle.Play();
        }
        else if (warningParticle.IsEmitting)
        {
            warningParticle.Stop();
        }
    }
}
