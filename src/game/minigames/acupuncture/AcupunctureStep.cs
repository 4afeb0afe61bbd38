/*
 * Plays the treatment from the set-up of the room to its grade. Init applies the part's settings,
 * sets the counts and lays the customer down; StepStarted then fills the rack and fetches the
 * first needle. OnUpdate turns a touch into aiming and its release into a throw. Each needle
 * reports its landing through an event, whose handler lowers the counts, moves the smiley and asks
 * EndIfDecided whether the step is over. Throws and landings overlap, so the selected needle is
 * tracked apart from those in flight.
 */
namespace Minigame.Acupuncture;

/// <summary>Throw needles at the sore areas until all are healed, or too few needles are left for it.</summary>
public sealed class AcupunctureStep : StepBase
{
    private const float FetchDelaySeconds = 0.2f;
    private const float FetchSeconds = 0.3f;
    private const float ReadyScale = 0.3f;
    private const float SwingVolume = 0.75f;
    private const float SwingFadeSeconds = 0.5f;
    private const float GradeSeconds = 1;
    private const float ClearSeconds = 0.5f;

    private static readonly Color SoothedSkin = new(0.8962f, 0.782f, 0.7901f);
    private static readonly Color PrickedSkin = new(1, 0.2784f, 0.3294f);

    private readonly HandHint hint = new();
    private readonly List<ThrowableObject> needles = [];
    private PartSettings part = null!;
    private SceneObject rack = null!;
    /// <summary>
    /// Starts at -1 because GetNextNeedle raises it before use, which makes needle 0 the first.
    /// Until then selectedNeedle has nothing to return.
    /// </summary>
    private int selectedNeedleIndex = -1;
    private float sliderIncreaseAmount;
    /// <summary>
    /// True from a touch that began while input was open until its release. A finger already down
    /// when the next needle becomes ready therefore neither drags nor throws it.
    /// </summary>
    private bool isUpTouchAvailable;
    private bool isNeedleReady;

    public required SpaRooms spaRooms { get; init; }
    public required SceneObject characterParent { get; init; }
    public required VirtualCamera gameCamera { get; init; }
    public required NeedleAim aim { get; init; }
    public required SceneObject slider { get; init; }
    public required SmileyImage sliderSmiley { get; init; }

    /// <summary>Makes a needle for a part's unit.</summary>
    public required Func<float, ThrowableObject> needle { get; init; }

    /// <summary>Fits the towels, the colliders and the areas to a customer who has lain down.</summary>
    public required Func<Customer, AcupuncturePart, AcupunctureFitting> fit { get; init; }

    /// <summary>Leaves a spot of colour on the skin where a needle sticks.</summary>
    public required Action<ThrowableObject, Color> markSkin { get; init; }

    public AcupunctureCustomer acupunctureCustomer { get; private set; } = null!;

    /// <summary>The hits that are still needed.</summary>
    public int remainingScarCount { get; private set; }
    /// <summary>
    /// Falls when a needle lands, not when it is thrown, so those in flight still count as chances
    /// to heal.
    /// </summary>
    public int remainingNeedleCount { get; private set; }
    /// <summary>
    /// Turns true when the ending begins, not when it has finished.
    /// </summary>
    public bool isLevelEndAnimationPlayed { get; private set; }
    public bool isInputLocked => !isNeedleReady || isLevelEndAnimationPlayed;

    private ThrowableObject selectedNeedle => needles[selectedNeedleIndex];
    private AcupunctureFeedbackManager Feedback => Object.Get<AcupunctureFeedbackManager>();

