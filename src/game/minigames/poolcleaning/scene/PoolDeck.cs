using static Velmora.Art.Shapes;

namespace Minigame.PoolCleaning;

/// <summary>The pool in its tiled court, with hedges down both sides and the bathhouse behind.</summary>
internal static class PoolDeck
{
    private const float HalfWidth = 2.6f;
    private const float NearZ = -4.3f;
    private const float FarZ = 5.4f;

    private static readonly Vector2 PoolSize = new(2.3f, 3.9f);
    private static readonly Vector3 PoolCenter = new(0, 0, 0.45f);

    /// <summary>Where the cleaner may go, in the world's x and z.</summary>
    public static Rect Walkable => Rect.Between(new(-HalfWidth, NearZ), new(HalfWidth, FarZ));

    public static SceneObject Build()
    {
        var deck = new SceneObject(
            "Deck",
            new Sun
            {
                Towards = new(-0.45f, 1, -0.35f),
                ShadowBox = new(new(-3, 0, NearZ), new(3, 2.6f, FarZ)),
                ShadowSoftness = 0.04f,
            }
        );
        deck.Put(Building.Floor(16, 22, Color.Hex(0x8FD67A), Materials.Mottled), 0, -0.03f, 1);
        deck.Put(
            Building.TileFloor(2 * HalfWidth + 0.5f, FarZ - NearZ + 1.3f, Color.Hex(0xF7D3B4), tile: 0.57f),
            0,
            0,
            (NearZ + FarZ) / 2 + 0.35f
        );
        AddPool(deck);
        AddBathhouse(deck.Put(Building.Wall(9, Palette.Blush, Palette.Ivory, height: 4.5f), 0, 0, FarZ + 0.9f));
        AddFurniture(deck);
        AddGarden(deck);
        Fence(deck);
        return deck.Baked(Shading.Distant);
    }

    private static void AddPool(SceneObject deck)
    {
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
            .Bearing(Plants.Lotus(Palette.Blossom, 0.24f), 0.5f, -0.85f);
        pool.Put(Pools.Ladder(), -0.3f, 0, -PoolSize.Y / 2);
        Block(deck, PoolCenter, PoolSize + new Vector2(0.15f));
    }

    private static void AddBathhouse(SceneObject wall)
    {
        wall.Put(Building.Door(Palette.Teal), 0, 0, 0);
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
        deck.Put(Furniture.Lounger(Palette.Pink), -1.65f, 0, 4.55f, heading: -90);
        deck.Put(Furniture.Lounger(Palette.Yellow), 1.65f, 0, 4.55f, heading: 90);
        Block(deck, new(-1.7f, 0, 4.9f), new(1.9f, 1.4f));
        Block(deck, new(1.7f, 0, 4.9f), new(1.9f, 1.4f));
        deck.Put(Parasol(Palette.Teal), -3.05f, 0, 4.4f);
        deck.Put(Parasol(Palette.Coral), 3.15f, 0, 4.4f);
        deck.Put(Plants.Leafy(Palette.Violet), 2.25f, 0, NearZ + 0.35f, scale: 1.2f);
        deck.Put(Plants.Leafy(Palette.Teal), -2.25f, 0, NearZ + 0.35f, scale: 1.2f);
        Block(deck, new(2.35f, 0, NearZ + 0.25f), new(0.6f));
        Block(deck, new(-2.35f, 0, NearZ + 0.25f), new(0.6f));
    }

    private static void AddGarden(SceneObject deck)
    {
        for (int i = 0; i < 9; i++)
        {
            float z = NearZ + i * 0.98f;
            deck.Put(
                Plants.Bush(0.46f, i % 3 == 1 ? Palette.Blossom : null),
                -HalfWidth - 0.62f,
                0,
                z,
                heading: i * 70
            );
            deck.Put(Plants.Bush(0.46f, i % 3 == 2 ? Palette.Blossom : null), HalfWidth + 0.62f, 0, z, heading: i * 50);
        }
        for (int i = 0; i < 6; i++)
            deck.Put(
                Plants.Bush(0.5f, i % 2 == 0 ? Palette.Blossom : null),
                i - 2.5f,
                0,
                NearZ - 1.05f,
                heading: i * 40
            );
    }

    private static SceneObject Parasol(Color color)
    {
        const int panels = 10;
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

    private static void Fence(SceneObject deck)
    {
        const float thickness = 2;
        float length = FarZ - NearZ + 2 * thickness;
        Block(deck, new(-HalfWidth - thickness / 2, 0, Walkable.Center.Y), new(thickness, length));
        Block(deck, new(HalfWidth + thickness / 2, 0, Walkable.Center.Y), new(thickness, length));
        Block(deck, new(0, 0, NearZ - thickness / 2), new(length, thickness));
        Block(deck, new(0, 0, FarZ + thickness / 2), new(length, thickness));
    }

    private static void Block(SceneObject deck, Vector3 center, Vector2 size) =>
        deck.Add(
            new SceneObject("Obstacle", new BoxCollider { Center = center, Size = size.Level(height: 8) })
            {
                Layer = PoolCleaningScene.ObstacleLayer,
            }
        );
}
