/*
 * Models the two hand tools from simple solids. Shapes are painted before they are added together,
 * so each keeps its own finish in the merged prop. Razor returns one piece, while Brush hangs its
 * cream on as a separate child, so that the cream can be tinted without touching the bristles.
 */
using static Velmora.Art.Shapes;

namespace Minigame.FaceCare;

/// <summary>The razor and the brush. Each has its working end on the origin and its handle up the y axis.</summary>
internal static class FaceTools
{
    public static SceneObject Razor()
    {
        var steel = Color.Hex(0xE4E6FA);
        // Eight teeth at a pitch of 0.0038 span 7 * 0.0038 + 0.002 = 0.0286, just inside the bar's
        // 0.03.
        var head =
            Box(0.03f, 0.014f, 0.006f, 0.002f).Up(0.004f).Glossy(steel)
            + Box(0.002f, 0.008f, 0.003f, 0.0008f).Repeated(8, new(0.0038f, 0, 0)).Glossy(steel.Shaded(0.9f));
        var body =
            Lathe(
                    [
                        (0, 0.014f),
                        (0.017f, 0.014f),
                        (0.015f, 0.03f),
                        (0.01f, 0.05f),
                        (0.016f, 0.095f),
                        (0.012f, 0.145f),
                        (0, 0.15f),
                    ],
                    sides: 20
                )
                .Glossy(Palette.Violet)
            + Cylinder(0.0172f, 0.006f, 0.002f, sides: 20).Up(0.016f).Glossy(Palette.Gold)
            + Cylinder(0.0142f, 0.005f, 0.002f, sides: 20).Up(0.122f).Glossy(Palette.Ivory);
        // Added after the body is flattened in z, so they are not squashed with it. Their negative
        // z puts them on one side of the handle.
        var controls =
            Ellipsoid(0.006f, 0.012f, 0.004f, sides: 12).At(0, 0.075f, -0.009f).Glossy(Palette.Ivory)
            + Ball(0.0026f, sides: 8).At(0, 0.1f, -0.0105f).Glowing(Palette.LightLeaf);
        return (head + body.Scaled(1, 1, 0.75f) + controls).ToProp("Razor");
    }

    /// <summary>A fan brush. Its part "Cream" is white, to be tinted.</summary>
    public static SceneObject Brush()
    {
        var brush = (
            Bristles(0.016f, 0.05f, 0.0034f).Painted(Palette.Cream)
            + Lathe([(0, 0.044f), (0.0105f, 0.044f), (0.009f, 0.06f), (0.007f, 0.07f), (0, 0.07f)], 0.003f, sides: 16)
                .Glossy(Palette.Yellow)
            + Torus(0.007f, 0.0016f).Up(0.07f).Glossy(Palette.Yellow)
            + Lathe([(0, 0.068f), (0.006f, 0.068f), (0.0095f, 0.12f), (0.005f, 0.21f), (0, 0.215f)], sides: 16)
                .Glossy(Color.Hex(0xFA6A98))
        ).ToProp("Brush");
        // The coat reaches up to 0.019 and the bristles begin at 0.016, so the two overlap, and
        // the coat's larger radius covers the join. Odd strands end 0.002 higher, which makes the
        // coat's upper edge uneven.
        brush.Add(Bristles(0, 0.019f, 0.0044f).Glossy(Color.White).ToProp("Cream"));
        return brush;

        // They all point at one place inside the ferrule.
        static Shape Bristles(float from, float to, float radius) =>
            Shape.Many(
                7,
                i =>
                    Tube([new(0, from - 0.07f, 0), new(0, to - 0.07f + 0.002f * (i % 2), 0)], _ => radius, sides: 8)
                        .Turned(z: 5.4f * (i - 3))
                        .Up(0.07f)
            );
    }
}
