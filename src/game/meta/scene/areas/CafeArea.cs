/*
 * Lays out the café as data: its colours and prices, the fixtures it starts with and the upgrades
 * that add more. Plan returns a new SalonArea on each call, and the shapes inside it are given as
 * functions, so nothing is modelled until a fixture is baked. The methods below Plan model the
 * café's own pieces, while shared furniture comes from Furniture and SalonProps. Fixtures may also
 * list Life, the spots for people and effects around them.
 */
using static KivoGames.Meta.Staging;
using static Velmora.Art.Palette;
using static Velmora.Art.Shapes;

namespace KivoGames.Meta;

/// <summary>The café, at the back on the right.</summary>
internal static class CafeArea
{
    private const NpcControllerType Patrons = NpcControllerType.Cafeteria;
    /// <summary>
    /// The bar's place is shared by all that belongs to it. The coffee machine comes to x -1.5, the
    /// cakes to 0.45 and the middle stool to -0.8, while the manager stands behind it at z 2.4.
    /// Moving the bar here moves them too.
    /// </summary>
    private const float BarX = -0.5f;
    private const float BarZ = 1.75f;
    /// <summary>
    /// Also the height at which the coffee machine and the cakes stand, so a lower bar does not
    /// leave them floating.
    /// </summary>
    private const float BarHeight = 0.95f;

    public static SalonArea Plan() =>
        new()
        {
            Key = "CafeArea",
            Title = "Café",
            Icon = SalonIcons.Cafe,
            Hue = Hue.Pink,
            Centre = new(3, 0, 12.4f),
            FirstPrice = 4000,
            FirstIncome = 0.2f,
            FloorColor = Color.Hex(0xFFBFCE),
            FloorMaterial = Materials.Tiles(0.6f, 0.1f),
            ManagerSpot = new(BarX + 0.2f, BarZ + 0.65f),
            LabelSpot = new(0.2f, -0.6f),
            Basics =
            [
                new(
                    "bar",
                    BarX,
                    BarZ,
                    () =>
                        Furniture
                            .Cabinet(Teal, 3, BarHeight, 0.6f)
                            .Bearing(SalonProps.Cup(Coral).Repeated(3, new(0.2f, 0, 0)).ToProp(), 0.1f, -0.1f)
                )
                {
                    // Measured from the bar. One patron stands by its left end and one in front of
                    // it, on the side away from the staff.
                    Life = () =>
                        [
                            Spots.Standing(-1.9f, -0.5f, facing: 60, group: Patrons),
                            Spots.Standing(0.5f, -1.3f, facing: 0, group: Patrons),
                        ],
                },
                new("first table", -1.3f, -1.9f, () => SalonProps.TableForTwo(Yellow)) { Life = TwoSeats },
            ],
            Upgrades =
            [
                (
                    "coffee",
                    [
                        new("coffee machine", BarX - 1, BarZ, () => CoffeeMachine().Stood(y: BarHeight))
                        {
                            // The therapist stands behind the bar and faces it. The steam's height
                            // counts from the floor: 1.4 is 0.45 above the bar's top, close to the
                            // top of the machine.
                            Life = () => [Spots.Therapist(0, 0.65f, facing: 180), Spots.Steam(0, 0, y: 1.4f)],
                        },
                    ]
                ),
                (
                    "terrace",
                    [new("second table", 1.25f, -1.9f, () => SalonProps.TableForTwo(Teal)) { Life = TwoSeats }]
                ),
                (
                    "cakes",
                    [
                        new("cakes", BarX + 0.95f, BarZ, () => Cakes().Stood(y: BarHeight)),
                        new("bar stools", BarX - 0.3f, BarZ - 0.65f, Stools),
                    ]
                ),
                (
                    "ices",
                    [
                        new("ice cart", 1.8f, 1.1f, () => IceCart().Stood(heading: 30))
                        {
                            // The patron faces 30 degrees, the same angle by which the cart is
                            // turned.
                            EarnsMoney = true,
                            Life = () => [Spots.Standing(-0.5f, -1.15f, facing: 30, group: Patrons)],
                        },
                    ]
                ),
                ("juice", [new("juice stand", -1.6f, -0.35f, JuiceStand) { EarnsMoney = true }]),
                (
                    "terrace",
                    [
                        new(
                            "shaded table",
                            1.25f,
                            -1.9f,
                            () => Group(SalonProps.TableForTwo(Violet), SalonProps.Parasol(Teal, 0.95f).Stood(0, 0.45f))
                        )
                        {
                            // This table has the position of the earlier terrace upgrade's second
                            // table, (1.25, -1.9), and the same seats, so the two entries should
                            // be moved together.
                            Life = TwoSeats,
                        },
                        new("café palm", 2.05f, 2.5f, () => Plants.Palm(2.1f, Coral)),
                    ]
                ),
            ],
        };

