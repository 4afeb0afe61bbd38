namespace Velmora.Art;

/// <summary>The raw material of sounds. Each peaks at about 1, and the same arguments give the same samples.</summary>
public static class Synth
{
    /// <summary>Far below hearing. It keeps feedback from decaying into the tiny numbers that processors are slow at.</summary>
    internal const float Hair = 1e-15f;

    private const float HighestPartial = 14000;

    /// <summary>White noise: a hiss.</summary>
    public static Signal Noise(float seconds, int seed = 0)
    {
        var random = new RandomGenerator(seed);
        var signal = new Signal(seconds);
        foreach (ref float sample in signal.Samples)
            sample = random.Range(-1f, 1f);
        return signal;
    }

    /// <summary>Noise around a frequency: air, cloth, spray. A higher sharpness whistles more.</summary>
    public static Signal Air(float seconds, Sweep hertz, float sharpness = 1, int seed = 0) =>
        Noise(seconds, seed).BandPass(hertz, sharpness).BandPass(hertz, 0.5f).Level();

    /// <summary>A steady tone: pure, or with the strengths of its harmonics from the first up.</summary>
    public static Signal Tone(float seconds, Sweep hertz, params ReadOnlySpan<float> harmonics) =>
        Tone(seconds, progress => hertz.At(progress), harmonics);

    /// <summary>A tone whose frequency is any function of the progress from 0 to 1.</summary>
    public static Signal Tone(float seconds, Func<float, float> hertzAt, params ReadOnlySpan<float> harmonics)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        var strengths = harmonics.IsEmpty ? [1f] : harmonics;
        double turns = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float hertz = hertzAt((float)i / samples.Length);
            var (sine, cosine) = MathF.SinCos((float)(turns - Math.Floor(turns)) * MathF.Tau);
            float below = 0;
            for (int k = 0; k < strengths.Length && (k + 1) * hertz < HighestPartial; k++)
            {
                samples[i] += sine * strengths[k];
                (sine, below) = (2 * cosine * sine - below, sine);
            }
            turns += (double)hertz / Signal.Rate;
        }
        return signal.Level();
    }

    /// <summary>A tone with every harmonic, to be filtered into motors and buzzers.</summary>
    public static Signal Saw(float seconds, Sweep hertz) =>
        Tone(seconds, hertz, [.. Enumerable.Range(1, 40).Select(harmonic => 1f / harmonic)]);

    /// <summary>Something struck, from its partials: each a multiple of the pitch, a strength and a share of the length.</summary>
    public static Signal Ring(
        float seconds,
        float hertz,
        params ReadOnlySpan<(float Ratio, float Strength, float Life)> partials
    )
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        foreach (var (ratio, strength, life) in partials)
        {
            if (hertz * ratio > HighestPartial)
                continue;
            double decay = Math.Exp(-5.0 / (life * samples.Length));
            var turn = Complex.FromPolarCoordinates(decay, Math.Tau * hertz * ratio / Signal.Rate);
            Complex swing = strength;
            foreach (ref float sample in samples[..(int)(samples.Length * MathF.Min(life * 2.5f, 1))])
            {
                sample += (float)swing.Imaginary;
                swing *= turn;
            }
        }
        return signal.Fade(0.0015f, seconds * 0.2f).Level();
    }

    /// <summary>A small, sweet bell.</summary>
    public static Signal Bell(float seconds, float hertz) =>
        Ring(
            seconds,
            hertz,
            (1, 1, 1),
            (1.003f, 0.3f, 0.9f),
            (2, 0.3f, 0.5f),
            (3.01f, 0.12f, 0.3f),
            (5.4f, 0.08f, 0.1f)
        );

    /// <summary>A wooden bar under a soft mallet; very short, it is a knock.</summary>
    public static Signal Mallet(float seconds, float hertz) =>
        Ring(seconds, hertz, (1, 1, 1), (2, 0.08f, 0.4f), (3.98f, 0.28f, 0.2f), (9.2f, 0.06f, 0.06f));

    /// <summary>Glass or thin metal, whose partials are out of tune with each other.</summary>
    public static Signal Glass(float seconds, float hertz) =>
        Ring(seconds, hertz, (1, 1, 1), (1.006f, 0.5f, 0.8f), (2.32f, 0.5f, 0.5f), (4.25f, 0.25f, 0.25f));

    /// <summary>A plucked string. Brightness runs from 0, the flesh of a thumb, to 1, a nail.</summary>
    public static Signal Pluck(float seconds, float hertz, float brightness = 0.5f)
    {
        const float PluckedAt = 0.22f;
        Span<(float, float, float)> partials = stackalloc (float, float, float)[12];
        for (int k = 1; k <= partials.Length; k++)
        {
            float strength = MathF.Sin(MathF.PI * k * PluckedAt) / MathF.Pow(k, 2.4f - 1.4f * brightness);
            partials[k - 1] = (k * (1 + 0.00006f * k * k), strength, 1 / (0.6f + 0.4f * k));
        }
        return Ring(seconds, hertz, partials);
    }

    /// <summary>One bubble, which rises in pitch as it dies. Small ones are high and short.</summary>
    public static Signal Bubble(float hertz) => Tone(0.012f + 45 / hertz, (hertz, hertz * 1.7f)).Struck(0.001f);

    /// <summary>Many small events at random times and strengths: drops, crackles, glints.</summary>
    public static Signal Scatter(float seconds, int count, Func<RandomGenerator, Signal> grain, int seed = 0)
    {
        var random = new RandomGenerator(seed);
        var signal = new Signal(seconds);
        for (int i = 0; i < count; i++)
        {
            float strength = random.Range(0.35f, 1f);
            signal.Add(grain(random), at: (i + random.Value()) * seconds / count, strength * strength);
        }
        return signal.Level();
    }

    /// <summary>A hard, dry tap with only a hint of pitch.</summary>
    public static Signal Knock(float seconds, float hertz) =>
        Ring(seconds, hertz, (1, 1, 1), (1.58f, 0.6f, 0.6f), (2.45f, 0.4f, 0.35f))
            .Add(Air(seconds * 0.4f, hertz * 2, 0.6f).Struck(0.0005f), gain: 0.7f)
            .Level();

    /// <summary>Bubbles of all sizes between two pitches.</summary>
    public static Signal Bubbles(float seconds, int count, float lowHertz, float highHertz, int seed = 0) =>
        Scatter(seconds, count, random => Bubble(lowHertz * MathF.Pow(highHertz / lowHertz, random.Value())), seed);

    /// <summary>Tiny snaps around a pitch: paper, foam, embers.</summary>
    public static Signal Crackle(float seconds, int count, float hertz, int seed = 0) =>
        Scatter(
            seconds,
            count,
            random => Air(0.01f, hertz * random.Range(0.6f, 1.5f), 2, random.Range(0, 9999)).Struck(0.0003f),
            seed
        );

    /// <summary>Tiny high bells, in tune with the music.</summary>
    public static Signal Glints(float seconds, int count, int seed = 0) =>
        Scatter(seconds, count, random => Bell(0.25f, Notes.Hertz(random.Pick(["C7", "D7", "E7", "G7", "A7"]))), seed);

    /// <summary>Notes such as "C5 E5 G5", evenly spaced, each made from its frequency.</summary>
    public static Signal Run(string notes, float secondsApart, Func<float, Signal> play)
    {
        var signal = new Signal(0);
        foreach (var (index, note) in notes.Split(' ').Index())
            signal.Add(play(Notes.Hertz(note)), at: index * secondsApart);
        return signal.Level();
    }
}