    protected override void Init()
    {
        TutorialVisualManager.HideAllTutorials();
        TutorialManager.HideAllTutorials();
        spaRooms.ShowRandom();

        var data = DataOfLevel<AcupunctureLevelData>();
        part = AcupunctureSettingManager.Instance.acupunctureSettings[data.acupuncturePart];
        (gameCamera.Object.Position, gameCamera.Object.Euler) = (part.GameCameraPosition, part.GameCameraEulerAngles);
        gameCamera.Lens.FieldOfView = part.FieldOfView;
        aim.Init(part);

        remainingNeedleCount = data.needleCount;
        remainingScarCount = part.ScarCount * data.requiredHitCount;
        // One hit's share of the bar: a ScarCount of 3 with 3 hits each gives 9 hits, so each
        // moves the smiley by 1/9.
        sliderIncreaseAmount = 1f / remainingScarCount;
        sliderSmiley.Init();

        var customer = Customer.SpawnCurrent(characterParent);
        acupunctureCustomer = customer.Object.Get<AcupunctureCustomer>();
        // Comes before fit, which places towels, colliders and areas on the body as it lies.
        acupunctureCustomer.LieDown();
        var fitting = fit(customer, data.acupuncturePart);
        rack = fitting.Rack;
        acupunctureCustomer.StartRoutine(acupunctureCustomer.Init(fitting));
    }

    protected override void StepStarted()
    {
        hint.Show<SlideTutorialHand>(
            new(0, -400),
            adjust: hand =>
            {
                (hand.to, hand.hasTapAnimation, hand.scale) = (new(0, -600), false, 1.5f);
                (hand.repeatType, hand.duration) = (RepeatType.Restart, 1);
            }
        );
        slider.Active = true;
        for (int i = 0; i < remainingNeedleCount; i++)
        {
            var made = needle(part.Unit);
            Object.Add(made.Object).Position = PlaceInRack(i, remainingNeedleCount);
            made.InitNeedle();
            made.onSuccessfulLaunch += OnSuccessfulLaunch;
            made.onUnsuccessfulLaunch += OnUnsuccessfulLaunch;
            needles.Add(made);
        }
        StartRoutine(GetNextNeedle());
        // Opens input without waiting for the fetch. Later needles open it only when they reach
        // the throw point.
        isNeedleReady = true;
    }

    protected override void OnUpdate()
    {
        if (isInputLocked)
            return;
        if (InputManager.ScreenTouchDown)
            BeginAiming();
        else if (isUpTouchAvailable && InputManager.ScreenTouching)
            aim.Drag(selectedNeedle.Object, InputManager.DragDelta);
        // Tested apart from the touch down, so a tap that begins and ends in one frame still
        // throws.
        if (isUpTouchAvailable && InputManager.ScreenTouchUp)
            Throw();
    }

    protected override void StepEnded(bool isFail)
    {
        needles.ForEach(made => made.Object.Active = false);
        if (isFail)
            acupunctureCustomer.customer.PlaySadSound();
        else
            acupunctureCustomer.customer.PlayHappySound();
    }

    /// <summary>
    /// Centres each needle in its own slot: with 15 places, place 0 lies at x = 0.467 and place 14
    /// at -0.467.
    /// </summary>
    private Vector3 PlaceInRack(int place, int places) =>
        rack.ToWorld(Vector3.Right * (0.5f - (place + 0.5f) / places));

    private IEnumerator<Wait> GetNextNeedle()
    {
        int index = ++selectedNeedleIndex;
        // After the last needle nothing is fetched and isNeedleReady stays false, which keeps
        // OnUpdate away from an index past the end.
        if (index == needles.Count)
            yield break;
        yield return Wait.RealSeconds(FetchDelaySeconds);

        // The first needle can be thrown before it has been fetched.
        if (index != selectedNeedleIndex)
            yield break;
        // The waiting needles close up, the next one moving to place 0. Dividing by the full count
        // keeps their spacing as the row gets shorter.
        for (int later = index + 1; later < needles.Count; later++)
            needles[later].Object.TweenPosition(PlaceInRack(later - index - 1, needles.Count), FetchSeconds);
        selectedNeedle.Object.TweenScale(ReadyScale, FetchSeconds);
        selectedNeedle.Object.TweenPosition(part.ThrowPos, FetchSeconds).OnComplete(() => isNeedleReady = true);
    }

    private void BeginAiming()
    {
        isUpTouchAvailable = true;
        hint.Hide();
        aim.Begin(selectedNeedle.Object);
        var swing = SoundService.Get("AcupunctureSwingBack").SetVolume(0);
        swing.FadeToVolume(SwingVolume, SwingFadeSeconds).Play();
    }

