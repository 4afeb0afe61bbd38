/*
 * Builds the scenery outside the salon: lawns, pavements and street as flat shapes, then groves,
 * shrubs and roadside props as baked miniatures. Build runs the four parts in parallel and groups
 * them. The parts with plants and props first bake each kind once, also in parallel, and then lay
 * out copies by name. Vector2 positions here hold x and z, so their Y is depth in the scene.
 */
using static KivoGames.Meta.Staging;
using static Velmora.Art.Shapes;

namespace KivoGames.Meta;

/// <summary>The park round the building and the street before it. They reach further than any camera sees.</summary>
internal static class Grounds
{
    private const float Reach = 140;
    /// <summary>
    /// The middle of the street, which runs from -11.7 to -7.5. The cars, lamps, flower beds and
    /// Plot have z values of their own, so they must be changed by hand if the street moves.
    /// </summary>
    private const float StreetZ = -9.6f;
    private const float StreetWidth = 4.2f;
    private const float GroveSpacing = 4.7f;
    private const int GroveKinds = 4;

    private static readonly Color Cherry = Color.Hex(0xF9A8C8);
    private static readonly Color Paving = Color.Hex(0xFFF0DC);

    /// <summary>What the building and the street take up, with a margin.</summary>
    private static readonly Rect Plot = Rect.Between(new(-12.2f, -14.6f), new(11.8f, 21.2f));

    public static Color Lawn { get; } = Color.Hex(0x8FD67C);

    public static SceneObject Build()
    {
        // Each part bakes its own miniatures, so they are built side by side: one after another, they would be the last
        // of the salon to be done.
        var parts = new SceneObject[4];
        // Each task writes only its own slot, so no lock is needed and the order of the parts does
        // not depend on which finishes first.
        Parallel.Invoke(
            Cores.Shared,
            () => parts[0] = Land().Stood(y: -0.05f),
            () => parts[1] = Group(Groves()),
            () => parts[2] = Group(Shrubs()),
            () => parts[3] = Group(Roadside())
        );
        var grounds = Group(parts);
        grounds.Name = "Grounds";
        return grounds;
    }

    // Four lawns round the building rather than one under it, so that no pixel is drawn twice.
    private static Shape Land()
    {
        // The building takes x from -Half to Half and z from -Cell to 2 * Half. Kerb comes to -7.5
        // and Verge to -6.1, with the near pavement between them.
        const float Half = 3 * Hall.Cell;
        const float Kerb = StreetZ + StreetWidth / 2;
        const float Verge = Kerb + 1.4f;
        var lawns =
            Band(-Reach, Reach, -Reach, StreetZ - StreetWidth / 2 - 1)
            + Band(-Reach, Reach, Verge, -Hall.Cell)
            + Band(-Reach, -Half, -Hall.Cell, 2 * Half)
            + Band(Half, Reach, -Hall.Cell, 2 * Half)
            + Band(-Reach, Reach, 2 * Half, Reach);
        // The path to the door crosses the front lawn, so it is raised by 0.02; at the same height
        // the two surfaces would flicker.
        var pavements =
            Band(-Reach, Reach, Kerb, Verge)
            + Band(-Reach, Reach, StreetZ - StreetWidth / 2 - 1, StreetZ - StreetWidth / 2)
            + Band(Reception.DoorX - 1.1f, Reception.DoorX + 1.1f, Verge, -Hall.Cell).Up(0.02f);
        // The marks are laid out round z 0 and moved to the street together at the end. Dashes 1.1
        // long every 2.4 leave gaps of 1.3, and the crossing's bars of 0.36 every 0.68 leave 0.32.
        var marks =
            Flat(1.1f, 0.14f).Repeated(12, new(2.4f, 0, 0)).At(Reception.DoorX - 16.4f, 0, 0)
            + Flat(1.1f, 0.14f).Repeated(8, new(2.4f, 0, 0)).At(Reception.DoorX + 11.6f, 0, 0)
            + Flat(2.1f, 0.36f).Repeated(6, new(0, 0, 0.68f)).At(Reception.DoorX, 0, 0);
        return lawns.Painted(Lawn)
            + pavements.Painted(Paving).Of(Materials.Tiles(0.7f))
            + Band(-Reach, Reach, Kerb - StreetWidth, Kerb).Painted(Color.Hex(0xB9AED6))
            + marks.At(0, 0.02f, StreetZ).Painted(Palette.Ivory);

        // Expects left below right and near below far, since the differences become the size. The
        // near pavement, from -7.5 to -6.1, gives a strip 280 by 1.4 centred at z -6.8.
        static Shape Band(float left, float right, float near, float far) =>
            Flat(right - left, far - near).At((left + right) / 2, 0, (near + far) / 2);
    }

