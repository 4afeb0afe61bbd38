namespace Velmora.Desktop;

/// <summary>Fewer triangles over a mesh's own vertices that still cast much the same soft shadow, in any pose.</summary>
internal static class Silhouette
{
    /// <summary>Merges the vertices in each cell of a grid, and keeps the triangles that still have three corners.</summary>
    /// <param name="mesh">The mesh.</param>
    /// <param name="cellShare">The width of a cell as a share of the mesh's diagonal.</param>
    public static int[] Of(Mesh mesh, float cellShare)
    {
        // As it was modelled, no limb lies against another.
        var points = (mesh.Rest ?? mesh.Positions).AsSpan(0, mesh.VertexCount);
        float cell = Bounds.Of(points).Size.Length() * cellShare;
        Dictionary<Vector3, int> firstInCell = [];
        var merged = new int[points.Length];
        for (int vertex = 0; vertex < points.Length; vertex++)
        {
            var key = Vector3.Round(points[vertex] / cell);
            merged[vertex] = firstInCell.TryAdd(key, vertex) ? vertex : firstInCell[key];
        }

        List<int> indices = [];
        for (int i = 0; i < mesh.IndexCount; i += 3)
        {
            var (a, b, c) = (merged[mesh.Indices[i]], merged[mesh.Indices[i + 1]], merged[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
                indices.AddRange(a, b, c);
        }
        return [.. indices];
    }
}
