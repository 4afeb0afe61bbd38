/*
 * Holds the SQLite connection and its tables, and turns interpolated strings into commands with
 * parameters. Transact takes the lock, opens a transaction, runs the work and commits. Execute and
 * Query take no lock of their own, so they count on running inside that work. Both go through
 * Prepare, which alone decides how a value is stored.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Velmora.Server;

/// <summary>The server's one connection. Requests take turns on it, each in a transaction.</summary>
internal sealed class Database : IDisposable
{
    // Times are milliseconds since 1970.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA secure_delete = ON;
        BEGIN;
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY, customer TEXT, accepted_terms INTEGER, erase_at INTEGER,
            is_erased INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS pending_erasures ON players (erase_at) WHERE erase_at IS NOT NULL;
        CREATE TABLE IF NOT EXISTS tokens (
            hash BLOB PRIMARY KEY, kind INTEGER NOT NULL, player TEXT NOT NULL, subject TEXT NOT NULL,
            expires_at INTEGER);
        CREATE INDEX IF NOT EXISTS expiring_tokens ON tokens (expires_at);
        CREATE TABLE IF NOT EXISTS stored_values (
            player TEXT, scope INTEGER, key TEXT, value TEXT NOT NULL, is_compressed INTEGER NOT NULL,
            version TEXT NOT NULL, PRIMARY KEY (player, scope, key));
        CREATE TABLE IF NOT EXISTS message_marks (
            player TEXT, feed TEXT, message TEXT, mark TEXT, at INTEGER NOT NULL, detail TEXT NOT NULL,
            PRIMARY KEY (player, feed, message, mark));
        CREATE TABLE IF NOT EXISTS events (
            player TEXT NOT NULL, id TEXT NOT NULL, name TEXT NOT NULL, at INTEGER NOT NULL, parameters TEXT NOT NULL,
            is_post_install INTEGER NOT NULL, UNIQUE (player, id));
        COMMIT;
        """;

    private readonly SqliteConnection connection;
    private readonly Lock turn = new();

    public Database(string path)
    {
        // With pooling on, disposing would hand the open file back to a pool instead of closing
        // it.
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        try
        {
            connection.Open();
            using var command = new SqliteCommand(Schema, connection);
            command.ExecuteNonQuery();
        }
        catch
        {
            // A constructor that throws leaves its caller nothing to dispose, so the connection is
            // released here.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Keeps all that the work changes or, if it throws, none of it.</summary>
    public T Transact<T>(Func<T> work)
    {
        // The lock lets its own thread in again, but a nested Transact still throws, since the
        // connection cannot have two transactions open.
        lock (turn)
        {
            // If the work throws, Commit is skipped and disposing the transaction rolls it back.
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement and counts the rows that it changed. Interpolated values go in as parameters.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        // An INSERT OR IGNORE that meets an existing key counts as 0.
        return command.ExecuteNonQuery();
    }

    /// <summary>Runs a query. Interpolated values go in as parameters.</summary>
    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        // The rows are read out in full, because the reader and command are gone once this
        // returns.
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        // Waits for a running transaction to end before closing.
        lock (turn)
            connection.Dispose();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        object[] names = new object[sql.ArgumentCount];
        for (int i = 0; i < names.Length; i++)
        {
            // Times become milliseconds to suit the INTEGER columns and their comparisons. Null
            // becomes DBNull, so a token issued with no lifetime gets a NULL expires_at.
            object? value = sql.GetArgument(i);
            names[i] = command
                .Parameters.AddWithValue(
                    $"@p{i}",
                    value is DateTimeOffset time ? time.ToUnixTimeMilliseconds() : value ?? DBNull.Value
                )
                .ParameterName;
        }
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
