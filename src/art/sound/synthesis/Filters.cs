namespace Velmora.Art;

/// <summary>Two-pole filters whose frequency may glide. A higher <c>sharpness</c> rings more.</summary>
public static class Filters
{
    private const float Flat = 0.707f;
    private const int SamplesPerRetune = 32;

    /// <summary>Keeps what lies below a frequency.</summary>
    public static Signal LowPass(this Signal signal, Sweep hertz, float sharpness = Flat) =>
        Run(signal, hertz, sharpness, Vector3.UnitX);

    /// <summary>Keeps what lies around a frequency.</summary>
    public static Signal BandPass(this Signal signal, Sweep hertz, float sharpness = 1) =>
        Run(signal, hertz, sharpness, Vector3.UnitY / sharpness);

    /// <summary>Keeps what lies above a frequency.</summary>
    public static Signal HighPass(this Signal signal, Sweep hertz, float sharpness = Flat) =>
        Run(signal, hertz, sharpness, Vector3.UnitZ);

    // A state-variable filter, which stays stable however fast it is swept. The blend weighs low, band and high.
    private static Signal Run(Signal signal, Sweep hertz, float sharpness, Vector3 blend)
    {
        var samples = signal.Samples;
        float damping = 1 / sharpness;
        float bandState = 0;
        float lowState = 0;
        for (int start = 0; start < samples.Length; start += SamplesPerRetune)
        {
            float cutoff = MathF.Min(hertz.At((float)start / samples.Length), Signal.Rate * 0.45f);
            float step = MathF.Tan(MathF.PI * cutoff / Signal.Rate);
            float scale = 1 / (1 + step * (step + damping));
            foreach (ref float sample in samples.Slice(start, Math.Min(SamplesPerRetune, samples.Length - start)))
            {
                float high = (sample + Synth.Hair - (step + damping) * bandState - lowState) * scale;
                float band = step * high + bandState;
                float low = step * band + lowState;
                (bandState, lowState) = (step * high + band, step * band + low);
                sample = low * blend.X + band * blend.Y + high * blend.Z;
            }
        }
        return signal;
    }
}
