namespace Velmora.Art;

/// <summary>A flattened, round-ended cord on a garment: a collar, a belt, a strap, or with no length a button.</summary>
/// <param name="Path">Its middle line, from 0 to 1.</param>
/// <param name="HalfWidth">Half its width along the way.</param>
/// <param name="HalfThickness">How far it stands off the cloth.</param>
/// <param name="Yarn">Its colour.</param>
internal sealed record Braid(Func<float, Vector3> Path, Func<float, float> HalfWidth, float HalfThickness, Yarn Yarn)
{
    private const float SeenFromAfar = 0.009f;
    private const float RibbonLift = 0.006f;

    public Braid(Func<float, Vector3> path, float halfWidth, float halfThickness, Yarn yarn)
        : this(path, _ => halfWidth, halfThickness, yarn) { }

    /// <summary>Whether it is wide enough to show on a figure across the room.</summary>
    public bool IsBold { get; init; } = HalfWidth(0.5f) >= SeenFromAfar;

    public static Braid Button(Vector3 at, float radius, Yarn yarn, float roundness = 0.55f) =>
        new(t => at + Vector3.Up * (t - 0.5f) * 0.0005f, radius, radius * roundness, yarn);

    /// <summary>The braid and its mirror image.</summary>
    public Braid[] Paired() => [this, this with { Path = t => Side.Left.Mirror(Path(t)) }];

    /// <summary>The braid in the round.</summary>
    public Mesh ToCord(Field cloth)
    {
        int sides = IsBold ? 8 : 6;
        (float T, float Closing)[] rings =
        [
            (0, -90),
            (0, -50),
            .. Stations(spacing: 0.02f, fewest: 4).Select(t => (t, 0f)),
            (1, 50),
            (1, 90),
        ];
        var vertices = rings.SelectMany(ring => Ring(cloth, ring.T, ring.Closing, sides)).ToList();
        List<int> indices = [];
        for (int here = 0; here < vertices.Count - sides; here++)
        {
            int next = here - here % sides + (here + 1) % sides;
            if (here >= sides)
                indices.AddRange(here, next, next + sides);
            if (here < vertices.Count - 2 * sides)
                indices.AddRange(here, next + sides, here + sides);
        }
        return ClothVertex.ToMesh(vertices, indices);
    }

    /// <summary>The braid as a flat strip just off the cloth, for a figure across the room.</summary>
    public Mesh ToRibbon(Field cloth)
    {
        float[] stations = Stations(spacing: 0.045f, fewest: 1);
        (float T, float Beyond)[] rungs = stations.Length > 1 ? [.. stations.Select(t => (t, 0f))] : [(0, -1), (1, 1)];
        List<ClothVertex> vertices = [];
        List<int> indices = [];
        foreach (var (t, beyond) in rungs)
        {
            var (along, across, up) = Frame(cloth, t);
            var middle = Path(t) + up * (HalfThickness / 2 + RibbonLift) + along * beyond * HalfWidth(t);
            int here = vertices.Count;
            if (here > 0)
                indices.AddRange(here - 2, here - 1, here + 1, here - 2, here + 1, here);
            vertices.AddRange(new(middle + across * HalfWidth(t), up, 1), new(middle - across * HalfWidth(t), up, 1));
        }
        return ClothVertex.ToMesh(vertices, indices);
    }

    private float[] Stations(float spacing, int fewest)
    {
        float length = Enumerable.Range(0, 8).Sum(i => Vector3.Distance(Path(i / 8f), Path((i + 1) / 8f)));
        int segments = Math.Max((int)(length / spacing), fewest);
        return length < 0.002f ? [0] : [.. Enumerable.Range(0, segments + 1).Select(i => (float)i / segments)];
    }

    private (Vector3 Along, Vector3 Across, Vector3 Up) Frame(Field cloth, float t)
    {
        var along = Vector3.Normalize(Path(MathF.Min(t + 0.02f, 1)) - Path(MathF.Max(t - 0.02f, 0)));
        var across = Vector3.Normalize(Vector3.Cross(cloth.NormalAt(Path(t), 0.008f), along));
        return (along, across, Vector3.Cross(along, across));
    }

    private IEnumerable<ClothVertex> Ring(Field cloth, float t, float closing, int sides)
    {
        var (along, across, up) = Frame(cloth, t);
        var middle = Path(t) + up * HalfThickness * 0.4f;
        float width = HalfWidth(t);
        for (int side = 0; side < sides; side++)
        {
            var (y, x) = MathF.SinCos(MathF.Tau * side / sides);
            var flat = across * x * Maths.Cos(closing) + along * Maths.Sin(closing);
            float height = y * Maths.Cos(closing);
            yield return new(
                middle + flat * width + up * height * HalfThickness,
                flat / width + up * (height + 0.3f) / HalfThickness,
                Maths.Lerp(0.72f, 1, height * 1.4f)
            );
        }
    }
}
