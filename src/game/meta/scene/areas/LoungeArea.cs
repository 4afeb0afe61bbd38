/*
 * Describes the lounge as a SalonArea and models the furniture that only it has. Plan lists what
 * stands there from the start and the upgrades in their order; the models are made by delegates
 * that run when a fixture is baked, and Life is made apart from them because seats, people and
 * flames are not baked. The key "centre" comes twice at the same position, so the hearth replaces
 * the coffee table. Positions inside a fixture count from that fixture, not from the lounge.
 */
using static KivoGames.Meta.Staging;
using static Velmora.Art.Palette;
using static Velmora.Art.Shapes;

namespace KivoGames.Meta;

/// <summary>The lounge, where guests sit between treatments.</summary>
internal static class LoungeArea
{
    public static SalonArea Plan() =>
        new()
        {
            Key = "LoungeArea",
            Title = "Lounge",
            Icon = SalonIcons.Lounge,
            Hue = Hue.Violet,
            Centre = new(-3, 0, 5.7f),
            FirstPrice = 1800,
            FirstIncome = 0.15f,
            FloorColor = Birch,
            FloorMaterial = Materials.Planks(0.3f, 2),
            ManagerSpot = new(1.55f, 0.45f),
            LabelSpot = new(0.1f, -0.4f),
            Basics =
            [
                new("lounge rug", -0.2f, -1.1f, () => Decor.RoundRug(Mint, 3.4f, 2.8f))
                {
                    // The rug reaches under the armchairs and the table, so an obstacle round it
                    // would shut visitors out of the seats there.
                    IsWalkedOver = true,
                    Detail = 1,
                },
                new("lounge sofa", -0.2f, 0.35f, () => Furniture.Sofa(Coral, 3, Yellow))
                {
                    Life = () => [Spots.Seat(-0.62f, -0.02f), Spots.Seat(0.3f, -0.02f)],
                },
                new("lounge plant", -2, -2.45f, () => Plants.Leafy(Teal).Stood(scale: 1.3f)),
            ],
            Upgrades =
            [
                ("centre", [new("coffee table", -0.2f, -1.5f, CoffeeTable)]),
                (
                    "armchairs",
                    [Armchair("left armchair", -1.8f, 270, Teal), Armchair("right armchair", 1.45f, 90, Yellow)]
                ),
                (
                    "books",
                    [
                        new("lounge books", -1.35f, 2.45f, () => SalonProps.Bookcase(1.6f))
                        {
                            Life = () => [Spots.Standing(0, -0.75f, facing: 0)],
                        },
                        new("lounge lamp", -1.75f, 0.5f, () => Decor.FloorLamp()),
                    ]
                ),
                (
                    "aquarium",
                    [
                        new("aquarium", 1.1f, 2.4f, Aquarium)
                        {
                            // An earning fixture gets a MetaUpgradable that can earn and is not
                            // static; the others get the reverse.
                            EarnsMoney = true,
                            Life = () => [Spots.Standing(-0.3f, -0.85f, facing: 10)],
                        },
                    ]
                ),
                ("centre", [new("hearth", -0.2f, -1.5f, Hearth) { Life = () => [Flame.Of(0.36f).Stood(y: 0.36f)] }]),
                (
                    "harp",
                    [
                        new(
                            "harp",
                            1.6f,
                            -2.4f,
                            () => Group(Harp().Stood(heading: 20), Furniture.Stool(Violet).Stood(0.55f, 0.15f))
                        )
                        {
                            // The stool and its guest both stand at (0.55, 0.15), so moving one
                            // means moving the other.
                            EarnsMoney = true,
                            Life = () =>
                                [Spots.Resident(SalonPeople.Guest, NpcTargetType.IsSitting, 0.55f, 0.15f, facing: 250)],
                        },
                    ]
                ),
            ],
        };

    /// <summary>
    /// The chair is turned within its props and the fixture itself is not, so the seat has to be
    /// turned here as well. It faces the other way from the heading: the left chair's 270 gives
    /// 450, which is the same as 90, and the right chair's 90 gives 270, so the two sitters face
    /// opposite ways.
    /// </summary>
    private static Fixture Armchair(string name, float x, float heading, Color color) =>
        new(name, x, -1.1f, () => Furniture.Sofa(color, 1).Stood(heading: heading))
        {
            Life = () => [Spots.Seat(0, 0, facing: heading + 180)],
        };

