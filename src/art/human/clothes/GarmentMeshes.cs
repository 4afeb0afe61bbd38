namespace Velmora.Art;

/// <summary>Sews a garment into one mesh. Its texture coordinates hold the yarn: u is the trim's share, v the accent's.</summary>
internal sealed class GarmentMeshes(Anatomy anatomy, Garment garment, bool isCoarse)
{
    private const float PipingRadius = 0.004f;

    // Large flat triangles cut corners, so a coarse garment is made a little larger.
    private readonly Field form = isCoarse ? p => garment.Form(p) - (garment.IsFootwear ? 0 : 0.004f) : garment.Form;
    private readonly BodyShape body = BodyShape.Of(anatomy);

    public Mesh Mesh => Bakery.Get($"garment {garment.Name} {anatomy} {isCoarse}", Sew);

    private static Mesh InYarn(Mesh mesh, Yarn yarn) =>
        mesh.With(
            uvs: [.. mesh.Positions.Select(_ => new Vector2(yarn == Yarn.Trim ? 1 : 0, yarn == Yarn.Accent ? 1 : 0))]
        );

    private Mesh Sew()
    {
        var cloth = CutOut();
        List<Mesh> parts = [InYarn(Piping(cloth), garment.Piping)];
        foreach (var panel in garment.Panels)
        {
            (var inset, cloth) = panel.CutFrom(cloth);
            parts.Add(InYarn(inset, panel.Yarn));
        }
        parts.Add(InYarn(cloth, Yarn.Main));
        parts.AddRange(
            garment
                .Braids.Where(braid => braid.IsBold || !isCoarse)
                .Select(braid => InYarn(isCoarse ? braid.ToRibbon(form) : braid.ToCord(form), braid.Yarn))
        );
        var whole = MeshSurgery.Join(parts);
        return garment.IsFootwear ? whole.WithMirrorImage() : whole;
    }

    private Mesh CutOut()
    {
        var box = garment.IsFootwear
            ? new Bounds(new(0.1f, -0.012f, -0.1f), new(0.3f, 0.27f, 0.21f))
            : new(new(-0.72f, 0.06f, -0.27f), new(0.72f, 1.5f, 0.27f));
        float cell = (garment.IsFootwear ? 0.004f : 0.008f) * (isCoarse ? 1.5f : 1);

        var cloth = Mesher.Surface(Closed, SamplingGrid.Over(box, cell)).Within(garment.Cover);
        float area = cloth.TriangleCount * cell * cell;
        // Across the salon a skirt is a plain bell, and its floor is never seen from the salon's height.
        float perMetre =
            !isCoarse ? 2900
            : garment.SkirtHem is null ? 270
            : 135;
        int triangles = garment.IsFootwear ? (isCoarse ? 52 : 520) : (int)(MathF.Sqrt(area) * perMetre);
        var bending = new BodyMeshes(anatomy, HumanDetail.Salon);
        cloth = Simplifier.Simplify(
            cloth,
            new(triangles)
            {
                Evenness = p =>
                    bending.Evenness(p) + 0.001f + (isCoarse ? 0 : 0.3f * SkinWeights.BustShare(anatomy, p)),
            }
        );
        return cloth
            .With(normals: cloth.PerVertex(i => form.NormalAt(cloth.Positions[i], cell * 0.7f)))
            .Occluded(Openness);

        // The solid ends a little past the hems, so that not much is meshed only to be cut away.
        float Closed(Vector3 p)
        {
            float pastHem = (garment.Cover(p) - 4 * cell) / 2;
            return pastHem > 2 * cell ? pastHem : MathF.Max(form(p), pastHem);
        }
    }

    // The underside of a skirt is dark, so that it passes for the inside.
    private float Openness(Vector3 p, Vector3 normal) =>
        p.Y < garment.SkirtHem + 0.004f && normal.Y < -0.9f
            ? 0.35f
            : Maths.Lerp(
                Occlusion.At(form, p, normal, 0.06f),
                1,
                0.3f + 0.6f * Distance.Near(Distance.Mirror(p, 0), anatomy.Shoulder, 0.15f)
            );

    // A rolled edge along every hem, which turns in to meet the skin.
    private Mesh Piping(Mesh cloth)
    {
        var edges = cloth.OpenEdges();
        int[] hem = [.. edges.SelectMany(edge => new[] { edge.From, edge.To }).Distinct()];
        var profiles = Array.ConvertAll(hem, vertex => Profile(cloth.Positions[vertex], cloth.Normals![vertex]));
        List<int> indices = [];
        foreach (var (from, to) in edges)
        {
            int count = profiles[0].Length,
                a = Array.IndexOf(hem, from) * count,
                b = Array.IndexOf(hem, to) * count;
            for (int i = 0; i < count - 1; i++)
                indices.AddRange(a + i, a + i + 1, b + i, b + i, a + i + 1, b + i + 1);
        }
        return ClothVertex.ToMesh([.. profiles.SelectMany(profile => profile)], indices);
    }

    private ClothVertex[] Profile(Vector3 edge, Vector3 up)
    {
        var slope = garment.Cover.NormalAt(edge, 0.004f);
        var beyond = (slope - up * Vector3.Dot(slope, up)).Normalized();
        var onSkin = edge - up * (Math.Clamp(body.Skin(edge), 0, 0.04f) + (isCoarse ? 0.008f : 0.002f));
        const float R = PipingRadius;
        if (isCoarse && garment.IsFootwear)
            return [new(edge, up + beyond, 1), new(onSkin, up + beyond, 0.8f)];
        if (isCoarse)
            return
            [
                new(edge - beyond * R * 3 + up * R / 2, up, 1),
                new(edge + up * R / 2, up + beyond / 2, 1),
                new(onSkin, up + beyond, 0.8f),
            ];
        return
        [
            new(edge - beyond * R * 2.6f - up * R * 0.2f, up - beyond, 0.85f),
            new(edge - beyond * R * 1.3f + up * R * 0.65f, up, 1),
            new(edge + beyond * R * 0.3f + up * R * 0.1f, up + beyond, 1),
            new(onSkin, beyond + up * 0.2f, 0.6f),
        ];
    }
}
