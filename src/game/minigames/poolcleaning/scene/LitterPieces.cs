/*
 * Models the litter in code and packs it as templates in the form that LitterField takes, one list
 * for each kind of mess. LitterField picks a list by level and goes round it in order, so repeated
 * entries make a kind more common: 32 pieces from six entries use the first two six times and the
 * rest five. The shape methods build each piece about the origin, near the ground, and Of enlarges
 * it and makes it litter.
 */
using static Velmora.Art.Shapes;

namespace Minigame.PoolCleaning;

/// <summary>What people leave by a pool, drawn large enough to be seen from above.</summary>
internal static class LitterPieces
{
    private static readonly Color Rust = Color.Hex(0xE8742E);

    // Drawn larger than life, like the cleaner, so that each piece is known at a glance from the camera's height.
    private const float Enlargement = 1.35f;

    /// <summary>After a storm, after a party, and after a picnic.</summary>
    public static IReadOnlyList<IReadOnlyList<ITemplate<Litter>>> Messes() =>
        [
            [
                Of(FallenLeaves(Rust)),
                Of(Twig()),
                Of(FallenLeaves(Palette.DarkLeaf)),
                Of(PaperBall()),
                Of(FallenLeaves(Color.Hex(0xD84848))),
                Of(Can(Palette.Violet)),
            ],
            [
                Of(Cup(Color.Hex(0xF2505F))),
                Of(PartyHat()),
                Of(Can(Color.Hex(0x4A90F0))),
                Of(JuiceBox(Palette.Violet)),
                Of(Bottle()),
                Of(JuiceBox(Color.Hex(0xFF9A3C))),
            ],
            [
                Of(BananaSkin()),
                Of(MelonRind()),
                Of(Can(Color.Hex(0xF2505F))),
                Of(PaperBall()),
                Of(Bottle()),
                Of(Cup(Palette.Violet)),
            ],
        ];

    private static Template<Litter> Of(Shape shape)
    {
        // Shaded here, once and in the background; each copy then finds its bake.
        Build();
        return new("Litter", Build);

        Litter Build()
        {
            var piece = shape.Scaled(Enlargement).ToProp().Movable();
            // The cone finds pieces by layer and collider, and Litter.FlyInto looks the collider
            // up on this same object. The collider's radius is not multiplied by Enlargement.
            piece.Layer = PoolCleaningScene.LitterLayer;
            piece.Add(new RoundCollider { Radius = 0.1f, IsTrigger = true });
            return piece.Add(new Litter());
        }
    }

    /// <summary>
    /// Takes a shape that stands from 0 up to length, centres it, tips it onto z and lifts it by
    /// its radius. A can of 0.3 then lies from -0.15 to 0.15 with its axis at 0.085.
    /// </summary>
    private static Shape Lying(this Shape standing, float radius, float length) =>
        standing.Up(-length / 2).Turned(x: 90).Up(radius);

    /// <summary>
    /// Each leaf is moved out before it is turned, so turns of 0, 105 and 210 degrees fan the
    /// leaves about the middle. Heights of 0.02, 0.035 and 0.05 keep them out of one plane.
    /// </summary>
    private static Shape FallenLeaves(Color color) =>
        Shape.Many(
            3,
            i =>
                Leaf(0.36f, 0.2f, rise: 14, curl: 25, color, Color.Lerp(color, Palette.Yellow, 0.45f), steps: 4)
                    .At(0, 0.02f + 0.015f * i, -0.06f)
                    .Turned(y: i * 105)
        );

    private static Shape Twig() =>
        (
            Rod(new(0, 0, -0.25f), new(0.03f, 0, 0.25f), 0.025f, 0.016f)
            + Rod(Vector3.Zero, new(-0.14f, 0.02f, 0.17f), 0.016f)
        )
            .Painted(Color.Hex(0x96573A))
            .Up(0.025f)
        + Leaf(0.22f, 0.13f, 10, 20, Palette.DarkLeaf, Palette.LightLeaf, steps: 3).At(0.03f, 0.03f, 0.22f);