    private static SceneObject CoffeeTable() =>
        Furniture
            .Table(1.1f, 0.65f, 0.4f)
            .Bearing(Plants.Vase(Pink), -0.25f, scale: 1.3f)
            .Bearing(SalonProps.Cup(Teal).Repeated(2, new(0.17f, 0, 0.1f)).ToProp(), 0.25f);

    /// <summary>
    /// A cabinet carries the tank, whose body is 0.75 high and starts at 0.55, so it ends at 1.30.
    /// The lid starts at 1.28 to overlap it, and the water's surface lies just above the lid at
    /// 1.34.
    /// </summary>
    private static SceneObject Aquarium()
    {
        var water = Box(1.7f, 0.75f, 0.55f, 0.04f).Up(0.55f).Painted(Pools.Depths, Pools.Shallows).Of(Materials.Unlit);
        // The body of water is 0.55 deep, so its front is at -0.275. Weed and fish are centred at
        // -0.28, which leaves about half of each outside the box, where it can be seen. The five
        // weeds alternate between 0.14 and 0.23 in height.
        var weed = Shape
            .Many(5, i => Ellipsoid(0.05f, 0.14f + i % 2 * 0.09f, 0.02f, 8).At(i * 0.34f - 0.68f, 0.7f, -0.28f))
            .Painted(LightLeaf);
        // Odd fish swim 0.22 higher and turned by 180 degrees, so neighbours head in opposite
        // directions: fish 0 is at height 0.88 with a turn of 90, fish 1 at 1.10 with 270.
        var fish = Shape.Many(
            4,
            i =>
                SalonProps
                    .Fish()
                    .Scaled(1.5f)
                    .Turned(0, i % 2 * 180 + 90, 90)
                    .At(i * 0.38f - 0.55f, 0.88f + i % 2 * 0.22f, -0.28f)
        );
        return Group(
            Furniture.Cabinet(Violet, 1.8f, 0.56f, 0.6f),
            (
                water
                + weed
                + fish
                + Box(1.78f, 0.05f, 0.62f).Up(1.28f).Painted(Ivory)
                + Pools.Water(Outlines.Rectangle(1.6f, 0.46f, 0.05f), 0.25f).Up(1.34f)
            ).ToProp()
        );
    }

    /// <summary>
    /// The glowing cylinder fills the bowl to 0.33, below the rim at 0.4, and is slightly wider
    /// than the inner wall there, so no gap shows round it. The pebbles lie on it in a ring, and
    /// the flame from Life stands among them at 0.36.
    /// </summary>
    private static SceneObject Hearth() =>
        (
            Lathe([(0.45f, 0), (0.62f, 0.4f), (0.42f, 0.4f), (0.4f, 0.3f)], 0.05f).Painted(Ivory)
            + Torus(0.6f, 0.035f).Up(0.38f).Painted(Gold)
            + Cylinder(0.42f, 0.33f).Glowing(Color.Hex(0xFF9440))
            + Props.Pebble(0.1f).At(0, 0.32f, 0.28f).Around(7)
        ).ToProp();

    /// <summary>
    /// A bent tube, a straight rod and a round foot make the gold frame. The five strings get
    /// shorter as i grows, because the lower ends climb by 0.17 a step while the upper ends sink by
    /// 0.085: string 0 runs from 0.1 to 1.45 in height and string 4 from 0.78 to 1.11. Changing the
    /// frame's points means fitting these steps again.
    /// </summary>
    private static Shape Harp() =>
        (
            Tube(
                [
                    new(0, 0.08f, 0),
                    new(0.45f, 1.1f, 0),
                    new(0.1f, 1.15f, 0),
                    new(-0.2f, 1.55f, 0),
                    new(-0.38f, 1.45f, 0),
                ],
                0.055f,
                0.15f
            )
            + Rod(new(-0.15f, 0.05f, 0), new(-0.38f, 1.55f, 0), 0.05f)
            + Cylinder(0.26f, 0.1f, 0.03f).At(-0.06f, 0, 0)
        ).Painted(Gold)
        + Shape
            .Many(
                5,
                i =>
                    Rod(
                        new(i * 0.075f - 0.02f, 0.1f + i * 0.17f, 0),
                        new(i * 0.12f - 0.24f, 1.45f - i * 0.085f, 0),
                        0.01f
                    )
            )
            .Painted(Ivory);
}
