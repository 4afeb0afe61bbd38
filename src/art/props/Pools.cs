using static Velmora.Art.Shapes;

namespace Velmora.Art;

/// <summary>Water, and what holds it or floats on it.</summary>
public static class Pools
{
    /// <summary>The colour of water at its edge.</summary>
    public static readonly Color Shallows = Color.Hex(0x5FE0E6);

    /// <summary>The colour of water in its middle.</summary>
    public static readonly Color Depths = Color.Hex(0x1FB0E0);

    /// <summary>The outline of a pool shaped like a bean.</summary>
    public static Vector2[] Bean(float width, float depth) =>
        [
            .. Outlines
                .Polar(40, a => 0.42f - 0.08f * Maths.Cos(2 * a) - 0.035f * Maths.Cos(3 * a + 20))
                .Select(p => p * new Vector2(width, depth * 1.35f)),
        ];

    /// <summary>A level surface of water with a pale edge. All of its outline must be in sight of the origin.</summary>
    public static Shape Water(IReadOnlyList<Vector2> outline, float rippleSize = 0.4f, float opacity = 1)
    {
        (float Share, Color Color)[] rings =
        [
            (1, Color.Hex(0xE4FFFC)),
            (0.94f, Shallows),
            (0.75f, Color.Lerp(Shallows, Depths, 0.6f)),
            (0.45f, Depths),
            (0, Depths),
        ];
        var mesh = Lattice.Of(
            outline.Count,
            rings.Length,
            (i, ring) => (outline[i] * rings[ring].Share).Level(),
            wraps: true
        );
        return new Shape(mesh.With(colors: [.. mesh.Positions.Select((_, i) => rings[i / outline.Count].Color)]))
            .Of(Materials.Water(rippleSize, opacity))
            .Shadowless();
    }

    /// <summary>A pool that lies on an unbroken floor, edged with one block for each side of its outline. Landmark: "Top", on the water.</summary>
    public static SceneObject Pool(IReadOnlyList<Vector2> outline, float kerb = 0.16f)
    {
        var blocks = Shape.Many(
            outline.Count,
            i =>
            {
                var (from, to) = (outline[i].Level(), outline[(i + 1) % outline.Count].Level());
                return Box(kerb * 1.5f, kerb, Vector3.Distance(from, to) * 1.12f, MathF.Min(kerb / 4, 0.034f))
                    .Turned(Rotations.Facing(to - from))
                    .At((from + to) / 2)
                    .Up(i % 2 * 0.003f)
                    .Painted(i % 2 == 0 ? Palette.Ivory : Palette.Cream);
            }
        );
        return (blocks + Water(outline).Up(kerb / 2)).ToProp("Pool").Marked("Top", 0, kerb / 2, 0);
    }

    /// <summary>A round wooden tub with a tiled inside and clear water. Landmarks: "Top" on the water, "Bottom".</summary>
    public static SceneObject Tub(float radius = 0.5f, float height = 0.4f, float opacity = 0.55f)
    {
        const int Staves = 24;
        float inner = radius - 0.05f;
        float level = height - 0.07f;
        return (
            Box(MathF.Tau * radius / Staves, height - 0.01f, 0.04f, 0.012f)
                .At(0, 0, radius - 0.02f)
                .Wooden(Palette.Birch)
                .Around(Staves)
            + Torus(radius - 0.025f, 0.038f).Up(height - 0.01f).Glossy(Palette.Ivory)
            + Lathe([(radius + 0.006f, height * 0.25f), (radius + 0.006f, height * 0.35f)]).Glossy(Palette.Gold)
            + Lathe([(inner, height), (inner, 0.03f), (0, 0.03f)], 0.05f)
                .Painted(Palette.Aqua)
                .Of(Materials.Tiles(0.1f))
            + Water(Outlines.Oval(2 * inner, 2 * inner), radius / 2.5f, opacity).Up(level)
        )
            .ToProp("Tub")
            .Marked("Top", 0, level, 0)
            .Marked("Bottom", 0, 0.03f, 0);
    }

    /// <summary>Two gold handrails that arch over a kerb, from the floor at -z into the water at +z.</summary>
    public static SceneObject Ladder() =>
        Tube([new(0.22f, 0, -0.28f), new(0.22f, 0.7f, -0.28f), new(0.22f, 0.7f, 0.28f), new(0.22f, 0, 0.28f)], 0.024f)
            .BothSides()
            .Glossy(Palette.Gold)
            .ToProp("Ladder");

    /// <summary>A striped swimming ring, afloat at its origin.</summary>
    public static SceneObject Float(Color color, float radius = 0.3f)
    {
        var stripe = Sheet(
            4,
            10,
            (u, v) =>
                Rotations
                    .FromEuler(0, 45 * u, 0)
                    .Rotate(new Vector3(0, 0.35f * Maths.Sin(360 * v), 1 - 0.35f * Maths.Cos(360 * v))) * radius
        );
        return (stripe.Glossy(color) + stripe.Turned(y: 45).Glossy(Palette.Ivory))
            .Around(4)
            .Up(radius / 8)
            .ToProp("Float");
    }
}
