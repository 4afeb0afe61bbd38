/*
 * Models the bookcase and the reading corner around it, in metres, for the scene to enlarge. Room
 * gives the surroundings and the cupboard, Compartment one shelf to be stacked as often as needed,
 * and Crown the piece for the top. They share the measures below, so that the stacked parts fit.
 * Compartment and Crown are baked apart from Room, and Pile, Leaning and Loose supply loose books
 * as decoration.
 */
using static Velmora.Art.Shapes;

namespace Minigame.BookSorting;

/// <summary>A bookcase of stacked compartments in a reading corner. The origin is on top of its cupboard.</summary>
internal static class BookcaseSet
{
    /// <summary>
    /// How many compartments the scene builds, and one of the bounds on a level's shelf count.
    /// </summary>
    public const int Shelves = 6;

    /// <summary>The world's units to a metre.</summary>
    public const float Enlargement = 4;

    /// <summary>
    /// Enlarged this is 1.44, which leaves 0.36 above the tallest book, part of it taken up by the
    /// board.
    /// </summary>
    public const float ShelfHeight = 0.36f;

    /// <summary>
    /// The side boards are centred on this width, so the space between them is 1.06, or 4.24
    /// enlarged. Four slots of width 1 have to fit in it.
    /// </summary>
    private const float Width = 1.1f;
    private const float Depth = 0.26f;
    private const float Board = 0.04f;
    private const float CupboardHeight = 0.52f;
    /// <summary>
    /// Just behind the back of the bookcase, which ends at Depth / 2.
    /// </summary>
    private const float WallZ = Depth / 2 + 0.01f;
    private const int Planks = 3;

    private static readonly Color Walnut = Color.Hex(0xB77A57);

    /// <summary>
    /// Shared by Compartment and Crown; Room passes settings of its own.
    /// </summary>
    private static readonly Shading Close = new()
    {
        Finest = 0.02f,
        Reach = 0.14f,
        ExtraTriangles = 600,
        LowestEye = float.MinValue,
    };

    public static SceneObject Room()
    {
        var room = new SceneObject("Room");
        room.Add("Sun").Add(new Sun { Towards = new(-0.5f, 0.8f, -0.9f), Tint = new(1.06f, 1, 0.92f) });
        // Lowered by the cupboard, so that y 0 of the room is the cupboard's top. Heights below
        // are counted from the floor.
        var floor = room.Add("Floor level", at: new(0, -CupboardHeight, 0));
        // The floor is 4 deep, so moving it 2 forward from the wall brings its back edge to the
        // wall.
        floor.Put(Building.PlankFloor(3.4f, 4), 0, 0, WallZ - 2);
        floor.Put(
            Building.Wall(3.2f, Palette.Blush, Palette.Ivory, height: 3.9f, surface: Materials.Planks(0.16f, 100)),
            0,
            0,
            WallZ
        );
        // The cupboard under the shelves. It must be CupboardHeight high, or the lowest
        // compartment would float or sink.
        floor.Put(Furniture.Cabinet(Palette.Teal, Width + 0.04f, CupboardHeight, 0.34f), 0, 0, -0.06f);
        floor.Put(Decor.RoundRug(Palette.Lavender, 2, 1.9f), 0, 0, -1.3f);
        floor.Put(Plants.Leafy(Palette.Yellow), -0.82f, 0, -0.3f, scale: 0.85f);
        floor.Put(Decor.FloorLamp(), 0.84f, 0, -0.12f, scale: 0.8f);
        floor
            .Put(Furniture.Pouf(Palette.Pink, 0.2f, 0.2f), 0.56f, 0, -0.85f)
            .Bearing(Pile(Palette.Teal, Palette.Yellow));
        floor.Put(Decor.Slippers(Palette.Teal), -0.36f, 0, -0.9f, heading: 30);
        floor.Put(Decor.Botanical(Palette.Teal, 0.24f), -0.78f, 1.2f, WallZ);
        floor.Put(Decor.WallLamp(), -0.74f, 1.78f, WallZ);
        floor.Put(Decor.Landscape(Palette.Mint, 0.3f), 0.76f, 1.62f, WallZ);
        floor
            .Put(Furniture.Shelf(0.34f), 0.75f, 2.06f, WallZ)
            .Bearing(Plants.Succulent(Palette.Pink), -0.09f, scale: 0.7f)
            .Bearing(Pile(Palette.Lavender, Palette.Blush), 0.08f, heading: 60, scale: 0.7f);
        floor.Put(Props.Basket(0.15f, 0.18f), -0.5f, 0, -0.45f).Bearing(Leaning(), heading: 10);
        // Comes last, when the room is fully furnished.
        return room.Baked(new() { LowestEye = 0, ExtraTriangles = 5000 });
    }

