namespace Velmora.Server;

/// <summary>A player's account, with the version of the terms that they accepted and the time of a pending erasure.</summary>
internal sealed record Account(string Id, string CustomerId, int? AcceptedTerms, DateTimeOffset? EraseAt);

/// <summary>The accounts, from their making to their erasure.</summary>
internal sealed class Players(Database database, TimeProvider clock)
{
    public static readonly TimeSpan ErasureDelay = TimeSpan.FromDays(14);

    public Account Create()
    {
        var account = new Account(Guid.NewGuid().ToString(), Guid.NewGuid().ToString(), null, null);
        database.Execute($"INSERT INTO players (id, customer) VALUES ({account.Id}, {account.CustomerId})");
        return account;
    }

    /// <summary>The account behind a token. Refuses if it has been erased.</summary>
    public Account Get(string id) =>
        database
            .Query(
                $"SELECT customer, accepted_terms, erase_at FROM players WHERE id = {id} AND NOT is_erased",
                row => new Account(
                    id,
                    row.GetString(0),
                    row.IsDBNull(1) ? null : row.GetInt32(1),
                    row.IsDBNull(2) ? null : DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(2))
                )
            )
            .SingleOrDefault()
        ?? throw new Refusal(410, "player_erased", "This player's data has been erased.");

    public void AcceptTerms(string id, int version) =>
        database.Execute($"UPDATE players SET accepted_terms = {version} WHERE id = {id}");

    public void ScheduleErasure(string id) =>
        database.Execute(
            $"UPDATE players SET erase_at = {clock.GetUtcNow() + ErasureDelay} WHERE id = {id} AND erase_at IS NULL"
        );

    public void CancelErasure(string id) => database.Execute($"UPDATE players SET erase_at = NULL WHERE id = {id}");

    /// <summary>Erases and counts them. An id and its tokens stay, so that a returning device can be told.</summary>
    public int EraseThoseDue()
    {
        var due = database.Query(
            $"SELECT id FROM players WHERE erase_at <= {clock.GetUtcNow()}",
            row => row.GetString(0)
        );
        foreach (string id in due)
        {
            database.Execute(
                $"""
                DELETE FROM stored_values WHERE player = {id};
                DELETE FROM message_marks WHERE player = {id};
                DELETE FROM events WHERE player = {id};
                UPDATE players SET is_erased = 1, customer = NULL, accepted_terms = NULL, erase_at = NULL WHERE id = {id}
                """
            );
        }
        return due.Count;
    }
}