    /// <summary>
    /// The seats are offsets from the table's centre, so every table for two can use them. They
    /// face 90 and 270 degrees, towards each other across the table.
    /// </summary>
    private static IEnumerable<SceneObject> TwoSeats() =>
        [
            Spots.Seat(-0.68f, 0, facing: 90, approach: 180, Patrons),
            Spots.Seat(0.68f, 0, facing: 270, approach: 180, Patrons),
        ];

    /// <summary>
    /// The second argument of Range is a count: -1, 0 and 1 place the stools at -0.7, 0 and 0.7
    /// about the fixture's middle.
    /// </summary>
    private static SceneObject Stools() =>
        Group(Enumerable.Range(-1, 3).Select(i => Furniture.Stool(Coral, 0.62f).Stood(i * 0.7f)));

    /// <summary>
    /// The upper box is deeper than the back and overhangs it at the front, leaving room for two
    /// cups on the tray, whose top is at 0.04. Three more cups stand on the machine, at 0.3 + 0.2 =
    /// 0.5.
    /// </summary>
    private static Shape CoffeeMachine() =>
        (Box(0.75f, 0.5f, 0.26f, 0.05f).At(0, 0, 0.1f) + Box(0.75f, 0.2f, 0.46f, 0.05f).Up(0.3f)).Painted(
            Color.Hex(0xF2505F)
        )
        + (Box(0.7f, 0.04f, 0.44f) + Cylinder(0.05f, 0.1f).At(0.17f, 0.22f, -0.12f).BothSides()).Painted(Gold)
        + SalonProps.Cup(Ivory).At(0.17f, 0.04f, -0.12f).BothSides()
        + SalonProps.Cup(Ivory).Repeated(3, new(0.2f, 0, 0)).Up(0.5f);

    /// <summary>
    /// The tiers have radii of 0.26, 0.19 and 0.12 and start at 0.04, 0.19 and 0.34, the first on
    /// top of the plate. Each is 0.16 high but only 0.15 below the next, so they overlap slightly
    /// and show no gap.
    /// </summary>
    private static Shape Cakes() =>
        Shape.Many(
            3,
            tier =>
                (Cylinder(0.26f - tier * 0.07f, 0.16f, 0.03f).Painted(tier == 1 ? Ivory : Pink)).Up(
                    0.04f + tier * 0.15f
                )
        )
        + Ball(0.05f, 8).Up(0.54f).Painted(Color.Hex(0xF2505F))
        + Cylinder(0.31f, 0.04f).Painted(Gold);

    /// <summary>
    /// The wheels' centres are as high as their radius, 0.27, so they just touch the floor. The lid
    /// starts at 0.88, a little inside the body, which ends at 0.9.
    /// </summary>
    private static Shape IceCart() =>
        Box(1.1f, 0.65f, 0.65f, 0.08f).Up(0.25f).Painted(Mint)
        + Box(1.18f, 0.06f, 0.72f, 0.03f).Up(0.88f).Painted(Ivory)
        + Shape.Many(3, i => Ball(0.12f).At(i * 0.26f - 0.4f, 0.96f, -0.1f).Painted(SalonProps.Bright(i * 2)))
        + Cylinder(0.27f, 0.06f, 0.02f).Turned(x: 90).Up(0.27f).AtCorners(0.3f, 0.32f).Painted(Coral)
        + (
            Cylinder(0.02f, 0.55f, top: 0.2f).Painted(Oak)
            + Ball(0.23f).Up(0.62f).Painted(Blossom)
            + Ball(0.17f).Up(0.88f).Painted(Cream)
        ).At(0.38f, 0.92f, 0.1f);

    private static SceneObject JuiceStand()
    {
        // Four fruits in a ring and one on top, left unpainted so that each bowl can give the same
        // shape its own colour.
        var fruit = Ball(0.085f, 8).At(0, 0.1f, 0.1f).Around(4) + Ball(0.085f, 8).Up(0.21f);
        var bowls = Shape.Many(
            2,
            i =>
                (
                    Cylinder(0.15f, 0.09f, top: 0.23f).Painted(Birch)
                    + fruit.Painted(i == 0 ? Color.Hex(0xFF9F40) : LightLeaf)
                ).At(i * 0.5f - 0.4f, 0, 0)
        );
        var jug = Cylinder(0.13f, 0.4f, 0.04f).Painted(Coral) + Cylinder(0.14f, 0.05f).Up(0.4f).Painted(Ivory);
        // The bowls stand at -0.4 and 0.1 and the jug at 0.5. With the bowls' radius of 0.23 and
        // the jug's of 0.14, they span -0.63 to 0.64, just within a cabinet 1.35 wide.
        return Furniture.Cabinet(Yellow, 1.35f, 0.7f, 0.55f).Bearing(bowls.ToProp()).Bearing(jug.ToProp(), 0.5f);
    }
}
