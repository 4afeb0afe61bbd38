/*
 * Passes each switch's changes straight to the service or user data that keeps the setting, with
 * no copy held here. Initialize goes the other way and loads the kept states into the switches.
 */
using KivoGames.StandardUiComponents;

namespace KivoGames;

/// <summary>The switches for sound, music and haptics.</summary>
public sealed class PopupSettings : PopupBase
{
    public required CustomToggle soundToggle { get; init; }
    public required CustomToggle musicToggle { get; init; }
    public required CustomToggle hapticToggle { get; init; }

    public static void OnSoundToggle(bool value)
    {
        if (value)
            SoundService.Enable();
        else
            SoundService.Disable();
    }

    public static void OnMusicToggle(bool value)
    {
        if (value)
            MusicService.Enable();
        else
            MusicService.Disable();
    }

    public static void OnHapticToggle(bool value) => UserDataManager.Instance.IsHapticEnabled = value;

    /// <summary>
    /// Has to run when the popup is shown, as the settings button does, so that the switches start
    /// from the states in force.
    /// </summary>
    public void Initialize()
    {
        soundToggle.Initialize(SoundService.IsSoundEnabled);
        musicToggle.Initialize(MusicService.IsMusicEnabled);
        hapticToggle.Initialize(UserDataManager.Instance.IsHapticEnabled);
    }
}
