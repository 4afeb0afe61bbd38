namespace Velmora.Art;

/// <summary>How loud a sound seems, in decibels below full scale, and the levels that the game's sounds are held to.</summary>
public static class Loudness
{
    /// <summary>An effect or a voice.</summary>
    public const float Effect = -18;

    /// <summary>A loop, which is heard for long and so seems louder.</summary>
    public const float Loop = -23;

    /// <summary>The loudest moment of a piece of music, which stays behind the effects.</summary>
    public const float Music = -22;

    /// <summary>No sample of a clip goes beyond this.</summary>
    public const float MaxPeak = 0.85f;

    private const float WindowSeconds = 0.1f;

    /// <summary>The level of the loudest tenth of a second, counting deep bass for less and treble for more.</summary>
    public static float Of(Signal signal)
    {
        var heard = signal.Copy().HighPass(100).Brighten(2000, gain: 1.6f).Samples;
        int window = Signal.Frames(WindowSeconds);
        double energy = 0;
        double most = 1e-12;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return (float)(10 * Math.Log10(most / window));
    }

    /// <summary>The factor that brings a signal to a loudness, or as near as its peak allows.</summary>
    public static float GainTo(float decibels, Signal signal) =>
        MathF.Min(MathF.Pow(10, (decibels - Of(signal)) / 20), MaxPeak / MathF.Max(signal.Peak, 1e-9f));
}
