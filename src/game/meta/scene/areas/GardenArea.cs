/*
 * Describes the garden as data: Plan fills a SalonArea with settings and fixtures, and the private
 * methods below it model the props that only the garden has. The fixtures hold delegates, so
 * nothing is modelled until SalonArea builds the basics or an upgrade template is built. Fixture
 * positions count from the area's centre, while the spots and particles in Life count from their
 * own fixture. The key "water" comes twice, so the fountain takes the place of the lily pond, and
 * both stand at the centre inside the ring of stepping stones.
 */
using static KivoGames.Meta.Staging;
using static Velmora.Art.Palette;
using static Velmora.Art.Shapes;

namespace KivoGames.Meta;

/// <summary>The garden, at the back on the left.</summary>
internal static class GardenArea
{
    public static SalonArea Plan() =>
        new()
        {
            Key = "GardenArea",
            Title = "Garden",
            Icon = SalonIcons.Garden,
            Hue = Hue.Green,
            Centre = new(-3, 0, 12.4f),
            FirstPrice = 7000,
            FirstIncome = 0.2f,
            FloorColor = Color.Hex(0x9CDC80),
            FloorMaterial = Materials.Mottled,
            ManagerSpot = new(1.95f, -0.9f),
            LabelSpot = new(0.1f, 1.2f),
            Basics =
            [
                new("stepping stones", 0, 0, SteppingStones)
                {
                    // Without this, Build would put one obstacle box round all the stones, and the
                    // whole middle of the garden would be closed to walkers.
                    IsWalkedOver = true,
                    Life = () => [Spots.Standing(-0.2f, -1.6f, facing: 10)],
                },
                new(
                    "garden bushes",
                    1.85f,
                    2.3f,
                    () =>
                        Group(
                            Plants.Bush(0.5f),
                            Plants.Bush(0.33f, Lilac).Stood(-0.6f, 0.15f),
                            Props.Rock(0.25f).Stood(0.1f, -0.6f)
                        )
                ),
            ],
            Upgrades =
            [
                (
                    "beds",
                    [
                        new("left bed", -1.45f, -2.4f, () => SalonProps.FlowerBed(1.6f, 0.75f)),
                        new("right bed", 1.45f, -2.4f, () => SalonProps.FlowerBed(1.6f, 0.75f))
                        {
                            Life = () => [Spots.Standing(-0.3f, 0.75f, facing: 180, NpcTargetType.IsWorkingLow)],
                        },
                    ]
                ),
                ("water", [new("lily pond", 0, 0, Pond)]),
                (
                    "bench",
                    [
                        new(
                            "garden bench",
                            0.1f,
                            2.3f,
                            () => Group(Furniture.Bench(1.4f), Props.Lantern().Stood(-0.95f, 0, scale: 1.8f))
                        )
                        {
                            Life = () => [Spots.Seat(0.2f, 0)],
                        },
                    ]
                ),
                (
                    "tree",
                    [
                        new("cherry tree", -1.7f, 2.2f, () => Plants.Tree(2.9f, Color.Hex(0xF9A8C8)))
                        {
                            // Keeps all the triangles instead of the usual share.
                            Detail = 1,
                            Life = () => [Particles.Petals(0.6f).Playing().Object.Stood(y: 2, scale: 2.5f)],
                        },
                    ]
                ),
                (
                    "yoga",
                    [
                        new("yoga deck", -1.85f, -0.5f, YogaDeck)
                        {
                            // The mat's top is at 0.125, so a height of 0.13 puts the yogi just on
                            // it rather than in the deck.
                            Life = () => [Spots.Resident(SalonPeople.Yogi, NpcTargetType.IsIdle, 0, 0, y: 0.13f)],
                        },
                    ]
                ),
                ("water", [new("fountain", 0, 0, Fountain) { EarnsMoney = true, Life = () => [Spray()] }]),
            ],
        };

    /// <summary>
    /// Twelve stones ring the centre at a radius of 1.25, which leaves room for the fountain's
    /// basin of radius 0.95, and three more lead towards the front edge.
    /// </summary>
    private static SceneObject SteppingStones()
    {
        var stone = Slab(Outlines.Oval(0.46f, 0.36f, 10), 0.025f).Painted(Cream);
        return (stone.At(0, 0, 1.25f).Around(12) + stone.Repeated(3, new(0, 0, 0.45f)).At(0, 0, -2.2f)).ToProp();
    }

    /// <summary>
    /// The angles are in degrees: twelve rocks, 30 apart, close the circle, so rock 3 stands at
    /// (0.75, 0). Their radius is half the water's width of 1.5, which makes them cover its edge.
    /// The lotus and the fish are placed 0.01 above the water's level of 0.04.
    /// </summary>
    private static SceneObject Pond() =>
        Group(
            Enumerable
                .Range(0, 12)
                .Select(i => Props.Rock(0.17f, i).Stood(0.75f * Maths.Sin(30 * i), 0.75f * Maths.Cos(30 * i)))
                .Concat([
                    Pools.Water(Outlines.Oval(1.5f, 1.5f, 16)).Stood(y: 0.04f),
                    Plants.Lotus(Pink, 0.2f).Stood(0.2f, 0.1f, y: 0.05f),
                    SalonProps.Fish().Stood(-0.25f, -0.2f, 50, 0.05f, 1.6f),
                ])
        );

    private static SceneObject YogaDeck() =>
        Group(
            (Box(1.05f, 0.1f, 1.6f, 0.03f).Painted(Birch) + Box(0.7f, 0.125f, 1.25f, 0.02f).Painted(Violet)).ToProp(),
            Plants.Bamboo(1.5f, Ivory).Stood(-0.15f, 1.05f)
        );

    /// <summary>
    /// Stacks a wide basin, a small one raised by 0.8 and a gold ball on a stem whose profile is
    /// given as pairs of radius and height. The spray starts at 1.4, within the ball at the top, so
    /// the two heights belong together.
    /// </summary>
    private static SceneObject Fountain() =>
        (
            Basin(0.95f, 0.35f)
            + Basin(0.52f, 0.16f).Up(0.8f)
            + Lathe([(0.22f, 0.2f), (0.1f, 0.5f), (0.2f, 0.85f), (0.06f, 1.05f), (0.06f, 1.3f)]).Painted(Ivory)
            + Ball(0.12f).Up(1.35f).Painted(Gold)
        ).ToProp();

    /// <summary>
    /// The profile runs up the outside, across the rim and down the inside. The water's radius is
    /// the basin's less 0.11, slightly more than the inner wall's at that height, so no gap shows:
    /// for a radius of 0.95 the water reaches 0.84 and the wall about 0.82.
    /// </summary>
    private static Shape Basin(float radius, float height) =>
        Lathe([(radius * 0.8f, 0), (radius, height), (radius - 0.12f, height), (radius - 0.14f, height * 0.6f)], 0.04f)
            .Painted(Ivory) + Pools.Water(Outlines.Oval(2 * radius - 0.22f, 2 * radius - 0.22f, 20)).Up(height * 0.78f);

    private static SceneObject Spray() => Particles.Splash().Streaming(26).Playing().Object.Stood(y: 1.4f, scale: 2);
}
