namespace Velmora.Engine;

/// <summary>
/// Triangles. A triangle (a, b, c) faces along cross(b - a, c - a): it is clockwise seen from its front.
/// Optional channels are absent or as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh : IBaked<Mesh>
{
    private Bounds? bounds;
    private int? vertexCount;
    private int? indexCount;

    /// <summary>Where the vertices are.</summary>
    public required Vector3[] Positions { get; init; }

    /// <summary>Three vertices for each triangle.</summary>
    public required int[] Indices { get; init; }

    /// <summary>Unit normals. Only an unlit mesh can do without.</summary>
    public Vector3[]? Normals { get; init; }

    /// <summary>Tints, with opacity in alpha. White when absent.</summary>
    public Color[]? Colors { get; init; }

    /// <summary>Baked light: x is how open a vertex is to ambient light, y to the sun. Both are 1 when absent.</summary>
    public Vector2[]? Shade { get; init; }

    /// <summary>Where a vertex was when it was modelled, for patterns that must stick. Its position when absent.</summary>
    public Vector3[]? Rest { get; init; }

    /// <summary>Texture coordinates; (0, 0) is a texture's bottom-left corner.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>
    /// The bones of each vertex, for a mesh that the graphics card bends; a vertex with no weight is not bent. It is
    /// not baked: a skinned renderer hands such a mesh out as it draws.
    /// </summary>
    public Influences[]? Influences { get; init; }

    /// <summary>How many vertices are in use. A mesh that is refilled every picture uses fewer than it has.</summary>
    public int VertexCount
    {
        get => vertexCount ?? Positions.Length;
        set => vertexCount = value;
    }

    /// <summary>How many indices are in use.</summary>
    public int IndexCount
    {
        get => indexCount ?? Indices.Length;
        set => indexCount = value;
    }

    /// <summary>How many triangles are drawn.</summary>
    public int TriangleCount => IndexCount / 3;

    /// <summary>The box round the vertices in use.</summary>
    public Bounds Bounds => bounds ??= Bounds.Of(Positions.AsSpan(0, VertexCount));

    /// <summary>Counts the changes to positions and normals.</summary>
    public int ShapeVersion { get; private set; }

    /// <summary>Counts the changes to the other channels and the indices.</summary>
    public int DetailVersion { get; private set; }

    /// <inheritdoc />
    public static Mesh Read(BinaryReader reader) =>
        new()
        {
            Positions = reader.ReadArray<Vector3>(),
            Indices = reader.ReadArray<int>(),
            Normals = reader.ReadOptionalArray<Vector3>(),
            Colors = reader.ReadOptionalArray<Color>(),
            Shade = reader.ReadOptionalArray<Vector2>(),
            Rest = reader.ReadOptionalArray<Vector3>(),
            Uvs = reader.ReadOptionalArray<Vector2>(),
        };

    /// <inheritdoc />
    public void Write(BinaryWriter writer)
    {
        writer.WriteArray(Positions);
        writer.WriteArray(Indices);
        writer.WriteArray(Normals);
        writer.WriteArray(Colors);
        writer.WriteArray(Shade);
        writer.WriteArray(Rest);
        writer.WriteArray(Uvs);
    }

    /// <summary>The three corners of a triangle.</summary>
    public (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) =>
        (Positions[Indices[triangle * 3]], Positions[Indices[triangle * 3 + 1]], Positions[Indices[triangle * 3 + 2]]);

    /// <summary>A channel's value inside a triangle, by the weights of its second and third corner.</summary>
    public Vector3 Across(Vector3[] channel, int triangle, Vector2 weights) =>
        channel[Indices[triangle * 3]] * (1 - weights.X - weights.Y)
        + channel[Indices[triangle * 3 + 1]] * weights.X
        + channel[Indices[triangle * 3 + 2]] * weights.Y;

    /// <summary>
    /// How far its points may have gone along any axis since it was made: the sum of each move's longest step, or
    /// infinity once a move has not said how far.
    /// </summary>
    public double Drift { get; private set; }

    /// <summary>Says that positions and normals were rewritten. Never do that to a mesh that others share.</summary>
    public void MarkMoved() => MarkMoved(float.PositiveInfinity);

    /// <summary>Says that positions and normals were rewritten, and that no point moved further than this along any axis.</summary>
    public void MarkMoved(float furthest)
    {
        ShapeVersion++;
        Drift += furthest;
        bounds = null;
    }

    /// <summary>Says that anything at all may have been rewritten.</summary>
    public void MarkChanged()
    {
        MarkMoved();
        DetailVersion++;
    }
}
