/*
 * Builds the server's shared parts around one folder and one clock, and holds them for the
 * endpoints.
 */
namespace Velmora.Server;

/// <summary>Everything that one running server knows.</summary>
internal sealed class Backend : IDisposable
{
    public const string ClientId = "velmora";

    public Backend(string folder, string clientSecret, TimeProvider clock, Action<string> warn)
    {
        (ClientSecret, Clock, Warn) = (clientSecret, clock, warn);
        // Creates the folder if it is missing, so it must come before the database file is opened
        // there.
        Content = new ContentFolder(folder);
        Database = new Database(Path.Combine(folder, "server.db"));
        Tokens = new Tokens(Database, clock);
        Players = new Players(Database, clock);
    }

    public string ClientSecret { get; }
    public TimeProvider Clock { get; }

    /// <summary>Tells whoever runs the server of something that went wrong.</summary>
    public Action<string> Warn { get; }
    public ContentFolder Content { get; }
    public Database Database { get; }
    public Tokens Tokens { get; }
    public Players Players { get; }

    /// <summary>
    /// Tokens and Players work on this same database, so neither may be used afterwards.
    /// </summary>
    public void Dispose() => Database.Dispose();
}
