/*
 * Describes each sex's body as a signed distance, negative inside, built by blending lofts,
 * capsules and bumps. Skin and MittenedSkin go through Detailed, which folds the point onto the
 * right side and evaluates only the parts near it; Dummy blends the plain trunk, arm and leg. Arm,
 * Leg and ArmAndHand do no folding, so their callers must pass a point of the right side. Of hands
 * out one shared instance for each sex, chosen by IsMale alone.
 */
using static Velmora.Art.Distance;
using static Velmora.Engine.Maths;

namespace Velmora.Art;

/// <summary>A body from the neck down as a field, in the bind pose. Its parts are those of the right side.</summary>
internal sealed class BodyShape
{
    /// <summary>
    /// A section gives its place along the axis, half width, front and back, in thousandths of a
    /// point's unit. The torso's axis is the height: (790, 130, 64, -92) lies at 0.79, is 0.26 wide
    /// and reaches 0.064 forwards and 0.092 backwards.
    /// </summary>
    private readonly Loft torso;
    private readonly Loft arm;
    private readonly Loft leg;

    private BodyShape(Anatomy anatomy)
    {
        Anatomy = anatomy;
        (torso, arm) = anatomy.IsMale ? (MansTorso(), MansArm()) : (WomansTorso(), WomansArm());
        // A man's thigh is narrower at its widest section, but his leg is thicker from there down.
        leg = Leg(thigh: anatomy.IsMale ? 78 : 83, girth: anatomy.IsMale ? 1.1f : 1.03f);
        Extremities = new(anatomy);
    }

    public Anatomy Anatomy { get; }

    public Extremities Extremities { get; }

    private static BodyShape Woman { get; } = new(Anatomy.Woman);

    private static BodyShape Man { get; } = new(Anatomy.Man);

    public static BodyShape Of(Anatomy anatomy) => anatomy.IsMale ? Man : Woman;

    /// <summary>The skin, with fingers and toes apart.</summary>
    public float Skin(Vector3 p) => Detailed(p, webbing: 0);

    /// <summary>The skin with the digits run together, for a mesh too light to hold them apart.</summary>
    public float MittenedSkin(Vector3 p) => Detailed(p, webbing: 0.004f);

    /// <summary>The form that clothes are fitted to: no hands, no feet and no hollows.</summary>
    public float Dummy(Vector3 p)
    {
        p = Mirror(p, 0.0045f);
        return Joined(p, Trunk(p), Arm(p), Leg(p));
    }

    public float Arm(Vector3 p)
    {
        // The loft is measured from the shoulder in the arm's own axes, so its half widths run
        // across the arm in the AboveArm direction and its fronts and backs along z.
        p -= Anatomy.Shoulder;
        return arm.DistanceTo(Vector3.Dot(p, Anatomy.AlongArm), Vector3.Dot(p, Anatomy.AboveArm), p.Z);
    }

    public float Leg(Vector3 p)
    {
        p -= Anatomy.Hip;
        return leg.DistanceTo(Vector3.Dot(p, Anatomy.AlongLeg), Vector3.Dot(p, Anatomy.BesideLeg), p.Z);
    }

    /// <summary>
    /// Outside a ball of 0.2 around the hand only the arm is measured, so far from both the result
    /// is not the distance to the hand.
    /// </summary>
    public float ArmAndHand(Vector3 p, float webbing) =>
        Vector3.Distance(p, Anatomy.OnHand(80, 0, 0)) < 0.2f
            ? Union(Arm(p), Extremities.Hand(p, webbing), 0.016f)
            : Arm(p);

    private static Loft WomansTorso() =>
        new(
            (790, 130, 64, -92),
            (880, 149, 80, -110),
            (950, 144, 85, -99),
            (1020, 126, 82, -78),
            (1090, 113, 77, -68),
            (1160, 121, 82, -73),
            (1240, 133, 90, -86),
            (1300, 140, 80, -90),
            (1355, 133, 58, -82),
            (1398, 115, 40, -70)
        )
        {
            Caps = (0.09f, 0.09f),
        };

    private static Loft MansTorso() =>
        new(
            (785, 125, 70, -88),
            (880, 146, 86, -108),
            (960, 141, 91, -96),
            (1050, 131, 92, -78),
            (1140, 141, 98, -85),
            (1230, 161, 111, -100),
            (1300, 168, 105, -106),
            (1360, 158, 78, -98),
            (1405, 130, 50, -85)
        )
        {
            Caps = (0.09f, 0.09f),
        };

    private static Loft WomansArm() =>
        new(
            (-44, 39, 42, -42),
            (35, 45, 47, -47),
            (120, 41, 43, -44),
            (190, 37, 39, -40),
            (275, 32, 32, -33),
            (335, 33, 37, -36),
            (420, 25, 29, -28),
            (500, 17, 22, -22),
            (560, 10, 18, -18)
        )
        {
            Caps = (0.05f, 0.04f),
        };

    private static Loft MansArm() =>
        new(
            (-50, 46, 50, -50),
            (40, 55, 58, -58),
            (120, 47, 52, -52),
            (190, 44, 50, -48),
            (275, 37, 37, -38),
            (335, 39, 44, -42),
            (420, 28, 34, -33),
            (500, 20, 26, -26),
            (560, 12, 21, -21)
        )
        {
            Caps = (0.05f, 0.04f),
        };

