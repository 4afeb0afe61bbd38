/*
 * Builds the distance fields of head coverings, negative inside and positive outside, which Of
 * picks by headwear and sex. Most builders do their fixed work once (knots, strands, seats) and
 * return a closure that is run for each sampled point, so whatever is left inside the closure is
 * paid for per sample. Tiara and crown share Circlet, whose metal and gem fields Jewelled merges
 * into one shape with a paint function; the other pieces leave the paint null. Several pieces are
 * measured from Skull, so changing its radii or centre moves them too.
 */
using static Velmora.Art.Distance;

namespace Velmora.Art;

/// <summary>The sculpts of what is worn on the head, in head units.</summary>
internal static class HeadwearShapes
{
    private static readonly Color Gold = Color.Hex(0xFFCB4F);
    private static readonly Color Ruby = Color.Hex(0xF2457F);
    private static readonly int[] Sides = [-1, 1];

    /// <summary>The shape of a look's headwear over hair of a height, and its colour at a point if it has its own.</summary>
    public static (Field Shape, Func<Vector3, Color>? Paint) Of(HeadLook look, float hairHeight) =>
        (look.Headwear, look.IsMale) switch
        {
            (Headwear.Turban, _) => (Turban(), null),
            (Headwear.Headband, _) => (Headband(hasBow: !look.IsMale), null),
            (Headwear.Cleaning, false) => (Kerchief(), null),
            (Headwear.Cleaning, true) => (Cap, null),
            (Headwear.Vip, false) => Jewelled(Tiara(hairHeight)),
            (Headwear.Vip, true) => Jewelled(Crown(hairHeight)),
            _ => (_ => Far, null),
        };

    private static Field Turban()
    {
        var wraps = Sides.Select(side => Enumerable.Range(0, 4).Select(layer => Wrap(side, layer)).ToArray()).ToArray();
        var twist = Enumerable.Range(0, 3).Select(Twist).ToArray();
        return p =>
        {
            float dome = Ellipsoid(p, new(0, 0.42f, -0.14f), new(1.02f, 1.1f, 1.04f));
            // Keeps only what lies above y = 0.85z + 0.3, about 1.07 at z = 0.9 and -0.47 at z =
            // -0.9, so the brow is bare and the nape covered. The 0.75 brings the slanted plane's
            // slope back to about one, as a distance needs.
            dome = Intersect(dome, (p.Z * 0.85f - p.Y + 0.3f) * 0.75f, 0.1f);
            // Each side is blended into the dome on its own; the much tighter 0.01 then keeps a
            // crease where the two sides cross.
            float crossed = Union(Joined(wraps[0], dome, p, 0.05f), Joined(wraps[1], dome, p, 0.05f), 0.01f);
            return Joined(twist, crossed, p, 0.02f);
        };

        static Strand Wrap(int side, int layer)
        {
            // Each wrap starts just past the middle on the other side, 14 degrees for layer 0 and
            // 2 for layer 3, so the two sides overlap at the brow. Higher layers also lie further
            // off the skin.
            Vector3[] points =
            [
                Skull.At(-side * (14 - layer * 4), 54 + layer * 7, 0.09f + layer * 0.11f),
                Skull.At(side * 46, 35 + layer * 14, 0.13f + layer * 0.1f),
                Skull.At(side * 98, 3 + layer * 19, 0.11f + layer * 0.07f),
                Skull.At(side * 178, -30 + layer * 19, 0.04f + layer * 0.05f),
            ];
            // The power moves the thickest part forward: the sine peaks at t = 0.31, giving 0.185
            // against 0.11 at both ends.
            return new(16, new HairLock(points, 0).At, t => 0.11f + 0.075f * Maths.Sin(180 * MathF.Pow(t, 0.6f)));
        }

        static Strand Twist(int strand) =>
            new(
                24,
                t =>
                {
                    // Strands start 120 degrees apart and make just over one turn, which winds
                    // them round each other.
                    float angle = strand * 120 + t * 372 + 57;
                    var round = new Vector3(
                        Maths.Cos(angle) * 1.4f,
                        Maths.Sin(angle) * 0.8f,
                        Maths.Sin(angle) * (0.6f - t)
                    );
                    return Strand.Bezier(new(0, 1, 0.72f), new(0, 1.7f, 1.1f), new(0.05f, 1.5f, -0.5f), t)
                        + round * (0.05f + 0.125f * Maths.Sin(180 * t));
                },
                t => 0.1f + 0.065f * Maths.Sin(180 * t)
            );
    }

