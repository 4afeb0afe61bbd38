namespace Velmora.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The box that holds nothing, to grow from.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    /// <summary>Whether the box holds no point.</summary>
    public bool IsEmpty => Min.X > Max.X;

    /// <summary>The middle.</summary>
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>The full width, height and depth.</summary>
    public Vector3 Size => Max - Min;

    /// <summary>The box of a given size round a point.</summary>
    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest box round some points.</summary>
    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        var bounds = Empty;
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    /// <summary>The box grown to hold a point.</summary>
    public Bounds Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    /// <summary>The box grown to hold another.</summary>
    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box with a margin on every side.</summary>
    public Bounds Padded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The point of the box nearest to a given one.</summary>
    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>Whether a point lies inside or on the box.</summary>
    public bool Contains(Vector3 point) => !IsEmpty && Nearest(point) == point;

    /// <summary>Whether two boxes touch.</summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box round this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
            return this;
        var size =
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * Size.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size);
    }
}
