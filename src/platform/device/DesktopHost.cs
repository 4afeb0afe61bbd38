/*
 * Carries out the game's requests by starting the system's own helper programs, chosen by
 * operating system. They all go through Launch, which turns a program that cannot be started into
 * a warning, so callers never learn of it. On Windows, Notify does nothing.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Velmora.Platform;

/// <summary>The player's own machine. Other programs get their arguments one by one, never through a shell.</summary>
public sealed class DesktopHost : IDeviceHost
{
    // Listing the network's interfaces is slow, and the game may ask every tick.
    private const long NetworkCheckMilliseconds = 1000;

    /// <summary>
    /// Compared with Environment.TickCount64. It starts at zero, so the first read checks the
    /// network at once.
    /// </summary>
    private long nextNetworkCheck;
    private bool hasNetwork;

    /// <inheritdoc />
    public Reachability Reachability
    {
        get
        {
            if (Environment.TickCount64 >= nextNetworkCheck)
            {
                nextNetworkCheck = Environment.TickCount64 + NetworkCheckMilliseconds;
                hasNetwork = HasNetwork();
            }
            // Any working network counts as a local one; the carrier kind is never reported here.
            return hasNetwork ? Reachability.ReachableViaLocalAreaNetwork : Reachability.NotReachable;
        }
    }

    /// <inheritdoc />
    public void OpenInBrowser(WebAddress address)
    {
        string url = address.Uri.AbsoluteUri;
        if (OperatingSystem.IsWindows())
            Launch("rundll32.exe", "url.dll,FileProtocolHandler", url);
        else
            Launch(OperatingSystem.IsMacOS() ? "open" : "xdg-open", url);
    }

    /// <inheritdoc />
    public void Notify(string title, string body)
    {
        // The title and body arrive as the script's arguments, so quotes in them stay text and
        // cannot alter the script. The "--" keeps a title that starts with a dash from being read
        // as an option.
        const string Script = "on run a\ndisplay notification (item 2 of a) with title (item 1 of a)\nend run";
        if (OperatingSystem.IsMacOS())
            Launch("osascript", "-e", Script, "--", title, body);
        else if (OperatingSystem.IsLinux())
            Launch("notify-send", "--", title, body);
    }

    private static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    private static void Launch(string program, params IEnumerable<string> arguments)
    {
        try
        {
            // Dispose only releases the handle. The program runs on, and nobody waits for it or
            // sees its exit code.
            Process.Start(program, arguments).Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"This machine has no {program}.");
        }
    }
}