    private static Field Headband(bool hasBow)
    {
        var knot = Skull.At(24, 53, 0.24f);
        return p =>
        {
            float across = BelowHem(p, front: 0.3f);
            float ribs = 0.008f * MathF.Cos(across * 42);
            // A shell around the braincase, cut to a strip from -0.19 to 0.15 across the hem line.
            // The ribs repeat about every 0.15 of that.
            float band = Intersect(Skull.Distance(p) - 0.165f + ribs, MathF.Abs(across + 0.02f) - 0.17f, 0.11f);
            return hasBow ? Union(band, Bow(p, knot, roll: -20), 0.02f) : band;
        };
    }

    private static Field Kerchief()
    {
        var knot = Skull.At(0, 54, 0.22f);
        return p =>
        {
            float below = BelowHem(p, front: 0.17f);
            // The whole number 13 lets the sine meet itself where the angle jumps from 180 to -180
            // degrees; a fraction would leave a step there.
            float folds = 0.016f * MathF.Sin(MathF.Atan2(p.X, p.Z - 0.6f) * 13);
            float cloth = Ellipsoid(p, Skull.Centre + new Vector3(0, 0.03f, -0.06f), new(1.07f, 1.12f, 1.14f)) + folds;
            // The strip spans -0.23 to 0.01 below the hem, so it covers the cloth's cut edge at
            // -0.05.
            float hem = Intersect(Skull.Distance(p) - 0.16f, MathF.Abs(below + 0.11f) - 0.12f, 0.1f);
            return Union(Union(Intersect(cloth, below + 0.05f, 0.05f), hem, 0.02f), Bow(p, knot, roll: 6), 0.02f);
        };
    }

    private static float Cap(Vector3 p)
    {
        // The high power leaves narrow peaks at every 60 degrees; added to the distance, they
        // press six grooves into the dome.
        float seams = 0.014f * MathF.Pow(MathF.Abs(MathF.Cos(MathF.Atan2(p.X, p.Z) * 3)), 30);
        float dome = Ellipsoid(p, new(0, 0.33f, -0.04f), new(1.05f, 1.08f, 1.1f)) + seams;
        float aboveRim = p.Y - 0.36f - 0.3f * p.Z;
        // The peak follows a sheet that droops with the square of x, 0.07 lower at x = 0.5.
        float peakHeight = p.Y - 0.68f - 0.1f * p.Z + 0.28f * p.X * p.X;
        float peak = Intersect(Ellipse(p.XZ, new(0, 0.78f), new(0.78f, 0.76f)), MathF.Abs(peakHeight) - 0.055f, 0.07f);
        float cap = Union(Intersect(dome, -aboveRim, 0.05f), peak, 0.04f);
        return Union(cap, Ellipsoid(p, new(0, 1.42f, -0.1f), new(0.12f, 0.07f, 0.12f)), 0.02f);
    }

    private static (Field Metal, Field Gems) Tiara(float hairHeight)
    {
        var seat = new Vector3(0, 0.96f + hairHeight, 0.02f + hairHeight * 0.3f);
        var lean = Rotations.FromEuler(-14, 0, 0);
        // With a step of 30, a widest of 75 admits points at 0, 30 and 60 degrees either side,
        // five in all.
        return Circlet(
            p => lean.Rotate(p - seat),
            radius: 0.62f,
            step: 30,
            angle => 0.58f * Bump(angle, 0, 60, 1),
            widest: 75
        );
    }

    private static (Field Metal, Field Gems) Crown(float hairHeight)
    {
        var seat = new Vector3(0.14f, 1.02f + hairHeight, 0);
        var lean = Rotations.FromEuler(-4, 0, 10);
        // A widest of 181 lets every angle through, so the ring closes with six points.
        return Circlet(p => lean.Rotate(p - seat), radius: 0.5f, step: 60, _ => 0.48f, widest: 181);
    }

