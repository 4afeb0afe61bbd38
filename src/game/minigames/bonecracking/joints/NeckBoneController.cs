/*
 * Steers, sways and cracks the neck through a proxy that RunOnLateUpdate lays over the animated
 * pose. CrackBone stops the sway and starts a routine: Crack plays the close-up and returns to
 * rest, while Wrench winces and, in a deadly setting, lets the head go limp and spin.
 */
namespace Minigame.BoneCracking;

public sealed class NeckBoneController : JointBone
{
    private const float CrackSeconds = 0.15f;
    private const float SlowingSeconds = 0.1f;
    private const float ReturnSeconds = 0.5f;

    /// <summary>The radians a second that a limp head spins at, for each degree of its crack.</summary>
    private const float SpinPerDegree = 0.06f;

    public required SteeredBones neck { get; init; }
    public required RigidBody headRigidbody { get; init; }

    public override BoneType BoneType => BoneType.Neck;

    public override void RunOnLateUpdate()
    {
        // GoLimp sets this, so the snap and the return still show, and only a limp neck is left
        // alone.
        if (!isCracking)
            neck.Apply(Customer.animator);
    }

    public override void PlayIdleAnim() => Sway(neck, AnglesOf(Amount * Setting.CrackingIdlePower));

    public override void CrackBone(CrackCondition condition)
    {
        StopSway();
        // Goes further the way it was steered: an Amount of (10, -5) with a power of 2 gives the
        // angles (-10, 20, 0).
        var angles = AnglesOf(Amount * Setting.PowerOf(condition));
        StartRoutine(condition == CrackCondition.Bad ? Wrench(angles) : Crack(angles));
    }

    protected override void Steer(Vector2 degrees) => neck.Proxy.LocalEuler = AnglesOf(degrees);

    private static Vector3 AnglesOf(Vector2 degrees) => new(degrees.Y, degrees.X, 0);

    private Wait Snap(Vector3 angles) => Wait.For(neck.TurnTo(angles, CrackSeconds).Eased(Ease.InOutBack));

    private IEnumerator<Wait> Crack(Vector3 angles)
    {
        var closeUp = new CrackCloseUp(levelController.ActiveCamera, Setting, neck.Root.Position, SlowingSeconds);
        yield return Snap(angles);
        closeUp.Release();
        closeUp.TurnCameraBack();
        neck.TurnTo(Vector3.Zero, ReturnSeconds);
    }

    private IEnumerator<Wait> Wrench(Vector3 angles)
    {
        Wince();
        yield return Snap(angles);
        if (!Setting.IsDeathly)
            yield break;

        GoLimp(headRigidbody);
        // The minus spins the head back against the crack, and the root's rotation takes the axis
        // into world space. A crack of 50 degrees gives 3 radians a second.
        headRigidbody.AngularVelocity = neck.Root.Rotation.Rotate(-angles) * SpinPerDegree;
    }
}
