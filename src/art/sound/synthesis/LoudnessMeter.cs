namespace Velmora.Art;

/// <summary>What a loudness meter reads from a recording. Levels are in decibels: LUFS for loudness, dBFS for peaks.</summary>
/// <param name="Peak">The largest sample.</param>
/// <param name="TruePeak">The largest swing between the samples too, as a converter would draw it.</param>
/// <param name="Integrated">The loudness of the whole, leaving out silences and quiet stretches.</param>
/// <param name="MaxMomentary">The loudest 400 ms.</param>
/// <param name="MaxShortTerm">The loudest 3 s.</param>
/// <param name="Range">How far the loudness of its 3 s stretches spreads, leaving out the extremes, in LU.</param>
/// <param name="Offset">The largest mean of a channel, in dBFS: anything above -60 is a pushed speaker cone.</param>
/// <param name="Momentary">The loudness of the 400 ms up to each tenth of a second.</param>
/// <param name="ShortTerm">The loudness of the 3 s up to each tenth of a second.</param>
public sealed record SoundLevels(
    float Peak,
    float TruePeak,
    float Integrated,
    float MaxMomentary,
    float MaxShortTerm,
    float Range,
    float Offset,
    float[] Momentary,
    float[] ShortTerm
);

/// <summary>
/// Measures loudness as broadcasters do. Each channel is first weighted like the ear, the treble above 2 kHz raised by
/// 4 dB and the deep bass let go, and then the mean power is taken over blocks of 400 ms that start every 100 ms.
/// </summary>
public static class LoudnessMeter
{
    /// <summary>Blocks quieter than this count for nothing.</summary>
    public const float Silence = -70;

    private const int Rate = SoundClip.SampleRate;
    private const int Step = Rate / 10;
    private const int MomentarySteps = 4;
    private const int ShortTermSteps = 30;
    private const int Oversampling = 4;
    private const int InterpolationReach = 8;

    // The ear's weighting at 48 kHz: a shelf that lifts the treble, then a high pass for the rumble.
    private static readonly Biquad Shelf = new(
        1.53512485958697,
        -2.69169618940638,
        1.19839281085285,
        -1.69065929318241,
        0.73248077421585
    );
    private static readonly Biquad Rumble = new(1, -2, 1, -1.99004745483398, 0.99007225036621);

    private static readonly float[][] Interpolators = [.. Enumerable.Range(1, Oversampling - 1).Select(Interpolator)];

    /// <summary>Reads a clip.</summary>
    public static SoundLevels Measure(SoundClip clip) => Measure(clip.ToSamples(), clip.Channels);

    /// <summary>
    /// Reads samples of one or two channels in turn. One channel is heard from both speakers, and read so. A recording
    /// shorter than a block is read as if padded with silence.
    /// </summary>
    public static SoundLevels Measure(ReadOnlySpan<float> samples, int channels)
    {
        int frames = samples.Length / channels;
        int steps = Math.Max((frames + Step - 1) / Step, MomentarySteps);
        var power = new double[steps];
        float peak = 0;
        float truePeak = 0;
        double offset = 0;
        for (int channel = 0; channel < channels; channel++)
        {
            var heard = new float[frames];
            double sum = 0;
            for (int i = 0; i < frames; i++)
            {
                heard[i] = samples[i * channels + channel];
                sum += heard[i];
                peak = MathF.Max(peak, MathF.Abs(heard[i]));
            }
            offset = Math.Max(offset, Math.Abs(sum / Math.Max(frames, 1)));
            truePeak = MathF.Max(truePeak, TruePeakOf(heard));
            Shelf.Run(heard);
            Rumble.Run(heard);
            for (int i = 0; i < frames; i++)
                power[i / Step] += (double)heard[i] * heard[i] * (channels == 1 ? 2 : 1);
        }

        var momentary = Windows(power, MomentarySteps);
        var shortTerm = Windows(power, Math.Min(ShortTermSteps, steps));
        return new(
            Decibels(peak),
            MathF.Max(Decibels(truePeak), Decibels(peak)),
            Gated(momentary, relativeGate: -10),
            momentary.Max(),
            shortTerm.Max(),
            Range(shortTerm),
            Decibels((float)offset),
            momentary,
            shortTerm
        );
    }

    /// <summary>The loudness of blocks taken together, by their mean power.</summary>
    private static float Together(IEnumerable<float> loudness)
    {
        var powers = loudness.Select(Power).ToArray();
        return powers.Length == 0 ? float.NegativeInfinity : Loudness(powers.Average());
    }

    private static float[] Windows(double[] power, int length)
    {
        var windows = new float[power.Length - length + 1];
        double sum = power[..length].Sum();
        for (int start = 0; ; start++)
        {
            windows[start] = Loudness(sum / (length * Step));
            if (start + length == power.Length)
                return windows;
            sum += power[start + length] - power[start];
        }
    }

    // Blocks below silence are left out, and then those too far below the loudness of the rest.
    private static float Gated(float[] blocks, float relativeGate)
    {
        var heard = blocks.Where(block => block > Silence).ToArray();
        float gate = Together(heard) + relativeGate;
        return Together(heard.Where(block => block > gate));
    }

    private static float Range(float[] shortTerm)
    {
        var heard = shortTerm.Where(block => block > Silence).ToArray();
        float gate = Together(heard) - 20;
        float[] kept = [.. heard.Where(block => block > gate).Order()];
        return kept.Length < 2 ? 0 : kept[(int)(0.95f * (kept.Length - 1))] - kept[(int)(0.1f * (kept.Length - 1))];
    }

    // The level between samples, read by windowed-sinc interpolation at three points between each pair. A sound whose
    // samples stay below half of the highest level found so far will not rise above it in between.
    private static float TruePeakOf(float[] samples)
    {
        float most = 0;
        for (int i = 0; i + 1 < samples.Length; i++)
        {
            if (2 * MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1])) < most)
                continue;
            foreach (var taps in Interpolators)
            {
                float sum = 0;
                for (int k = 0; k < taps.Length; k++)
                {
                    int at = i + k - InterpolationReach + 1;
                    if (at >= 0 && at < samples.Length)
                        sum += samples[at] * taps[k];
                }
                most = MathF.Max(most, MathF.Abs(sum));
            }
        }
        return most;
    }

    private static float[] Interpolator(int phase)
    {
        var taps = new float[2 * InterpolationReach];
        for (int k = 0; k < taps.Length; k++)
        {
            double x = k - InterpolationReach + 1 - (double)phase / Oversampling;
            double sinc = Math.Sin(Math.PI * x) / (Math.PI * x);
            double window = 0.5 + 0.5 * Math.Cos(Math.PI * x / InterpolationReach);
            taps[k] = (float)(sinc * window);
        }
        return taps;
    }

    private static float Loudness(double meanPower) => (float)(-0.691 + 10 * Math.Log10(Math.Max(meanPower, 1e-20)));

    private static double Power(float loudness) => Math.Pow(10, (loudness + 0.691) / 10);

    private static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-10f));

    private sealed record Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public void Run(Span<float> samples)
        {
            double x1 = 0,
                x2 = 0,
                y1 = 0,
                y2 = 0;
            foreach (ref float sample in samples)
            {
                double y = B0 * sample + B1 * x1 + B2 * x2 - A1 * y1 - A2 * y2;
                (x2, x1, y2, y1) = (x1, sample, y1, y);
                sample = (float)y;
            }
        }
    }
}
