namespace Velmora.Art;

/// <summary>
/// A local rotation for every bone, written limb by limb. Directions are given as for the right side, so +x is
/// outwards on both: an arm's in the chest's frame, a leg's in the pelvis's. It starts as the bind pose with the
/// hands and toes at ease.
/// </summary>
public sealed class BodyPose
{
    // The share of a limb's twist that its first bone takes; the twist bone takes the rest.
    private const float RootTwistShare = 0.37f;

    private readonly Quaternion[] rotations = [.. Enumerable.Repeat(Quaternion.Identity, Bone.Count)];

    /// <summary>A pose for either sex. The anatomy matters only where a limb reaches for a point.</summary>
    public BodyPose(Anatomy? anatomy = null)
    {
        Anatomy = anatomy ?? Anatomy.Woman;
        foreach (var side in Sides.Both)
            Hand(side, HandShape.Relaxed).Toes(side);
    }

    /// <summary>Whose limbs are measured.</summary>
    public Anatomy Anatomy { get; }

    /// <summary>How far the pelvis is moved from its bind position.</summary>
    public Vector3 PelvisOffset { get; set; }

    /// <summary>A bone's local rotation.</summary>
    public Quaternion this[Bone bone]
    {
        get => rotations[bone.Index];
        set => rotations[bone.Index] = value;
    }

    /// <summary>Standing straight, arms hanging.</summary>
    public static BodyPose Standing(Anatomy? anatomy = null)
    {
        var pose = new BodyPose(anatomy);
        foreach (var side in Sides.Both)
        {
            pose.Arm(side, upper: new(0.2f, -1, -0.05f), forearm: new(0.17f, -1, 0.2f), palm: new(-1, 0, -0.3f));
            pose.Leg(side, thigh: new(0.015f, -1, 0), shin: new(0.015f, -1, 0), turnOut: 6);
        }
        return pose;
    }

    /// <summary>A bone's rotation in the figure's space.</summary>
    public Quaternion RotationOf(Bone bone) => bone.Parent is { } parent ? RotationOf(parent) * this[bone] : this[bone];

    /// <summary>A joint's position in the figure's space.</summary>
    public Vector3 PositionOf(Bone bone) =>
        bone.Parent is { } parent
            ? PositionOf(parent) + RotationOf(parent).Rotate(Anatomy.Offset(bone))
            : Anatomy.Joint(bone) + PelvisOffset;

    /// <summary>Sets a bone by Euler angles: x bows forwards, y turns to the right, z leans to the left.</summary>
    public BodyPose Turn(Bone bone, float x, float y = 0, float z = 0)
    {
        this[bone] = Rotations.FromEuler(x, y, z);
        return this;
    }

    /// <summary>Aims an arm. The clavicle follows, the elbow stays a hinge and the twist is spread along the limb.</summary>
    /// <param name="side">Which arm.</param>
    /// <param name="upper">From the shoulder to the elbow.</param>
    /// <param name="forearm">From the elbow to the wrist.</param>
    /// <param name="palm">Roughly the way the palm faces.</param>
    /// <param name="fingers">The way the hand points; along the forearm when absent.</param>
    public BodyPose Arm(Side side, Vector3 upper, Vector3 forearm, Vector3 palm, Vector3? fingers = null)
    {
        (upper, forearm) = (upper.Normalized(), forearm.Normalized());
        var along = Anatomy.AlongArm;
        var clavicle = ClavicleFor(upper);
        var swing = Rotations.Between(along, Quaternion.Conjugate(clavicle).Rotate(upper));
        float bend = upper.AngleTo(forearm);
        float twist =
            AngleAbout(upper, (clavicle * swing).Rotate(Vector3.Forward), forearm) * Maths.SmoothStep(0, 8, bend);
        var elbow = Rotations.About(Vector3.Cross(along, Vector3.Forward), bend);
        var atElbow = clavicle * swing * Rotations.About(along, twist) * elbow;
        var roll = Rotations.About(along, AngleAbout(forearm, atElbow.Rotate(-Anatomy.AboveArm), palm));
        var pointing = fingers is { } aim ? Quaternion.Conjugate(atElbow * roll).Rotate(aim) : along;

        this[Bone.Clavicle(side)] = side.Mirror(clavicle);
        this[Bone.UpperArm(side)] = side.Mirror(swing * Rotations.About(along, twist * RootTwistShare));
        this[Bone.UpperArmTwist(side)] = side.Mirror(Rotations.About(along, twist * (1 - RootTwistShare)));
        this[Bone.Forearm(side)] = side.Mirror(elbow);
        this[Bone.ForearmTwist(side)] = side.Mirror(roll);
        this[Bone.Hand(side)] = side.Mirror(Rotations.Between(along, pointing));
        return this;
    }

