namespace Velmora.Platform;

/// <summary>A notice for the player at a time to come.</summary>
public record struct Reminder
{
    /// <summary>The heading.</summary>
    public string? Title { get; set; }

    /// <summary>The text.</summary>
    public string? Text { get; set; }

    /// <summary>The name of the icon in a status bar.</summary>
    public string? SmallIcon { get; set; }

    /// <summary>The name of the icon beside the text.</summary>
    public string? LargeIcon { get; set; }

    /// <summary>A text that the game gets back with the reminder.</summary>
    public string? Data { get; set; }

    /// <summary>Whether a tap takes it away.</summary>
    public bool ShouldAutoCancel { get; set; }

    /// <summary>The number on the game's icon, or -1 for none.</summary>
    public int Number { get; set; }

    /// <summary>When it is due, in the player's time zone.</summary>
    public DateTime FireTime { get; set; }
}

/// <summary>A reminder with the id and the channel that it was scheduled under.</summary>
public sealed record ScheduledReminder(int Id, string? Channel, Reminder Reminder);
