/*
 * Shows one upgrade's texts and price with two buttons, one for money and one for an ad, of which
 * one is active at a time. ChangeUpgradeButton remembers the item and the mode, UpdateUI fills in
 * the texts and applies that mode again, and a tap raises OnUpgrade for the remembered item.
 * Nothing here changes a level or takes money.
 */
using System.Globalization;

namespace KivoGames.Meta;

/// <summary>Describes the selected upgrade, and offers it for money or for an ad.</summary>
public sealed class TabDetail : Component
{
    private UpgradeUserDetail? shown;
    private bool isAdMode;

    /// <summary>Raised with the item, and whether it is free.</summary>
    public event Action<UpgradeUserDetail, bool>? OnUpgrade;

    public event Action? OnWatchRewardedAd;

    public required Image Line { get; init; }
    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label FeeText { get; init; }
    public required Label LevelText { get; init; }

    /// <summary>Like the ad button, it has an image on its own object.</summary>
    public required Button CashButton { get; init; }

    public required Button AdButton { get; init; }

    public void UpdateUI(double currentOwned, UpgradeUserDetail upgradeDetails)
    {
        var (setup, level) = (upgradeDetails.Setup, upgradeDetails.CurrentLevel);
        Line.Color = setup.ThemeColor;
        NameText.Text = setup.Name;
        DescriptionText.Text = string.Format(CultureInfo.InvariantCulture, setup.Description, level * 10);
        FeeText.Text = upgradeDetails.IsCompleted ? "-" : upgradeDetails.GetCurrentPrice().AbbrivateNum();
        // Levels count from 0, so level 0 reads "Level 1" and a locked item at -1 reads "Level 0".
        LevelText.Text = upgradeDetails.IsCompleted ? "MAX" : FormattableString.Invariant($"Level {level + 1}");
        // Passes the remembered mode back in, so a switch between money and ad has to go through
        // ChangeUpgradeButton first.
        ChangeUpgradeButton(isAdMode, currentOwned, upgradeDetails);
    }

    public void ChangeUpgradeButton(bool watchAd, double currentOwned, UpgradeUserDetail upgradeDetails)
    {
        (isAdMode, shown) = (watchAd, upgradeDetails);
        Offer(CashButton, isShown: !watchAd, !watchAd && upgradeDetails.CanBeBoughtWith(currentOwned));
        Offer(AdButton, isShown: watchAd, watchAd);

        void Offer(Button button, bool isShown, bool isInteractable)
        {
            (button.Object.Active, button.IsInteractable) = (isShown, isInteractable);
            // Runs for the hidden button too, which ends its pulse and returns its image to the
            // theme's colour.
            upgradeDetails.Setup.Highlight(button.Object.Get<Image>(), isInteractable);
        }
    }

    public void OnUpgradeButtonTap() => Request(isFree: false);

    public void OnUpgradeWithAdButtonTap()
    {
        OnWatchRewardedAd?.Invoke();
        Request(isFree: true);
    }

    private void Request(bool isFree)
    {
        // Null until ChangeUpgradeButton has run once; a tap before that asks for nothing.
        if (shown is not null)
            OnUpgrade?.Invoke(shown, isFree);
    }
}
