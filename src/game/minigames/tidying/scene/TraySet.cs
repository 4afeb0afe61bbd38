/*
 * Builds the tray mode: a baked table with a tray of fifteen dishes, and the makers of the stones
 * that lie in them. Places is the one source of the grid, read by Tray for the dishes and by Build
 * for the holders, so the two line up. The table is modelled in metres and scaled by 4, while
 * holders and stones are made directly in world units. Build hands the holders and the makers from
 * Stones to the StuffManager, and no playable stone is made here until a maker is called.
 */
using static Velmora.Art.Shapes;

namespace Minigame.StuffOrganizing;

/// <summary>A tray of hot stones on a dressed table, seen from close above.</summary>
internal static class TraySet
{
    private const float Enlargement = 4;
    private const int Columns = 3;
    private const int Rows = 5;

    // In the set's metres.
    private const float Pitch = 0.136f;
    private const float DishTop = 0.03f;

    // In the world's units.
    private const float StoneRadius = 0.17f;

    public static StuffOrganizingStep Build(SceneObject root)
    {
        var set = root.Add("Table", Table(), scale: Enlargement);
        // The box is in the set's metres. It leaves a small margin round the tray, which is 0.448
        // by 0.72, and stops short of the towels behind and the pot in front.
        set.ShadeWithin(new(-0.25f, 0, -0.38f), new(0.25f, 0.1f, 0.38f), softness: 0.004f);
        var manager = new StuffManager
        {
            minigamesSettings = TidyingScene.Settings,
            tutorialPos = root.Add("Hand spot"),
            stoneHolders = [.. Places().Select(place => Holder(root, place * Enlargement))],
            stones = Stones(),
        };
        var view = TidyingScene.View(new(0, 0, 0.14f), pitch: 44, heading: 0, size: 2.25f);
        return new() { manager = root.Add(manager), cameras = new(view, view, view with { Size = 2.45f }) };
    }

    /// <summary>
    /// Runs row by row from the far left. Place 0 is (-0.136, 0.03, 0.272), place 7 is the middle
    /// of the tray, and place 14 is (0.136, 0.03, -0.272). The 1 and the 2 are the middle column
    /// and row, so they must change along with Columns and Rows.
    /// </summary>
    private static IEnumerable<Vector3> Places() =>
        Enumerable
            .Range(0, Columns * Rows)
            .Select(i => new Vector3((i % Columns - 1) * Pitch, DishTop, (2 - i / Columns) * Pitch));

    private static SceneObject Holder(SceneObject root, Vector3 place)
    {
        var holder = root.Add("Holder", at: place);
        holder.Tag = SpaPositioning.HolderTag;
        // The radius is in world units, where neighbouring holders are 0.136 * 4 = 0.544 apart, so
        // the triggers do not touch.
        holder.Add(new RoundCollider { Radius = 0.05f, IsTrigger = true });
        return holder;
    }

    private static StuffManager.Templates Stones()
    {
        // Each stone takes the next of the tones, whatever it is, and is a little oval, lying its own way.
        Shape[] stones =
        [
            .. TidyingProps.Tones.Select(
                (tone, i) => TidyingProps.Stone(StoneRadius, tone).Scaled(1, 1, 0.9f).Turned(y: 50 * i)
            ),
        ];
        // All four makers share this count, so the tones run on across the kinds of stone. If a
        // swollen stone is made first and a plain one second, they get tones 0 and 1, and the
        // fifth stone starts again at 0.
        int made = 0;
        var box = TidyingProps.StoneBox(StoneRadius);
        return new(
            () => TidyingProps.SwollenStone(StoneRadius, TidyingProps.Tones[made++ % stones.Length]),
            () => Next().ToProp("Stone"),
            Displaced,
            Scaled
        );

        Shape Next() => stones[made++ % stones.Length];

        SceneObject Displaced()
        {
            var prop = Next().ToProp("Displaced stone");
            // The burst has to exist before Tappable is called, because Tappable hangs the stars
            // under the item's particle. Each stone needs an item and a burst of its own.
            var item = new SpaPositioning { minigamesSettings = TidyingScene.Settings, particle = Burst(prop) };
            return prop.Tappable("Positioned", box, item);
        }

        SceneObject Scaled()
        {
            var prop = Next().ToProp("Big stone");
            var item = new StuffScaling
            {
                minigamesSettings = TidyingScene.Settings,
                particle = Burst(prop),
                ease = Ease.OutBack,
            };
            return prop.Tappable("Scaled", box, item);
        }

        static ParticleEmitter Burst(SceneObject prop) => prop.AddBurst(1.6f, Vector3.Up * StoneRadius);
    }

