using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace KivoGames.Framework.Tests.Backend;

/// <summary>What can go wrong between a game and its server.</summary>
public enum Fault
{
    Down,
    Slow,
    Error500,
    Rubbish,
    Hotspot,
}

/// <summary>The network between the game and the real server. It passes requests on, notes them, and can spoil them.</summary>
internal sealed class Relay : IDisposable
{
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly WebApplication app;
    private Func<HttpContext, Task?>? interference;

    public Relay(string target)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(context => interference?.Invoke(context) ?? PassOn(context, target));
        Task.Run(() => app.StartAsync()).Wait();
    }

    public string Url => app.Urls.Single();

    /// <summary>The requests that reached the server.</summary>
    public ConcurrentQueue<(string Target, string Range, string Body)> Seen { get; } = [];

    /// <summary>Hands requests to a function, which returns null for those that it leaves alone.</summary>
    public void Interfere(Func<HttpContext, Task?>? with) => interference = with;

    public void Mend() => Interfere(null);

    /// <summary>Answers in the server's place where the path contains a text.</summary>
    public void Answer(string path, int status, string body) =>
        Interfere(context => context.Request.Path.Value!.Contains(path) ? Reply(context, status, body) : null);

    public void Break(Fault fault)
    {
        // Ticks must go on while a slow request hangs, or its time-out would never come.
        Outside.IsAwaited = fault != Fault.Slow;
        Interfere(context =>
            fault switch
            {
                Fault.Down => Task.Run(context.Abort),
                Fault.Slow => Task.Delay(Timeout.Infinite, context.RequestAborted),
                Fault.Error500 => Reply(context, 500, "Oops"),
                Fault.Rubbish => Reply(context, 200, "<html>Hello</html>"),
                _ => Reply(context, 302, "<html>Sign in to our network</html>"),
            }
        );
    }

    public static Task Reply(HttpContext context, int status, string body)
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    }

    public void Dispose()
    {
        Task.Run(() => app.DisposeAsync().AsTask()).Wait();
        client.Dispose();
    }

    private async Task PassOn(HttpContext context, string server)
    {
        string target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        string body = await new StreamReader(context.Request.Body).ReadToEndAsync();
        Seen.Enqueue((target, context.Request.Headers.Range.ToString(), body));

        using var request = new HttpRequestMessage(new(context.Request.Method), server + target)
        {
            Content = new StringContent(body),
        };
        foreach (var (name, value) in context.Request.Headers.Where(header => IsPassedOn(header.Key)))
            request.Headers.Add(name, value.ToString());
        using var reply = await client.SendAsync(request);
        context.Response.StatusCode = (int)reply.StatusCode;
        foreach (var (name, values) in reply.Headers.Where(header => IsPassedOn(header.Key)))
            context.Response.Headers[name] = values.First();
        await reply.Content.CopyToAsync(context.Response.Body);
    }

    private static bool IsPassedOn(string header) =>
        header == "Range" || header.StartsWith("Quarn-", StringComparison.Ordinal);
}
