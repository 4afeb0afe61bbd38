/*
 * Builds the room of the chiropractor minigame and the small table that goes with it. Room takes
 * an empty themed room, pulls in its right wall, has DressRight and DressBack furnish the two
 * walls, then adds the couch, its collider and the landmarks before baking the whole. Bunting,
 * Chart and SpineModel compose shapes and turn them into props for the walls, sharing the colours
 * of Theme. LittleTable stands apart from Room and hands its table over switched off.
 */
using static Velmora.Art.Shapes;

namespace Minigame.BoneCracking;

/// <summary>The chiropractor's room. The couch runs along z, and the floor on its -x side is kept clear for the tables.</summary>
internal static class Practice
{
    /// <summary>
    /// Replaces the x that the empty room gave its right wall. The dressing is put on the wall
    /// object, so it moves along with this value.
    /// </summary>
    private const float RightWallX = 1.3f;

    /// <summary>
    /// Colours the figure in Chart and the vertebrae in SpineModel. Frames and pennants take
    /// Palette.Ivory instead, so a change here leaves them alone.
    /// </summary>
    private static readonly Color Ivory = Color.Hex(0xFFF6E4);
    private static readonly RoomTheme Theme = RoomTheme.Blossom with
    {
        Wall = Palette.Aqua,
        Main = Color.Hex(0x58B4F0),
        Soft = Color.Hex(0xFFD98A),
        Accent = Palette.Coral,
    };

    /// <summary>Landmarks: "Customer" on the couch, and "Cured" where one stands afterwards.</summary>
    public static SceneObject Room()
    {
        var room = Rooms.Empty(Theme, width: 4.8f, depth: 4.8f, backWallZ: 1.75f);
        // The room has to contain a sun, or the next statement throws. The shadow box there is 1.7
        // wide, 1.9 high and 2.1 deep, and reaches further to the clear -x side than to the other.
        var sun = room.FindBelow<Sun>()!;
        (sun.Towards, sun.ShadowBox) = (new(-0.55f, 1, -0.5f), new(new(-1.2f, 0, -1.1f), new(0.5f, 1.9f, 1)));

        var rightWall = room.Landmark("Right wall");
        // Only the height of the wall survives from the empty room.
        rightWall.LocalPosition = rightWall.LocalPosition with { X = RightWallX, Z = 0 };
        DressRight(rightWall);
        DressBack(room.Landmark("Back wall"));

        room.Put(Decor.RoundRug(Palette.Lavender, 2.3f, 2.9f), -0.3f, 0, -0.1f);
        room.Add(Furniture.Couch(Theme.Main, Theme.Soft));
        room.Put(Plants.Flower(Theme.Accent), 0.31f, Furniture.CouchHeight, 0.84f);
        room.Put(Plants.Flower(Palette.Pink, 0.045f), -0.3f, Furniture.CouchHeight, 0.88f);
        // The box is 0.2 high and centred 0.1 below CouchHeight, so its upper face is level with
        // the couch top. Change the two numbers together.
        room.Add("Padding", at: new(0, Furniture.CouchHeight - 0.1f, -0.06f))
            .Add(new BoxCollider { Size = new(Furniture.CouchWidth, 0.2f, 2.1f) });
        room.Add("Cured", at: new(-1.55f, 0, 1.15f), turn: new(0, 180, 0));
        return room.Marked("Customer", 0, Furniture.CouchHeight, 0).Baked();
    }

