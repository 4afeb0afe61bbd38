/*
 * Builds small props, mostly by adding shapes that already have their colour and material, scaling
 * the sum where it was modelled in unit size, and calling ToProp. Landmarks are marked after that,
 * in final units, and their numbers repeat those of the geometry: in WaterBucket, 0.16 is both the
 * height of the water and that of its mark, so the two must change together. Candle, Candles and
 * Lantern are trees of scene objects instead, because each flame is a child of its own. The class
 * holds no state; Rock varies only through the seed that shifts its sine waves.
 */
using static Velmora.Art.Shapes;

namespace Velmora.Art;

/// <summary>Small things to dress a set with. Like all props, each stands on its origin and faces -z.</summary>
public static class Props
{
    /// <summary>A burning pillar candle.</summary>
    public static SceneObject Candle(float height = 0.14f, Color? color = null, float radius = 0.04f)
    {
        // The profile lists radius and height from the outer foot up, over the rim and into a
        // hollow 0.008 deep. It begins at the full radius and not at the axis, so there is no
        // underside, and height has to be well above 0.008. Without a colour both ends of the
        // gradient start from cream, the second going three quarters of the way to a pale yellow,
        // like wax lit from within.
        var wax = Lathe(
                [
                    (radius, 0),
                    (radius, height),
                    (radius * 0.75f, height),
                    (radius * 0.5f, height - 0.008f),
                    (0, height - 0.008f),
                ],
                0.008f
            )
            .Painted(color ?? Palette.Cream, Color.Lerp(color ?? Palette.Cream, Color.Hex(0xFFEDB0), 0.75f))
            .Of(Materials.Wax);
        // The wax has to become a scene object first, since the flame is added to it as a child
        // and not as part of the shape.
        var candle = wax.ToProp("Candle");
        // Halfway between the floor of the hollow and the rim: for a height of 0.14 the floor is
        // at 0.132 and the flame starts at 0.136. Its size follows the radius alone, 0.054 for the
        // default, so tall and short candles of equal width burn alike.
        candle.Add("Flame", Flame.Of(radius * 1.35f), at: new(0, height - 0.004f, 0));
        return candle;
    }

    /// <summary>Three candles of different heights.</summary>
    public static SceneObject Candles(Color? color = null)
    {
        // An empty parent, so that each candle keeps its own flame when the group is moved.
        var group = new SceneObject("Candles");
        // Props face -z, so the tallest candle goes to the back at z = 0.04 and the lowest to the
        // front, where it hides neither of the others. This one gets no colour and stays cream.
        group.Put(Candle(0.19f), -0.03f, 0, 0.04f);
        // The only candle that takes the colour, with pink as its fallback. Its centre is 0.098
        // from the tallest one, which leaves a gap of about 0.018 between two radii of 0.04.
        group.Put(Candle(0.12f, color ?? Palette.Pink), 0.06f, 0, 0);
        // Slimmer as well as shorter, and its flame shrinks with the radius.
        group.Put(Candle(0.07f, radius: 0.034f), -0.02f, 0, -0.055f);
        return group;
    }

    /// <summary>A wooden lantern with a candle in it.</summary>
    public static SceneObject Lantern(Color? color = null)
    {
        // The posts run from 0.01 to 0.29: their feet are sunk in the base, which is 0.025 thick,
        // and their tops end in the square loop at 0.29. A change to the height of the posts has
        // to be made to the loop and the handle as well.
        var frame =
            Box(0.2f, 0.025f, 0.2f, 0.008f)
            + Rod(Vector3.Zero, new(0, 0.28f, 0), 0.01f).Up(0.01f).AtCorners(0.082f, 0.082f)
            + Loop([.. Outlines.Rectangle(0.17f, 0.17f, 0.012f).Select(p => p.Level(0.29f))], 0.012f);
        // Both ends rest on the loop at y = 0.29, in the middle of two opposite sides, as x =
        // 0.085 is half of its width of 0.17. The arch rises 0.13 above it.
        var handle = Tube(
            [new(-0.085f, 0.29f, 0), new(-0.08f, 0.42f, 0), new(0.08f, 0.42f, 0), new(0.085f, 0.29f, 0)],
            0.005f
        );
        // Frame and handle are coloured before they are joined, so the caller's colour reaches the
        // frame while the handle stays gold.
        var lantern = (frame.Painted(color ?? Palette.Ivory) + handle.Glossy(Palette.Gold)).ToProp("Lantern");
        // Stands on top of the base at 0.025, so its rim is at 0.145, about half as high as the
        // loop. Its radius of 0.045 leaves room to the posts, whose inner sides are at 0.072.
        lantern.Put(Candle(0.12f, radius: 0.045f), 0, 0.025f, 0);
        return lantern;
    }

