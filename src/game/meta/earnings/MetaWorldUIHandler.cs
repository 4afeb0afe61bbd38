namespace KivoGames.Meta;

/// <summary>The interface that stands in the salon itself.</summary>
public sealed class MetaWorldUIHandler : Component
{
    public required MetaAreaEarningsWorldPanel earningsWorldPanel { private get; init; }
    public MetaAreaEarningsWorldPanel EarningsWorldPanel => earningsWorldPanel;

    public void Init() => earningsWorldPanel.Init();
}
