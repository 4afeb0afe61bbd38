/*
 * Shows an amount and records how the player takes it, without moving any money itself. The opener
 * sets the amount first; then either the collect button or a completed ad stores the choice and
 * closes the popup. If it closes in another way, HasClicked stays false and RealAmount stays 0, so
 * the opener has to check the flag before it pays.
 */
namespace KivoGames;

/// <summary>Offers what the salon has earned, plain or tripled for an ad. Its opener reads the choice when it closes, and pays.</summary>
public sealed class PopupOfflineEarnings : PopupBase
{
    private const int BonusMultiplier = 3;

    private double totalAmount;

    public required Label rewardText { get; init; }
    public required Button collectButton { get; init; }
    public required RewardedButton bonusRewardButton { get; init; }
    public required SceneObject clockGroup { get; init; }
    public required Image iconImage { get; init; }
    public required Label contentText { get; init; }

    /// <summary>The amount that the player chose.</summary>
    public double RealAmount { get; private set; }

    /// <summary>Whether the player chose at all.</summary>
    public bool HasClicked { get; private set; }

    public void SetAmount(double amount)
    {
        // The plain amount is kept for the collect button; the amount for the ad comes back from
        // the rewarded button with its result.
        totalAmount = amount;
        rewardText.Text = amount.AbbrivateNum();
        bonusRewardButton.Init(amount, BonusMultiplier);
    }

    public void SetClockState(bool state) => clockGroup.Active = state;

    public void SetIcon(bool state, Sprite? icon)
    {
        (iconImage.Object.Active, iconImage.Sprite) = (state, icon);
        // The size is taken after the sprite is set, so that it is the new sprite's.
        iconImage.TakeSpriteSize();
    }

    public void SetContentText(string text) => contentText.Text = text;

    public void CollectButtonTap()
    {
        // The choice is stored before Close, because the opener reads it when the popup closes.
        DisableButtons();
        (HasClicked, RealAmount) = (true, totalAmount);
        Interstitial.Request("popup_offline_earnings");
        Close();
    }

    public void OnRewardedCompleted(bool isCompleted, double amount)
    {
        // An ad result that arrives after a choice is ignored, so the first amount stands.
        if (HasClicked)
            return;
        if (!isCompleted)
        {
            // Without a completed ad nothing is chosen, and both buttons open again for another
            // try or a plain collect.
            bonusRewardButton.enabledForClick = collectButton.IsInteractable = true;
            return;
        }
        (HasClicked, RealAmount) = (true, amount);
        Close();
    }

    public void DisableButtons() => bonusRewardButton.enabledForClick = collectButton.IsInteractable = false;
}