    private static IEnumerable<SceneObject> Groves()
    {
        // The fixed seed gives the same park in every run. Skipped places also draw an offset, but
        // only kept ones draw a kind and a scale, so a change to the limits alters the groves that
        // come after it.
        var random = new RandomGenerator(7);
        Parallel.For(0, GroveKinds, Cores.Shared, kind => Grove(kind));
        for (int row = -5; row <= 9; row++)
        {
            for (int column = -5; column <= 6; column++)
            {
                // Odd rows shift left by 0.4 of the spacing, so that the groves do not line up.
                // The bit test also gives 1 for negative odd rows, where a remainder would give -1
                // and shift them right. Row -5, column 0 comes to (-1.88, -24.91) before the
                // random offset.
                var at = new Vector2(column - (row & 1) * 0.4f, row - 0.3f) * GroveSpacing + random.InDisc() * 0.5f;
                // Plot covers only the stretch of street before the building, so the second test
                // keeps the rest of its length clear too. It empties rows -2 and -1, whose middles
                // lie near z -10.8 and -6.1.
                if (!Plot.Contains(at) && MathF.Abs(at.Y - StreetZ) > 5)
                    yield return Grove(random.Range(0, GroveKinds))
                        .Stood(at.X, at.Y, y: -0.04f, scale: random.Range(0.9f, 1.15f));
            }
        }
    }

    /// <summary>
    /// The kind picks the colours and turns the group by 100 degrees a step, so that copies look
    /// less alike. Kinds 1 and 3 have a cherry tree, kind 2 a light green one, and kinds 0 and 1 a
    /// coloured bush. The name carries the kind, which keeps the miniatures apart.
    /// </summary>
    private static SceneObject Grove(int kind) =>
        Miniature.Of(
            $"Salon grove {kind}",
            () =>
                Group(
                    Group(
                            Plants.Tree(3.7f, kind % 2 == 0 ? null : Cherry).Stood(-0.6f, 0.6f),
                            Plants.Tree(2.7f, kind == 2 ? Color.Hex(0xB6E070) : null).Stood(1.2f, -0.4f),
                            Plants
                                .Bush(
                                    0.65f,
                                    kind == 0 ? Cherry
                                        : kind == 1 ? Palette.Lilac
                                        : null
                                )
                                .Stood(-0.8f, -1.3f)
                        )
                        .Stood(heading: kind * 100)
                ),
            detail: 0.3f
        );

    private static IEnumerable<SceneObject> Shrubs()
    {
        // Bakes both kinds before the rows below ask for them; the results are dropped here.
        Parallel.For(0, 2, Cores.Shared, kind => Shrub(kind));
        for (int row = 0; row < 7; row++)
        {
            // The two sides take opposite kinds in each row, so facing shrubs differ in colour.
            yield return Shrub(row % 2).Stood(-10.7f, row * Hall.Cell - 1.6f, y: -0.04f);
            yield return Shrub(1 - row % 2).Stood(10.7f, row * Hall.Cell - 1.6f, y: -0.04f);
        }
        foreach (float x in (float[])[-18, -15, -12, 12, 15, 18])
            yield return Shrub(x < 0 ? 0 : 1).Stood(x, -4.6f, y: -0.04f, scale: 1.2f);

        static SceneObject Shrub(int kind) =>
            Miniature.Of(
                $"Salon shrub {kind}",
                () =>
                    Group(
                        Plants.Bush(0.7f).Stood(0, 0.5f),
                        Plants.Bush(0.48f, kind == 0 ? Cherry : Palette.Lilac).Stood(0.1f, -0.6f)
                    ),
                detail: 0.2f
            );
    }

    private static IEnumerable<SceneObject> Roadside()
    {
        // Every kind is baked side by side first, and what is laid out after that is only copies.
        Parallel.Invoke(
            Cores.Shared,
            () => FlowerBed(),
            () => StreetLamp(),
            () => Car("pink", Palette.Coral),
            () => Car("teal", Palette.Teal),
            () => Car("yellow", Palette.Yellow)
        );
        // The beds leave a wider gap between 0.9 and 6.2, and two of the lamps stand in it at 1.9
        // and 5.1.
        foreach (float x in (float[])[-8, -4.9f, -1.8f, 0.9f, 6.2f, 8.9f])
            yield return FlowerBed().Stood(x, -4.3f, y: -0.04f);
        foreach (float x in (float[])[-9.5f, -3.4f, 1.9f, 5.1f, 11])
            yield return StreetLamp().Stood(x, -5.8f, y: -0.04f);
        // Two cars stand 1.1 to the near side of the street's middle and the yellow one 1.1 to the
        // far side. The height of -0.02 is just above the road marks, which end up at -0.03.
        yield return Car("pink", Palette.Coral).Stood(-1.2f, -8.5f, y: -0.02f);
        yield return Car("teal", Palette.Teal).Stood(-6, -8.5f, y: -0.02f);
        yield return Car("yellow", Palette.Yellow).Stood(8, -10.7f, y: -0.02f);

        static SceneObject FlowerBed() => Miniature.Of("Salon flower bed", () => SalonProps.FlowerBed(2.3f, 0.9f));

        static SceneObject StreetLamp() => Miniature.Of("Salon street lamp", () => SalonProps.StreetLamp().ToProp());

        // The miniature is named by the name alone, so a name must come with the same colour in
        // the first bake and in the layout.
        static SceneObject Car(string name, Color color) =>
            Miniature.Of($"Salon {name} car", () => SalonProps.Car(color).ToProp());
    }
}
