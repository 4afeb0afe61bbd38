/*
 * Models the suitcase, the pockets and glows of its holders, and the room round it. Case parts are
 * drawn in cells and scaled by Cell where they are placed, while the room is drawn in metres and
 * enlarged by the scene. AddCase uses the same Half for body and lid, and hangs the lid under the
 * body so that it follows wherever the body goes.
 */
using static Velmora.Art.Shapes;

namespace Minigame.ObjectsFitting;

/// <summary>The case, which is measured in cells, and the floor that it lies on.</summary>
internal static class SuitcaseSet
{
    /// <summary>The world's units to a metre of the room.</summary>
    public const float RoomEnlargement = 4.2f;

    public const float ShellThickness = 0.25f;

    /// <summary>
    /// One half only: 4 + 2 * 0.3 = 4.6 cells, by 6.6 along the hinge.
    /// </summary>
    private const float Width = SuitcaseLayouts.Columns + 2 * SuitcaseLayouts.Margin;
    private const float Length = SuitcaseLayouts.Rows + 2 * SuitcaseLayouts.Margin;
    private const float RimHeight = 1;

    private static readonly Color Shell = Color.Hex(0xFF7F9C);
    private static readonly Color Lining = Color.Hex(0x8570BD);

    /// <summary>
    /// The mat's z of -0.445 becomes about -1.87 once enlarged, midway between the rows of loose
    /// pieces at -1.17 and -2.57. Moving either means moving the other.
    /// </summary>
    public static SceneObject Room()
    {
        var room = new SceneObject("Room");
        room.Add("Sun").Add(new Sun { Towards = new(0.45f, 1, 0.1f) });
        room.Put(Building.Floor(5, 6, Palette.Birch, Materials.Planks(0.14f)), 0, -0.005f, 1.2f);
        room.Put(Decor.RoundRug(Palette.Mint, 1.75f, 1.95f), 0, -0.005f, 0.02f);
        room.Put(Mat(), 0, 0, -0.445f);
        room.Put(Plants.Leafy(Palette.Violet), 0.55f, 0, 1.1f, scale: 0.7f);
        room.Put(Props.Basket(0.15f, 0.14f), -0.45f, 0, 1.08f)
            .Bearing(Towels.Pyramid(Palette.Teal), heading: 25, scale: 0.75f);
        room.Put(Props.Candles(Palette.Pink), 0.1f, 0, 1.02f, scale: 0.8f);
        room.Put(Plants.Flower(Palette.Yellow), -0.16f, 0, 0.92f);
        room.Put(Plants.Succulent(), -0.48f, 0, -0.93f);
        room.Put(Props.FlowerBowl(0.13f), 0.47f, 0, -0.98f);
        room.Put(Furniture.Pouf(Palette.Yellow), 1.25f, 0, 1.1f);
        room.Put(Furniture.Bench(), 0.6f, 0, 1.9f).Bearing(Towels.Stack(Palette.Pink, Palette.Ivory));
        return room.Baked(
            new()
            {
                Finest = 0.015f,
                Reach = 0.15f,
                FocusRadius = 1.3f,
                ExtraTriangles = 7000,
            }
        );
    }

    /// <summary>Lays the case open round a spot of the floor, with its hinge along z.</summary>
    public static (SceneObject Body, SceneObject Lid) AddCase(SceneObject spot)
    {
        const float Cell = SuitcaseLayouts.Cell;
        // The body's origin is at the middle of its opening, at rim height, and 2.3 cells or 1.15
        // units right of the hinge. The shell is lowered by the same height to stand on the floor.
        var body = spot.Add("Body", at: new Vector3(Width / 2, RimHeight, 0) * Cell);
        body.Add(
            "Shell",
            (Half() + Handle() + Wheels()).ToProp().Movable(),
            Vector3.Down * RimHeight * Cell,
            scale: Cell
        );
        // Puts the lid's origin on the hinge line, so turning the lid about z folds it over the
        // body. Its shell is shifted left and down inside it to lie flat while open.
        var lid = body.Add("Lid", at: Vector3.Left * Width / 2 * Cell);
        var hinges = Rod(new(0, 0, -0.4f), new(0, 0, 0.4f), 0.15f).Repeated(2, new(0, 0, 3.6f)).Glossy(Palette.Gold);
        lid.Add("Shell", (Half().At(-Width / 2, -RimHeight, 0) + hinges).ToProp().Movable(), scale: Cell);
        return (body, lid);
    }

    /// <summary>The stitched patch of lining that shows where a piece belongs.</summary>
    public static SceneObject Pocket(Vector2 cells) =>
        (Pad(cells, 0.06f).Up(0.015f).Painted(Palette.Lilac) + Pad(cells, 0.2f).Up(0.03f).Painted(Lining.Shaded(0.8f)))
            .Shadowless()
            .ToProp();

    public static SceneObject Highlight(Vector2 cells)
    {
        // Both layers lie above the pocket's, which are at 0.015 and 0.03, so the glow covers the
        // patch.
        var glow = (
            Pad(cells, 0).Up(0.045f).Glowing(Palette.Ivory) + Pad(cells, 0.18f).Up(0.06f).Glowing(Color.Hex(0xFFE27A))
        ).ToProp();
        // The rate grows with the area, to keep small and large holders alike: 8 for one cell, 22
        // for 2x4.
        var glints = Particles.Sparkle().Streaming(6 + 2 * cells.X * cells.Y).Playing();
        (glints.Shape, glints.Size, glints.Speed) = (EmitterShapes.Box(cells.Level(0.2f)), (0.35f, 0.7f), (1, 2));
        glow.Add("Glints", glints.Object, at: new(0, 0.4f, 0));
        return glow;
    }

