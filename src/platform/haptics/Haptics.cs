namespace Velmora.Platform;

/// <summary>Vibration. A desktop has nothing to shake, so a pattern only reaches those who listen.</summary>
public static class Haptics
{
    static Haptics() => World.ResetOnShutdown(() => (IsEnabled, Played) = (true, null));

    /// <summary>Raised for every pattern played while the switch is on.</summary>
    public static event Action<HapticPreset>? Played;

    /// <summary>The player's switch.</summary>
    public static bool IsEnabled { get; set; } = true;

    /// <summary>Plays a pattern once.</summary>
    public static void Play(HapticPreset preset)
    {
        if (IsEnabled && preset != HapticPreset.None)
            Played?.Invoke(preset);
    }
}
