/*
 * Runs the solarium step from the opening sequence to the verdict. Init picks the variant and
 * hands it to the helpers; StepStarted plays the opening, and once that is done OnUpdate turns
 * holding time into a tan and a slider value. Lifting the finger calls Release, which judges that
 * value: past the green fails, in the green succeeds, below it shakes the indicator and lets the
 * player try again. A hold that reaches DeadValue fails without a release. Success and failure
 * both go through Complete, which ends the step once.
 */
namespace Minigame.Solarium;

/// <summary>The light tans for as long as it is held on. It must be let go in the green: above that, the customer burns.</summary>
public sealed class SolariumStep : StepBase
{
    /// <summary>The slider value at which the customer does not wait for the release.</summary>
    public const float DeadValue = 0.95f;

    private const float BuzzEverySeconds = 0.05f;
    private const float HintUnderHoldSeconds = 0.7f;
    private const float RealTrySeconds = 0.3f;
    private const float VoiceAfterSeconds = 0.3f;
    private const float EndAfterSeconds = 1;

    private readonly HandHint tutorial = new();
    private float hintHeldSeconds;
    private float touchingTime;
    private bool isTouching;

    public required SolariumHumanHandler humanHandler { get; init; }
    public required SolariumPlayerController playerController { get; init; }
    public required SolariumUIController uiController { get; init; }
    public required SolariumTweenHandler tweenHandler { get; init; }
    public required SolariumBackGroundHandler backGroundHandler { get; init; }
    public required SolariumHapticController hapticController { get; init; }
    public required SceneObject startTutorialPoint { get; init; }

    public SolariumSettings setting { get; private set; } = null!;
    public bool isBurning { get; private set; }
    public bool isComplete { get; private set; }

    /// <summary>Where the slider stands.</summary>
    public float Value => uiController.slider.Value;

    private SolariumParticleHandler particles => humanHandler.body.ParticleHandler;
    private SoundComponent hum => field ??= SoundService.Get("SolariumSound");

    protected override void Init()
    {
        // A level that is tried again has the same variant and the same skin.
        using var seeded = World.Random.Seeded(UserDataManager.CurrentLevel);
        var levelController = minigame!.GetController<SolariumLevelController>()!;
        levelController.SetRandomSettingIndex();
        // The index must be drawn before it is read, and the calls below need the chosen setting.
        playerController.setting = setting = levelController.Settings[levelController.SettingIndex];
        backGroundHandler.SetBackGround(setting);
        humanHandler.Init(setting);
        uiController.Init(setting);
        tweenHandler.ResetSolariumTween();
    }

    protected override void StepStarted()
    {
        tweenHandler.OnTargetPhotoFinish += InviteToHold;
        // When the shake ends the holding time goes back to zero, and the slider with it.
        tweenHandler.OnIndicatorShake += playerController.OnInputUp;
        uiController.ShowUI(delay: 1);
        tweenHandler.PlayStartSolariumSequence(delay: 1.1f);
    }

    protected override void StepEnded(bool isFail)
    {
        tweenHandler.OnTargetPhotoFinish -= InviteToHold;
        tweenHandler.OnIndicatorShake -= playerController.OnInputUp;
        uiController.HideUI(delay: 0.2f);
        // The finger may still be down, as a hold that reaches DeadValue ends the step by itself.
        SwitchOff();
        humanHandler.KeepTan();
    }

    protected override void OnUpdate()
    {
        // Tan comes before Release so that the release is judged by this tick's slider.
        if (!isComplete && tweenHandler.isStartTweenDone)
            Tan();
        if (InputManager.ScreenTouching && !isTouching)
            Press();
        if (InputManager.ScreenTouchUp)
            Release();
        if (isTouching)
            touchingTime += Time.Delta;
    }

    private void InviteToHold()
    {
        uiController.ShowSlider();
        tutorial.Show<TapAndHoldTutorialHand>(startTutorialPoint.OnCanvas(), "Tap & Hold");
    }

