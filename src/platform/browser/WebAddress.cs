namespace Velmora.Platform;

/// <summary>An absolute http or https address: the only kind that the game ever opens.</summary>
public sealed class WebAddress
{
    private WebAddress(Uri uri) => Uri = uri;

    /// <summary>The address.</summary>
    public Uri Uri { get; }

    /// <summary>The address in a text, or none if it is of any other kind.</summary>
    public static WebAddress? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? new(uri) : null;
}
