namespace KivoGames.Framework;

/// <summary>A local notification.</summary>
public interface IGameNotification
{
    int? Id { get; set; }
    string? Title { get; set; }
    string? Body { get; set; }
    string? Subtitle { get; set; }
    string? Data { get; set; }

    /// <summary>The channel.</summary>
    string? Group { get; set; }
    int? BadgeNumber { get; set; }
    bool ShouldAutoCancel { get; set; }

    /// <summary>When it is due, in local time.</summary>
    DateTime? DeliveryTime { get; set; }

    /// <summary>For a queued notification, how long after the player leaves it is due.</summary>
    TimeSpan? AfterTime { get; set; }

    /// <summary>Whether it is taken back when the player returns.</summary>
    bool AutoClear { get; set; }

    /// <summary>A notification replaces the pending one with the same tag.</summary>
    string? Tag { get; set; }

    /// <summary>Whether it has been handed to the device.</summary>
    bool Scheduled { get; }
    string? SmallIcon { get; set; }
    string? LargeIcon { get; set; }
}
