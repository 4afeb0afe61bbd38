namespace Velmora.Art;

/// <summary>
/// The loudness that each family of the game's sounds is held to, in LUFS as <see cref="LoudnessMeter"/> reads them.
/// A sound that plays once is judged by its loudest 400 ms, one that goes on by its whole length. The music lies under
/// everything, and the voices above, so that a customer is heard over her treatment.
/// </summary>
public static class Loudness
{
    /// <summary>A customer's voice.</summary>
    public const float Voice = -22;

    /// <summary>A sound of a treatment or of the salon.</summary>
    public const float Effect = -24;

    /// <summary>A button, a popup, a reward, a result screen.</summary>
    public const float Interface = -26;

    /// <summary>A loop, which is heard for long.</summary>
    public const float Loop = -27;

    /// <summary>A piece of music.</summary>
    public const float Music = -30;

    /// <summary>No sample of a clip goes beyond this.</summary>
    public const float MaxPeak = 0.85f;

    /// <summary>The loudness of a sound that plays once: its loudest 400 ms.</summary>
    public static float OfOnce(Signal signal) => LoudnessMeter.Measure(signal.Samples, channels: 1).MaxMomentary;

    /// <summary>The loudness of a sound that goes on: all of it.</summary>
    public static float OfLasting(ReadOnlySpan<float> samples, int channels) =>
        LoudnessMeter.Measure(samples, channels).Integrated;

    /// <summary>The factor that brings a sound from the loudness it has to another, or as near as its peak allows.</summary>
    public static float GainTo(float loudness, float measured, float peak) =>
        MathF.Min(MathF.Pow(10, (loudness - measured) / 20), MaxPeak / MathF.Max(peak, 1e-9f));
}
