using static Velmora.Art.Distance;
using static Velmora.Engine.Maths;

namespace Velmora.Art;

/// <summary>The forms, hems and trimmings that garments are made of, measured on one sex.</summary>
internal sealed class Tailor(Anatomy anatomy)
{
    private const float NeckHeight = 1.435f;

    private readonly BodyShape body = BodyShape.Of(anatomy);
    private readonly Loft drape = anatomy.IsMale
        ? new(
            (880, 156, 98, -114),
            (960, 151, 101, -105),
            (1100, 146, 104, -94),
            (1240, 152, 108, -96),
            (1340, 130, 60, -80)
        )
        : new(
            (880, 160, 90, -116),
            (960, 150, 92, -104),
            (1080, 124, 88, -77),
            (1220, 126, 98, -80),
            (1320, 110, 50, -70)
        );

    public Anatomy Anatomy => anatomy;

    /// <summary>Where tops end: over every waistband, and above where a skirt flares.</summary>
    public float TopHem => anatomy.IsMale ? 0.925f : 0.96f;

    /// <summary>The height of a waistband.</summary>
    public float Waist => anatomy.IsMale ? 1 : 1.025f;

    /// <summary>Half the width of a neck hole.</summary>
    public float NeckWidth => anatomy.IsMale ? 0.078f : 0.068f;

    /// <summary>A straight path on the front of a form, between two points seen from ahead.</summary>
    public static Func<float, Vector3> OnFront(Field form, Vector2 from, Vector2 to) =>
        OnFront(form, from, (from + to) / 2, to);

    /// <summary>A curved path on the front of a form.</summary>
    public static Func<float, Vector3> OnFront(Field form, Vector2 from, Vector2 handle, Vector2 to) =>
        t => Front(form, Strand.Bezier(new(from, 0), new(handle, 0), new(to, 0), t).XY);

    /// <summary>The point on the front of a form.</summary>
    public static Vector3 Front(Field form, Vector2 at) => form.March(new(at, 0.3f), Vector3.Back, 0.3f);

    /// <summary>A path once round a form below the arms, from the back.</summary>
    public static Func<float, Vector3> Around(Field form, float height) =>
        t =>
        {
            var outwards = new Vector3(Sin(360 * t), 0, -Cos(360 * t));
            return form.March(Vector3.Up * height + outwards * 0.26f, -outwards, 0.26f);
        };

