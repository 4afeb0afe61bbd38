using KivoGames.Framework;
using Velmora.Platform;
using Velmora.Server;

namespace Velmora.Desktop;

/// <summary>The whole game put together, the same for a player, the playtest tool and the tests. It needs no window.</summary>
public sealed class GameHost : IDisposable
{
    private readonly BuiltInServer? server;

    /// <summary>Starts an empty world on a device, and the built-in server unless the settings name another.</summary>
    public GameHost(WorldOptions world, DeviceOptions device)
    {
        World = new World(world);
        if (world.DataDirectory is { } folder && !SettingsFile.NamesServer(folder))
            server = BuiltInServer.TryStart(Path.Combine(folder, "server"), world.Clock, Log.Warning);
        if (server is not null)
            device = device with { BuiltInBackend = new(server.Url, server.ClientId, server.ClientSecret) };
        Device.Start(device);
    }

    public World World { get; }

    /// <summary>Asks for the game's first scene.</summary>
    public void Boot() => KivoGames.VelmoraGame.Boot();

    public void Dispose()
    {
        World.Dispose();
        server?.Dispose();
    }
}
