/*
 * Offers the sum of the areas' pools in one popup, at the start of a run and again when the game
 * comes back from a pause. Init gathers the areas and makes the first offer, and OnPause starts a
 * routine that waits for any collecting to end. Both check CanShowPopup before they open the
 * popup. The money is added and the pools are emptied only when it closes after a click.
 */
namespace KivoGames.Meta;

/// <summary>Offers all pools at once to a player who has been away.</summary>
public sealed class OfflineEarningsHandler : Component
{
    private const double LeastOffer = 10;
    private const int SecondsAfterAnAd = 100;

    private List<MetaArea> areas = [];
    private Routine? pendingOffer;

    /// <summary>
    /// Without areas, as before Init, this is false. A total of exactly 10 is enough, so pools of 4
    /// and 6 will do, but exactly 100 seconds since an ad is still too soon.
    /// </summary>
    public bool CanShowPopup =>
        areas.Exists(area => area.CanShowPopup)
        && CalculateTotalIncome() >= LeastOffer
        && KivoFramework.GetSecondsSinceLastAd() > SecondsAfterAnAd
        && !UserDataManager.WillShowDayComplete
        && !PopupManager.HasActiveFullscreenPopup;

    private static bool hasShowedAtStart
    {
        get => World.Local<ThisRun>().HasShowedAtStart;
        set => World.Local<ThisRun>().HasShowedAtStart = value;
    }

    private static bool IsCollecting => MetaManager.Instance.areas.Any(data => data.earningsHandler.IsCollecting);

    public void Init()
    {
        areas = [.. MetaManager.Instance.areas.Select(data => data.area)];
        if (hasShowedAtStart || !CanShowPopup)
            return;
        hasShowedAtStart = true;
        ShowOfflineEarningsPopup();
    }

    public double CalculateTotalIncome() => areas.Sum(area => area.EarningsPool);

    public void ShowOfflineEarningsPopup()
    {
        PopupManager.Hide<PopupOfflineEarnings>();
        if (PopupManager.Show<PopupOfflineEarnings>() is not { } popup)
            return;
        popup.SetAmount(CalculateTotalIncome());
        popup.SetIcon(false, null);
        popup.SetClockState(true);
        popup.OnClose += _ => Pay(popup);
    }

    protected override void OnPause(bool isPaused)
    {
        // A second return while the first routine is still waiting starts no other, so the two do
        // not both make an offer.
        if (!isPaused && pendingOffer is not { IsRunning: true })
            pendingOffer = StartRoutine(OfferOnReturn());
    }

    // A pool that is being collected is still full, and would be paid twice.
    private IEnumerator<Wait> OfferOnReturn()
    {
        while (IsCollecting)
            yield return Wait.Frame;
        // Checked after the wait, because the collecting has emptied a pool in the meantime or the
        // player may be leaving.
        if (!CanShowPopup || CameraMovementHandler.Instance.IsLeaving)
            yield break;
        areas.ForEach(area => area.Sync());
        ShowOfflineEarningsPopup();
    }

    private void Pay(PopupOfflineEarnings popup)
    {
        // Closing without a click pays nothing and leaves the pools as they are.
        if (!popup.HasClicked)
            return;
        Interstitial.Request("button_offline_earnings");
        CurrencyManager.Money.AddCurrency(
            popup.RealAmount,
            Vector2.Zero,
            onComplete: null,
            MetaArea.PiecesFor(popup.RealAmount)
        );
        areas.ForEach(area => area.EmptyPool());
    }

    private sealed class ThisRun
    {
        public bool HasShowedAtStart { get; set; }
    }
}
