namespace Minigame.BoneCracking;

/// <summary>One throttle for all of the level's haptics.</summary>
public sealed class BoneCrackingHapticManager : Component
{
    private float time;

    /// <summary>Plays a preset once calls have added up to some seconds since the last one that played.</summary>
    public void PlayHaptic(HapticPreset type, float topTime = 0)
    {
        if (
            type
            is not (
                HapticPreset.Selection
                or HapticPreset.Success
                or HapticPreset.Failure
                or HapticPreset.LightImpact
                or HapticPreset.HeavyImpact
                or HapticPreset.SoftImpact
            )
        )
            return;

        time += Time.Delta;
        if (time < topTime)
            return;

        time = 0;
        Haptics.Play(type);
    }
}