    private static SceneObject Table()
    {
        var table = new SceneObject("Table");
        table.Add("Sun").Add(new Sun { Towards = new(-0.5f, 1, 0.35f) });
        table.Put(Building.Floor(1.2f, 1.7f, Color.Hex(0xF2C9A0), Materials.Planks(0.11f, 3)), 0, -0.012f, 0);
        table.Put(Towels.Spread(Palette.Teal, 0.5f, 1.02f), 0, -0.012f, -0.02f, heading: -4);
        table.Add(Tray());

        // Beyond the tray, against tiles: towels, the oils and a plant, and a shelf above them.
        table.Put(Splashback(), 0, -0.012f, 0.56f);
        table.Put(Towels.Pyramid(Palette.Pink), -0.17f, 0, 0.47f, scale: 0.7f);
        table.Put(Props.Candle(0.09f, Palette.Pink, 0.03f), 0.03f, 0, 0.49f);
        table.Put(Props.Candle(0.055f, radius: 0.026f), 0.07f, 0, 0.44f);
        table.Put(Props.Bottle(Palette.Gold, 0.1f), 0.14f, 0, 0.48f);
        table.Put(Props.PumpBottle(Palette.Lilac), 0.19f, 0, 0.5f, scale: 0.7f);
        table.Put(Plants.Succulent(), 0.27f, 0, 0.46f, scale: 0.85f);
        table.Put(Plants.Flower(Palette.Yellow, 0.04f), -0.06f, 0, 0.42f);

        // Before it: the pot that keeps the stones hot, spare stones and a bowl of petals.
        table.Put(Warmer(), -0.2f, 0, -0.47f);
        table.Put(Spares(), -0.075f, 0, -0.46f, heading: 30);
        table.Put(Props.FlowerBowl(0.095f), 0.21f, 0, -0.5f);
        table.Put(Plants.Flower(Palette.Pink, 0.045f), 0.07f, 0, -0.42f);
        table.Put(Plants.StrewnPetals(0.16f, 8), 0.02f, 0.002f, -0.5f, scale: 0.7f);
        // Baking happens before Build scales the table, so it works on the set at its size in
        // metres.
        return table.Baked(
            new()
            {
                Finest = 0.008f,
                Reach = 0.07f,
                FocusRadius = 0.7f,
                ExtraTriangles = 6000,
            }
        );
    }

    /// <summary>A tiled wall behind the table, with a shelf of towels and a candle on it.</summary>
    private static SceneObject Splashback()
    {
        // Half its depth puts the front face at z = 0, which is why the shelf can be hung at z =
        // 0.
        var wall = Box(1.2f, 0.9f, 0.03f, 0.005f)
            .At(0, 0, 0.015f)
            .Painted(Palette.Mist)
            .Of(Materials.Tiles(0.075f, 0.02f))
            .Shadowless()
            .ToProp("Splashback");
        wall.Put(Furniture.Shelf(0.7f), 0.05f, 0.3f, 0)
            .Bearing(Props.Candle(0.1f, Palette.Blossom, 0.035f), -0.22f)
            .Bearing(Towels.Stack(Palette.Ivory, Palette.Lavender), 0, scale: 0.45f);
        return wall;
    }

    /// <summary>Three stones stacked, smallest on top.</summary>
    private static SceneObject Spares() =>
        (
            TidyingProps.Stone(0.045f, TidyingProps.Tones[3])
            + TidyingProps.Stone(0.035f, TidyingProps.Tones[1]).Turned(y: 50, z: 4).Up(0.038f)
            + TidyingProps.Stone(0.025f).Turned(y: 110, x: -5).Up(0.066f)
        ).ToProp("Spare stones");

