using System.Net;
using System.Net.Sockets;

namespace Velmora.Server;

/// <summary>
/// The server inside another program, on a free loopback port. The port is bound at once and the rest starts in the
/// background: early requests wait in the port's queue, and are refused if the start fails.
/// </summary>
public sealed class BuiltInServer : IDisposable
{
    private readonly Socket port = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task starting;
    private Backend? backend;
    private WebApplication? app;

    private BuiltInServer(string folder, string clientSecret, TimeProvider clock, Action<string> warn)
    {
        port.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        port.Listen();
        Url = $"http://{port.LocalEndPoint}";
        ClientSecret = clientSecret;
        starting = Task.Run(() => Start(folder, clock, warn));
    }

    public string Url { get; }
    public string ClientId => Backend.ClientId;
    public string ClientSecret { get; }

    /// <summary>Starts a server on a folder, or says why not and returns null.</summary>
    /// <param name="folder">Where its database and content are, or will be.</param>
    /// <param name="clock">The clock of tokens, bans, schedules and erasures.</param>
    /// <param name="warn">Hears of failures, on any thread.</param>
    public static BuiltInServer? TryStart(string folder, TimeProvider clock, Action<string> warn)
    {
        try
        {
            return new BuiltInServer(folder, Server.ClientSecret.ReadOrCreate(folder), clock, warn);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SocketException)
        {
            warn(CannotStart(exception));
            return null;
        }
    }

    /// <summary>Stops at once. A request under way is cut off, and its changes are made whole or not at all.</summary>
    public void Dispose() => Task.Run(Stop).Wait();

    private static string CannotStart(Exception exception) => "The built-in server cannot start. " + exception.Message;

    private async Task Start(string folder, TimeProvider clock, Action<string> warn)
    {
        // Both halves are mostly the loading of code, so they run side by side.
        var opening = Task.Run(() => backend = new Backend(folder, ClientSecret, clock, warn));
        var building = Task.Run(() => app = Build());
        try
        {
            await Task.WhenAll(opening, building);
            Routes.Map(app!, backend!);
            await app!.StartAsync();
        }
        catch (Exception exception)
        {
            warn(CannotStart(exception));
            port.Dispose();
        }
    }

    private WebApplication Build()
    {
        var builder = WebApplication.CreateEmptyBuilder(
            new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory }
        );
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder
            .WebHost.UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => port)
            .ConfigureKestrel(kestrel => kestrel.Listen(port.LocalEndPoint!));
        return builder.Build();
    }

    private async Task Stop()
    {
        await starting;
        if (Interlocked.Exchange(ref app, null) is { } running)
            await running.DisposeAsync();
        backend?.Dispose();
        port.Dispose();
    }

    /// <summary>Leaves the process's signals to the program that the server runs in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
