namespace Velmora.Engine;

/// <summary>A kind of camera shake.</summary>
/// <param name="Shift">How far the camera strays along its own axes.</param>
/// <param name="Turn">How many degrees it strays about them.</param>
/// <param name="Frequency">Swings a second.</param>
public sealed record NoiseProfile(Vector3 Shift, Vector3 Turn, float Frequency)
{
    /// <summary>A short, hard rattle for a hit.</summary>
    public static NoiseProfile Rattle { get; } = new(new(0.012f, 0.012f, 0), new(0.5f, 0.5f, 0.7f), 9);
}

/// <summary>The shake of one camera: a profile scaled by two gains. It moves the picture, never the camera's object.</summary>
public sealed class CameraNoise
{
    private float phase;

    /// <summary>The kind of shake, or none for a still camera.</summary>
    public NoiseProfile? Profile { get; set; }

    /// <summary>Scales how far it strays.</summary>
    public float AmplitudeGain { get; set; } = 1;

    /// <summary>Scales how fast it swings.</summary>
    public float FrequencyGain { get; set; } = 1;

    internal void Advance(float seconds) =>
        phase = Profile is null ? 0 : phase + seconds * Profile.Frequency * FrequencyGain * MathF.Tau;

    internal Shot Shake(Shot shot) =>
        Profile is null
            ? shot
            : shot with
            {
                Position = shot.Position + shot.Rotation.Rotate(Wander(0) * Profile.Shift),
                Rotation = shot.Rotation * Rotations.FromEuler(Wander(1.9f) * Profile.Turn),
            };

    // Two sines an axis at unrelated rates never visibly repeat.
    private Vector3 Wander(float offset) =>
        AmplitudeGain
        * (
            0.65f * Vector3.Sin(new Vector3(1, 1.13f, 0.87f) * phase + new Vector3(offset))
            + 0.35f * Vector3.Sin(new Vector3(1.71f, 0.59f, 1.47f) * phase + new Vector3(2 * offset))
        );
}
