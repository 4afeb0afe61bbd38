namespace Velmora.Art;

/// <summary>A moment of a clip, with the curves that movements are written in.</summary>
/// <param name="Progress">How far the clip has come, from 0 to 1.</param>
/// <param name="ClipSeconds">How long the clip is.</param>
public readonly record struct Beat(float Progress, float ClipSeconds)
{
    private const float BreathSeconds = 4;

    /// <summary>How full the lungs are, from -1 to 1. A clip holds a whole number of breaths.</summary>
    public float Breath => Wave(Math.Max((int)MathF.Round(ClipSeconds / BreathSeconds), 1));

    /// <summary>Swings between -1 and 1, some times in the clip, late by a share of a swing.</summary>
    public float Wave(int times = 1, float lag = 0) => Maths.Sin(360 * (Progress * times - lag));

    /// <summary>Like <see cref="Wave"/>, but it lingers at both ends, as weight does on a leg.</summary>
    public float Sway(int times = 1, float lag = 0) => Maths.Sin(90 * Wave(times, lag));

    /// <summary>Rises from 0 to 1 and falls back, some times in the clip.</summary>
    public float Pulse(int times = 1, float lag = 0) => 0.5f + 0.5f * Wave(times, lag + 0.25f);

    /// <summary>Eases from 0 to 1 between two points of progress.</summary>
    public float Ramp(float from, float to) => Maths.SmoothStep(from, to, Progress);

    /// <summary>Eases up to 1 after one point of progress and is back at 0 by another.</summary>
    public float During(float from, float to, float ease = 0.15f) => Ramp(from, from + ease) * Ramp(to, to - ease);
}
