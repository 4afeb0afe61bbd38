/*
 * Builds the static surroundings and the invisible walls that confine the cleaner. Build nests the
 * floors, adds pool, bathhouse, furniture and garden, fences the edge, and bakes the finished tree
 * last. Looks and collisions are separate: props are placed with Put or Bearing, while Block adds
 * plain boxes by hand, so moving a prop within reach means moving its Block too. Most positions
 * derive from the walkable bounds and the pool's size and centre.
 */
using static Velmora.Art.Shapes;

namespace Minigame.PoolCleaning;

/// <summary>The pool in its tiled court, with hedges down both sides and the bathhouse behind.</summary>
internal static class PoolDeck
{
    /// <summary>
    /// These three bound the walkable area, 5.2 wide and 9.7 long; the fence, boards, beds and
    /// bathhouse are placed from them.
    /// </summary>
    private const float HalfWidth = 2.6f;
    private const float NearZ = -4.3f;
    private const float FarZ = 5.4f;

    /// <summary>
    /// Full width and length, not half, so code that needs a radius or an edge divides by 2.
    /// </summary>
    private static readonly Vector2 PoolSize = new(2.3f, 3.9f);
    private static readonly Vector3 PoolCenter = new(0, 0, 0.45f);

    /// <summary>Where the cleaner may go, in the world's x and z.</summary>
    public static Rect Walkable => Rect.Between(new(-HalfWidth, NearZ), new(HalfWidth, FarZ));

    /// <summary>
    /// Baked comes after all the additions because its result, not the deck under construction, is
    /// what goes into the scene.
    /// </summary>
    public static SceneObject Build()
    {
        var deck = new SceneObject(
            "Deck",
            new Sun
            {
                Towards = new(-0.45f, 1, -0.35f),
                ShadowBox = new(new(-3, 0, NearZ), new(3, 2.6f, FarZ)),
                ShadowSoftness = 0.04f,
                Tint = new(1.06f, 1, 0.92f),
            }
        );
        AddFloors(deck);
        AddPool(deck);
        // At z 6.3 the wall stands 0.9 behind the fence, so what is put against it needs no
        // collider.
        AddBathhouse(deck.Put(Building.Wall(9, Palette.Blush, Palette.Ivory, height: 4.5f), 0, 0, FarZ + 0.9f));
        AddFurniture(deck);
        AddGarden(deck);
        Fence(deck);
        return deck.Baked(Shading.Distant);
    }

    private static void AddPool(SceneObject deck)
    {
        // The radius follows a superellipse with exponent 5, which gives a rectangle with soft
        // corners; an exponent of 2 would give an ellipse. At angle 0 the sine term vanishes and
        // the radius is 3.9 / 2 = 1.95, half the length; at 90 degrees it is 1.15, half the width.
        var outline = Outlines.Polar(
            44,
            angle =>
                MathF.Pow(
                    MathF.Pow(MathF.Abs(Maths.Sin(angle)) * 2 / PoolSize.X, 5)
                        + MathF.Pow(MathF.Abs(Maths.Cos(angle)) * 2 / PoolSize.Y, 5),
                    -0.2f
                )
        );
        var pool = deck.Add("Pool", Pools.Pool(outline), at: PoolCenter);
        pool.Bearing(Pools.Float(Palette.Coral, 0.36f), 0.35f, 0.8f)
            .Bearing(Pools.Float(Palette.Yellow, 0.26f), -0.5f, -0.3f)
            .Bearing(Plants.Lotus(Palette.Blossom, 0.24f), 0.5f, -0.85f)
            .Bearing(BeachBall(0.2f), -0.55f, 1.15f)
            .Bearing(Plants.Lotus(Palette.Violet, 0.18f), -0.72f, 0.55f);
        pool.Put(Pools.Ladder(), -0.3f, 0, -PoolSize.Y / 2);
        // The collider is a plain rectangle of 2.45 by 4.05, so it also covers the rounded
        // corners. It leaves a lane about 1.38 wide on either side of the pool.
        Block(deck, PoolCenter, PoolSize + new Vector2(0.15f));
    }

