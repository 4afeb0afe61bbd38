namespace Tovran;

/// <summary>Which backend a session talks to, and who it says is calling.</summary>
public sealed class IdentitySessionParameters
{
    public required string ServerUrl { get; init; }
    public required string ClientId { get; init; }
    public string ClientVersion { get; init; } = "";
    public required string ClientSecret { get; init; }
    public string Locale { get; init; } = "";
    public string DistributionChannel { get; init; } = "";
    public string Definition { get; init; } = "";
    public string BuildId { get; init; } = "";

    /// <summary>What the login is filed under, for a server whose address changes. By default, its address.</summary>
    public string? ServerName { get; init; }
}
