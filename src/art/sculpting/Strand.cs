namespace Velmora.Art;

/// <summary>A bent, tapering rope: a lock of hair, a collar, a belt's tail.</summary>
public sealed class Strand
{
    private readonly Vector3[] points;
    private readonly float[] radii;
    private readonly Bounds box;

    /// <summary>A strand along a path, with the path and the radius given from 0 to 1.</summary>
    public Strand(int segments, Func<float, Vector3> path, Func<float, float> radius)
    {
        var steps = Enumerable.Range(0, segments + 1).Select(i => (float)i / segments).ToArray();
        points = [.. steps.Select(path)];
        radii = [.. steps.Select(radius)];
        box = Bounds.Of(points).Padded(radii.Max());
    }

    /// <summary>The point some way along a curve that leaves its start towards a handle and arrives from it.</summary>
    public static Vector3 Bezier(Vector3 from, Vector3 handle, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, handle, t), Vector3.Lerp(handle, to, t), t);

    /// <summary>The point some way along a curve with a handle at each end.</summary>
    public static Vector3 Bezier(Vector3 from, Vector3 fromHandle, Vector3 toHandle, Vector3 to, float t) =>
        Vector3.Lerp(Bezier(from, fromHandle, toHandle, t), Bezier(fromHandle, toHandle, to, t), t);

    /// <summary>The distance to the strand.</summary>
    public float DistanceTo(Vector3 p)
    {
        float nearest = Distance.Far;
        for (int i = 1; i < points.Length; i++)
            nearest = float.MinNative(nearest, Distance.Capsule(p, points[i - 1], points[i], radii[i - 1], radii[i]));
        return nearest;
    }

    /// <summary>Joins the strand to a solid whose distance is known. It costs little where the strand is far.</summary>
    public float JoinedTo(float solid, Vector3 p, float blend) =>
        Vector3.Distance(p, box.Nearest(p)) > MathF.Max(solid + blend, 0)
            ? solid
            : Distance.Union(solid, DistanceTo(p), blend);
}