    /// <summary>A bottle of oil with a label and a gold cap. Landmark: "Mouth".</summary>
    public static SceneObject Bottle(Color color, float height = 0.18f) =>
        (
            Lathe([(0, 0), (0.24f, 0), (0.24f, 0.62f), (0.085f, 0.74f), (0.085f, 0.84f)], 0.1f, 14).Glossy(color)
            + Lathe([(0.246f, 0.16f), (0.246f, 0.44f)], sides: 14).Painted(Palette.Ivory)
            + Ellipsoid(0.06f, 0.085f, 0.02f, 8).At(0, 0.3f, -0.24f).Painted(color)
            + Cylinder(0.11f, 0.18f, 0.03f, sides: 10).Up(0.82f).Glossy(Palette.Gold)
        )
            .Scaled(height)
            .ToProp("Bottle")
            .Marked("Mouth", 0, height, 0);

    /// <summary>A soap dispenser. Landmark: "Mouth".</summary>
    public static SceneObject PumpBottle(Color color) =>
        (
            Lathe([(0, 0), (0.042f, 0), (0.036f, 0.13f), (0, 0.135f)], 0.02f).Glossy(color)
            + Cylinder(0.015f, 0.022f, 0.003f).Up(0.13f).Glossy(Palette.Ivory)
            + Tube([new(0, 0.15f, 0), new(0, 0.185f, 0), new(-0.04f, 0.178f, 0)], 0.007f, 0.01f).Glossy(Palette.Ivory)
            + Ellipsoid(0.022f, 0.03f, 0.008f).At(0, 0.065f, -0.035f).Painted(Palette.Ivory)
        )
            .ToProp("Pump bottle")
            .Marked("Mouth", -0.045f, 0.175f, 0);

    /// <summary>A squat jar of cream with a lid.</summary>
    public static SceneObject Jar(Color color, float radius = 0.05f) =>
        (
            Cylinder(radius, radius * 1.1f, radius / 4).Glossy(color)
            + Cylinder(radius * 1.05f, radius * 0.4f, radius / 8).Up(radius).Glossy(Palette.Ivory)
        ).ToProp("Jar");

    /// <summary>A bowl, empty or filled with something. Landmark: "Top", on the filling.</summary>
    public static SceneObject Bowl(Color color, float radius = 0.1f, Color? filling = null)
    {
        // Modelled for a radius of 1. The profile climbs the outside to the rim at 0.6, then goes
        // down the inside to the middle of the floor at 0.1.
        var bowl = Lathe([(0.5f, 0), (0.9f, 0.2f), (1.02f, 0.6f), (0.9f, 0.6f), (0.78f, 0.25f), (0, 0.1f)])
            .Glossy(color);
        // The edge of the filling is hidden within the wall: at a height of 0.45 the wall spans
        // about 0.85 to 0.975, and the edge lies at 0.9, so no gap shows. From there it swells
        // slightly to 0.48. It is added before scaling and so fits a bowl of any radius.
        if (filling is { } content)
            bowl += Lathe([(0.9f, 0.45f), (0.4f, 0.48f), (0, 0.48f)]).Glossy(content);
        // The mark is set after scaling, so it is multiplied by the radius here. With a radius of
        // 0.1 it lies at 0.048 on a filling, or at 0.012 in an empty bowl, just above the floor at
        // 0.01.
        return bowl.Scaled(radius).ToProp("Bowl").Marked("Top", 0, radius * (filling is null ? 0.12f : 0.48f), 0);
    }

    /// <summary>A wide wooden bowl of water with blossoms afloat.</summary>
    public static SceneObject FlowerBowl(float radius = 0.22f) =>
        Bowl(Palette.Oak, radius, Color.Hex(0x6FD8E6))
            .Bearing(Plants.Flower(Palette.Pink, radius * 0.3f), -radius * 0.33f, radius * 0.2f)
            .Bearing(Plants.Flower(Palette.Ivory, radius * 0.3f), radius * 0.35f, radius * 0.1f, 30)
            .Bearing(Plants.Flower(Palette.Lilac, radius * 0.22f), -radius * 0.05f, -radius * 0.42f);

