namespace KivoGames.Meta;

/// <summary>The upgrade view's panel. Of the areas' earnings rows it shows the one with the most money waiting.</summary>
public sealed class MetaUpgradePanel : BaseUIHandler
{
    private const float SlideSeconds = 0.2f;

    private Routine? rowChange;

    public MetaAreaEarningsHandlerUI? activeEarningsHandlerUI { get; private set; }

    /// <summary>The panel's own, which every screen has.</summary>
    private CanvasGroup canvasGroup => cg;

    private List<MetaAreaEarningsHandlerUI> earningsHandlerUIs =>
        field ??= Object.FindAllBelow<MetaAreaEarningsHandlerUI>(includeInactive: true);

    public void SetBlocksRaycasts(bool blocksRaycasts) => canvasGroup.BlocksPointer = blocksRaycasts;

    /// <summary>Brings in the row of the largest pool. A hidden panel does so when it next appears.</summary>
    public void ChangeEarningsHandlerUI(bool isInstant, float delay = 0)
    {
        rowChange?.Stop();
        if (Object.IsActiveInScene)
            rowChange = StartRoutine(ChangeRow(isInstant ? 0 : SlideSeconds, delay));
    }

    protected override void AppearStarted() => ChangeEarningsHandlerUI(isInstant: true);

    private IEnumerator<Wait> ChangeRow(float slideSeconds, float delay)
    {
        var richest = earningsHandlerUIs.MaxBy(row => row.earningsHandler?.MetaArea?.EarningsPool);
        yield return Wait.EndOfFrame;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (richest is null || richest == activeEarningsHandlerUI)
            yield break;
        activeEarningsHandlerUI = richest;
        earningsHandlerUIs.ForEach(row => row.Disappear(slideSeconds));
        // A delayed call, so that a later run which finds this row active cannot leave it out of sight.
        After(slideSeconds, () => activeEarningsHandlerUI.Appear(slideSeconds));
    }
}
