/*
 * Makes the small props of the salon and its street from a few primitive shapes. Most methods
 * return a Shape, which the caller can still move, repeat or scale before it becomes a prop; those
 * that combine finished furniture return a SceneObject. Props stand on y 0 and show their front to
 * -z. Where goods need varied colours, Bright picks them from one shared list by index, so callers
 * shift the first index to make neighbours differ.
 */
using static KivoGames.Meta.Staging;
using static Velmora.Art.Palette;
using static Velmora.Art.Shapes;

namespace KivoGames.Meta;

/// <summary>Plain, bold props that are only ever seen from far above.</summary>
internal static class SalonProps
{
    private static readonly Color Orange = Color.Hex(0xFF8F45);
    /// <summary>
    /// Bright wraps round these five, so index 7 gives Yellow. A negative index would fall outside
    /// the array, as the remainder keeps its sign.
    /// </summary>
    private static readonly Color[] Brights = [Coral, Teal, Yellow, Violet, Color.Hex(0x6FB4F5)];

    /// <summary>One of a round of gay colours.</summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];

    /// <summary>
    /// Each bottle is modelled 1 high, scaled, and only then moved, so the spacing is in metres:
    /// 0.85 of the height. Five bottles of 0.3 m stand 0.255 m apart, from -0.51 to 0.51. Dividing
    /// by 2f keeps even counts centred as well.
    /// </summary>
    public static Shape Bottles(int count, float height, int firstColor = 0) =>
        Shape.Many(
            count,
            i =>
                (
                    Cylinder(0.27f, 0.68f, 0.1f, sides: 8).Painted(Bright(firstColor + i))
                    + Cylinder(0.12f, 1, 0, sides: 6).Painted(Ivory)
                )
                    .Scaled(height)
                    .At((i - (count - 1) / 2f) * height * 0.85f, 0, 0)
        );

    /// <summary>Three open shelves, each with the goods of its number.</summary>
    public static SceneObject Shelves(float width, Func<int, Shape> goods)
    {
        // The count here, the loop and the landmark names must agree.
        var rack = Furniture.Rack(Cream, width, shelves: 3);
        for (int shelf = 0; shelf < 3; shelf++)
            rack.Landmark($"Shelf {shelf}").Add(goods(shelf).Stood(0, -0.08f));
        // A fourth helping goes on top of the rack, so goods is called with 0 to 3 and must cope
        // with 3.
        return rack.Bearing(goods(3).ToProp());
    }

    /// <summary>
    /// Seven books, each a ninth of the width and an eighth apart, leave thin gaps and a margin at
    /// the ends. Heights cycle through 0.22, 0.26 and 0.30 m, and stepping the colour by two makes
    /// neighbours differ.
    /// </summary>
    public static SceneObject Bookcase(float width) =>
        Shelves(
            width,
            shelf =>
                Shape.Many(
                    7,
                    i =>
                        Box(width / 9, 0.22f + (i + shelf) % 3 * 0.04f, 0.22f, 0.004f)
                            .At((i - 3) * width / 8, 0, 0)
                            .Painted(Bright(i * 2 + shelf))
                )
        );

    /// <summary>
    /// The arm ends at z -0.4, just where the rim of the ring, centred at -0.6 with a radius of
    /// 0.2, meets it.
    /// </summary>
    public static Shape RingLamp() =>
        (Cylinder(0.2f, 0.04f) + Tube([new(0, 0, 0), new(0, 1.5f, 0), new(0, 1.45f, -0.4f)], 0.025f, 0.2f)).Painted(
            Gold
        ) + Torus(0.2f, 0.05f).At(0, 1.43f, -0.6f).Glowing(Color.Hex(0xFFF6D8));

    /// <summary>
    /// Upright turns the discs to face forward, and z -0.31 is the front face of the 0.62 m deep
    /// body.
    /// </summary>
    public static Shape Washer() =>
        Box(0.68f, 0.85f, 0.62f, 0.05f).Painted(Ivory)
        + (Torus(0.21f, 0.04f).Painted(Lavender) + Cylinder(0.2f, 0.02f).Painted(Pools.Depths))
            .Upright()
            .At(0, 0.4f, -0.31f);

