/*
 * Builds rugs, pictures, lamps and other decorations by joining coloured shapes with + and turning
 * the sum into a named object with ToProp. Each part gets its colour and finish before it is
 * joined, so one object can mix cloth, gold and glow. Pictures, the mirror and the lamp's halo are
 * drawn lying level, where a small lift decides which layer covers which; Upright then stands them
 * up, and that lift becomes distance from the wall into the room, towards -z. Landscape and
 * Botanical draw their prints with Hill and Sprig and pass them to Framed, which scales them to
 * the picture's width.
 */
using static Velmora.Art.Shapes;

namespace Velmora.Art;

/// <summary>Rugs, lamps and what hangs on walls. A hanging thing is centred on its origin, with the wall just behind.</summary>
public static class Decor
{
    /// <summary>An oval rug with rings.</summary>
    public static SceneObject RoundRug(Color color, float width = 2, float depth = 2)
    {
        // The bands are drawn on a circle of radius 1, each starting where the last one ends, so
        // no floor shows between them. Scaling by half the width and half the depth then makes the
        // oval, while the height stays 5 mm.
        var pale = Color.Lerp(color, Palette.Ivory, 0.45f);
        return (
            Band(1, 0.95f, Palette.Ivory)
            + Band(0.95f, 0.84f, color)
            + Band(0.84f, 0.81f, Palette.Ivory)
            + Band(0.81f, 0.72f, pale)
            + Band(0.72f, 0, color)
        )
            .Scaled(width / 2, 1, depth / 2)
            .Shadowless()
            .ToProp("Rug");

        // Only the band with an outer radius of exactly 1 starts at height 0, which slopes the rim
        // from the floor up to 5 mm. If the outermost radius changes, this test must change with
        // it, or the rug's edge will hover.
        static Shape Band(float outer, float inner, Color tint) =>
            Lathe([(outer, outer == 1 ? 0 : 0.005f), (inner, 0.005f)], sides: 48).Cloth(tint);
    }

    /// <summary>A rectangular rug with stripes across its ends, and tassels.</summary>
    public static SceneObject Rug(Color color, float width = 1.6f, float depth = 2.4f)
    {
        // Stripe widths from the field outwards. They add up to 0.25 m at each end, so the default
        // depth of 2.4 leaves a field of 1.9, and a rug must be deeper than 0.5 to have any field.
        float[] stripes = [0.1f, 0.05f, 0.05f, 0.05f];
        float field = depth - 2 * stripes.Sum();
        // The +z end. Each stripe starts where those before it stop: the second is centred at 0.95
        // + 0.1 + 0.025 = 1.075. The tassels begin at depth / 2 and stick out 7 cm beyond the
        // given depth; a width of 1.6 gets 26 of them.
        var end =
            Shape.Many(
                stripes.Length,
                i =>
                    Plane(width, stripes[i])
                        .At(0, 0, field / 2 + stripes[..i].Sum() + stripes[i] / 2)
                        .Cloth(i % 2 == 0 ? Palette.Ivory : color)
            )
            + Plane(0.025f, 0.07f)
                .Repeated((int)(width / 0.06f), new(0.06f, 0, 0))
                .At(0, 0, depth / 2 + 0.035f)
                .Cloth(Palette.Ivory);
        // Half a turn makes the other end from the same shape. The whole rug is lifted 5 mm so
        // that it doesn't share a plane with the floor.
        return (Plane(width, field).Cloth(color) + end + end.Turned(y: 180)).Up(0.005f).Shadowless().ToProp("Rug");
    }

    /// <summary>A framed print of a sun over hills.</summary>
    public static SceneObject Landscape(Color color, float width = 0.5f) =>
        Framed(
            width,
            width * 0.75f,
            Patch(Outlines.Oval(0.24f, 0.24f, 20)).At(0.16f, 0, 0.1f).Painted(Palette.Yellow)
                + Hill(0.7f, 2.5f).Up(0.002f).Painted(Color.Lerp(color, Palette.Ivory, 0.45f))
                + Hill(0.45f, 5.2f).Up(0.004f).Painted(color)
        );

    /// <summary>A framed print of a sprig.</summary>
    public static SceneObject Botanical(Color color, float width = 0.36f) =>
        Framed(
            width,
            width * 1.3f,
            Shape.Many(4, i => Sprig(55 - 9 * i).At(0, 0, -0.36f + 0.17f * i).BothSides()).Painted(color)
                + (Sprig(0).At(0, 0, 0.22f) + Plane(0.015f, 0.75f).At(0, 0, -0.12f)).Painted(color)
        );