    /// <summary>A checked cloth with a piped edge, for the loose pieces to lie on.</summary>
    private static SceneObject Mat()
    {
        const float Across = 1.01f;
        const float Along = 0.7f;
        // Odd counts, here and for the rows, put a square at the very middle, since halving 13
        // gives 6 and the columns run from -6 to 6. These are the cloth's own counts, not the
        // case's.
        const int Columns = 13;
        const int Rows = 9;
        var square = Plane(Across / Columns, Along / Rows);
        // Adding the parities of column and row gives three shades, as in woven checks: 0, 0.24 or
        // 0.48 of the way to lavender. Square 14 is column 1 of row 1, both odd, so it gets the
        // darkest.
        var checks = Shape.Many(
            Columns * Rows,
            i =>
                square
                    .At((i % Columns - Columns / 2) * Across / Columns, 0.006f, (i / Columns - Rows / 2) * Along / Rows)
                    .Cloth(Color.Lerp(Palette.Cream, Palette.Lavender, 0.24f * (i % Columns % 2 + i / Columns % 2)))
        );
        var piping = Loop([.. Outlines.Rectangle(Across, Along, 0.02f).Select(p => p.Level(0.006f))], 0.01f);
        return (checks + piping.Cloth(Palette.Violet)).Shadowless().ToProp("Mat");
    }

    /// <summary>
    /// The corner tightens with the inset, from 0.22 at none to about 0.15 at 0.2, so nested pads
    /// look parallel.
    /// </summary>
    private static Shape Pad(Vector2 cells, float inset) =>
        Patch(Outlines.Rectangle(cells.X - inset, cells.Y - inset, 0.22f - inset / 3));

    /// <summary>An open shell that stands on its origin.</summary>
    private static Shape Half()
    {
        // Both walls and the rim derive from this one outline. The outer profile climbs and the
        // inner one descends, so that their faces look opposite ways, and the rim covers the gap
        // between their tops.
        var edge = Outlines.Rectangle(Width, Length, 0.55f);
        (float Inset, float Y)[] outside = [(0.3f, 0), (0.09f, 0.09f), (0, 0.3f), (0, RimHeight - 0.05f)];
        (float Inset, float Y)[] inside = [(0.18f, RimHeight - 0.05f), (0.22f, ShellThickness)];
        var rim = Loop([.. Outlines.Grown(edge, -0.1f).Select(p => p.Level(RimHeight - 0.06f))], 0.125f);
        // The underside is flipped to face down. The trimmings are turned over too, so they sit
        // beneath an open half and come out on top when the lid is shut.
        return (Wall(outside) + Patch(Outlines.Grown(edge, -0.3f)).Scaled(1, -1, 1)).Glossy(Shell)
            + (Wall(inside) + Patch(Outlines.Grown(edge, -0.2f)).Up(ShellThickness)).Painted(Lining)
            + rim.Glossy(Shell)
            + Trimmings().Turned(z: 180);

        // Joins one ring of points per profile row and closes it round the case. Rows line up only
        // while Grown keeps the outline's points in the same number and order.
        Shape Wall((float Inset, float Y)[] profile) =>
            new(
                Lattice.Of(
                    edge.Length,
                    profile.Length,
                    (i, row) => Outlines.Grown(edge, -profile[row].Inset)[i].Level(profile[row].Y),
                    wraps: true
                )
            );
    }

    /// <summary>The straps and stickers on a shell's outside, drawn facing up.</summary>
    private static Shape Trimmings() =>
        (
            Box(0.42f, 0.05f, Length - 0.5f, 0.02f).Painted(Palette.Ivory)
            + Box(0.6f, 0.09f, 0.5f, 0.03f).At(0, 0, -1.7f).Glossy(Palette.Gold)
        )
            .At(1.4f, 0, 0)
            .BothSides()
        + Cylinder(0.85f, 0.03f, sides: 24).At(0, 0, -0.9f).Painted(Palette.Teal)
        + Plants.Blossom(Palette.Ivory, 0.65f).Scaled(1, 0.3f, 1).At(0, 0.04f, -0.9f)
        + Slab(Outlines.Rectangle(1.5f, 1, 0.2f), 0.03f).Turned(y: -14).At(0.1f, 0, 1.3f).Painted(Palette.Yellow)
        + Slab(Outlines.Oval(0.6f, 0.6f, 16), 0.05f).At(0.1f, 0, 1.3f).Painted(Palette.Ivory);

    /// <summary>
    /// Stands out half a cell from the end at z -3.3, opposite the wheels. Only the body has
    /// either.
    /// </summary>
    private static Shape Handle() =>
        Tube([new(-0.8f, 0, 0), new(-0.8f, 0, -0.5f), new(0.8f, 0, -0.5f), new(0.8f, 0, 0)], 0.13f, 0.3f)
            .At(0, 0.7f, -Length / 2)
            .Glossy(Palette.Gold);

    /// <summary>
    /// The turn lays the axle along x, and mirroring adds the second wheel.
    /// </summary>
    private static Shape Wheels() =>
        Cylinder(0.33f, 0.36f, 0.1f, sides: 14)
            .Turned(z: 90)
            .At(1.6f, 0.45f, Length / 2 + 0.15f)
            .BothSides()
            .Painted(Palette.Basalt);
}
