namespace Minigame.HumanWashing;

/// <summary>The skin or the hair, as something that dirt sticks to and is counted on.</summary>
/// <param name="Collider">Its surface as it stands.</param>
/// <param name="Layer">The dirt on it.</param>
/// <param name="Material">What shows the dirt.</param>
/// <param name="SplatSize">The size of its splats, as a share of the usual.</param>
public sealed record DirtyPart(MeshCollider Collider, PaintLayer Layer, Material Material, float SplatSize = 1)
{
    private const float VisibleAlpha = 0.35f;

    public PaintCounter Counter { get; } = Layer.Count(VisibleAlpha);

    /// <summary>The share of its surface that is dirty.</summary>
    public float DirtRatio => Counter.Shares.A;

    public void Clear() => Layer.Fill(Color.White with { A = 0 });

    /// <summary>Throws one splat at the surface nearest to a point.</summary>
    public void Splat(DirtyTool dirt, Vector3 point, Color color)
    {
        var (mesh, carrier) = (Collider.Mesh!, Collider.Object);
        // Most of the box round a figure is nearest to its arms, so the point is first drawn towards the middle.
        var local = carrier.ToLocal(point) * new Vector3(0.65f, 1, 1);
        int vertex = mesh.Indices.MinBy(index => Vector3.DistanceSquared(mesh.Positions[index], local));
        var paintBall = new Brush
        {
            Radius = dirt.radius * SplatSize,
            Color = color,
            Decal = dirt.dirtyTexture,
            Hardness = 0.85f,
        };
        Layer.Dab(paintBall, carrier.ToWorld(mesh.Positions[vertex]), carrier.Rotation.Rotate(mesh.Normals![vertex]));
    }
}
