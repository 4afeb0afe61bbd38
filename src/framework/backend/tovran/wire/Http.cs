namespace Tovran;

/// <summary>Sends requests off the game's thread. Each ends within <see cref="TimeoutSeconds"/>.</summary>
internal sealed class Http : IDisposable
{
    private const float TimeoutSeconds = 10;
    private const int MaxReplyBytes = 16 << 20;

    private readonly Lazy<HttpClient> local = new(() => NewClient(useProxy: false));
    private readonly Lazy<HttpClient> remote = new(() => NewClient(useProxy: true));

    /// <summary>Sends a request and reads its reply, both on another thread.</summary>
    /// <exception cref="BackendException">No reply came.</exception>
    public static Task<T> Send<T>(Request request, Func<Reply, T> read) => Send(request.Url, request.ToMessage, read);

    /// <inheritdoc cref="Send{T}(Request, Func{Reply, T})" />
    public static async Task<T> Send<T>(string url, Func<HttpRequestMessage> request, Func<Reply, T> read)
    {
        if (!Addresses.IsSafeForRequests(url, out var address))
            throw new BackendException("The server's address must be https, or http on this machine.");

        var http = World.Local<Http>();
        var client = address.IsLoopback ? http.local : http.remote;
        using var ended = new CancellationTokenSource();
        var cancellation = ended.Token;
        var exchange = Outside.Run(async _ => read(await Exchange(client.Value, request, cancellation)));

        // The client times out by the wall clock and this by the ticks: neither clock runs in every kind of world.
        var first = await Task.WhenAny(exchange, Tasks.When(Wait.RealSeconds(TimeoutSeconds), cancellation));
        ended.Cancel();
        return first == exchange ? await exchange : throw TimedOut();
    }

    /// <summary>Also ends the requests in flight.</summary>
    public void Dispose()
    {
        if (local.IsValueCreated)
            local.Value.Dispose();
        if (remote.IsValueCreated)
            remote.Value.Dispose();
    }

    // A redirect would carry the token to an address that nobody checked.
    private static HttpClient NewClient(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = useProxy,
                UseCookies = false,
                AllowAutoRedirect = false,
            }
        )
        {
            Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
            MaxResponseContentBufferSize = MaxReplyBytes,
        };

    private static BackendException TimedOut() => new("The request timed out.");

    private static async Task<Reply> Exchange(
        HttpClient client,
        Func<HttpRequestMessage> request,
        CancellationToken cancellation
    )
    {
        try
        {
            using var message = request();
            using var response = await client.SendAsync(message, cancellation);
            byte[] body = await response.Content.ReadAsByteArrayAsync(cancellation);
            return new Reply((int)response.StatusCode, body, response.Headers);
        }
        catch (OperationCanceledException)
        {
            throw TimedOut();
        }
        catch (Exception exception)
        {
            throw new BackendException(exception.Message);
        }
    }
}
