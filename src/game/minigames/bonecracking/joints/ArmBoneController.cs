/*
 * Steers, sways and cracks one of the customer's arms, picked by the side that SetBoneVariables
 * stores, so that call has to come first. Steering and tweens turn only proxies; RunOnLateUpdate
 * lays those turns over the animator's pose. CrackBone starts the snap and hands it to a routine:
 * Crack brings arm and head back to rest, while Wrench may leave the arm limp.
 */
namespace Minigame.BoneCracking;

public sealed class ArmBoneController : JointBone
{
    private const float ChangeSidesSeconds = 1;
    private const float CrackSeconds = 0.2f;
    private const float SlowingSeconds = 0.17f;
    private const float LookSeconds = 0.5f;
    private const float ReturnSeconds = 0.5f;

    public required Arm right { get; init; }
    public required Arm left { get; init; }
    public required SteeredBones head { get; init; }

    public override BoneType BoneType => BoneType.Arm;

    private Arm InUse => Side == Side.Right ? right : left;
    private SceneObject Eye => levelController.ActiveCamera.Object;

    public override void SetBoneVariables(BoneCrackingLevelController levelController, int boneIndex)
    {
        base.SetBoneVariables(levelController, boneIndex);
        Customer.animator.Offer(Side, ChangeSidesSeconds);
    }

    public override void RunOnLateUpdate()
    {
        head.Apply(Customer.animator);
        // GoLimp sets this, not CrackBone, so the snap still shows. Once the arm is limp the
        // steering must not overwrite what physics does to it, but the head can still turn.
        if (isCracking)
            return;

        InUse.Upper.Apply(Customer.animator);
        InUse.Lower.Apply(Customer.animator);
    }

    public override void PlayIdleAnim() => Sway(InUse.Lower, AnglesOf(Amount * Setting.CrackingIdlePower));

    public override void CrackBone(CrackCondition condition)
    {
        // The sway loops forever on the same proxy, so it would fight the snap if it were left
        // running.
        StopSway();
        // The snap goes against the steering: an Amount of (10, -5) with a power of 2 gives (-20,
        // 10), and so the angles (10, -20, 0).
        var degrees = -Amount * Setting.PowerOf(condition);
        var snap = InUse.Lower.TurnTo(new(degrees.Y, degrees.X, 0), CrackSeconds).Eased(Ease.InOutBack);
        // Unscaled, so that slowed time does not hold up the look; the id lets MeetEyes kill it.
        head.LookAt(Eye.Position + Vector3.Down, LookSeconds).Unscaled().WithId(head);
        Customer.OpenEyes();
        StartRoutine(condition == CrackCondition.Bad ? Wrench(snap) : Crack(snap));
    }

    protected override void Steer(Vector2 degrees) => InUse.Lower.Proxy.LocalEuler = AnglesOf(degrees);

    private static Vector3 AnglesOf(Vector2 degrees) => new(degrees.Y, 0, degrees.X);

    private IEnumerator<Wait> Crack(Tween snap)
    {
        var arm = InUse;
        var closeUp = new CrackCloseUp(levelController.ActiveCamera, Setting, arm.Lower.Root.Position, SlowingSeconds);
        Customer.ChangeFaceState(FaceState.Smile);
        arm.Upper.TurnTo(new(0, -Side.Sign() * Amount.Y, 0), CrackSeconds).Eased(Ease.InOutBack);
        yield return Wait.For(snap);

        MeetEyes();
        closeUp.Release();
        arm.Upper.TurnTo(Vector3.Zero, ReturnSeconds);
        yield return Wait.For(arm.Lower.TurnTo(Vector3.Zero, ReturnSeconds));

        Customer.OpenEyes();
        yield return Wait.For(head.LookAt(Eye.Position, 0.3f));
        head.TurnTo(Vector3.Zero, 0.4f).Delayed(0.6f);
    }

    private IEnumerator<Wait> Wrench(Tween snap)
    {
        Customer.ChangeFaceState(FaceState.Angry);
        yield return Wait.For(snap);

        MeetEyes();
        if (!Setting.IsDeathly)
            yield break;

        GoLimp(InUse.Rigidbodies);
        head.LookAt(Eye.Position, LookSeconds);
    }

    private void MeetEyes()
    {
        if (Setting.TurnOffCameraMotion)
            return;

        // The look begun in CrackBone turns the same proxy, so it has to end before the new one
        // starts.
        Tweens.Kill(head);
        head.LookAt(Eye.Position, LookSeconds).Unscaled();
        Eye.TweenLookAt(head.Root.Position, LookSeconds).Late().Unscaled();
    }

    public sealed record Arm(SteeredBones Upper, SteeredBones Lower, IReadOnlyList<RigidBody> Rigidbodies);
}
