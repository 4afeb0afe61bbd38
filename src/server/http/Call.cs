using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.AspNetCore.WebUtilities;

namespace Velmora.Server;

/// <summary>One request, read to its end, and the server that it came to.</summary>
internal sealed class Call(Backend backend, HttpContext context, byte[] body)
{
    private const int MaxNameLength = 256;

    /// <summary>The reply to a request that only changes something.</summary>
    public static object Done { get; } = new { Ok = true };

    public Backend Backend => backend;
    public Database Database => backend.Database;
    public ContentFolder Content => backend.Content;
    public DateTimeOffset Now { get; } = backend.Clock.GetUtcNow();
    public IHeaderDictionary ReplyHeaders => context.Response.Headers;

    /// <summary>The player in the address. <see cref="Router.ForPlayer"/> has checked that the token is theirs.</summary>
    public string Player => Route("player");

    /// <summary>Refuses a key, an id or a name that is missing or overlong.</summary>
    public static string Name(string? text, string what) =>
        text is { Length: > 0 and <= MaxNameLength }
            ? text
            : throw Refusal.Malformed($"The {what} must have 1 to {MaxNameLength} characters.");

    public string Route(string name) => (string)context.GetRouteValue(name)!;

    public string Query(string name) => context.Request.Query[name].ToString();

    public string Header(string name) => context.Request.Headers[name].ToString();

    public string Form(string name) =>
        QueryHelpers.ParseQuery(Encoding.UTF8.GetString(body)).GetValueOrDefault(name).ToString();

    public T Body<T>()
        where T : class
    {
        try
        {
            return (Utf8.IsValid(body) ? JsonSerializer.Deserialize<T>(body, Json.Options) : null)
                ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            throw Refusal.Malformed($"The body cannot be read at {exception.Path ?? "$"}.");
        }
    }
}
