namespace Velmora.Engine;

/// <summary>
/// The front faces of a mesh, in its object's space. It follows a mesh that is posed anew. Rays and contacts find it;
/// rigid bodies do not rest on it.
/// </summary>
public sealed class MeshCollider : Collider
{
    private TriangleTree? tree;
    private Mesh? mesh;

    /// <summary>The shape, or none.</summary>
    public Mesh? Mesh
    {
        get => Follows?.Posed ?? mesh;
        set => mesh = value;
    }

    /// <summary>A skinned renderer whose mesh, bent to the present pose whenever it is asked for, is the shape.</summary>
    public SkinnedRenderer? Follows { get; init; }

    /// <inheritdoc />
    public override Bounds Bounds => Mesh?.Bounds.Transformed(Object.LocalToWorld) ?? Bounds.Empty;

    private TriangleTree? Tree =>
        Mesh is not { TriangleCount: > 0 } ? null
        : tree?.Mesh == Mesh ? tree
        : tree = new(Mesh);

    /// <inheritdoc />
    public override Vector3 Nearest(Vector3 point) =>
        Tree is { } triangles ? Object.ToWorld(triangles.Nearest(Object.ToLocal(point))) : Object.Position;

    /// <inheritdoc />
    public override Hit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        // The direction keeps the length that the scale gives it, so that distances stay those of the world.
        var toLocal = Object.WorldToLocal;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        if (
            Tree?.Raycast(origin, Vector3.TransformNormal(ray.Direction, toLocal), maxDistance)
            is not var (distance, normal)
        )
            return null;
        return new(
            this,
            ray.At(distance),
            Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalized(),
            distance
        );
    }

    /// <inheritdoc />
    protected internal override void OnCreated() => _ = Tree;
}
