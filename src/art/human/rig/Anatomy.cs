namespace Velmora.Art;

/// <summary>
/// Where a man's or a woman's joints lie in the bind pose, in metres before <see cref="Scale"/>: facing +z, arms
/// nearly level with the palms down, legs a little apart. Unless a side is asked for, it is the right.
/// </summary>
public sealed class Anatomy
{
    /// <summary>How far the arms are raised from hanging, in degrees.</summary>
    public const float ArmLift = 75;

    /// <summary>How far each leg stands out from upright, in degrees.</summary>
    public const float LegSplay = 9;

    /// <summary>From the shoulder to the elbow.</summary>
    public const float UpperArmLength = 0.275f;

    /// <summary>From the elbow to the wrist.</summary>
    public const float ForearmLength = 0.235f;

    /// <summary>From the hip to the knee.</summary>
    public const float ThighLength = 0.41f;

    /// <summary>From the knee to the ankle.</summary>
    public const float ShinLength = 0.412f;

    /// <summary>From the shoulder towards the fingers.</summary>
    public static readonly Vector3 AlongArm = new(Maths.Sin(ArmLift), -Maths.Cos(ArmLift), 0);

    /// <summary>The way the back of the hand faces.</summary>
    public static readonly Vector3 AboveArm = new(Maths.Cos(ArmLift), Maths.Sin(ArmLift), 0);

    /// <summary>From the hip towards the ankle.</summary>
    public static readonly Vector3 AlongLeg = new(Maths.Sin(LegSplay), -Maths.Cos(LegSplay), 0);

    /// <summary>The way the outside of the leg faces.</summary>
    public static readonly Vector3 BesideLeg = new(Maths.Cos(LegSplay), Maths.Sin(LegSplay), 0);

    private const float Millimetre = 0.001f;

    private readonly DigitShape[] digits;
    private readonly Vector3[] joints = new Vector3[Bone.Count];

    private Anatomy(bool isMale)
    {
        IsMale = isMale;
        Shoulder = new(isMale ? 0.178f : 0.154f, 1.332f, -0.014f);
        Elbow = Shoulder + AlongArm * UpperArmLength;
        Wrist = Elbow + AlongArm * ForearmLength;
        digits =
        [
            Thumb(),
            Finger(along: 86, across: 27.5f, length: 71, splay: 10, girth: 1),
            Finger(along: 90, across: 9, length: 79, splay: 1, girth: 1.02f),
            Finger(along: 86, across: -9.5f, length: 73, splay: -8, girth: 0.96f),
            Finger(along: 78, across: -26.5f, length: 57, splay: -19, girth: 0.87f),
            Toe(x: -27, z: 124, length: 36, splay: -10, radius: 14.8f),
            Toe(x: -2, z: 133, length: 31, splay: 2, radius: 9.8f),
            Toe(x: 15.5f, z: 129, length: 28, splay: 13, radius: 9.3f),
            Toe(x: 31.5f, z: 122, length: 25, splay: 24, radius: 8.9f),
            Toe(x: 45.5f, z: 112, length: 21, splay: 38, radius: 8.6f),
        ];
        PlaceJoints();
    }

    /// <summary>A woman, 1.70 m tall.</summary>
    public static Anatomy Woman { get; } = new(isMale: false);

    /// <summary>A man, 1.81 m tall once scaled.</summary>
    public static Anatomy Man { get; } = new(isMale: true);

    /// <summary>The hip joint.</summary>
    public static Vector3 Hip => new(0.08f, 0.885f, -0.004f);

    /// <summary>The knee joint.</summary>
    public static Vector3 Knee => Hip + AlongLeg * ThighLength;

    /// <summary>The ankle joint.</summary>
    public static Vector3 Ankle => Knee + AlongLeg * ShinLength;

    /// <summary>Whether it is the man's.</summary>
    public bool IsMale { get; }

    /// <summary>The scale that the whole figure is shown at.</summary>
    public float Scale => IsMale ? 1.06f : 1;

    /// <summary>The size of hands and feet against a woman's.</summary>
    public float HandSize => IsMale ? 1.09f : 1;

    /// <summary>The shoulder joint.</summary>
    public Vector3 Shoulder { get; }

    /// <summary>The elbow joint.</summary>
    public Vector3 Elbow { get; }

    /// <summary>The wrist joint.</summary>
    public Vector3 Wrist { get; }

    /// <summary>A finger or toe.</summary>
    public DigitShape this[Digit digit] => digits[(int)digit];

    /// <summary>The man's or the woman's.</summary>
    public static Anatomy Of(bool isMale) => isMale ? Man : Woman;

    /// <summary>How far down the right leg a point lies, from the hip.</summary>
    public static float DownLeg(Vector3 p) => Vector3.Dot(p - Hip, AlongLeg);

