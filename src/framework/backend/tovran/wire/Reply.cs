using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Tovran;

/// <summary>One HTTP reply, read to its end.</summary>
internal sealed record Reply(int Status, byte[] Body, HttpResponseHeaders Headers)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>The body as text, without the byte order mark that some editors leave in a file.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public string? Header(string name) => Headers.TryGetValues(name, out var values) ? values.First() : null;

    public Reply ThrowIfFailed()
    {
        if (IsSuccess)
            return this;
        var refusal = TryRead<Refusal>();
        throw new BackendException(refusal?.Message ?? $"The server answered {Status}.", Status, refusal);
    }

    public T Read<T>()
        where T : class => ThrowIfFailed().TryRead<T>() ?? throw new BackendException("The reply could not be read.");

    private T? TryRead<T>()
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Body, Json.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The reply to a request that only changes something.</summary>
internal sealed record Receipt(bool Ok);
