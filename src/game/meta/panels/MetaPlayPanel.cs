/*
 * Runs the reception's buttons. If the customer is a VIP when the panel first appears,
 * SetVipButtons puts an offer in place of the play button, and the refusal button follows four
 * seconds later. Accepting goes to MetaUIHandler, while refusing rejects the customer and brings
 * the ordinary play button back. Offer shows and hides the button groups, and two flags see to it
 * that the special offer is set up once and refused once.
 */
namespace KivoGames.Meta;

/// <summary>The reception's panel. A special customer is let in for an ad, or turned away.</summary>
public sealed class MetaPlayPanel : BaseUIHandler
{
    private const float PopSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const float NoThanksDelaySeconds = 4;

    /// <summary>
    /// What the icon last showed, so that UpdateNotificationStatus can leave a running throb alone
    /// when nothing has changed.
    /// </summary>
    private bool notificationIconStatus;
    private bool hasAppearedOnce;
    private bool hasTurnedAway;

    /// <summary>Tells that an upgrade can be bought.</summary>
    public required Image notificationIcon { get; init; }

    public required SceneObject vipHeader { get; init; }
    public required SceneObject cleaningHeader { get; init; }

    /// <summary>The button that lets a special customer in.</summary>
    public required SceneObject playButton { get; init; }

    /// <summary>
    /// Belongs to the ordinary play button, not to playButton above: it is hidden while the special
    /// offer stands and shown after a refusal.
    /// </summary>
    public required CanvasGroup playButtonCanvasGroup { get; init; }
    public required CanvasGroup vipButtonCanvasGroup { get; init; }
    public required CanvasGroup vipNoThanksCanvasGroup { get; init; }
    public required Label rewardedMultiplierText { get; init; }

    private static MetaUIHandler uiHandler => MetaManager.Instance.UIHandler;

    public static bool IsVip() => Customer.isVIP;

    public void UpdateNotificationStatus(bool isInstant)
    {
        bool canBuy = MetaManager.Instance.CanUnlockWithCash;
        if (!isInstant && canBuy == notificationIconStatus)
            return;
        var icon = notificationIcon.Object;
        Tweens.Kill(icon);
        icon.Active = notificationIconStatus = canBuy;
        // The throb may have been stopped in mid-beat, so the size has to be restored.
        icon.LocalScale = Vector3.One;
        if (canBuy)
            icon.KeepThrobbing(1.2f, pauseSeconds: 2);
    }

    public void OnVipPlayButton() => uiHandler.OnVipPlayButton();

    public void OnVipNoThanksButton()
    {
        // IsAdmitting also covers an ad still on its way, so a customer is not rejected while that
        // ad may yet let them in.
        if (hasTurnedAway || uiHandler.IsAdmitting)
            return;
        hasTurnedAway = true;
        foreach (var header in (SceneObject[])[vipHeader, cleaningHeader])
            header.TweenScale(0, 0.2f).Eased(Ease.InBack).OnComplete(() => header.Active = false);
        Offer(vipButtonCanvasGroup, false, FadeSeconds);
        Offer(vipNoThanksCanvasGroup, false, FadeSeconds);
        Offer(playButtonCanvasGroup, true, FadeSeconds);
        if (DayManager.Instance.IsLastCustomer)
        {
            // Set before the panel is asked for, since this flag makes MetaUIHandler hold back the
            // other panels.
            UserDataManager.WillShowDayComplete = true;
            uiHandler.ShowDayCompleteAfterDelay();
        }
        MetaManager.Instance.customerManager.RejectCustomer();
        uiHandler.UpdatePlayButtonText();
    }

    protected override void OnFirstFrame() => UpdateNotificationStatus(isInstant: true);

    protected override void AppearStarted()
    {
        UpdateNotificationStatus(isInstant: false);
        if (!hasAppearedOnce && IsVip())
            SetVipButtons();
        hasAppearedOnce = true;
    }

    private static void Offer(CanvasGroup group, bool isOffered, float fadeSeconds = 0)
    {
        // Input switches at once even when the alpha takes time, so a button that is fading out
        // can no longer be pressed.
        group.IsInteractable = group.BlocksPointer = isOffered;
        Tweens.KillOn(group);
        if (fadeSeconds > 0)
            group.TweenAlpha(isOffered ? 1 : 0, fadeSeconds);
        else
            group.Alpha = isOffered ? 1 : 0;
    }

    private static void PopIn(SceneObject element, float delay)
    {
        element.Active = true;
        element.LocalScale = Vector3.Zero;
        element.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay);
    }

    private void SetVipButtons()
    {
        bool isCleaning = LevelManager.Instance.currentLevel.asset.Type == CustomerType.Cleaning;
        SetRewardedMultiplierText();
        PopIn(isCleaning ? cleaningHeader : vipHeader, delay: 1.5f);
        PopIn(playButton, delay: 2);
        Offer(playButtonCanvasGroup, false);
        Offer(vipButtonCanvasGroup, true);
        Offer(vipNoThanksCanvasGroup, false);
        // The pop-in ends after 2 + 0.5 = 2.5 seconds, so the throb, which starts at 4, does not
        // fight it over the scale.
        playButton.KeepThrobbing(1.05f, pauseSeconds: 1, beatSeconds: 0.08f).Delayed(NoThanksDelaySeconds);
        // The handler stays active, so the wait goes on while the player looks at the upgrades.
        uiHandler.StartRoutine(ShowNoThanksAfterDelay(NoThanksDelaySeconds));
    }

    private void SetRewardedMultiplierText() =>
        rewardedMultiplierText.Text = FormattableString.Invariant(
            $"x{SettingsManager.Instance.rewardMultiplierForVipLevel}"
        );

    private IEnumerator<Wait> ShowNoThanksAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        Offer(vipNoThanksCanvasGroup, true, FadeSeconds);
    }
}
