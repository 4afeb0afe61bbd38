/*
 * Runs the sauna round from seating the customer to the win or the failure. Init reads the level
 * and seats the customer, StepStarted shows the gauges and starts the bubble routine, and OnUpdate
 * then judges the thermometer's fill in each frame, first against Limit and then against the band.
 * SaunaUIManager moves the fill and counts the held time, while this class decides what they mean.
 * isReached switches Target, Limit and the markers to the second target, and isDecided ends the
 * judging. Either ending is a routine that calls StepEnd after the customer has reacted.
 */
namespace Minigame.Sauna;

/// <summary>The customer asks for two temperatures in turn. Each must be held for a while, and neither overshot by much.</summary>
public sealed class SaunaStep : StepBase
{
    public const float HoldToWinSeconds = 3;

    /// <summary>
    /// Taken off the limit when the second target is the hottest. With a distanceBetweenZone of
    /// 0.2, the customer gives up at 0.69 + 0.2 - 0.05 = 0.84 instead of 0.89.
    /// </summary>
    private const float HottestLimitCut = 0.05f;
    private const float BubbleScale = 0.0015f;
    private const float BubblePopSeconds = 0.5f;
    private const float BubbleStaySeconds = 2;
    private const float TurnToCameraSeconds = 1;
    private static readonly Vector3 FacingCamera = new(0, -160, 0);

    private Customer customer = null!;
    private SaunaLevelController saunaLevelController = null!;
    /// <summary>
    /// Set at the start of either ending, so that the fill is no longer judged while the ending's
    /// routine waits.
    /// </summary>
    private bool isDecided;
    /// <summary>
    /// Whether the fill was in the band when last judged. It remembers the band and not the sound,
    /// so that CompleteStep can notice a crossing.
    /// </summary>
    private bool isSwooshPlaying;
    /// <summary>
    /// The room above the second target, worked out in StepStarted. The first target uses
    /// distanceBetweenZone as it is.
    /// </summary>
    private float maxValueOffset;

    /// <summary>Raised in every frame once the second target has been held.</summary>
    public event Action? OnLevelCompleted;

    /// <summary>The seats. The customer takes the second.</summary>
    public required IReadOnlyList<SceneObject> charactersSpawnPositions { get; init; }
    public required SceneObject changParticleHolder { get; init; }
    public required SaunaSettings saunaSettings { get; init; }
    public required SaunaUIManager saunaUIManager { get; init; }
    public required SaunaInputManager saunaInputManager { get; init; }
    public required SaunaParticleManager saunaParticleManager { get; init; }
    public required SaunaTutorialManager saunaTutorialManager { get; init; }
    public required SaunaHapticManager saunaHapticManager { get; init; }
    public required Image speechBubble { get; init; }

    public SaunaLevelData SaunaLevelData { get; private set; } = null!;
    public SaunaCharacterController saunaCharacterController { get; private set; } = null!;
    public bool isStepEnd { get; private set; }
    public bool isFail { get; private set; }

    /// <summary>Whether the first target has been held.</summary>
    public bool isReached { get; private set; }

    /// <summary>The lower edge of the band that is asked for now.</summary>
    public float Target => isReached ? SaunaLevelData.secondZone : SaunaLevelData.firstZone;

    private float Fill => saunaUIManager.thermometer.FillAmount;
    /// <summary>
    /// Reaching this fill exactly already fails. If it lies below the top of the band, it cuts the
    /// band short, because FailStep runs first.
    /// </summary>
    private float Limit => Target + (isReached ? maxValueOffset : saunaSettings.distanceBetweenZone);
    /// <summary>
    /// Both edges count as inside: for a target of 0.31 the band runs from 0.31 to 0.44.
    /// </summary>
    private bool IsInBand => Fill >= Target && Fill <= Target + SaunaTarget.BandHeight;
    private SoundComponent swooshSound => field ??= SoundService.Get("swoosh");
    private SoundComponent watchSound => field ??= SoundService.Get("watch");

