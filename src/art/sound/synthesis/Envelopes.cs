namespace Velmora.Art;

/// <summary>How a signal's level moves over its length.</summary>
public static class Envelopes
{
    /// <summary>Rises fast and dies away to nothing at its end, like something struck.</summary>
    public static Signal Struck(this Signal signal, float attackSeconds = 0.002f)
    {
        float length = signal.Seconds;
        return signal.Shape(time => MathF.Exp(-5 * time / length)).Fade(attackSeconds, length * 0.2f);
    }

    /// <summary>Rises smoothly to a peak, at a point from 0 to 1, and falls again.</summary>
    public static Signal Swell(this Signal signal, float peakAt = 0.5f)
    {
        float length = signal.Seconds;
        return signal.Fade(length * peakAt, length * (1 - peakAt));
    }

    /// <summary>Fades the start in and the end out.</summary>
    public static Signal Fade(this Signal signal, float inSeconds, float outSeconds)
    {
        var samples = signal.Samples;
        int rise = Signal.Frames(inSeconds);
        int fall = Signal.Frames(outSeconds);
        for (int i = 0; i < Math.Min(rise, samples.Length); i++)
            samples[i] *= Maths.SmoothStep(0, rise, i);
        for (int i = 0; i < Math.Min(fall, samples.Length); i++)
            samples[^(i + 1)] *= Maths.SmoothStep(0, fall, i);
        return signal;
    }

    /// <summary>Dips evenly so many times a second, by a depth from 0 to 1.</summary>
    public static Signal Pulse(this Signal signal, float hertz, float depth = 1) =>
        signal.Shape(time => 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * time)));

    /// <summary>Wavers at random about so many times a second, by a depth from 0 to 1: water, flames, friction.</summary>
    public static Signal Flutter(this Signal signal, float hertz, float depth, int seed = 0)
    {
        var wander = new Wander(hertz, seed);
        foreach (ref float sample in signal.Samples)
            sample *= 1 - depth * (0.5f + 0.5f * wander.Next());
        return signal;
    }
}
