namespace Velmora.Art;

/// <summary>Sews a garment into one mesh. Its texture coordinates hold the yarn: u is the trim's share, v the accent's.</summary>
internal sealed class GarmentMeshes(Anatomy anatomy, Garment garment, bool isCoarse)
{
    private const float PipingRadius = 0.004f;

    // Large flat triangles cut corners, so a coarse garment is made a little larger.
    private readonly Field form = isCoarse ? p => garment.Form(p) - (garment.IsFootwear ? 0 : 0.003f) : garment.Form;
    private readonly BodyShape body = BodyShape.Of(anatomy);

    public Mesh Mesh => Bakery.Get($"garment {garment.Name} {anatomy} {isCoarse}", Sew);

    public static Mesh InYarn(Mesh mesh, Yarn yarn) =>
        mesh.With(
            uvs: [.. mesh.Positions.Select(_ => new Vector2(yarn == Yarn.Trim ? 1 : 0, yarn == Yarn.Accent ? 1 : 0))]
        );

    private Mesh Sew()
    {
        var cloth = CutOut();
        List<Mesh> parts = [InYarn(Piping(cloth), garment.Piping)];
        foreach (var (region, yarn) in garment.Panels)
        {
            parts.Add(InYarn(cloth.Within(region), yarn));
            cloth = cloth.Outside(region);
        }
        parts.Add(InYarn(cloth, Yarn.Main));
        parts.AddRange(
            garment
                .Braids.Where(braid => braid.IsBold || !isCoarse)
                .Select(braid => InYarn(braid.ToMesh(form, isCoarse), braid.Yarn))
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

        // The solid is closed a little past the hems, so that nothing is meshed only to be cut away.
        var cloth = Mesher
            .Surface(
                p =>
                    garment.Cover(p) is var cover && cover > 8 * cell
                        ? (cover - 4 * cell) / 2
                        : MathF.Max(form(p), (cover - 4 * cell) / 2),
                SamplingGrid.Over(box, cell)
            )
            .Within(garment.Cover);
        float area = cloth.TriangleCount * cell * cell;
        int triangles = garment.IsFootwear ? (isCoarse ? 64 : 520) : (int)(MathF.Sqrt(area) * (isCoarse ? 400 : 2900));
        var bending = new BodyMeshes(anatomy, HumanDetail.Salon);
        cloth = Simplifier.Simplify(
            cloth,
            new(triangles) { Evenness = p => bending.Evenness(p) + (isCoarse || !IsNearPanelEdge(p) ? 0.001f : 0.02f) }
        );
        return cloth
            .With(normals: cloth.PerVertex(i => form.NormalAt(cloth.Positions[i], cell * 0.7f)))
            .Occluded(Openness);
    }

    private bool IsNearPanelEdge(Vector3 p) => garment.Panels.Any(panel => MathF.Abs(panel.Region(p)) < 0.008f);

    private float Openness(Vector3 p, Vector3 normal) =>
        Maths.Lerp(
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
        var vertices = profiles.SelectMany(profile => profile).ToList();
        return new()
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => Vector3.Normalize(vertex.Normal))],
            Shade = [.. vertices.Select(vertex => new Vector2(vertex.Openness, 1))],
            Indices = [.. indices],
        };
    }

    private (Vector3 Position, Vector3 Normal, float Openness)[] Profile(Vector3 edge, Vector3 up)
    {
        var slope = garment.Cover.NormalAt(edge, 0.004f);
        var beyond = (slope - up * Vector3.Dot(slope, up)).Normalized();
        var onSkin = edge - up * (Math.Clamp(body.Skin(edge), 0, 0.04f) + (isCoarse ? 0.008f : 0.002f));
        const float R = PipingRadius;
        if (isCoarse)
            return
            [
                (edge - beyond * R * 3 + up * R / 2, up, 1),
                (edge + up * R / 2, up + beyond / 2, 1),
                (onSkin, up + beyond, 0.8f),
            ];
        return
        [
            (edge - beyond * R * 2.6f - up * R * 0.2f, up - beyond, 0.85f),
            (edge - beyond * R * 1.3f + up * R * 0.65f, up, 1),
            (edge + beyond * R * 0.3f + up * R * 0.1f, up + beyond, 1),
            (onSkin, beyond + up * 0.2f, 0.6f),
        ];
    }
}
