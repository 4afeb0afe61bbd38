/*
 * Builds whole rooms as trees of objects in three stages, each calling the one before: Empty makes
 * the shell, Furnished lays a rug and dresses the four walls, and Treatment adds a couch with
 * small things round it. The walls are found again by their landmark names, which tie Empty to the
 * dressing methods. Those methods work in a wall's own frame, where a negative z stands out into
 * the room. Their offsets are fixed metres, chosen for the default size that Furnished uses.
 */
namespace Velmora.Art;

/// <summary>
/// Dressed rooms round the origin, each with its own sun. Add what the treatment needs, then call
/// <see cref="Scenery.Baked"/>.
/// </summary>
public static class Rooms
{
    private const float Width = 4.4f;
    private const float BackWallZ = 1.65f;
    private const float Depth = 4.4f;
    /// <summary>
    /// Where a window's sill goes: 1 + 0.15 = 1.15 m, clear of the panelling that Empty gives its
    /// walls.
    /// </summary>
    private const float OverWainscot = Building.WainscotHeight + 0.15f;

    /// <summary>
    /// A floor and four walls. A wall is an object whose x runs along it and whose -z points into the room, to put
    /// things against: "Back wall" (at +z), "Right wall", "Front wall", "Left wall".
    /// </summary>
    public static SceneObject Empty(
        RoomTheme theme,
        float width = Width,
        float depth = Depth,
        float backWallZ = BackWallZ
    )
    {
        var room = new SceneObject("Room");
        // The sun stands to the right, in front and above, outside the walls, and can light the
        // room because Building makes them shadowless. The shadow box spans only the middle, 1.4
        // by 2.3 m.
        room.Add("Sun")
            .Add(
                new Sun { Towards = new(0.8f, 1, -0.5f), ShadowBox = new(new(-0.7f, 0, -1.2f), new(0.7f, 1.7f, 1.1f)) }
            );

        // The floor runs on under the walls, for a camera that stands outside them.
        float middle = backWallZ - depth / 2;
        // Adds half a metre on each side. By default middle is 1.65 - 2.2 = -0.55, so the room is
        // off centre, from z = -2.75 to 1.65.
        room.Put(
            theme.IsTiled
                ? Building.TileFloor(width + 1, depth + 1, theme.Floor, 0.4f)
                : Building.PlankFloor(width + 1, depth + 1, theme.Floor),
            0,
            0,
            middle
        );
        room.Add("Back wall", Wall(width), at: new(0, 0, backWallZ));
        // The turns that send a wall's -z inwards turn its x too: a positive x leads to world -z
        // on the right wall, to -x on the front wall and to +z on the left wall.
        room.Add("Right wall", Wall(depth), at: new(width / 2, 0, middle), turn: new(0, 90, 0));
        room.Add("Front wall", Wall(width), at: new(0, 0, backWallZ - depth), turn: new(0, 180, 0));
        room.Add("Left wall", Wall(depth), at: new(-width / 2, 0, middle), turn: new(0, 270, 0));
        return room;

        SceneObject Wall(float length) =>
            Building.Wall(
                length,
                theme.Wall,
                theme.Wainscot,
                height: 3.6f,
                panelling: theme.IsTiled ? Materials.Tiles(0.16f, 0.05f) : null
            );
    }

    /// <summary>A room furnished along its walls, with a rug and 2 by 2.5 metres left free in the middle.</summary>
    public static SceneObject Furnished(RoomTheme theme)
    {
        var room = Empty(theme);
        room.Put(
            theme.IsTiled ? Decor.Rug(theme.Soft, 1.9f, 2.5f) : Decor.RoundRug(theme.Soft, 2.3f, 2.8f),
            0,
            0,
            -0.2f
        );
        DressBack(room.Landmark("Back wall"), theme);
        DressLeft(room.Landmark("Left wall"), theme);
        DressRight(room.Landmark("Right wall"), theme);
        DressFront(room.Landmark("Front wall"), theme);
        return room;
    }

    /// <summary>A furnished room round a "Couch" whose head is towards +z. The landmark "Customer" is where one lies.</summary>
    public static SceneObject Treatment(RoomTheme theme, HeadRest headRest = HeadRest.Pillow)
    {
        var room = Furnished(theme).Marked("Customer", 0, Furniture.CouchHeight, 0);
        room.Add(Furniture.Couch(theme.Main, theme.Soft, headRest));
        room.Put(Plants.Flower(theme.Accent), 0.31f, Furniture.CouchHeight, 0.82f);
        room.Put(Plants.Flower(Palette.Yellow, 0.045f), -0.3f, Furniture.CouchHeight, 0.74f);

        // Swaps the two sides of the couch: the table stands at x = -0.76 on boards and at 0.76 on
        // tiles. What the table and the trolley bear takes the same sign, or it would not be
        // mirrored with them.
        float side = theme.IsTiled ? -1 : 1;
        room.Put(Furniture.SideTable(), -0.76f * side, 0, 0.68f)
            .Bearing(Props.Candles(theme.Accent), 0.03f * side, 0.1f)
            .Bearing(Props.StoneStack(0.075f), 0.09f * side, -0.11f)
            .Bearing(Props.Bottle(Palette.Yellow, 0.15f), -0.13f * side, -0.05f);
        room.Put(Furniture.Trolley(theme.Accent), 0.76f * side, 0, 0.6f)
            .Bearing(Props.Bowl(theme.Accent, 0.085f, Palette.Ivory), -0.06f * side, -0.11f)
            .Bearing(Props.PumpBottle(theme.Main), -0.08f * side, 0.13f)
            .Bearing(Props.Jar(theme.Soft), 0.09f * side, 0.06f);
        room.Put(Props.FlowerBowl(), 0.78f * side, 0, -0.2f);
        room.Put(Props.Lantern(), 0.72f * side, 0, -0.72f, 20);
        room.Put(Plants.StrewnPetals(0.35f, 12), 0.8f * side, 0.005f, -0.6f);
        room.Put(Decor.Slippers(theme.Accent), -0.72f * side, 0, -0.05f, 15);
        room.Put(Props.Basket(0.19f), -0.8f * side, 0, -0.65f).Bearing(Towels.Pyramid(theme.Main), heading: 20);
        return room;
    }

