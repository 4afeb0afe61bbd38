namespace Velmora.Engine;

/// <summary>Where rays meet simple shapes, and which of their points lie nearest to another.</summary>
public static class Intersections
{
    /// <summary>The point of a line between two points that is nearest to a third.</summary>
    public static Vector3 NearestOnSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var line = end - start;
        float squared = line.LengthSquared();
        return squared > 0 ? start + line * Maths.Clamp01(Vector3.Dot(point - start, line) / squared) : start;
    }

    /// <summary>The point of a triangle that is nearest to another point.</summary>
    public static Vector3 NearestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() > 0 && IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
            return point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());
        return Nearer(
            NearestOnSegment(point, a, b),
            Nearer(NearestOnSegment(point, b, c), NearestOnSegment(point, c, a))
        );

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
        Vector3 Nearer(Vector3 p, Vector3 q) =>
            Vector3.DistanceSquared(point, p) <= Vector3.DistanceSquared(point, q) ? p : q;
    }

    /// <summary>How far along a line enters and leaves a box. It misses when it would leave first.</summary>
    public static (float Enter, float Leave) RayBox(Vector3 origin, Vector3 direction, Bounds box)
    {
        // A direction of exactly 0 would give 0/0 on a face.
        var steps = Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-20f)), direction);
        var (a, b) = ((box.Min - origin) / steps, (box.Max - origin) / steps);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        return (MathF.Max(near.X, MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
    }

    /// <summary>How far along a ray meets a triangle's front, with the weights of b and c there; or none.</summary>
    public static (float Distance, Vector2 Weights)? RayTriangle(
        Vector3 origin,
        Vector3 direction,
        Vector3 a,
        Vector3 b,
        Vector3 c
    )
    {
        // A hair of overlap, so that no ray slips between two neighbours.
        const float seam = 1e-5f;
        var normal = Vector3.Cross(b - a, c - a);
        float facing = -Vector3.Dot(direction, normal);
        if (facing <= 0)
            return null;
        var swing = Vector3.Cross(origin - a, direction);
        var weights = new Vector2(Vector3.Dot(c - a, swing), -Vector3.Dot(b - a, swing)) / facing;
        float distance = Vector3.Dot(origin - a, normal) / facing;
        bool isHit = distance >= 0 && weights.X >= -seam && weights.Y >= -seam && weights.X + weights.Y <= 1 + seam;
        return isHit ? (distance, weights) : null;
    }

    /// <summary>How far along a ray from outside meets a capsule; infinity if it does not.</summary>
    public static float RayCapsule(Ray ray, Vector3 start, Vector3 end, float radius)
    {
        if (Vector3.Distance(ray.Origin, NearestOnSegment(ray.Origin, start, end)) <= radius)
            return float.PositiveInfinity;
        float nearest = MathF.Min(
            Enter(ray.Origin - start, ray.Direction, radius),
            Enter(ray.Origin - end, ray.Direction, radius)
        );

        // Seen along its axis, the side is a circle.
        var axis = (end - start).Normalized();
        float side = Enter(Across(ray.Origin - start), Across(ray.Direction), radius);
        float along = Vector3.Dot(ray.At(side) - start, axis);
        return side < nearest && along >= 0 && along <= Vector3.Distance(start, end) ? side : nearest;

        Vector3 Across(Vector3 vector) => vector - axis * Vector3.Dot(vector, axis);
    }

    private static float Enter(Vector3 fromCenter, Vector3 direction, float radius)
    {
        float toClosest = -Vector3.Dot(fromCenter, direction) / direction.LengthSquared();
        float inside = radius * radius - (fromCenter + direction * toClosest).LengthSquared();
        float distance = toClosest - MathF.Sqrt(inside / direction.LengthSquared());
        return distance >= 0 ? distance : float.PositiveInfinity;
    }
}
