namespace Velmora.Engine;

/// <summary>A half-line. Its direction always has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    /// <summary>Where the ray starts.</summary>
    public Vector3 Origin { get; } = origin;

    /// <summary>Where the ray goes.</summary>
    public Vector3 Direction { get; } = direction.Normalized();

    /// <summary>The point some distance along.</summary>
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane through a point, if it does.</summary>
    public Vector3? MeetPlane(Vector3 point, Vector3 normal)
    {
        float distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
