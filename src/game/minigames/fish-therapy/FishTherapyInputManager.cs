/*
 * Runs the dip from the player's touch. In each frame OnUpdate calls Hold or Rest, then Release if
 * the touch has ended, and last passes the depth to the animator and counts the bite time. A hold
 * has to settle before it earns progress. Feet that stay deep bring first a warning, then a
 * pull-up, which sets isLimitOver, takes progress away and ignores the hold until the touch is
 * released.
 */
namespace Minigame.FishTherapy;

/// <summary>Turns holding into dipping, and dipping into progress or into bites.</summary>
public sealed class FishTherapyInputManager : FishTherapyBase
{
    public const float MostProgressSeconds = 10;

    private const float SettleSeconds = 1;
    private const float Settled = 0.6f;
    private const float StartedAbove = 0.1f;
    private const float PleasedAbove = 0.2f;

    private Tween settling;
    private Tween loss;
    private bool isSettling;
    private bool isDecreasing;
    private bool isWaterSounding;
    private bool canShowFeedback;
    private bool isWarning;
    private bool isSoundPlaying;

    /// <summary>Raised in every frame of a pull-up, until the feet are no longer deep.</summary>
    public event Action? OnAutoPullUp;

    /// <summary>How established the hold is, from 0 to 1.</summary>
    public float touchingTimer { get; private set; }

    /// <summary>The progress, in seconds.</summary>
    public float currentLerpTimer { get; private set; }

    /// <summary>Whether a pull-up has locked the present hold.</summary>
    public bool isLimitOver { get; private set; }

    /// <summary>Whether there has been enough progress for its loss to fail the level.</summary>
    public bool isGameStarted { get; private set; }

    /// <summary>Whether the last touch has been lifted. A hold that is locked by a pull-up does not clear it.</summary>
    public bool isTouchUp { get; private set; }

    private SoundComponent warningSound => field ??= SoundService.Get("warning");
    private FishTherapyAnimationManager Feet => fishTherapyAnimationManager;

    public void StopWarning()
    {
        (isWarning, isSoundPlaying) = (false, false);
        warningSound.Stop();
        fishTherapyParticleManager.PlayWarningParticle(false);
    }

    /// <summary>
    /// Paired with OnDisabled; without that, enabling again would subscribe twice and start the
    /// loss twice.
    /// </summary>
    protected override void OnEnabled() => OnAutoPullUp += DecreaseSliderAfterAutoPullUp;

    protected override void OnDisabled() => OnAutoPullUp -= DecreaseSliderAfterAutoPullUp;

    protected override void OnUpdate()
    {
        if (!IsSetUp || fishTherapyStep.isStepDone)
            return;
        if (InputManager.ScreenTouching && fishTherapyStep.isActiveAndPlaying)
            Hold();
        else
            Rest();
        if (InputManager.ScreenTouchUp)
            Release();
        Feet.AnimateCustomerFoot(Feet.blendValue);
        // Counted last, so Hold acts on the bite time of the frame before. The count returns to 0
        // once the feet are no deeper than 0.7.
        Feet.GetBiteTime();
    }

    private void Hold()
    {
        // Has to come before the test of isLimitOver: a pull-up that begins in this frame sets it,
        // and the code below would otherwise send the feet straight down again.
        ManageSliderCondition();
        if (isDecreasing || fishTherapyUIManager.currentSliderValue > PleasedAbove)
            React(isHappy: !isDecreasing);
        if (!isWarning)
            fishTherapyHapticManager.ManageHaptics(HapticPreset.LightImpact, isLoop: true);
        if (isLimitOver)
            return;

        isTouchUp = false;
        fishTherapyTutorialManager.HideTapAndHoldTutorial();
        fishTherapyVariant.PlayWaterDropParticle(false);
        Settle(true);
        Feet.SendFeet(down: true);
        if (Feet.blendValue > FishTherapyAnimationManager.AtSurface && !isWaterSounding)
        {
            fishTherapyVariant.SetCustomSounds(FishTherapySounds.water, isPlaying: true);
            fishTherapyVariant.PlayWaterFootInTank(true);
            isWaterSounding = true;
        }
    }

