namespace Velmora.Art;

/// <summary>
/// Props as they look from far above: merged, lightened, shaded, and standing on a shadow of their own, so that they
/// can be put on any floor. Once baked, a miniature loads without any of its shapes being built.
/// </summary>
public sealed class Miniature : IBaked<Miniature>
{
    /// <summary>The share of their triangles that props keep, unless another is asked for.</summary>
    public const float UsualDetail = 0.36f;

    private const float ShadowHeight = 0.004f;
    private const float ShadowCell = 0.22f;
    private const float FaintestShadow = 0.025f;

    private static readonly Material ShadowMaterial = new()
    {
        Finish = Finish.Unlit,
        Blend = Blend.Alpha,
        Order = -1,
    };

    private readonly Part[] parts;

    private Miniature(IEnumerable<Part> parts) => this.parts = [.. parts];

    private enum Surface
    {
        Plain,
        Foliage,
        Unlit,
        Tiles,
        Planks,
        Water,
        Shadow,
    }

    /// <summary>The way to the sun that all miniatures are shaded for. So a miniature should not be turned.</summary>
    public static Vector3 TowardsSun { get; } = new(-0.62f, 1, -0.22f);

    /// <summary>An object that draws a miniature of a set's opaque meshes. Nothing else of the set is kept.</summary>
    /// <param name="name">The object's name, and a key that must tell all that the set depends on.</param>
    /// <param name="build">Builds the set. It is called only when the miniature is not in the cache.</param>
    /// <param name="detail">The share of its triangles that it keeps.</param>
    /// <param name="hasShadow">Whether it shades the floor at y = 0. One that brings its own floor needs not.</param>
    public static SceneObject Of(
        string name,
        Func<SceneObject> build,
        float detail = UsualDetail,
        bool hasShadow = true
    )
    {
        // The name leads only to a digest of the shapes, so that a new build of the caller costs no new bake.
        var rough = new Lazy<Miniature>(() => Merged(build()));
        string digest = Bakery.Get($"miniature {name}", () => new Fingerprint(rough.Value.Digest()), build).Text;
        var finished = Bakery.Get(
            FormattableString.Invariant($"miniature {digest} {detail} {hasShadow}"),
            () => rough.Value.Finished(detail, hasShadow)
        );
        var prop = new SceneObject(name);
        foreach (var part in finished.parts)
            prop.Add(
                new MeshRenderer
                {
                    Mesh = part.Mesh,
                    Material = part.Look.Material,
                    CastsShadows = false,
                }
            );
        return prop;
    }

    /// <inheritdoc />
    public static Miniature Read(BinaryReader reader) =>
        new(
            Enumerable
                .Range(0, reader.ReadInt32())
                .Select(_ => new Part(
                    new((Surface)reader.ReadInt32(), new(reader.ReadSingle(), reader.ReadSingle())),
                    Mesh.Read(reader)
                ))
        );

    /// <inheritdoc />
    public void Write(BinaryWriter writer)
    {
        writer.Write(parts.Length);
        foreach (var ((surface, pattern), mesh) in parts)
        {
            writer.Write((int)surface);
            writer.Write(pattern.X);
            writer.Write(pattern.Y);
            mesh.Write(writer);
        }
    }

    private static Miniature Merged(SceneObject set) =>
        new(
            new SceneObject()
                .Add(set)
                .FindAllBelow<MeshRenderer>()
                .Where(Scenery.IsSolid)
                .GroupBy(renderer => Look.Of(renderer.Material), renderer => Scenery.MeshIn(set.Parent!, renderer))
                .Select(alike => new Part(alike.Key, MeshSurgery.Join([.. alike])))
        );

    /// <summary>Joins the faces of each shape along their seams, so that lightening cannot tear them apart.</summary>
    private static Mesh Welded(Mesh mesh)
    {
        Dictionary<(Vector3, Vector3, Color?), int> firstAlike = [];
        int[] kept = new int[mesh.Positions.Length];
        for (int i = 0; i < kept.Length; i++)
        {
            var key = (Vector3.Round(mesh.Positions[i] * 2000), Vector3.Round(mesh.Normals![i] * 3), mesh.Colors?[i]);
            kept[i] = firstAlike.TryAdd(key, i) ? i : firstAlike[key];
        }
        return mesh.WithTriangles([
            .. mesh
                .Indices.Select(i => kept[i])
                .Chunk(3)
                .Where(t => t[0] != t[1] && t[1] != t[2] && t[2] != t[0])
                .SelectMany(t => t),
        ]);
    }

