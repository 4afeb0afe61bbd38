/*
 * Gives out its colour only after a rewarded ad. A press asks for the ad and AdEnded applies the
 * texture if the reward was earned. SetInteractable follows whether an ad is available and swaps
 * the normal look for a grey one with a spinning mark.
 */
namespace Minigame.Manicure;

/// <summary>The premium colour, which is the reward for an ad.</summary>
public sealed class ManicureVIPButton : ManicureColorButtonBase
{
    private const string Placement = "vip_texture_selected";
    private const float SpinSeconds = 1;
    private const float SpinPauseSeconds = 1;

    private static readonly Vector3 Spin = new(0, 0, 200);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Replaced at the start of each turn, so Kill reaches the one that is running or resting now.
    /// </summary>
    private Tween spinning;
    private bool isWaitingForAd;

    /// <summary>Spins while there is no ad to show.</summary>
    public required Image loadingBarImage { get; init; }

    public required Image brushFrame { get; init; }
    public required VipImage vipImage { get; init; }

    public override bool isVip => true;

    public override void ButtonPressed()
    {
        if (isWaitingForAd)
            return;
        // Set before the ad is requested, so that a callback arriving at once still clears it, and
        // further presses are ignored until then.
        isWaitingForAd = true;
        KivoFramework.ShowRewardedVideo(Placement, AdEnded);
    }

    public override void SetInteractable(bool isInteractable)
    {
        button.IsInteractable = isInteractable;
        loadingBarImage.Object.Active = !isInteractable;
        brushImage.Color = brushFrame.Color = isInteractable ? Color.White : Grey;
        // Stops the old spin in both cases; a repeated call with false would otherwise leave two
        // chains turning the same mark.
        spinning.Kill();
        if (isInteractable)
        {
            vipImage.EnableVipImage();
        }
        else
        {
            vipImage.DisableVipImage();
            SpinLoadingMark(delay: 0);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        spinning.Kill();
    }

    // A turn, then a rest, for as long as there is no ad.
    private void SpinLoadingMark(float delay) =>
        spinning = loadingBarImage
            .Object.TweenLocalEuler(Spin, SpinSeconds)
            .Relative()
            .Delayed(delay)
            .Unscaled()
            .OnComplete(() => SpinLoadingMark(SpinPauseSeconds));

    /// <summary>
    /// The flag is cleared with or without a reward, so the player can try again. The button may
    /// have been destroyed while the ad was showing, hence the second test.
    /// </summary>
    private void AdEnded(bool isRewarded)
    {
        isWaitingForAd = false;
        if (isRewarded && !IsDestroyed)
            ApplyTexture();
    }
}
