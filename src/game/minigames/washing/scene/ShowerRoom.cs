/*
 * Builds the set that the washing is played in and hands it back as a Room holding the places
 * where the customer and tools appear. Build starts from an empty themed room, dresses the wall
 * and floor, adds the turntable and two bare colliders, and only then bakes the set and attaches
 * the Room to it. The dressing methods share no fields; they agree through heights and depths, so
 * moving one piece often means moving its neighbours.
 */
using static Velmora.Art.Shapes;

namespace Minigame.HumanWashing;

/// <summary>A tiled wet room round a turntable, dressed both at head height and along the floor.</summary>
internal static class ShowerRoom
{
    /// <summary>The height of the turntable's top.</summary>
    public const float PlatformHeight = 0.11f;

    private const float BackWallZ = 1.05f;

    public static Room Build()
    {
        var theme = RoomTheme.Lagoon with
        {
            Wall = Palette.Shell,
            Wainscot = Color.Hex(0x8FD8F2),
            Floor = Color.Hex(0xCDEFF5),
        };
        var set = Rooms.Empty(theme, width: 4, depth: 5.4f, BackWallZ);
        var sun = set.FindBelow<Sun>()!;
        (sun.Towards, sun.ShadowBox) = (new(0.5f, 1, -0.9f), new(new(-0.7f, 0, -0.7f), new(0.7f, 2.3f, 0.7f)));
        DressWall(set.Landmark("Back wall"));
        DressFloor(set);
        // Movable is set before the set is baked, as the platform still has to turn afterwards.
        // The gold drum has its top cut away out to 0.4, which the coral disc of radius 0.42
        // covers; shrinking the disc below that would show the hole.
        var platform = set.Add(Turntable().Movable());
        // The box is 1 deep about z = 1.5, so its face stands at 1.0, just in front of BackWallZ.
        // It carries a collider and nothing to draw.
        AddBackstop(set, new(0, 1.5f, BackWallZ + 0.45f), new(5, 4, 1));
        // The top comes to -0.5 + 0.055 + 0.5 = 0.055, which is also the height of the water in
        // the basin.
        AddBackstop(set, new(0, -0.5f + PlatformHeight / 2, 0), new(5, 1, 5));

        // Baked runs before the Room's initialiser, so the spots are added to a set that is
        // already baked. The customer's spot hangs from the platform and turns with it; the tools'
        // spots hang from the set and stay put.
        return set.Baked()
            .Add(
                new Room
                {
                    platform = platform,
                    // It lingers with the front to the player, and again with the back.
                    platformEase = new((0, 0), (0.15f, 0.07f), (0.4f, 0.43f), (0.62f, 0.57f), (0.85f, 0.93f), (1, 1)),
                    characterSpawnPos = platform.Add("Customer", at: new(0, PlatformHeight, 0), turn: new(0, 180, 0)),
                    spraySpawnPos = set.Add("Hose spot", at: new(0.19f, 1.04f, -1.75f)),
                    shampooSpawnPos = set.Add("Shampoo spot", at: new(0, 2.02f, 0)),
                    showerSpawnPos = set.Add("Shower spot", at: new(0, 2.11f, 0)),
                }
            );
    }

    private static void AddBackstop(SceneObject set, Vector3 middle, Vector3 size) =>
        set.Add("Backstop", at: middle).Add(new BoxCollider { Size = size });

    // It turns under the customer in every picture, so what lies under its own top or faces the floor is left out.
    private static SceneObject Turntable() =>
        (
            Cylinder(0.46f, 0.06f, 0.02f)
                .WithoutHidden(p => p.Y < 0.001f || (p.Y > 0.059f && p.XZ.Length() < 0.4f))
                .Up(PlatformHeight - 0.07f)
                .Glossy(Palette.Gold)
            + Cylinder(0.42f, 0.03f, 0.01f)
                .WithoutHidden(p => p.Y < 0.001f)
                .Up(PlatformHeight - 0.03f)
                .Painted(Palette.Coral)
            + Ellipsoid(0.035f, 0.003f, 0.06f)
                .WithoutHidden(p => p.Y < -1e-5f)
                .At(0, PlatformHeight, 0.33f)
                .Around(10)
                .Painted(Palette.Ivory)
        ).ToProp("Turntable");

