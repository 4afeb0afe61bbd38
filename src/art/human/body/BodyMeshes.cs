/*
 * Turns the body field of one anatomy into meshes. Skin and Shadow both start from one whole body,
 * sculpted as a right half: the field is surfaced on an uneven grid, simplified to a triangle
 * budget, shaded and coloured, and only then mirrored. Skin next loses what swimwear hides and,
 * except for the salon, is unwrapped for paint, while Shadow is simplified again and shrunk.
 * Bakery keeps the results under keys that must name both anatomy and detail.
 */
using static Velmora.Art.Distance;
using static Velmora.Engine.Maths;

namespace Velmora.Art;

/// <summary>Bakes one sex's skin at one level of detail.</summary>
internal sealed class BodyMeshes(Anatomy anatomy, HumanDetail detail)
{
    private const int ShadowTriangles = 3600;
    private const float CloseUpImportance = 14;
    private const float CloseUpTexelDensity = 4;

    private static readonly Color Flushed = new(1, 0.86f, 0.85f);

    private readonly BodyShape shape = BodyShape.Of(anatomy);

    /// <summary>The skin that can ever be seen, laid out for painting unless it is the salon's.</summary>
    public Mesh Skin =>
        Bakery.Get(
            $"skin {anatomy} {detail}",
            () => IsSalon ? Uncovered() : PaintLayout.Unwrap(Uncovered(), RegionOf, TexelDensity)
        );

    /// <summary>A light, whole body that lies just under the skin.</summary>
    public Mesh Shadow =>
        Bakery.Get(
            $"skin shadow {anatomy} {detail}",
            () =>
            {
                // Starts from the whole body, not from Skin, so that the shadow has no holes where
                // swimwear hides the skin.
                var light = Simplifier.Simplify(
                    Whole,
                    new(IsCloseUp ? 2 * ShadowTriangles : ShadowTriangles)
                    {
                        Importance = Importance,
                        Evenness = Evenness,
                    }
                );
                // Vertices sink against their normals. Fingers and toes are too thin to lose 0.003
                // all round, so hands and feet sink by 0.0005.
                return light.With(
                    light.PerVertex(i =>
                        light.Positions[i] - light.Normals![i] * (IsFine(light.Positions[i]) ? 0.0005f : 0.003f)
                    )
                );
            }
        );

    private bool IsSalon => detail == HumanDetail.Salon;

    /// <summary>
    /// Face does not count: its body gets the same budget, grid and importance as Treatment, under
    /// a key of its own.
    /// </summary>
    private bool IsCloseUp => detail is HumanDetail.Hands or HumanDetail.Feet;

    private Mesh Whole => Bakery.Get($"whole body {anatomy} {detail}", Sculpt);

    /// <summary>Knuckles, fingertips, elbows, knees and soles are a little pinker than the rest.</summary>
    public Color Complexion(Vector3 point)
    {
        // Folds the left side onto the right, where the landmarks below lie.
        var p = Mirror(point, 0);
        float flush =
            0.5f * Near(p, Anatomy.Knee + Vector3.Forward * 0.05f, 0.05f)
            + 0.5f * Near(p, anatomy.Elbow + Vector3.Back * 0.035f, 0.035f)
            + 0.6f * SmoothStep(0.022f, 0, p.Y);
        foreach (var digit in Digits.All)
            flush +=
                0.55f * Near(p, anatomy[digit].Joint(3), 0.016f) + 0.25f * Near(p, anatomy[digit].Joint(1), 0.013f);
        return Color.Lerp(Color.White, Flushed, flush);
    }

    /// <summary>Keeps small triangles wherever the body bends.</summary>
    public float Evenness(Vector3 point)
    {
        var p = Mirror(point, 0);
        float joints =
            Near(p, anatomy.Shoulder, 0.1f)
            + Near(p, anatomy.Elbow, 0.05f)
            + Near(p, Anatomy.Knee, 0.08f)
            + Near(p, Anatomy.Hip, 0.13f) / 2;
        // Beyond the wrist the finger joints take over from the large ones, except in the salon,
        // whose fingers are run together.
        if (IsSalon || p.X < anatomy.Wrist.X)
            return 0.0015f + 0.02f * joints;
        return 0.005f
            + 0.03f
                * Digits.Fingers.Sum(finger =>
                    Near(p, anatomy[finger].Joint(1), 0.013f) + Near(p, anatomy[finger].Joint(2), 0.01f) / 2
                );
    }

