namespace Velmora.Platform;

/// <summary>Opens web pages in the system's browser. Anything but an http or https address is refused.</summary>
public sealed class WebBrowser
{
    /// <summary>Opens a page and says whether the address was taken.</summary>
    public bool Open(string? url)
    {
        if (WebAddress.Parse(url) is not { } address)
        {
            // The address itself may hold a token.
            Log.Warning("Only http and https addresses are opened.");
            return false;
        }
        Device.Current.Host.OpenInBrowser(address);
        return true;
    }

    /// <summary>Opens a page and holds the game under a card until the player closes it.</summary>
    /// <param name="url">The page.</param>
    /// <param name="title">The card's heading; the game's name if none is given.</param>
    /// <param name="onShown">Called when the card appears.</param>
    /// <param name="onHidden">Called when the player closes the card.</param>
    public bool OpenInApp(string? url, string? title = null, Action? onShown = null, Action? onHidden = null)
    {
        if (!Open(url))
            return false;
        var device = Device.Current;
        string message = $"A page of {new Uri(url!).Host} is open in your browser. Come back when you are done.";
        device.Dialogs.Show(
            new(title ?? device.App.ProductName, message, new DialogButton("Close", onHidden))
            {
                Emblem = DialogEmblem.Globe,
            }
        );
        onShown?.Invoke();
        return true;
    }
}
