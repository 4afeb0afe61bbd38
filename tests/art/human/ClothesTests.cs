namespace Velmora.Art.Tests;

public sealed class ClothesTests
{
    private const int FramesAClip = 6;

    // The skin that ends just under a hem may come within a few millimetres of the hem's piping; a limb through
    // the cloth shows several times as many vertices.
    private const int MostVerticesAtAHem = 16;

    // Nearer than this outside a garment's face, and turned the same way, skin shows through the cloth.
    private const float ShowsThrough = 0.006f;
    private const float Touching = 0.0015f;

    public static TheoryData<string> ClipNames => [.. MotionTests.Clips.Keys];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void NoSkinShowsThroughClothesInASharedClip(string name)
    {
        using var world = new TestWorld();
        var faults = new List<string>();
        foreach (var (looks, layer) in Outfits)
        {
            var human = Human.AddTo(world.Add(), looks, HumanDetail.Treatment);
            (human.TopLayer, human.WearsBottom) = (layer, layer == TopLayer.Clothes);
            var animator = human.Object.Add(
                new Animator
                {
                    Graph = AnimatorGraph.Of(MotionTests.Clips[name]),
                    Speed = 0,
                    GraphFadeSeconds = 0,
                }
            );
            for (int frame = 0; frame < FramesAClip; frame++)
            {
                animator.Rounds = (frame + 0.5f) / FramesAClip;
                world.Tick();
                int showing = new[] { human.Top, human.Bottom, human.Shoes }
                    .Select(part => part.Posed)
                    .OfType<Mesh>()
                    .Sum(garment => SkinShowingThrough(human.Body.Posed!, garment));
                if (showing > MostVerticesAtAHem)
                    faults.Add($"{looks.Costume} {looks.Top}, {layer}, man {looks.IsMale}, frame {frame}: {showing}");
            }
            human.Object.Destroy();
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void SkinIsSeenThroughClothOnlyWhereItHasComeOutOfIt()
    {
        // A patch of cloth facing forwards, and skin under it, through it, touching it from in front, and past it.
        var cloth = new Mesh
        {
            Positions = [new(-0.01f, 0.99f, 0), new(0.01f, 0.99f, 0), new(0, 1.01f, 0)],
            Indices = [0, 1, 2],
        };
        Vector3[] skin = [new(0, 1, -0.003f), new(0.001f, 1, 0.003f), new(-0.001f, 1, 0.003f), new(0, 1.02f, 0.003f)];
        Vector3[] normals = [Vector3.UnitZ, Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitZ];
        var mesh = new Mesh
        {
            Positions = skin,
            Normals = normals,
            Rest = skin,
            Indices = [],
        };

        Assert.Equal(1, SkinShowingThrough(mesh, cloth));
    }

    private static IEnumerable<(HumanLooks Looks, TopLayer Layer)> Outfits =>
        from looks in HumanTests.EveryOutfit()
        from layer in looks.Costume == Costume.Casual && looks.Top < 2 ? Enum.GetValues<TopLayer>() : [TopLayer.Clothes]
        select (looks, layer);

    // Skin just outside a garment's face and turned the same way as it has come through the cloth. Skin that
    // touches cloth from outside, such as a hand on a hip, faces it instead, so the hands are left out.
    private static int SkinShowingThrough(Mesh skin, Mesh garment)
    {
        const float Cell = 0.02f;
        var grid = new Dictionary<(int, int, int), List<int>>();
        for (int triangle = 0; triangle < garment.TriangleCount; triangle++)
        {
            var (a, b, c) = garment.Corners(triangle);
            var key = CellOf((a + b + c) / 3, Cell);
            if (!grid.TryGetValue(key, out var list))
                grid[key] = list = [];
            list.Add(triangle);
        }
        int showing = 0;
        for (int vertex = 0; vertex < skin.VertexCount; vertex++)
        {
            if (MathF.Abs(skin.Rest![vertex].X) > 0.55f)
                continue;
            var point = skin.Positions[vertex];
            var (x, y, z) = CellOf(point, Cell);
            var (nearest, height, facing) = (ShowsThrough, 0f, Vector3.Zero);
            for (int i = -1; i <= 1; i++)
            for (int j = -1; j <= 1; j++)
            for (int k = -1; k <= 1; k++)
            {
                if (!grid.TryGetValue((x + i, y + j, z + k), out var list))
                    continue;
                foreach (int triangle in list)
                {
                    var (a, b, c) = garment.Corners(triangle);
                    var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                    float above = Vector3.Dot(point - a, normal);
                    if (MathF.Abs(above) < nearest && IsOver(point - above * normal, a, b, c))
                        (nearest, height, facing) = (MathF.Abs(above), above, normal);
                }
            }
            if (height > Touching && Vector3.Dot(skin.Normals![vertex], facing) > 0.3f)
                showing++;
        }
        return showing;
    }

    private static bool IsOver(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return Vector3.Dot(Vector3.Cross(b - a, point - a), normal) > 0
            && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) > 0
            && Vector3.Dot(Vector3.Cross(a - c, point - c), normal) > 0;
    }

    private static (int, int, int) CellOf(Vector3 point, float cell) =>
        ((int)MathF.Floor(point.X / cell), (int)MathF.Floor(point.Y / cell), (int)MathF.Floor(point.Z / cell));
}
