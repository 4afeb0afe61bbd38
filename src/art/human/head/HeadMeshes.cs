/*
 * Builds the skin, hair, headwear and earrings of a head as meshes, mostly by sampling distance
 * fields, and gets each through Bakery.Get under a string key. Shapes are worked out in head
 * units, and Skull.ToBone comes last; Bare alone stays in head units, because Skin still has to
 * shade it and lay out its paint. Skin, Hair and Worn may run at once, since each dresses its own
 * Hairdo and shares only the keyed bakes. At salon detail the hair is one sculpted mass; otherwise
 * it is a cap with locks, joined by sculpted curls if there are any.
 */
namespace Velmora.Art;

/// <summary>Bakes the meshes of a head, in metres on the head bone. Colours and variety are no part of them.</summary>
internal static class HeadMeshes
{
    /// <summary>
    /// Also the ceiling of the field that Bulk returns, so both uses must change together.
    /// </summary>
    private const float OcclusionRadius = 0.3f;

    private static readonly Bounds HeadBox = new(new(-1.2f, -1.25f, -1.15f), new(1.2f, 1.3f, 1.2f));
    /// <summary>
    /// Roomier than HeadBox because it must hold whole styles and headwear: the ponytail's spine
    /// alone reaches z -1.34, with locks 0.19 away from it.
    /// </summary>
    private static readonly Bounds HairBox = new(new(-1.7f, -1.2f, -1.8f), new(1.7f, 2.2f, 1.8f));

    /// <summary>One of three values, by detail.</summary>
    public static T Pick<T>(this HeadDetail detail, T salon, T treatment, T closeUp) =>
        detail switch
        {
            HeadDetail.Salon => salon,
            HeadDetail.Treatment => treatment,
            _ => closeUp,
        };

    /// <summary>The skin, shaded by the hair and the headwear, with the face's paint layout.</summary>
    public static Mesh Skin(HeadLook look, HeadDetail detail) =>
        Bakery.Get(
            Key("skin", look, detail),
            () =>
            {
                var hair = HairStyles.Dress(look);
                var (head, locks) = (Skull.Shape(look.IsMale), Bulk(hair));
                // This is asked for even when nothing is worn, so HeadwearShapes.Of must return a
                // usable field for Headwear.None. The height comes from the same hairdo that casts
                // the shade.
                var worn = HeadwearShapes.Of(look, hair.Height).Shape;
                // The head's shade on itself counts in full, while that of hair and headwear is
                // softened: an occlusion of 0 becomes 0.55, 0.5 becomes 0.775 and 1 stays 1. The
                // two are then multiplied.
                var mesh = Bare(look.IsMale, detail)
                    .Occluded(
                        (point, normal) =>
                            Occlusion.At(head, point, normal, OcclusionRadius)
                            * float.Lerp(
                                0.55f,
                                1,
                                Occlusion.At(p => MathF.Min(locks(p), worn(p)), point, normal, OcclusionRadius)
                            )
                    );
                // The layout is read from x and y in head units, so it must be computed before
                // ToBone.
                return Skull.ToBone(mesh.With(uvs: [.. mesh.Positions.Select(p => FaceLayout.ToUv(p.XY))]));
            }
        );

    /// <summary>The hair.</summary>
    public static Mesh Hair(HeadLook look, HeadDetail detail) =>
        Bakery.Get(
            Key("hair", look, detail),
            () =>
            {
                var hair = HairStyles.Dress(look);
                if (detail == HeadDetail.Salon)
                    return Skull.ToBone(Mass(hair));
                var mesher = new HairMesher(isFine: detail == HeadDetail.CloseUp);
                mesher.AddCap();
                hair.Locks.ForEach(mesher.Add);
                var mesh = mesher.ToMesh();
                // With no curls there are no centres to put a box around, so Curls must not be
                // called.
                return Skull.ToBone(hair.Curls.Count == 0 ? mesh : MeshSurgery.Join(mesh, Curls(hair, detail)));
            }
        );

    /// <summary>The headwear, or none.</summary>
    public static Mesh? Worn(HeadLook look, HeadDetail detail) =>
        look.Headwear == Headwear.None ? null : Bakery.Get(Key("headwear", look, detail), () => BakeWorn(look, detail));

    /// <summary>A pearl in each ear lobe.</summary>
    public static Mesh Earrings() =>
        Bakery.Get(
            "head earrings",
            () =>
            {
                // The pearl depends on neither look nor detail, hence the constant key. Head.Look
                // decides who shows it: no man, and nobody at salon detail.
                var lobe = new Vector3(0.915f, -0.36f, 0.12f);
                var grid = SamplingGrid.OverHalf(Bounds.Around(lobe, new(0.2f)), 0.012f);
                return Skull.ToBone(
                    new Sculpture(p => Distance.Sphere(p, lobe, 0.058f), grid) { Budget = new(200) }.ToMesh()
                );
            }
        );

    /// <summary>The head with no hair and no shade, in head units.</summary>
    public static Mesh Bare(bool isMale, HeadDetail detail) =>
        Bakery.Get(
            $"head {isMale} {detail}",
            () =>
                new Sculpture(Skull.Shape(isMale), SamplingGrid.OverHalf(HeadBox, detail.Pick(0.05f, 0.028f, 0.02f)))
                {
                    // Triangles gather where they are seen: the back of the head weighs 1, the
                    // face weighs 6 once z - y/2 reaches 0.4, and the region around (0, -0.33, 1)
                    // gains up to 20 more.
                    Budget = new(detail.Pick(500, 3800, 11000))
                    {
                        Importance = p =>
                            1
                            + 5 * Maths.SmoothStep(0, 0.4f, p.Z - p.Y * 0.5f)
                            + 20 * Distance.Near(p, new(0, -0.33f, 1), 0.25f),
                        Evenness = _ => 0.002f,
                    },
                }.ToMesh()
        );

