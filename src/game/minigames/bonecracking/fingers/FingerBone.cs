namespace Minigame.BoneCracking;

/// <summary>The first bone of a finger or toe, and the axis in its own space that it bends about.</summary>
public readonly record struct Finger(SceneObject Root, Vector3 Hinge);

/// <summary>Fingers or toes, which a swipe bends back one after the other until each cracks by itself.</summary>
public abstract class FingerBone : BoneBase
{
    // All but 1: the further it is bent, the stiffer it gets.
    private const float Stiffening = 0.9999f;

    /// <summary>In cracking order: the right side's, then the left's.</summary>
    public required IReadOnlyList<Finger> Fingers { get; init; }

    /// <summary>The joints being worked on, from the knuckle outwards. There are none between two fingers.</summary>
    public FingerJoint[] Joints { get; private set; } = [];

    /// <summary>How much further the knuckle flies as it cracks.</summary>
    protected abstract float CrackBend { get; }

    protected abstract bool IsOverstretched { get; }

    public override void SetBoneVariables(BoneCrackingLevelController levelController, int boneIndex)
    {
        var (root, hinge) = Fingers[boneIndex - 1];
        var middle = root.Children[0];
        Joints = [new(root, hinge), new(middle, hinge), new(middle.Children[0], hinge)];
        isCracking = false;
    }

    public override void RunOnLateUpdate()
    {
        foreach (var joint in Joints)
            joint.Show();
    }

    public override void RotateBone(Vector2 amount)
    {
        if (isCracking)
            return;

        if (IsOverstretched)
            CrackBone(CrackCondition.Perfect);
        else
            Bend(amount.Y);
    }

    public override void CrackBone(CrackCondition condition)
    {
        isCracking = true;
        Tweens
            .Sequence(this)
            .Eased(Ease.OutCubic)
            .Append(Joints[0].BendFurther(CrackBend, 0.2f))
            .AppendCallback(() => OnCrack?.Invoke())
            .Append(Joints[1].Straighten(0.1f))
            .Join(Joints[2].Straighten(0.1f))
            .Append(Joints[0].Straighten(0.15f))
            .OnComplete(LetGo);
    }

    /// <summary>The share of a swipe that still moves a knuckle which is bent so far.</summary>
    protected static float GiveAt(float bend) => 1 - Stiffening * Maths.Clamp01(bend);

    /// <summary>Bends the joints for a swipe, in screen heights.</summary>
    protected abstract void Bend(float swipe);

    private void LetGo()
    {
        RunOnLateUpdate();
        Joints = [];
        OnCrackComplete?.Invoke();
    }
}

/// <summary>A positive bend curls a finger, so these go back by negative ones.</summary>
public sealed class HandBoneController : FingerBone
{
    private const float BendPerScreen = -3.5f;
    private const float TipsFollowFrom = -0.3f;
    private const float CracksAt = -0.5f;
    private const float FurthestBend = -0.7f;

    private float bendBeforeTips;

    public override BoneType BoneType => BoneType.Hand;

    protected override float CrackBend => -0.5f;
    protected override bool IsOverstretched => Joints[0].Bend < CracksAt;

    protected override void Bend(float swipe)
    {
        float bend = swipe * BendPerScreen * GiveAt(-Joints[0].Bend);
        if (Joints[0].Bend >= TipsFollowFrom)
            bendBeforeTips = bend;
        else
            (Joints[1].Bend, Joints[2].Bend) = ((bend - bendBeforeTips) / 2, bend - bendBeforeTips);

        Joints[0].Bend = Math.Clamp(bend, FurthestBend, 0);
    }
}

/// <summary>A positive bend lifts a toe.</summary>
public sealed class FootBoneController : FingerBone
{
    private const float CracksAt = 0.25f;

    public override BoneType BoneType => BoneType.Foot;

    protected override float CrackBend => 0.5f;
    protected override bool IsOverstretched => Joints[0].Bend > CracksAt;

    protected override void Bend(float swipe)
    {
        float bend = Maths.Clamp01(swipe * GiveAt(Joints[0].Bend));
        (Joints[0].Bend, Joints[2].Bend) = (bend, -bend);
    }
}