    /// <summary>A round mirror in a gold frame.</summary>
    public static SceneObject Mirror(float radius = 0.3f) =>
        (
            Patch(Outlines.Oval(2 * radius, 2 * radius))
                .Up(0.015f)
                .Painted(p => Color.Lerp(Color.Hex(0xA9DDF0), Color.Hex(0xEEFBFF), 0.5f + (p.Z - p.X) / radius / 3))
                .Of(Materials.Wax)
            + Shape
                .Many(
                    2,
                    i => Plane(radius * (0.16f - 0.1f * i), radius * 1.2f).At(radius * (0.2f * i - 0.4f), 0.017f, 0)
                )
                .Turned(y: 40)
                .Glowing(Color.Hex(0xF6FDFF))
            + Torus(radius, 0.018f).Up(0.018f).Glossy(Palette.Gold)
        )
            .Upright()
            .ToProp("Mirror");

    /// <summary>A glowing globe on a gold arm.</summary>
    public static SceneObject WallLamp()
    {
        // The arm leaves the centre of the wall plate, comes 11 cm into the room and rises to y =
        // -0.05. That is 2 cm inside the globe, whose lowest point is at -0.07, so the joint is
        // hidden.
        var mount =
            Cylinder(0.045f, 0.015f).Upright().Up(-0.12f)
            + Tube([new(0, -0.12f, 0), new(0, -0.13f, -0.11f), new(0, -0.05f, -0.11f)], 0.009f);
        // The glow lies 2 cm in front of the wall and behind the globe. Up has to come before
        // Upright, or it would raise the halo instead of bringing it forwards.
        var halo = Plane(0.9f, 0.9f)
            .Up(0.02f)
            .Upright()
            .Painted(Color.Hex(0xFFF0B8, 0.7f))
            .Of(Particles.MaterialOf(ParticlePictures.Glow));
        return (mount.Glossy(Palette.Gold) + Ball(0.07f).At(0, 0, -0.11f).Glowing(Color.Hex(0xFFF8DC)) + halo).ToProp(
            "Wall lamp"
        );
    }

    /// <summary>A standard lamp on three legs.</summary>
    public static SceneObject FloorLamp() =>
        (
            Rod(new(0, 0.01f, 0.2f), new(0, 1.25f, 0.02f), 0.013f).Around(3).Wooden(Palette.Oak)
            + Lathe([(0, 1.2f), (0.22f, 1.2f), (0.15f, 1.5f), (0, 1.5f)], 0.01f)
                .Painted(Color.Hex(0xFFE3A0), Palette.Ivory)
                .Of(Materials.Wax)
        ).ToProp("Floor lamp");

    /// <summary>A curtain in soft folds that hangs down from its origin.</summary>
    public static SceneObject Curtain(Color color, float width = 0.4f, float height = 1.6f) =>
        Sheet(
                (int)(width * 60),
                5,
                (u, v) =>
                    new(
                        (u - 0.5f) * width * (1 - 0.25f * Maths.Sin(160 * (1 - v))),
                        (v - 1) * height,
                        -0.08f + 0.025f * MathF.Sin(u * width * 58)
                    )
            )
            .Cloth(color)
            .ToProp("Curtain");

    /// <summary>A pair of slippers.</summary>
    public static SceneObject Slippers(Color color) =>
        (
            Slab(Outlines.Oval(0.095f, 0.25f, 16), 0.02f).Cloth(Palette.Ivory)
            + Ellipsoid(0.048f, 0.04f, 0.07f).At(0, 0.018f, 0.045f).Cloth(color)
        )
            .Turned(y: 6)
            .At(0.062f, 0.005f, 0)
            .BothSides()
            .ToProp("Slippers");

    // The print is drawn level, one unit wide.
    private static SceneObject Framed(float width, float height, Shape print) =>
        (
            Plane(width, height).Up(0.01f).Painted(Palette.Ivory)
            + print.Scaled(width, 1, width).Up(0.012f)
            + Loop([.. Outlines.Rectangle(width, height, 0.02f).Select(p => p.Level(0.014f))], 0.016f)
                .Painted(Palette.Oak)
        )
            .Upright()
            .ToProp("Picture");

    /// <summary>
    /// The base is at z = -0.29 and the ridge waves between 0.26 and 0.54 of the height above it:
    /// for 0.7, from about -0.11 to 0.09. The phase shifts the wave, so that two hills don't run
    /// parallel.
    /// </summary>
    private static Shape Hill(float height, float phase) =>
        Sheet(
            12,
            1,
            (u, v) => new((u - 0.5f) * 0.84f, 0, -0.29f + v * height * (0.4f + 0.14f * MathF.Sin(6 * u + phase)))
        );

    /// <summary>
    /// The leaf is moved out before it is turned, so it swings about its stalk end near the origin
    /// and not about its own middle.
    /// </summary>
    private static Shape Sprig(float degrees) =>
        Patch(Outlines.Oval(0.12f, 0.3f, 10)).At(0, 0, 0.16f).Turned(y: degrees);
}
