/*
 * Turns a drag of the knob into a smoothed output for the bone. A touch inside the joystick takes
 * hold and places a target; each further update moves the knob, blends the output towards it and
 * measures the distance to the target. Within ConnectDistance, Connect takes over from the finger,
 * pulls the output to the target's own value and sets the state to StepEnd. Drags count only in
 * the Movement state, and disabling the component puts the knob and the output back to zero.
 */
namespace Minigame.BoneCracking;

/// <summary>Steers a bone. The first touch shows a target, and when the knob comes near it, it snaps on and ends the step.</summary>
public sealed class BoneCrackingJoystickController : Component
{
    public const float ConnectDistance = 50;

    /// <summary>
    /// These bound the rise of the output, in shares of the knob's reach. A knob halfway out gives
    /// an output of 0.5.
    /// </summary>
    private const float InnerDeadZone = 0.1f;
    private const float OuterDeadZone = 0.9f;
    /// <summary>
    /// From nothing, the output follows the knob fully after 1 / 3.5, or about 0.29 seconds.
    /// </summary>
    private const float TighteningPerSecond = 3.5f;
    private const float PullPerSecond = 2;
    private const float SnapSeconds = 0.1f;

    /// <summary>The distance from the target at which the haptic pulses once a second.</summary>
    private const float PulseDistance = 250;

    // From 0 to 1: how closely the output follows the knob.
    private float lerpTime;
    /// <summary>
    /// Set from the snap until the component is next enabled, so that the finger can't drag the
    /// knob off the target again.
    /// </summary>
    private bool isInTargetPoint;

    /// <summary>The smoothed output, from -1 to 1 along each axis.</summary>
    public event Action<Vector2>? OnGestureExecuting;

    /// <summary>The knob, which rests in the middle.</summary>
    public required Box imageRect { get; init; }
    public required PanGesture panGesture { get; init; }
    public required BoneCrackingDesiredPointPlacer placer { get; init; }
    public required BoneCrackingTargetPointBlink targetPointBlink { get; init; }

    [Wired]
    public BoneCrackingLevelController levelController { get; set; } = null!;

    public Vector2 currentAmount { get; private set; }

    /// <summary>Whether the touch has taken hold of the joystick.</summary>
    public bool Executing { get; private set; }

    private bool IsSteering => levelController.CurrentState == BoneCrackingStates.Movement;
    /// <summary>
    /// Depends on the knob's size: in a joystick of 400 by 400, a knob of 100 by 100 may go (400 -
    /// 200) / 2 = 100 from the middle.
    /// </summary>
    private float Extent => placer.RangeOf(imageRect);
    private float DistanceToTarget => Vector2.Distance(imageRect.AnchoredPosition, placer.DesiredPointAnchoredPos);

    /// <summary>The output for a knob that stands at an offset, of which it may go as far as an extent.</summary>
    public static Vector2 ComputeJoystickPowerCircle(Vector2 offset, float extent) =>
        offset.Normalized() * Maths.SmoothStep(InnerDeadZone, OuterDeadZone, offset.Length() / extent);

    protected override void OnEnabled()
    {
        // A hidden target is what makes the next TakeHold choose a new place for it.
        placer.HideTargetPoint();
        isInTargetPoint = false;
        panGesture.Updated += PanGestureUpdated;
    }

    protected override void OnDisabled()
    {
        panGesture.Updated -= PanGestureUpdated;
        (imageRect.AnchoredPosition, currentAmount) = (Vector2.Zero, Vector2.Zero);
        (Executing, lerpTime) = (false, 0);
    }

    private void PanGestureUpdated(PanGesture gesture)
    {
        // Letting go leaves the knob, the output and the target where they are; the next touch
        // only has to take hold again.
        if (gesture.State == GestureState.Ended)
        {
            (Executing, lerpTime) = (false, 0);
            if (IsSteering)
                levelController.Customer.OpenEyes();
            return;
        }

        if (!IsSteering || isInTargetPoint)
            return;

        // Only taking hold needs a touch inside the box. After that the finger may leave it, and
        // the knob stays at its limit.
        if (!Executing && this.Box.Contains(gesture.Focus))
            TakeHold();
        if (gesture.State == GestureState.Executing)
            Follow(gesture.Focus);
    }

    private void TakeHold()
    {
        Executing = true;
        levelController.Customer.CloseEyes();
        levelController.HapticManager.PlayHaptic(HapticPreset.Selection);
        levelController.TutorialManager.HideJoystickTutorial();
        // A second touch in the same step keeps the target that the first one placed.
        if (placer.isActive)
            return;

        placer.PlaceTargerPoint();
        placer.ShowTargetPoint();
        targetPointBlink.SetSequence();
    }

    private void Follow(Vector2 focus)
    {
        lerpTime = MathF.Min(lerpTime + Time.Delta * TighteningPerSecond, 1);
        if (!Executing)
            return;

        // The pulses quicken as the knob comes closer: at a distance of 125 they are 125 / 250 =
        // 0.5 seconds apart.
        levelController.HapticManager.PlayHaptic(HapticPreset.SoftImpact, DistanceToTarget / PulseDistance);
        var point = this.Box.ScreenToLocal(focus).Limited(Extent);
        // The exact middle has no direction, so the knob and the output stay as they were.
        if (point.Normalized() == Vector2.Zero)
            return;

        SetImagePosition(point, isAnimated: false);
        ExecuteCallback(ComputeJoystickPowerCircle(point, Extent), lerpTime);
        if (DistanceToTarget < ConnectDistance)
            StartRoutine(Connect());
    }

    private IEnumerator<Wait> Connect()
    {
        isInTargetPoint = true;
        levelController.HapticManager.PlayHaptic(HapticPreset.Selection);
        SoundService.Play(BoneCrackingSoundHolder.JoystickConnect);
        targetPointBlink.Stop();
        SetImagePosition(placer.DesiredPointAnchoredPos, isAnimated: true);

        // The target's range comes from its own size and may exceed the knob's, hence the limit.
        var output = ComputeJoystickPowerCircle(placer.DesiredPointAnchoredPos.Limited(Extent), Extent);
        // A copy, because letting go during the pull sets lerpTime to 0. Starting from 0.4, the
        // pull lasts (1 - 0.4) / 2 = 0.3 seconds.
        float pull = lerpTime;
        do
        {
            yield return Wait.Frame;
            pull = MathF.Min(pull + Time.Delta * PullPerSecond, 1);
            ExecuteCallback(output, pull);
        } while (pull < 1);

        // The last round ran with a share of 1, so the bone has the target's exact output before
        // the step ends.
        levelController.CurrentState = BoneCrackingStates.StepEnd;
    }

    private void SetImagePosition(Vector2 pos, bool isAnimated)
    {
        if (isAnimated)
            imageRect.TweenAnchoredPosition(pos, SnapSeconds);
        else
            imageRect.AnchoredPosition = pos;
    }

    /// <summary>
    /// Moves the output by a share of what is left: from 0 towards 0.8 with a share of 0.25 gives
    /// 0.2, and a share of 1 lands on the amount itself.
    /// </summary>
    private void ExecuteCallback(Vector2 amount, float share)
    {
        currentAmount = Vector2.Lerp(currentAmount, amount, share);
        OnGestureExecuting?.Invoke(currentAmount);
    }
}
