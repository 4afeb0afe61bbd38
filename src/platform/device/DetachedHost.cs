using System.Collections.Concurrent;

namespace Velmora.Platform;

/// <summary>A host for runs with nobody watching: it only keeps a list of what it was asked to show.</summary>
public sealed class DetachedHost : IDeviceHost
{
    /// <inheritdoc />
    public Reachability Reachability { get; set; } = Reachability.ReachableViaLocalAreaNetwork;

    /// <summary>The pages opened so far.</summary>
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>The notices shown so far.</summary>
    public ConcurrentQueue<(string Title, string Body)> Notices { get; } = [];

    /// <inheritdoc />
    public void OpenInBrowser(WebAddress address) => OpenedPages.Add(address.Uri);

    /// <inheritdoc />
    public void Notify(string title, string body) => Notices.Enqueue((title, body));
}
