namespace Velmora.Art;

/// <summary>Turns signals into cached clips of even loudness. A name must be unique in the whole game.</summary>
public static class SoundBakery
{
    private const float OverlapSeconds = 0.25f;
    private const float RumbleHertz = 35;

    /// <summary>A sound that plays once, brought to the loudness of its family (see <see cref="Loudness"/>).</summary>
    public static SoundClip Effect(string name, Func<Signal> make, float loudness = Loudness.Effect) =>
        BakeEffect(name, make, loudness, recipe: make);

    /// <summary>Several takes of a sound, so that repeats do not tire. The function gets the take's number, from 0.</summary>
    public static SoundClip[] Takes(string name, int count, Func<int, Signal> make, float loudness = Loudness.Effect) =>
        [.. Enumerable.Range(0, count).Select(take => BakeEffect($"{name}{take}", () => make(take), loudness, make))];

    /// <summary>
    /// A sound that loops with no seam. The function gets the length to make, a little more than the loop's: the rest
    /// is blended into the start. Any rhythm in it should fit the loop's length a whole number of times.
    /// </summary>
    public static SoundClip Loop(string name, float seconds, Func<float, Signal> make) =>
        Bake(
            name,
            () =>
            {
                var signal = make(seconds + OverlapSeconds).Resize(seconds + OverlapSeconds).HighPass(RumbleHertz);
                var loop = Joined(signal, seconds);
                return loop.Gain(Loudness.GainTo(Loudness.Loop, Loudness.OfLasting(loop.Samples, 1), loop.Peak));
            },
            make
        );

    private static SoundClip BakeEffect(string name, Func<Signal> make, float loudness, Delegate recipe) =>
        Bake(
            name,
            () =>
            {
                var signal = WithoutDeadTail(make().HighPass(RumbleHertz)).Fade(0.0005f, 0.01f);
                return signal.Gain(Loudness.GainTo(loudness, Loudness.OfOnce(signal), signal.Peak));
            },
            recipe
        );

    private static SoundClip Bake(string name, Func<Signal> make, Delegate recipe) =>
        Bakery.Get($"sound-{name}", () => new SoundClip(name, make().Samples), recipe);

    private static Signal WithoutDeadTail(Signal signal)
    {
        float audible = signal.Peak * 0.002f;
        int frames = signal.Samples.Length;
        while (frames > 1 && MathF.Abs(signal.Samples[frames - 1]) < audible)
            frames--;
        return signal.Resize((float)frames / Signal.Rate + 0.01f);
    }

    private static Signal Joined(Signal signal, float seconds)
    {
        var tail = signal.Samples[Signal.Frames(seconds)..];
        var head = signal.Samples[..tail.Length];

        // Two noises add up by power and two like tones by amplitude: their likeness says how to keep the level.
        float likeness = Dot(head, tail) / MathF.Sqrt(Dot(head, head) * Dot(tail, tail) + 1e-12f);
        for (int i = 0; i < head.Length; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / head.Length);
            float level = MathF.Sqrt(1 + 2 * MathF.Max(likeness, 0) * rising * falling);
            head[i] = (head[i] * rising + tail[i] * falling) / level;
        }
        return signal.Resize(seconds);
    }

    private static float Dot(ReadOnlySpan<float> first, ReadOnlySpan<float> second)
    {
        float sum = 0;
        for (int i = 0; i < first.Length; i++)
            sum += first[i] * second[i];
        return sum;
    }
}
