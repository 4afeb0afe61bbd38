/*
 * Bakes shade into a mesh's vertices and adds vertices where a straight blend along an edge would
 * be wrong. The constructor shades the given vertices; then Survey measures edges not seen before,
 * and Refine cuts those worth enough, which makes new edges for the next Survey. Both share cuts,
 * keyed by pairs of vertex numbers. Those keys outlast a round because Refine appends vertices and
 * leaves the old numbers alone.
 */
namespace Velmora.Art;

/// <summary>A mesh with baked shade whose edges can be cut in two where the shade between their ends is not a straight blend.</summary>
internal sealed class ShadedSurface
{
    private const float LeastError = 0.035f;

    private readonly LightProbe probe;
    private readonly Shading shading;
    /// <summary>
    /// Edges measured but not yet cut, including those worth 0, so that they are not probed again.
    /// </summary>
    private readonly Dictionary<Edge, Cut> cuts = [];

    public ShadedSurface(Mesh mesh, LightProbe probe, Shading shading)
    {
        (this.probe, this.shading) = (probe, shading);
        Mesh = mesh.With(
            shade: mesh.PerVertex(i =>
                probe.ShadeAt(mesh.Positions[i], mesh.Normals![i]) * (mesh.Shade?[i] ?? Vector2.One)
            )
        );
    }

    public Mesh Mesh { get; private set; }

    /// <summary>Looks at the edges that are new, and says what cutting each edge would be worth.</summary>
    public IEnumerable<float> Survey()
    {
        Dictionary<Edge, float> areas = [];
        foreach (var (corner, edge) in Edges().Index())
        {
            if (cuts.ContainsKey(edge) || Length(edge) <= shading.Finest || HasNoMiddleNormal(edge))
                continue;
            var (a, b, c) = Mesh.Corners(corner / 3);
            areas[edge] = areas.GetValueOrDefault(edge) + Vector3.Cross(b - a, c - a).Length() / 2;
        }
        Edge[] fresh = [.. areas.Keys];
        var found = new Cut[fresh.Length];
        Parallel.For(0, fresh.Length, Cores.Shared, i => found[i] = Measure(fresh[i], areas[fresh[i]]));
        foreach (var (edge, cut) in fresh.Zip(found))
            cuts[edge] = cut;
        // Includes edges left over from earlier surveys. The sequence is lazy and reads cuts as it
        // runs, so use it up before calling Refine.
        return cuts.Values.Select(cut => cut.Worth).Where(worth => worth > 0);
    }

    /// <summary>Cuts every surveyed edge that is worth at least so much.</summary>
    public void Refine(float leastWorth)
    {
        // Sorted so that new vertex numbers do not hang on the dictionary's order: after 100 old
        // vertices, the third chosen edge gets vertex 102.
        Edge[] chosen = [.. cuts.Where(pair => pair.Value.Worth >= leastWorth).Select(pair => pair.Key).Order()];
        var middles = chosen.Index().ToDictionary(pair => pair.Item, pair => Mesh.Positions.Length + pair.Index);
        Vector3[] positions = Extended(Mesh.Positions, Vector3.Lerp)!;
        List<int> indices = [];
        for (int i = 0; i < Mesh.Indices.Length; i += 3)
            Divide(Mesh.Indices[i], Mesh.Indices[i + 1], Mesh.Indices[i + 2]);
        Mesh = new()
        {
            Positions = positions,
            Indices = [.. indices],
            Normals = Extended(Mesh.Normals, Vector3.Lerp),
            Colors = Extended(Mesh.Colors, Color.Lerp),
            Rest = Extended(Mesh.Rest, Vector3.Lerp),
            Uvs = Extended(Mesh.Uvs, Vector2.Lerp),
            Shade = [.. Mesh.Shade!, .. chosen.Select(edge => cuts[edge].Shade)],
        };
        foreach (var edge in chosen)
            cuts.Remove(edge);

        T[]? Extended<T>(T[]? channel, Func<T, T, float, T> blend) =>
            channel is null
                ? null
                : [.. channel, .. chosen.Select(edge => blend(channel[edge.A], channel[edge.B], 0.5f))];

        // The longest cut edge goes first, which keeps the triangles plump.
        void Divide(int a, int b, int c)
        {
            var (ab, bc, ca) = (CutLength(a, b), CutLength(b, c), CutLength(c, a));
            if (ab + bc + ca == 0)
            {
                indices.AddRange(a, b, c);
                return;
            }
            (a, b, c) =
                ab >= bc && ab >= ca ? (a, b, c)
                : bc >= ca ? (b, c, a)
                : (c, a, b);
            // Keys in middles join old vertices only, so the new edges are not cut again: three
            // cuts at most, giving four triangles.
            int middle = middles[Edge.Between(a, b)];
            Divide(a, middle, c);
            Divide(middle, b, c);
        }

        float CutLength(int a, int b) =>
            middles.ContainsKey(Edge.Between(a, b)) ? Vector3.Distance(positions[a], positions[b]) : 0;
    }

    /// <summary>
    /// Normals more than about 143 degrees apart nearly cancel when added, which leaves no sound
    /// direction to probe.
    /// </summary>
    private bool HasNoMiddleNormal(Edge edge) => Vector3.Dot(Mesh.Normals![edge.A], Mesh.Normals[edge.B]) < -0.8f;

    /// <summary>
    /// Entry i starts at index i: 7 runs to 8, and 8 back to 6. Survey relies on this order when it
    /// takes corner / 3 as the triangle.
    /// </summary>
    private IEnumerable<Edge> Edges() =>
        Mesh.Indices.Select((vertex, i) => Edge.Between(vertex, Mesh.Indices[i % 3 == 2 ? i - 2 : i + 1]));

    private float Length(Edge edge) => Vector3.Distance(Mesh.Positions[edge.A], Mesh.Positions[edge.B]);

    private Cut Measure(Edge edge, float area)
    {
        var middle = (Mesh.Positions[edge.A] + Mesh.Positions[edge.B]) / 2;
        var shade = probe.ShadeAt(middle, (Mesh.Normals![edge.A] + Mesh.Normals[edge.B]).Normalized());
        var (from, to) = (Mesh.Shade![edge.A], Mesh.Shade[edge.B]);

        // A steep blend counts too: the middle of a shadow's edge may be right by chance.
        var miss = Vector2.Abs(shade - (from + to) / 2) + Vector2.Abs(from - to) / 8;
        // From (1, 1) to (0, 1) with (0.5, 1) between, the blend is exact, yet the steepness gives
        // 0.125, which passes LeastError.
        float error = miss.X + miss.Y / 2;
        // This is 1 at the origin, 2 at FocusRadius and 10 at three times that, so distance lowers
        // an edge's worth without ruling it out.
        float remoteness = 1 + middle.LengthSquared() / (shading.FocusRadius * shading.FocusRadius);
        return new(shade, error < LeastError ? 0 : error * Length(edge) * MathF.Sqrt(area) / remoteness);
    }

    private readonly record struct Cut(Vector2 Shade, float Worth);

    private readonly record struct Edge(int A, int B) : IComparable<Edge>
    {
        /// <summary>
        /// Neighbouring triangles may name a shared edge in opposite directions. One sorted key
        /// gives them the same middle vertex, so no gap opens.
        /// </summary>
        public static Edge Between(int a, int b) => new(Math.Min(a, b), Math.Max(a, b));

        public int CompareTo(Edge other) => (A, B).CompareTo((other.A, other.B));
    }
}
