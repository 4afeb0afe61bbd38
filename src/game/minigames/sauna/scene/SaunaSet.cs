/*
 * Models the cabin out of simple shapes and marks the places that the rest of the sauna hangs
 * things on. Cabin puts the walls, benches, stove and props together, calls Baked, and then adds
 * the seats and the speech spot as empty marks. Stove and Spoon nest their moving parts and marks,
 * such as "Coals", "Stones", "Water" and "Lip", which SaunaScene finds by name, so a renamed mark
 * must be renamed there too. Random shades come from generators with fixed seeds, so the cabin
 * looks the same each time it is built.
 */
using static Velmora.Art.Shapes;

namespace Minigame.Sauna;

/// <summary>The timber cabin: two tiers of benches, a glowing salt wall, and the stove in front.</summary>
internal static class SaunaSet
{
    private const float Width = 2.7f;
    /// <summary>
    /// The back wall's place. The side walls and both benches are measured forward from it.
    /// </summary>
    private const float BackZ = 1.65f;
    private const float LowerBench = Postures.SeatHeight;
    /// <summary>
    /// Twice the seat height, so that someone whose feet are on the lower bench sits level with the
    /// upper one.
    /// </summary>
    private const float UpperBench = 2 * LowerBench;
    private const float TierDepth = 0.7f;

    private static readonly Color Cedar = Color.Hex(0xB86A48);
    private static readonly Color Aspen = Color.Hex(0xDE9E62);
    private static readonly Color Salt = Color.Hex(0xFF9E72);

    /// <summary>
    /// Each read makes a new object, so a change to one result does not reach the next.
    /// </summary>
    public static HumanLooks Regular =>
        new()
        {
            SwimTop = 1,
            SwimBottom = 1,
            Headwear = Headwear.Turban,
            Skin = Complexions.SkinTones[3],
            Variety = 2,
        };

    public static HumanLooks Dozer =>
        new()
        {
            IsMale = true,
            SwimBottom = 1,
            Skin = Complexions.SkinTones[1],
            HairStyle = 2,
            Variety = 5,
        };

    public static SceneObject Cabin()
    {
        var cabin = new SceneObject(
            "Cabin",
            new Sun { Towards = new(-0.35f, 0.8f, -0.75f), Tint = new(1.06f, 1, 0.92f) }
        );
        cabin.Put(Building.TileFloor(Width + 1, 5, Color.Hex(0x7FD3C8), tile: 0.32f), 0, 0, -0.6f);
        DressBackWall(cabin.Put(Wall(Width), 0, 0, BackZ));
        // The side walls are 4 long and centred 2 in front of the back wall, so they run from z
        // 1.65, where they meet it, to -2.35.
        cabin.Put(Wall(4), -Width / 2, 0, BackZ - 2, heading: 270);
        cabin.Put(Wall(4), Width / 2, 0, BackZ - 2, heading: 90);
        // The upper bench fills z 0.95 to 1.65 and the lower one 0.25 to 0.95, so the tiers meet
        // without a gap. A new TierDepth moves both, but not the seat marks below.
        cabin.Put(Tier(UpperBench), 0, 0, BackZ - TierDepth / 2).Bearing(Towels.Pyramid(Palette.Teal), 0.27f, 0);
        cabin
            .Put(Tier(LowerBench), 0, 0, BackZ - TierDepth * 1.5f)
            .Bearing(Towels.Spread(Palette.Mint, 0.55f, 0.6f), 0.03f, 0)
            .Bearing(Props.Lantern(), -0.6f, -0.18f, heading: 20)
            .Bearing(
                Towels.Stack(Palette.Ivory, Palette.Lavender, Palette.Ivory),
                0.62f,
                -0.16f,
                heading: -12,
                scale: 0.9f
            );
        cabin.Put(Stove(), 0.24f, 0, -0.72f);
        cabin.Put(Props.WaterBucket(), -0.42f, 0, -0.32f, heading: 30);
        cabin.Put(Whisk(), -0.2f, 0.02f, -0.62f, heading: -60);
        cabin.Put(Decor.Slippers(Palette.Pink), -0.7f, 0, 0.02f, heading: 20);
        cabin.Baked();

        // Seat marks give the level of the feet, not of the seat. The side guests stand on
        // LowerBench within the upper tier's depth and sit one seat height higher, on UpperBench;
        // the customer's feet are near the floor and the lower bench is the seat. The turns of 165
        // and 196 swing the two side guests in opposite directions from 180.
        cabin.Add("Left seat", at: new(-0.62f, LowerBench, 1.08f), turn: new(0, 165, 0));
        cabin.Add("Customer seat", at: new(0.02f, 0.012f, 0.38f), turn: new(0, 176, 0));
        cabin.Add("Right seat", at: new(0.6f, LowerBench, 1.08f), turn: new(0, 196, 0));
        cabin.Add("Speech", at: new(0.04f, 1.52f, 0.3f));
        return cabin;
    }

