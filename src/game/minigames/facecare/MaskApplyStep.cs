/*
 * Moves a painting brush over the mask and ends the step when enough is covered. Each drag moves
 * the brush and compares the painted count with TexelsToCover. FinishMask then fills the gaps and
 * starts the routine that turns the head back, which ends the step. The routines share
 * lookAtTarget: one makes it follow the brush, the other takes it back, and each late update aims
 * the head at it.
 */
namespace Minigame.FaceCare;

/// <summary>The player brushes cream over the face, which turns to offer the side that the brush is on.</summary>
public sealed class MaskApplyStep : FaceToolStep
{
    public const string CreamSound = "CreamApply";

    /// <summary>The mask is done once more texels than these are painted.</summary>
    public const int TexelsToCover = 142_000;

    /// <summary>
    /// Paint is not judged for this long after the step starts: until CreateMask sets
    /// isMaskCreated, CheckCompletion does nothing, whatever the count.
    /// </summary>
    private const float UncountedSeconds = 1;
    private const float FollowPerSecond = 1.2f;
    private const float ReturnPerSecond = 3;
    private const float SquaredDistanceAtRest = 0.0008f;
    private const float ShrinkSeconds = 0.3f;

    private Vector3 lookAtTarget;
    private Vector3 lookAtTargetInitial;
    private bool isMaskCreated;

    /// <summary>Where the head looks at rest.</summary>
    public required SceneObject lookAtTargetTransform { get; init; }

    /// <summary>What takes the place of the brush marks once the face is covered.</summary>
    public required PixelTexture emptyTexture { get; init; }

    public override float toolMovementSpeed => 0.75f;

    public PaintCounter channelCounter => customer.channelCounter;
    public PaintLayer paintableTexture => customer.paintableTexture;

    /// <summary>Set until the mask is done.</summary>
    public bool willForceHeadRotation { get; private set; } = true;

    protected override void Init()
    {
        lookAtTarget = lookAtTargetInitial = lookAtTargetTransform.Position;
        tool.Get<Painter>().Layer = paintableTexture;
        DrawFeedbackInterval();
        customer.ShowMask();
    }

    protected override void StepStarted()
    {
        StartRoutine(CreateMask());
        StartRoutine(LerpLookAtTarget());
        quad.Active = true;
    }

    protected override void StepEnded(bool isFail)
    {
        customer.HideFaults();
        PutToolAway(ShrinkSeconds, Ease.OutBack);
    }

    protected override void OnUpdate()
    {
        if (!willForceHeadRotation)
            return;
        if (Input.WasPressed(SkipKey))
            FinishMask();
        else
            ReadInput();
    }

    protected override void OnLateUpdate() => customer.headBone.LookAt(lookAtTarget);

    protected override void Pressed() => tool.Active = true;

    protected override void Dragged()
    {
        MoveTool();
        Haptics.Play(HapticPreset.Selection);
        CheckFeedback(CreamSound);
        CheckCompletion();
    }

    protected override void Released() => CheckCompletion();

    private void CheckCompletion()
    {
        if (isMaskCreated && channelCounter.Alpha > TexelsToCover)
            FinishMask();
    }

    private void FinishMask()
    {
        tool.Active = false;
        paintableTexture.Fill(emptyTexture, Color.White);
        StartRoutine(ReturnHeadRotationToNormal());
    }

    private IEnumerator<Wait> CreateMask()
    {
        yield return Wait.Seconds(UncountedSeconds);
        isMaskCreated = true;
    }

    private IEnumerator<Wait> LerpLookAtTarget()
    {
        while (willForceHeadRotation)
        {
            // The sign is turned so that the brush's side comes to the front: with the brush at z
            // = 0.1, the target heads for -0.1. A frame of 0.02 s covers 0.024 of the remaining
            // gap, so the head lags softly behind.
            lookAtTarget.Z = Maths.Lerp(lookAtTarget.Z, -tool.Position.Z, Time.Delta * FollowPerSecond);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ReturnHeadRotationToNormal()
    {
        // Clearing the flag ends LerpLookAtTarget, which would otherwise pull at the same target,
        // and stops OnUpdate from reading input, so no further drag can finish the mask again.
        willForceHeadRotation = false;
        // A lerp by a share of the gap only creeps up on its goal, so the loop stops within about
        // 0.028 units, the root of 0.0008.
        while (Vector3.DistanceSquared(lookAtTarget, lookAtTargetInitial) > SquaredDistanceAtRest)
        {
            yield return Wait.Frame;
            lookAtTarget = Vector3.Lerp(lookAtTarget, lookAtTargetInitial, Maths.Clamp01(Time.Delta * ReturnPerSecond));
        }

        StepEnd(isFail: false);
    }
}
