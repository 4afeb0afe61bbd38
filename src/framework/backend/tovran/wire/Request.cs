/*
 * Holds what one backend call needs and turns it into a message for HttpClient; a null token,
 * environment, range or body leaves its header or content out.
 */
using System.Net.Http.Headers;

namespace Tovran;

/// <summary>One HTTP request. Its body is sent as compact JSON.</summary>
internal sealed record Request(HttpMethod Method, string Url, object? Body = null)
{
    public string? AccessToken { get; init; }
    public string? AppEnv { get; init; }
    public RangeHeaderValue? Range { get; init; }

    /// <summary>
    /// Makes a new message on each call, because HttpClient refuses to send the same one twice.
    /// </summary>
    public HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(Method, Url) { Headers = { Range = Range } };
        if (AccessToken is not null)
            message.Headers.Add("Quarn-Access-Token", AccessToken);
        if (AppEnv is not null)
            message.Headers.Add("Quarn-App-Env", AppEnv);
        if (Body is not null)
            message.Content = new ByteArrayContent(Json.ToBytes(Body))
            {
                Headers = { ContentType = new("application/json") },
            };
        return message;
    }
}
