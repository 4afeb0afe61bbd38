using static Velmora.Art.Shapes;

namespace Minigame.Manicure;

/// <summary>
/// Nails and what surrounds them, in a fingertip's own space: its centre is the origin, its radius is 1, it points
/// along +z and its back is up. So one mesh fits every finger.
/// </summary>
internal static class NailShapes
{
    public const float Root = -1.2f;
    public const float ShortEdge = 1.02f;
    public const float LongEdge = 1.8f;

    private const float HalfWidth = 0.76f;
    private const float TextureMargin = 0.06f;
    private const float Taper = 0.06f;

    /// <summary>Adds the fingertip's own space to a finger of a right hand.</summary>
    public static SceneObject TipOn(TherapistHand hand, Digit finger)
    {
        var shape = Anatomy.Woman[finger];
        var tip = hand.LastBoneOf(finger).Add("Fingertip", at: shape.Joint(3) - shape.Joint(2), scale: shape.Radius(3));
        tip.LocalRotation = Rotations.Facing(shape.Direction(2), shape.Back(2));
        return tip;
    }

    /// <summary>A point of a nail that ends at some edge: across from -1 to 1, and along from 0 at the root to 1.</summary>
    public static Vector3 PointOn(float edge, float across, float along, float lift)
    {
        float z = float.Lerp(Root, edge, along);
        float tipRounding = edge > ShortEdge ? 1.35f : 0.5f;
        float x = across * HalfWidth * Round((z - Root) / 0.7f) * Round((edge - z) / tipRounding);
        float radius = 1 - Taper * MathF.Min(z, 0);
        float droop = 0.1f * MathF.Max(z, 0) * MathF.Max(z, 0);
        return new(x, MathF.Sqrt(radius * radius - x * x) - droop + lift, z);

        static float Round(float depth) => MathF.Sqrt(MathF.Max(1 - MathF.Pow(1 - Maths.Clamp01(depth), 2), 1e-4f));
    }

    /// <summary>A nail whose texture runs from its root up to a long nail's edge, undistorted.</summary>
    public static Mesh Nail(float edge, float lift)
    {
        var mesh = Sheet(10, 28, (u, v) => PointOn(edge, 2 * u - 1, (1 - Maths.Cos(180 * v)) / 2, lift)).ToMesh();
        return mesh.With(
            normals: mesh.PerVertex(i => NormalAt(mesh.Positions[i])),
            uvs: mesh.PerVertex(i =>
                (mesh.Positions[i].XZ - new Vector2(0, Root)) / (LongEdge - Root) * (1 - 2 * TextureMargin)
                + new Vector2(0.5f, TextureMargin)
            )
        );

        static Vector3 NormalAt(Vector3 p) => new Vector3(p.X, MathF.Sqrt(1 - p.X * p.X), 0.2f * p.Z).Normalized();
    }

    /// <summary>The fold of skin round a nail's root and sides.</summary>
    public static Mesh Cuticle()
    {
        Vector3[] side =
        [
            .. Enumerable.Range(1, 12).Select(i => PointOn(ShortEdge, 1.08f, 0.62f * i * i / 144, -0.03f)),
        ];
        Vector3[] line =
        [
            .. side.Reverse(),
            PointOn(ShortEdge, 0, 0, -0.03f),
            .. side.Select(p => p with { X = -p.X }),
        ];
        return Tube(line, t => 0.03f + 0.085f * MathF.Sqrt(MathF.Abs(Maths.Sin(180 * t))), sides: 8)
            .At(0, 0, -0.05f)
            .Painted(new Color(1, 0.88f, 0.86f))
            .ToMesh();
    }
}
