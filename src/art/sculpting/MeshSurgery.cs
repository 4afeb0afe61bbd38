namespace Velmora.Art;

/// <summary>New meshes from the vertices of old ones. The old mesh is never changed, but may share its arrays.</summary>
public static class MeshSurgery
{
    /// <summary>A value for each vertex, by its index, worked out on all cores.</summary>
    public static T[] PerVertex<T>(this Mesh mesh, Func<int, T> value)
    {
        var values = new T[mesh.Positions.Length];
        Parallel.For(0, values.Length, Cores.Shared, i => values[i] = value(i));
        return values;
    }

    /// <summary>The mesh with some channels replaced.</summary>
    public static Mesh With(
        this Mesh mesh,
        Vector3[]? positions = null,
        Vector3[]? normals = null,
        Color[]? colors = null,
        Vector2[]? shade = null,
        Vector3[]? rest = null,
        Vector2[]? uvs = null
    ) =>
        new()
        {
            Positions = positions ?? mesh.Positions,
            Indices = mesh.Indices,
            Normals = normals ?? mesh.Normals,
            Colors = colors ?? mesh.Colors,
            Shade = shade ?? mesh.Shade,
            Rest = rest ?? mesh.Rest,
            Uvs = uvs ?? mesh.Uvs,
        };

    /// <summary>A mesh whose vertices are copies of the listed ones, joined by indices into that list.</summary>
    public static Mesh Gather(this Mesh mesh, IReadOnlyList<int> vertices, int[] indices)
    {
        return new()
        {
            Positions = Pick(mesh.Positions)!,
            Indices = indices,
            Normals = Pick(mesh.Normals),
            Colors = Pick(mesh.Colors),
            Shade = Pick(mesh.Shade),
            Rest = Pick(mesh.Rest),
            Uvs = Pick(mesh.Uvs),
        };

        T[]? Pick<T>(T[]? channel) => channel is null ? null : [.. vertices.Select(vertex => channel[vertex])];
    }

    /// <summary>Other triangles between the same vertices, without the vertices that none of them uses.</summary>
    public static Mesh WithTriangles(this Mesh mesh, int[] indices)
    {
        var places = new int[mesh.Positions.Length];
        Array.Fill(places, -1);
        List<int> used = [];
        foreach (int vertex in indices)
        {
            if (places[vertex] >= 0)
                continue;
            places[vertex] = used.Count;
            used.Add(vertex);
        }
        return mesh.Gather(used, Array.ConvertAll(indices, vertex => places[vertex]));
    }

    /// <summary>The mesh without the triangles whose three corners are all hidden.</summary>
    public static Mesh WithoutHidden(this Mesh mesh, Func<Vector3, bool> isHidden)
    {
        bool[] hidden = mesh.PerVertex(i => isHidden(mesh.Positions[i]));
        return mesh.WithTriangles([
            .. mesh.Indices.Chunk(3).Where(t => !(hidden[t[0]] && hidden[t[1]] && hidden[t[2]])).SelectMany(t => t),
        ]);
    }

    /// <summary>A +x half joined to its mirror image. Vertices on x = 0 are shared.</summary>
    public static Mesh WithMirrorImage(this Mesh half)
    {
        int count = half.Positions.Length;
        List<int> sources = [.. Enumerable.Range(0, count)];
        var twins = new int[count];
        for (int i = 0; i < count; i++)
        {
            twins[i] = half.Positions[i].X == 0 ? i : sources.Count;
            if (twins[i] != i)
                sources.Add(i);
        }

        var whole = half.Gather(
            sources,
            [.. half.Indices, .. Enumerable.Reverse(half.Indices).Select(vertex => twins[vertex])]
        );
        foreach (var channel in new[] { whole.Positions, whole.Normals, whole.Rest })
        {
            for (int i = count; i < channel?.Length; i++)
                channel[i].X = -channel[i].X;
        }
        return whole;
    }

    /// <summary>Several meshes with normals as one. A channel that only some have is filled in for the rest.</summary>
    public static Mesh Join(params IReadOnlyList<Mesh> parts)
    {
        // Counted first, so that every channel is made once at its size: a body's collider joins tens of thousands.
        var (vertexCount, indexCount) = (0, 0);
        foreach (var part in parts)
            (vertexCount, indexCount) = (vertexCount + part.Positions.Length, indexCount + part.Indices.Length);
        var indices = new int[indexCount];
        int first = 0,
            next = 0;
        foreach (var part in parts)
        {
            foreach (int vertex in part.Indices)
                indices[next++] = vertex + first;
            first += part.Positions.Length;
        }
        return new()
        {
            Positions = Channel(part => part.Positions, position => position)!,
            Indices = indices,
            Normals = Channel(part => part.Normals, _ => Vector3.Up),
            Colors = Channel(part => part.Colors, _ => Color.White),
            Shade = Channel(part => part.Shade, _ => Vector2.One),
            Rest = Channel(part => part.Rest, position => position),
            Uvs = Channel(part => part.Uvs, _ => Vector2.Zero),
        };

        T[]? Channel<T>(Func<Mesh, T[]?> of, Func<Vector3, T> absent)
        {
            if (parts.All(part => of(part) is null))
                return null;
            var joined = new T[vertexCount];
            int at = 0;
            foreach (var part in parts)
            {
                if (of(part) is { } values)
                    values.CopyTo(joined, at);
                else
                {
                    for (int i = 0; i < part.Positions.Length; i++)
                        joined[at + i] = absent(part.Positions[i]);
                }
                at += part.Positions.Length;
            }
            return joined;
        }
    }
}
