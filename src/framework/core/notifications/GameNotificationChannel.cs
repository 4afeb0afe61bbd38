/*
 * Describes a notification channel in the game's terms and converts it to the device's form.
 */
namespace KivoGames.Framework;

public readonly record struct GameNotificationChannel(
    string Id,
    string Name,
    string Description,
    GameNotificationChannel.NotificationStyle Style = GameNotificationChannel.NotificationStyle.Popup,
    bool ShowsBadge = true,
    bool ShowLights = false,
    bool Vibrates = true,
    bool HighPriority = false,
    GameNotificationChannel.PrivacyMode Privacy = GameNotificationChannel.PrivacyMode.Public,
    int[]? VibrationPattern = null
)
{
    /// <summary>
    /// The numbers are passed to the device as they stand, so changing one changes the channel.
    /// </summary>
    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    public enum PrivacyMode
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }

    /// <summary>
    /// Enums cross as their numbers, so Popup becomes 4, and vibration steps widen to long; a null
    /// pattern stays null.
    /// </summary>
    internal ReminderChannel ToReminderChannel() =>
        new(
            Id,
            Name,
            Description,
            (int)Style,
            HighPriority,
            ShowsBadge,
            ShowLights,
            Vibrates,
            (int)Privacy,
            VibrationPattern?.Select(step => (long)step).ToArray()
        );
}
