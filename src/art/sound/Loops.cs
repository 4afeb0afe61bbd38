using static Velmora.Art.SoundBakery;
using static Velmora.Art.Synth;

namespace Velmora.Art;

/// <summary>Sounds that go on while something lasts, for a source that loops.</summary>
public static class Loops
{
    /// <summary>Water is poured.</summary>
    public static SoundClip Water =>
        Loop(
            nameof(Water),
            3,
            length =>
                Bubbles(length, 420, 450, 2600)
                    .Add(Bubbles(length, 40, 240, 520, seed: 1), gain: 0.5f)
                    .Add(Air(length, 2200, 0.5f).Flutter(25, 0.6f), gain: 0.35f)
                    .Reverb(0.25f, 0.4f)
        );

    /// <summary>A shower or a hose runs.</summary>
    public static SoundClip Shower =>
        Loop(
            nameof(Shower),
            3,
            length =>
                Air(length, 3800, 0.4f)
                    .Flutter(50, 0.25f)
                    .Add(Air(length, 900, 0.5f, seed: 1), gain: 0.3f)
                    .Add(Bubbles(length, 500, 1400, 4500), gain: 0.35f)
        );

    /// <summary>Steam rises.</summary>
    public static SoundClip Steam =>
        Loop(
            nameof(Steam),
            3,
            length =>
                Air(length, 4300, 0.8f)
                    .Flutter(3, 0.3f)
                    .Add(Air(length, 800, 0.7f, seed: 1).Flutter(2, 0.5f, 1), gain: 0.35f)
        );

    /// <summary>A can sprays.</summary>
    public static SoundClip Spray => Loop(nameof(Spray), 2, length => Air(length, 6000, 1.2f).Flutter(90, 0.15f));

    /// <summary>Hands or a sponge go to and fro.</summary>
    public static SoundClip Rubbing =>
        Loop(nameof(Rubbing), 2, length => Air(length, 1200, 0.7f).Flutter(140, 0.4f).Pulse(2.5f, 0.85f));

    /// <summary>Foam or cream is worked in.</summary>
    public static SoundClip Lather =>
        Loop(
            nameof(Lather),
            2,
            length =>
                Air(length, 950, 1.5f)
                    .Flutter(80, 0.9f)
                    .Add(Bubbles(length, 240, 1100, 4200), gain: 0.5f)
                    .Pulse(2, 0.75f)
        );

    /// <summary>A razor or a small motor.</summary>
    public static SoundClip Buzz =>
        Loop(
            nameof(Buzz),
            2,
            length =>
                Saw(length, 120)
                    .BandPass(900, 0.7f)
                    .Level()
                    .Add(Air(length, 3600).Pulse(120), gain: 0.35f)
                    .Flutter(12, 0.12f)
        );

    /// <summary>A fine drill.</summary>
    public static SoundClip Whirr =>
        Loop(
            nameof(Whirr),
            2,
            length =>
                Tone(length, 392, 1, 0.5f, 0.6f, 0.2f, 0.25f, 0.1f)
                    .Pulse(49, 0.3f)
                    .Add(Air(length, 3000, 1.5f), gain: 0.5f)
                    .Flutter(9, 0.15f)
        );

    /// <summary>A lamp or a laser.</summary>
    public static SoundClip Hum =>
        Loop(
            nameof(Hum),
            2,
            length =>
                Tone(length, 196, 1, 0.6f, 0.3f, 0.2f)
                    .Add(Tone(length, 197.5f, 1, 0.5f, 0.4f), gain: 0.35f)
                    .Add(Tone(length, 1568).Pulse(12), gain: 0.07f)
        );

    /// <summary>A timer runs.</summary>
    public static SoundClip Ticking =>
        Loop(
            nameof(Ticking),
            1,
            _ => Run("E6 C6 E6 C6 E6", 0.25f, hertz => new Signal(0).Add(Knock(0.05f, hertz), at: 0.01f))
        );
}