    /// <summary>Level boards, each a little different.</summary>
    private static SceneObject Wall(float length)
    {
        // Boards lie 0.17 apart but are 0.006 lower than that, and the darker plane behind shows
        // through the gaps as seams. Nineteen of them reach about 3.23 high.
        const float board = 0.17f;
        var random = new RandomGenerator(3);
        var boards = Shape.Many(
            19,
            row =>
                Box(length, board - 0.006f, 0.04f, 0.012f)
                    .Wooden(Cedar.Shaded(random.Range(0.94f, 1.05f)))
                    .At(0, row * board, 0.02f)
        );
        return (boards + Plane(length, 3.3f).Upright().Painted(Cedar.Shaded(0.7f)).At(0, 1.6f, 0.03f))
            .Shadowless()
            .ToProp("Wall");
    }

    private static void DressBackWall(SceneObject wall)
    {
        wall.Put(SaltBricks(), 0, 1.28f, 0);
        wall.Put(Decor.WallLamp(), -0.78f, 2.12f, 0);
        wall.Put(Decor.WallLamp(), 0.78f, 2.12f, 0);
        // The two rails are spread evenly round 1.07, with their tops at 1.22, just below the salt
        // frame, which starts at 1.225.
        wall.Add(
            Box(Width, 0.09f, 0.04f).Wooden(Aspen).Repeated(2, new(0, 0.12f, 0)).At(0, 1.07f, -0.05f).ToProp("Backrest")
        );
    }

    /// <summary>A lit panel of pink salt in a frame.</summary>
    private static SceneObject SaltBricks()
    {
        const int columns = 5;
        const int rows = 8;
        var brick = new Vector2(0.2f, 0.12f);
        var random = new RandomGenerator(8);
        var bricks = Shape.Many(
            columns * rows,
            index =>
            {
                var tint = Color.Lerp(Salt, Color.Hex(0xFFE3B8), random.Value());
                // The index is split into a column and a row, with the columns centred on zero.
                // Index 7 is column 2 of row 1, so it lands at x 0 and y 0.12. The 0.008 taken off
                // each side length leaves the joints.
                return Box(brick.X - 0.008f, brick.Y - 0.008f, 0.04f, 0.012f)
                    .Painted(tint)
                    .Of(Materials.Wax)
                    .At((index % columns - (columns - 1) / 2f) * brick.X, index / columns * brick.Y, -0.02f);
            }
        );
        var (width, height) = (columns * brick.X, rows * brick.Y);
        // The panel is 1 wide and 0.96 high. The uprights run from -0.055 to 1.005, and the rails
        // lie at -0.055 and 0.955, so they close round the bricks without covering them.
        var frame =
            Box(0.06f, height + 0.1f, 0.08f).At(width / 2 + 0.03f, -0.055f, -0.03f).BothSides()
            + Box(width, 0.055f, 0.08f).At(0, height / 2 - 0.03f, -0.03f).Repeated(2, new(0, height + 0.05f, 0));
        return (bricks + frame.Wooden(Aspen)).ToProp("Salt wall");
    }

    /// <summary>A slatted bench, boarded down to the floor.</summary>
    private static SceneObject Tier(float height)
    {
        const float slat = 0.115f;
        // Shapes stand on their base, so lifting the slats by the height less their own 0.04
        // brings their tops exactly to the bench height.
        var seat = Box(Width, 0.04f, slat - 0.014f).Wooden(Aspen).Repeated(6, new(0, 0, slat)).Up(height - 0.04f);
        var front = Box(Width, 0.085f, 0.025f)
            .Wooden(Aspen.Shaded(0.94f))
            .Repeated(4, new(0, 0.1f, 0))
            .At(0, height - 0.28f, -TierDepth / 2 + 0.04f);
        // The solid block ends 0.01 below the slats and fills the bench, so the gaps show a dark
        // inside and not the floor.
        var inside = Box(Width, height - 0.05f, TierDepth - 0.12f).Painted(Color.Hex(0x8E4A3C));
        return (seat + front + inside).ToProp("Bench").Marked("Top", 0, height, 0);
    }

    /// <summary>A copper stove heaped with hot stones, with the spoon over it.</summary>
    private static SceneObject Stove()
    {
        const float radius = 0.25f;
        const float height = 0.5f;
        var copper = Color.Hex(0xF0906A);
        var drum = Cylinder(radius, height, 0.02f).Glossy(Color.Hex(0x6C5A86));
        var hoops = Torus(radius + 0.005f, 0.022f)
            .Glossy(copper)
            .Repeated(2, new(0, height - 0.08f, 0))
            .Up(height / 2 + 0.035f);
        var vents = Box(0.035f, 0.2f, 0.02f, 0.009f)
            .Painted(Color.Hex(0xFFE066), Color.Hex(0xFF7A3C))
            .Of(Materials.Unlit)
            .At(0, 0.17f, -radius + 0.004f)
            .Around(16);
        var embers = Cylinder(radius - 0.02f, 0.012f).Glowing(Color.Hex(0xFF8A3C)).Up(height);

        // "Coals" lies 0.1 above the drum, among the stones. The sparks and steam start there, and
        // the tutorial hand points to it.
        var stove = (drum + hoops + vents + embers).ToProp("Stove").Marked("Coals", 0, height + 0.1f, 0);
        stove.Add("Stones", Stones(radius - 0.06f), at: new(0, height, 0));
        // The lip is 0.085 to the left of the spoon's middle, so this offset of 0.07 brings it to
        // x -0.015, almost over the centre of the stones.
        stove.Add("Spoon", Spoon(), at: new(0.07f, height + 0.38f, 0));
        return stove;
    }

