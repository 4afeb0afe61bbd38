namespace Velmora.Art;

/// <summary>Turns a tree of props into finished scenery, and readies the props that will move.</summary>
public static class Scenery
{
    /// <summary>In focus radii.</summary>
    private const float ZoneWidth = 1.7f;

    /// <summary>
    /// Merges everything still in a set by material and bakes its occlusion and the shadows of the set's own
    /// <see cref="Sun"/>. Every object stays, so landmarks and colliders do. Left as they are: blended materials, and
    /// whatever is at or below an object that is inactive, <see cref="Movable"/> or has a behaviour of its own.
    /// </summary>
    public static SceneObject Baked(this SceneObject set, Shading? shading = null)
    {
        var toSun = Quaternion.Conjugate(set.Rotation).Rotate((set.FindBelow<Sun>() ?? new Sun()).Towards.Normalized());
        shading ??= new();
        MeshRenderer[] still = [.. StillRenderers(set)];
        BakedScenery.Layer[] layers =
        [
            .. still
                .GroupBy(renderer =>
                    (Look.Of(renderer.Material), renderer.CastsShadows, ZoneOf(set, renderer, shading))
                )
                .Select(alike => new BakedScenery.Layer(
                    MeshSurgery.Join([.. alike.Select(renderer => MeshIn(set, renderer))]),
                    alike.First().Material,
                    alike.Key.CastsShadows
                )),
        ];
        foreach (var renderer in still)
            renderer.Object.Discard(renderer);

        var merged = set.Add("Scenery");
        merged.Add(new KeptApart());
        foreach (var (layer, mesh) in layers.Zip(BakedScenery.Of(layers, toSun, shading)))
            merged.Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Material = layer.Material,
                    CastsShadows = false,
                }
            );
        return set;
    }

    /// <summary>Keeps a prop out of its set's bake, so that it can move, hide or change colour, and shades it by itself.</summary>
    public static SceneObject Movable(this SceneObject prop)
    {
        MeshRenderer[] own = [.. StillRenderers(prop)];
        BakedScenery.Layer[] layers =
        [
            .. own.Select(part => new BakedScenery.Layer(MeshIn(prop, part), part.Material, false)),
        ];
        float reach = Math.Clamp(BoundsOf(prop).Size.Length() / 5, 0.01f, 0.4f);
        var shading = new Shading
        {
            Reach = reach,
            Finest = reach / 12,
            ExtraTriangles = 0,
            LowestEye = float.MinValue,
        };
        foreach (var (part, mesh) in own.Zip(BakedScenery.Of(layers, Vector3.Up, shading)))
            part.Mesh = mesh.Transformed(prop.LocalToWorld * part.Object.WorldToLocal);
        prop.Add(new KeptApart());
        return prop;
    }

    /// <summary>Gives a prop a landmark and hands the prop back.</summary>
    public static SceneObject Marked(this SceneObject prop, string name, float x, float y, float z)
    {
        prop.Add(name, at: new(x, y, z));
        return prop;
    }

    /// <summary>Puts a prop into a set under its own name, turned to a heading, and hands that prop back.</summary>
    public static SceneObject Put(
        this SceneObject set,
        SceneObject prop,
        float x,
        float y,
        float z,
        float heading = 0,
        float scale = 1
    ) => set.Add(prop.Name, prop, new(x, y, z), new(0, heading, 0), scale);

    /// <summary>Stands a prop on the "Top" of a piece of furniture, off its middle, and hands the furniture back.</summary>
    public static SceneObject Bearing(
        this SceneObject furniture,
        SceneObject prop,
        float x = 0,
        float z = 0,
        float heading = 0,
        float scale = 1
    )
    {
        furniture.Landmark("Top").Put(prop, x, 0, z, heading, scale);
        return furniture;
    }

    /// <summary>The box round a prop's opaque meshes, in its own space.</summary>
    public static Bounds BoundsOf(SceneObject prop) =>
        prop.FindAllBelow<MeshRenderer>()
            .Where(IsSolid)
            .Aggregate(
                Bounds.Empty,
                (all, part) => all.Including(part.Mesh!.Bounds.Transformed(PlaceIn(prop, part.Object)))
            );

    private static IEnumerable<MeshRenderer> StillRenderers(SceneObject subject) =>
        subject
            .Components.OfType<MeshRenderer>()
            .Where(renderer => IsSolid(renderer) && renderer.Overlays.Count == 0)
            .Concat(subject.Children.Where(IsStill).SelectMany(StillRenderers));

    internal static bool IsSolid(MeshRenderer renderer) =>
        renderer is { Mesh.Normals: not null, Material.Blend: Blend.Opaque };

    private static bool IsStill(SceneObject subject) =>
        subject.Active && subject.Components.All(part => part is MeshRenderer or Collider or Sun or NavigationObstacle);

    // What stands far from the middle is merged apart from it, so that a camera that looks elsewhere can skip it.
    private static Vector2 ZoneOf(SceneObject set, MeshRenderer renderer, Shading shading) =>
        Vector2.Round(
            Vector3.Transform(renderer.Mesh!.Bounds.Center, PlaceIn(set, renderer.Object)).XZ
                / (ZoneWidth * shading.FocusRadius),
            MidpointRounding.AwayFromZero
        );

    internal static Mesh MeshIn(SceneObject root, MeshRenderer renderer) =>
        renderer
            .Mesh!.With(rest: renderer.Mesh!.Rest ?? renderer.Mesh.Positions)
            .Transformed(PlaceIn(root, renderer.Object));

    // Built from local placements, so that a set bakes to the same bytes wherever it stands.
    private static Matrix4x4 PlaceIn(SceneObject root, SceneObject subject) =>
        subject == root
            ? Matrix4x4.Identity
            : Matrix4x4.CreateScale(subject.LocalScale)
                * Matrix4x4.CreateFromQuaternion(subject.LocalRotation)
                * Matrix4x4.CreateTranslation(subject.LocalPosition)
                * PlaceIn(root, subject.Parent!);

    private sealed class KeptApart : Component;

    /// <summary>Equal for materials that draw alike.</summary>
    private sealed record Look(
        Color Color,
        Color Emission,
        Finish Finish,
        bool IsTwoSided,
        object? Pattern,
        Texture? Texture,
        string Values
    )
    {
        public static Look Of(Material material) =>
            new(
                material.Color,
                material.Emission,
                material.Finish,
                material.IsTwoSided,
                material.Textures.Count > 0 ? material : material.Shader,
                material.Texture,
                string.Concat(material.Values)
            );
    }
}
