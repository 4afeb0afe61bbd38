using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Tovran;
using Velmora.Platform;
using Velmora.Server;

namespace KivoGames.Framework.Tests.Backend;

/// <summary>The backend services of one device, and the real server on loopback.</summary>
public abstract class BackendTest : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> logged = [];
    private ServiceContainer services = null!;

    protected BackendTest()
    {
        StartServer();
        Start();
    }

    private protected TestWorld Game { get; private set; } = null!;
    private protected BuiltInServer Server { get; private set; } = null!;
    private protected Relay Network { get; private set; } = null!;
    protected FakeTimeProvider ServerClock { get; } = new(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));
    protected DetachedHost Host { get; } = new();
    protected string DataFolder => Game.World.Options.DataDirectory!;

    /// <summary>Every line of every run so far, whatever its level.</summary>
    protected IReadOnlyList<string> Logged => [.. logged, .. Game.Entries.Select(entry => entry.Message)];

    protected static Dialogs Dialogs => Device.Current.Dialogs;
    protected TovranSessionService Sessions => Get<TovranSessionService>();
    protected Session Session => Sessions.Session!;
    protected string Account => Sessions.GetTovranAccountId()!;

    public void Dispose()
    {
        Quit();
        Network.Dispose();
        Server.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Get<T>() => services.Resolve<T>();

    /// <summary>Quits the game and starts it again, perhaps as another version or on another device.</summary>
    protected void Restart(KivoFrameworkSettings? settings = null, string version = "1.0.0", string device = "device")
    {
        Quit();
        Start(settings, version, device);
    }

    /// <summary>Starts the server again on another port. The game hears of that at its next start.</summary>
    protected void RestartServer(bool wipe = false)
    {
        Network.Dispose();
        Server.Dispose();
        if (wipe)
            Directory.Delete(folder["server"], recursive: true);
        StartServer();
    }

    /// <summary>Runs the first login attempt, however it ends.</summary>
    protected void LogIn()
    {
        var attempt = Sessions.Init();
        Sessions.StartLogin();
        Game.Await(attempt);
    }

    protected void Publish(string file, string text) => File.WriteAllText(ServerFile(file), text);

    protected string ServerFile(string file) => folder["server/" + file];

    /// <summary>The first column of a query on the server's database.</summary>
    protected List<string> Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={ServerFile("server.db")};Pooling=false");
        connection.Open();
        using var rows = new SqliteCommand(sql, connection).ExecuteReader();
        return [.. rows.Cast<System.Data.IDataRecord>().Select(row => row.GetString(0))];
    }

    /// <summary>Loads a page as a browser would, or posts one field of its form.</summary>
    protected static string Browse(Uri page, string? field = null, string value = "") =>
        Task.Run(async () =>
        {
            using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            using var form = new FormUrlEncodedContent([new(field, value)]);
            using var reply = await (field is null ? browser.GetAsync(page) : browser.PostAsync(page, form));
            return await reply.Content.ReadAsStringAsync();
        }).Result;

    /// <summary>Ticks until an operation has called back, and gives what it said.</summary>
    protected T Answer<T>(Action<Action<T>> operation)
    {
        var answer = new TaskCompletionSource<T>();
        operation(answer.SetResult);
        return Game.Await(answer.Task);
    }

    private void StartServer()
    {
        Server = BuiltInServer.TryStart(folder["server"], ServerClock, Log.Warning)!;
        Network = new Relay(Server.Url);
    }

    private void Start(KivoFrameworkSettings? settings = null, string version = "1.0.0", string device = "device")
    {
        Game = new TestWorld(new() { DataDirectory = folder[device] });
        KivoLog.OnLog += (_, line) => logged.Add(line);
        Device.Start(
            new()
            {
                Host = Host,
                App = new() { Version = version },
                BuiltInBackend = new(Network.Url, Server.ClientId, Server.ClientSecret),
            }
        );
        services = new ServiceContainer();
        services.Instance(settings ?? new KivoFrameworkSettings());
        services.PerRequest<ExpBackoff>();
        services.Install(new KivoTovranInstaller());
        Game.World.Ticked += services.Tick;
        Get<TovranHandler>().Init();
    }

    private void Quit()
    {
        services.Dispose();
        logged.AddRange(Game.Entries.Select(entry => entry.Message));
        Game.Dispose();
    }
}
