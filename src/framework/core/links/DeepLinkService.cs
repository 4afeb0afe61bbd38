namespace KivoGames.Framework;

/// <summary>Parses the links with which the game is opened, keeps the last one and reports each to analytics.</summary>
public sealed class DeepLinkService : IDisposable
{
    private const string TAG = "DeepLink";

    private readonly DeepLinks links = Device.Current.Links;

    public string? ActiveDeeplinkURL { get; private set; }
    public DeepLinkData? ActiveDeepLinkData { get; private set; }
    public Action<DeepLinkData>? DeepLinkAction { get; set; }

    /// <summary>The pairs of a query. Of names that differ only in case the first counts.</summary>
    public static Dictionary<string, string> ParseQuery(string query) =>
        query
            .TrimStart('?')
            .Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(piece => piece.Split('='))
            .Where(pair => pair.Length == 2)
            .DistinctBy(pair => pair[0], StringComparer.OrdinalIgnoreCase)
            .ToDictionary(pair => pair[0], pair => Uri.UnescapeDataString(pair[1]));

    public void Init()
    {
        links.Activated += OnDeepLinkActivated;
        if (string.IsNullOrEmpty(links.LaunchAddress))
            ActiveDeeplinkURL = "[none]";
        else
            OnDeepLinkActivated(links.LaunchAddress);
        KivoLog.Log(TAG, "Initialize");
    }

    public void Dispose() => links.Activated -= OnDeepLinkActivated;

    public void OnDeepLinkActivated(string url)
    {
        if (!TryParseUrl(url, out var data))
        {
            KivoLog.Log(TAG, "Fail: " + url);
            return;
        }
        ActiveDeepLinkData = data;
        ActiveDeeplinkURL = data.Uri!.AbsoluteUri;
        DeepLinkAction?.Invoke(data);
        KivoFramework.TrackEvent("deep_link_activate", new() { ["dl_url"] = url });
        KivoLog.Log(TAG, "Success: " + url);
    }

    public bool TryParseUrl(string? url, out DeepLinkData data)
    {
        data = new DeepLinkData();
        // A bare path parses as a file address, so the scheme must really have been written.
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var uri)
            || !url.TrimStart().StartsWith(uri.Scheme + ":", StringComparison.OrdinalIgnoreCase)
        )
        {
            KivoLog.Log(TAG, "Failed to parse url: " + url);
            return false;
        }
        data.Uri = uri;
        foreach (var (name, value) in ParseQuery(uri.Query))
            data.AddParam(name, value, overrideExisting: false);
        KivoLog.Log(TAG, data.ToString());
        return true;
    }
}
