/*
 * Runs the skin-care step from the first touch to the final glow. Init brings in the customer and
 * starts the skin layers; StepStarted spawns a spray and listens to the channel counter, whose
 * events then drive the progress, the turn and the finish. OnUpdate passes touches to the spray
 * unless isInputLocked is set, which Toss and Finish do. The counter repeats its threshold events
 * every frame, so TurnOver and Finish unsubscribe as they run.
 */
namespace Minigame.SkinCare;

/// <summary>The customer is sprayed on the back, turned over, and sprayed on the front. It cannot fail.</summary>
public sealed class SkinCareStep : StepBase
{
    /// <summary>
    /// Full progress fills only half of the happiness: at progress 0.5 the value is 0.25.
    /// </summary>
    private const float HappinessWhenDone = 0.5f;
    private const float TossHeight = 0.5f;
    private const float TossSeconds = 0.3f;
    private const float SprayedAbove = 0.5f;

    private static readonly Vector2 HintPoint = new(0, -200);

    private readonly HandHint tutorial = new();

    public required SceneObject gameArea { get; init; }
    public required SpaRooms spaRooms { get; init; }
    public required IReadOnlyList<ITemplate<Spray>> sprays { get; init; }
    public required SceneObject characterParent { get; init; }
    public required TreatmentBar progressBar { get; init; }
    public required SkinCareChannelCounter channelCounter { get; init; }

    public SkinCareCharacterBase character { get; private set; } = null!;
    public Spray spray { get; private set; } = null!;
    public bool isInputLocked { get; private set; }

    protected override void Init()
    {
        TutorialVisualManager.HideAllTutorials();
        TutorialManager.HideAllTutorials();
        var customer = Customer.SpawnCurrent(characterParent);
        // Undressing comes before SetUp, which needs the bare body to make the skin paintable.
        customer.Undress(willHideUnderwear: false);
        character = customer.Object.Get<SkinCareCharacterBase>();
        character.SetUp(SprayedAbove);
        spaRooms.ShowRandom();
    }

    protected override void StepStarted()
    {
        tutorial.Show<EightSlideTutorialHand>(HintPoint, "Drag to spray");
        spray = World.Random.Pick(sprays).Spawn(gameArea);
        spray.Init(this);
        progressBar.Show();
        progressBar.ResetProgress();
        // Reading sorePainted waits for the skin layers if they are not ready. Until this line the
        // counter's list is empty and it raises nothing.
        channelCounter.counters.Add(character.sorePainted);
        character.StepStartAnimations();
        channelCounter.OnPercentageChange += ShowProgress;
        channelCounter.OnHalfPercent += TurnOver;
        channelCounter.OnHundredPercent += Finish;
    }

    protected override void StepEnded(bool isFail)
    {
        progressBar.Hide();
        character.customer.PlayHappySound();
    }

    protected override void OnUpdate()
    {
        // While locked, touches are neither started, dragged nor ended here, so whoever locks must
        // end the spraying.
        if (isInputLocked)
            return;
        // A hold that outlasts the turn sprays on, with no need to press again.
        if (InputManager.ScreenTouching && !spray.isSpraying)
        {
            tutorial.Hide();
            spray.SprayStarted();
        }
        else if (InputManager.ScreenTouching)
            spray.Drag(InputManager.DragDelta);
        else if (InputManager.ScreenTouchUp)
            spray.SprayEnded(isDisabled: false);
    }

    private void ShowProgress(float progress)
    {
        progressBar.SetProgress(progress);
        character.customer.SetHappinessValue(HappinessWhenDone * progress);
    }

    private void TurnOver(SkinCareChannelCounter counter)
    {
        // Without this, the next frame between the thresholds would start a second turn and toss.
        counter.OnHalfPercent -= TurnOver;
        StartRoutine(character.HalfFilledAnimations());
        // The turn and the toss run side by side, and neither waits for the other.
        StartRoutine(Toss());
    }

    private IEnumerator<Wait> Toss()
    {
        isInputLocked = true;
        spray.SprayEnded(isDisabled: true);
        // The height is read before the couch moves, so the toss of 0.3 seconds up and 0.3 down
        // lands where it began.
        float couch = characterParent.Position.Y;
        yield return Wait.For(
            characterParent.TweenPosition(Axis.Y, couch + TossHeight, TossSeconds).Eased(Ease.OutQuad)
        );
        yield return Wait.For(characterParent.TweenPosition(Axis.Y, couch, TossSeconds).Eased(Ease.InQuad));
        (spray.Object.Active, isInputLocked) = (true, false);
    }

    private void Finish(SkinCareChannelCounter counter)
    {
        // The counter reports a changed coverage before it reports completion, so the bar has
        // already had its last value.
        counter.OnPercentageChange -= ShowProgress;
        // TurnOver can still be attached if the coverage passed both thresholds within one frame.
        // Removing it twice does no harm.
        counter.OnHalfPercent -= TurnOver;
        counter.OnHundredPercent -= Finish;
        isInputLocked = true;
        StartRoutine(character.LevelEndAnimations());
        StartRoutine(spray.StepEndAnimations());
    }
}
