namespace Velmora.Engine;

/// <summary>A mesh with normals in its bind pose, and what bends it. It never changes, so renderers share it.</summary>
/// <param name="Mesh">The mesh as it was modelled.</param>
/// <param name="Influences">The bones of each vertex; none for a mesh that only has blend shapes.</param>
public sealed record SkinnedMesh(Mesh Mesh, Influences[]? Influences = null)
{
    /// <summary>The forms that it can be blended towards.</summary>
    public IReadOnlyList<BlendShape> Shapes { get; init; } = [];
}
