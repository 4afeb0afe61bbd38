namespace Velmora.Engine;

/// <summary>Draws a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    // The box as last worked out, with the mesh, its shape and its object's placement that it was worked out from.
    private (Mesh? Mesh, int Shape, int Settles, Bounds Box) placed;

    /// <summary>What is drawn, or nothing.</summary>
    public Mesh? Mesh { get; set; }

    /// <inheritdoc />
    // Most things stand still, and every camera asks all of them in every picture.
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { } mesh)
                return Bounds.Empty;
            int settles = Object.Settles;
            if (!ReferenceEquals(mesh, placed.Mesh) || mesh.ShapeVersion != placed.Shape || settles != placed.Settles)
                placed = (mesh, mesh.ShapeVersion, settles, mesh.Bounds.Transformed(Object.LocalToWorld));
            return placed.Box;
        }
    }

    /// <inheritdoc />
    public override Mesh? MeshFor(Camera camera) => Mesh;
}