    /// <summary>Aims a leg, with the sole square to the shin.</summary>
    /// <param name="side">Which leg.</param>
    /// <param name="thigh">From the hip to the knee.</param>
    /// <param name="shin">From the knee to the ankle.</param>
    /// <param name="turnOut">How far a straight leg turns its toes outwards, in degrees. A bent one follows its knee.</param>
    public BodyPose Leg(Side side, Vector3 thigh, Vector3 shin, float turnOut = 0)
    {
        (thigh, shin) = (thigh.Normalized(), shin.Normalized());
        var along = Anatomy.AlongLeg;
        var swing = Rotations.Between(along, thigh);
        float bend = thigh.AngleTo(shin);
        float twist = float.Lerp(
            -turnOut,
            AngleAbout(thigh, swing.Rotate(Vector3.Back), shin),
            Maths.SmoothStep(0, 8, bend)
        );

        this[Bone.Thigh(side)] = side.Mirror(swing * Rotations.About(along, twist * RootTwistShare));
        this[Bone.ThighTwist(side)] = side.Mirror(Rotations.About(along, twist * (1 - RootTwistShare)));
        this[Bone.Shin(side)] = side.Mirror(Rotations.About(Anatomy.BesideLeg, bend));
        return Ankle(side, point: 0);
    }

    /// <summary>Points the toes down and rolls the sole outwards, in degrees from square to the shin.</summary>
    public BodyPose Ankle(Side side, float point, float roll = 0)
    {
        this[Bone.Foot(side)] = side.Mirror(
            Rotations.About(Anatomy.BesideLeg, point) * Rotations.About(Vector3.Forward, Anatomy.LegSplay + roll)
        );
        return this;
    }

    /// <summary>Puts an ankle at a point of the figure's space, the foot turned from flat and forwards. Pose the pelvis first.</summary>
    public BodyPose Plant(Side side, Vector3 ankle, Quaternion foot, Vector3? kneeTowards = null)
    {
        var toPelvis = Quaternion.Conjugate(RotationOf(Bone.Pelvis));
        var reach = side.Mirror(toPelvis.Rotate(ankle - PositionOf(Bone.Thigh(side))));
        var knee = side.Mirror(toPelvis.Rotate(kneeTowards ?? foot.Rotate(Vector3.Forward)));
        var (thigh, shin) = Fold(reach, knee, Anatomy.ThighLength, Anatomy.ShinLength);
        Leg(side, thigh, shin, turnOut: MathF.Atan2(knee.X, knee.Z) * Maths.ToDegrees);
        this[Bone.Foot(side)] = Quaternion.Conjugate(RotationOf(Bone.Shin(side))) * foot;
        return this;
    }

    /// <summary>Puts a wrist at a point. The point and the directions are in the figure's space. Pose the trunk first.</summary>
    public BodyPose Reach(Side side, Vector3 wrist, Vector3 elbowTowards, Vector3 palm, Vector3? fingers = null)
    {
        var toChest = Quaternion.Conjugate(RotationOf(Bone.Chest));

        // The shoulder moves with the arm, so the answer is refined.
        for (int round = 0; round < 4; round++)
        {
            var (upper, forearm) = Fold(
                Local(wrist - PositionOf(Bone.UpperArm(side))),
                Local(elbowTowards),
                Anatomy.UpperArmLength,
                Anatomy.ForearmLength
            );
            Arm(side, upper, forearm, Local(palm), fingers is { } aim ? Local(aim) : null);
        }
        return this;

        Vector3 Local(Vector3 direction) => side.Mirror(toChest.Rotate(direction));
    }

    /// <summary>Shapes a hand's fingers.</summary>
    public BodyPose Hand(Side side, HandShape shape)
    {
        foreach (var finger in Digits.Fingers)
        {
            for (int segment = 0; segment < Digits.Segments; segment++)
                this[Bone.Of(side, finger, segment)] = side.Mirror(shape.RotationOf(finger, segment));
        }
        return this;
    }

    /// <summary>Curls a foot's toes down by some degrees and spreads them, from 0 to 1.</summary>
    public BodyPose Toes(Side side, float curl = 0, float spread = 0.2f)
    {
        foreach (var toe in Digits.Toes)
        {
            var shape = Anatomy[toe];
            this[Bone.Of(side, toe, 0)] = side.Mirror(
                Rotations.About(Vector3.Up, (spread - 1) * shape.Splay) * Rotations.About(shape.Hinge, curl)
            );
            this[Bone.Of(side, toe, 1)] = this[Bone.Of(side, toe, 2)] = side.Mirror(
                Rotations.About(shape.Hinge, curl / 2)
            );
        }
        return this;
    }

    private static Quaternion ClavicleFor(Vector3 upperArm)
    {
        float lift = upperArm.AngleTo(Vector3.Down) - Anatomy.ArmLift;
        return Rotations.About(Vector3.Up, -14 * upperArm.Z)
            * Rotations.About(Vector3.Forward, lift * (lift > 0 ? 0.36f : 0.1f));
    }

    private static float AngleAbout(Vector3 axis, Vector3 from, Vector3 to)
    {
        from -= axis * Vector3.Dot(from, axis);
        to -= axis * Vector3.Dot(to, axis);
        return to.LengthSquared() < 1e-8f
            ? 0
            : MathF.Atan2(Vector3.Dot(Vector3.Cross(from, to), axis), Vector3.Dot(from, to)) * Maths.ToDegrees;
    }

    private static (Vector3 First, Vector3 Second) Fold(Vector3 reach, Vector3 jointTowards, float first, float second)
    {
        var line = reach.Normalized();
        float span = Math.Clamp(reach.Length(), MathF.Abs(first - second) + 0.01f, first + second);
        float along = (span * span + first * first - second * second) / (2 * span);
        var aside = (jointTowards - line * Vector3.Dot(jointTowards, line)).Normalized();
        var joint = line * along + aside * MathF.Sqrt(MathF.Max(first * first - along * along, 0));
        return (joint, line * span - joint);
    }
}
