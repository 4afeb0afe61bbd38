using Velmora.Platform;

namespace Velmora.Desktop;

/// <summary>The whole game put together, the same for a player, the playtest tool and the tests. It needs no window.</summary>
public sealed class GameHost : IDisposable
{
    /// <summary>Starts an empty world on a device.</summary>
    public GameHost(WorldOptions world, DeviceOptions device)
    {
        World = new World(world);
        Device.Start(device);
    }

    public World World { get; }

    /// <summary>Asks for the game's first scene.</summary>
    public void Boot() { }

    public void Dispose() => World.Dispose();
}
