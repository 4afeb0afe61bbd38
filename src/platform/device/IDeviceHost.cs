namespace Velmora.Platform;

/// <summary>The few things that the game asks of the operating system.</summary>
public interface IDeviceHost
{
    /// <summary>Whether there is a network, and of which kind.</summary>
    Reachability Reachability { get; }

    /// <summary>Shows a web page in the system's browser.</summary>
    void OpenInBrowser(WebAddress address);

    /// <summary>Shows a notice outside the game's window. Any thread may call it.</summary>
    void Notify(string title, string body);
}