    /// <summary>
    /// Launch has to come before GetNextNeedle, which moves the index on to another needle. The
    /// path is still there after Hide, which only deactivates the aim.
    /// </summary>
    private void Throw()
    {
        (isUpTouchAvailable, isNeedleReady) = (false, false);
        aim.Hide();
        selectedNeedle.Launch(aim.throwableMovePoints);
        SoundService.Get("Swoosh").SetRandomClip().Play();
        StartRoutine(GetNextNeedle());
    }

    /// <summary>
    /// A flight takes 0.7 seconds and the next needle is ready after about 0.5, so one can land
    /// after the step is decided. It still sticks, but changes no count and gets no answer.
    /// </summary>
    private void OnSuccessfulLaunch(ThrowableObject landed)
    {
        Stick(landed, SoothedSkin);
        if (isLevelEndAnimationPlayed)
            return;
        remainingScarCount--;
        remainingNeedleCount--;
        // The hit that heals the last area gets no praise of its own, as the grade follows at
        // once.
        if (remainingScarCount > 0)
            Feedback.CreateFeedback(AcupunctureFeedbacks.Successful);
        acupunctureCustomer.Relax();
        sliderSmiley.MoveSmiley(sliderIncreaseAmount);
        Haptics.Play(HapticPreset.MediumImpact);
        EndIfDecided();
    }

    private void OnUnsuccessfulLaunch(ThrowableObject landed)
    {
        // A needle that missed the body has no skin to stick to, so it keeps its parent and leaves
        // no mark.
        if (!landed.isMissed)
            Stick(landed, PrickedSkin);
        if (isLevelEndAnimationPlayed)
            return;
        remainingNeedleCount--;
        Haptics.Play(HapticPreset.Failure);
        // Takes back what one hit gains, within the ends of the bar. It comes before EndIfDecided,
        // as in the other handler, because the grade is read from the smiley's place.
        sliderSmiley.MoveSmiley(-sliderIncreaseAmount);
        if (landed.isMissed)
            acupunctureCustomer.Sigh();
        else
            StartRoutine(acupunctureCustomer.Wince());
        Feedback.CreateFeedback(landed.isMissed ? AcupunctureFeedbacks.Missed : AcupunctureFeedbacks.Unsuccessful);
        EndIfDecided();
    }

    private void Stick(ThrowableObject landed, Color mark)
    {
        // Parents the needle to the nearest bone, so that it moves with the body, for instance
        // when the customer winces.
        landed.Object.SetParent(acupunctureCustomer.CarrierOf(landed.Object.Position));
        markSkin(landed, mark);
    }

    /// <summary>
    /// A hit lowers both counts, so only failures use up the spare needles. With 15 needles for 9
    /// hits, six failures leave 9 for 9 and play goes on; a seventh leaves 8 and fails the step.
    /// </summary>
    private void EndIfDecided()
    {
        if (remainingScarCount == 0 || remainingNeedleCount < remainingScarCount)
            StartRoutine(LevelEndAnimations(isFail: remainingScarCount > 0));
    }

    private IEnumerator<Wait> LevelEndAnimations(bool isFail)
    {
        // Set before the first wait, so that input locks and a needle landing during the ending
        // cannot start a second one.
        isLevelEndAnimationPlayed = true;
        if (!isFail)
            Feedback.CreateFeedback(
                sliderSmiley.smileyHappiness switch
                {
                    SmileyHappiness.Happy => AcupunctureFeedbacks.StepEndSuccessfully,
                    SmileyHappiness.Ok => AcupunctureFeedbacks.StepEndNotBad,
                    _ => AcupunctureFeedbacks.StepEndBad,
                }
            );
        aim.Hide();
        yield return Wait.RealSeconds(GradeSeconds);
        slider.Active = false;
        acupunctureCustomer.StepEndedAnimations();
        yield return Wait.RealSeconds(ClearSeconds);
        StepEnd(isFail);
    }
}