    private static void DressWall(SceneObject wall)
    {
        const float Width = 1.3f;
        const float Height = 2.55f;
        var arch = Outlines.Arch(Width, Height);
        // Slab and loop are modelled lying flat, with the arch's height along z and the loop on
        // the slab's upper face at 0.06. Upright then stands them against the wall together.
        var alcove =
            Slab(arch, 0.06f).Painted(Color.Hex(0x3FB8D8)).Of(Materials.Tiles(0.13f, 0.07f))
            + Loop([.. arch.Select(point => new Vector3(point.X, 0.06f, point.Y))], 0.035f).Glossy(Palette.Ivory);
        wall.Add(alcove.Upright().ToProp("Alcove"));

        // Shelves in the alcove sit at z = -0.06 to meet the face of its 0.06 slab, and reach 0.44
        // + 0.15 = 0.59 sideways, inside the arch's half width of 0.65. Lamps, towel rail and
        // picture are placed beyond 0.65, so they go on the wall itself, at or near z = 0.
        wall.Put(Furniture.Shelf(0.3f), -0.44f, 1.44f, -0.06f)
            .Bearing(Props.Bottle(Palette.Violet, 0.2f), -0.06f)
            .Bearing(Props.PumpBottle(Palette.Yellow), 0.06f);
        wall.Put(Furniture.Shelf(0.3f), 0.44f, 1.28f, -0.06f).Bearing(Duck(), -0.02f, heading: 55);
        wall.Put(Furniture.Shelf(0.3f), 0.44f, 1.78f, -0.06f).Bearing(Plants.Succulent(Palette.Coral));
        wall.Put(Furniture.Shelf(0.3f), -0.44f, 1.02f, -0.06f)
            .Bearing(Towels.Rolled(Palette.Pink), -0.05f)
            .Bearing(Props.Jar(Palette.Coral, 0.04f), 0.07f);
        wall.Put(Furniture.Shelf(0.3f), -0.44f, 1.86f, -0.06f).Bearing(Props.Candles(Palette.Pink));
        foreach (float x in new[] { -0.86f, 0.86f })
            wall.Put(Decor.WallLamp(), x, 2.05f, 0);
        wall.Put(Towels.OnRail(Palette.Yellow), -0.98f, 1.55f, -0.01f);
        wall.Put(Decor.Botanical(Palette.Teal, 0.3f), 0.95f, 1.5f, 0);
    }

    private static void DressFloor(SceneObject set)
    {
        // The profile climbs the outer wall and comes back down inside to a floor at 0.03, so
        // water at 0.055 lies between the floor and the 0.09 rim.
        var basin =
            Lathe([(0, 0), (0.7f, 0), (0.7f, 0.09f), (0.62f, 0.09f), (0.61f, 0.03f), (0, 0.03f)], 0.025f, sides: 48)
                .Glossy(Palette.Ivory) + Pools.Water(Outlines.Oval(1.24f, 1.24f), rippleSize: 0.25f).Up(0.055f);
        set.Add(basin.ToProp("Basin"));
        // The duck's underside is about level with its origin, so at 0.04 it dips below the
        // water's 0.055 and seems afloat. Its centre is 0.53 from the middle, between the
        // turntable's edge at 0.46 and the basin's wall at 0.61.
        set.Put(Duck(), -0.5f, 0.04f, -0.18f, heading: -50);
        set.Put(Plants.Leafy(Palette.Coral), -0.82f, 0, 0.68f);
        set.Put(Furniture.Stool(Palette.Yellow), 0.8f, 0, 0.66f).Bearing(Towels.Pyramid(Palette.Pink), heading: 15);
    }

    private static SceneObject Duck() =>
        (
            (
                Ellipsoid(0.055f, 0.042f, 0.07f).Up(0.04f)
                + Ball(0.037f).At(0, 0.098f, -0.032f)
                + Ellipsoid(0.022f, 0.03f, 0.022f).At(0, 0.065f, 0.06f)
            ).Glossy(Color.Hex(0xFFD83D))
            + Ellipsoid(0.021f, 0.008f, 0.02f).At(0, 0.09f, -0.07f).Glossy(Color.Hex(0xFF8238))
            + Ball(0.0055f).At(0.02f, 0.108f, -0.059f).BothSides().Glossy(Palette.Plum)
        ).ToProp("Duck");
}
