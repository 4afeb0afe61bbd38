namespace Velmora.Platform;

/// <summary>What a device is given at boot.</summary>
public sealed record DeviceOptions
{
    /// <summary>The game's name, identifier and version.</summary>
    public AppInfo App { get; init; } = new();

    /// <summary>The operating system. A player's run takes a <see cref="DesktopHost"/>.</summary>
    public IDeviceHost Host { get; init; } = new DetachedHost();

    /// <summary>The link that the game was started with.</summary>
    public string? LaunchLink { get; init; }

    /// <summary>The backend that runs inside the game, for settings that name no other. With neither, it is offline.</summary>
    public BackendAddress? BuiltInBackend { get; init; }
}