    /// <summary>A flaring band of points, each tipped with a ball and set with a stone.</summary>
    private static (Field Metal, Field Gems) Circlet(
        Func<Vector3, Vector3> toSeat,
        float radius,
        float step,
        Func<float, float> heightAt,
        float widest
    )
    {
        const float Flare = 0.2f;
        return (Metal, Gems);

        float Metal(Vector3 p)
        {
            p = toSeat(p);
            var (angle, point) = Nearest(p);
            // Full height at a point, half of it midway to the next: 0.48 falls to 0.24 on the
            // crown.
            float top = heightAt(point) * float.Lerp(1, 0.5f, MathF.Abs(angle - point) / (step / 2));
            float wall = MathF.Abs(p.XZ.Length() - radius - Flare * p.Y) - 0.05f;
            wall = Intersect(wall, MathF.Max((p.Y - top) * 0.6f, -p.Y), 0.03f);
            float metal = Union(wall, Torus(p, new(0, 0.03f, 0), radius, 0.065f), 0.02f);
            // Trims the band 20 degrees past widest, turning degrees into arc length so the value
            // is comparable with a distance.
            metal = Intersect(metal, (MathF.Abs(angle) - widest - 20) * Maths.ToRadians * radius, 0.03f);
            return MathF.Abs(point) > widest ? metal : Union(metal, Sphere(p, On(point, 1, 0), 0.062f), 0.02f);
        }

        float Gems(Vector3 p)
        {
            p = toSeat(p);
            float point = Math.Clamp(Nearest(p).Point, -widest, widest);
            return Sphere(p, On(point, 0.45f, 0.02f), 0.03f + heightAt(point) * 0.12f);
        }

        (float Angle, float Point) Nearest(Vector3 p)
        {
            float angle = MathF.Atan2(p.X, p.Z) * Maths.ToDegrees;
            // Snapping to the nearest multiple of step means one ball and one stone are tested per
            // sample, however many there are.
            return (angle, MathF.Round(angle / step) * step);
        }

        Vector3 On(float angle, float share, float proud)
        {
            float y = heightAt(angle) * share;
            // Uses the wall's own flare, so balls and stones stay on it at any height.
            float reach = radius + Flare * y + proud;
            return new(Maths.Sin(angle) * reach, y, Maths.Cos(angle) * reach);
        }
    }

    /// <summary>
    /// The paint measures the gems again, and colours points up to 0.012 outside a stone as ruby
    /// too.
    /// </summary>
    private static (Field, Func<Vector3, Color>) Jewelled((Field Metal, Field Gems) piece) =>
        (p => MathF.Min(piece.Metal(p), piece.Gems(p)), p => piece.Gems(p) < 0.012f ? Ruby : Gold);

    /// <summary>How far a point lies on the face's side of a hem that runs from above the brow, behind the ears, to the nape.</summary>
    private static float BelowHem(Vector3 p, float front) => (p.Z * 0.8f - p.Y + front + 0.1f) * 0.78f;

    private static float Bow(Vector3 p, Vector3 knot, float roll)
    {
        p = Rotations.FromEuler(0, 0, -roll).Rotate(p - knot);
        var wing = Rotations.FromEuler(0, 0, -16).Rotate(Mirror(p, 0.01f));
        // Stretching z flattens the loop but overstates distances, which the division by 1.3
        // tempers.
        float loop = Capsule(wing with { Z = wing.Z * 1.6f }, new(0.06f, 0, 0), new(0.33f, 0, 0), 0.08f, 0.2f) / 1.3f;
        loop = Cut(loop, Capsule(wing, new(0.12f, 0, 0.09f), new(0.3f, 0, 0.14f), 0.02f, 0.05f), 0.06f);
        return Union(loop, Ellipsoid(p, new(0, 0, 0.02f), new(0.11f, 0.13f, 0.13f)), 0.02f);
    }

    /// <summary>
    /// Folds the strands in one after another, each blending with the result so far; with no
    /// strands, the solid comes back unchanged.
    /// </summary>
    private static float Joined(Strand[] strands, float solid, Vector3 p, float blend)
    {
        foreach (var strand in strands)
            solid = strand.JoinedTo(solid, p, blend);
        return solid;
    }
}
