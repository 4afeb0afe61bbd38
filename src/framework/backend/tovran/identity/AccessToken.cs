namespace Tovran;

/// <summary>What proves to the backend who is asking.</summary>
public sealed class AccessToken(string? token, long expiryTime)
{
    /// <summary>Milliseconds since 1970.</summary>
    public long ExpiryTime => expiryTime;

    /// <summary>Null before the first login.</summary>
    public string? GetToken() => token;
}
