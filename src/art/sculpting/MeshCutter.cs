/*
 * Splits a mesh where a field changes sign, counting negative values as inside. Within and Outside
 * both go through Keep, which rebuilds the triangles corner by corner and notes the edges that
 * cross the surface. WithCrossings then appends one blended vertex for each noted edge, and
 * WithTriangles drops the vertices left unused. OpenEdges stands apart: it finds the rim of a
 * mesh, such as a cut leaves.
 */
namespace Velmora.Art;

/// <summary>Cuts meshes cleanly along the surface of a field, through their triangles.</summary>
public static class MeshCutter
{
    /// <summary>The part of a mesh inside a region.</summary>
    public static Mesh Within(this Mesh mesh, Field region) => Keep(mesh, region, isInside: true);

    /// <summary>The part of a mesh outside a region. It meets the part within exactly.</summary>
    public static Mesh Outside(this Mesh mesh, Field region) => Keep(mesh, region, isInside: false);

    /// <summary>The edges that only one triangle has, each running the way its triangle does.</summary>
    public static List<(int From, int To)> OpenEdges(this Mesh mesh)
    {
        // With consistent winding, two triangles run their shared edge in opposite directions, so
        // an edge is open when its reverse is missing from the set.
        var edges = mesh
            .Indices.Chunk(3)
            .SelectMany(t => new (int From, int To)[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })
            .ToHashSet();
        return [.. edges.Where(edge => !edges.Contains((edge.To, edge.From)))];
    }

    private static Mesh Keep(Mesh mesh, Field region, bool isInside)
    {
        bool[] isWithin = mesh.PerVertex(i => region(mesh.Positions[i]) < 0);
        Dictionary<(int Inner, int Outer), int> crossings = [];
        List<int> indices = [],
            corners = [];
        for (int first = 0; first < mesh.Indices.Length; first += 3)
        {
            corners.Clear();
            for (int i = 0; i < 3; i++)
            {
                int from = mesh.Indices[first + i],
                    to = mesh.Indices[first + (i + 1) % 3];
                if (isWithin[from] == isInside)
                    corners.Add(from);
                if (isWithin[from] == isWithin[to])
                    continue;
                // The inner end comes first, whichever way the triangle runs and whichever side is
                // kept. Neighbouring triangles so share one new vertex, and both halves get the
                // same position for it.
                var edge = isWithin[from] ? (from, to) : (to, from);
                crossings.TryAdd(edge, mesh.Positions.Length + crossings.Count);
                corners.Add(crossings[edge]);
            }
            // A fan over the corners keeps the winding. One kept corner gives three corners and
            // one triangle; two give four corners and two triangles.
            for (int i = 2; i < corners.Count; i++)
                indices.AddRange(corners[0], corners[i - 1], corners[i]);
        }
        // Sorted by number, because WithCrossings appends in list order and the triangles already
        // refer to those numbers.
        return WithCrossings(mesh, region, [.. crossings.OrderBy(pair => pair.Value).Select(pair => pair.Key)])
            .WithTriangles([.. indices]);
    }

    private static Mesh WithCrossings(Mesh mesh, Field region, (int Inner, int Outer)[] edges)
    {
        float[] shares = Array.ConvertAll(
            edges,
            edge => Crossing(region, mesh.Positions[edge.Inner], mesh.Positions[edge.Outer])
        );
        return mesh.With(
            Extend(mesh.Positions, Vector3.Lerp),
            Extend(mesh.Normals, (a, b, t) => Vector3.Lerp(a, b, t).Normalized()),
            Extend(mesh.Colors, Color.Lerp),
            Extend(mesh.Shade, Vector2.Lerp),
            Extend(mesh.Rest, Vector3.Lerp),
            Extend(mesh.Uvs, Vector2.Lerp)
        );

        T[]? Extend<T>(T[]? channel, Func<T, T, float, T> blend) =>
            channel is null
                ? null
                :
                [
                    .. channel,
                    .. edges.Select((edge, i) => blend(channel[edge.Inner], channel[edge.Outer], shares[i])),
                ];
    }

    private static float Crossing(Field region, Vector3 inner, Vector3 outer)
    {
        // Seven halvings, with steps from 1/4 to 1/256. The share stays within 1/256 and 255/256,
        // so a crossing never lands on an end of its edge.
        float share = 0.5f;
        for (float step = 0.25f; step > 0.002f; step /= 2)
            share += region(Vector3.Lerp(inner, outer, share)) < 0 ? step : -step;
        return share;
    }
}
