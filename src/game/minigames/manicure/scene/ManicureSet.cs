/*
 * Models the two sets and bakes their light into them. NailBar is built at life size, TableTop at
 * the scale of the enlarged hand. Both go through Baked, which lends the set a sun for the bake
 * and takes it away again. The table's collider matters to play as well as to looks, since it
 * carries the tag and the layer by which crumbs meet the tray.
 */
using static Velmora.Art.Shapes;

namespace Minigame.Manicure;

/// <summary>The nail bar at life size, and its table top as large as the close-up needs it.</summary>
internal static class ManicureSet
{
    private const float WallZ = 0.75f;
    private const float TrayHeight = 0.03f;

    /// <summary>A seat on the origin, behind a table and before shelves of polish. It is seen from +z.</summary>
    public static SceneObject NailBar(Vector3 toSun)
    {
        // The set is built to be seen from -z and then turned half round. The wall at 0.75 thus
        // ends up behind the seat, and the table at -0.68 in front of it.
        var set = new SceneObject("Nail bar") { LocalEuler = new(0, 180, 0) };
        set.Put(Building.PlankFloor(3, 3), 0, 0, 0);
        set.Put(Building.Wall(3, Palette.Mint, Palette.Ivory, height: 2.6f), 0, 0, WallZ);
        set.Put(Furniture.Chair(Palette.Pink), 0, 0, 0);
        set.Put(Furniture.SideTable(0.4f, 0.7f), 0, 0, -0.68f)
            .Bearing(Towels.Rolled(Palette.Lavender), 0, 0.1f, heading: 90, scale: 0.8f)
            .Bearing(Bottles(3, 0).ToProp(), 0.17f, -0.08f)
            .Bearing(Props.Candle(0.08f), -0.2f, -0.05f);
        for (int row = 0; row < 4; row++)
            set.Put(Furniture.Shelf(1.3f), 0, 1.08f + 0.25f * row, WallZ)
                .Bearing(Bottles(13, 4 * row).Scaled(1.3f).ToProp());
        return Baked(set, toSun, new Shading { ExtraTriangles = 3000 });
    }

    /// <summary>A tray on a tiled table, with the tray's floor on the origin. The fingers come in from -z.</summary>
    public static SceneObject TableTop(Vector3 toSun)
    {
        var set = new SceneObject("Table top");
        set.Add(
            Plane(3.6f, 4.2f)
                .Up(-TrayHeight)
                .Painted(Palette.Blush)
                .Of(Materials.Planks(0.34f, 6))
                .Shadowless()
                .ToProp("Table")
        );
        var outline = Outlines.Oval(1.7f, 2.2f, points: 72);
        // The slab is sunk by its own height, which puts its top at 0 and its foot on the table at
        // -0.03. Props beside the tray use -TrayHeight for the same reason.
        var tray =
            Slab(outline, TrayHeight).Up(-TrayHeight).Cloth(Palette.Teal)
            + Loop([.. outline.Select(p => p.Level(0.01f))], 0.04f).Glossy(Palette.Gold);
        set.Put(tray.ToProp("Tray"), 0, 0, -0.36f);
        set.Put(LyingBottle(Nails.Polishes[2]), -0.42f, -TrayHeight, 0.8f, heading: 62, scale: 3.4f);
        set.Put(LyingBottle(Nails.Polishes[0]), 0.43f, -TrayHeight, 0.88f, heading: -52, scale: 3.4f);
        set.Put(Plants.Sprig(Palette.Ivory, 0.1f).ToProp(), 0.04f, -TrayHeight, 0.9f, heading: -10);
        set.Put(Plants.Sprig(Palette.Pink, 0.1f, hasLeaves: false).ToProp(), 0.4f, 0.04f, 0.63f);
        set.Put(Plants.Sprig(Palette.Ivory, 0.09f, hasLeaves: false).ToProp(), -0.38f, 0, 0.42f);

        // A centre at -0.25 and a height of 0.5 put the top of the box at 0, level with the tray.
        // It reaches far past the rim, so crumbs thrown wide still land.
        var floor = new BoxCollider { Center = Vector3.Down * 0.25f, Size = new(12, 0.5f, 12) };
        set.Add(new SceneObject("Tray floor", floor) { Tag = NailDirt.TrayTag, Layer = ManicureHands.TrayLayer });
        return Baked(
            set,
            toSun,
            new Shading
            {
                Finest = 0.025f,
                Reach = 0.2f,
                LowestEye = 0.5f,
                ExtraTriangles = 5000,
            }
        );
    }

    private static Shape Bottles(int count, int firstColor) =>
        Shape.Many(
            count,
            i =>
                Bottle(Nails.Polishes[(firstColor + i) % Nails.Polishes.Count], count > 3 ? 10 : 20)
                    .At(0.068f * (i - (count - 1) / 2f), 0, 0)
        );

    /// <summary>
    /// The bottle narrows towards its neck, so 98 degrees, not 90, dips the neck and lets the
    /// sloping side lie flat. The lift is about the radius of the base.
    /// </summary>
    private static SceneObject LyingBottle(Color polish) =>
        Bottle(polish, sides: 24).Turned(x: 98).Up(0.028f).ToProp("Polish");

    /// <summary>
    /// The collar starts at 0.049 and the cap at 0.056, each 0.001 inside the part below, so no gap
    /// shows between them.
    /// </summary>
    private static Shape Bottle(Color polish, int sides) =>
        Lathe([(0, 0), (0.03f, 0), (0.022f, 0.05f), (0, 0.05f)], 0.014f, sides).Glossy(polish)
        + Cylinder(0.012f, 0.008f, 0.001f, sides: sides).Up(0.049f).Glossy(Palette.Gold)
        + Cylinder(0.011f, 0.045f, 0.003f, top: 0.008f, sides: sides).Up(0.056f).Glossy(Palette.Ivory);

    // The scene has one sun for both sets, so each has its own only for the bake.
    private static SceneObject Baked(SceneObject set, Vector3 toSun, Shading shading)
    {
        var sun = set.Add(new Sun { Towards = toSun });
        set.Baked(shading).Discard(sun);
        return set;
    }
}
