namespace Velmora.Engine;

/// <summary>Draws a mesh bent by bones and blend shapes. It is bent only when somebody asks for it and the pose has changed.</summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>The weight at which a blend shape is wholly shown.</summary>
    public const float FullWeight = 100;

    // How far a surface may lie from the nearest joint, in the mesh's own units.
    private const float FleshReach = 0.35f;

    private readonly Dictionary<string, float> shapeWeights = [];
    private PosedMesh? drawn;
    private PosedMesh? shadow;
    private int shapesVersion;

    /// <summary>The bones; without them the mesh stands at its object and only blend shapes move it.</summary>
    public Armature? Armature { get; init; }

    /// <summary>What is drawn, or nothing.</summary>
    public SkinnedMesh? Mesh
    {
        get => drawn?.Source;
        set => drawn = Posable(value, drawn);
    }

    /// <summary>A lighter mesh that casts the shadow instead, or none.</summary>
    public SkinnedMesh? ShadowMesh
    {
        get => shadow?.Source;
        set => shadow = Posable(value, shadow);
    }

    /// <summary>
    /// The mesh as it stands now, for rays and paint; <see cref="MeshToWorld"/> takes it to the world. It is the same
    /// object, rewritten in place, until <see cref="Mesh"/> is replaced.
    /// </summary>
    public Mesh? Posed => drawn?.Update(Armature, shapeWeights, shapesVersion);

    /// <summary>
    /// For a graphics card that bends the mesh by itself: the mesh with its blend shapes laid on and an influence for
    /// every vertex, and the armature with its moves up to date. None without bones. <see cref="Posed"/> is then bent
    /// only when somebody asks for it.
    /// </summary>
    public (Mesh Mesh, Armature Armature)? Unbent => Unbend(drawn);

    /// <summary>The same for the mesh that casts the shadow.</summary>
    public (Mesh Mesh, Armature Armature)? UnbentShadow => Unbend(shadow ?? drawn);

    /// <inheritdoc />
    public override Matrix4x4 MeshToWorld => (Armature?.Root ?? Object).LocalToWorld;

    /// <inheritdoc />
    public override Bounds Bounds =>
        drawn is null ? Bounds.Empty
        : Armature is null ? Posed!.Bounds.Transformed(MeshToWorld)
        : Armature.JointBounds.Padded(FleshReach * MathF.Abs(Armature.Root.Scale.Y));

    /// <summary>The weight of a blend shape, from 0 to <see cref="FullWeight"/>.</summary>
    public float this[string shape]
    {
        get => shapeWeights.GetValueOrDefault(shape);
        set
        {
            if (this[shape] == value)
                return;
            shapeWeights[shape] = value;
            shapesVersion++;
        }
    }

    /// <inheritdoc />
    public override Mesh? MeshFor(Camera camera) => Posed;

    /// <inheritdoc />
    public override Mesh? ShadowMeshFor(Camera camera) =>
        (shadow ?? drawn)?.Update(Armature, shapeWeights, shapesVersion);

    /// <summary>A copy of the mesh as it stands now, in its object's space, that later poses leave alone.</summary>
    public Mesh? Snapshot()
    {
        if (Posed is not { } posed)
            return null;
        var copy = new Mesh
        {
            Positions = new Vector3[posed.Positions.Length],
            Normals = new Vector3[posed.Positions.Length],
            Indices = posed.Indices,
            Colors = posed.Colors,
            Shade = posed.Shade,
            Rest = posed.Rest,
            Uvs = posed.Uvs,
        };
        Repose(posed, copy, 0);
        return copy;
    }

    /// <summary>
    /// Writes the mesh as it stands now, in its object's space, over the positions and normals of another from a vertex
    /// on, as <see cref="Snapshot"/> has them. It returns how many vertices it wrote.
    /// </summary>
    public int SnapshotInto(Mesh into, int first) => Posed is { } posed ? Repose(posed, into, first) : 0;

    private int Repose(Mesh posed, Mesh into, int first)
    {
        var toObject = MeshToWorld * Object.WorldToLocal;
        for (int i = 0; i < posed.Positions.Length; i++)
        {
            into.Positions[first + i] = Vector3.Transform(posed.Positions[i], toObject);
            into.Normals![first + i] = Vector3.Normalize(Vector3.TransformNormal(posed.Normals![i], toObject));
        }
        return posed.Positions.Length;
    }

    private (Mesh, Armature)? Unbend(PosedMesh? mesh)
    {
        if (Armature is null || mesh?.Source.Influences is null)
            return null;
        Armature.Refresh();
        return (mesh.Shaped(shapeWeights, shapesVersion), Armature);
    }

    private static PosedMesh? Posable(SkinnedMesh? mesh, PosedMesh? present) =>
        mesh is null ? null
        : ReferenceEquals(mesh, present?.Source) ? present
        : new(mesh);
}
