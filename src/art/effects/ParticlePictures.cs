/*
 * Makes textures by two routes, with a property for each picture. Picture paints forms through
 * Drawing.Icon, in a space of 100 by 100 with y running down, while Haze works out an opacity for
 * each texel from a formula. Both ask Bakery for the result under a key made from the name, so
 * every picture needs a name of its own.
 */
namespace Velmora.Art;

/// <summary>The small pictures that particles and glows are drawn with. Most are white, to be tinted.</summary>
public static class ParticlePictures
{
    /// <summary>A spot that fades to nothing at its edge.</summary>
    public static Texture Glow => Haze("glow", p => MathF.Pow(Maths.SmoothStep(1, 0, p.Length()), 1.5f));

    /// <summary>A ragged wisp of vapour.</summary>
    public static Texture Wisp =>
        Haze(
            "wisp",
            p => Maths.SmoothStep(1, 0.05f, p.Length() * (1.15f + 0.15f * MathF.Sin(5 * p.X + 3 * MathF.Sin(4 * p.Y))))
        );

    /// <summary>A plump cartoon cloud.</summary>
    public static Texture Cloud =>
        Picture(
            "cloud",
            s =>
                s.Plump(
                    Form.Circle(50, 50, 30) + Form.Around(50, 50, 6, Form.Circle(50, 25, 19)),
                    (0xFFFFFF, 0xF4ECFF),
                    6
                )
        );

    /// <summary>A glint with four points.</summary>
    public static Texture Glint =>
        Picture(
            "glint",
            s =>
                s.Fill(Form.Circle(50, 50, 20), Ink.Faint(0xFFFFFF, 0.6f), blur: 9)
                    .Fill(Form.Sparkle(50, 50, 48), 0xFFFFFF)
        );

    /// <summary>A bead of water.</summary>
    public static Texture Bead =>
        Picture(
            "bead",
            s => s.Fill(Form.Circle(50, 50, 44), (0xFFFFFF, 0xC4DDF2)).Fill(Form.Oval(36, 34, 13, 10), 0xFFFFFF)
        );

    /// <summary>A soap bubble.</summary>
    public static Texture Bubble =>
        Picture(
            "bubble",
            s =>
                s.Fill(Form.Circle(50, 50, 44), Ink.Gloss(0.12f, 0.4f))
                    .Trace(Form.Circle(50, 50, 44), 5, (0xFFFFFF, 0xD9E6FF))
                    .Shine("M22 44 Q26 26 44 21", 8)
        );

    /// <summary>A thin ring.</summary>
    public static Texture Ring => Picture("ring", s => s.Trace(Form.Circle(50, 50, 44), 5, 0xFFFFFF));

    /// <summary>A scrap of paper.</summary>
    public static Texture Scrap => Picture("scrap", s => s.Fill(Form.Slab(22, 6, 56, 88, 10), (0xFFFFFF, 0xE6E0EE)));

    /// <summary>A petal.</summary>
    public static Texture Petal => Picture("petal", s => s.Fill(Form.Petal(50, 94, 88, 0, 1.3f), (0xFFFFFF, 0xF2D5E2)));

    /// <summary>A pink heart.</summary>
    public static Texture Heart =>
        Picture("heart", s => s.Plump(Form.Heart(50, 50, 44), (0xFF86AC, 0xFF3F7C)).Shine("M20 38 Q22 25 34 24", 6));

    /// <summary>A gold star.</summary>
    public static Texture Star =>
        Picture("star", s => s.Plump(Form.Star(50, 53, 42, 21).Grown(5), (0xFFF07A, 0xFFB52E)));

    /// <summary>
    /// At a side of 96 the bleed comes to (8 + 7) / 8 * 8 = 8, so the texture is 112 pixels wide.
    /// The sprite's size and bleed are left behind here, so artwork 100 units wide fills only about
    /// 86% of a particle.
    /// </summary>
    private static Texture Picture(string name, Action<Drawing> paint) =>
        Drawing.Icon($"particle {name}", paint, side: 96).Texture;

    /// <summary>
    /// The formula should reach 0 by a length of 1, or the square's edge would show. Wisp's does,
    /// as its factor stays between 1 and 1.3.
    /// </summary>
    private static PixelTexture Haze(string name, Func<Vector2, float> opacityAt) =>
        Bakery.Keep(
            $"particle {name}",
            () =>
            {
                const int Side = 64;
                var texture = new PixelTexture(Side, Side);
                for (int i = 0; i < texture.Texels.Length; i++)
                {
                    // Dividing by Side - 1 puts the outermost texels right on the edge: i = 0
                    // gives (-1, -1), i = 63 gives (1, -1) and i = 4095 gives (1, 1).
                    var point = new Vector2(i % Side, i / Side) * 2 / (Side - 1) - Vector2.One;
                    texture.Texels[i] = Texel.From(Color.White with { A = opacityAt(point) });
                }
                return texture;
            }
        );
}
