/*
 * Bakes light into the meshes of a scene and keeps the result in the cache. Of turns its input
 * into a digest and runs Bake only when the cache has nothing under that key; Bake can also be
 * called directly, without the cache. Read must take back exactly what Write puts out, in the same
 * order.
 */
namespace Velmora.Art;

/// <summary>Still meshes with the light that they take from each other baked in.</summary>
internal sealed record BakedScenery(Mesh[] Meshes) : IBaked<BakedScenery>
{
    private const int Rounds = 7;

    public static BakedScenery Read(BinaryReader reader) =>
        new([.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => Mesh.Read(reader))]);

    /// <summary>The baked meshes, in the order given, from the cache if the very same ones were baked before.</summary>
    public static Mesh[] Of(IReadOnlyList<Layer> layers, Vector3 toSun, Shading shading)
    {
        // The key must cover all that Bake reads, or a change would bring back an old result. Of a
        // material that is only IsTwoSided.
        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        writer.Write(FormattableString.Invariant($"{toSun} {shading}"));
        foreach (var layer in layers)
        {
            layer.Mesh.Write(writer);
            writer.Write(layer.Material.IsTwoSided);
            writer.Write(layer.CastsShadows);
        }
        string digest = Bakery.Digest<byte>(content.GetBuffer().AsSpan(0, (int)content.Length));
        return Bakery.Get($"scenery {digest}", () => Bake(layers, toSun, shading)).Meshes;
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Meshes.Length);
        foreach (var mesh in Meshes)
            mesh.Write(writer);
    }

    public static BakedScenery Bake(IReadOnlyList<Layer> layers, Vector3 toSun, Shading shading)
    {
        // Every layer dims the sky, but only those that cast shadows block the sun. Both sets take
        // the whole meshes, so faces that SeenPart drops still block light.
        var solids = new Occluders(layers.Select(layer => (layer.Mesh, layer.Material.IsTwoSided)));
        var casters = new Occluders(
            layers.Where(layer => layer.CastsShadows).Select(layer => (layer.Mesh, layer.Material.IsTwoSided))
        );
        var probe = new LightProbe(solids, casters, toSun, shading);
        ShadedSurface[] surfaces =
        [
            .. layers.Select(layer => new ShadedSurface(SeenPart(layer, shading), probe, shading)),
        ];

        // A cut makes two more triangles.
        int cutsPerRound = shading.ExtraTriangles / 2 / Rounds;
        for (int round = 0; round < Rounds && cutsPerRound > 0; round++)
        {
            // The lowest of the best scores, over all surfaces, becomes the bar for Refine: with
            // scores 9, 7, 4 and two cuts it is 7.
            float[] best = [.. surfaces.SelectMany(surface => surface.Survey()).OrderDescending().Take(cutsPerRound)];
            if (best.Length == 0)
                break;
            Parallel.ForEach(surfaces, Cores.Shared, surface => surface.Refine(best[^1]));
        }
        return new([.. surfaces.Select(surface => surface.Mesh)]);
    }

    /// <summary>
    /// Drops a triangle only if all three corners face down and lie below the lowest eye. One-sided
    /// meshes need normals for this.
    /// </summary>
    private static Mesh SeenPart(Layer layer, Shading shading)
    {
        var mesh = layer.Mesh;
        return layer.Material.IsTwoSided
            ? mesh
            : mesh.WithTriangles([.. mesh.Indices.Chunk(3).Where(t => !t.All(IsUnderneath)).SelectMany(t => t)]);

        bool IsUnderneath(int vertex) =>
            mesh.Normals![vertex].Y < -0.9f && mesh.Positions[vertex].Y < shading.LowestEye;
    }

    internal readonly record struct Layer(Mesh Mesh, Material Material, bool CastsShadows);
}
