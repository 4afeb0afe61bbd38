/*
 * Models the tank in metres, with the viewer's side at negative Z and the far wall at positive Z.
 * Build joins the frame, the painted walls and the bed into one solid prop, then adds the front
 * glass and the water surface as props of their own, since both blend with what is behind them,
 * and two streams of bubbles. The water level and the sand level tie the pieces together, so a
 * change to either moves several of them.
 */
using static Velmora.Art.Shapes;

namespace Minigame.FishTherapy;

/// <summary>The glass tank, with its sand, its weeds and its water. Its origin is under its middle.</summary>
internal static class Aquarium
{
    /// <summary>
    /// The shader of the pane repeats this height as .29, so the two must change together.
    /// </summary>
    public const float WaterLevel = 0.29f;

    /// <summary>The drawing order of what the glass must not tint.</summary>
    public const int OverTheGlass = 2;

    private const float Width = 0.78f;
    private const float Depth = 0.46f;
    private const float Height = 0.33f;
    private const float SandLevel = 0.04f;

    /// <summary>
    /// Here depth is positive under the rippling waterline and negative above it. Away from any
    /// light the alpha is 0.12 above the water and 0.12 - 0.085 = 0.035 below, which keeps the fish
    /// clear to see. The waterline and the two slanting glints raise it through max, the waterline
    /// up to 0.8.
    /// </summary>
    private static readonly SurfaceShader Pane = new(
        "aquarium pane",
        """
        void paint(inout Surface s) {
            float depth = .29 + .003 * sin(vRest.x * 38. + uTime * 2.4) - vRest.y;
            float under = inside(-depth);
            float slant = vRest.x - vRest.y * .55;
            float glint = inside(abs(slant + .37) - .016) + inside(abs(slant + .335) - .005);
            float light = max(ramp(.006, .002, abs(depth)) * .8, glint * .25);
            s.color = mix(mix(hex(0xE4FFFF), hex(0x2CC8F0), under), vec3(1), min(1., light * 3.));
            s.alpha = max(.12 - under * .085, light);
        }
        """
    );

    public static SceneObject Build()
    {
        var tank = (Frame() + Lining() + Bed()).ToProp("Tank");
        tank.Add(Glass().ToProp("Glass").Movable());
        tank.Add(Surface().ToProp("Water").Movable());
        foreach (float x in (float[])[-0.31f, 0.3f])
        {
            // A bubble climbs about 0.13 * 1.7 = 0.22 in its life, from the sand at 0.04 to about
            // 0.26, and so fades out below the water at 0.29.
            var air = Particles.Bubbles(radius: 0.01f).Playing();
            (air.Rate, air.Size, air.Speed, air.Lifetime, air.Sway) = (4, (0.01f, 0.024f), 0.13f, 1.7f, 0.02f);
            air.Shape = EmitterShapes.Cone(6, 0.01f);
            tank.Add("Air", air.Object, at: new(x, SandLevel, -0.06f));
        }
        return tank;
    }

    private static Shape Frame()
    {
        var rim = Outlines.Rectangle(Width, Depth, 0.02f).Select(point => point.Level(Height)).ToArray();
        var posts = Cylinder(0.005f, Height, 0.001f).AtCorners(Width / 2 - 0.004f, Depth / 2 - 0.004f);
        return (Loop(rim, 0.007f) + posts).Glossy(Color.Hex(0xE2FBFF)).Shadowless()
            + Box(Width + 0.05f, 0.028f, Depth + 0.05f, 0.01f).Wooden(Palette.Oak);
    }

    /// <summary>The far walls, painted as deep water so that skin and scales stand out against them.</summary>
    private static Shape Lining()
    {
        var back = Box(Width, WaterLevel, 0.004f, 0.001f).At(0, 0, Depth / 2);
        // One wall is modelled and mirrored for the other side. The front gets none, because the
        // glass stands there.
        var sides = Box(0.004f, WaterLevel, Depth - 0.01f, 0.001f).At(Width / 2, 0, 0).BothSides();
        return (back + sides).Painted(Color.Hex(0x1487D8), Color.Hex(0x45D3EE)).Of(Materials.Unlit).Shadowless();
    }

