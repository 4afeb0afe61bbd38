namespace Velmora.Engine;

/// <summary>A solid ball, or a capsule: all that lies within a radius of a point or of a line between two.</summary>
public sealed class RoundCollider : Collider
{
    /// <summary>The radius, in the object's space. It follows the object's largest scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The middle of a ball or one end of a capsule's line, in the object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The other end of a capsule's line, or none for a ball.</summary>
    public Vector3? End { get; set; }

    /// <inheritdoc />
    public override Bounds Bounds => new Bounds(WorldStart, WorldStart).Including(WorldEnd).Padded(WorldRadius);

    internal Vector3 WorldStart => Object.ToWorld(Center);
    internal Vector3 WorldEnd => Object.ToWorld(End ?? Center);

    internal float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Object.Scale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    /// <inheritdoc />
    public override Vector3 Nearest(Vector3 point)
    {
        var core = Intersections.NearestOnSegment(point, WorldStart, WorldEnd);
        return core + (point - core).Limited(WorldRadius);
    }

    /// <inheritdoc />
    public override Hit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        float distance = Intersections.RayCapsule(ray, WorldStart, WorldEnd, WorldRadius);
        if (!float.IsFinite(distance) || distance > maxDistance)
            return null;
        var point = ray.At(distance);
        return new(
            this,
            point,
            (point - Intersections.NearestOnSegment(point, WorldStart, WorldEnd)).Normalized(),
            distance
        );
    }
}