    /// <summary>Lets off a burst of steam where the thermometer shows a target.</summary>
    public void SetParticlePosition(float data)
    {
        // Only the height changes. The lookup needs an exact fill: 0.43 gives 2.484, while a value
        // that is not in SaunaTarget.All falls back to the height of changParticleHolder.
        var burst = saunaParticleManager.changParticle;
        burst.Object.Position = burst.Object.Position with
        {
            Y = SaunaTarget.At(data)?.SteamHeight ?? changParticleHolder.Position.Y,
        };
        burst.Play();
    }

    protected override void Init()
    {
        saunaLevelController = GetMiniGame<SaunaMinigame>()!.GetController<SaunaLevelController>()!;
        // Must be stored before the UI calls below, because InitUIManager reads the second zone
        // back from this step.
        SaunaLevelData = saunaLevelController.data;
        SetCustomerProperties();
        saunaUIManager.SetDialog(SaunaLevelData.firstZone, isFirstDialog: true);
        saunaUIManager.InitUIManager();
        saunaUIManager.SetIdealDegreePosition(SaunaLevelData.firstZone);
        // Keeps the bubble unseen when ShowGauges activates it, until PopBubble lets it grow.
        speechBubble.Object.LocalScale = Vector3.Zero;
    }

    protected override void StepStarted()
    {
        isStepEnd = false;
        maxValueOffset =
            saunaSettings.distanceBetweenZone
            - (SaunaLevelData.secondZone == SaunaTarget.Hottest.Fill ? HottestLimitCut : 0);
        // While isReached is false this only resets the timer. The markers stay at the first
        // target, whatever value is passed.
        saunaUIManager.MoveToNextPosition(SaunaLevelData.secondZone);
        saunaTutorialManager.ShowTapAndHoldTutorial();
        saunaInputManager.OnSetHappiness += RandomizeHappiness;
        saunaUIManager.ShowGauges(true);
        StartRoutine(CallAfterLoading(0.5f));
    }

    protected override void StepEnded(bool isFail)
    {
        isStepEnd = true;
        saunaInputManager.OnSetHappiness -= RandomizeHappiness;
        saunaInputManager.StopPouring();
        SoundService.PauseAll();
        saunaUIManager.ShowGauges(false);
        saunaTutorialManager.HideTapAndHoldTutorial();
    }

    protected override void OnUpdate()
    {
        FailStep();
        if (!isDecided)
            CompleteStep();
        // Repeated in each frame of the winning routine, so that the UI manager keeps the fill
        // pinned just above the target and the gauges hidden.
        if (isDecided && !isFail)
            OnLevelCompleted?.Invoke();
    }

    private void SetCustomerProperties()
    {
        customer = Customer.SpawnCurrent(charactersSpawnPositions[1]);
        customer.Object.SetParent(Object);
        customer.OpenEyes();
        if (saunaLevelController.isVIP)
            customer.HideTop(willHideUnderwear: false);
        else
            customer.Undress(willHideUnderwear: false);
        saunaCharacterController = customer.Object.Get<SaunaCharacterController>();
    }

    /// <summary>
    /// Nothing is random here: happiness follows the thermometer's fill.
    /// </summary>
    private void RandomizeHappiness() => customer.SetHappinessValue(Fill);

    private void FailStep()
    {
        if (!isDecided && Fill >= Limit)
            FailLevel();
    }

    private void CompleteStep()
    {
        bool isInBand = IsInBand;
        watchSound.SetPlaying(isInBand);
        // True on entering the band and on leaving it, so the swoosh marks both.
        if (isInBand != isSwooshPlaying)
            swooshSound.Play();
        isSwooshPlaying = isInBand;
        // Adds this frame to touchingTimer or sets it back to 0, so it must run before the check
        // below. The hold has to be unbroken: leaving the band after 2.9 seconds starts the count
        // again.
        saunaUIManager.ControlProgressBar(HoldToWinSeconds, isInBand);
        if (saunaUIManager.touchingTimer < HoldToWinSeconds)
            return;

        watchSound.SetPlaying(false);
        // Has to come before BeginSecondTarget, which changes isReached and with it Target.
        // Otherwise the burst would appear at the next target instead of the one just held.
        SetParticlePosition(Target);
        PlaySuccessfulSound();
        saunaHapticManager.ManageHaptics(HapticPreset.Success);
        if (isReached)
            CompleteLevel();
        else
            BeginSecondTarget();
    }

