/*
 * Shows the finished day and pays its reward once. Appearing notes the day, opens the claim and
 * starts the entrance; the plain button claims directly, the main one after a rewarded ad. Both
 * meet in Claim, where the first to arrive closes the other out. The payment then calls
 * CompleteDay, which records the day and leaves the screen.
 */
namespace KivoGames;

/// <summary>Closes a day in the salon: pays its reward, plain or multiplied for an ad.</summary>
public sealed class DayCompletedUIHandler : RewardUIHandler
{
    /// <summary>
    /// Noted when the panel appears, so that the title and the recorded day agree even if the day
    /// manager moves on.
    /// </summary>
    private int day;

    /// <summary>The main button, which asks for the ad.</summary>
    public required Button continueButton { get; init; }

    protected override int multiplier => SettingsManager.Instance.rewardMultiplierForDay;
    /// <summary>
    /// With a reward of 50, level 8 pays 350 and level 1 pays 0; the floor keeps the amount from
    /// going negative.
    /// </summary>
    protected override double PlainReward => reward * Math.Max(UserDataManager.CurrentLevel - 1, 0);

    /// <summary>The game scene's counter, which lies over this panel.</summary>
    private SceneObject? currencyPanel => field ??= Scenes.Find<CurrencyPanelHandler>()?.Object;

    public override void OnContinueButtonClicked() => Claim(PlainReward, from: continueButton);

    /// <summary>
    /// Asking for the ad does not set isClicked, so an unrewarded ad leaves both ways open. Claim
    /// checks the flag again when the ad ends, in case the plain reward was taken meanwhile.
    /// </summary>
    public void OnRewardedButtonClicked()
    {
        if (isClicked)
            return;
        Ad.Show(
            "day_complete_multiplier",
            isRewarded =>
            {
                if (isRewarded)
                    Claim(MultipliedReward, from: rewardText);
            }
        );
    }

    protected override void AppearStarted()
    {
        (day, isClicked) = (DayManager.Instance.day, false);
        RefreshCounter();
        Enter(AppearRoutine());
    }

    protected override void AppearCompleted() => RefreshCounter();

    private void RefreshCounter()
    {
        // Switching the counter off and on puts it through its activation again; without a counter
        // in the scene, nothing happens.
        currencyPanel?.Active = false;
        currencyPanel?.Active = true;
    }

    private IEnumerator<Wait> AppearRoutine()
    {
        HidePanel();
        HideNoThanksButton();
        Pulse(continueButton.Object);
        yield return Wait.Seconds(0.25f);
        FadeBackgroundIn(delay: 0.5f);
        yield return Wait.Seconds(1);
        ShowCanvas(Completed("Day", day));
        // This is started and not waited for, so the stripes and the title come in while the
        // fanfare plays.
        StartRoutine(PanelAppearRoutine());
        yield return Wait.For(Fanfare());
    }

    private IEnumerator<Wait> PanelAppearRoutine()
    {
        yield return Wait.Frame;
        SweepStripesIn();
        PopUp(levelCompleteText, delay: 0.4f);
    }

    private void Claim(double amount, Component from)
    {
        if (isClicked)
            return;
        isClicked = true;
        // In the same tick as the payment, so that both are saved or neither.
        UserDataManager.WillShowDayComplete = false;
        // CompleteDay is handed over as a callback, so the screen stays until the payment calls
        // it.
        CurrencyManager.Money.AddCurrency(amount, from.Object, CompleteDay);
    }

    private void CompleteDay()
    {
        // The day is recorded before either way out, because a reload replaces this screen.
        LevelManager.DayCompleted(day);
        if (KivoFramework.Settings.IsFastPlay)
            Disappear();
        else
            GameManager.Instance.ReloadLevel();
    }
}
