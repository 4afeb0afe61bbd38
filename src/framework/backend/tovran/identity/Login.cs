namespace Tovran;

/// <summary>The reply to a registration or a restore. Not a record, so that printing one shows no token.</summary>
internal sealed class Login
{
    public required string PlayerId { get; init; }
    public required string CustomerId { get; init; }
    public required string AccessToken { get; init; }
    public required string PrivacyToken { get; init; }
    public required int ExpiresInSec { get; init; }

    /// <summary>Comes with a registration only.</summary>
    public string? RefreshToken { get; init; }
    public bool IsMigrated { get; init; }
    public Dictionary<NetworkProvider, string> Networks { get; init; } = [];
    public Dictionary<string, string> Data { get; init; } = [];
}
