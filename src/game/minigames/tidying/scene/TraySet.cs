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
        set.ShadeWithin(new(-0.25f, 0, -0.38f), new(0.25f, 0.1f, 0.38f), softness: 0.004f);
        var manager = new StuffManager
        {
            minigamesSettings = TidyingScene.Settings,
            tutorialPos = root.Add("Hand spot"),
            stoneHolders = [.. Places().Select(place => Holder(root, place * Enlargement))],
            stones = Stones(),
        };
        var view = TidyingScene.View(new(0, 0, 0.08f), pitch: 58, heading: 0, size: 2);
        return new() { manager = root.Add(manager), cameras = new(view, view, view with { Size = 2.2f }) };
    }

    private static IEnumerable<Vector3> Places() =>
        Enumerable
            .Range(0, Columns * Rows)
            .Select(i => new Vector3((i % Columns - 1) * Pitch, DishTop, (2 - i / Columns) * Pitch));

    private static SceneObject Holder(SceneObject root, Vector3 place)
    {
        var holder = root.Add("Holder", at: place);
        holder.Tag = SpaPositioning.HolderTag;
        holder.Add(new RoundCollider { Radius = 0.05f, IsTrigger = true });
        return holder;
    }

    private static StuffManager.Templates Stones()
    {
        var stone = TidyingProps.Stone(StoneRadius);
        var box = TidyingProps.StoneBox(StoneRadius);
        return new(() => TidyingProps.SwollenStone(StoneRadius), () => stone.ToProp("Stone"), Displaced, Scaled);

        SceneObject Displaced()
        {
            var prop = stone.ToProp("Displaced stone");
            var item = new SpaPositioning { minigamesSettings = TidyingScene.Settings, particle = Burst(prop) };
            return prop.Tappable("Positioned", box, item);
        }

        SceneObject Scaled()
        {
            var prop = stone.ToProp("Big stone");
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
        table.Add("Sun").Add(new Sun { Towards = new(0.6f, 1, 0.1f) });
        table.Put(Building.Floor(1, 1.7f, Palette.Shell, Materials.Planks(0.09f, 3)), 0, -0.012f, 0);
        table.Put(Towels.Spread(Palette.Teal, 0.5f, 1.02f), 0, -0.012f, -0.02f, heading: -4);
        table.Add(Tray());

        table.Put(Towels.Rolled(Palette.Ivory), -0.2f, 0, 0.47f, heading: -50, scale: 0.75f);
        table.Put(Towels.Rolled(Palette.Pink), -0.15f, 0, 0.54f, heading: -50, scale: 0.75f);
        table.Put(Props.Candle(0.06f, Palette.Pink, 0.033f), 0.14f, 0, 0.42f);
        table.Put(Props.Jar(Palette.Violet, 0.035f), 0.13f, 0, 0.53f);
        table.Put(Plants.Succulent(), 0.25f, 0, 0.46f, scale: 0.85f);
        table.Put(Plants.Flower(Palette.Yellow, 0.04f), -0.04f, 0, 0.41f);
        table.Put(Props.FlowerBowl(0.095f), 0.21f, 0, -0.5f);
        table.Put(Props.Candle(0.04f, radius: 0.033f), -0.22f, 0, -0.46f);
        table.Put(Plants.Flower(Palette.Pink, 0.045f), -0.13f, 0, -0.43f);
        table.Put(Plants.StrewnPetals(0.16f, 8), 0, 0.002f, -0.5f, scale: 0.7f);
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

    private static SceneObject Tray()
    {
        const float Width = Columns * Pitch + 0.04f;
        const float Depth = Rows * Pitch + 0.04f;
        var board =
            Box(Width, 0.02f, Depth, 0.01f).Wooden(Palette.Oak)
            + Sheet(27, 44, (u, v) => new((u - 0.5f) * (Width - 0.02f), 0.024f, (v - 0.5f) * (Depth - 0.02f)))
                .Wooden(Palette.Birch)
            + Loop([.. Outlines.Rectangle(Width, Depth, 0.03f).Select(p => p.Level(0.022f))], 0.013f)
                .Wooden(Palette.Oak);
        var dish =
            Lathe([(0.057f, -0.008f), (0.058f, 0.006f), (0.05f, 0.006f), (0.047f, 0)], 0.003f, 24).Glossy(Palette.Ivory)
            + Patch(Outlines.Oval(0.097f, 0.097f, 24)).Up(0.001f).Painted(Palette.Blossom);
        return Places().Aggregate(board, (tray, place) => tray + dish.At(place)).ToProp("Tray");
    }
}
