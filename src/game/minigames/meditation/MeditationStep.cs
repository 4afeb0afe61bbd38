/*
 * Directs the meditation from the first camera move to the ending. StepStartAnimations seats the
 * customer and clears the room; when the camera arrives, the slider, columns and speech bubble
 * appear, and the bubble brings the tutorial sphere. Popping that one starts the stream of
 * thoughts. Caught spheres move the slider, whose end event leads to StepEndAnimations and so to
 * StepEnd. The spheres list is the pool that spawning, catching and the ending share.
 */
namespace Minigame.Meditation;

/// <summary>Thoughts drift down to the customer. Good ones relax, bad ones upset, and a tap pops either.</summary>
public sealed class MeditationStep : StepBase
{
    /// <summary>Where the camera stands before and after the meditation.</summary>
    public const float DistantCameraZ = 7.8f;

    private const float CameraSeconds = 2;
    private const float SpheresPerSecond = 0.8f;
    private const int HintedBadSpheres = 2;
    private const float TapReach = 100;
    private const float PunchSeconds = 0.5f;
    private const float EnlightenedPitch = 150;
    private const float EnlightenSeconds = 3;
    private const float EndingSeconds = 2.2f;

    private readonly List<EmojiSphere> spheres = [];
    private MeditationMinigameBase meditationMinigame = null!;
    private MeditationLevelController meditationLevelController = null!;
    /// <summary>
    /// The camera's place during play, read as the step starts and before the camera is moved back.
    /// </summary>
    private Vector3 initialCamPos;

    public required VirtualCamera actualGameCamera { get; init; }
    public required TurningSun directionalLight { get; init; }
    public required Template<EmojiSphere> emojiSphere { get; init; }
    public required EmojiSphere tutorialSphere { get; init; }
    public required MeditationColumns meditationColumns { get; init; }
    public required ZenClouds zenClouds { get; init; }
    public required MeditationRoom meditationRoom { get; init; }
    public required RelaxedSlider relaxedSlider { get; init; }
    public required SceneObject emojiSphereParent { get; init; }

    /// <summary>The cloud, where every sphere starts.</summary>
    public required SceneObject emojiCloudParent { get; init; }

    public required SpeechBubble speechBubble { get; init; }

    /// <summary>Every sphere made so far. The inactive ones wait to be used again.</summary>
    public IReadOnlyList<EmojiSphere> emojiSpheres => spheres;

    /// <summary>Whether the ending has begun.</summary>
    public bool isStepEnded { get; private set; }

    private MeditationCustomer Meditator => meditationLevelController.meditationCustomer;
    private MeditationFeedbackManager meditationFeedbackManager => field ??= Object.Get<MeditationFeedbackManager>();
    private MeditationTutorialManager meditationTutorialManager => field ??= Object.Get<MeditationTutorialManager>();

    protected override void Init()
    {
        tutorialSphere.Object.Active = false;
        meditationMinigame = GetMiniGame<MeditationMinigameBase>()!;
        meditationLevelController = meditationMinigame.GetController<MeditationLevelController>()!;
        emojiCloudParent.Active = false;
    }

    protected override void StepStarted()
    {
        // Must come before the routine starts, since its first steps move the camera away from
        // here.
        initialCamPos = actualGameCamera.Object.Position;
        StartRoutine(StepStartAnimations());
        relaxedSlider.OnStepEnd += OnMeditationEnded;
        relaxedSlider.OnHappinessChange += SetHappinessLevel;
    }

    protected override void StepEnded(bool isFail)
    {
        relaxedSlider.OnHappinessChange -= SetHappinessLevel;
        Meditator.Voice(isHappy: !isFail);
    }

    protected override void OnUpdate()
    {
        // Taps count for nothing once the ending has begun.
        if (InputManager.ScreenTouchDown && !isStepEnded)
            OnTouchDown();
    }

    private static void PopEmojiSphere(EmojiSphere sphere)
    {
        // The camera shakes for a mistake: here a good thought popped, in OnEmojiCollected a bad
        // one caught.
        if (sphere.isEmojiGood)
            CameraManager.Instance.Punch(PunchSeconds);
        sphere.ClickedOn();
    }

    private IEnumerator<Wait> StepStartAnimations()
    {
        meditationTutorialManager.HideTutorial();
        CameraDistanceIncrease();
        StartRoutine(Meditator.StartMeditating());
        // Holds the distant view for a second while the customer sits down. The customer can catch
        // spheres after 2 seconds and the camera arrives after 1 + 2 = 3, so the body is ready
        // before any thought falls.
        yield return Wait.RealSeconds(1);
        CameraStartAnimation();
        meditationRoom.RemoveUnnecessaryStuff();
        zenClouds.CreateZenClouds();
        EnlightCustomer();
    }

    private void CameraDistanceIncrease() =>
        actualGameCamera.Object.Position = initialCamPos with { Z = DistantCameraZ };

    private void CameraStartAnimation() =>
        actualGameCamera.Object.TweenPosition(initialCamPos, CameraSeconds).OnComplete(CameraArrivedStartPosition);

    private void EnlightCustomer()
    {
        directionalLight.TweenPitch(EnlightenedPitch, EnlightenSeconds);
        Meditator.Enlighten();
    }

