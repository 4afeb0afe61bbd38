namespace Velmora.Engine;

/// <summary>Asks what lies along a ray or round a point, among the running colliders as they stand now.</summary>
public static class Physics
{
    private const float Unlimited = float.PositiveInfinity;
    private const float Touching = 2e-4f;
    private const int MostCastSteps = 96;

    /// <summary>The pull on everything that falls.</summary>
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The first thing that a ray meets, or none.</summary>
    public static Hit? Raycast(Ray ray, LayerMask? layers = null, float maxDistance = Unlimited) =>
        SphereCast(ray, 0, layers, maxDistance);

    /// <summary>The first thing on the straight way between two points, or none.</summary>
    public static Hit? Linecast(Vector3 from, Vector3 to, LayerMask? layers = null) =>
        Raycast(new(from, to - from), layers, Vector3.Distance(from, to));

    /// <summary>The first thing that a ball rolled along a ray meets, or none. What it starts in is passed over.</summary>
    public static Hit? SphereCast(Ray ray, float radius, LayerMask? layers = null, float maxDistance = Unlimited)
    {
        Hit? first = null;
        foreach (var collider in Roster<Collider>.All)
            first = Cast(collider, ray, radius, layers, first?.Distance ?? maxDistance) ?? first;
        return first;
    }

    /// <summary>Fills a list with everything that a ray meets, nearest first.</summary>
    public static void RaycastAll(Ray ray, List<Hit> hits, LayerMask? layers = null, float maxDistance = Unlimited)
    {
        hits.Clear();
        foreach (var collider in Roster<Collider>.All)
        {
            if (Cast(collider, ray, 0, layers, maxDistance) is { } hit)
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Fills a list with every collider that reaches into a ball.</summary>
    public static void Overlap(Vector3 center, float radius, List<Collider> found, LayerMask? layers = null)
    {
        found.Clear();
        foreach (var collider in Roster<Collider>.All)
        {
            if (IsAmong(collider, layers) && Vector3.Distance(collider.Nearest(center), center) <= radius)
                found.Add(collider);
        }
    }

    private static bool IsAmong(Collider collider, LayerMask? layers) =>
        layers?.Contains(collider.Object.Layer) ?? true;

    private static Hit? Cast(Collider collider, Ray ray, float radius, LayerMask? layers, float maxDistance)
    {
        if (
            !IsAmong(collider, layers)
            || ray.Direction == Vector3.Zero
            || collider.Bounds is not { IsEmpty: false } bounds
        )
            return null;
        var (enter, leave) = Intersections.RayBox(ray.Origin, ray.Direction, bounds.Padded(radius + 2 * Touching));
        if (enter > leave || leave < 0 || enter > maxDistance)
            return null;
        if (radius <= 0)
            return collider.Raycast(ray, maxDistance);

        // The ball can always go as far as the gap that is left.
        float distance = MathF.Max(enter, 0);
        for (int step = 0; step < MostCastSteps && distance <= MathF.Min(leave, maxDistance); step++)
        {
            var point = collider.Nearest(ray.At(distance));
            float gap = Vector3.Distance(point, ray.At(distance)) - radius;
            if (gap <= Touching)
                return distance > 0 ? new(collider, point, (ray.At(distance) - point).Normalized(), distance) : null;
            distance += gap;
        }
        return null;
    }
}
