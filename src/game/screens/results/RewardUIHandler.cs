using System.Globalization;

namespace KivoGames;

/// <summary>A result that pays: a multiplied claim, and a moment later a quiet button for the plain amount.</summary>
public abstract class RewardUIHandler : ResultUIHandler
{
    private const float NoThanksDelaySeconds = 2;

    public required Label levelCompleteText { get; init; }
    public required Label rewardText { get; init; }
    public required Label rewardMultiplierText { get; init; }
    public required Label noThanksTextCurrency { get; init; }
    public required CanvasGroup canvasGroup { get; init; }
    public required CanvasGroup noThanksCanvasGroup { get; init; }
    public required Button noThanksButtonWithText { get; init; }
    public required Button noThanksButtonWithCurrency { get; init; }

    /// <summary>Whether a claim has been made. Only the first one pays.</summary>
    protected bool isClicked { get; set; }

    /// <summary>Whether the quiet button reads as a text rather than as the plain amount, as the settings say.</summary>
    protected bool willShowNoThanksText { get; private set; }

    protected static double reward => SettingsManager.Instance.rewardPerLevel;
    protected abstract int multiplier { get; }

    /// <summary>The amount that the screen offers, before any multiplier.</summary>
    protected abstract double PlainReward { get; }

    protected double MultipliedReward => PlainReward * multiplier;

    /// <summary>Takes the quiet choice.</summary>
    public abstract void OnContinueButtonClicked();

    protected static string Completed(string what, int number) =>
        string.Create(CultureInfo.InvariantCulture, $"{what} <size=120%><color=green>{number}</color></size> Complete");

    protected static IEnumerator<Wait> Fanfare()
    {
        yield return Wait.Seconds(0.5f);
        SoundService.Play("WinEnd");
        yield return Wait.Seconds(1.5f);
        PlayEndMusic(pitch: 1);
    }

    protected override void HidePanel()
    {
        base.HidePanel();
        levelCompleteText.Scaled(0);
        canvasGroup.Alpha = 0;
        willShowNoThanksText = KivoFramework.Settings.willShowNoThanksText;
        noThanksButtonWithText.Object.Active = willShowNoThanksText;
        noThanksButtonWithCurrency.Object.Active = !willShowNoThanksText;
    }

    protected override void HideNoThanksButton() =>
        (noThanksCanvasGroup.Alpha, noThanksCanvasGroup.BlocksPointer) = (0, false);

    protected void ShowCanvas(string title)
    {
        levelCompleteText.Text = title;
        rewardMultiplierText.Text = FormattableString.Invariant($"x{multiplier}");
        rewardText.Text = MultipliedReward.AbbrivateNum();
        noThanksTextCurrency.Text = PlainReward.AbbrivateNum();
        canvasGroup.TweenAlpha(1, 0.5f).Eased(Ease.InOutSine);
        ShowNoThanksAfterDelay(NoThanksDelaySeconds);
    }

    private void ShowNoThanksAfterDelay(float delay) =>
        noThanksCanvasGroup
            .TweenAlpha(1, 0.3f)
            .Eased(Ease.InOutSine)
            .Delayed(delay)
            .OnComplete(() => noThanksCanvasGroup.BlocksPointer = true);
}
