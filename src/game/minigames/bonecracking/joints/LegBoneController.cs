/*
 * Steers one thigh through a proxy, then gives the leg up to the animator or to gravity when it is
 * cracked. Until CrackBone sets isCracking, RunOnLateUpdate lays the proxy's turn over the
 * animated pose. A good crack triggers a pull animation, and a bad one frees the bodies and kicks
 * them.
 */
namespace Minigame.BoneCracking;

public sealed class LegBoneController : JointBone
{
    private const float SettleSeconds = 0.5f;
    private const float RollDegrees = 30;
    private const float KickImpulse = 20;

    public required Leg right { get; init; }
    public required Leg left { get; init; }

    public override BoneType BoneType => BoneType.Leg;

    protected override Vector2 Directions => new(1, -1);
    protected override float NeedleDelaySeconds => SettleSeconds;

    private Leg InUse => Side == Side.Right ? right : left;

    public override void SetBoneVariables(BoneCrackingLevelController levelController, int boneIndex)
    {
        base.SetBoneVariables(levelController, boneIndex);
        // Clears any turn left on the proxy. It follows the base call, because that sets the side
        // InUse goes by.
        Steer(Vector2.Zero);
        Customer.animator.Set(BoneAnimation.HeldLeg, boneIndex);
    }

    public override void RunOnLateUpdate()
    {
        if (!isCracking)
            InUse.Thigh.Apply(Customer.animator);
    }

    /// <summary>
    /// Settles at zero first, so the roll swings between 0 and 30 degrees. Both tweens carry the
    /// same id, so StopSway ends whichever is running.
    /// </summary>
    public override void PlayIdleAnim() =>
        InUse
            .Thigh.TurnTo(Vector3.Zero, SettleSeconds)
            .Eased(Ease.InOutQuad)
            .WithId(this)
            .OnComplete(() => Sway(InUse.Thigh, new(0, RollDegrees, 0)));

    public override void CrackBone(CrackCondition condition)
    {
        StopSway();
        isCracking = true;
        if (condition == CrackCondition.Bad)
        {
            Kick();
            return;
        }

        Customer.animator.Set(BoneAnimation.HeldLeg, 0);
        Customer.animator.Trigger(Side == Side.Right ? BoneAnimation.RightPull : BoneAnimation.LeftPull);
    }

    protected override void Steer(Vector2 degrees) => InUse.Thigh.Proxy.LocalEuler = new(degrees.Y, 0, degrees.X);

    private void Kick()
    {
        Wince();
        // Before the impulses, because a body that is still kinematic does not respond to them.
        GoLimp(InUse.Rigidbodies);
        foreach (var body in InUse.Rigidbodies)
            body.AddImpulse((Side == Side.Right ? Vector3.Forward : body.Object.Forward) * KickImpulse);
    }

    public sealed record Leg(SteeredBones Thigh, IReadOnlyList<RigidBody> Rigidbodies);
}
