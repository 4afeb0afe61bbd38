/*
 * Stores a batch of one player's events, then trims the table that all players share.
 */
using System.Text.Json;

namespace Velmora.Server;

/// <summary>Keeps the newest analytics events. One that arrives twice is kept once.</summary>
internal static class Analytics
{
    // The database may well be on a player's own disk.
    private const int MaxEventsKept = 50_000;

    public static object Record(Call call)
    {
        foreach (var entry in call.Body<Batch>().Events)
        {
            // This also refuses a null event and one that lacks parameters, whose ValueKind is
            // Undefined.
            if (entry is not { Parameters.ValueKind: JsonValueKind.Object })
                throw Refusal.Malformed("An event's parameters must be an object.");
            // A repeated event is passed over without an error, so a batch may be sent again.
            call.Database.Execute(
                $"""
                INSERT OR IGNORE INTO events VALUES ({call.Player}, {Call.Name(entry.Id, "event id")},
                    {Call.Name(
                    entry.Name,
                    "event name"
                )}, {entry.Time}, {entry.Parameters.GetRawText()}, {entry.IsPostInstall})
                """
            );
        }
        // Counts by rowid: with a highest of 50,003, rows 1 to 3 go. In an empty table max gives
        // null and nothing is deleted.
        call.Database.Execute($"DELETE FROM events WHERE rowid <= (SELECT max(rowid) FROM events) - {MaxEventsKept}");
        return Call.Done;
    }

    private sealed record Batch(Entry?[] Events);

    private sealed record Entry(
        string Id,
        string Name,
        DateTimeOffset Time,
        JsonElement Parameters,
        bool IsPostInstall = false
    );
}
