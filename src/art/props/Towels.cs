using static Velmora.Art.Shapes;

namespace Velmora.Art;

/// <summary>Towels: rolled, folded, hung and draped.</summary>
public static class Towels
{
    private static readonly SurfaceShader Hemmed = new(
        "striped towel",
        """
        uniform float uLength;
        void paint(inout Surface s) {
            float fromEnd = (.5 - abs(vUv.y - .5)) * uLength;
            s.color = mix(s.color, hex(0xFFFAF2), inside(abs(abs(fromEnd - .085) - .017) - .008));
            s.color *= 1. + .085 * (grain((vRest.xz + vRest.y * vec2(.83, -.61)) * .9) - .5);
        }
        """
    );

    /// <summary>A roll lying along z, with its spiral towards -z.</summary>
    public static Shape Roll(Color color, float radius = 0.055f, float length = 0.26f)
    {
        const int Steps = 26;
        Vector3[] spiral =
        [
            .. Enumerable
                .Range(0, Steps + 1)
                .Select(i => new Vector3(Maths.Sin(i * 30), 0, Maths.Cos(i * 30)) * radius * (0.1f + 0.7f * i / Steps)),
        ];
        var core = Cylinder(radius, length, radius / 5)
            .Painted(p => p.Y < 0.002f && p.XZ.Length() < radius * 0.85f ? color * Color.Hex(0xD2BCD0) : color);
        return (core + Tube(spiral, _ => radius * 0.155f, sides: 5).Painted(color))
            .Of(Materials.Cloth)
            .Turned(x: 90)
            .At(0, radius, -length / 2);
    }

    /// <summary>One folded towel, 5.5 cm thick.</summary>
    public static Shape Fold(Color color) =>
        Box(0.3f, 0.03f, 0.24f, 0.014f).Repeated(2, new(0, 0.026f, 0)).Up(0.013f).Cloth(color);

    /// <summary>One rolled towel.</summary>
    public static SceneObject Rolled(Color color) => Roll(color).ToProp("Towel");

    /// <summary>Two white rolls with a coloured one on top.</summary>
    public static SceneObject Pyramid(Color color) =>
        (Roll(Palette.Ivory).Repeated(2, new(0.11f, 0, 0)) + Roll(color).Up(0.093f)).ToProp("Towels");

    /// <summary>Folded towels, from the bottom up. Landmark: "Top".</summary>
    public static SceneObject Stack(params Color[] colors) =>
        Shape
            .Many(colors.Length, i => Fold(colors[i]).Turned(y: i % 2 * 7 - 3).Up(0.055f * i))
            .ToProp("Towels")
            .Marked("Top", 0, 0.055f * colors.Length, 0);

    /// <summary>A towel over a gold rail, for a wall just behind its origin.</summary>
    public static SceneObject OnRail(Color color)
    {
        var hang = Outlines.Rounded(
            [new Vector2(-0.085f, -0.55f), new(-0.08f, 0.022f), new(-0.04f, 0.022f), new(-0.035f, -0.4f)],
            0.02f
        );
        var towel = Sheet(
            8,
            hang.Length - 1,
            (u, v) =>
            {
                var point = hang[(int)MathF.Round(v * (hang.Length - 1))];
                return new((u - 0.5f) * 0.36f, point.Y, point.X + 0.02f * point.Y * Maths.Sin(720 * u));
            }
        );
        var rail = Tube(
            [new(-0.25f, 0, 0), new(-0.25f, 0, -0.06f), new(0.25f, 0, -0.06f), new(0.25f, 0, 0)],
            0.009f,
            0.03f
        );
        return (towel.Painted(color).Of(Striped(3)) + rail.Glossy(Palette.Gold)).ToProp("Towel rail");
    }

    /// <summary>A striped towel spread flat, long along z.</summary>
    public static SceneObject Spread(Color color, float width = 0.6f, float length = 1.1f) =>
        (
            Plane(width - 0.01f, length - 0.01f).Up(0.0125f).Painted(color).Of(Striped(length))
            + Box(width, 0.012f, length, 0.005f).Cloth(color)
        ).ToProp("Towel");

    /// <summary>
    /// A towel over someone who lies on a couch, from one z to another, with the arms left out. Its origin is the
    /// person's: the couch's "Top".
    /// </summary>
    public static SceneObject OverLying(
        HumanLooks looks,
        bool isFaceUp,
        Color color,
        float from = -0.5f,
        float to = 0.1f
    )
    {
        var human = Human.AddTo(new SceneObject(), looks, top: TopLayer.Swimwear, wearsBottom: false);
        var pose = new BodyPose(human.Skeleton.Anatomy);
        human.Skeleton.Strike(isFaceUp ? pose.LieFaceUp(default) : pose.LieFaceDown(default));
        float flank = looks.IsMale ? 0.205f : 0.19f;
        var body = human.Snapshot().Transformed(human.Body.Object.LocalToWorld);
        var middles = Enumerable.Range(0, body.TriangleCount).Select(body.Corners).Select(t => (t.A + t.B + t.C) / 3);
        return Over(
            [.. body.Positions.Concat(middles).Where(p => MathF.Abs(p.X) < flank)],
            color,
            from,
            to,
            Furniture.CouchWidth
        );
    }

