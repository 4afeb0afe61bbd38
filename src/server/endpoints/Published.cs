/*
 * Looks up the configuration, a calendar or a placement in the content folder, and refuses an
 * unknown calendar or placement with 404.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Velmora.Server;

/// <summary>Content that is the same for every player.</summary>
internal static class Published
{
    public static object Configuration(Call call)
    {
        byte[] configuration = call.Content.Configuration;
        call.ReplyHeaders["Quarn-Rules"] = Convert.ToBase64String(Json.ToBytes(call.Content.Rules));
        // The hash covers the very bytes that are sent. Parsing and writing them anew could change
        // them and break the match.
        call.ReplyHeaders["Quarn-Signature"] = Convert.ToHexStringLower(SHA256.HashData(configuration));
        return Results.Bytes(configuration, "application/json");
    }

    public static object Calendar(Call call)
    {
        // The result is not used, but a body that lacks the variables is refused with 400 here.
        call.Body<CalendarRequest>();
        // A missing parameter reads as empty text, which the pattern turns into the default
        // calendar.
        string calendarId = call.Query("defaultCalendarId") is [_, ..] asked ? asked : "default";
        var calendar = call.Content.Calendar(calendarId) ?? throw Refusal.NotFound("calendar");
        return new
        {
            calendarId,
            calendar.CalendarName,
            calendar.Events,
        };
    }

    public static object Placement(Call call) =>
        call.Content.Placements.GetValueOrDefault(call.Query("name")) ?? throw Refusal.NotFound("placement");

    private sealed record CalendarRequest(Dictionary<string, JsonElement> Variables);
}