    /// <summary>A padded stand on castors, with its top at a height.</summary>
    public static SceneObject LittleTable(float height)
    {
        // For a height of 0.6 the pole runs from 0.06 to 0.53 and ends inside the tray, which
        // spans 0.525 to 0.555; the cushion then fills 0.55 to 0.6. A height of 0.13 or less would
        // leave the pole no length.
        var frame =
            Cylinder(0.018f, height - 0.13f).Up(0.06f)
            + Rod(new(0, 0.1f, 0), new(0, 0.06f, 0.17f), 0.014f).Around(4)
            + Torus(0.168f, 0.007f).Up(height - 0.045f);
        var table = (
            frame.Glossy(Palette.Gold)
            + Ball(0.027f).At(0, 0.027f, 0.17f).Around(4).Painted(Palette.Basalt)
            + Cylinder(0.172f, 0.03f, 0.012f, sides: 40).Up(height - 0.075f).Painted(Palette.Ivory)
            + Cylinder(0.155f, 0.05f, 0.024f, sides: 40).Up(height - 0.05f).Cloth(Palette.Teal)
            + Plants.Blossom(Palette.Ivory, 0.022f).At(-0.02f, height, 0.105f)
            + Plants.Blossom(Palette.Yellow, 0.018f).At(-0.05f, height, -0.1f)
        )
            .ToProp("Little table")
            .Movable();
        // The table starts hidden, so whoever takes it has to activate it.
        table.Active = false;
        return table;
    }

    private static void DressRight(SceneObject wall)
    {
        // Dressing is placed in the wall's own coordinates, where negative z leads into the room.
        // Bearing returns the cabinet, so the chained props all stand on it; their x has to stay
        // within 0.9, half its width.
        wall.Put(Furniture.Cabinet(Theme.Accent, 1.8f), 0, 0, -0.26f)
            .Bearing(Towels.Pyramid(Theme.Main), -0.72f, -0.03f, -12)
            .Bearing(Props.Candles(Theme.Accent), -0.4f, -0.04f)
            .Bearing(Props.Bottle(Palette.Violet, 0.22f), -0.05f, 0.04f)
            .Bearing(SpineModel(), 0.42f, 0, 70)
            .Bearing(Plants.Aloe(Theme.Soft), 0.72f);
        wall.Put(Building.Window(0.9f, 1.1f), 0, 1.3f, 0);
        wall.Put(Chart(Palette.Violet), -0.82f, 1.62f, 0);
        wall.Put(Chart(Theme.Accent), 0.82f, 1.62f, 0);
        wall.Put(Bunting(), 0, 2.78f, -0.02f);
        wall.Put(Decor.WallLamp(), -0.82f, 2.15f, 0);
        wall.Put(Decor.WallLamp(), 0.82f, 2.15f, 0);
        wall.Put(Plants.Leafy(Theme.Main), -1.3f, 0, -0.4f, scale: 1.15f);
    }

    private static void DressBack(SceneObject wall)
    {
        // Half of this cabinet is 0.6 wide, which bounds the x of the props on it.
        wall.Put(Furniture.Cabinet(Theme.Accent, 1.2f, 0.72f, 0.55f), -0.02f, 0, -0.4f)
            .Bearing(Props.Candles(Palette.Pink), -0.33f, -0.12f)
            .Bearing(Props.StoneStack(0.075f), -0.05f, -0.14f)
            .Bearing(Props.Bottle(Palette.Yellow, 0.17f), 0.14f, -0.1f)
            .Bearing(Towels.Rolled(Palette.Teal), 0.36f, -0.08f, 15);
        wall.Put(Chart(Theme.Main), 0, 1.55f, 0);
        wall.Put(Building.Door(Theme.Main), -1.6f, 0, 0);
        wall.Put(Decor.Landscape(Theme.Accent), 0.75f, 1.6f, 0);
        // Shares its x with the door, so that the two swags meet above the middle of it.
        wall.Put(Bunting(), -1.6f, 2.7f, -0.02f);
        wall.Put(Decor.Slippers(Theme.Accent), -0.85f, 0, -0.35f, 20);
    }

