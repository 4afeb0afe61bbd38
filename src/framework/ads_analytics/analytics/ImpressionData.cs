/*
 * Holds what is known of one ad showing, fixed once built; KivoAnalytics leaves MediationType null
 * in those it raises.
 */
namespace KivoGames.Framework;

/// <summary>One showing of an ad.</summary>
public sealed record ImpressionData
{
    public string? MediationType { get; init; }
    public string? ADType { get; init; }
    public double Revenue { get; init; }
    public string? NetworkName { get; init; }
    public string? Placement { get; init; }
    public Dictionary<string, object>? Extras { get; init; }
}
