namespace Velmora.Engine;

/// <summary>Directions and vector helpers for our left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>(1, 0, 0).</summary>
        public static Vector3 Right => Vector3.UnitX;

        /// <summary>(-1, 0, 0).</summary>
        public static Vector3 Left => new(-1, 0, 0);

        /// <summary>(0, 1, 0).</summary>
        public static Vector3 Up => Vector3.UnitY;

        /// <summary>(0, -1, 0).</summary>
        public static Vector3 Down => new(0, -1, 0);

        /// <summary>(0, 0, 1).</summary>
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>(0, 0, -1).</summary>
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The x and y alone.</summary>
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The x and z alone: the point seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized()
        {
            float length = vector.Length();
            return length > ShortestDirection ? vector / length : Vector3.Zero;
        }

        /// <summary>Steps towards a target without passing it.</summary>
        public Vector3 MovedTowards(Vector3 target, float maxStep) => vector + (target - vector).Limited(maxStep);

        /// <summary>The same vector, shortened if it is longer than the limit.</summary>
        public Vector3 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

        /// <summary>The angle to another direction, in 0..180 degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.ToDegrees;
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized() => new Vector3(vector, 0).Normalized().XY;

        /// <summary>The same vector, shortened if it is longer than the limit.</summary>
        public Vector2 Limited(float maxLength) => new Vector3(vector, 0).Limited(maxLength).XY;
    }
}