    // Lawn, then a wooden deck, then a band of small teal tiles and pale stone round the water, so that the pool
    // sits in its own terrace. Each floor is a frame round the next, as a software rasteriser pays for every layer.
    private static void AddFloors(SceneObject deck)
    {
        // The rectangles must nest, as Framing cuts each from the one around it: stone is 3.5 by
        // 5.1, the band adds 0.14 on every side, and the boards reach 0.25 beyond the walkable
        // width. A larger pool has to keep the band inside the boards.
        var stone = Around(PoolCenter.XZ, PoolSize / 2 + new Vector2(0.6f));
        var band = Around(PoolCenter.XZ, stone.Size / 2 + new Vector2(0.14f));
        var boards = Rect.Between(new(-HalfWidth - 0.25f, NearZ - 0.3f), new(HalfWidth + 0.25f, FarZ + 1));
        var lawn = Rect.Between(new(-8, -10), new(8, 12));
        deck.Add(Framing(lawn, boards, Color.Hex(0x8FD67A), Materials.Mottled)).LocalPosition = new(0, -0.03f, 0);
        deck.Add(Framing(boards, band, Palette.Birch, Materials.Planks()));
        deck.Add(Framing(band, stone, Palette.Teal, Materials.Tiles(0.14f))).LocalPosition = new(0, 0.004f, 0);
        // The stone is the one floor without a hole; it runs on beneath the pool.
        deck.Put(
            Building.TileFloor(stone.Width, stone.Height, Palette.Cream, tile: 0.4f),
            stone.Center.X,
            0.004f,
            stone.Center.Y
        );
    }

    private static Rect Around(Vector2 center, Vector2 half) => Rect.Between(center - half, center + half);

    private static SceneObject Framing(Rect outer, Rect hole, Color color, Material material)
    {
        // The near and far strips take the full width and the side strips only the hole's depth,
        // so the corners are covered once. For the lawn round the boards that gives 16 by 5.4, 16
        // by 5.6 and two of 5.15 by 11. The hole must lie inside the outer rectangle, or a strip
        // gets a negative size.
        Rect[] sides =
        [
            Rect.Between(outer.Min, new(outer.Max.X, hole.Min.Y)),
            Rect.Between(new(outer.Min.X, hole.Max.Y), outer.Max),
            Rect.Between(new(outer.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)),
            Rect.Between(new(hole.Max.X, hole.Min.Y), new(outer.Max.X, hole.Max.Y)),
        ];
        return Shape
            .Many(sides.Length, i => Plane(sides[i].Width, sides[i].Height).At(sides[i].Center.Level()))
            .Painted(color)
            .Of(material)
            .Shadowless()
            .ToProp("Floor");
    }

    private static SceneObject BeachBall(float radius)
    {
        Color[] colors = [Palette.Coral, Palette.Ivory, Palette.Yellow, Palette.Ivory, Palette.Teal, Palette.Ivory];
        // Each of the six panels spans 60 degrees about the upright axis. Across it runs u, and v
        // climbs from the bottom pole at 0 through the equator at 0.5 to the top at 1, so
        // neighbouring panels share an edge.
        var ball = Shape.Many(
            colors.Length,
            i =>
                Sheet(
                        2,
                        8,
                        (u, v) =>
                            Rotations
                                .FromEuler(0, -360f / colors.Length * (i + u), 0)
                                .Rotate(new Vector3(0, -Maths.Cos(180 * v), Maths.Sin(180 * v))) * radius
                    )
                    .Glossy(colors[i])
        );
        // Raised by only 0.55 of its radius, the ball keeps its lowest 0.45 below the point where
        // it is set down, as if afloat.
        return (ball + Ball(radius * 0.2f, sides: 6).Glossy(Palette.Ivory).Up(radius * 0.98f))
            .Up(radius * 0.55f)
            .ToProp("Beach ball");
    }

