/*
 * Describes the pool area as a SalonArea and models its floats and slide. Plan places the pool and
 * whatever drifts on it from the same constants, so they move together, while swimmers count from
 * the pool's fixture and follow it anyway. The key "floats" comes twice: the flamingo takes the
 * place of the rings, with other upgrades in between. The models are made only when a fixture is
 * baked or built, not when Plan runs.
 */
using static KivoGames.Meta.Staging;
using static Velmora.Art.Palette;
using static Velmora.Art.Shapes;

namespace KivoGames.Meta;

/// <summary>The pool, right behind the reception.</summary>
internal static class PoolArea
{
    /// <summary>
    /// The pool's middle, counted from the area's centre. The rings and the flamingo add their own
    /// offsets to it.
    /// </summary>
    private const float PoolX = -0.45f;
    private const float PoolZ = -1.3f;
    /// <summary>
    /// The height at which floats are stood; it is applied inside their props, since a fixture is
    /// placed only by X and Z.
    /// </summary>
    private const float WaterLevel = 0.08f;

    public static SalonArea Plan() =>
        new()
        {
            Key = "PoolArea",
            Title = "Pool",
            Icon = SalonIcons.Pool,
            Hue = Hue.Blue,
            Centre = new(3, 0, 5.7f),
            FirstPrice = 450,
            FirstIncome = 0.15f,
            FloorColor = Color.Hex(0x9CE2DE),
            FloorMaterial = Materials.Tiles(0.6f, 0.04f),
            ManagerSpot = new(-2.1f, 0.35f),
            LabelSpot = new(-1.05f, -1.55f),
            Basics =
            [
                new(
                    "pool",
                    PoolX,
                    PoolZ,
                    () => Group(Pools.Pool(Pools.Bean(3.3f, 2.3f)), Pools.Ladder().Stood(0.3f, -1.05f))
                )
                {
                    // Both spots count from the pool: the standing one at (2.25, -0.9) comes to
                    // (1.8, -2.2) in the area, beside the water.
                    Detail = 0.6f,
                    Life = () => [Swimmer(-0.8f, 0.1f), Spots.Standing(2.25f, -0.9f, facing: 280)],
                },
                Lounger("pink lounger", -0.25f, Pink),
                new("pool plant", -2.1f, 2.5f, () => Plants.Leafy(Coral).Stood(scale: 1.3f)),
            ],
            Upgrades =
            [
                (
                    "loungers",
                    [
                        Lounger("yellow lounger", -1.2f, Yellow) with
                        {
                            Life = () => [Spots.Sleeper(0, -0.12f, 0.38f)],
                        },
                        new("pool parasol", -0.72f, 2.75f, () => SalonProps.Parasol(Coral).ToProp()),
                    ]
                ),
                ("floats", [new("pool rings", PoolX + 0.7f, PoolZ, Rings) { IsWalkedOver = true }]),
                (
                    "palms",
                    [
                        new("tall palm", 2.1f, 2.5f, () => Plants.Palm(2.4f, Yellow)),
                        new("short palm", -2.25f, -2.65f, () => Plants.Palm(1.5f, Pink)),
                    ]
                ),
                (
                    "tub",
                    [
                        new("hot tub", 1.25f, 1.45f, () => Pools.Tub(0.8f, 0.6f, opacity: 1))
                        {
                            // The resident and the steam are Life and so not part of the baked
                            // tub. Their heights count from the ground the tub stands on.
                            EarnsMoney = true,
                            Life = () =>
                                [
                                    Spots.Resident(SalonPeople.Swimmer, NpcTargetType.IsSitting, 0, 0.3f, y: -0.15f),
                                    Spots.Steam(0, -0.2f, y: 0.55f),
                                ],
                        },
                    ]
                ),
                ("slide", [new("slide", 1.55f, -0.7f, () => Slide().Stood(heading: 75))]),
                (
                    "floats",
                    [
                        new(
                            "flamingo",
                            PoolX + 0.45f,
                            PoolZ - 0.15f,
                            () => Flamingo().Stood(heading: 70, y: WaterLevel)
                        )
                        {
                            // The pool's own obstacle already keeps walkers out of the water, so
                            // what floats on it needs none.
                            IsWalkedOver = true,
                        },
                    ]
                ),
            ],
        };