    /// <summary>How much ambient light reaches the skin. What the bind pose shades but other poses open is left light.</summary>
    public float Openness(Vector3 p, Vector3 normal)
    {
        float shade = 1 - Occlusion.At(shape.Skin, p, normal, IsFine(p) ? 0.022f : 0.07f);
        // The field stops at the neck, so the head's shadow is added by height, stronger in front
        // than behind.
        float underChin = SmoothStep(1.41f, 1.49f, p.Y) * Lerp(0.2f, 0.35f, SmoothStep(-0.05f, 0.02f, p.Z));
        // Up to 70% of the shade is dropped near the shoulder, where a raised arm opens the
        // armpit: a shade of 0.8 at the joint leaves 1 - 0.8 * 0.3 = 0.76, not 0.2.
        return MathF.Max(0.3f, 1 - shade * (1 - 0.7f * Near(Mirror(p, 0), anatomy.Shoulder, 0.13f)) - underChin);
    }

    private Mesh Uncovered() => Whole.Outside(p => Swimwear.AlwaysCovered(anatomy, p));

    private bool IsFine(Vector3 p) => MathF.Abs(p.X) > anatomy.Wrist.X - 0.03f || p.Y < 0.06f;

    private Mesh Sculpt()
    {
        // These count the whole body. The half is simplified to half the number, and mirroring
        // doubles it again.
        int triangles =
            IsSalon ? 900
            : IsCloseUp ? 22000
            : 18000;
        var half = Simplifier.Simplify(
            Mesher.Surface(IsSalon ? shape.MittenedSkin : shape.Skin, Grid()),
            new(triangles / 2) { Importance = Importance, Evenness = Evenness }
        );
        if (IsSalon)
            half = half.With(normals: half.PerVertex(i => SoftNormal(half.Positions[i])));
        // The colours are read from the mesh before shading, so Occluded must keep the vertices
        // and their order.
        return half.Occluded(Openness)
            .With(colors: half.PerVertex(i => Complexion(half.Positions[i])))
            .WithMirrorImage();
    }

    private Vector3 SoftNormal(Vector3 p)
    {
        var normal = Fields.NormalAt(shape.MittenedSkin, p, 0.007f);
        // On the seam the normal has to lie in the mirror plane, or the two halves would meet in a
        // visible crease.
        return p.X == 0 ? (normal with { X = 0 }).Normalized() : normal;
    }

    private SamplingGrid Grid()
    {
        var wrist = anatomy.Wrist;
        float coarse = IsSalon ? 0.009f : 0.0055f;
        float hand =
            IsSalon ? 0.007f
            : detail == HumanDetail.Hands ? 0.0016f
            : 0.0022f;
        float foot =
            IsSalon ? 0.009f
            : detail == HumanDetail.Feet ? 0.0016f
            : 0.0024f;
        // A step chosen on one axis holds for the whole slab across the other two, so fine steps
        // are confined to bands around hand and foot. In depth only those are stretched: 0.0022
        // becomes 0.00275.
        return new(
            SamplingGrid.HalfAxis(
                wrist.X + 0.22f,
                x =>
                    x > wrist.X ? hand
                    : MathF.Abs(x - Anatomy.Ankle.X - 0.01f) < 0.065f ? foot
                    : coarse
            ),
            SamplingGrid.Axis(
                -0.011f,
                1.61f,
                y =>
                    y < 0.04f ? foot
                    : y > wrist.Y - 0.1f && y < wrist.Y + 0.01f ? hand
                    : coarse
            ),
            SamplingGrid.Axis(-0.15f, 0.21f, z => z < -0.075f ? coarse : (z < 0.09f ? hand : foot) * 1.25f)
        );
    }

    private float Importance(Vector3 point)
    {
        var p = Mirror(point, 0);
        // The height test keeps legs and feet from counting as hand.
        float hand = p.Y > 1 ? SmoothStep(0.48f, 0.58f, anatomy.DownArm(p)) : 0;
        float foot = SmoothStep(0.13f, 0.04f, p.Y);
        if (Swimwear.AlwaysCovered(anatomy, p) < -0.03f || p.Y > 1.53f)
            return 0.2f;
        // At a hand the Hands detail weighs 1 + 8 + 30 * 14 = 429, against 27 in the treatment
        // body, which is what draws the triangles there.
        return detail switch
        {
            HumanDetail.Salon => 1 + 5 * hand + 2 * SmoothStep(1.36f, 1.42f, p.Y),
            HumanDetail.Hands => 1 + 8 * SmoothStep(0.3f, 0.45f, p.X) + 30 * CloseUpImportance * hand + 4 * foot,
            HumanDetail.Feet => 1 + 8 * SmoothStep(0.45f, 0.2f, p.Y) + 12 * hand + 25 * CloseUpImportance * foot,
            _ => 1 + 26 * hand + 11 * foot + 3 * SmoothStep(1.36f, 1.42f, p.Y),
        };
    }

    private int RegionOf(Vector3 point) => (int)BodyRegions.At(anatomy, point);

    private float TexelDensity(int region) =>
        (detail, (BodyRegion)region) is (HumanDetail.Hands, BodyRegion.Hand) or (HumanDetail.Feet, BodyRegion.Foot)
            ? CloseUpTexelDensity
            : 1;
}