    /// <summary>A row of buttons down the middle.</summary>
    public static IEnumerable<Braid> Buttons(
        Field form,
        float top,
        float bottom,
        int count,
        Yarn yarn,
        float radius = 0.007f
    ) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
                Braid.Button(
                    Front(form, new(0, Lerp(top, bottom, i / (count - 1f)))) + Vector3.Forward * 0.003f,
                    radius,
                    yarn
                )
            );

    /// <summary>A bow on the front: a knot, two loops, and two tails of some length.</summary>
    public static IEnumerable<Braid> Bow(Field form, Vector2 at, float size, float tails, Yarn yarn)
    {
        var lift = Vector3.Forward * size * 0.2f;
        yield return Braid.Button(Front(form, at) + lift * 1.5f, size * 0.3f, yarn, roundness: 0.8f);
        foreach (float way in new[] { -1f, 1 })
        {
            var loop = OnFront(form, at, at + new Vector2(way * 0.75f, 0.08f) * size);
            yield return new(t => loop(t) + lift, t => size * Lerp(0.12f, 0.42f, t), size * 0.16f, yarn);
            if (tails == 0)
                continue;
            var tail = OnFront(
                form,
                at,
                at + new Vector2(way * 0.6f * size, -0.3f * tails),
                at + new Vector2(way * 0.7f * size, -tails * (1 + 0.12f * way))
            );
            yield return new(t => tail(t) + lift * 0.4f, t => size * Lerp(0.22f, 0.32f, t), size * 0.12f, yarn);
        }
    }

    /// <summary>Negative above a height.</summary>
    public static Field Above(float height) => p => height - p.Y;

    /// <summary>Negative below a height.</summary>
    public static Field Below(float height) => p => p.Y - height;

    /// <summary>Negative where every one of some fields is, with the corners rounded.</summary>
    public static Field All(params Field[] fields) =>
        p =>
        {
            float cover = -Far;
            foreach (var field in fields)
                cover = Intersect(cover, field(p), 0.008f);
            return cover;
        };

    /// <summary>Negative where a field is not.</summary>
    public static Field Not(Field field) => p => -field(p);

    /// <summary>Negative down to some length along the legs.</summary>
    public static Field Legs(float length) => p => Anatomy.DownLeg(Mirror(p, 0)) - length;

    /// <summary>Negative in a wedge on the chest, from its point up to the neck.</summary>
    public static Field Wedge(float point, float slope) =>
        p => MathF.Max((MathF.Abs(p.X) - (p.Y - point) * slope) * 0.85f, -p.Z - 0.01f);

    /// <summary>Cloth that clings, some way off the skin.</summary>
    public Field Fitted(float ease) => p => body.Dummy(p) - ease;

    /// <summary>The hips and legs, smoothed over where they meet as cloth would be.</summary>
    public float Seat(Vector3 p) =>
        Union(body.Dummy(p), Ellipsoid(p, new(0, 0.845f, -0.008f), new(0.09f, 0.06f, 0.074f)), 0.035f);

    /// <summary>A top that hangs from the chest, with sleeves that widen by some flare.</summary>
    public Field Shirt(float ease, float flare = 0.004f, float puff = 0) =>
        p =>
        {
            var right = Mirror(p, 0);
            float along = anatomy.DownArm(right);
            float sleeve =
                SmoothStep(0.17f, 0.24f, right.X)
                * (flare * SmoothStep(0.02f, 0.3f, along) + puff * Bump(along - 0.085f, 0, 0.055f, 1));
            float hanging = Intersect(drape.DistanceTo(p.Y, p.X, p.Z), MathF.Abs(p.Y - 1.08f) - 0.24f, 0.03f);
            return Union(body.Dummy(p) - sleeve, hanging, 0.012f) - ease;
        };

    /// <summary>Trousers that fit at the waist and are at least some radius wide further down.</summary>
    public Field Trousers(float thigh, float ankle) =>
        p =>
        {
            var axis = Anatomy.Hip + Vector3.Back * 0.005f;
            float leg = Capsule(
                Mirror(p, 0.004f),
                axis + Anatomy.AlongLeg * 0.18f,
                axis + Anatomy.AlongLeg * 0.82f,
                thigh,
                ankle
            );
            return Union(Seat(p) - 0.005f, leg, 0.012f);
        };

    /// <summary>A form with a skirt hung from its waist, closed at a height, with some flare and some folds.</summary>
    public Field Skirted(Field form, float hem, float flare, int folds)
    {
        float wider = anatomy.IsMale ? 8 : 0,
            mm = flare * 1000;
        Loft bell = new(
            (450, 252 + mm, 130 + mm * 0.45f, -118 - mm * 0.3f),
            (600, 230 + mm * 0.7f, 122 + mm * 0.3f, -120 - mm * 0.2f),
            (750, 206 + mm * 0.3f, 114 + mm * 0.1f, -124 - mm * 0.1f),
            (870, 176, 101 + wider, -123),
            (950, 148, 88 + wider, -104),
            (1040, 112, 70, -66)
        );
        return p =>
        {
            float fold =
                (0.005f + flare * 0.09f)
                * SmoothStep(0.93f, 0.55f, p.Y)
                * MathF.Cos(MathF.Atan2(p.X, p.Z * 1.5f) * folds);
            float skirt = Intersect(bell.DistanceTo(p.Y, p.X, p.Z) * 0.9f + fold, p.Y - 1.04f, 0.02f);
            return Intersect(Union(form(p), skirt, 0.012f), hem - p.Y, 0.014f);
        };
    }

    /// <summary>Negative outside a round neck hole that dips by some depth in front and behind.</summary>
    public Field Neckline(float front, float back = 0.025f, float wider = 0) =>
        p =>
            -Ellipse(
                new(p.X, MathF.Min(p.Y, NeckHeight)),
                new(0, NeckHeight),
                new(NeckWidth + wider, Lerp(back, front, SmoothStep(-0.07f, 0.03f, p.Z)))
            );

    /// <summary>Negative down to some length along the arms.</summary>
    public Field Sleeves(float length) => p => MathF.Min(anatomy.DownArm(Mirror(p, 0)) - length, p.Y - 1.06f);

    /// <summary>Negative on the last stretch of each sleeve.</summary>
    public Field Cuffs(float from) => Not(Sleeves(from));

    /// <summary>Negative outside two armholes, for a top with shoulder straps.</summary>
    public Field Armholes() =>
        p =>
        {
            float x = MathF.Abs(p.X);
            float hole = Ellipse(new(MathF.Min(x, 0.2f), MathF.Min(p.Y, 1.36f)), new(0.2f, 1.36f), new(0.08f, 0.145f));
            return MathF.Max(-hole, MathF.Min(x - 0.175f, p.Y - 1.06f));
        };

    /// <summary>A path from the nape round the right of the neck to a point on the chest.</summary>
    public Func<float, Vector3> RoundNeck(Field form, Vector2 to, float wider = 0)
    {
        float width = NeckWidth + wider;
        var end = Front(form, to);
        var side = new Vector3(width + 0.004f, 1.42f, -0.028f);
        return t =>
            form.Project(
                t < 0.35f
                    ? Strand.Bezier(
                        new(0, 1.415f, -0.035f - width),
                        new(width, 1.418f, -0.035f - width),
                        side,
                        t / 0.35f
                    )
                    : Strand.Bezier(side, new(width + 0.008f, 1.39f, 0.08f), end, (t - 0.35f) / 0.65f),
                0.004f
            );
    }

    /// <summary>A ring round the right arm or leg of a form.</summary>
    public static Func<float, Vector3> Ring(Field form, Vector3 middle, Vector3 axis) =>
        t =>
            form.March(
                middle + Rotations.About(axis, 360 * t).Rotate(Vector3.Back) * 0.02f,
                Rotations.About(axis, 360 * t).Rotate(Vector3.Forward),
                0.2f
            );

    /// <summary>A thick turned-back cuff on each sleeve.</summary>
    public Braid[] TurnedCuffs(Field form, float at, float halfWidth, Yarn yarn) =>
        new Braid(
            Ring(form, anatomy.Shoulder + Anatomy.AlongArm * at, Anatomy.AlongArm),
            halfWidth,
            0.007f,
            yarn
        ).Paired();

    /// <summary>A shoe that stands some way off the foot, with a thicker sole.</summary>
    public Field Shoe(float padding) =>
        p =>
        {
            p = Mirror(p, 0);
            float foot = Union(body.Extremities.ToelessFoot(p), body.Leg(p), 0.018f);
            float toeBox = Ellipsoid(
                p,
                anatomy.OnFoot(3, 12, 112),
                new Vector3(0.047f, 0.028f, 0.056f) * anatomy.HandSize
            );
            float sole = Ellipsoid(p, anatomy.OnFoot(2, 6, 45), new Vector3(0.036f, 0.024f, 0.095f) * anatomy.HandSize);
            return Intersect(Union(Union(foot, toeBox, 0.012f), sole, 0.016f) - padding, -p.Y, 0.006f);
        };
}
