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
        int vertex = Nearest(mesh, local);
        var paintBall = new Brush
        {
            Radius = dirt.radius * SplatSize,
            Color = color,
            Decal = dirt.dirtyTexture,
            Hardness = 0.85f,
        };
        Layer.Dab(paintBall, carrier.ToWorld(mesh.Positions[vertex]), carrier.Rotation.Rotate(mesh.Normals![vertex]));
    }

    // The first corner of a triangle, in the order of the triangles, that is nearest to a point: of two at the same
    // place across a seam, that one's normal is the one that the splat follows.
    private static int Nearest(Mesh mesh, Vector3 point)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        int nearest = indices[0];
        float least = Vector3.DistanceSquared(positions[nearest], point);
        foreach (int index in indices)
        {
            float distance = Vector3.DistanceSquared(positions[index], point);
            if (distance < least)
                (nearest, least) = (index, distance);
        }
        return nearest;
    }
}