    /// <summary>A towel over some points above a table at y = 0, from one z to another, hanging down both its sides.</summary>
    public static SceneObject Over(Vector3[] points, Color color, float from, float to, float tableWidth) =>
        Finished(Drape(points, from, to, tableWidth), color, from, to);

    /// <summary>
    /// The same towel, baked: for points that are always the same, and costly to find. The key must tell all that the
    /// points and the sizes depend on, besides the code that calls this.
    /// </summary>
    public static SceneObject Over(
        string key,
        Func<Vector3[]> points,
        Color color,
        float from,
        float to,
        float tableWidth
    )
    {
        var drape = new Lazy<Drapery>(() => Drape(points(), from, to, tableWidth));
        return Finished(
            new(
                Bakery.Get($"towel {key}", () => drape.Value.Cloth, points),
                Bakery.Get($"towel hems {key}", () => drape.Value.Hems, points)
            ),
            color,
            from,
            to
        );
    }

    private static SceneObject Finished(Drapery drape, Color color, float from, float to)
    {
        var cloth = new Shape(drape.Cloth).Painted(color).Of(Striped(to - from));
        return (cloth + new Shape(drape.Hems).Cloth(color)).ToProp("Towel");
    }

    private static Drapery Drape(Vector3[] points, float from, float to, float tableWidth)
    {
        const int Across = 56;
        const float Overhang = 0.2f;
        int along = (int)MathF.Ceiling((to - from) / 0.035f);
        Vector3[] near =
        [
            .. points
                .Where(p => p.Z > from - 0.1f && p.Z < to + 0.1f)
                .GroupBy(p => Vector2.Round(p.XZ / 0.015f), (_, column) => column.MaxBy(p => p.Y)),
        ];
        var cloth = Sheet(Across, along, (u, v) => PointAt(u, Maths.Lerp(from, to, v)));
        return new(cloth.ToMesh(), (Hem(from) + Hem(to)).ToMesh());

        Shape Hem(float z) =>
            Tube(
                [.. Enumerable.Range(0, Across + 1).Select(i => PointAt((float)i / Across, z))],
                _ => 0.008f,
                sides: 5
            );

        Vector3 PointAt(float u, float z)
        {
            const float Bend = 0.055f;
            float side = 2 * u - 1;
            float run = MathF.Abs(side) * (0.65f + 0.35f * side * side) * (tableWidth / 2 + Overhang);
            float beyond = MathF.Max(run - (tableWidth / 2 - Bend + 0.012f), 0);
            float angle = MathF.Min(beyond / Bend, MathF.PI / 2);
            float drop = beyond - angle * Bend;
            float x = MathF.CopySign(
                run - beyond + Bend * MathF.Sin(angle) + drop * 0.08f * (1 + MathF.Sin(24 * z)),
                side
            );
            return new(x, HeightOver(near, x, z) - Bend * (1 - MathF.Cos(angle)) - drop, z);
        }
    }

    // Cloth falls away from each point as a parabola, and the highest of them carries it.
    private static float HeightOver(Vector3[] points, float x, float z)
    {
        const float Clearance = 0.02f;
        const float Slack = 36;
        float height = -1;
        foreach (var point in points)
        {
            float steepness = MathF.Abs(x) > MathF.Abs(point.X) ? Slack : Slack / 12;
            height = MathF.Max(
                height,
                point.Y - steepness * (x - point.X) * (x - point.X) - Slack / 6 * (z - point.Z) * (z - point.Z)
            );
        }
        float folds =
            0.004f
            * (1 + MathF.Sin(30 * z + 14 * MathF.Abs(x) + 2 * MathF.Sin(9 * z)))
            * Distance.Bump(MathF.Abs(x) - 0.15f, 0, 0.1f, 1);
        return folds - Distance.Union(-height - Clearance, -0.003f, 0.04f);
    }

    private static Material Striped(float length) =>
        new Material
        {
            Finish = Finish.Cloth,
            Shader = Hemmed,
            IsTwoSided = true,
        }.Set("uLength", length);

    /// <summary>A towel's cloth and its two hems, as laid over something.</summary>
    private sealed record Drapery(Mesh Cloth, Mesh Hems);
}
