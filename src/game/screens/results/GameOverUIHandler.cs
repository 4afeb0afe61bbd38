namespace KivoGames;

/// <summary>Follows a failed level: try the customer again for an ad, or after a while let them go.</summary>
public sealed class GameOverUIHandler : ResultUIHandler
{
    private const float NoThanksDelaySeconds = 3;
    private const float NoThanksAlpha = 0.5f;

    /// <summary>Whether the skip is closed: until the panel has come in, and once a way on has been chosen.</summary>
    private bool isClicked = true;

    /// <summary>Whether a way on has been chosen. Only the first one counts.</summary>
    private bool isLeaving;

    /// <summary>The retry button.</summary>
    public required SceneObject continueButton { get; init; }

    public required CanvasGroup panelCanvasGroup { get; init; }
    public required Button noThanksButton { get; init; }
    public required Label noThanksText { get; init; }
    public required Label levelFailedText { get; init; }
    public required PortraitRenderer portrait { get; init; }
    public required Image portraitGroup { get; init; }

    /// <summary>Asks for an ad at any time, even while the panel comes in.</summary>
    public void OnRewardedClick()
    {
        if (isLeaving)
            return;
        Ad.Show(
            "gameover_retry_level",
            isRewarded =>
            {
                if (!isRewarded || isLeaving)
                    return;
                isClicked = isLeaving = true;
                GameManager.Instance.ReloadLevel();
            }
        );
    }

    public void OnNoThanksClick()
    {
        if (isClicked)
            return;
        isClicked = isLeaving = true;
        OnSkipSuccess();
    }

    protected override void AppearStarted()
    {
        isClicked = true;
        Enter(AppearRoutine());
    }

    protected override void HidePanel()
    {
        base.HidePanel();
        portraitGroup.Scaled(0);
        levelFailedText.Scaled(0);
        panelCanvasGroup.Alpha = 0;
    }

    protected override void HideNoThanksButton() => (noThanksButton.IsInteractable, noThanksText.Alpha) = (false, 0);

    private static void OnSkipSuccess()
    {
        UserDataManager.CurrentLevel++;
        GameManager.Instance.NextLevel();
    }

    private IEnumerator<Wait> AppearRoutine()
    {
        HidePanel();
        HideNoThanksButton();
        Pulse(continueButton);
        FadeBackgroundIn(delay: 0.5f);
        yield return Wait.Seconds(0.5f);
        isClicked = isLeaving;
        StartRoutine(PanelAppearRoutine());
        panelCanvasGroup.TweenAlpha(1, 0.7f).Eased(Ease.InOutSine);
        ShowNoThanksAfterDelay(NoThanksDelaySeconds);
        yield return Wait.Seconds(0.25f);
        SoundService.Play("LoseEnd");
        yield return Wait.Seconds(1);
        PlayEndMusic(pitch: 0.65f, volume: 0.45f);
        StopDrawingScene();
    }

    private IEnumerator<Wait> PanelAppearRoutine()
    {
        yield return Wait.Frame;
        portrait.Show();
        PopUpAloud(portraitGroup);
        SweepStripesIn();
        PopUp(levelFailedText, delay: 0.6f);
    }

    private void ShowNoThanksAfterDelay(float delay) =>
        noThanksText
            .TweenAlpha(NoThanksAlpha, 0.3f)
            .Eased(Ease.InOutSine)
            .Delayed(delay)
            .OnComplete(() => noThanksButton.IsInteractable = true);
}
