/*
 * Models the props of the meditation: the room and its bamboo, the dais, the lake with its painted
 * backdrop, the columns and the clouds. Each public method builds and returns a new object for the
 * scene to place, and the private ones supply shapes, colours and heights to Lake and Cloud. Depth
 * runs along +z, from the customer past the back wall to the shore, the ridges, the sun and the
 * sky. The water level and shore depth are shared constants, so the parts that meet there move
 * together when one is changed.
 */
using static Velmora.Art.Shapes;

namespace Minigame.Meditation;

/// <summary>A quiet room, and the lake at dawn that lies behind it. In metres, with the customer over the origin.</summary>
internal static class MeditationSet
{
    /// <summary>The top of the cushion.</summary>
    public const float SeatHeight = 0.2f;

    /// <summary>
    /// Just under the room's floor at 0, so the floor covers the water for as long as the room is
    /// there.
    /// </summary>
    private const float WaterLevel = -0.03f;
    private const float ShoreZ = 7;
    private const float BackWallZ = 1.5f;

    private static readonly Color Marble = Color.Hex(0xFFF1EA);
    private static readonly Material Polished = new() { Finish = Finish.Gloss with { Flatness = 0.1f } };
    private static readonly Color NearWater = Color.Hex(0x3DBFCB);
    private static readonly Color FarWater = Color.Hex(0xFFD9D0);

    /// <summary>The room, less its bamboo.</summary>
    public static SceneObject Room()
    {
        var theme = RoomTheme.Garden;
        var room = new SceneObject("Room");
        // Set back from the wall by half its depth, so that its far edge meets the wall: it runs
        // from z -3.1 to 1.5.
        room.Put(Building.PlankFloor(4.6f, 4.6f, theme.Floor), 0, 0, BackWallZ - 2.3f);
        var wall = room.Put(Building.Wall(4.6f, theme.Wall, theme.Wainscot, height: 4), 0, 0, BackWallZ);
        wall.Put(Building.Window(1, 1.15f), 0, 1.2f, 0);
        // The curtains hang from the rail's height. With a drop of 1.38 they end at 1.07, a little
        // below the foot of the window at 1.2.
        wall.Put(Decor.Curtain(Palette.Lavender, 0.32f, 1.38f), -0.66f, 2.45f, 0);
        wall.Put(Decor.Curtain(Palette.Lavender, 0.32f, 1.38f), 0.66f, 2.45f, 0);
        wall.Put(
            Rod(new(-0.85f, 0, 0), new(0.85f, 0, 0), 0.014f).Glossy(Palette.Gold).ToProp("Rail"),
            0,
            2.45f,
            -0.08f
        );
        wall.Put(Decor.Botanical(Palette.Teal), -1.2f, 2.05f, 0);
        wall.Put(Decor.Botanical(Palette.Pink), 1.2f, 2.05f, 0);
        wall.Put(Furniture.Cabinet(Palette.Teal, 1.6f), 0, 0, -0.28f)
            .Bearing(Towels.Pyramid(Palette.Pink), -0.55f, -0.03f, -12)
            .Bearing(Props.Diffuser(Palette.Yellow), 0.36f, 0.06f)
            .Bearing(Plants.Succulent(), 0.6f);
        room.Put(Decor.RoundRug(Palette.Lavender, 2.3f, 2.6f), 0, 0, -0.3f);
        room.Put(Decor.Slippers(Palette.Pink), 0.45f, 0.01f, -1.2f, heading: 20);
        room.Put(Props.Basket(0.17f, 0.2f), -0.6f, 0, -1.2f).Bearing(Towels.Pyramid(Palette.Teal), heading: 20);
        return room.Baked(new() { ExtraTriangles = 3000 });
    }

