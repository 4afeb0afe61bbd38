namespace Velmora.Engine;

/// <summary>A recording in one or two channels. It never changes, so any thread may read it.</summary>
public sealed class SoundClip : IBaked<SoundClip>
{
    /// <summary>The frames a second of every clip and of the output.</summary>
    public const int SampleRate = 48000;

    private const float FullScale = short.MaxValue;

    private readonly short[] samples;

    /// <summary>Makes a clip of samples between -1 and 1. With two channels, left and right alternate.</summary>
    public SoundClip(string name, ReadOnlySpan<float> samples, int channels = 1)
        : this(name, Quantize(samples), channels) { }

    private SoundClip(string name, short[] samples, int channels)
    {
        if (channels is not (1 or 2) || samples.Length == 0 || samples.Length % channels != 0)
            throw new ArgumentException($"The clip {name} needs whole frames of one or two channels.");
        (Name, this.samples, Channels, Frames) = (name, samples, channels, samples.Length / channels);
    }

    /// <summary>What it is called in logs and tests.</summary>
    public string Name { get; }

    /// <summary>1 or 2.</summary>
    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>Its length at pitch 1.</summary>
    public float Seconds => (float)Frames / SampleRate;

    /// <summary>The left and right sample of a frame.</summary>
    public Vector2 this[int frame] =>
        new Vector2(samples[frame * Channels], samples[frame * Channels + Channels - 1]) * (1 / FullScale);

    /// <summary>All its samples between -1 and 1, with two channels left and right in turn.</summary>
    public float[] ToSamples()
    {
        var copy = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            copy[i] = samples[i] * (1 / FullScale);
        return copy;
    }

    /// <inheritdoc />
    public static SoundClip Read(BinaryReader reader) =>
        new(reader.ReadString(), reader.ReadArray<short>(), reader.ReadInt32());

    /// <inheritdoc />
    public void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        writer.WriteArray(samples);
        writer.Write(Channels);
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    private static short[] Quantize(ReadOnlySpan<float> samples)
    {
        var quantized = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            quantized[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
        return quantized;
    }
}