    /// <summary>How far down the right arm a point lies, from the shoulder.</summary>
    public float DownArm(Vector3 p) => Vector3.Dot(p - Shoulder, AlongArm);

    /// <summary>Where a bone's joint lies.</summary>
    public Vector3 Joint(Bone bone) => joints[bone.Index];

    /// <summary>Where a bone's joint lies from its parent's.</summary>
    public Vector3 Offset(Bone bone) => Joint(bone) - (bone.Parent is { } parent ? Joint(parent) : Vector3.Zero);

    /// <summary>A point of the hand, in a woman's millimetres from the wrist: to the fingers, to the thumb, and up.</summary>
    public Vector3 OnHand(float along, float across, float above) =>
        Wrist + (AlongArm * along + Vector3.Forward * across + AboveArm * above) * HandSize * Millimetre;

    /// <summary>A point of the foot, in a woman's millimetres from the floor under the ankle.</summary>
    public Vector3 OnFoot(float x, float y, float z) =>
        Ankle with { Y = 0 } + new Vector3(x * HandSize, y, z * (IsMale ? 1.04f : 1)) * Millimetre;

    /// <inheritdoc />
    public override string ToString() => IsMale ? "man" : "woman";

    private static float[] Sized(float factor, float[] millimetres) =>
        [.. millimetres.Select(size => size * factor * Millimetre)];

    private DigitShape Thumb() =>
        new(
            OnHand(21, 12, -5),
            direction: AlongArm * 0.68f + Vector3.Forward * 0.68f - AboveArm * 0.27f,
            back: AlongArm * -0.35f + Vector3.Forward * 0.55f + AboveArm * 0.75f,
            lengths: new Vector3(0.45f, 0.33f, 0.22f) * 94 * HandSize * Millimetre,
            Sized(HandSize, [15.2f, 12.5f, 10.4f, 8.8f])
        );

    private DigitShape Finger(float along, float across, float length, float splay, float girth) =>
        new(
            OnHand(along, across, MathF.Abs(across) < 10 ? 2 : -1),
            direction: AlongArm * Maths.Cos(splay) + Vector3.Forward * Maths.Sin(splay) - AboveArm * 0.1f,
            back: AboveArm,
            lengths: new Vector3(0.48f, 0.3f, 0.22f) * length * HandSize * Millimetre,
            Sized(girth * HandSize * (IsMale ? 1.04f : 1), [10.3f, 9.5f, 8.5f, 7.6f])
        )
        {
            Splay = -splay,
        };

    private DigitShape Toe(float x, float z, float length, float splay, float radius) =>
        new(
            OnFoot(x, radius * HandSize + 5, z),
            direction: new(Maths.Sin(splay), 0, Maths.Cos(splay)),
            back: Vector3.Up,
            lengths: new Vector3(0.42f, 0.3f, 0.28f) * length * Millimetre,
            Sized(radius * HandSize, [1.02f, 0.96f, 1, 1])
        )
        {
            Splay = splay,
        };

    private void PlaceJoints()
    {
        Place(new(0, 0.92f, -0.01f), Bone.Pelvis);
        Place(new(0, 1.04f, -0.015f), Bone.Spine);
        Place(new(0, 1.18f, -0.02f), Bone.Chest);
        Place(new(0, 1.4f, -0.028f), Bone.Neck);
        Place(new(0, 1.485f, -0.012f), Bone.Head);
        foreach (var side in Sides.Both)
        {
            Place(side.Mirror(new Vector3(0.025f, 1.315f, -0.01f)), Bone.Clavicle(side));
            Place(side.Mirror(Shoulder), Bone.UpperArm(side), Bone.UpperArmTwist(side));
            Place(side.Mirror(Elbow), Bone.Forearm(side), Bone.ForearmTwist(side));
            Place(side.Mirror(Wrist), Bone.Hand(side));
            Place(side.Mirror(Hip), Bone.Thigh(side), Bone.ThighTwist(side));
            Place(side.Mirror(Knee), Bone.Shin(side));
            Place(side.Mirror(Ankle), Bone.Foot(side));
            Place(side.Mirror(new Vector3(0.04f, 1.24f, -0.04f)), Bone.BustRoot(side), Bone.Bust(side));
            foreach (var digit in Digits.All)
            {
                for (int segment = 0; segment < Digits.Segments; segment++)
                    Place(side.Mirror(this[digit].Joint(segment)), Bone.Of(side, digit, segment));
            }
        }
    }

    private void Place(Vector3 joint, params ReadOnlySpan<Bone> bones)
    {
        foreach (var bone in bones)
            joints[bone.Index] = joint;
    }
}