    private void Tan()
    {
        // While the indicator shakes, the time neither grows nor shrinks.
        if (InputManager.ScreenTouching)
            Hold();
        else if (tweenHandler.isIndicatorShakeDone)
            playerController.Decay();

        float tan = playerController.Lerp(setting.easeType);
        // Once the burn has begun, the colour belongs to its tween, which this would overwrite.
        if (!isBurning)
            humanHandler.ChangeSkinColor(tan);
        // The offset is part of Value, so the rates in the settings are compared with the tan plus
        // RestingValue.
        uiController.slider.Value = tan + SolariumUIController.RestingValue;
    }

    private void Hold()
    {
        hapticController.PlayHaptic(HapticPreset.LightImpact, BuzzEverySeconds);
        if (tweenHandler.isIndicatorShakeDone)
            playerController.OnInput();
        // Press hides the hint as well, but a finger that was down before the hint appeared makes
        // no new press.
        if ((hintHeldSeconds += Time.Delta) >= HintUnderHoldSeconds)
            tutorial.Hide();
        // Value is still last tick's here, because Tan moves the slider after Hold; a release in
        // between is caught by Release's own check of the limit.
        if (Value > setting.maxSuccessRate && !isBurning)
            Burn();
        if (Value < DeadValue)
            return;
        hapticController.PlayHaptic(HapticPreset.Failure);
        Complete(isFail: true);
    }

    private void Burn()
    {
        // Not cleared again, so a release fails even if the slider has sunk back into the green.
        isBurning = true;
        humanHandler.BurnSkinColor();
        humanHandler.ChangeFaceState(FaceState.Angry);
        particles.burnParticle.Play();
    }

    private void Press()
    {
        isTouching = true;
        tutorial.Hide();
        if (isComplete)
            return;
        hum.FadeIn(volume: 1, seconds: 0.2f);
        particles.solariumParticle.Play();
        tweenHandler.ShowSolariumLight();
    }

    private void SwitchOff()
    {
        isTouching = false;
        hum.FadeOut(seconds: 0.5f);
        particles.solariumParticle.Stop();
        tweenHandler.HideSolariumLight();
    }

    private void Release()
    {
        SwitchOff();
        // The slider sinks while a hold strays onto the interface, but a burn stays.
        if (isBurning || Value > setting.maxSuccessRate)
            Fail();
        else if (setting.IsGreen(Value))
            Succeed();
        else
            TryAgain();
    }

    private void Succeed()
    {
        bool isPerfect = setting.IsPerfect(Value);
        (isPerfect ? particles.perftectMatchParticle : particles.matchParticle).Play();
        hapticController.PlayHaptic(isPerfect ? HapticPreset.HeavyImpact : HapticPreset.Success);
        humanHandler.ChangeFaceState(FaceState.Smile);
        SoundService.Play("Solarium_PerfectSound");
        Speak(isFail: false);
        Complete(isFail: false);
    }

    private void Fail()
    {
        hapticController.PlayHaptic(HapticPreset.Failure);
        humanHandler.ChangeFaceState(FaceState.Angry);
        Speak(isFail: true);
        Complete(isFail: true);
    }

    /// <summary>
    /// Does not complete the step. With two taps of 0.2 seconds the first gives no sound; the
    /// second brings the total to 0.4, which is over 0.3, so it plays and the count starts over.
    /// </summary>
    private void TryAgain()
    {
        Speak(isFail: true);
        tweenHandler.IndicatorShake();
        // Short taps add up before they earn the sound.
        if (touchingTime <= RealTrySeconds)
            return;
        touchingTime = 0;
        SoundService.Play("Solarium_FailSound");
    }

    private void Speak(bool isFail) => After(VoiceAfterSeconds, () => humanHandler.PlayHumanSound(isFail));

    private void Complete(bool isFail)
    {
        // After a fail at DeadValue the finger still has to lift, and that Release calls this
        // again.
        if (isComplete)
            return;
        isComplete = true;
        tweenHandler.PlayFinishSolariumSequence();
        StartRoutine(End(isFail));
    }

    private IEnumerator<Wait> End(bool isFail)
    {
        // The burn takes the same second to colour the skin, so KeepTan finds the finished colour.
        yield return Wait.Seconds(EndAfterSeconds);
        if (!isFail)
            humanHandler.PlayFinishAnim();
        StepEnd(isFail);
    }
}
