using KivoGames.Framework;
using KivoGames.Meta;

namespace Velmora.Playtest;

/// <summary>
/// Lets the next customer in. When it shops, it first collects what is worth the trip, buys what it can, and now and
/// then takes an upgrade for an ad.
/// </summary>
public sealed class SalonGuide : Guide
{
    private const double WorthCollecting = 100;
    private const int VisitsPerAdUpgrade = 8;

    // Weakly: the salon is built anew for every visit, and a guide must not keep the last one alive through a level.
    private WeakReference<MetaManager>? visited;
    private int visits;
    private bool wantsAdUpgrade;
    private bool hasShopped;

    /// <summary>Whether it touches the money at all.</summary>
    public bool Shops { get; set; }

    /// <summary>Whether special customers are turned away rather than let in for an ad.</summary>
    public bool TurnsAwayVips { get; set; }

    public override Act? Next(Pointer pointer)
    {
        if (MetaManager.InstanceIfAny is not { } salon)
            return null;
        if (visited?.TryGetTarget(out var last) != true || last != salon)
            (visited, hasShopped, wantsAdUpgrade) = (new(salon), !Shops, Shops && ++visits % VisitsPerAdUpgrade == 0);
        if (Shops && Scenes.Find<PopupOfflineEarnings>() is { } offer)
            return pointer.TryTap(offer.collectButton);
        if (CameraMovementHandler.Instance.IsPerforming)
            return null;
        return pointer.TryTap(salon.state == MetaState.UpgradeEnd ? WhileShopping(salon) : AtReception(salon));
    }

    private static bool IsWorthCollecting(MetaArea? area) => area?.EarningsPool >= WorthCollecting;

    private Button? AtReception(MetaManager salon)
    {
        var panel = salon.UIHandler.playPanel;
        if (
            !hasShopped
            && (salon.CanUnlockWithCash || wantsAdUpgrade || salon.areas.Any(data => IsWorthCollecting(data.area)))
        )
            return Buttons.Named("Upgrades", panel);
        bool cannotAdmit = TurnsAwayVips || !KivoFramework.HasRewardedVideo("");
        return Buttons.Named("Play", panel) ?? Buttons.Named(cannotAdmit ? "No thanks" : "Let in", panel);
    }

    private Button? WhileShopping(MetaManager salon)
    {
        var panel = salon.UIHandler.UpgradePanel;
        if (Buttons.Named("Back", panel) is not { } back)
            return null;
        hasShopped = true;
        if (!Shops)
            return back;
        if (panel.activeEarningsHandlerUI is { } row && IsWorthCollecting(row.earningsHandler?.MetaArea))
        {
            // A row that is still sliding in would move away under the finger.
            return row.Box.AnchoredPosition.X == 0 ? Buttons.Named("Collect", row) : null;
        }
        if (salon.buttons.Where(offer => offer.CanBuyWithCash).MinBy(offer => offer.data!.price) is { } cheapest)
            return cheapest.buttonCash;
        if (!wantsAdUpgrade)
            return back;
        wantsAdUpgrade = false;
        return Buttons.Named("Free", panel);
    }
}
