namespace KivoGames.Meta;

/// <summary>The interface that stands in the salon itself.</summary>
public sealed class MetaWorldUIHandler : Component
{
    public required MetaAreaEarningsWorldPanel EarningsWorldPanel { get; init; }

    public void Init() => EarningsWorldPanel.Init();
}
