namespace Velmora.Art;

/// <summary>The shapes that fields are made of, and the ways of joining them.</summary>
public static class Distance
{
    /// <summary>Further than anything: the start of a union.</summary>
    public const float Far = 1e6f;

    /// <summary>A ball.</summary>
    public static float Sphere(Vector3 p, Vector3 center, float radius) => Vector3.Distance(p, center) - radius;

    /// <summary>A ball stretched along the axes.</summary>
    public static float Ellipsoid(Vector3 p, Vector3 center, Vector3 radii)
    {
        var scaled = (p - center) / radii;
        float size = scaled.Length();
        float slope = (scaled / radii).Length();
        return slope > 0 ? size * (size - 1) / slope : -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
    }

    /// <summary>A flat oval, for outlines.</summary>
    public static float Ellipse(Vector2 p, Vector2 center, Vector2 radii) =>
        Ellipsoid(new(p, 0), new(center, 0), new(radii, radii.X));

    /// <summary>A rod with round ends whose radius runs from one value to another.</summary>
    public static float Capsule(Vector3 p, Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        Vector3 offset = p - from,
            axis = to - from;
        float t = Vector3.Dot(offset, axis) / (axis.LengthSquared() + 1e-20f);
        t = float.MinNative(float.MaxNative(t, 0), 1);
        return (offset - axis * t).Length() - (fromRadius + (toRadius - fromRadius) * t);
    }

    /// <summary>A box along the axes, by its half size, with rounded edges.</summary>
    public static float Box(Vector3 p, Vector3 center, Vector3 halfSize, float rounding)
    {
        var q = Vector3.Abs(p - center) - halfSize + new Vector3(rounding);
        return Vector3.Max(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - rounding;
    }

    /// <summary>An upright drum with rounded edges.</summary>
    public static float Cylinder(Vector3 p, Vector3 center, float radius, float halfHeight, float rounding)
    {
        p -= center;
        var q = new Vector2(p.XZ.Length() - radius + rounding, MathF.Abs(p.Y) - halfHeight + rounding);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - rounding;
    }

    /// <summary>A ring lying flat.</summary>
    public static float Torus(Vector3 p, Vector3 center, float ringRadius, float tubeRadius)
    {
        p -= center;
        return new Vector2(p.XZ.Length() - ringRadius, p.Y).Length() - tubeRadius;
    }

    /// <summary>Both solids, with the crease between them filled over a blend radius.</summary>
    public static float Union(float a, float b, float blend)
    {
        float overlap = blend - MathF.Abs(a - b);
        float nearer = float.MinNative(a, b);
        return overlap > 0 ? nearer - overlap * overlap / (4 * blend) : nearer;
    }

    /// <summary>What two solids share, with the edge rounded over a blend radius.</summary>
    public static float Intersect(float a, float b, float blend) => -Union(-a, -b, blend);

    /// <summary>A solid with another taken out of it, the edge rounded over a blend radius.</summary>
    public static float Cut(float solid, float hole, float blend) => -Union(-solid, hole, blend);

    /// <summary>Folds a point onto the +x side, softly, so that a mirrored shape has no crease down its middle.</summary>
    public static Vector3 Mirror(Vector3 p, float softness) =>
        p with
        {
            X = MathF.Sqrt(p.X * p.X + softness * softness),
        };

    /// <summary>A bell from 1 at the origin to 0, for swells and hollows.</summary>
    public static float Bump(float x, float y, float width, float height) =>
        Bell(x * x / (width * width) + y * y / (height * height));

    /// <summary>A bell from 1 at a point to 0 well beyond a radius.</summary>
    public static float Near(Vector3 p, Vector3 center, float radius) =>
        Bell(Vector3.DistanceSquared(p, center) / (radius * radius));

    private static float Bell(float squared) => squared > 12 ? 0 : MathF.Exp(-squared);
}
