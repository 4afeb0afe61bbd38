using System.Diagnostics.CodeAnalysis;

namespace Tovran;

internal static class Addresses
{
    /// <summary>Whether a browser may be sent there.</summary>
    public static bool IsWeb(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Whether a token may travel there: plain HTTP never leaves this machine.</summary>
    public static bool IsSafeForRequests(string? url, [NotNullWhen(true)] out Uri? address) =>
        IsWeb(url, out address) && (address.Scheme == "https" || address.IsLoopback);

    /// <summary>Makes an address from the server absolute. Anything but a web address becomes empty.</summary>
    public static string Resolve(string serverUrl, string url) =>
        IsWeb(url.StartsWith('/') ? serverUrl + url : url, out var address) ? address.AbsoluteUri : "";

    public static string Query(IEnumerable<KeyValuePair<string, string>> arguments) =>
        "?"
        + string.Join(
            '&',
            arguments.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}")
        );
}