    /// <summary>
    /// Kept apart from Room because MeditationRoom takes the two as separate things to melt.
    /// </summary>
    public static SceneObject Bamboo()
    {
        var grove = new SceneObject("Bamboo");
        grove.Put(Plants.Bamboo(1.9f, Palette.Ivory), -1.12f, 0, 1.05f);
        grove.Put(Plants.Bamboo(1.75f, Palette.Ivory), 1.12f, 0, 1.05f, heading: 140);
        return grove.Movable();
    }

    /// <summary>The round stone that the customer sits on, in the room and on the lake alike.</summary>
    public static SceneObject Dais()
    {
        const float top = 0.1f;
        // Two tiers: the wide one rises from the water to 0.05, and the narrower one from 0 to
        // 0.1, which leaves a step between them.
        var stone =
            Cylinder(0.8f, 0.08f, 0.025f).Painted(Palette.Shell).Up(WaterLevel)
            + Cylinder(0.71f, top, 0.02f).Painted(Marble)
            + Torus(0.66f, 0.007f).Glossy(Palette.Gold).Up(top);
        // Its height is whatever is left above the stone, so its top stays at SeatHeight, where
        // the scene puts the customer.
        var cushion = Cylinder(0.47f, SeatHeight - top, 0.045f).Cloth(Palette.Violet).Up(top);
        // Moved out to 0.42 before Around copies it about the axis, which makes a ring whose roots
        // are tucked under the cushion's rim at 0.47.
        var petals = Shapes
            .Leaf(0.2f, 0.19f, rise: 14, curl: -35, Palette.Shell, Palette.Pink, steps: 4)
            .At(0, top + 0.005f, 0.42f);
        var dais = (stone + cushion + petals.Around(18)).ToProp("Dais");
        dais.Put(Props.Candles(Palette.Pink), -0.56f, 0.1f, -0.32f, scale: 0.7f);
        dais.Put(Props.StoneStack(0.06f), 0.57f, 0.1f, -0.33f);
        return dais.Baked(new() { ExtraTriangles = 1500 });
    }

    /// <summary>Still water with lotuses, and beyond it mountains before the rising sun.</summary>
    public static SceneObject Lake()
    {
        var lake = new SceneObject("Lake");
        // Unlit, so the painted dawn keeps its colours however the sun is turned. The lotuses are
        // added separately and keep their own materials.
        lake.Add((Water() + Sky() + Mountains()).Of(Materials.Unlit).Shadowless().ToProp("View"));
        (float X, float Z, float Radius)[] lotuses =
        [
            (-0.62f, 2, 0.17f),
            (0.68f, 2.3f, 0.16f),
            (-0.8f, 4.4f, 0.15f),
            (0.6f, 3.8f, 0.15f),
        ];
        // With four lotuses only the second is ivory. They sit 0.003 above the water, which also
        // clears the ripples at 0.002.
        foreach (var (index, (x, z, radius)) in lotuses.Index())
            lake.Put(
                Plants.Lotus(index % 3 == 1 ? Palette.Ivory : Palette.Pink, radius),
                x,
                WaterLevel + 0.003f,
                z,
                index * 70
            );
        return lake;
    }