    private static void AddBathhouse(SceneObject wall)
    {
        wall.Put(Building.Door(Palette.Teal), 0, 0, 0);
        // Everything here is mirrored by the sign of side and placed relative to the wall;
        // negative z is towards the deck.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            wall.Put(Building.Window(1.1f, 1.4f), 2.1f * side, 1.15f, 0);
            wall.Put(Plants.Palm(2, Palette.Pink), 1.05f * side, 0, -0.45f);
            wall.Put(Furniture.Bench(1.3f), 2.2f * side, 0, -0.4f)
                .Bearing(Towels.Pyramid(side < 0 ? Palette.Teal : Palette.Violet), 0.2f, scale: 1.8f);
        }
    }

    private static void AddFurniture(SceneObject deck)
    {
        deck.Put(Furniture.Lounger(Palette.Pink), -1.65f, 0, 4.55f, heading: -90)
            .Bearing(Towels.Rolled(Palette.Ivory), 0.05f, 0.62f, heading: 90);
        deck.Put(Furniture.Lounger(Palette.Yellow), 1.65f, 0, 4.55f, heading: 90)
            .Bearing(Towels.Rolled(Palette.Teal), -0.05f, 0.62f, heading: 90);
        // The two boxes run from 0.75 to 2.65 on either side and from z 4.2 to 5.6. They reach
        // past the fence, so no gap opens behind a lounger, and a lane 1.5 wide stays free between
        // them.
        Block(deck, new(-1.7f, 0, 4.9f), new(1.9f, 1.4f));
        Block(deck, new(1.7f, 0, 4.9f), new(1.9f, 1.4f));
        deck.Put(Decor.Slippers(Palette.Coral), -0.9f, 0, 4.1f, heading: -100);
        deck.Put(Parasol(Palette.Teal), -3.05f, 0, 4.4f);
        deck.Put(Parasol(Palette.Coral), 3.15f, 0, 4.4f);
        deck.Put(Plants.Leafy(Palette.Violet), 2.25f, 0, NearZ + 0.35f, scale: 1.2f);
        deck.Put(Plants.Leafy(Palette.Teal), -2.25f, 0, NearZ + 0.35f, scale: 1.2f);
        // These overlap the fence at the near corners, so nothing can slip in behind the plants.
        Block(deck, new(2.35f, 0, NearZ + 0.25f), new(0.6f));
        Block(deck, new(-2.35f, 0, NearZ + 0.25f), new(0.6f));
    }

    // Raised beds with a white coping down both sides, full of round shrubs, some of them in flower.
    private static void AddGarden(SceneObject deck)
    {
        const float bedLength = FarZ - NearZ + 0.3f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The bed is 1.1 wide and centred 0.55 outside the walkable edge, so its inner side
            // lies right on that edge.
            deck.Put(Bed(bedLength), side * (HalfWidth + 0.55f), 0, (NearZ + FarZ) / 2 - 0.15f);
            // Odd shrubs are a little larger and stand a little further out. Flowers fall on
            // shrubs 1 and 4 on the left and 2 and 5 on the right, so the two sides do not mirror
            // each other.
            for (int i = 0; i < 7; i++)
                deck.Put(
                    Plants.Bush(0.58f + 0.06f * (i % 2), i % 3 == (side < 0 ? 1 : 2) ? Palette.Blossom : null),
                    side * (HalfWidth + 0.62f + 0.06f * (i % 2)),
                    0.32f,
                    NearZ + 0.2f + i * 1.3f,
                    heading: i * 70
                );
        }
        // Four bushes at x -2.25, -0.75, 0.75 and 2.25 close the near end, outside the fence.
        for (int i = 0; i < 4; i++)
            deck.Put(
                Plants.Bush(0.7f, i % 2 == 0 ? Palette.Blossom : null),
                1.5f * i - 2.25f,
                0,
                NearZ - 1.25f,
                heading: i * 40
            );
    }

    private static SceneObject Bed(float length) =>
        (
            Box(1.1f, 0.3f, length, 0.03f).Painted(Palette.Shell)
            + Box(1.18f, 0.05f, length + 0.08f, 0.02f).Up(0.29f).Painted(Palette.Ivory)
            + Box(0.98f, 0.03f, length - 0.1f).Up(0.3f).Painted(Color.Hex(0x7A5A48))
        ).ToProp("Bed");

    private static SceneObject Parasol(Color color)
    {
        // Keep this even: the colours alternate, and an odd number would put two coloured panels
        // side by side.
        const int panels = 10;
        // One panel is a 36 degree wedge, with v running from the centre to a rim of radius 1. The
        // v squared term curves it down from 2.2 to 1.82, and the pole ends 0.1 above the top.
        var canopy = Shape.Many(
            panels,
            i =>
                Sheet(
                        2,
                        4,
                        (u, v) =>
                            new(
                                v * Maths.Sin(360f / panels * u),
                                2.2f - 0.38f * v * v,
                                v * Maths.Cos(360f / panels * u)
                            )
                    )
                    .Painted(i % 2 == 0 ? color : Palette.Ivory)
                    .Of(Materials.Foliage)
                    .Turned(y: i * 360f / panels)
        );
        return (canopy + Rod(Vector3.Zero, new(0, 2.3f, 0), 0.03f).Wooden(Palette.Oak)).ToProp("Parasol");
    }

    /// <summary>
    /// The four walls stand outside the walkable area with their inner faces on its edge. Each is
    /// 9.7 + 2 * 2 = 13.7 long, so they overlap at the corners and leave no opening.
    /// </summary>
    private static void Fence(SceneObject deck)
    {
        const float thickness = 2;
        float length = FarZ - NearZ + 2 * thickness;
        Block(deck, new(-HalfWidth - thickness / 2, 0, Walkable.Center.Y), new(thickness, length));
        Block(deck, new(HalfWidth + thickness / 2, 0, Walkable.Center.Y), new(thickness, length));
        Block(deck, new(0, 0, NearZ - thickness / 2), new(length, thickness));
        Block(deck, new(0, 0, FarZ + thickness / 2), new(length, thickness));
    }

    /// <summary>
    /// Takes full sizes, centred on the given point. The layer matters as much as the shape, since
    /// the cleaner's body, the cone and the litter find obstacles by it.
    /// </summary>
    private static void Block(SceneObject deck, Vector3 center, Vector2 size) =>
        deck.Add(
            new SceneObject("Obstacle", new BoxCollider { Center = center, Size = size.Level(height: 8) })
            {
                Layer = PoolCleaningScene.ObstacleLayer,
            }
        );
}
