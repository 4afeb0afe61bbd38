namespace Velmora.Art;

/// <summary>A field and all that it takes to make a finished mesh of it.</summary>
/// <param name="Shape">The solid.</param>
/// <param name="Grid">Where it is sampled. Over a half grid, the half is mirrored.</param>
public sealed record Sculpture(Field Shape, SamplingGrid Grid)
{
    /// <summary>A solid within a box, sampled in cubic cells.</summary>
    public Sculpture(Field shape, Bounds box, float cell)
        : this(shape, SamplingGrid.Over(box, cell)) { }

    /// <summary>How far the whole mesh is simplified; not at all when absent.</summary>
    public Simplification? Budget { get; init; }

    /// <summary>Says which points are buried in something else and need no triangles.</summary>
    public Func<Vector3, bool>? IsHidden { get; init; }

    /// <summary>How far occlusion looks; none is baked at 0.</summary>
    public float OcclusionRadius { get; init; }

    /// <summary>What occludes it, itself included; only itself when absent.</summary>
    public Field? Surroundings { get; init; }

    /// <summary>The colour at a point; white when absent.</summary>
    public Func<Vector3, Color>? Paint { get; init; }

    /// <summary>Meshes, simplifies, shades and paints it, on all cores.</summary>
    public Mesh ToMesh()
    {
        var mesh = Mesher.Surface(Shape, Grid);
        if (IsHidden is not null)
            mesh = mesh.WithoutHidden(IsHidden);
        if (Budget is not null)
            mesh = Simplifier.Simplify(mesh, Grid.IsHalf ? Budget with { Triangles = Budget.Triangles / 2 } : Budget);
        if (OcclusionRadius > 0)
            mesh = mesh.Occluded(Surroundings ?? Shape, OcclusionRadius);
        if (Grid.IsHalf)
            mesh = mesh.WithMirrorImage();
        return Paint is null ? mesh : mesh.With(colors: mesh.PerVertex(i => Paint(mesh.Positions[i])));
    }
}