    /// <summary>A round tray. Landmark: "Top".</summary>
    public static SceneObject Tray(float radius = 0.17f, Color? color = null) =>
        Lathe(
                [
                    (radius - 0.01f, 0),
                    (radius, 0.026f),
                    (radius - 0.012f, 0.026f),
                    (radius - 0.018f, 0.01f),
                    (0, 0.01f),
                ],
                0.004f
            )
            .Wooden(color ?? Palette.Oak)
            .ToProp("Tray")
            .Marked("Top", 0, 0.01f, 0);

    /// <summary>A wicker basket. Landmark: "Top", a little below its rim.</summary>
    public static SceneObject Basket(float radius = 0.2f, float height = 0.24f) =>
        (
            Lathe(
                    [
                        (radius * 0.8f, 0),
                        (radius, height),
                        (radius * 0.93f, height),
                        (radius * 0.88f, height * 0.6f),
                        (0, height * 0.6f),
                    ],
                    0.01f
                )
                .Painted(Palette.Birch)
                .Of(Materials.Wicker) + Torus(radius * 0.98f, 0.014f).Up(height).Painted(Palette.Oak)
        )
            .ToProp("Basket")
            .Marked("Top", 0, height * 0.6f, 0);

    /// <summary>A smooth, flat stone.</summary>
    public static Shape Pebble(float radius = 0.05f, Color? color = null) =>
        Ellipsoid(radius, radius * 0.45f, radius * 0.82f).Up(radius * 0.42f).Glossy(color ?? Palette.Basalt);

    /// <summary>Stones balanced on each other.</summary>
    public static SceneObject StoneStack(float radius = 0.085f) =>
        (
            Pebble(radius)
            + Pebble(radius * 0.75f, Color.Hex(0x857C9C)).Turned(y: 50).Up(radius * 0.78f)
            + Pebble(radius * 0.5f).Turned(y: 110).Up(radius * 1.38f)
        ).ToProp("Stones");

    /// <summary>A boulder, different for each seed.</summary>
    public static SceneObject Rock(float radius = 0.3f, int seed = 0, Color? color = null) =>
        Ball(1, sides: 14)
            .Warped(p =>
                p
                * (
                    1
                    + 0.12f * MathF.Sin(3 * p.X + seed) * MathF.Cos(3.5f * p.Z + 2 * seed)
                    + 0.07f * MathF.Sin(4 * p.Y + 3 * p.X + seed)
                )
            )
            .Scaled(radius, radius * 0.65f, radius * 0.85f)
            .Up(radius * 0.35f)
            .Painted((color ?? Color.Hex(0xB9AFCB)).Shaded(0.85f), color ?? Color.Hex(0xB9AFCB))
            .Of(Materials.Mottled)
            .ToProp("Rock");

    /// <summary>A flask of scent with reeds in it.</summary>
    public static SceneObject Diffuser(Color color) =>
        (
            Lathe([(0.03f, 0), (0.06f, 0.04f), (0.014f, 0.085f), (0.016f, 0.11f), (0, 0.11f)]).Glossy(color)
            + Rod(new(0, 0.09f, 0), new(0.05f, 0.27f, 0), 0.003f).Around(5).Painted(Palette.Oak)
        ).ToProp("Diffuser");

    /// <summary>A wooden pail of water with a ladle in it. Landmark: "Water".</summary>
    public static SceneObject WaterBucket() =>
        (
            Lathe([(0.12f, 0), (0.15f, 0.2f), (0.135f, 0.2f), (0.128f, 0.14f)], 0.006f).Wooden(Palette.Birch)
            + (Torus(0.128f, 0.007f).Up(0.045f) + Torus(0.145f, 0.007f).Up(0.155f)).Glossy(Palette.Basalt)
            + Patch(Outlines.Oval(0.27f, 0.27f, 20)).Up(0.16f).Glossy(Color.Hex(0x6FD8E6))
            + Rod(new(0, 0.13f, 0), new(0.22f, 0.32f, 0.06f), 0.01f, 0.013f).Wooden(Palette.Oak)
        )
            .ToProp("Bucket")
            .Marked("Water", 0, 0.16f, 0);

    /// <summary>A soft shadow lying just above the origin.</summary>
    public static SceneObject Blot(float width, float depth, float strength = 0.4f) =>
        Sheet(1, 1, (u, v) => new((u - 0.5f) * width, 0.003f, (v - 0.5f) * depth))
            .Painted(Palette.Plum with { A = strength })
            .Of(Particles.MaterialOf(ParticlePictures.Glow))
            .ToProp("Blot");
}
