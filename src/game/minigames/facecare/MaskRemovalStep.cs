/*
 * Winds the peeling animation by hand from the player's drags. Each drag becomes an increment,
 * which Peel adds to completion before posing the animator to match; at 100 the mask drops and the
 * step ends. The camera widens its view while a finger is down.
 */
namespace Minigame.FaceCare;

/// <summary>The player peels the mask off with swipes. A quick one counts for far more than a slow one.</summary>
public sealed class MaskRemovalStep : FaceCareStep
{
    public const string PeelSound = "MaskRemove";

    private const float Peeled = 100;
    private const float removalSpeed = 75;
    private const float LeastFeltIncrement = 0.5f;
    private const int standardFov = 50;
    private const int intenseFov = 60;
    private const float ZoomSeconds = 0.3f;
    private const float DropSeconds = 1.5f;
    private const float EndSeconds = 0.3f;

    private static readonly Vector3 DroppedPosition = new(0, -3, 0);

    private Tween zoom;

    public required VirtualCamera stepCamera { get; init; }

    /// <summary>From 0 to 100, and 101 once the mask is off.</summary>
    public float completion { get; private set; }

    public bool isComplete { get; private set; }

    private Animator animator => customer.animator;

    private int currentFov
    {
        get => (int)stepCamera.Lens.FieldOfView;
        set => stepCamera.Lens.FieldOfView = value;
    }

    protected override void Init() => currentFov = standardFov;

    protected override void StepStarted() { }

    protected override void StepEnded(bool isFail) { }

    protected override void OnUpdate()
    {
        if (isComplete)
            return;
        if (Input.WasPressed(SkipKey))
            Peel(Peeled);
        else
            ReadInput();
    }

    protected override void Pressed() => StartShakingHead();

    protected override void Released() => StopShakingHead();

    protected override void Dragged()
    {
        // Squaring is what favours speed: a drag of 0.02 of the screen gives (0.02 * 75)² = 2.25,
        // while 0.04 in one go gives 9, twice what two drags of 0.02 add up to.
        float increment = (InputManager.DragDelta / Screen.Size * removalSpeed).LengthSquared();
        if (increment > LeastFeltIncrement)
            Haptics.Play(HapticPreset.Selection);
        Peel(increment);
        CheckFeedback(PeelSound);
    }

    private void Peel(float increment)
    {
        completion += increment;
        animator.Rounds = completion / Peeled;
        animator.Evaluate();
        if (completion < Peeled)
            return;
        (isComplete, completion) = (true, Peeled + 1);
        StartRoutine(CompleteStep());
    }

    private IEnumerator<Wait> CompleteStep()
    {
        // Once isComplete is set, OnUpdate reads no input, so Released will not come to narrow the
        // view again.
        StopShakingHead();
        animator.Enabled = false;
        animator.Object.TweenLocalPosition(DroppedPosition, DropSeconds).Eased(Ease.Linear);
        Haptics.Play(HapticPreset.MediumImpact);
        // The drop takes 1.5 s, so the step ends while the mask is still falling.
        yield return Wait.Seconds(EndSeconds);
        StepEnd(isFail: false);
    }

    private void StartShakingHead() => ZoomTo(intenseFov);

    private void StopShakingHead() => ZoomTo(standardFov);

    private void ZoomTo(int degrees)
    {
        // The running zoom is killed first, or two tweens would write the same field of view. The
        // new one starts from wherever the old one left it.
        zoom.Kill();
        zoom = Tweens
            .ToInt(this, () => currentFov, fov => currentFov = fov, degrees, ZoomSeconds)
            .Eased(Ease.InOutSine);
    }
}
