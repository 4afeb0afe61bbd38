namespace Velmora.Platform;

/// <summary>Where a backend listens, and what it wants to hear before it lets a game in.</summary>
public sealed class BackendAddress(string url, string clientId, string clientSecret)
{
    /// <summary>The origin.</summary>
    public string Url => url;

    /// <summary>The game's name on that backend.</summary>
    public string ClientId => clientId;

    /// <summary>The game's password there.</summary>
    public string ClientSecret => clientSecret;
}