    private void BeginSecondTarget()
    {
        // Must be set before MoveToNextPosition, which returns without gliding the markers while
        // zoneIndex is 0. It also releases the bubble routine for its second showing.
        isReached = true;
        customer.PlayHappySound();
        customer.animator.Set("isStreching", true);
        saunaInputManager.ShowEmoji();
        saunaUIManager.MoveToNextPosition(SaunaLevelData.secondZone);
        saunaUIManager.SetDialog(SaunaLevelData.secondZone, isFirstDialog: false);
    }

    private void PlaySuccessfulSound() => SoundService.Play("successful");

    private void PlayFailSound() => SoundService.Play("fail");

    private IEnumerator<Wait> CallAfterLoading(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(PopBubble());
        // The new request is written in the same call that sets isReached, so the bubble returns
        // with the second text.
        yield return Wait.Until(() => isReached);
        yield return Wait.For(PopBubble());
    }

    private IEnumerator<Wait> PopBubble()
    {
        yield return Wait.For(speechBubble.Object.TweenScale(BubbleScale, BubblePopSeconds).Eased(Ease.OutCubic));
        yield return Wait.Seconds(BubbleStaySeconds);
        // Not waited for, so the routine moves on while the bubble is still shrinking.
        speechBubble.Object.TweenScale(0, BubblePopSeconds);
    }

    private void CompleteLevel() => StartRoutine(CompleteLevelDelay(0.9f));

    /// <summary>
    /// Ends the step 0.9 + 0.3 = 1.2 seconds after the hold, which leaves time for the turn of 1
    /// second.
    /// </summary>
    private IEnumerator<Wait> CompleteLevelDelay(float delay)
    {
        isDecided = true;
        saunaInputManager.StopPouring();
        saunaInputManager.Enabled = false;
        customer.Object.TweenEuler(FacingCamera, TurnToCameraSeconds);
        customer.animator.Set("isRelaxing", true);
        customer.animator.Set("isLevelDone", true);
        customer.ChangeFaceStateImmediately(FaceState.Smile);
        yield return Wait.Seconds(delay);
        customer.PlayHappySound();
        yield return Wait.Seconds(0.3f);
        StepEnd(isFail: false);
    }

    private void FailLevel() => StartRoutine(FailLevelDelay(0.9f));

    /// <summary>
    /// Sets isFail together with isDecided, since OnUpdate would take isDecided alone for a win and
    /// raise OnLevelCompleted.
    /// </summary>
    private IEnumerator<Wait> FailLevelDelay(float delay)
    {
        (isDecided, isFail) = (true, true);
        Deactivate();
        PlayFailSound();
        saunaHapticManager.ManageHaptics(HapticPreset.Failure);
        // Hides the thermometer at once and so disables its SaunaSliderCheck. The speech bubble
        // stays active until StepEnded.
        saunaUIManager.slider.Active = false;
        customer.Object.TweenEuler(FacingCamera, TurnToCameraSeconds);
        customer.animator.Set("isDisappointing", true);
        customer.ChangeFaceStateImmediately(FaceState.Sad);
        yield return Wait.Seconds(delay);
        customer.PlaySadSound();
        yield return Wait.Seconds(0.3f);
        StepEnd(isFail: true);
    }

    /// <summary>Silences the pouring, the steam and the ticking.</summary>
    private void Deactivate()
    {
        saunaInputManager.StopPouring();
        saunaParticleManager.StopSteam();
        watchSound.SetPlaying(false);
    }
}
