namespace Velmora.Art;

/// <summary>A throat and mouth: a soft buzz and some breath, passed through a chain of moving resonances.</summary>
/// <param name="Hertz">The pitch of its ordinary voice.</param>
/// <param name="FormantScale">How much higher than a man's its resonances lie.</param>
/// <param name="Softness">How fast the buzz's harmonics fall away: 1 is pressed and 2 is very soft.</param>
/// <param name="Breathiness">The share of breath in the voice.</param>
internal sealed record Speaker(float Hertz, float FormantScale, float Softness, float Breathiness)
{
    public static readonly Speaker Man = new(118, 1, 1.3f, 0.1f);
    public static readonly Speaker Woman = new(228, 1.16f, 1.6f, 0.14f);

    private static readonly float[] UpperFormants = [3400, 4400, 5500, 6600];
    private static readonly float[] Bandwidths = [100, 120, 180, 280, 380, 500, 700];

    public Signal Say(Syllable[] syllables)
    {
        var line = new Signal(0);
        foreach (var (index, syllable) in syllables.Index())
            line.Add(Say(syllable, seed: index), at: line.Seconds, syllable.Stress);
        return line.Reverb(0.1f, 0.35f);
    }

    private Signal Say(Syllable syllable, int seed)
    {
        var sound = Exhale(syllable, seed);
        for (int formant = 0; formant < Bandwidths.Length; formant++)
            Resonate(sound, syllable, formant);
        return sound.HighPass(70).Level().Fade(0.025f, syllable.Seconds * 0.55f);
    }

    private Signal Exhale(Syllable syllable, int seed)
    {
        // No living voice holds a pitch or a level: without this slight unsteadiness it sounds like an organ.
        var drift = new Wander(7, seed);
        var jitter = new Wander(90, seed + 1);
        float PitchAt(float progress) =>
            Hertz * Tune(syllable.Tune, progress) * (1 + 0.012f * drift.Next() + 0.007f * jitter.Next());

        float length = syllable.Seconds;
        float onset = syllable.BreathSeconds;
        float Voicing(float time) =>
            Maths.SmoothStep(onset * 0.5f, onset + 0.03f, time)
            * (1 - syllable.Sigh * Maths.SmoothStep(length * 0.3f, length, time));

        float[] harmonics = [.. Enumerable.Range(1, (int)(5000 / Hertz)).Select(k => MathF.Pow(k, -Softness))];
        var buzz = Synth.Tone(length, PitchAt, harmonics).Flutter(35, 0.14f, seed).Shape(Voicing);
        var breath = Synth
            .Noise(length, seed)
            .HighPass(500, 0.5f)
            .LowPass(3500, 0.5f)
            .Shape(time => Breathiness + 0.3f * (1 - Voicing(time)));
        return buzz.Add(breath);
    }

    // A parabola through the three points: a corner in the pitch would be heard as a machine.
    private static float Tune(Sweep tune, float t) =>
        tune.Start * (1 - t) * (1 - 2 * t) + tune.Middle * 4 * t * (1 - t) + tune.End * t * (2 * t - 1);

    private void Resonate(Signal sound, Syllable syllable, int formant)
    {
        var samples = sound.Samples;
        double last = 0;
        double beforeLast = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float glide = Maths.SmoothStep(0.05f, 0.7f, (float)i / samples.Length);
            float hertz =
                formant < 3
                    ? Maths.Lerp(syllable.From.Formants[formant], syllable.To.Formants[formant], glide)
                    : UpperFormants[formant - 3];
            float closure = formant == 0 ? 0 : Maths.Lerp(syllable.From.Closure, syllable.To.Closure, glide);
            double radius = Math.Exp(-Math.PI * Bandwidths[formant] * (1 + 1.5f * closure) / Signal.Rate);
            double pull = 2 * radius * Math.Cos(Math.Tau * hertz * FormantScale / Signal.Rate);
            double drag = -radius * radius;
            (last, beforeLast) = ((1 - pull - drag) * samples[i] + pull * last + drag * beforeLast, last);
            samples[i] = (float)last;
        }
    }
}