    public static Shape Suitcase(Color color) =>
        Box(0.55f, 0.72f, 0.28f, 0.07f).Painted(color)
        + Tube([new(-0.12f, 0.7f, 0), new(-0.12f, 1, 0), new(0.12f, 1, 0), new(0.12f, 0.7f, 0)], 0.02f, 0.05f)
            .Painted(Basalt);

    public static Shape Fish() =>
        (Ellipsoid(0.04f, 0.03f, 0.09f, 8) + Ellipsoid(0.05f, 0.015f, 0.03f, 6).At(0, 0, -0.1f)).Painted(Orange);

    /// <summary>A striped sunshade.</summary>
    public static Shape Parasol(Color color, float radius = 0.85f)
    {
        // Keep this even: the stripes alternate, and with an odd number the last gore would have
        // the colour of the first.
        const int Gores = 10;
        // Across one gore u runs through 36 degrees, and v runs from the tip to the rim, dropping
        // by the square of v to 0.36 m. Starting at 0.02 of the radius leaves a hole of 1.7 cm,
        // which the 2.5 cm pole fills.
        var gore = Sheet(
            1,
            3,
            (u, v) =>
                Rotations.FromEuler(0, 360f / Gores * u, 0).Rotate(new Vector3(0, -0.36f * v * v, radius * (0.02f + v)))
        );
        return Shape
                .Many(Gores, i => gore.Turned(y: 360f / Gores * i).Painted(i % 2 == 0 ? color : Ivory))
                .Up(2.1f)
                .Of(Materials.Foliage)
            + (Rod(Vector3.Zero, new(0, 2.15f, 0), 0.025f) + Cylinder(0.18f, 0.06f)).Painted(Ivory);
    }

    public static SceneObject FlowerBed(float width, float depth)
    {
        // A fixed seed, made anew for each bed, gives the same flower heights on every build.
        var random = new RandomGenerator(3);
        var flower = Ball(0.055f, 6).At(0, 0, 0.065f).Around(5).Scaled(1, 0.6f, 1);
        // Eight flowers per square metre, rounded down, so a tiny bed may get none. The wrapped
        // multiples of 0.618 and 0.382 scatter them without clumps: in a bed 2 m wide, flower 1
        // lies at (0.618 - 0.5) * 1.6 = 0.19. Width must exceed 0.4 and depth 0.35, the margins
        // kept free at the edges.
        var flowers = Shape.Many(
            (int)(width * depth * 8),
            i =>
                (
                    flower.Painted(
                        i % 4 == 1 ? Ivory
                        : i % 4 == 2 ? Violet
                        : i % 4 == 3 ? Yellow
                        : Coral
                    ) + Ball(0.04f, 6).Up(0.02f).Painted(Gold)
                ).At(
                    (Maths.Wrap(i * 0.618f, 1) - 0.5f) * (width - 0.4f),
                    random.Range(0.36f, 0.44f),
                    (Maths.Wrap(i * 0.382f + i / 5 * 0.27f, 1) - 0.5f) * (depth - 0.35f)
                )
        );
        return (
            Box(width, 0.18f, depth, 0.05f).Painted(Ivory)
            + Box(width - 0.16f, 0.36f, depth - 0.16f, 0.16f).Painted(Color.Hex(0x58B96A))
            + flowers
        ).ToProp();
    }

    public static Shape StreetLamp() =>
        (Cylinder(0.12f, 0.25f, 0.03f) + Cylinder(0.04f, 2)).Painted(Teal)
        + Ball(0.2f).Up(2.1f).Glowing(Color.Hex(0xFFF4C4));

    /// <summary>A small, round car along x.</summary>
    public static Shape Car(Color color) =>
        (Box(3, 0.62f, 1.45f, 0.28f).Up(0.2f) + Box(1.45f, 0.1f, 1.14f, 0.05f).At(-0.15f, 1.24f, 0)).Painted(color)
        + Box(1.75f, 0.7f, 1.28f, 0.26f).At(-0.15f, 0.58f, 0).Painted(Color.Hex(0xD2F0FF))
        + (Cylinder(0.3f, 0.2f, 0.06f).Painted(Basalt) + Cylinder(0.15f, 0.22f).Painted(Ivory))
            .Turned(x: 90)
            .Up(0.3f)
            .AtCorners(0.92f, 0.56f);

