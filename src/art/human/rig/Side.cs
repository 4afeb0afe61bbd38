namespace Velmora.Art;

/// <summary>A person's own left or right. People face +z, so their right is +x.</summary>
public enum Side
{
    Right,
    Left,
}

/// <summary>Takes what is modelled on the right side to either side.</summary>
public static class Sides
{
    /// <summary>Right and left.</summary>
    public static IReadOnlyList<Side> Both { get; } = [Side.Right, Side.Left];

    /// <summary>The side that a point of the bind pose lies on.</summary>
    public static Side Of(Vector3 point) => point.X < 0 ? Side.Left : Side.Right;

    /// <summary>A point or direction of the right side, on this side.</summary>
    public static Vector3 Mirror(this Side side, Vector3 right) =>
        side == Side.Right ? right : right with { X = -right.X };

    /// <summary>A rotation of the right side, on this side.</summary>
    public static Quaternion Mirror(this Side side, Quaternion right) =>
        side == Side.Right ? right : new(right.X, -right.Y, -right.Z, right.W);
}
