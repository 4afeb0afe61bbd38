/*
 * Makes the sound of one note per call, each method fitting the Instrument delegate so that a
 * Score can take it as a part's timbre. Score plays each distinct instrument, key and length once,
 * in parallel, and shares the signal between strokes, so the methods work from their arguments and
 * keep no state.
 */
using static Velmora.Art.Synth;

namespace Velmora.Art;

/// <summary>Plays one note, held for some seconds. The signal may ring on for longer.</summary>
internal delegate Signal Instrument(float seconds, float hertz);

/// <summary>The band.</summary>
internal static class Instruments
{
    public static Signal Harp(float seconds, float hertz) => Pluck(2.6f, hertz, 0.35f).Fade(0.005f, 0);

    public static Signal Guitar(float seconds, float hertz) => Damped(Pluck(2, hertz, 0.65f), seconds);

    public static Signal Marimba(float seconds, float hertz) => Mallet(0.9f, hertz);

    public static Signal MusicBox(float seconds, float hertz) => Bell(2, hertz);

    /// <summary>
    /// The pulse starts in its dip: the level is 0.78 of full at the strike and full about 0.11 s
    /// later.
    /// </summary>
    public static Signal Vibes(float seconds, float hertz) =>
        Damped(Ring(3.2f, hertz, (1, 1, 1), (2, 0.06f, 0.5f), (4, 0.2f, 0.22f), (10, 0.03f, 0.05f)), seconds + 0.25f)
            .Pulse(4.5f, 0.22f);

    public static Signal Piano(float seconds, float hertz) =>
        Damped(
                Ring(
                    4.5f,
                    hertz,
                    (1, 1, 1),
                    (1.002f, 0.3f, 0.8f),
                    (2.001f, 0.42f, 0.55f),
                    (3.004f, 0.16f, 0.35f),
                    (4.01f, 0.09f, 0.22f),
                    (5.02f, 0.04f, 0.15f),
                    (7.04f, 0.025f, 0.06f)
                ),
                seconds + 0.2f
            )
            .Fade(0.004f, 0);

    public static Signal Bass(float seconds, float hertz) =>
        Damped(Ring(4, hertz, (1, 1, 1), (2, 0.55f, 0.6f), (3, 0.22f, 0.35f), (4, 0.08f, 0.2f)), seconds)
            .Fade(0.012f, 0);

    public static Signal Flute(float seconds, float hertz)
    {
        float length = seconds + 0.12f;
        float Vibrato(float time) => 0.005f * Maths.SmoothStep(0.2f, 0.8f, time) * MathF.Sin(MathF.Tau * 5 * time);
        return Tone(length, progress => hertz * (1 + Vibrato(progress * length)), 1, 0.28f, 0.12f, 0.03f)
            .Add(Air(length, hertz * 2, 3), gain: 0.08f)
            .Flutter(4, 0.15f)
            .Fade(0.09f, length * 0.4f);
    }

    public static Signal Pad(float seconds, float hertz)
    {
        // The extra second lets one chord's 1.3 s fall overlap the next one's 0.9 s rise.
        float length = seconds + 1;
        return Tone(length, hertz * 0.9985f, 1, 0.35f, 0.14f, 0.05f)
            .Add(Tone(length, hertz * 1.0015f, 0.5f, 0.35f, 0.1f), gain: 0.45f)
            .Fade(0.9f, 1.3f);
    }

    /// <summary>
    /// The pitch only seeds the noise, so a chord's voices give different grains of one shaker.
    /// </summary>
    public static Signal Shaker(float seconds, float hertz) =>
        Air(0.1f, 7000, 1.2f, seed: (int)hertz).Struck(0.018f).Level();

    public static Signal Rim(float seconds, float hertz) => Knock(0.06f, 900);

    /// <summary>
    /// Cuts a note 0.12 s after its time and fades the last 0.16 s, so it starts to die 0.04 s
    /// early. A shorter signal keeps its length but is faded too.
    /// </summary>
    private static Signal Damped(Signal note, float seconds) =>
        note.Resize(MathF.Min(seconds + 0.12f, note.Seconds)).Fade(0, 0.16f);
}
