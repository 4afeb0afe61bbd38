/*
 * Builds nail meshes by laying out a flat, squarish plan and bending it over the end of a digit.
 * Of makes the plan as rings of points around a centre and sends each point through PointOn, which
 * knows right digits alone, so Of mirrors the results for the left. OnAll calls Of for each side
 * and digit, moves the nails to their place in the bind pose and ties each one wholly to its
 * digit's last bone.
 */
namespace Velmora.Art;

/// <summary>Finger and toe nails: thin glossy shells that lie on the last bone of each digit.</summary>
public static class Nails
{
    private const float Lift = 0.0006f;
    /// <summary>
    /// The exponent of the outline |x|^n + |y|^n = 1: 2 would give an ellipse, and higher values
    /// fill out the corners.
    /// </summary>
    private const float Squareness = 2.7f;

    /// <summary>Colours of polish.</summary>
    public static IReadOnlyList<Color> Polishes { get; } =
    [.. new[] { 0xF2568C, 0xFF8F7A, 0xB58CE8, 0xE5405E, 0x55C6C0, 0xF9A3BC }.Select(code => Color.Hex(code))];

    /// <summary>The colour of an unpolished nail on a skin.</summary>
    public static Color Bare(Color skin) => Color.Lerp(skin, Color.Hex(0xFFD3CC), 0.6f);

    /// <summary>
    /// One nail in the space of its digit's last bone. Its texture coordinates run across it and from its root
    /// (v = 0) to its free edge (v = 1).
    /// </summary>
    public static Mesh Of(Anatomy anatomy, Side side, Digit digit, int rings = 6, int spokes = 32)
    {
        List<Vector2> plan = [Vector2.Zero];
        List<int> indices = [];
        for (int ring = 0; ring < rings; ring++)
        for (int spoke = 0; spoke < spokes; spoke++)
        {
            var (x, y) = MathF.SinCos(MathF.Tau * spoke / spokes);
            // Scales a direction so that it ends on the outline: 1 along the axes, about 1.09 on
            // the diagonals.
            float outline = MathF.Pow(
                MathF.Pow(MathF.Abs(x), Squareness) + MathF.Pow(MathF.Abs(y), Squareness),
                -1 / Squareness
            );
            // The sine crowds the rings towards the rim and puts the last one exactly on it: two
            // rings lie at 0.71 and 1.
            plan.Add(new Vector2(x, y) * outline * Maths.Sin(90f * (ring + 1) / rings));
            // Index 0 is the centre, hence the 1. The remainder closes the ring: with 32 spokes,
            // the last point of ring 0 is 32 and its next is 1.
            int here = 1 + ring * spokes + spoke,
                next = 1 + ring * spokes + (spoke + 1) % spokes;
            indices.AddRange(
                ring == 0 ? [0, here, next] : [here - spokes, here, next, here - spokes, next, next - spokes]
            );
        }
        // Mirroring turns the triangles inside out; reversing the whole list turns each of them
        // back.
        if (side == Side.Left)
            indices.Reverse();
        // Normals come from two short steps on the surface, so PointOn must also cope with plans
        // slightly beyond 1. The outermost ring is shaded to 0.75 where the nail meets skin, but
        // not near the free edge.
        return new()
        {
            Positions = [.. plan.Select(at => side.Mirror(Surface(at)))],
            Normals =
            [
                .. plan.Select(at =>
                    side.Mirror(
                        Vector3.Normalize(
                            Vector3.Cross(
                                Surface(at + new Vector2(0, 0.02f)) - Surface(at),
                                Surface(at + new Vector2(0.02f, 0)) - Surface(at)
                            )
                        )
                    )
                ),
            ],
            Uvs = [.. plan.Select(at => at / 2 + new Vector2(0.5f))],
            Shade = [.. plan.Select((at, i) => new Vector2(i >= plan.Count - spokes && at.Y < 0.7f ? 0.75f : 1, 1))],
            Indices = [.. indices],
        };

        Vector3 Surface(Vector2 at) => PointOn(anatomy, digit, at);
    }

    internal static SkinnedMesh OnAll(
        Anatomy anatomy,
        IReadOnlyList<Digit> digits,
        IReadOnlyList<Side> sides,
        bool isCloseUp
    )
    {
        List<Mesh> nails = [];
        List<Influences> influences = [];
        foreach (var side in sides)
        foreach (var digit in digits)
        {
            var bone = Bone.Of(side, digit, 2);
            var nail = isCloseUp ? Of(anatomy, side, digit, 4, 24) : Of(anatomy, side, digit, 2, 14);
            nails.Add(nail.With(Array.ConvertAll(nail.Positions, point => point + anatomy.Joint(bone))));
            // One influence per vertex, added in the same order as the nails, because the joined
            // mesh matches them by position in the list.
            influences.AddRange(nail.Positions.Select(_ => Influences.Of(bone.Index)));
        }
        return new(MeshSurgery.Join(nails), [.. influences]);
    }

    // A point of a right nail from its last joint; the plan runs from -1 to 1 across and along it.
    internal static Vector3 PointOn(Anatomy anatomy, Digit digit, Vector2 plan)
    {
        var shape = anatomy[digit];
        bool isLong = !digit.IsToe() && !anatomy.IsMale;
        float tip = shape.Radius(3);
        float length = Vector3.Distance(shape.Joint(2), shape.Joint(3));
        // Measured from the digit's end joint: negative towards the root, positive beyond the
        // joint.
        float along = float.Lerp(
            digit.IsToe() ? -0.36f * tip : -0.52f * length,
            tip * (isLong ? 1.12f : 0.79f),
            plan.Y / 2 + 0.5f
        );
        float across = plan.X * tip * 0.71f * (1 - 0.1f * plan.Y * plan.Y);
        float radius = Maths.Lerp(tip, shape.Radius(2), -along / length);
        // The bend starts at zero with zero slope at the end joint, so no crease shows. A long
        // nail's edge, at 1.12 tip, drops by about 0.25 tip.
        float droop = along > 0 ? (isLong ? 0.2f : 0.47f) * along * along / tip : 0;
        // The height of a circle of the digit's radius at this distance from its middle, so the
        // nail curves as the digit does; Lift keeps it clear of the skin.
        float height = MathF.Sqrt(radius * radius - across * across) - droop + Lift;
        return shape.Direction(2) * (length + along) + shape.Hinge * across + shape.Back(2) * height;
    }
}
