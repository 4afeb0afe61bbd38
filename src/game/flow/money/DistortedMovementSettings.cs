namespace KivoGames;

/// <summary>How one piece of money flies.</summary>
/// <param name="DistortionDirection">Where it swerves to.</param>
/// <param name="DistortionMagnitude">The weight of the swerve at the start, against 1 for the way to the counter.</param>
/// <param name="DistortionFadeTime">The seconds in which the swerve dies away. At 0.1 and below it never does.</param>
/// <param name="Speed">Canvas units a second.</param>
/// <param name="Delay">The seconds before it appears.</param>
public readonly record struct DistortedMovementSettings(
    Vector2 DistortionDirection,
    float DistortionMagnitude,
    float DistortionFadeTime,
    float Speed,
    float Delay
)
{
    /// <summary>The swerve some seconds into the flight.</summary>
    public Vector2 SwerveAt(float seconds) =>
        DistortionDirection.Normalized()
        * DistortionMagnitude
        * (DistortionFadeTime > 0.1f ? 1 - Maths.Clamp01(seconds / DistortionFadeTime) : 1);
}
