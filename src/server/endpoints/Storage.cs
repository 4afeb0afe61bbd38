/*
 * Keeps texts in one table by player, scope and key, and guards each unforced write by version.
 * Read gathers one key for several accounts, while Write deletes the old row and inserts a new one
 * under a random version, which the client names in its next write. The router runs the handler in
 * a transaction, so a refusal after the delete brings the old row back.
 */
namespace Velmora.Server;

/// <summary>Texts by key. Any player may read them; only their owner writes.</summary>
internal static class Storage
{
    private const int MaxAccountsPerRead = 100;
    private const int MaxKeysPerPlayer = 1000;

    public static object Read(Call call)
    {
        var (scope, key, accountIds) = call.Body<ReadRequest>();
        Check(scope, key);
        if (accountIds.Length > MaxAccountsPerRead)
            throw Refusal.Malformed($"At most {MaxAccountsPerRead} accounts can be read at once.");

        Dictionary<string, object> values = [];
        foreach (string account in accountIds)
        {
            // An account without the value is left out of the reply, not listed as null. One that
            // is named twice still gets a single entry.
            if (Find(call, Call.Name(account, "account id"), scope, key) is { } stored)
                values[account] = new { stored.Value, stored.IsCompressed };
        }
        return values;
    }

    /// <summary>Unless it is forced, a write must name the version that it replaces. An empty value deletes.</summary>
    public static object Write(Call call)
    {
        var (scope, key, value, isCompressed, version, force) = call.Body<WriteRequest>();
        Check(scope, key);
        if (isCompressed && value.Length > 0 && !IsGzipInBase64(value))
            throw Refusal.Malformed("A compressed value must be gzip data in Base64.");
        // With no row stored, the fallback equals the request's default version, so a first write
        // may leave the version out. A write that still names the version of a deleted value gets
        // 409.
        if (!force && version != (Find(call, call.Player, scope, key)?.Version ?? ""))
            throw new Refusal(409, "conflict", "The value has changed since this device wrote it.");

        call.Database.Execute(
            $"DELETE FROM stored_values WHERE player = {call.Player} AND scope = {scope} AND key = {key}"
        );
        if (value.Length == 0)
            return new { Version = "" };
        // The count comes after the delete, so replacing one of 1000 keys finds 999 and passes,
        // while adding another key finds 1000 and is refused. Deletions have already returned, so
        // they work at the limit too.
        if (
            call.Database.Query(
                $"SELECT count(*) FROM stored_values WHERE player = {call.Player}",
                row => row.GetInt32(0)
            )[0] >= MaxKeysPerPlayer
        )
            throw new Refusal(413, "too_many_keys", $"A player can store at most {MaxKeysPerPlayer} keys.");

        string newVersion = Guid.NewGuid().ToString("N");
        call.Database.Execute(
            $"INSERT INTO stored_values VALUES ({call.Player}, {scope}, {key}, {value}, {isCompressed}, {newVersion})"
        );
        return new { Version = newVersion };
    }

    private static void Check(int scope, string key)
    {
        Call.Name(key, "key");
        if (scope is not (0 or 1))
            throw Refusal.Malformed("The scope must be 0 or 1.");
    }

    /// <summary>Readers unpack what is marked compressed, so anything else would break every reader of it.</summary>
    private static bool IsGzipInBase64(string value)
    {
        // Four Base64 characters hold at most three bytes, so 8 characters need room for 6. The
        // router's body limit of 1 MiB keeps the product far below the range of an int.
        var bytes = new byte[value.Length * 3 / 4];
        return Convert.TryFromBase64String(value, bytes, out int length)
            && length >= GzipMagic.Length
            && bytes.AsSpan(0, GzipMagic.Length).SequenceEqual(GzipMagic);
    }

    private static ReadOnlySpan<byte> GzipMagic => [0x1f, 0x8b];

    /// <summary>
    /// Gives null when there is no row. More than one would throw, so Write must go on deleting
    /// before it inserts.
    /// </summary>
    private static Stored? Find(Call call, string player, int scope, string key) =>
        call
            .Database.Query(
                $"SELECT value, is_compressed, version FROM stored_values WHERE player = {player} AND scope = {scope} AND key = {key}",
                row => new Stored(row.GetString(0), row.GetBoolean(1), row.GetString(2))
            )
            .SingleOrDefault();

    private sealed record Stored(string Value, bool IsCompressed, string Version);

    private sealed record ReadRequest(int Scope, string Key, string[] AccountIds);

    private sealed record WriteRequest(
        int Scope,
        string Key,
        string Value,
        bool IsCompressed = false,
        string Version = "",
        bool Force = false
    );
}
