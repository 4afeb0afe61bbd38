namespace Velmora.Engine;

/// <summary>Draws a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>What is drawn, or nothing.</summary>
    public Mesh? Mesh { get; set; }

    /// <inheritdoc />
    public override Bounds Bounds => Mesh?.Bounds.Transformed(Object.LocalToWorld) ?? Bounds.Empty;

    /// <inheritdoc />
    public override Mesh? MeshFor(Camera camera) => Mesh;
}
