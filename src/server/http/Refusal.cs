namespace Velmora.Server;

/// <summary>Ends a request with a failing status, and undoes what it had changed.</summary>
internal sealed class Refusal(int status, string reasonCode, string message, long? bannedUntil = null)
    : Exception(message)
{
    public int Status => status;

    public object Body =>
        new
        {
            reasonCode,
            Message,
            bannedUntil,
        };

    public static Refusal Malformed(string message) => new(400, "malformed", message);

    public static Refusal NotFound(string what) => new(404, "not_found", $"There is no such {what}.");
}
