using System.Text.Json.Serialization;

namespace KivoGames.Framework;

/// <summary>An analytics event for the start of a level.</summary>
public readonly record struct ReachLevelEvent(
    [property: JsonPropertyName("levelIndex")] int LevelIndex,
    [property: JsonPropertyName("eventId")] KivoPlatformSpecificString? EventId
);

/// <summary>An analytics event for a day after the first start, which is day 0.</summary>
public readonly record struct ReachDayEvent(
    [property: JsonPropertyName("dayIndex")] int DayIndex,
    [property: JsonPropertyName("eventId")] KivoPlatformSpecificString? EventId
);
