namespace Minigame.BoneCracking;

/// <summary>A bone that is steered with the joystick and cracked with the dial.</summary>
public abstract class JointBone : BoneBase
{
    /// <summary>The last steering in degrees, along the joystick's axes.</summary>
    public Vector2 Amount { get; private set; }

    protected BoneCrackingLevelController levelController { get; private set; } = null!;
    protected BoneCrackingSettings Setting => levelController.Setting;
    protected Customer Customer => field ??= Object.Get<Customer>();
    protected Side Side { get; private set; }

    /// <summary>Which way each of the joystick's axes turns the bone.</summary>
    protected virtual Vector2 Directions => new(-1, 1);

    protected virtual float NeedleDelaySeconds => 0;

    /// <summary>The right side comes first.</summary>
    public static Side SideOf(int boneIndex) => boneIndex == 1 ? Side.Right : Side.Left;

    public override void SetBoneVariables(BoneCrackingLevelController levelController, int boneIndex)
    {
        (this.levelController, Side) = (levelController, SideOf(boneIndex));
        isCracking = false;
    }

    public override void RotateBone(Vector2 amount)
    {
        Amount = amount * Directions * Setting.BoneMovementBorder;
        levelController.sliderDelayTime = NeedleDelaySeconds;
        Steer(Amount);
    }

    protected abstract void Steer(Vector2 degrees);

    /// <summary>Swings to some angles and back in time with the needle, until the crack.</summary>
    protected Tween Sway(SteeredBones bones, Vector3 angles) =>
        bones
            .TurnTo(angles, Setting.CrackingIdleTime)
            .Eased(Ease.InOutQuad)
            .Looped(Tween.Forever, LoopMode.Yoyo)
            .WithId(this);

    protected void StopSway() => Tweens.Kill(this);

    /// <summary>Hands some bones over to gravity for the rest of the level.</summary>
    protected void GoLimp(params IEnumerable<RigidBody> bodies)
    {
        isCracking = true;
        Customer.animator.Enabled = false;
        foreach (var body in bodies)
            body.IsKinematic = false;
    }

    protected void Wince()
    {
        Customer.OpenEyes();
        Customer.ChangeFaceState(FaceState.Sad);
    }
}
