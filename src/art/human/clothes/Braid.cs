namespace Velmora.Art;

/// <summary>A flattened, round-ended cord on a garment: a collar, a belt, a strap, or with no length a button.</summary>
/// <param name="Path">Its middle line, from 0 to 1.</param>
/// <param name="HalfWidth">Half its width along the way.</param>
/// <param name="HalfThickness">How far it stands off the cloth.</param>
/// <param name="Yarn">Its colour.</param>
internal sealed record Braid(Func<float, Vector3> Path, Func<float, float> HalfWidth, float HalfThickness, Yarn Yarn)
{
    private const float SeenFromAfar = 0.009f;

    public Braid(Func<float, Vector3> path, float halfWidth, float halfThickness, Yarn yarn)
        : this(path, _ => halfWidth, halfThickness, yarn) { }

    /// <summary>Whether it is wide enough to show on a figure across the room.</summary>
    public bool IsBold => HalfWidth(0.5f) >= SeenFromAfar;

    public static Braid Button(Vector3 at, float radius, Yarn yarn, float roundness = 0.55f) =>
        new(t => at + Vector3.Up * (t - 0.5f) * 0.0005f, radius, radius * roundness, yarn);

    /// <summary>The braid and its mirror image.</summary>
    public Braid[] Paired() => [this, this with { Path = t => Side.Left.Mirror(Path(t)) }];

    public Mesh ToMesh(Field cloth, bool isCoarse)
    {
        float length = Enumerable.Range(0, 8).Sum(i => Vector3.Distance(Path(i / 8f), Path((i + 1) / 8f)));
        int segments = length < 0.002f ? 0 : Math.Max((int)(length / (isCoarse ? 0.07f : 0.02f)), isCoarse ? 2 : 4);
        int sides =
            isCoarse ? 4
            : IsBold ? 8
            : 6;
        float[] cap = isCoarse ? [90] : [90, 50];
        (float T, float Closing)[] rings =
        [
            .. cap.Select(degrees => (0f, -degrees)),
            .. Enumerable.Range(0, segments + 1).Select(i => ((float)i / Math.Max(segments, 1), 0f)),
            .. Enumerable.Reverse(cap).Select(degrees => (1f, degrees)),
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
        return new()
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Shade = [.. vertices.Select(vertex => new Vector2(vertex.Openness, 1))],
            Indices = [.. indices],
        };
    }

    private IEnumerable<(Vector3 Position, Vector3 Normal, float Openness)> Ring(
        Field cloth,
        float t,
        float closing,
        int sides
    )
    {
        var middle = Path(t);
        var along = Vector3.Normalize(Path(MathF.Min(t + 0.02f, 1)) - Path(MathF.Max(t - 0.02f, 0)));
        var across = Vector3.Normalize(Vector3.Cross(cloth.NormalAt(middle, 0.008f), along));
        var up = Vector3.Cross(along, across);
        float width = HalfWidth(t);
        for (int side = 0; side < sides; side++)
        {
            var (y, x) = MathF.SinCos(MathF.Tau * side / sides);
            var flat = across * x * Maths.Cos(closing) + along * Maths.Sin(closing);
            var raised = up * y * Maths.Cos(closing);
            yield return (
                middle + flat * width + raised * HalfThickness + up * HalfThickness * 0.4f,
                Vector3.Normalize(flat / width + raised / HalfThickness + up * 0.3f / HalfThickness),
                Maths.Lerp(0.72f, 1, y * Maths.Cos(closing) * 1.4f)
            );
        }
    }
}
