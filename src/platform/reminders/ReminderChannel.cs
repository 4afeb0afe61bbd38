namespace Velmora.Platform;

/// <summary>A kind of reminder, and how loudly it may announce itself.</summary>
public sealed record ReminderChannel(
    string Id,
    string Name,
    string Description,
    int Importance,
    bool CanBypassQuietHours,
    bool ShowsBadge,
    bool ShowsLights,
    bool Vibrates,
    int LockScreenVisibility,
    long[]? VibrationPattern
);
