using System.Text.Json.Nodes;

namespace KivoGames.Framework;

/// <summary>A live-ops calendar. The members are named as they are on the wire.</summary>
public sealed class CalendarData
{
    public required string calendarId { get; init; }
    public string? calendarName { get; init; }
    public List<EventData> events { get; init; } = [];
}

public sealed class EventData
{
    public string? id { get; init; }
    public string? name { get; init; }
    public string? templateId { get; init; }

    /// <summary>Free-form, and kept as it came.</summary>
    public JsonNode? config { get; init; }
    public int startDateSec { get; init; }
    public int endDateSec { get; init; }
    public int templateVersion { get; init; }
    public string? templateTypeId { get; init; }
    public string? templateTypeName { get; init; }
}