    /// <summary>
    /// The white band tapers with the cone but stands about 1 cm proud of it; at its foot the
    /// cone's radius is 0.087 against the band's 0.098.
    /// </summary>
    public static Shape Cone() =>
        (Box(0.34f, 0.04f, 0.34f) + Cylinder(0.13f, 0.46f, 0.01f, top: 0.03f, sides: 12)).Painted(Orange)
        + Cylinder(0.098f, 0.11f, 0, top: 0.074f, sides: 12).Up(0.2f).Painted(Ivory);

    /// <summary>
    /// Boards as wide as their spacing join into one striped plank of 1.32 m.
    /// </summary>
    public static Shape Barrier() =>
        Shape.Many(
            6,
            i =>
                Box(0.22f, 0.24f, 0.05f, 0.004f)
                    .At((i - 2.5f) * 0.22f, 0.42f, -0.05f)
                    .Painted(i % 2 == 0 ? Yellow : Plum)
        )
        + (Box(0.07f, 0.72f, 0.07f) + Box(0.1f, 0.06f, 0.45f)).At(0.52f, 0, 0).BothSides().Painted(Ivory)
        + Ball(0.08f, 10).At(0.52f, 0.78f, 0).BothSides().Glowing(Orange);

    /// <summary>
    /// The cream strap is turned and raised exactly like the upper crate and is 1 cm larger, so it
    /// shows round it.
    /// </summary>
    public static Shape Crates() =>
        (Box(0.55f, 0.42f, 0.55f, 0.03f) + Box(0.38f, 0.3f, 0.38f, 0.03f).Turned(y: 25).Up(0.42f)).Painted(Oak)
        + Box(0.1f, 0.31f, 0.39f).Turned(y: 25).Up(0.42f).Painted(Cream);

    /// <summary>
    /// Each pot is moved out before it is turned, which sets the three in a ring. The paint is 1 cm
    /// taller than the pot and so shows at the top.
    /// </summary>
    public static Shape PaintPots() =>
        Shape.Many(
            3,
            i =>
                (
                    Cylinder(0.16f, 0.28f, sides: 14).Painted(Ivory)
                    + Cylinder(0.13f, 0.29f, sides: 14).Painted(Bright(i))
                )
                    .At(0, 0, 0.21f)
                    .Turned(y: 120 * i)
        );

    /// <summary>
    /// The yellow disc stands on edge, centred at 1.22 just above the back at 1.16, so it looks
    /// like a coin halfway into a slot.
    /// </summary>
    public static Shape Piggy() =>
        (
            Ellipsoid(0.55f, 0.5f, 0.68f).Up(0.66f)
            + Cylinder(0.12f, 0.35f, 0.04f).AtCorners(0.27f, 0.3f)
            + Cylinder(0.14f, 0.24f, top: 0.02f).At(0.27f, 1.02f, -0.3f).BothSides()
        ).Painted(Blossom)
        + Cylinder(0.19f, 0.16f, 0.05f).Upright().At(0, 0.62f, -0.6f).Painted(Pink)
        + Ball(0.05f).At(0.22f, 0.85f, -0.57f).BothSides().Painted(Plum)
        + Cylinder(0.18f, 0.05f).Turned(z: 90).Up(1.22f).Painted(Yellow);

    /// <summary>A small round table with a cup, between two chairs that face each other along x.</summary>
    public static SceneObject TableForTwo(Color color) =>
        Group(
            Furniture
                .SideTable(0.4f, 0.72f)
                .Bearing(Cup(color).At(0.2f, 0, 0.05f).Around(2).ToProp())
                .Bearing(Plants.Flower(Coral, 0.1f)),
            Furniture.Chair(color).Stood(-0.68f, 0, 270),
            Furniture.Chair(color).Stood(0.68f, 0, 90)
        );

    /// <summary>
    /// The brown filling is 5 mm taller than the cup, or it would be hidden inside it.
    /// </summary>
    public static Shape Cup(Color color) =>
        Cylinder(0.06f, 0.09f, sides: 8).Painted(color)
        + Cylinder(0.045f, 0.095f, 0, sides: 8).Painted(Color.Hex(0x8A5A3C));
}