    /// <summary>
    /// The factor stays between 0.78 and 1.22. It depends on position alone, so points that
    /// coincide move together and the surface doesn't tear.
    /// </summary>
    private static Shape PaperBall() =>
        Ball(0.13f, sides: 8)
            .Warped(point => point * (1 + 0.22f * MathF.Sin(point.X * 91 + point.Y * 57) * MathF.Cos(point.Z * 73)))
            .Painted(Palette.Lilac, Palette.Ivory)
            .Up(0.11f);

    /// <summary>
    /// The band's radius is 0.003 more than the can's, so that it shows, and it spans 0.11 to 0.19,
    /// the middle of 0.3.
    /// </summary>
    private static Shape Can(Color color) =>
        (
            Cylinder(0.085f, 0.3f, 0.015f, sides: 10).Glossy(color)
            + Cylinder(0.088f, 0.08f, 0.002f, sides: 10).Glossy(Palette.Ivory).Up(0.11f)
        ).Lying(0.085f, 0.3f);

    private static Shape Cup(Color color) =>
        (
            Cylinder(0.075f, 0.28f, top: 0.115f, sides: 10).Glossy(color)
            + Cylinder(0.125f, 0.03f, sides: 10).Glossy(Palette.Ivory).Up(0.27f)
            + Rod(new(0, 0.3f, 0), new(0.06f, 0.45f, 0), 0.014f).Glossy(Palette.Yellow)
        ).Lying(0.11f, 0.4f);

    /// <summary>
    /// The outline's pairs are radius and height; starting and ending at radius 0 closes both ends.
    /// </summary>
    private static Shape Bottle() =>
        (
            Lathe([(0, 0), (0.08f, 0), (0.08f, 0.26f), (0.03f, 0.33f), (0.03f, 0.44f), (0, 0.44f)], sides: 10)
                .Glossy(Color.Hex(0x3DBE7A))
            + Cylinder(0.083f, 0.11f, 0.002f, sides: 10).Glossy(Palette.Cream).Up(0.08f)
        ).Lying(0.08f, 0.44f);

    private static Shape PartyHat() =>
        (
            Cylinder(0.14f, 0.36f, top: 0.015f, sides: 10).Painted(Palette.Violet, Palette.Pink)
            + Ball(0.05f, sides: 6).Painted(Palette.Yellow).Up(0.37f)
        ).Lying(0.12f, 0.36f);

    /// <summary>
    /// Modelled flat, so it needs no Lying: half its height of 0.09 lifts it onto the deck, and the
    /// label's top at 0.093 stands just proud of it.
    /// </summary>
    private static Shape JuiceBox(Color color) =>
        (
            Box(0.17f, 0.09f, 0.24f, 0.012f).Glossy(color).Up(0.045f)
            + Box(0.12f, 0.004f, 0.12f, 0.002f).Painted(Palette.Ivory).At(0, 0.091f, -0.02f)
            + Ball(0.03f, sides: 6).Scaled(1, 0.3f, 1).Painted(Palette.Yellow).At(0, 0.094f, -0.02f)
            + Rod(new(0.05f, 0.06f, 0.12f), new(0.09f, 0.07f, 0.25f), 0.011f).Glossy(Palette.Coral)
        );

    private static Shape BananaSkin() =>
        Leaf(0.32f, 0.13f, rise: -25, curl: -40, Color.Hex(0xF5B82E), Color.Hex(0xFFE45E), steps: 4).Up(0.1f).Around(4)
        + Rod(new(0, 0.07f, 0), new(0.02f, 0.21f, 0), 0.04f, 0.02f).Painted(Color.Hex(0xF5B82E), Color.Hex(0x96573A));

    private static Shape MelonRind()
    {
        // The flesh is 0.01 thicker than the rind, so it shows, and its radius is 0.045 less,
        // which leaves a green rim.
        return Slab(HalfDisc(0.22f), 0.06f).Painted(Palette.DarkLeaf)
            + Slab(HalfDisc(0.175f), 0.07f).Painted(Color.Hex(0xFF6478));

        // Nine points 22.5 degrees apart span 180 degrees, from (0, radius) through (radius, 0) to
        // (0, -radius); the line that closes them is the straight cut.
        static Vector2[] HalfDisc(float radius) =>
            [.. Enumerable.Range(0, 9).Select(i => new Vector2(Maths.Sin(i * 22.5f), Maths.Cos(i * 22.5f)) * radius)];
    }
}