    private void Rest()
    {
        Settle(false);
        Feet.SendFeet(down: false);
        // The drops wait until the rising feet reach the surface, and need the flag that Release
        // sets. Clearing it makes them play once.
        if (Feet.blendValue <= FishTherapyAnimationManager.AtSurface && Feet.isWaterDropPlaying)
        {
            fishTherapyVariant.PlayWaterDropParticle(true);
            (isWaterSounding, Feet.isWaterDropPlaying) = (false, false);
        }
    }

    private void Release()
    {
        isTouchUp = true;
        isLimitOver = false;
        fishTherapyParticleManager.PlayWarningParticle(false);
        ManageFeedback();
        // touchingTimer sinks gradually once the touch ends, so here it still tells how settled
        // the hold was. A brief tap leaves no drops.
        if (isGameStarted && touchingTimer > Settled)
            Feet.isWaterDropPlaying = true;
    }

    private void ManageSliderCondition()
    {
        // Once true it stays true, even if the slider falls back below the threshold.
        isGameStarted |= fishTherapyUIManager.currentSliderValue > StartedAbove;
        // Tested first, because beyond 3 seconds IsHurting is true as well.
        if (Feet.IsUnbearable)
            PullUp();
        else if (Feet.IsHurting)
            Warn();

        if (isLimitOver)
        {
            (isDecreasing, canShowFeedback) = (true, false);
        }
        else if (touchingTimer > Settled)
        {
            (isWarning, isDecreasing, canShowFeedback) = (false, false, true);
            SetProgress(currentLerpTimer + Time.Delta);
        }
    }

    private void Warn()
    {
        // Warn runs again in each frame of a warning, so the flag keeps the sound from being
        // restarted. StopWarning clears it.
        if (!isSoundPlaying)
            warningSound.SetVolume(1).Play();
        (isWarning, isSoundPlaying) = (true, true);
        fishTherapyHapticManager.ManageHaptics(HapticPreset.MediumImpact, isLoop: true);
        fishTherapyParticleManager.PlayWarningParticle(true);
    }

    /// <summary>
    /// Repeats in each held frame while the bite time is above its limit. SendFeet ignores the
    /// repeats, so the rise is not restarted.
    /// </summary>
    private void PullUp()
    {
        StopWarning();
        isLimitOver = true;
        React(isHappy: false);
        Feet.SendFeet(down: false);
        fishTherapyHapticManager.ManageHaptics(HapticPreset.HeavyImpact);
        OnAutoPullUp?.Invoke();
    }

    private void DecreaseSliderAfterAutoPullUp()
    {
        float seconds = fishTherapyStep.settings.sliderDecreaseAmountAfterAutoRelease;
        loss.Kill();
        // Loses one second of progress per second: with a setting of 2, progress of 5 sinks to 3
        // in 2 seconds. Each frame of a pull-up replaces the tween with one from the present
        // value, so the full loss counts from the last of those frames. SetProgress stops it at 0.
        loss = Tweens.Between(this, currentLerpTimer, currentLerpTimer - seconds, seconds, SetProgress);
    }

    private void SetProgress(float seconds) => currentLerpTimer = Math.Clamp(seconds, 0, MostProgressSeconds);

    private void Settle(bool isHeld)
    {
        // Called in each frame, so only a change of direction may start a tween; otherwise it
        // would begin anew each time and hardly advance.
        if (isHeld == isSettling)
            return;
        isSettling = isHeld;
        settling.Kill();
        settling = Tweens.Between(this, touchingTimer, isHeld ? 1 : 0, SettleSeconds, value => touchingTimer = value);
    }

    private void React(bool isHappy)
    {
        fishTherapyVariant.SetFace(isHappy, willCheckLevel: false);
        fishTherapyVariant.SetSounds(isHappy);
    }

    private void ManageFeedback()
    {
        // After a pull-up isDecreasing is still true, which turns the words into a complaint. It
        // stays so until a later hold settles. Clearing canShowFeedback limits praise to once per
        // settled hold.
        if (isDecreasing || canShowFeedback)
            fishTherapyFeedbackManager.GetFeeedback(!isDecreasing, fishTherapyFeedbackManager.feedbackTransform);
        canShowFeedback = false;
    }
}