    /// <summary>
    /// Whatever changes a shape must be in the key, or two different looks would share one mesh.
    /// </summary>
    private static string Key(string part, HeadLook look, HeadDetail detail)
    {
        // Dress ignores the style under this headwear, so a turban over style 1 or 3 needs only
        // one bake. The condition must match the one in Dress.
        int style = look.Headwear is Headwear.Turban or Headwear.Cleaning ? 0 : look.HairStyle;
        return $"head {part} {look.IsMale} {style} {look.Headwear} {detail}";
    }

    private static Mesh BakeWorn(HeadLook look, HeadDetail detail)
    {
        var (shape, paint) = HeadwearShapes.Of(look, HairStyles.Dress(look).Height);
        bool isJewellery = look.Headwear == Headwear.Vip;
        // Jewellery keeps its fine cell at every detail; only its triangle budget shrinks.
        float cell = isJewellery ? 0.024f : detail.Pick(0.06f, 0.04f, 0.03f);
        // Jewellery is only a glint across the salon.
        float share =
            look.Headwear is Headwear.Turban or Headwear.Cleaning ? 1
            : isJewellery && detail == HeadDetail.Salon ? 0.35f
            : 0.55f;
        // The share scales the budget, so a headband at treatment detail gets 3400 * 0.55 = 1870
        // triangles. Surface more than 0.1 inside the skull counts as hidden.
        var sculpture = new Sculpture(shape, HairBox, cell)
        {
            IsHidden = p => Skull.Distance(p) < -0.1f,
            Budget = new((int)(detail.Pick(500, 3400, 11000) * share)),
            OcclusionRadius = isJewellery ? 0.08f : 0.22f,
            Paint = paint,
        };
        return Skull.ToBone(sculpture.ToMesh());
    }

    /// <summary>All of the hair as one smooth shape: too few triangles make single locks jagged.</summary>
    private static Mesh Mass(Hairdo hair)
    {
        Strand[] strands =
        [
            .. hair.Locks.Select(strand => new Strand(
                6,
                strand.At,
                t => strand.WidthAt(t) * (strand.IsRound ? 0.85f : 0.42f)
            )),
        ];
        // Only tucked hair falls to the smaller budget among the styles made of locks: a woman's
        // has exactly 4 locks and a man's none, while a bun has 25 or more.
        return new Sculpture(Shape, HairBox, cell: 0.06f)
        {
            IsHidden = p => Skull.Distance(p) < -0.12f,
            Budget = new(hair.Locks.Count + hair.Curls.Count > 4 ? 700 : 260),
            OcclusionRadius = 0.2f,
        }.ToMesh();

        float Shape(Vector3 p)
        {
            // Starts from a layer 0.06 thick over the skull, cut at the hairline. It does the work
            // of the mesher's cap, and locks and curls then melt into it.
            float distance = Distance.Intersect(Skull.Distance(p) - 0.06f, Skull.BelowHairline(p), 0.05f);
            foreach (var strand in strands)
                distance = strand.JoinedTo(distance, p, 0.1f);
            foreach (var (centre, radius) in hair.Curls)
                distance = Distance.Union(distance, Curl(p, centre, radius * 0.9f), 0.12f);
            return distance;
        }
    }

    private static Mesh Curls(Hairdo hair, HeadDetail detail)
    {
        // The box encloses centres only, so the padding must exceed the largest ball: 0.2 * 1.12 =
        // 0.224.
        var box = Bounds.Of([.. hair.Curls.Select(curl => curl.Centre)]).Padded(0.4f);
        var mesh = new Sculpture(Shape, box, cell: 0.04f)
        {
            IsHidden = p => Skull.Distance(p) < 0,
            Budget = new(detail == HeadDetail.CloseUp ? 12000 : 3800),
            OcclusionRadius = 0.16f,
        }.ToMesh();
        return mesh.With(uvs: mesh.PerVertex(i => Whorl(mesh.Positions[i])));

        float Shape(Vector3 p)
        {
            // Starting from Far lets the first curl set the distance.
            float distance = Distance.Far;
            foreach (var (centre, radius) in hair.Curls)
                distance = Distance.Union(distance, Curl(p, centre, radius), 0.05f);
            return distance;
        }

        // Strands run in rings round the top of each curl.
        Vector2 Whorl(Vector3 p) => new(Vector3.Distance(p, Skull.Centre) * 3, p.X + p.Y);
    }

    // A curl reaches down into the scalp, or the hollows under it would eat the triangles.
    private static float Curl(Vector3 p, Vector3 centre, float radius) =>
        Distance.Capsule(p, centre, Vector3.Lerp(centre, Skull.Centre, 0.3f), radius, radius);

    /// <summary>Roughly where the hair is, for the shade that it throws on the skin.</summary>
    private static Field Bulk(Hairdo hair)
    {
        // Strands are prepared once, outside the returned function, because shading calls it for
        // many points.
        Strand[] strands = [.. hair.Locks.Select(strand => new Strand(10, strand.At, t => strand.WidthAt(t) * 0.7f))];
        return p =>
        {
            // Hair further off than the occlusion radius is reported at that radius, as is a head
            // without locks or curls.
            float distance = OcclusionRadius;
            foreach (var strand in strands)
                distance = strand.JoinedTo(distance, p, 0);
            // Plain balls and a hard minimum suffice for shade, without the roots and blending of
            // the visible curls.
            foreach (var (centre, radius) in hair.Curls)
                distance = MathF.Min(distance, Distance.Sphere(p, centre, radius));
            return distance;
        };
    }
}
