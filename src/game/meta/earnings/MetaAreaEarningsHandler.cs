/*
 * Keeps one area's pool up to date and on show, and pays it into the player's money on a tap. Init
 * must supply the area first; until then updates and taps do nothing. The progress bar moves every
 * frame, while the pool and its labels are brought up to date only when at least a second has
 * elapsed and the area can earn. A tap on either label ends in OnPoolCollect, which hands
 * CROnPoolCollect to the camera's queue, so the payment happens inside a camera sequence.
 */
namespace KivoGames.Meta;

/// <summary>Fills one area's pool while the salon is open, and pays it out when one of its two labels is tapped.</summary>
public sealed class MetaAreaEarningsHandler : Component
{
    private MetaArea? metaArea;

    public required MetaAreaEarningsHandlerWorldUI earningsHandlerWorldUI { private get; init; }
    public required MetaAreaEarningsHandlerUI earningsHandlerUI { get; init; }
    public double IncomePerSecond { get; private set; }
    public MetaAreaEarningsHandlerWorldUI EarningsHandlerWorldUI => earningsHandlerWorldUI;
    public MetaArea? MetaArea => metaArea;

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
        this.metaArea = metaArea;
        // The area has to be set before this call, because the label's Init comes back through
        // SetVip to Refresh, which reads the income and the pool.
        earningsHandlerWorldUI.Init(this);
        earningsHandlerUI.earningsHandler = this;
        if (UserDataManager.Instance.isNewUser && LoadingManager.Instance.isFreshRun)
            metaArea.RestartClocks();
        metaArea.Sync();
        Refresh();
    }

    public void Refresh()
    {
        IncomePerSecond = metaArea?.GetIncomePerSecond() ?? 0;
        UpdateUI();
    }

    public void UpdateUI()
    {
        double pool = metaArea?.EarningsPool ?? 0;
        earningsHandlerWorldUI.UpdateIncomeText(IncomePerSecond, pool);
        earningsHandlerUI.UpdatePoolText(pool);
    }

    /// <summary>Collects the pool, unless the camera is showing something else.</summary>
    public void OnPoolCollect()
    {
        if (metaArea is not null && !View.IsPerforming)
            View.Perform(CROnPoolCollect(metaArea, metaArea.EarningsPool));
    }

    protected override void OnUpdate()
    {
        if (metaArea is null)
            return;
        earningsHandlerWorldUI.UpdateProgressBar(metaArea.CompleteRatio);
        if (metaArea.ElapsedSeconds < 1 || !metaArea.CanEarnCurrency)
            return;
        metaArea.Sync();
        UpdateUI();
    }

    private IEnumerator<Wait> CROnPoolCollect(MetaArea area, double amountToAdd)
    {
        var screens = MetaManager.Instance.UIHandler;
        float zoom = View.zoomCurrent;
        SetCollecting(true);
        Interstitial.Request("button_metaarea_earnings_" + area.areaKey);

        yield return Wait.For(View.MoveWithEase(earningsHandlerWorldUI.Object.Position));
        yield return View.Zoom(View.zoomMin);
        yield return Wait.Seconds(0.25f);

        // The icon's place on the canvas depends on the view, so it is taken once the camera has
        // stopped.
        var from = screens.canvas.WorldToCanvas(earningsHandlerWorldUI.MoneyIconTransform.Position);
        CurrencyManager.Money.AddCurrency(amountToAdd, from, onComplete: null, MetaArea.PiecesFor(amountToAdd));
        // No wait stands between paying and emptying, so no other routine can find the pool paid
        // but still full.
        area.EmptyPool();
        UpdateUI();

        yield return Wait.Seconds(1);
        yield return View.Zoom(zoom);
        SetCollecting(false);
        yield return Wait.EndOfFrame;
        screens.UpgradePanel.ChangeEarningsHandlerUI(isInstant: false);
    }

    /// <summary>
    /// Both places where a pool can be tapped ignore the pointer while this is on.
    /// OfflineEarningsHandler waits for IsCollecting to clear, so a sequence that sets it must also
    /// reach the call that clears it.
    /// </summary>
    private void SetCollecting(bool isCollecting)
    {
        IsCollecting = isCollecting;
        MetaManager.Instance.WorldUIHandler.EarningsWorldPanel.SetBlocksRaycasts(!isCollecting);
        MetaManager.Instance.UIHandler.UpgradePanel.SetBlocksRaycasts(!isCollecting);
    }
}