    /// <summary>A fluted column with a garland, standing in the water.</summary>
    public static SceneObject Column()
    {
        const float height = 1.75f;
        const float radius = 0.085f;
        // The ten rods lean in with the shaft's taper. Their centres lie just inside its surface,
        // from 0.073 out at the foot to 0.065 at the top, so that only part of each stands out as
        // a rib.
        var shaft =
            Cylinder(radius, height, top: radius * 0.88f, sides: 10)
            + Rod(new(0, 0.2f, radius * 0.86f), new(0, height - 0.1f, radius * 0.76f), 0.022f).Around(10);
        var foot = Cylinder(0.17f, 0.13f, 0.02f, sides: 16).Up(WaterLevel) + Cylinder(0.135f, 0.19f, 0.03f, sides: 16);
        // The outline gives radius and height, and starts and ends on the axis to close the shape.
        // Its underside is at height - 0.1, where the ribs stop.
        var crown = Lathe([(0, -0.1f), (0.1f, -0.1f), (0.16f, 0), (0.16f, 0.04f), (0, 0.04f)], 0.02f, sides: 16)
            .Up(height);
        // The pair is spread about its middle, then lifted: the rings come to 0.205, just above
        // the foot, and 1.635, just below the crown.
        var bands = Torus(0.108f, 0.014f)
            .Glossy(Palette.Gold)
            .Repeated(2, new(0, height - 0.32f, 0))
            .Up(height / 2 + 0.045f);
        var leaves = Shapes
            .Leaf(0.3f, 0.1f, rise: 45, curl: 150, Palette.DarkLeaf, Palette.LightLeaf, steps: 4)
            .At(0, height + 0.04f, 0.05f);
        var bloom = Shapes
            .Leaf(0.16f, 0.1f, rise: 45, curl: -40, Palette.Shell, Palette.Pink, steps: 3)
            .Up(height + 0.1f);
        return (
            (shaft + foot + crown).Painted(Palette.Lilac, Marble).Of(Polished)
            + bands
            + leaves.Around(9)
            + bloom.Around(7)
        )
            .Shadowless()
            .ToProp("Column");
    }

    /// <summary>A plump cloud of a width, round its origin.</summary>
    public static SceneObject Cloud(float width)
    {
        // One key serves every width, so nothing in this sculpture may depend on the width. It is
        // applied by the scaling below.
        var mesh = Bakery.Get(
            "meditation cloud",
            () =>
                new Sculpture(Billows, new(new(-0.6f, -0.25f, -0.3f), new(0.6f, 0.35f, 0.3f)), 0.015f)
                {
                    Budget = new(900),
                }.ToMesh()
        );
        return new Shape(mesh)
            .Painted(Color.Hex(0xE3D2FA), Color.White)
            .Scaled(width, 0.85f * width, width)
            .Of(new Material { Finish = Finish.Cloth with { Flatness = 0.45f } })
            .Shadowless()
            .ToProp("Cloud");
    }

    private static float Billows(Vector3 point)
    {
        // Each puff is a centre and, in W, a radius. Together they span about -0.5 to 0.5 in x,
        // which is what makes the scale factor a width. A puff that reached outside the
        // sculpture's bounds would be cut off.
        ReadOnlySpan<Vector4> puffs =
        [
            new(-0.39f, -0.04f, 0, 0.11f),
            new(-0.23f, 0.03f, 0, 0.15f),
            new(0, 0.09f, 0.02f, 0.19f),
            new(0.22f, 0.03f, 0, 0.16f),
            new(0.4f, -0.04f, 0, 0.105f),
            new(-0.12f, -0.06f, -0.08f, 0.125f),
            new(0.11f, -0.06f, -0.08f, 0.125f),
        ];
        // Farther than any point within the bounds is from its nearest puff, so it doesn't affect
        // the result. Below zero is inside the cloud.
        float distance = 1;
        foreach (var puff in puffs)
            distance = Distance.Union(distance, Vector3.Distance(point, puff.AsVector3()) - puff.W, 0.025f);
        return distance;
    }

    private static Shape Water()
    {
        var surface = Sheet(12, 24, (u, v) => new(8 * u - 4, WaterLevel, Maths.Lerp(-2.5f, ShoreZ, v)))
            .Painted(WaterAt);
        // The gaps widen outwards while the rings fade: the radii are 0.88, 1.08, 1.42, 1.9 and
        // 2.52, and the first lies just outside the dais's foot at 0.8.
        var ripples = Shape.Many(5, ring => Ripple(0.88f + 0.13f * ring + 0.07f * ring * ring, 0.5f - 0.07f * ring));
        return surface + ripples;

        // A flat band whose width is 2.2% of its radius, lifted slightly so that it doesn't
        // flicker against the water. Maths.Sin takes degrees, unlike the MathF.Sin in Peak.
        static Shape Ripple(float radius, float strength) =>
            Sheet(48, 1, (u, v) => new Vector3(Maths.Sin(360 * u), 0, Maths.Cos(360 * u)) * radius * (1 + 0.022f * v))
                .Up(WaterLevel + 0.002f)
                .Painted(point => Color.Lerp(WaterAt(point), Color.White, strength));
    }