    private static void DressBack(SceneObject wall, RoomTheme theme)
    {
        wall.Put(Furniture.Cabinet(theme.Main, 1.8f), 0, 0, -0.28f)
            .Bearing(Towels.Pyramid(theme.Main), -0.62f, -0.03f, -12)
            .Bearing(Props.Bottle(Palette.Violet, 0.22f), -0.3f, 0.04f)
            .Bearing(Props.Bottle(Palette.Coral, 0.16f), -0.19f, -0.07f)
            .Bearing(Props.Diffuser(theme.Soft), 0.02f, 0.06f)
            .Bearing(Props.Candles(theme.Accent), 0.28f, -0.04f)
            .Bearing(theme.IsTiled ? Plants.Vase(theme.Main) : Plants.Aloe(theme.Accent), 0.64f);
        // Records compare by value, so a theme with the same values as Garden counts as Garden,
        // here and in the other theme tests.
        wall.Put(
            theme == RoomTheme.Garden ? Plants.Bamboo(1.9f, Palette.Ivory) : Plants.Leafy(),
            -1.25f,
            0,
            -0.42f,
            scale: 1.15f
        );
        wall.Put(theme.IsTiled ? Plants.Palm(1.5f, theme.Main) : Plants.Leafy(theme.Accent), 1.3f, 0, -0.45f, 160);

        // The mirror and the window are both centred on x = 0, so a theme gets one or the other.
        if (theme == RoomTheme.Twilight)
        {
            wall.Put(Decor.Mirror(0.36f), 0, 1.6f, 0);
            wall.Put(Decor.WallLamp(), -0.62f, 1.65f, 0);
            wall.Put(Decor.WallLamp(), 0.62f, 1.65f, 0);
        }
        else
        {
            HangWindow(wall, theme, 0);
        }
        wall.Put(Decor.Botanical(theme.Main), -1.25f, 1.7f, 0);
        wall.Put(Decor.Landscape(theme.Main), 1.25f, 1.75f, 0);
    }

    private static void DressLeft(SceneObject wall, RoomTheme theme)
    {
        // The rack must have landmarks from "Shelf 0" to "Shelf 3". Offsets count from the shelf,
        // so two things that share one go to either side of its landmark.
        var rack = wall.Put(Furniture.Rack(theme.Soft), 0.9f, 0, -0.21f);
        rack.Landmark("Shelf 0").Add(Towels.Stack(theme.Main, Palette.Ivory));
        rack.Landmark("Shelf 1").Put(Towels.Stack(theme.Accent, Palette.Ivory), -0.2f, 0, 0);
        rack.Landmark("Shelf 1").Put(Props.Jar(theme.Main, 0.08f), 0.2f, 0, 0);
        rack.Landmark("Shelf 2").Put(Props.StoneStack(), -0.2f, 0, 0);
        rack.Landmark("Shelf 2").Put(Props.Bottle(theme.Accent, 0.24f), 0.18f, 0, 0);
        rack.Landmark("Shelf 3").Add(Plants.Succulent());
        wall.Put(Furniture.Bench(1.2f), -0.45f, 0, -0.28f).Bearing(Furniture.Pillow(theme.Accent, 0.38f, 0.36f), 0.3f);
        wall.Put(Decor.Landscape(theme.Accent, 0.7f), -0.45f, 1.55f, 0);
    }

    private static void DressRight(SceneObject wall, RoomTheme theme)
    {
        HangWindow(wall, theme, -0.6f);
        wall.Put(Furniture.Pouf(theme.Accent), -0.5f, 0, -0.35f);
        wall.Put(Towels.OnRail(theme.Accent), 0.65f, 1.4f, -0.01f);
        wall.Put(Decor.FloorLamp(), 1.4f, 0, -0.35f);
    }

    private static void DressFront(SceneObject wall, RoomTheme theme)
    {
        // This wall is turned by 180 degrees, so x = -0.8 puts the door at world x = 0.8.
        wall.Put(Building.Door(theme.Main), -0.8f, 0, 0);
        wall.Put(Decor.Botanical(theme.Accent, 0.45f), 0.4f, 1.6f, 0);
        wall.Put(Plants.Leafy(theme.Main), 1.3f, 0, -0.45f);
    }

    private static void HangWindow(SceneObject wall, RoomTheme theme, float x)
    {
        const float RailHeight = 2.45f;
        // The window reaches from 1.15 to 2.3 m, which leaves 0.15 m below the rail; change these
        // heights together.
        wall.Put(Building.Window(1, 1.15f, isArched: theme != RoomTheme.Garden), x, OverWainscot, 0);
        wall.Put(
            Shapes.Rod(new(-0.85f, 0, 0), new(0.85f, 0, 0), 0.014f).Glossy(Palette.Gold).ToProp("Curtain rail"),
            x,
            RailHeight,
            -0.08f
        );
        // The window ends 0.5 m from x and the rail 0.85 m from it, so 0.66 hangs each curtain
        // between the two.
        wall.Put(Decor.Curtain(theme.Soft, 0.32f, 1.38f), x - 0.66f, RailHeight, 0);
        wall.Put(Decor.Curtain(theme.Soft, 0.32f, 1.38f), x + 0.66f, RailHeight, 0);
    }
}