    // The floor hides whatever is under the water.
    private static SceneObject Swimmer(float x, float z) =>
        Spots.Resident(SalonPeople.Swimmer, NpcTargetType.IsIdle, x, z, y: -0.9f);

    /// <summary>
    /// The loungers share one row at z 1.65, and only x tells them apart. The yellow one is a copy
    /// made by "with" that adds a sleeper, which leaves the name, place and props as they were.
    /// </summary>
    private static Fixture Lounger(string name, float x, Color color) =>
        new(name, x, 1.65f, () => Furniture.Lounger(color, backDegrees: 6));

    private static SceneObject Rings() =>
        Group(
            Pools.Float(Coral, 0.32f).Stood(0.2f, 0.15f, y: WaterLevel),
            Pools.Float(Yellow, 0.24f).Stood(-0.55f, -0.3f, y: WaterLevel)
        );

    /// <summary>
    /// Builds the slide along z with its low end at -1.1 and the ladder behind the high end. The
    /// turn of 75 degrees is applied by the caller.
    /// </summary>
    private static Shape Slide()
    {
        // u runs across the chute and v from bottom to top. The smooth step flattens both ends,
        // from 0.15 up to 1.25 along the middle, and the square term lifts the sides by 0.7 * 0.25
        // = 0.175 to form a trough.
        var chute = Sheet(
            4,
            10,
            (u, v) =>
                new(
                    (u - 0.5f) * 0.6f,
                    0.15f + 1.1f * Maths.SmoothStep(0, 1, v) + 0.7f * (u - 0.5f) * (u - 0.5f),
                    1.5f * v - 1.1f
                )
        );
        // Follows the lip of the chute, so it repeats that curve with i / 10 for v. At i = 5 the
        // tube is at height 0.88 and z -0.35, where the chute's edge is at 0.875. A change to one
        // formula has to be made in the other.
        var edge = Tube(
            [
                .. Enumerable
                    .Range(0, 11)
                    .Select(i => new Vector3(0.3f, 0.33f + 1.1f * Maths.SmoothStep(0, 10, i), 0.15f * i - 1.1f)),
            ],
            _ => 0.045f,
            8
        );
        // The rails lean from z 0.8 at the ground to 0.45 at height 1.45. The rungs' step of 0.28
        // up and 0.068 back has the same slope, which keeps them between the rails.
        var ladder =
            Rod(new(0.27f, 0, 0.8f), new(0.27f, 1.45f, 0.45f), 0.035f).BothSides()
            + Rod(new(-0.27f, 0.65f, 0.645f), new(0.27f, 0.65f, 0.645f), 0.03f).Repeated(4, new(0, 0.28f, -0.068f));
        // The single post under the chute ends at 1.1, just below the chute's middle, which is
        // about 1.14 high at z 0.1.
        return chute.Painted(Yellow).Of(Materials.Foliage)
            + edge.BothSides().Painted(Coral)
            + (ladder + Rod(new(0, 0, 0.1f), new(0, 1.1f, 0.1f), 0.05f)).Painted(Ivory);
    }

    /// <summary>
    /// Parts are grouped by colour, so each sum in brackets is painted as one. The neck ends inside
    /// the head's ball, which hides the joint, and only wings and eyes are mirrored.
    /// </summary>
    private static Shape Flamingo() =>
        (
            Torus(0.4f, 0.17f).Up(0.08f)
            + Tube([new(0, 0.1f, -0.45f), new(0, 0.55f, -0.35f), new(0, 0.95f, -0.4f), new(0, 0.92f, -0.62f)], 0.085f)
            + Ball(0.14f).At(0, 0.9f, -0.62f)
        ).Painted(Pink)
        + (
            Ellipsoid(0.08f, 0.16f, 0.3f).At(0.52f, 0.22f, 0.1f).BothSides()
            + Ellipsoid(0.12f, 0.2f, 0.1f).At(0, 0.3f, 0.52f)
        ).Painted(Blossom.Paler())
        + (
            Rod(new(0, 0.88f, -0.72f), new(0, 0.74f, -0.88f), 0.06f, 0.02f)
            + Ball(0.028f, 6).At(0.12f, 0.95f, -0.66f).BothSides()
        ).Painted(Plum);
}