    private static Color WaterAt(Vector3 point)
    {
        // Runs from 0 at z -1.5 to 1 at the shore, so it is about 0.18 beside the customer.
        float far = Maths.Clamp01((point.Z + 1.5f) / (ShoreZ + 1.5f));
        // The inner blend is complete a third of the way out, at z 1.33, while the outer one goes
        // on to the shore.
        var water = Color.Lerp(Color.Lerp(NearWater, Palette.Aqua, Maths.Clamp01(3 * far)), FarWater, far);
        // The sun's reflection: strongest along x = 0, gone 1.3 to either side, and fading towards
        // the viewer.
        return Color.Lerp(water, Palette.Cream, far * Maths.SmoothStep(1.3f, 0, MathF.Abs(point.X)));
    }

    private static Shape Sky()
    {
        var sun = new Vector3(0, 0.75f, ShoreZ + 0.5f);
        var sky = Sheet(1, 16, (u, v) => new(9 * u - 4.5f, 7 * v - 0.5f, sun.Z + 0.1f)).Painted(SkyAt);
        // Discs with radii of 0.95, 1.37, 1.79 and 2.21, each 0.02 behind the smaller one and all
        // in front of the sky. The glow's share is 1, 0.38, 0.24 and 0.17, so the first is the
        // solid sun and the rest are its haze.
        var halos = Shape.Many(
            4,
            ring =>
                Sheet(
                        48,
                        2,
                        (u, v) =>
                            sun + new Vector3(Maths.Sin(360 * u), Maths.Cos(360 * u), 0) * v * (0.95f + 0.42f * ring)
                    )
                    .At(0, 0, 0.02f * ring)
                    .Painted(point => Color.Lerp(SkyAt(point), Color.Hex(0xFFF8D6), 1 / (1 + 1.6f * ring)))
        );
        return sky + halos;

        // Depends on height alone, so a halo blends with the very colour behind it. The two blends
        // overlap between 1.6 and 2.2, which avoids a visible band.
        static Color SkyAt(Vector3 point) =>
            Color.Lerp(
                Color.Lerp(Color.Hex(0xFFD0A0), Color.Hex(0xF9A3C4), Maths.SmoothStep(0, 2.2f, point.Y)),
                Color.Hex(0x8F86E8),
                Maths.SmoothStep(1.6f, 4.6f, point.Y)
            );
    }

    // Three ridges, which part in the middle to let the sun through.
    private static Shape Mountains() =>
        Shape.Many(
            3,
            ridge =>
                Sheet(
                        90,
                        1,
                        (u, v) => new(9 * u - 4.5f, WaterLevel + v * Peak(9 * u - 4.5f, ridge), ShoreZ + 0.15f * ridge)
                    )
                    .Painted(FarWater, Color.Lerp(Color.Hex(0x6F5FCB), Color.Hex(0xD48AD0), ridge / 2f))
        );

    /// <summary>
    /// The ridge's own height, times a valley that leaves 12% at x = 0 and is full from 2.2
    /// outwards, times a ripple in radians. The ripple stays between 0.67 and 1.33, so a ridge
    /// never sinks below the water. The farthest ridge is only about 0.13 high in the middle, well
    /// under the sun's centre at 0.75.
    /// </summary>
    private static float Peak(float x, int ridge) =>
        (0.45f + 0.42f * ridge)
        * (0.12f + Maths.SmoothStep(0, 2.2f, MathF.Abs(x)))
        * (1 + 0.24f * MathF.Sin(3.1f * x + 2.2f * ridge) + 0.09f * MathF.Sin(7.3f * x + ridge));
}
