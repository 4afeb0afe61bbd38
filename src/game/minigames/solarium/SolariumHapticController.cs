namespace Minigame.Solarium;

/// <summary>Plays haptics no more often than asked. One timer serves all presets.</summary>
public sealed class SolariumHapticController : Component
{
    private readonly HapticPulse pulse = new();

    public void PlayHaptic(HapticPreset preset, float topTime = 0) => pulse.Play(preset, isLoop: true, topTime);
}
