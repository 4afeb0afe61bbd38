namespace KivoGames.Meta;

/// <summary>Holds the areas' floating labels, so that they can be disarmed together.</summary>
public sealed class MetaAreaEarningsWorldPanel : Component
{
    private CanvasGroup? canvasGroup;

    public IReadOnlyList<MetaAreaEarningsHandlerWorldUI> earningsHandlerWorldUIs { get; private set; } = [];

    public void Init()
    {
        earningsHandlerWorldUIs = Object.FindAllBelow<MetaAreaEarningsHandlerWorldUI>();
        canvasGroup = Object.Get<CanvasGroup>();
    }

    public void SetBlocksRaycasts(bool blocksRaycasts) => canvasGroup?.BlocksPointer = blocksRaycasts;
}