    private static Mesh Lightened(Part part, float detail)
    {
        if (part.Look.Surface is not (Surface.Plain or Surface.Foliage) || detail >= 1)
            return part.Mesh;
        // A leaf has few triangles to spare.
        float share = part.Look.Surface == Surface.Foliage ? MathF.Sqrt(detail) : detail;
        return Simplifier.Simplify(
            Welded(part.Mesh),
            new((int)(part.Mesh.TriangleCount * share)) { Evenness = _ => 0.0001f }
        );
    }

    /// <summary>A piece of floor that is large enough to catch the shadow of a box.</summary>
    private static Mesh FloorUnder(Bounds box)
    {
        var cast = -TowardsSun / TowardsSun.Y * box.Max.Y;
        var floor = box.Including(box.Min + cast).Including(box.Max + cast).Padded(0.4f);
        return Shapes
            .Sheet(
                (int)(floor.Size.X / ShadowCell),
                (int)(floor.Size.Z / ShadowCell),
                (u, v) => new(floor.Min.X + u * floor.Size.X, ShadowHeight, floor.Min.Z + v * floor.Size.Z)
            )
            .ToMesh();
    }

    /// <summary>The shade on a piece of floor, as a veil of plum with nothing where the floor is fully lit.</summary>
    private static Mesh Veil(Mesh floor)
    {
        var shade = floor.Shade!;
        float[] depth = floor.PerVertex(i => 0.42f * (1 - shade[i].X) + 0.27f * (1 - shade[i].Y));
        var veil = new Mesh
        {
            Positions = floor.Positions,
            Normals = floor.Normals,
            Indices = floor.Indices,
            Colors = floor.PerVertex(i => Color.Hex(0x6A3F8C, depth[i] < FaintestShadow ? 0 : depth[i])),
        }.WithTriangles([
            .. floor.Indices.Chunk(3).Where(t => t.Any(i => depth[i] >= FaintestShadow)).SelectMany(t => t),
        ]);
        return Simplifier.Simplify(veil, new(veil.TriangleCount / 2) { Relief = i => veil.Colors![i].A });
    }

    private string Digest()
    {
        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        Write(writer);
        return Bakery.Digest<byte>(content.GetBuffer().AsSpan(0, (int)content.Length));
    }

    private Miniature Finished(float detail, bool hasShadow)
    {
        List<BakedScenery.Layer> layers =
        [
            .. parts.Select(part => new BakedScenery.Layer(
                Lightened(part, detail),
                part.Look.Material,
                CastsShadows: true
            )),
        ];
        var shading = Shading.Distant with
        {
            Reach = 0.45f,
            LowestEye = float.MaxValue,
            ExtraTriangles = layers.Sum(layer => layer.Mesh.TriangleCount) / 4,
        };
        if (hasShadow)
        {
            var box = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds));
            layers.Add(new(FloorUnder(box), Materials.Plain, CastsShadows: false));
        }
        var shaded = BakedScenery.Bake(layers, TowardsSun.Normalized(), shading).Meshes;
        var solid = parts.Zip(shaded, (part, mesh) => part with { Mesh = mesh });
        return new(hasShadow ? solid.Append(new(new(Surface.Shadow), Veil(shaded[^1]))) : solid);
    }

    private readonly record struct Part(Look Look, Mesh Mesh);

    /// <summary>What can still be told of a material from afar.</summary>
    private readonly record struct Look(Surface Surface, Vector2 Pattern = default)
    {
        public Material Material =>
            Surface switch
            {
                Surface.Foliage => Materials.Foliage,
                Surface.Unlit => Materials.Unlit,
                Surface.Tiles => Materials.Tiles(Pattern.X, Pattern.Y),
                Surface.Planks => Materials.Planks(Pattern.X, Pattern.Y),
                Surface.Water => Materials.Water(Pattern.X),
                Surface.Shadow => ShadowMaterial,
                _ => Materials.Plain,
            };

        public static Look Of(Material material)
        {
            var pattern = material.Values.Values.FirstOrDefault().AsVector2();
            if (material.Shader == Patterns.Tiles)
                return new(Surface.Tiles, pattern);
            if (material.Shader == Patterns.Planks)
                return new(Surface.Planks, pattern);
            if (material.Shader == Patterns.Water)
                return new(Surface.Water, pattern);
            if (material.Finish == Finish.Unlit)
                return new(Surface.Unlit);
            return new(material.IsTwoSided ? Surface.Foliage : Surface.Plain);
        }
    }

    private sealed record Fingerprint(string Text) : IBaked<Fingerprint>
    {
        public static Fingerprint Read(BinaryReader reader) => new(reader.ReadString());

        public void Write(BinaryWriter writer) => writer.Write(Text);
    }
}
