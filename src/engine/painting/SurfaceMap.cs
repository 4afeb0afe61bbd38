namespace Velmora.Engine;

/// <summary>Which point of which triangle each texel of a square texture shows, by a mesh's texture coordinates.</summary>
public sealed class SurfaceMap : IBaked<SurfaceMap>
{
    // Texels this near to a chart take its paint too, so that filtering never shows a seam.
    private const float MarginInTexels = 2.5f;

    private const int RowsABand = 32;

    private readonly int[] starts;
    private readonly Entry[] entries;

    private SurfaceMap(int size, int[] starts, Entry[] entries) =>
        (Size, this.starts, this.entries) = (size, starts, entries);

    /// <summary>The width and height of the texture.</summary>
    public int Size { get; }

    /// <summary>How many triangles the mesh has.</summary>
    public int TriangleCount => starts.Length - 1;

    /// <summary>The cached map of a mesh whose texture coordinates do not overlap.</summary>
    public static SurfaceMap Of(Mesh mesh, int size)
    {
        var uvs = mesh.Uvs ?? throw new ArgumentException("A painted mesh needs texture coordinates.", nameof(mesh));
        return Bakery.Get(
            $"{size} {Bakery.Digest<Vector2>(uvs)} {Bakery.Digest<int>(mesh.Indices)}",
            () => Bake(uvs, mesh.Indices, size)
        );
    }

    /// <inheritdoc />
    public static SurfaceMap Read(BinaryReader reader) =>
        new(reader.ReadInt32(), reader.ReadArray<int>(), reader.ReadArray<Entry>());

    /// <inheritdoc />
    public void Write(BinaryWriter writer)
    {
        writer.Write(Size);
        writer.WriteArray(starts);
        writer.WriteArray(entries);
    }

    internal ReadOnlySpan<Entry> TexelsOf(int triangle) => entries.AsSpan(starts[triangle]..starts[triangle + 1]);

    private static SurfaceMap Bake(Vector2[] uvs, int[] indices, int size)
    {
        var claims = new (float Gap, int Triangle, Vector2 Weights)[size * size];
        Array.Fill(claims, (MarginInTexels, -1, default));
        // A band of rows apiece. Each band goes through the triangles in order, so a texel is claimed as in one pass.
        Parallel.For(0, (size + RowsABand - 1) / RowsABand, Cores.Shared, band => Claim(band * RowsABand));

        void Claim(int firstRow)
        {
            int lastRow = Math.Min(firstRow + RowsABand, size) - 1;
            for (int triangle = 0; triangle < indices.Length / 3; triangle++)
            {
                var (a, b, c) = (Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
                float area = Vector3.Cross(b - a, c - a).Z;
                if (MathF.Abs(area) < 1e-6f)
                    continue;
                var box = Bounds.Of([a, b, c]).Padded(MarginInTexels);
                for (int y = Math.Max((int)box.Min.Y, firstRow); y <= Math.Min((int)box.Max.Y, lastRow); y++)
                {
                    for (int x = Math.Max((int)box.Min.X, 0); x <= Math.Min((int)box.Max.X, size - 1); x++)
                    {
                        ref var claim = ref claims[y * size + x];
                        if (claim.Gap == 0)
                            continue;
                        var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                        var nearest = Intersections.NearestOnTriangle(point, a, b, c);
                        float gap = Vector3.Distance(point, nearest) is var distance and > 1e-4f ? distance : 0;
                        if (gap < claim.Gap)
                            claim = (
                                gap,
                                triangle,
                                new Vector2(Vector3.Cross(nearest - a, c - a).Z, Vector3.Cross(b - a, nearest - a).Z)
                                    / area
                            );
                    }
                }
            }
        }

        var starts = new int[indices.Length / 3 + 1];
        foreach (var claim in claims.Where(claim => claim.Triangle >= 0))
            starts[claim.Triangle + 1]++;
        for (int triangle = 1; triangle < starts.Length; triangle++)
            starts[triangle] += starts[triangle - 1];
        var entries = new Entry[starts[^1]];
        int[] next = [.. starts];
        for (int texel = 0; texel < claims.Length; texel++)
        {
            if (claims[texel] is (var gap, >= 0 and var triangle, var weights))
                entries[next[triangle]++] = new(texel, weights, IsMargin: gap > 0);
        }
        return new(size, starts, entries);

        Vector3 Corner(int triangle, int corner) => new(uvs[indices[triangle * 3 + corner]] * size, 0);
    }

    /// <summary>One texel, with the weights of its triangle's second and third corner.</summary>
    internal readonly record struct Entry(int Texel, Vector2 Weights, bool IsMargin);
}
