/*
 * Runs the cleaning step from set-up to the fitted long nail. InitScene prepares the customer and
 * hides the props, and CreateScene brings them out when the step starts. From then on OnUpdate
 * turns touches into drill movement, while the drill's event feeds the count of removed dirt.
 * Reaching the goal shuts input off and plays the closing animation, whose last tween ends the
 * step.
 */
namespace Minigame.Manicure;

/// <summary>The player drags a drill over the nail until nearly all of the dirt is off. Then a long nail is fitted.</summary>
public sealed class NailCleaningStep : StepBase
{
    private const float ShareToClean = 0.92f;
    private const float ScreenHeightsPerUnit = 0.9f;
    private const float ProbeHeight = 2;
    private const float LongNailLift = 2;

    private static readonly Vector2 HandPoint = new(0, -200);
    private static readonly Vector3 RemoverAside = new(0.86f, -0.792f, -3.73f);
    private static readonly Vector3 RemoverTurned = new(180, 0, 0);
    private static readonly Vector3 RemoverGone = new(-1.15f, 0.21f, -3.4f);
    private static readonly Praise Cheer = new(
        ["Amazing!", "Superb", "Crazy", "Smooth!"],
        Radius: 250,
        Scale: (1.5f, 2.5f),
        Color.White
    );

    private readonly HandHint tutorial = new();
    private Vector3 initialLongNailPosition;
    private bool takesInput;

    public required Remover remover { get; init; }
    public required ManicureHand hand { get; init; }
    public required PerfectHand perfectHand { get; init; }

    /// <summary>The layers of the surface that the remover rides on.</summary>
    public required LayerMask layerMask { get; init; }

    public required Image fadeImage { get; init; }
    public required Vector3 minBounds { get; init; }
    public required Vector3 maxBounds { get; init; }
    public required SceneObject longNailTransform { get; init; }

    public ManicureCustomer manicureCustomer { get; private set; } = null!;
    public int totalDirtCount { get; private set; }
    public int removedDirtCount { get; private set; }

    private Drill drill => remover.drill;

    public void InitScene()
    {
        TutorialManager.HideAllTutorials();
        remover.Object.Active = fadeImage.Object.Active = false;

        var customer = Customer.SpawnCurrent(Object);
        customer.ChangeFaceState(FaceState.Sad);
        manicureCustomer = customer.Object.Get<ManicureCustomer>();
        // Both close-up hands take the skin colour of the customer just spawned, so this has to
        // follow the spawning.
        hand.handModel.Material.Color = perfectHand.handModel.Material.Color = manicureCustomer
            .manicureCustomerRenderer
            .Material
            .Color;
        hand.Object.Active = false;

        // The resting place is stored before the nail is lifted, because the closing animation
        // lowers it back to exactly this point.
        initialLongNailPosition = longNailTransform.Position;
        longNailTransform.Position += Vector3.Up * LongNailLift;
        longNailTransform.Active = false;
    }

    protected override void Init() { }

    protected override void StepStarted() => StartRoutine(CreateScene());

    protected override void StepEnded(bool isFail) { }

    protected override void OnUpdate()
    {
        if (!takesInput)
            return;
        if (InputManager.ScreenTouching)
            tutorial.Hide();

        // The first frame of a touch only starts the sound; moving begins with the frames after
        // it.
        if (InputManager.ScreenTouchDown)
            drill.PlayDrillSound();
        else if (InputManager.ScreenTouching)
            MoveRemover();
        else if (InputManager.ScreenTouchUp)
            drill.StopDrillSound();
    }

    private IEnumerator<Wait> CreateScene()
    {
        takesInput = true;
        yield return Wait.RealSeconds(0.1f);
        tutorial.Show<EightSlideTutorialHand>(HandPoint, "Drag to move");
        hand.Object.Active = true;
        // Scaling to zero hides the customer while her object stays active.
        manicureCustomer.Object.LocalScale = Vector3.Zero;
        remover.Object.Active = true;
        // The dirty nail sets dirtCount when it is enabled, so the hand has to be switched on
        // before the count is read.
        totalDirtCount = hand.dirtyNail.dirtCount;
        drill.OnRemoveDirt += DirtRemoved;
    }

    private void MoveRemover()
    {
        var from = remover.Object.Position;
        // Dividing by the screen's height makes a drag feel alike at any resolution: 0.9 of the
        // height moves one unit, so 450 pixels on a screen 1000 high move half a unit.
        var way = InputManager.DragDelta / (ScreenHeightsPerUnit * Screen.Height);
        var to = Vector2.Clamp(from.XZ + way, minBounds.XZ, maxBounds.XZ);
        // Looks down from 2 above the remover to find the surface under the new spot, so it rides
        // over bumps. Where nothing is hit, it keeps its present height.
        float height = Picking.Below(to.Level(from.Y + ProbeHeight), layerMask)?.Point.Y ?? from.Y;
        remover.MoveRemover(to.Level(height));
    }

    private void DirtRemoved(Drill by)
    {
        // The goal is rounded to whole pieces: of 10, 9.2 becomes 9. Testing for equality starts
        // the ending just once, even if more pieces come off afterwards.
        if (++removedDirtCount == (int)MathF.Round(totalDirtCount * ShareToClean))
            StartRoutine(StepEndAnimations());
    }

    private IEnumerator<Wait> StepEndAnimations()
    {
        takesInput = false;
        // With input off, OnUpdate no longer sees the finger lift, so the sound has to be stopped
        // here.
        drill.StopDrillSound();
        SoundService.Play(ManicureSounds.HandShining);
        Cheer.Show();
        hand.CleaningStepEndAnimations();
        // These tweens take 1.3 seconds in all. The long nail sets off after 1 second and needs
        // 0.4, so at normal speed the remover has left before RemoverOffScreen hides it.
        Tweens
            .Sequence(this)
            .Append(remover.Object.TweenPosition(RemoverAside, 0.3f))
            .Append(remover.Object.TweenEuler(RemoverTurned, 0.5f))
            .Append(remover.Object.TweenPosition(RemoverGone, 0.5f));

        yield return Wait.RealSeconds(1);
        longNailTransform.Active = true;
        longNailTransform.TweenPosition(initialLongNailPosition, 0.4f).Eased(Ease.OutSine).OnComplete(RemoverOffScreen);
        yield return Wait.RealSeconds(0.1f);
        SoundService.Play(ManicureSounds.Swoosh);
    }

    private void RemoverOffScreen()
    {
        drill.OnRemoveDirt -= DirtRemoved;
        StepEnd(isFail: false);
        remover.Object.Active = false;
    }
}
