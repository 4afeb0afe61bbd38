using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmora.Platform;

/// <summary>What a phone would offer the game. There is one for each world.</summary>
public sealed class Device
{
    /// <summary>The platform that per-platform values are chosen for.</summary>
    public const DevicePlatform Platform = DevicePlatform.Android;

    /// <summary>The screen's dots per inch: that of a phone with the game's 1080 by 1920 pixels.</summary>
    public const float ScreenDpi = 420;

    private DeviceOptions options = new();

    /// <summary>The device of the running world. Until it is started it reaches nothing outside the process.</summary>
    public static Device Current => World.Local<Device>();

    /// <summary>The game's name, identifier and version.</summary>
    public AppInfo App => options.App;

    /// <summary>The operating system.</summary>
    public IDeviceHost Host => options.Host;

    /// <inheritdoc cref="DeviceOptions.BuiltInBackend" />
    public BackendAddress? BuiltInBackend => options.BuiltInBackend;

    /// <summary>The folder for everything that the game keeps; none in a world that lives in memory.</summary>
    public string? DataDirectory => World.Current.Options.DataDirectory;

    /// <summary>Whether there is a network, and of which kind.</summary>
    public Reachability Reachability => Host.Reachability;

    /// <summary>The kind of machine.</summary>
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>The operating system's name.</summary>
    public string OsName =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    /// <summary>The operating system's version.</summary>
    public string OsVersion => Environment.OSVersion.Version.ToString();

    /// <summary>The player's language, such as "en_GB".</summary>
    public string Language => CultureInfo.CurrentUICulture.Name is [_, ..] name ? name.Replace('-', '_') : "en";

    /// <summary>A random id of this installation.</summary>
    public string InstallationId => SavedId("Device.InstallationId");

    /// <summary>Another random id of this installation, for advertisers.</summary>
    public string AdvertisingId => SavedId("Device.AdvertisingId");

    /// <summary>Questions and notices that lie over everything else.</summary>
    public Dialogs Dialogs => World.Local<Dialogs>();

    /// <summary>Opens web pages.</summary>
    public WebBrowser Browser => World.Local<WebBrowser>();

    /// <summary>The links with which the game is opened.</summary>
    public DeepLinks Links => World.Local<DeepLinks>();

    /// <summary>Reminders that come while the game is out of sight.</summary>
    public ReminderScheduler Reminders => World.Local<ReminderScheduler>();

    /// <summary>Connects the running world's device to the machine. Call it before the first scene is loaded.</summary>
    public static Device Start(DeviceOptions options)
    {
        var device = Current;
        device.options = options;
        device.Links.LaunchAddress = options.LaunchLink;
        return device;
    }

    private static string SavedId(string key)
    {
        if (World.Saved.GetString(key) is [_, ..] known)
            return known;
        string id = Guid.NewGuid().ToString();
        World.Saved.Set(key, id);
        return id;
    }
}