    private static Shape Bed()
    {
        // The fixed seed lays the same pebbles in each build. They share one sequence, so an extra
        // draw for one pebble shifts the ones after it.
        var random = new RandomGenerator(4);
        Color[] tints = [Palette.Pink, Palette.Ivory, Palette.Violet, Palette.Yellow, Palette.Teal];
        var sand = Box(Width - 0.006f, SandLevel, Depth - 0.006f, 0.004f)
            .Painted(Color.Hex(0xFFD9A0))
            .Of(Materials.Wax);
        var pebbles = Shape.Many(
            34,
            index =>
                Ellipsoid(0.017f, 0.01f, 0.013f, sides: 8)
                    .Scaled(random.Range(0.6f, 1.3f))
                    .Glossy(tints[index % tints.Length])
                    .Turned(y: index * 70)
                    .At(random.Range(-0.34f, 0.34f), SandLevel + 0.003f, random.Range(-0.2f, 0.2f))
        );
        // One arm, repeated five times round the centre. It runs from -0.005 to 0.039 along Z, so
        // the arms overlap in the middle and leave no hole.
        var starfish = Ellipsoid(0.009f, 0.008f, 0.022f, sides: 8)
            .At(0, 0, 0.017f)
            .Around(5)
            .Painted(Color.Hex(0xFF7A5C));
        // Mirroring makes six weeds of these three. The tallest, 0.22 on sand at 0.04, ends at
        // 0.26, still under water.
        var weeds = Weed(0.22f).At(0.3f, 0, 0.13f) + Weed(0.14f).At(0.22f, 0, 0.18f) + Weed(0.11f).At(0.32f, 0, -0.08f);
        return sand
            + pebbles
            + starfish.Turned(x: -25).At(0.2f, SandLevel + 0.014f, -0.16f)
            + weeds.BothSides().Up(SandLevel);
    }

    /// <summary>
    /// A blade is 0.0065 thick in radius at its root, 0.011 at its widest, where t is 0.4, and
    /// 0.002 at its tip. The height stretches its path but not these radii.
    /// </summary>
    private static Shape Weed(float height) =>
        Shape.Many(
            4,
            blade =>
                Tube(
                        [.. Enumerable.Range(0, 9).Select(i => AlongBlade(blade, i / 8f) * height)],
                        t => 0.002f + 0.009f * Maths.Sin(30 + 150 * t),
                        sides: 5
                    )
                    .Painted(Color.Hex(0x1FA86E), Color.Hex(0x9BF07A))
                    .Of(Materials.Wax)
        );

    /// <summary>
    /// The remainder gives the blades 0 to 3 the heights 1, 0.55, 0.7 and 0.85, so neighbours
    /// differ. They fan out from 0.04 apart at the root to 0.13 at the tip, before the sine bends
    /// them and the height scales them.
    /// </summary>
    private static Vector3 AlongBlade(int blade, float t) =>
        new(
            (blade - 1.5f) * (0.04f + 0.09f * t) + 0.05f * Maths.Sin(500 * t + 100 * blade),
            t * (1 - 0.15f * (blade * 3 % 4)),
            0.04f * blade
        );

    /// <summary>
    /// Drawn with order 1, so that whatever uses OverTheGlass comes after it and keeps its own
    /// colours.
    /// </summary>
    private static Shape Glass() =>
        Plane(Width, Height)
            .Upright()
            .At(0, Height / 2, -Depth / 2)
            .Of(
                new Material
                {
                    Shader = Pane,
                    Finish = Finish.Unlit,
                    Blend = Blend.Alpha,
                    Order = 1,
                }
            )
            .Shadowless();

    private static Shape Surface() =>
        Plane(Width, Depth)
            .Up(WaterLevel)
            .Painted(Pools.Shallows)
            .Of(Materials.Water(0.3f, opacity: 0.35f))
            .Shadowless();
}
