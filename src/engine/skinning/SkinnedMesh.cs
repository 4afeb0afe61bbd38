namespace Velmora.Engine;

/// <summary>A mesh with normals in its bind pose, and what bends it. It never changes, so renderers share it.</summary>
/// <param name="Mesh">The mesh as it was modelled.</param>
/// <param name="Influences">The bones of each vertex; none for a mesh that only has blend shapes.</param>
public sealed record SkinnedMesh(Mesh Mesh, Influences[]? Influences = null)
{
    private Influences[]? everyVertex;
    private BlockBend? blocks;

    /// <summary>The forms that it can be blended towards.</summary>
    public IReadOnlyList<BlendShape> Shapes { get; init; } = [];

    /// <summary>The influences laid out to bend eight vertices at a time, where the processor can.</summary>
    internal BlockBend? Blocks => Influences is null ? null : blocks ??= BlockBend.Of(Influences);

    /// <summary>The modelled mesh's channels, with other positions and normals, and an influence for every vertex.</summary>
    internal Mesh Over(Vector3[] positions, Vector3[] normals) =>
        new()
        {
            Positions = positions,
            Normals = normals,
            Indices = Mesh.Indices,
            Colors = Mesh.Colors,
            Shade = Mesh.Shade,
            Rest = Mesh.Rest ?? Mesh.Positions,
            Uvs = Mesh.Uvs,
            Influences = Influences is null ? null : everyVertex ??= EveryVertex(Influences, positions.Length),
        };

    // Vertices past the influences stay where they were modelled, which a weight of nothing says.
    private static Influences[] EveryVertex(Influences[] influences, int vertices) =>
        influences.Length >= vertices ? influences : [.. influences, .. new Influences[vertices - influences.Length]];
}
