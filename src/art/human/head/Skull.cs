using static Velmora.Art.Distance;

namespace Velmora.Art;

/// <summary>
/// The sculpt of the head, in head units: the origin lies between the ears at the height of the eyes, and the skull's
/// radius is about 1. It is modelled round, and <see cref="ToBone(Vector3)"/> gives it a grown-up's proportions.
/// </summary>
internal static class Skull
{
    /// <summary>The metres in a head unit.</summary>
    public const float Unit = 0.124f;

    private static readonly Vector3 OriginOnBone = new(0, 0.093f, 0.018f);
    private static readonly Vector3 Radii = new(0.95f, 0.98f, 0.99f);

    private static readonly Curve HairlineByAzimuth = new(
        (0, 36),
        (28, 33),
        (50, 23),
        (64, 5),
        (72, -16),
        (79, -17),
        (87, -8),
        (100, -10),
        (112, -30),
        (138, -48),
        (180, -54)
    )
    {
        HasLevelEnds = true,
    };

    /// <summary>The middle of the braincase.</summary>
    public static Vector3 Centre => new(0, 0.2f, -0.06f);

    /// <summary>The distance to the braincase alone.</summary>
    public static float Distance(Vector3 p) => Ellipsoid(p, Centre, Radii);

    /// <summary>A point over the scalp: degrees round from the brow, degrees above level, and its height off the skin.</summary>
    public static Vector3 At(float azimuth, float elevation, float lift)
    {
        var direction = Rotations.FromEuler(-elevation, azimuth, 0).Rotate(Vector3.Forward);
        return Centre + direction * (Radii + new Vector3(lift));
    }

    /// <summary>A point of hair that hangs: degrees round from the brow, its distance from the head's axis, its height.</summary>
    public static Vector3 Hanging(float azimuth, float radius, float y) =>
        new(Maths.Sin(azimuth) * radius, y, Centre.Z + Maths.Cos(azimuth) * radius);

    /// <summary>The elevation at which hair begins.</summary>
    public static float Hairline(float azimuth) => HairlineByAzimuth.At(MathF.Abs(Maths.DeltaAngle(0, azimuth)));

    /// <summary>About how far a point lies on the bare side of the hairline.</summary>
    public static float BelowHairline(Vector3 p)
    {
        p -= Centre;
        float elevation = MathF.Atan2(p.Y, p.XZ.Length());
        return (Hairline(MathF.Atan2(p.X, p.Z) * Maths.ToDegrees) * Maths.ToRadians - elevation) * p.Length() * 0.5f;
    }

    /// <summary>The whole head.</summary>
    public static Field Shape(bool isMale) =>
        p =>
        {
            p = Mirror(p, 0.01f);
            float head = Union(Distance(p), Jaw(p, isMale), 0.22f) + Modelling(p, isMale);
            return Union(Union(head, Nose(p, isMale), 0.07f), Ear(p), 0.05f);
        };

    /// <summary>Takes a point in head units to metres on the head bone.</summary>
    public static Vector3 ToBone(Vector3 p)
    {
        const float LongerFace = 0.04f;
        const float LowerCrown = 0.12f;
        float y = p.Y - LongerFace * Beyond(-0.1f - p.Y) - LowerCrown * Beyond(p.Y - 0.3f);
        return OriginOnBone + new Vector3(p.X * 0.895f, y, p.Z * 0.93f) * Unit;

        static float Beyond(float x) => (x + MathF.Sqrt(x * x + 0.04f)) / 2;
    }

    /// <summary>Takes a mesh in head units to the head bone. It remembers the head units as its rest position.</summary>
    public static Mesh ToBone(Mesh mesh)
    {
        const float Step = 0.01f;
        return mesh.With(
            rest: mesh.Positions,
            positions: [.. mesh.Positions.Select(ToBone)],
            normals: mesh.PerVertex(i =>
            {
                var stretch = ToBone(mesh.Positions[i] + new Vector3(Step)) - ToBone(mesh.Positions[i]);
                return Vector3.Normalize(mesh.Normals![i] / stretch);
            })
        );
    }

    private static float Jaw(Vector3 p, bool isMale)
    {
        float jaw = Ellipsoid(p, new(0, -0.31f, 0.13f), isMale ? new(0.81f, 0.73f, 0.75f) : new(0.81f, 0.7f, 0.75f));
        float chin = Ellipsoid(p, new(0, -0.77f, 0.49f), isMale ? new(0.36f, 0.25f, 0.27f) : new(0.28f, 0.2f, 0.25f));
        jaw = Union(jaw, chin, 0.28f);
        if (isMale)
            jaw = Union(jaw, Capsule(p, new(0.43f, -0.55f, 0.12f), new(0.16f, -0.79f, 0.46f), 0.25f, 0.17f), 0.18f);
        return Union(jaw, Sphere(p, new(0.39f, -0.42f, 0.43f), isMale ? 0.29f : 0.33f), 0.2f);
    }

    private static float Modelling(Vector3 p, bool isMale)
    {
        float socket = 0.05f * Bump(p.X - 0.36f, p.Y, 0.3f, 0.22f);
        float eyeball = 0.04f * Bump(p.X - 0.41f, p.Y + 0.04f, 0.2f, 0.15f);
        float muzzle = 0.04f * Bump(p.X, p.Y + 0.64f, 0.25f, 0.14f);
        float browRidge = isMale ? 0.025f * Bump(p.X - 0.3f, p.Y - 0.26f, 0.4f, 0.13f) : 0;
        return Maths.SmoothStep(0.2f, 0.6f, p.Z) * (socket - eyeball - muzzle - browRidge);
    }

    private static float Nose(Vector3 p, bool isMale)
    {
        float bridge = isMale
            ? Capsule(p, new(0, 0, 0.84f), new(0, -0.315f, 1), 0.06f, 0.1f)
            : Capsule(p, new(0, -0.04f, 0.81f), new(0, -0.32f, 0.985f), 0.05f, 0.082f);
        return Union(bridge, Sphere(p, new(isMale ? 0.1f : 0.082f, -0.365f, 0.915f), 0.064f), 0.05f);
    }

    private static float Ear(Vector3 p)
    {
        var sheared = p with { X = p.X + p.Z * 0.45f - p.Y * 0.15f };
        float ear = Ellipsoid(sheared, new(0.99f, -0.19f, 0.03f), new(0.105f, 0.19f, 0.15f));
        return Cut(ear, Ellipsoid(p, new(0.98f, -0.18f, 0.13f), new(0.05f, 0.095f, 0.09f)), 0.05f);
    }
}