    /// <summary>A lidless pot of steaming water with stones in it.</summary>
    private static SceneObject Warmer()
    {
        const float Radius = 0.075f;
        const float Height = 0.06f;
        // The profile climbs the outside, crosses the lip and slopes down inside to the centre.
        // The disc of water reaches 0.91 of the radius, past the sloping inner side but short of
        // the outer one, so its edge is hidden in the wall.
        var pot =
            Lathe(
                    [
                        (Radius * 0.85f, 0),
                        (Radius, Height * 0.3f),
                        (Radius, Height),
                        (Radius * 0.9f, Height),
                        (0, Height * 0.1f),
                    ],
                    0.006f
                )
                .Glossy(Palette.Teal)
            + Torus(Radius * 0.97f, 0.005f).Up(Height).Glossy(Palette.Ivory)
            + Cylinder(Radius * 0.91f, 0.002f, 0.001f).Up(Height * 0.82f).Glossy(Color.Hex(0x6FD8E6));
        // The stones break the surface: the water lies at 0.06 * 0.82 = 0.0492, while the smallest
        // stone starts at 0.0432 and rises about 0.022 above that.
        var stones =
            TidyingProps.Stone(0.03f, TidyingProps.Tones[1]).Turned(z: 12).At(-0.025f, Height * 0.7f, 0.01f)
            + TidyingProps.Stone(0.026f).Turned(x: -10).At(0.025f, Height * 0.7f, -0.012f)
            + TidyingProps.Stone(0.022f, TidyingProps.Tones[2]).At(0.005f, Height * 0.72f, 0.035f);
        var warmer = (pot + stones).ToProp("Warmer");
        warmer.Add("Steam", Particles.Steam(Radius * 0.7f).Playing().Object, at: new(0, Height, 0), scale: 0.2f);
        return warmer;
    }

    private static SceneObject Tray()
    {
        const float Width = Columns * Pitch + 0.04f;
        const float Depth = Rows * Pitch + 0.04f;
        var rim = Outlines.Rectangle(Width, Depth, 0.03f);
        // The birch sheet lies 0.002 above the top of the board and 0.01 inside its edges, so the
        // two faces do not coincide and the oak shows round it.
        var board =
            Box(Width, 0.022f, Depth, 0.01f).Wooden(Palette.Oak)
            + Sheet(27, 44, (u, v) => new((u - 0.5f) * (Width - 0.02f), 0.024f, (v - 0.5f) * (Depth - 0.02f)))
                .Wooden(Palette.Birch)
            + Loop([.. rim.Select(p => p.Level(0.026f))], 0.016f).Wooden(Palette.Oak)
            + Loop([.. Outlines.Grown(rim, -0.017f).Select(p => p.Level(0.025f))], 0.004f).Wooden(Palette.Oak);
        var handle = Tube(
                [
                    new(-0.07f, 0.03f, 0),
                    new(-0.055f, 0.052f, 0.022f),
                    new(0.055f, 0.052f, 0.022f),
                    new(0.07f, 0.03f, 0),
                ],
                0.007f,
                0.012f
            )
            .Glossy(Palette.Gold);
        // Heights count from DishTop. The foot at -0.008 therefore comes to 0.022, the top of the
        // board, and the hollow ends at the height where the holders stand.
        var dish =
            Lathe([(0.057f, -0.008f), (0.059f, 0.004f), (0.057f, 0.008f), (0.052f, 0.007f), (0.047f, 0)], 0.003f, 24)
                .Glossy(Palette.Ivory) + Patch(Outlines.Oval(0.097f, 0.097f, 24)).Up(0.001f).Painted(Palette.Blossom);
        // The second handle is turned half round so that both bulge away from the tray.
        var ends = handle.At(0, 0, Depth / 2) + handle.Turned(y: 180).At(0, 0, -Depth / 2);
        return Places().Aggregate(board + ends, (tray, place) => tray + dish.At(place)).ToProp("Tray");
    }
}
