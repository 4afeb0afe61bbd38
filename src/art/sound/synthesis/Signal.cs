namespace Velmora.Art;

/// <summary>One channel of sound in the making. Its steps change it in place and return it, so that they chain.</summary>
public sealed class Signal(float seconds)
{
    /// <summary>Samples a second.</summary>
    public const int Rate = SoundClip.SampleRate;

    private float[] samples = new float[Frames(seconds)];

    /// <summary>The samples. Their scale is free: a clip is brought to its loudness when it is baked.</summary>
    public Span<float> Samples => samples;

    /// <summary>Its length.</summary>
    public float Seconds => (float)samples.Length / Rate;

    /// <summary>The largest swing.</summary>
    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    /// <summary>The number of samples in a length of time.</summary>
    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>Mixes another signal in from a time on, growing to hold it.</summary>
    public Signal Add(Signal other, float at = 0, float gain = 1)
    {
        int start = Frames(at);
        var added = other.samples;
        if (start + added.Length > samples.Length)
            Array.Resize(ref samples, start + added.Length);
        var target = samples.AsSpan(start, added.Length);
        int i = 0;
        for (; i <= target.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(added, i) * gain).CopyTo(target[i..]);
        for (; i < target.Length; i++)
            target[i] += added[i] * gain;
        return this;
    }

    /// <summary>Cuts it, or pads it with silence, to a length.</summary>
    public Signal Resize(float newSeconds)
    {
        Array.Resize(ref samples, Frames(newSeconds));
        return this;
    }

    /// <summary>Scales it.</summary>
    public Signal Gain(float gain)
    {
        foreach (ref float sample in Samples)
            sample *= gain;
        return this;
    }

    /// <summary>Scales it to a peak, so that the layers of a sound are easy to balance after filtering.</summary>
    public Signal Level(float peak = 1) => Gain(peak / MathF.Max(Peak, 1e-9f));

    /// <summary>Multiplies it by a function of the time in seconds.</summary>
    public Signal Shape(Func<float, float> gainAt)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gainAt((float)i / Rate);
        return this;
    }

    /// <summary>Rounds off the peaks. A drive of 1 is gentle and 5 is rough.</summary>
    public Signal Saturate(float drive)
    {
        foreach (ref float sample in Level().Samples)
            sample = MathF.Tanh(sample * drive);
        return this;
    }
}