    /// <summary>Two swags of pennants that hang from the height of the origin.</summary>
    private static SceneObject Bunting()
    {
        // The width of one swag. It starts at the origin and is mirrored at the end, so the whole
        // bunting is 3.4 wide.
        const float Span = 1.7f;
        const int Pennants = 8;
        Color[] colors = [Theme.Accent, Theme.Soft, Theme.Main, Palette.Ivory];
        var pennant = Patch([new(-0.08f, 0), new(0.08f, 0), new(0, -0.19f)]).Upright();
        // The string needs nine points for eight pennants, which hang halfway between them. The
        // tilt runs from -21 to 21 degrees and so follows the slope of the string; 3.5 is the
        // middle of the indices 0 to 7 and has to change with Pennants.
        var swag =
            Tube([.. Enumerable.Range(0, Pennants + 1).Select(i => Along(i))], _ => 0.006f, sides: 4)
                .Painted(Palette.Ivory)
            + Shape.Many(
                Pennants,
                i => pennant.Turned(z: 6 * (i - 3.5f)).At(Along(i + 0.5f)).Painted(colors[i % colors.Length])
            );
        return swag.BothSides().Shadowless().ToProp("Bunting");

        // Half a sine wave in degrees: places 0 and 8 lie at height 0, and place 4 hangs 0.22
        // below them at x 0.85.
        static Vector3 Along(float place) =>
            new(Span * place / Pennants, -0.22f * Maths.Sin(180 * place / Pennants), 0);
    }

    /// <summary>A framed picture of a healthy back.</summary>
    private static SceneObject Chart(Color color)
    {
        // Drawn lying flat, with z as the height on the page. The layers sit at 0.02, 0.022 and
        // 0.025, since surfaces at one level would flicker through each other. The ribs are 0.1,
        // 0.115, 0.1 and 0.085 long, so the second pair is the widest.
        var picture =
            Slab(Outlines.Rectangle(0.46f, 0.66f, 0.05f), 0.02f).Painted(Palette.Ivory)
            + Patch(Outlines.Rectangle(0.39f, 0.59f, 0.03f)).Up(0.022f).Painted(color)
            + (
                Patch(Outlines.Oval(0.11f, 0.12f, 16)).At(0, 0, 0.2f)
                + Patch(Outlines.Oval(0.1f, 0.07f, 12)).Turned(y: -25).At(0.05f, 0, -0.225f).BothSides()
                + Shape.Many(8, i => Patch(Outlines.Oval(0.045f, 0.03f, 8)).At(0, 0, 0.11f - 0.042f * i))
                + Shape.Many(
                    4,
                    i => Rib(0.115f - 0.015f * Math.Abs(i - 1)).At(0.08f, 0, 0.07f - 0.044f * i).BothSides()
                )
            )
                .Up(0.025f)
                .Painted(Ivory);
        return picture.Upright().ToProp("Chart");

        static Shape Rib(float length) => Patch(Outlines.Oval(length, 0.022f, 10)).Turned(y: 14);
    }

    /// <summary>A spine on a stand, with its double curve.</summary>
    private static SceneObject SpineModel()
    {
        const int Vertebrae = 10;
        // Vertebrae rise in steps of 0.04 while one with its disc is 0.042 tall, so they touch
        // without a gap. Height is left unscaled to keep that true; the width shrinks to 0.685 at
        // the top. The sine advances 40 degrees a vertebra and ends at 360 on the last, one full
        // wave, which gives the two opposite bends.
        var spine = Shape.Many(
            Vertebrae,
            i =>
                (
                    (Cylinder(0.036f, 0.028f, sides: 8) + Rod(new(0, 0.02f, 0.02f), new(0, 0, 0.07f), 0.009f)).Painted(
                        Ivory
                    ) + Cylinder(0.03f, 0.014f, 0, sides: 8).Up(0.028f).Painted(Theme.Main)
                )
                    .Scaled(1 - 0.035f * i, 1, 1 - 0.035f * i)
                    .At(0, 0.03f + 0.04f * i, -0.02f * Maths.Sin(400f * i / Vertebrae))
        );
        // The base is 0.03 high, which is where the lowest vertebra begins.
        return (spine + Cylinder(0.08f, 0.03f).Wooden(Palette.Oak)).ToProp("Spine model");
    }
}
