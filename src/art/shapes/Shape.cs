namespace Velmora.Art;

/// <summary>
/// Coloured geometry that props are put together from. It never changes: every method gives a new shape, and shapes
/// are joined with +.
/// </summary>
public sealed class Shape
{
    private readonly Piece[] pieces;

    /// <summary>A mesh with normals, in plain paint.</summary>
    public Shape(Mesh mesh)
        : this([new Piece(mesh, Materials.Plain, CastsShadows: true)]) { }

    private Shape(IEnumerable<Piece> pieces) => this.pieces = [.. pieces];

    /// <summary>Nothing at all, to add to.</summary>
    public static Shape None { get; } = new([]);

    /// <summary>The box round it.</summary>
    public Bounds Bounds => pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Mesh.Bounds));

    /// <summary>Both shapes as one.</summary>
    public static Shape operator +(Shape a, Shape b) => new(a.pieces.Concat(b.pieces));

    /// <summary>A number of shapes, each made from its index, as one.</summary>
    public static Shape Many(int count, Func<int, Shape> make) =>
        new(Enumerable.Range(0, count).SelectMany(i => make(i).pieces));

    /// <summary>Moved.</summary>
    public Shape At(float x, float y, float z) => At(new(x, y, z));

    /// <summary>Moved.</summary>
    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Raised.</summary>
    public Shape Up(float height) => At(0, height, 0);

    /// <summary>Turned about the origin by Euler angles.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Rotations.FromEuler(x, y, z));

    /// <summary>Turned about the origin.</summary>
    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Tipped so that its top faces -z and its far side is up: from lying on a table to hanging on a wall.</summary>
    public Shape Upright() => Turned(x: -90);

    /// <summary>Scaled about the origin.</summary>
    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Stretched about the origin. A negative factor mirrors it.</summary>
    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Taken through a matrix.</summary>
    public Shape Transformed(Matrix4x4 matrix) => Changed(mesh => mesh.Transformed(matrix));

    /// <summary>Bent by moving every vertex.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        Changed(mesh => mesh.With(positions: Array.ConvertAll(mesh.Positions, p => move(p))).WithSmoothNormals());

    /// <summary>Itself and its mirror image across x = 0.</summary>
    public Shape BothSides() => this + Scaled(-1, 1, 1);

    /// <summary>Four copies at (±x, 0, ±z), mirrored: the legs of a table.</summary>
    public Shape AtCorners(float x, float z)
    {
        var pair = At(x, 0, z).BothSides();
        return pair + pair.Scaled(1, 1, -1);
    }

    /// <summary>Copies turned evenly round the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turned(y: 360f * i / count));

    /// <summary>Copies a step apart, centred on where it is.</summary>
    public Shape Repeated(int count, Vector3 step) => Many(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>In one colour.</summary>
    public Shape Painted(Color color) => Painted(_ => color);

    /// <summary>In a blend from its lowest point to its highest.</summary>
    public Shape Painted(Color bottom, Color top)
    {
        var box = Bounds;
        return Painted(p => Color.Lerp(bottom, top, Maths.InverseLerp(box.Min.Y, box.Max.Y, p.Y)));
    }

    /// <summary>With a colour for each vertex, by where it is now.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) =>
        Changed(mesh => mesh.With(colors: Array.ConvertAll(mesh.Positions, p => colorAt(p))));

    /// <summary>Made of a material, which its colours tint.</summary>
    public Shape Of(Material material) => new(pieces.Select(piece => piece with { Material = material }));

    /// <summary>Glazed, or of glass or metal.</summary>
    public Shape Glossy(Color color) => Painted(color).Of(Materials.Gloss);

    /// <summary>Of towelling or upholstery.</summary>
    public Shape Cloth(Color color) => Painted(color).Of(Materials.Cloth);

    /// <summary>Shining in its own colour, whatever the light.</summary>
    public Shape Glowing(Color color) => Painted(color).Of(Materials.Unlit).Shadowless();

    /// <summary>Of timber, with the grain along each piece's longest side.</summary>
    public Shape Wooden(Color color) => Painted(color).Of(Materials.Timber).Changed(WithGrain);

    /// <summary>Without the triangles whose corners are all hidden, such as those buried in another part or facing the floor.</summary>
    public Shape WithoutHidden(Func<Vector3, bool> isHidden) => Changed(mesh => mesh.WithoutHidden(isHidden));

    /// <summary>Letting the sun through, as floors and walls do.</summary>
    public Shape Shadowless() => new(pieces.Select(piece => piece with { CastsShadows = false }));

    /// <summary>All of it as one mesh, whatever its materials.</summary>
    public Mesh ToMesh() => MeshSurgery.Join([.. pieces.Select(piece => piece.Mesh)]);

    /// <summary>An object that draws it, with one renderer for each material. The materials are its own to change.</summary>
    public SceneObject ToProp(string name = "")
    {
        var prop = new SceneObject(name);
        foreach (var alike in pieces.GroupBy(piece => (piece.Material, piece.CastsShadows), piece => piece.Mesh))
        {
            prop.Add(
                new MeshRenderer
                {
                    Mesh = MeshSurgery.Join([.. alike]),
                    Material = alike.Key.Material.Copy(),
                    CastsShadows = alike.Key.CastsShadows,
                }
            );
        }
        return prop;
    }

    private static Mesh WithGrain(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        int along =
            size.X >= MathF.Max(size.Y, size.Z) ? 0
            : size.Y >= size.Z ? 1
            : 2;
        return mesh.With(
            rest: Array.ConvertAll(mesh.Positions, p => new Vector3(p[along], p[(along + 1) % 3], p[(along + 2) % 3]))
        );
    }

    private Shape Changed(Func<Mesh, Mesh> change) =>
        new(pieces.Select(piece => piece with { Mesh = change(piece.Mesh) }));

    private readonly record struct Piece(Mesh Mesh, Material Material, bool CastsShadows);
}
