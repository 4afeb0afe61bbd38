namespace Velmora.Art;

/// <summary>The sound of a room: parallel echoes that lose their treble, smeared until no single one is heard.</summary>
public static class Reverberation
{
    private const float TrebleKept = 0.55f;

    // In samples; primes, so that the echoes never pile up.
    private static readonly int[] EchoDelays = [1213, 1361, 1499, 1657, 1789, 1951, 2111, 2297];
    private static readonly int[] SmearDelays = [613, 479, 367, 241];

    /// <summary>Puts the signal in a room whose ring takes some seconds to die. The signal grows by that much.</summary>
    public static Signal Reverb(this Signal signal, float amount = 0.2f, float seconds = 0.8f) =>
        signal.Add(Of(signal, seconds), gain: amount);

    /// <summary>The room's answer alone. Another <paramref name="spread"/> gives another ear's.</summary>
    public static Signal Of(Signal dry, float seconds, int spread = 0)
    {
        var wet = new Signal(dry.Seconds + seconds);
        foreach (int delay in EchoDelays)
            Echo(dry.Samples, wet.Samples, delay + spread, seconds);
        foreach (int delay in SmearDelays)
            Smear(wet.Samples, delay + spread);
        return wet.HighPass(180);
    }

    private static void Echo(ReadOnlySpan<float> dry, Span<float> wet, int delay, float seconds)
    {
        var line = new float[delay];
        float feedback = MathF.Pow(0.001f, delay / (seconds * Signal.Rate));
        float share = MathF.Sqrt((1 - feedback * feedback) / EchoDelays.Length);
        float dulled = 0;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += (line[at] - dulled) * TrebleKept;
            line[at] = (i < dry.Length ? dry[i] : 0) + dulled * feedback + Synth.Hair;
            wet[i] += dulled * share;
        }
    }

    private static void Smear(Span<float> samples, int delay)
    {
        const float Feedback = 0.6f;
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float stored = samples[i] + line[at] * Feedback + Synth.Hair;
            samples[i] = line[at] - stored * Feedback;
            line[at] = stored;
        }
    }
}