    private static Loft Leg(float thigh, float girth)
    {
        Section[] lower =
        [
            (280, 63, 69, -60),
            (370, 49, 55, -46),
            (420, 46, 50, -45),
            (470, 45, 41, -52),
            (550, 50, 39, -66),
            (660, 37, 31, -46),
            (770, 27, 29, -32),
            (860, 26, 31, -35),
        ];
        // Girth scales only the lower sections, and thigh sets one half width. A man's calf at 550
        // becomes 50 * 1.1 = 55 wide to each side and 72.6 deep behind.
        return new([
            (-90, 54, 66, -76),
            (40, thigh, 83, -94),
            (150, 79, 84, -81),
            .. lower.Select(s => new Section(s.At, s.HalfWidth * girth, s.Front * girth, s.Back * girth)),
        ])
        {
            Caps = (0.11f, 0.03f),
        };
    }

    private static float Joined(Vector3 p, float trunk, float arm, float leg)
    {
        float whole = Union(Union(trunk, arm, 0.028f), leg, 0.03f);
        // Fills the gap between the tops of the legs. The ellipsoid spans heights 0.79 to 0.96, so
        // the limits leave 0.14 on either side, well beyond the blend of 0.03, and no step shows.
        return p.Y is > 0.65f and < 1.1f
            ? Union(whole, Ellipsoid(p, new(0, 0.875f, -0.012f), new(0.11f, 0.085f, 0.092f)), 0.03f)
            : whole;
    }

    private float Detailed(Vector3 p, float webbing)
    {
        p = Mirror(p, 0.0045f);
        // These shortcuts rely on the bind pose: below 0.6 there is only leg, and far out above 1
        // only arm. A part that crossed such a limit would be cut off there. Subtracting from a
        // distance swells the surface, and adding hollows it.
        if (p.Y < 0.6f)
            return p.Y < 0.22f
                ? Union(Leg(p) - AnkleBones(p), Extremities.Foot(p, webbing), 0.018f)
                : Leg(p) - Kneecap(p);
        if (p.X > 0.42f && p.Y > 1)
            return ArmAndHand(p, webbing);
        return Joined(p, Trunk(p) + Hollows(p), ArmAndHand(p, webbing), Leg(p));
    }

    private float Trunk(Vector3 p)
    {
        bool isMale = Anatomy.IsMale;
        float trunk = torso.DistanceTo(p.Y, p.X, p.Z);
        // What is added below lies higher up, blends included.
        if (p.Y < 1)
            return trunk;
        var shoulderTop = Anatomy.Shoulder + new Vector3(-0.015f, 0.004f, 0);
        trunk = Union(trunk, Capsule(p, new(0, 1.398f, -0.032f), shoulderTop, isMale ? 0.04f : 0.034f, 0.026f), 0.03f);
        trunk = Union(
            trunk,
            Capsule(
                p,
                new(0, 1.39f, -0.026f),
                new(0, 1.52f, -0.004f),
                isMale ? 0.053f : 0.042f,
                isMale ? 0.05f : 0.039f
            ),
            0.025f
        );
        // Widens upwards, to meet the head at the back of the neck.
        trunk = Union(
            trunk,
            Capsule(
                p,
                new(0, 1.445f, -0.02f),
                new(0, 1.53f, -0.022f),
                isMale ? 0.04f : 0.031f,
                isMale ? 0.064f : 0.057f
            ),
            0.012f
        );
        if (!isMale)
            trunk = Union(
                trunk,
                Capsule(p, new(0, 1.238f, 0.052f), new(0.052f, 1.238f, 0.046f), 0.058f, 0.056f),
                0.04f
            );

        float shoulderBlade = 0.009f * Bump(p.X - 0.075f, p.Y - 1.275f, 0.045f, 0.06f);
        // The spread is 0.07 above the centre but 0.026 below it, so the muscle fades gently
        // upwards and ends sharply underneath.
        float chest = isMale ? 0.01f * Bump(p.X - 0.072f, p.Y - 1.245f, 0.062f, p.Y > 1.245f ? 0.07f : 0.026f) : 0;
        // The bumps depend on x and y alone, so without these fades in depth each would show on
        // both back and front.
        return trunk - shoulderBlade * SmoothStep(-0.01f, -0.06f, p.Z) - chest * SmoothStep(0, 0.06f, p.Z);
    }

    private float Hollows(Vector3 p)
    {
        // The groove of the spine. It has faded out before z reaches 0, as the front's hollows
        // have at 0, so the two branches meet without a step.
        if (p.Z < 0)
            return 0.008f * Bump(p.X, p.Y - 1.16f, 0.024f, 0.17f) * SmoothStep(-0.01f, -0.06f, p.Z);
        float navel = 0.005f * Bump(p.X, p.Y - 1.058f, 0.008f, 0.011f);
        float midline = (Anatomy.IsMale ? 0.0035f : 0.0015f) * Bump(p.X, p.Y - 1.14f, 0.016f, 0.08f);
        float flank = (Anatomy.IsMale ? 0.003f : 0.0015f) * Bump(p.X - 0.07f, p.Y - 1.11f, 0.02f, 0.07f);
        float aboveCollarbone = 0.003f * Bump(p.X - 0.06f, p.Y - 1.385f, 0.04f, 0.012f);
        return (navel + midline + flank + aboveCollarbone) * SmoothStep(0, 0.03f, p.Z);
    }

    private static float Kneecap(Vector3 p) => 0.003f * Near(p, Anatomy.Knee + new Vector3(0, 0.005f, 0.05f), 0.028f);

    /// <summary>
    /// Ignores x, so one bump raises both the inner and the outer ankle bone.
    /// </summary>
    private static float AnkleBones(Vector3 p) => 0.003f * Bump(p.Y - 0.078f, p.Z + 0.006f, 0.016f, 0.014f);
}