    /// <summary>The sides, back and ceiling of one shelf, which stands on whatever is below it.</summary>
    public static SceneObject Compartment()
    {
        // There is no bottom board: the ceiling of the compartment below, or the cupboard, serves
        // as one. The ceiling's upper face lies exactly at ShelfHeight, where the next compartment
        // starts.
        var frame =
            Box(Board, ShelfHeight, Depth, 0.008f).At(Width / 2, 0, 0).BothSides()
            + Box(Width, Board, Depth + 0.015f, 0.014f).Up(ShelfHeight - Board)
            + Box(Width - Board, 0.012f, 0.012f, 0.005f).At(0, ShelfHeight - Board - 0.004f, -Depth / 2 + 0.01f);
        // Divided into a grid because Backing colours by position, and a single rectangle would
        // have no points between its corners to shade.
        var back = Sheet(16, 6, (u, v) => new((u - 0.5f) * Width, v * ShelfHeight, Depth / 2 - 0.03f));
        // Three planks need two grooves, at about 0.107 and 0.213. They lie slightly in front of
        // the back sheet so as not to vanish in it.
        var grooves = Shape.Many(
            Planks - 1,
            i => Box(Width, 0.009f, 0.006f, 0.003f).At(0, (i + 1) * (ShelfHeight - Board) / Planks, Depth / 2 - 0.033f)
        );
        // Sits on the front edge of the ceiling board, which spans 0.32 to 0.36 in height.
        var label = Box(0.1f, 0.026f, 0.006f, 0.004f).At(0, ShelfHeight - Board * 0.85f, -Depth / 2 - 0.01f);
        var compartment = (
            frame.Wooden(Palette.Birch)
            + back.Painted(Backing).Of(Materials.Timber)
            + grooves.Painted(Walnut.Shaded(0.74f))
            + label.Painted(Palette.Gold)
        ).ToProp("Compartment");
        compartment.Add(new Sun { Towards = new(0, 0.3f, -1), Enabled = false });
        return compartment.Baked(Close);

        // Lit from the front by the room: brighter low in the middle, darker under the board and by the sides.
        static Color Backing(Vector3 p)
        {
            // Runs from 0 in the middle to 1 at the sides. The fourth power keeps the darkening
            // near the edge: halfway out it takes off 0.01, at the side 0.16. The light is thus
            // 1.1 low in the middle, 0.94 in a lower corner and 0.74 at the top centre.
            float side = MathF.Abs(p.X) / (Width / 2);
            float light = Maths.Lerp(1.1f, 0.74f, p.Y / ShelfHeight) - 0.16f * side * side * side * side;
            return Walnut.Shaded(light);
        }
    }

    /// <summary>The cornice, what stands on it, and the bunting above.</summary>
    public static SceneObject Crown()
    {
        // The level on which the ornaments stand. The cornice is 0.01 thicker and starts at -0.01,
        // so it sinks a little into the shelf below.
        const float Top = 0.04f;
        Color[] flags = [Palette.Teal, Palette.Yellow, Palette.Violet, Palette.Ivory];
        var flag = Slab([new(-0.055f, 0), new(0.055f, 0), new(0, -0.12f)], 0.004f).Upright();
        // Flag 7 of 0 to 14 is the middle one and hangs straight; the others tilt 3.4 degrees more
        // with each step, which matches the slope of the line. The string runs from -1 to 15, one
        // place past the flags at either end.
        var bunting =
            Shape.Many(15, i => flag.Turned(z: (i - 7) * 3.4f).At(OnLine(i)).Painted(flags[i % flags.Length]))
            + Tube([.. Enumerable.Range(-1, 17).Select(OnLine)], _ => 0.004f).Painted(Palette.Ivory);
        return (Box(Width + 0.12f, Top + 0.01f, Depth + 0.04f).At(0, -0.01f, -0.015f).Painted(Palette.Ivory) + bunting)
            .ToProp("Crown")
            .Marked("Top", 0, Top, 0)
            .Bearing(Plants.Aloe(Palette.Violet), -0.4f, -0.03f, scale: 0.8f)
            .Bearing(Props.StoneStack(0.065f), -0.15f, -0.04f)
            .Bearing(Props.Diffuser(Palette.Teal), 0.12f, scale: 0.85f)
            .Bearing(Props.Candles(Palette.Pink), 0.39f, -0.03f, scale: 0.9f)
            .Baked(Close);

        // A parabola, lowest at flag 7 with 0.44 and rising to 0.636 at the outer flags, just in
        // front of the wall.
        static Vector3 OnLine(int flag) =>
            new((flag - 7) * 0.135f, 0.44f + 0.004f * (flag - 7) * (flag - 7), WallZ - 0.01f);
    }

    /// <summary>
    /// The books are turned to lie flat, so their thickness becomes height. The lower one ends at
    /// 0.049 and the upper begins at about 0.05; a change of thickness needs new offsets.
    /// </summary>
    private static SceneObject Pile(Color lower, Color upper) =>
        (
            Loose(lower, 0.2f, 0.05f).Turned(x: 90).Turned(y: 30).Up(0.024f)
            + Loose(upper, 0.18f, 0.045f).Turned(x: 90).Turned(y: -15).Up(0.072f)
        ).ToProp("Books");

    /// <summary>A few books standing in a basket, leaning on one another.</summary>
    private static SceneObject Leaning()
    {
        // The offsets below are made for three books: they stand at x -0.06, 0 and 0.06 and tilt
        // by 12, 2 and -8 degrees. Each is raised before it is turned, so it leans about its foot
        // and not its middle.
        Color[] covers = [Palette.Coral, Palette.Mint, Palette.Gold];
        return Shape
            .Many(
                covers.Length,
                i =>
                    Loose(covers[i], 0.22f - 0.018f * i, 0.045f)
                        .Up(0.11f)
                        .Turned(y: 90, z: 12 - 10 * i)
                        .At((i - 1) * 0.06f, 0, 0)
            )
            .ToProp("Books");
    }

    /// <summary>A small book for dressing the room, centred on its origin, built at its own size so that it stays light.</summary>
    private static Shape Loose(Color cover, float height, float thickness)
    {
        // Nearly the proportions of the playable books, 0.82 to 1.08. The pages are shifted so
        // that they stick out 0.002 at one side, where cream shows, and stay inside the cover
        // elsewhere.
        float width = height * 0.76f;
        return (
            Box(width, height, thickness, 0.004f).Painted(cover)
            + Box(width - 0.012f, height - 0.012f, thickness - 0.008f, 0.002f)
                .At(0.008f, 0.006f, 0)
                .Painted(Palette.Cream)
        ).Up(-height / 2);
    }
}
