namespace Velmora.Engine;

/// <summary>Scalar helpers. Angles are degrees unless a name says otherwise.</summary>
public static class Maths
{
    /// <summary>Multiplies degrees into radians.</summary>
    public const float ToRadians = MathF.PI / 180;

    /// <summary>Multiplies radians into degrees.</summary>
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Holds a value between 0 and 1.</summary>
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two values, never going past either.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far a value lies between two others, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An S-curve from 0 at one edge to 1 at the other. The edges may come in either order.</summary>
    public static float SmoothStep(float zeroAt, float oneAt, float value)
    {
        float t = InverseLerp(zeroAt, oneAt, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Steps towards a target without passing it.</summary>
    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>Wraps a value into 0..length, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shorter turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Whether two values differ by no more than rounding.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-9f);

    /// <summary>The sine of an angle in degrees.</summary>
    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    /// <summary>The cosine of an angle in degrees.</summary>
    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);
}
