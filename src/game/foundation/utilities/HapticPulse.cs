namespace KivoGames;

/// <summary>Plays a haptic preset at once or, called every frame, at a steady rate.</summary>
public sealed class HapticPulse
{
    private float time;

    /// <summary>Only the two outcomes and the three plain impacts play; other presets do nothing.</summary>
    public void Play(HapticPreset preset, bool isLoop, float everySeconds)
    {
        if (
            preset
            is not (
                HapticPreset.Success
                or HapticPreset.Failure
                or HapticPreset.LightImpact
                or HapticPreset.MediumImpact
                or HapticPreset.HeavyImpact
            )
        )
            return;
        if (isLoop)
        {
            time += Time.Delta;
            if (time < everySeconds)
                return;
            time = 0;
        }
        Haptics.Play(preset);
    }
}
