/*
 * Runs the hold and release of the laser treatment. Init ties the customer's size events to the
 * machine's indicator, and StepEnded unties them. In between, OnUpdate turns a press into beams,
 * shake and sound, a held frame into a change of size, and a release into a verdict. A null
 * verdict leaves the step playing, so the player can press again; any other stops play and ends
 * the step after a delay.
 */
namespace Minigame.BoobSize;

/// <summary>The lasers work while the player holds, and the release is judged.</summary>
public sealed class BoobSizeStep : StepBase
{
    private const float BubbleSeconds = 0.5f;
    private const float ReadingSeconds = 2.5f;
    private const float ShakeAmplitude = 0.05f;
    private const float ShakeFrequency = 10;
    private const float SwellSeconds = 0.2f;
    private const float DieAwaySeconds = 0.5f;
    private const float EndingSeconds = 3;

    private static readonly Vector2 HandPoint = new(50, -200);

    private readonly HandHint tutorial = new();
    private BoobSizeLevelController levelController = null!;
    private Machine activeMachine = null!;
    private bool isTouching;

    public BoobSizeCharacter boobSizeCharacter { get; private set; } = null!;

    /// <summary>How it has turned out, from the release that decided it.</summary>
    public StepEndType? Result { get; private set; }

    private SoundComponent laserSound => field ??= SoundService.Get("laser");

    protected override void Init()
    {
        levelController = GetMiniGame<BoobSizeMinigame>()!.GetController<BoobSizeLevelController>()!;
        (activeMachine, boobSizeCharacter) = (levelController.ActiveMachine, levelController.BoobSizeCharacter);
        // The target is announced once, a frame after the customer is given her starting size.
        // Hooked up later than that, the indicator would never get its band.
        boobSizeCharacter.OnBoobSizeChanged += activeMachine.SizeIndicator.SetArrowPos;
        boobSizeCharacter.OnStartSetTarget += activeMachine.SizeIndicator.SetTarget;
        boobSizeCharacter.ShowSpeechBubble($"I want {(BoobSizes)levelController.data.targetSize} size", BubbleSeconds);
    }

    protected override void StepStarted()
    {
        tutorial.Show<TapAndHoldTutorialHand>(HandPoint, "Tap And Hold");
        // Play starts as the loading cover lifts, so the wish would be gone before anybody had seen it.
        After(ReadingSeconds, () => boobSizeCharacter.HideSpeechBubble(BubbleSeconds));
    }

    /// <summary>Ends the step with a result, once the customer has had <paramref name="delay"/> seconds to react.</summary>
    public void StepEnd(StepEndType stepEndType, float delay) => StartRoutine(StepEndWithDelay(stepEndType, delay));

    protected override void StepEnded(bool isFail)
    {
        boobSizeCharacter.OnBoobSizeChanged -= activeMachine.SizeIndicator.SetArrowPos;
        boobSizeCharacter.OnStartSetTarget -= activeMachine.SizeIndicator.SetTarget;
    }

    protected override void OnUpdate()
    {
        // StepEndWithDelay clears this flag, so presses during the ending do nothing.
        if (!isActiveAndPlaying)
            return;
        if (InputManager.ScreenTouchDown)
            TouchDown();
        if (isTouching && InputManager.ScreenTouching)
            Touching();
        // Without isTouching, letting go of a touch that began before play would be judged as
        // well.
        if (isTouching && InputManager.ScreenTouchUp)
            TouchUp();
    }

    private void TouchDown()
    {
        isTouching = true;
        tutorial.Hide();
        activeMachine.ShowLasers(boobSizeCharacter.HitPoints);
        CameraManager.Instance.StartShake();
        CameraManager.Instance.SetShakeSettings(ShakeAmplitude, ShakeFrequency);
        laserSound.FadeIn(laserSound.volume, SwellSeconds);
    }

    private void Touching()
    {
        // The size goes first, because the hit points are worked out from it and the beams should
        // meet the new surface.
        boobSizeCharacter.IncreaseBoobSize();
        Haptics.Play(HapticPreset.Selection);
        activeMachine.SetLaserHitPoints(boobSizeCharacter.HitPoints);
    }

    private void TouchUp()
    {
        isTouching = false;
        activeMachine.HideLasers();
        CameraManager.Instance.StopShake();
        laserSound.FadeOut(DieAwaySeconds);
        // Take an enlargement to 0.6 with the default offsets. Release at 0.3 gives null, at 0.45
        // Success, at 0.55 Perfect and at 0.9 Fail.
        Result = boobSizeCharacter.CheckComplete();
        if (Result is { } result)
            StepEnd(result, EndingSeconds);
    }

    /// <summary>
    /// Play stops before the wait, so that the result cannot change while she reacts. The last call
    /// is the base's StepEnd, which takes just the outcome, and not the overload above that starts
    /// this routine.
    /// </summary>
    private IEnumerator<Wait> StepEndWithDelay(StepEndType stepEndType, float delay)
    {
        bool isFail = stepEndType == StepEndType.Fail;
        isActiveAndPlaying = false;
        CameraManager.Instance.LevelEnd();
        Exclaim(isFail);
        yield return Wait.Seconds(delay);
        Exclaim(isFail);
        StepEnd(isFail);
    }

    private void Exclaim(bool isSad)
    {
        if (isSad)
            boobSizeCharacter.Customer.PlaySadSound();
        else
            boobSizeCharacter.Customer.PlayHappySound();
    }
}
