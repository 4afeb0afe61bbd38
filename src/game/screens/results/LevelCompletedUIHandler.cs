/*
 * Shows the result of a treated customer and makes sure that the reward is paid once. Appearing
 * fixes the level and the kind of customer, dresses the panel and starts the entrance; either
 * button then claims an amount, and the payment leads to the next level. If the screen disappears,
 * quits or is destroyed with no claim made, the base reward is added quietly instead. The flag
 * isClaimed is shared by both paths and keeps the second from paying again.
 */
namespace KivoGames;

/// <summary>Celebrates a treated customer, pays for them, and leads on once the money has landed.</summary>
public sealed class LevelCompletedUIHandler : RewardUIHandler
{
    /// <summary>
    /// False until the screen appears, so a panel that is destroyed without having been shown pays
    /// nothing.
    /// </summary>
    private bool hasAppeared;
    /// <summary>
    /// Closes the fallback payment, while isClicked closes the buttons.
    /// </summary>
    private bool isClaimed;
    private bool isVip;
    private bool isCleaning;
    private int level;

    public required IReadOnlyList<ParticleEmitter> conffeties { get; init; }
    public required Image botStripe { get; init; }
    public required Image botStripeShadow { get; init; }
    public required PortraitRenderer portrait { get; init; }
    public required Image portraitGroup { get; init; }
    public required Image portraitBackground { get; init; }
    public required Image portraitFrame { get; init; }
    public required CanvasGroup multipliedRewardCanvasGroup { get; init; }
    public required Label multipliedRewardTextCurrency { get; init; }
    public required Sprite vipBackgroundSprite { get; init; }
    public required Sprite vipPortraitBackgroundSprite { get; init; }
    public required Sprite vipPortraitFrameSprite { get; init; }
    public required Sprite cleaningBackgroundSprite { get; init; }
    public required Color cleaningTopStripeColor { get; init; }
    public required Color cleaningMidStripeColor { get; init; }

    protected override int multiplier => SettingsManager.Instance.rewardMultiplier;
    /// <summary>
    /// The level is 0 until AppearStarted sets it, so amounts mean something only after that.
    /// </summary>
    protected override double PlainReward => reward * level;

    /// <summary>What a player gets who does not take the multiplied claim.</summary>
    private double BaseReward =>
        PlainReward * (isVip || isCleaning ? SettingsManager.Instance.rewardMultiplierForVipLevel : 1);

    public void OnMultipliedRewardButtonClicked() => Claim(MultipliedReward, from: multipliedRewardTextCurrency);

    /// <summary>
    /// A VIP or cleaning customer raises even this claim: with a reward of 50, level 4 and a VIP
    /// multiplier of 2, it pays 400 instead of 200.
    /// </summary>
    public override void OnContinueButtonClicked() => Claim(BaseReward, from: noThanksButtonWithText);

    /// <summary>
    /// The level and the customer flags are set before the dressing and the amount, which depend on
    /// them. isClaimed starts out equal to isClicked, so a screen whose buttons are already closed
    /// owes no fallback payment.
    /// </summary>
    protected override void AppearStarted()
    {
        // The saved number advances just after this screen has begun to appear.
        level = UserDataManager.CurrentLevel + 1;
        // Read once and kept as flags, because the fallback may need the customer's kind when the
        // level manager has moved on or is gone.
        var customerType = LevelManager.Instance.currentLevel.asset.Type;
        (isVip, isCleaning) = (customerType == CustomerType.Vip, customerType == CustomerType.Cleaning);
        (hasAppeared, isClaimed) = (true, isClicked);
        DressForCustomer();
        multipliedRewardCanvasGroup.Object.Active = true;
        multipliedRewardTextCurrency.Text = MultipliedReward.AbbrivateNum();
        Enter(AppearRoutine());
    }

    protected override void HidePanel()
    {
        base.HidePanel();
        HideStripe(botStripe, botStripeShadow);
        portraitGroup.Scaled(0);
    }

    protected override void SweepStripesIn()
    {
        base.SweepStripesIn();
        // The delay is the same as the title's in PanelAppearRoutine, so the bottom stripe and the
        // title start together.
        SweepStripeIn(botStripe, botStripeShadow, delay: 0.4f);
    }

    protected override void DisappearCompleted() => GiveUnclaimedRewards();

    protected override void OnQuit() => GiveUnclaimedRewards();

    /// <summary>
    /// Several exits can follow one another, such as quitting and then being destroyed; after the
    /// first payment the others do nothing.
    /// </summary>
    protected override void OnDestroyed() => GiveUnclaimedRewards();

    private void DressForCustomer()
    {
        // Any other customer keeps the sprites and colours that the panel already has. A cleaning
        // customer changes the stripes but not the portrait's background or frame.
        if (isVip)
        {
            (background.Sprite, background.Color) = (vipBackgroundSprite, Color.White);
            portraitBackground.Sprite = vipPortraitBackgroundSprite;
            portraitFrame.Sprite = vipPortraitFrameSprite;
        }
        else if (isCleaning)
        {
            (background.Sprite, background.Color) = (cleaningBackgroundSprite, Color.White);
            topStripe.Color = botStripe.Color = cleaningTopStripeColor;
            midStripe.Color = cleaningMidStripeColor;
        }
    }

    private IEnumerator<Wait> AppearRoutine()
    {
        HidePanel();
        HideNoThanksButton();
        yield return Wait.Seconds(0.25f);
        PlayConfettis();
        // Counted from the start, the fade begins at 0.25 + 0.9 = 1.15 seconds and the canvas
        // shows at 1.25, so the background is already on its way when the title's canvas arrives.
        FadeBackgroundIn(delay: 0.9f);
        yield return Wait.Seconds(1);
        ShowCanvas(Completed("Level", level));
        StartRoutine(PanelAppearRoutine());
        yield return Wait.For(Fanfare());
    }

    private IEnumerator<Wait> PanelAppearRoutine()
    {
        yield return Wait.Frame;
        portrait.Show();
        PopUpAloud(portraitGroup);
        SweepStripesIn();
        // The scene goes on being drawn until the title has popped up, as it can still be seen
        // while the panel comes in.
        PopUp(levelCompleteText, delay: 0.4f).OnComplete(StopDrawingScene);
    }

    private void PlayConfettis()
    {
        foreach (var confetti in conffeties)
        {
            confetti.Play();
            // The sound is played once for each emitter, so three emitters give three sounds.
            SoundService.Play("Confetti");
        }
    }

    private void Claim(double amount, Component from)
    {
        if (isClicked)
            return;
        (isClicked, isClaimed) = (true, true);
        // Both flags are set before this call, because moving to the next level can destroy this
        // screen, and OnDestroyed would otherwise pay the base reward on top. NextLevel is passed
        // as a callback and waits for the payment.
        CurrencyManager.Money.AddCurrency(amount, from.Object, GameManager.Instance.NextLevel);
    }

    private void GiveUnclaimedRewards()
    {
        // At teardown the managers may already be gone. The payment needs the currency manager,
        // and BaseReward may need the settings for its multiplier.
        if (!hasAppeared || isClaimed || CurrencyManager.InstanceIfAny is null || SettingsManager.InstanceIfAny is null)
            return;
        isClaimed = true;
        // There is no animation and no callback, because the screen is on its way out and must not
        // start another level.
        CurrencyManager.Money.AddCurrency(BaseReward, isAnimated: false);
    }
}