    private void CameraArrivedStartPosition()
    {
        speechBubble.CreateSpeechBubble();
        speechBubble.OnSpeechBubbleCreated += OnSpeechBubbleCreated;
        relaxedSlider.InitSlider();
        emojiCloudParent.Active = true;
        StartRoutine(meditationColumns.CreateColumns());
        // From here on the clouds move with the customer as it floats.
        zenClouds.Object.SetParent(Meditator.Object);
    }

    private void OnSpeechBubbleCreated(SpeechBubble bubble)
    {
        meditationTutorialManager.ShowTutorial(tutorialSphere.Object);
        tutorialSphere.Object.Active = true;
        tutorialSphere.InitEmojiSphere(emojiCloudParent.Position);
    }

    private void OnTouchDown()
    {
        // A miss and a hit on something else both end here. A popped sphere has its collider off,
        // so it cannot be hit twice.
        if (Physics.Raycast(Picking.TouchRay, maxDistance: TapReach)?.Object.Find<EmojiSphere>() is not { } sphere)
            return;
        // The stream starts from this tap, and only once, because the tutorial sphere cannot be
        // tapped again.
        if (sphere.isTutorialSphere)
        {
            speechBubble.isSpeechBubbleRemovable = true;
            meditationTutorialManager.HideTutorial();
            StartRoutine(CreateEmojis(SpheresPerSecond));
        }
        PopEmojiSphere(sphere);
    }

    /// <summary>
    /// At 0.8 spheres a second the wait is 1 / 0.8 = 1.25 seconds. The first two bad spheres,
    /// whenever they come, get a hint; good ones use none up.
    /// </summary>
    private IEnumerator<Wait> CreateEmojis(float speed)
    {
        for (int hintsLeft = HintedBadSpheres; !isStepEnded; )
        {
            var sphere = SpawnEmojiSphere();
            if (!sphere.isEmojiGood && hintsLeft > 0)
            {
                hintsLeft--;
                StartRoutine(meditationTutorialManager.AddTutorialSphere(sphere));
            }
            yield return Wait.RealSeconds(1 / speed);
        }
    }

    private EmojiSphere SpawnEmojiSphere()
    {
        // An inactive sphere has finished its splash and score and is used again; a new one is
        // made only when none is free.
        if (spheres.Find(static used => !used.Object.Active) is not { } sphere)
        {
            spheres.Add(sphere = emojiSphere.Spawn(emojiSphereParent));
            // Subscribed only when the sphere is made. Doing it on each use would count one catch
            // several times.
            sphere.OnEmojiCollected += OnEmojiCollected;
        }
        sphere.Object.Active = true;
        sphere.InitEmojiSphere(emojiCloudParent.Position);
        return sphere;
    }

    private void OnEmojiCollected(EmojiSphere sphere)
    {
        // Goes first, because it turns the collider off, so that the catch is over before the
        // slider reacts.
        sphere.Despawn(isPopped: false, isStepEnded: false);
        if (!sphere.isEmojiGood)
            CameraManager.Instance.Punch(PunchSeconds);
        relaxedSlider.ChangeValue(isIncreased: sphere.isEmojiGood);
    }

    private void OnMeditationEnded(bool isFail)
    {
        // Unsubscribed at once, so that the ending cannot be started twice.
        relaxedSlider.OnStepEnd -= OnMeditationEnded;
        StartRoutine(StepEndAnimations(isFail));
    }

    private IEnumerator<Wait> StepEndAnimations(bool isFail)
    {
        // Set first: it stops taps and makes CreateEmojis leave its loop after its current wait.
        isStepEnded = true;
        meditationTutorialManager.isStepEndAnimationsStarted = true;
        meditationTutorialManager.ClearTutorials();
        DeactivateAllEmojis();
        // Only this scene's: a popup or the loading cover may be on the move.
        Tweens.KillIn(Scene!);
        // This and the camera's move must come after the kill, or their own tweens would be
        // stopped with the rest.
        meditationRoom.BringUnnecessaryStuff();
        CameraEndAnimation();
        zenClouds.DeactivateZenClouds();
        Meditator.StopMeditating(isFail);
        meditationFeedbackManager.CreateFeedback(
            isFail
                ? MeditationFeedbackManager.MeditationFeedbacks.StepEndBad
                : MeditationFeedbackManager.MeditationFeedbacks.StepEndSuccessfully
        );
        // Slightly longer than the 2 seconds that the camera and the room take, so both are done
        // when the step ends.
        yield return Wait.RealSeconds(EndingSeconds);
        StepEnd(isFail);
    }

    private void SetHappinessLevel(int happinessLevel) => Meditator.SetHappiness(happinessLevel);

    private void CameraEndAnimation()
    {
        emojiCloudParent.Active = false;
        actualGameCamera.Object.TweenPosition(initialCamPos with { Z = DistantCameraZ }, CameraSeconds);
    }

    private void DeactivateAllEmojis()
    {
        foreach (var sphere in spheres)
        {
            // Every sphere is unsubscribed, even one waiting for reuse, but only active ones are
            // despawned, as each despawn plays a sound.
            sphere.OnEmojiCollected -= OnEmojiCollected;
            if (sphere.Object.Active)
                sphere.Despawn(isPopped: true, isStepEnded: true);
        }
    }
}