    private static SceneObject Stones(float radius)
    {
        const int count = 26;
        var random = new RandomGenerator(5);
        var heap = Shape.Many(
            count,
            index =>
            {
                // The square root spreads the stones evenly over the area instead of crowding the
                // middle: outwards goes from about 0.11 for the first to 0.99 for the last. The
                // heap sinks from about 0.13 to 0.04 on the way, and the turn of 137.5 degrees per
                // stone keeps neighbours from lining up in spokes.
                float outwards = MathF.Sqrt((index + 0.3f) / count);
                // Stretched from a ball of about its own size, whose sides are not cut as a metre-wide one's would be.
                return Ball(0.05f, sides: 10)
                    .Scaled(1.24f, 0.8f, 1)
                    .Painted(Color.Hex(0x6A6080).Shaded(random.Range(0.85f, 1.2f)))
                    .Turned(random.Range(-25f, 25f), random.Range(0f, 180f), random.Range(-25f, 25f))
                    .At(radius * outwards, 0.035f + 0.1f * (1 - outwards * outwards), 0)
                    .Turned(y: index * 137.5f);
            }
        );
        // The stones start at full glow. The input manager is given this same material and can
        // change "_RimAmount" on it.
        return heap.Of(new Material { Shader = SaunaShaders.HotStone }.Set("_RimAmount", 1)).ToProp("Stones").Movable();
    }

    /// <summary>A ladle held in from the right. Its "Bowl" tips to the left, over the "Lip".</summary>
    private static SceneObject Spoon()
    {
        const float radius = 0.085f;
        // The profile runs down the middle of the outside, up to the rim and back along the
        // inside, as pairs of radius and height. That gives the cup a wall 0.012 thick at the rim.
        var cup = Lathe([
            (0, -0.06f),
            (radius * 0.8f, -0.055f),
            (radius, 0),
            (radius, 0.012f),
            (radius - 0.012f, 0.012f),
            (radius * 0.68f, -0.042f),
            (0, -0.046f),
        ]);
        var handle = Rod(new(0.02f, 0, -radius), new(0.09f, 0.02f, -0.75f), 0.012f, 0.018f);
        // The disc's radius of 0.071 has to stay under 0.08, where the shader puts the shore at a
        // "_FillAmount" of 0.5; a wider disc would be cut off even when full. At 0.25 the shore is
        // at x 0.015.
        var water = Cylinder(radius - 0.014f, 0.002f, 0.001f)
            .Painted(Pools.Shallows)
            .Of(new Material { Finish = Finish.Gloss, Shader = SaunaShaders.SpoonWater });

        var spoon = new SceneObject("Spoon");
        // The water and the lip hang under the bowl, so they tip with it and the pour leaves from
        // the moving edge. The animator sits on the outer object, where SaunaScene looks for it.
        var bowl = spoon.Add("Bowl", (cup.Glossy(Color.Hex(0xF5A574)) + handle.Wooden(Aspen)).ToProp().Movable());
        bowl.Add("Water", water.ToProp());
        bowl.Add("Lip", at: new(-radius, 0.012f, 0));
        spoon.Add(new Animator { Graph = SaunaMotions.Spoon() });
        return spoon;
    }

    /// <summary>A bunch of birch twigs, lying down.</summary>
    private static SceneObject Whisk()
    {
        // Three leaves share each step along the grip. The remainder scatters their turns between
        // -35 and 34 degrees: the first three get -35, 12 and -11.
        var leaves = Shape.Many(
            22,
            index =>
                Shapes
                    .Leaf(0.13f, 0.06f, rise: 12, curl: 25, Palette.DarkLeaf, Palette.LightLeaf, steps: 3)
                    .At(0, 0.004f * (index % 5), 0.02f * (index / 3))
                    .Turned(y: index * 47 % 70 - 35)
        );
        var grip =
            Rod(new(0, 0.005f, -0.17f), new(0, 0.005f, 0.03f), 0.018f).Wooden(Palette.Oak)
            + Torus(0.02f, 0.007f).Upright().Painted(Palette.Coral).At(0, 0.005f, -0.03f);
        return (leaves + grip).ToProp("Whisk");
    }
}
