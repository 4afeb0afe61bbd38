namespace Velmora.Engine;

/// <summary>A mesh of quads that is refilled for every picture and grows as needed.</summary>
internal sealed class QuadBuffer
{
    private Mesh mesh = Allocate(0);
    private int count;

    /// <summary>Empties it and makes room for some quads.</summary>
    public void Begin(int quads)
    {
        if (mesh.Positions.Length < quads * 4)
            mesh = Allocate((int)BitOperations.RoundUpToPowerOf2((uint)quads));
        count = 0;
    }

    /// <summary>Adds a corner. A quad's corners come bottom left, top left, top right, bottom right.</summary>
    public void Add(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        (mesh.Positions[count], mesh.Normals![count], mesh.Uvs![count], mesh.Colors![count]) = (
            position,
            normal,
            uv,
            color
        );
        count++;
    }

    public Mesh? End()
    {
        (mesh.VertexCount, mesh.IndexCount) = (count, count / 4 * 6);
        mesh.MarkChanged();
        return count > 0 ? mesh : null;
    }

    private static Mesh Allocate(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        return new()
        {
            Positions = new Vector3[quads * 4],
            Normals = new Vector3[quads * 4],
            Uvs = new Vector2[quads * 4],
            Colors = new Color[quads * 4],
            Indices = indices,
        };
    }
}
