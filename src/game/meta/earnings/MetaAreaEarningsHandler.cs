namespace KivoGames.Meta;

/// <summary>Fills one area's pool while the salon is open, and pays it out when one of its two labels is tapped.</summary>
public sealed class MetaAreaEarningsHandler : Component
{
    public required MetaAreaEarningsHandlerWorldUI EarningsHandlerWorldUI { get; init; }
    public required MetaAreaEarningsHandlerUI earningsHandlerUI { get; init; }
    public double IncomePerSecond { get; private set; }
    public MetaArea? MetaArea { get; private set; }

    /// <summary>Whether the pool has been promised to the player, and the camera is not back yet.</summary>
    public bool IsCollecting { get; private set; }

    private static CameraMovementHandler View => CameraMovementHandler.Instance;

    public void Init(MetaArea? metaArea)
    {
        if (metaArea is null)
        {
            Log.Error(MetaArea.Missing);
            return;
        }
        MetaArea = metaArea;
        EarningsHandlerWorldUI.Init(this);
        earningsHandlerUI.earningsHandler = this;
        if (UserDataManager.Instance.isNewUser && LoadingManager.Instance.isFreshRun)
            metaArea.RestartClocks();
        metaArea.Sync();
        Refresh();
    }

    public void Refresh()
    {
        IncomePerSecond = MetaArea?.GetIncomePerSecond() ?? 0;
        UpdateUI();
    }

    public void UpdateUI()
    {
        double pool = MetaArea?.EarningsPool ?? 0;
        EarningsHandlerWorldUI.UpdateIncomeText(IncomePerSecond, pool);
        earningsHandlerUI.UpdatePoolText(pool);
    }

    /// <summary>Collects the pool, unless the camera is showing something else.</summary>
    public void OnPoolCollect()
    {
        if (MetaArea is not null && !View.IsPerforming)
            View.Perform(CROnPoolCollect(MetaArea, MetaArea.EarningsPool));
    }

    protected override void OnUpdate()
    {
        if (MetaArea is null)
            return;
        EarningsHandlerWorldUI.UpdateProgressBar(MetaArea.CompleteRatio);
        if (MetaArea.ElapsedSeconds < 1 || !MetaArea.CanEarnCurrency)
            return;
        MetaArea.Sync();
        UpdateUI();
    }

    private IEnumerator<Wait> CROnPoolCollect(MetaArea area, double amountToAdd)
    {
        var screens = MetaManager.Instance.UIHandler;
        float zoom = View.zoomCurrent;
        SetCollecting(true);
        Interstitial.Request("button_metaarea_earnings_" + area.areaKey);

        yield return Wait.For(View.MoveWithEase(EarningsHandlerWorldUI.Object.Position));
        yield return View.Zoom(View.zoomMin);
        yield return Wait.Seconds(0.25f);

        var from = screens.canvas.WorldToCanvas(EarningsHandlerWorldUI.MoneyIconTransform.Position);
        CurrencyManager.Money.AddCurrency(amountToAdd, from, onComplete: null, MetaArea.PiecesFor(amountToAdd));
        area.EmptyPool();
        UpdateUI();

        yield return Wait.Seconds(1);
        yield return View.Zoom(zoom);
        SetCollecting(false);
        yield return Wait.EndOfFrame;
        screens.UpgradePanel.ChangeEarningsHandlerUI(isInstant: false);
    }

    private void SetCollecting(bool isCollecting)
    {
        IsCollecting = isCollecting;
        MetaManager.Instance.WorldUIHandler.EarningsWorldPanel.SetBlocksRaycasts(!isCollecting);
        MetaManager.Instance.UIHandler.UpgradePanel.SetBlocksRaycasts(!isCollecting);
    }
}
