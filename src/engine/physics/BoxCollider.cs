/*
 * Answers nearest-point and ray queries for a turned box by moving each query into a frame centred
 * on the box and parallel to its axes. There the box reaches half of WorldSize each way, and the
 * answer is turned back into the world.
 */
namespace Velmora.Engine;

/// <summary>A solid box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The middle, in the object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The full size, in the object's space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <inheritdoc />
    public override Bounds Bounds => Bounds.Around(Center, Size).Transformed(Object.LocalToWorld);

    /// <summary>
    /// Absolute, so that a mirroring scale cannot put the lower limit of the clamp above the upper
    /// one.
    /// </summary>
    internal Vector3 WorldSize => Vector3.Abs(Size * Object.Scale);

    /// <inheritdoc />
    public override Vector3 Nearest(Vector3 point)
    {
        var center = Object.ToWorld(Center);
        var local = Quaternion.Conjugate(Object.Rotation).Rotate(point - center);
        return center + Object.Rotation.Rotate(Vector3.Clamp(local, -WorldSize / 2, WorldSize / 2));
    }

    /// <inheritdoc />
    public override Hit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        var toLocal = Quaternion.Conjugate(Object.Rotation);
        var origin = toLocal.Rotate(ray.Origin - Object.ToWorld(Center));
        var direction = toLocal.Rotate(ray.Direction);
        var (enter, leave) = Intersections.RayBox(origin, direction, Bounds.Around(Vector3.Zero, WorldSize));
        // A negative entry means the ray starts inside or past the box, which counts as a miss.
        if (enter > leave || enter < 0 || enter > maxDistance)
            return null;

        var point = origin + direction * enter;
        // The face is the one whose plane lies nearest: for size (2, 2, 2) and point (-1, 0.3,
        // 0.5) the gaps are (0, 0.7, 0.5), so X.
        var gap = Vector3.Abs(Vector3.Abs(point) - WorldSize / 2);
        int face =
            gap.X <= gap.Y && gap.X <= gap.Z ? 0
            : gap.Y <= gap.Z ? 1
            : 2;
        var normal = Vector3.Zero.WithElement(face, direction[face] > 0 ? -1 : 1);
        return new(this, ray.At(enter), Object.Rotation.Rotate(normal), enter);
    }
}
