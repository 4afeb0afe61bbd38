using static Velmora.Art.SoundBakery;
using static Velmora.Art.Synth;

namespace Velmora.Art;

/// <summary>Everyday sounds that play once and that several treatments share.</summary>
public static class Foley
{
    /// <summary>A cork, a cup or a pimple lets go.</summary>
    public static SoundClip Pop =>
        Effect(
            nameof(Pop),
            () =>
                Tone(0.08f, (280, 950))
                    .Struck(0.001f)
                    .Add(Air(0.02f, 2200).Struck(0.001f), gain: 0.4f)
                    .Reverb(0.1f, 0.3f)
        );

    /// <summary>Something swings past.</summary>
    public static SoundClip Whoosh => Effect(nameof(Whoosh), () => Air(0.36f, (380, 1900, 700), 1.5f).Swell(0.4f));

    /// <summary>One thing done right.</summary>
    public static SoundClip Ding => Effect(nameof(Ding), () => Bell(0.9f, Notes.Hertz("E6")).Reverb());

    /// <summary>A whole task done right.</summary>
    public static SoundClip Success =>
        Effect(
            nameof(Success),
            () =>
                Run("C5 E5 G5 C6", 0.075f, hertz => Bell(0.9f, hertz).Add(Mallet(0.3f, hertz), gain: 0.6f))
                    .Reverb(0.3f, 1.1f)
        );

    /// <summary>A soft "no".</summary>
    public static SoundClip Fail =>
        Effect(
            nameof(Fail),
            () =>
                Run(
                        "E4 C4",
                        0.16f,
                        hertz => Tone(0.24f, (hertz, hertz * 0.95f), 1, 0.35f, 0.4f, 0.1f, 0.12f).Fade(0.008f, 0.16f)
                    )
                    .Reverb(0.12f, 0.5f)
        );

    /// <summary>Two pips: take care.</summary>
    public static SoundClip Warning =>
        Effect(
            nameof(Warning),
            () => Run("A5 A5", 0.16f, hertz => Tone(0.11f, hertz, 1, 0.1f, 0.2f).Fade(0.006f, 0.06f)).Reverb(0.1f, 0.4f)
        );

    /// <summary>Something is clean and shines.</summary>
    public static SoundClip Sparkle =>
        Effect(
            nameof(Sparkle),
            () =>
                Run("G6 A6 C7 E7 G7", 0.05f, hertz => Bell(0.4f, hertz))
                    .Add(Glints(0.5f, 9).Fade(0, 0.6f), at: 0.2f, gain: 0.5f)
                    .Reverb(0.4f, 1)
        );

    /// <summary>Something falls into water.</summary>
    public static SoundClip Splash =>
        Effect(
            nameof(Splash),
            () =>
                Air(0.55f, (1500, 3400), 0.6f)
                    .Flutter(70, 0.7f)
                    .Struck(0.012f)
                    .Add(Bubble(230), gain: 0.5f)
                    .Add(Bubbles(0.6f, 34, 500, 2400).Fade(0, 0.55f), at: 0.06f, gain: 0.45f)
                    .Reverb(0.2f, 0.6f)
        );

    /// <summary>Water hits something hot.</summary>
    public static SoundClip Sizzle =>
        Effect(
            nameof(Sizzle),
            () => Air(2, (5200, 3400), 0.7f).Flutter(40, 0.3f).Add(Crackle(2, 170, 3600), gain: 0.9f).Fade(0.03f, 1.6f)
        );

    /// <summary>Cream, foam or clay is pressed.</summary>
    public static SoundClip[] Squishes =>
        Takes(
            nameof(Squishes),
            3,
            take =>
                Air(0.26f, (450, 1300 + 250 * take, 800), 3, seed: take)
                    .Flutter(110, 0.9f, take)
                    .Add(Bubbles(0.22f, 12, 500, 2200, take), gain: 0.4f)
                    .Swell(0.25f)
        );

    /// <summary>A tube is squeezed.</summary>
    public static SoundClip Squirt =>
        Effect(
            nameof(Squirt),
            () => Air(0.34f, (700, 2300), 3).Pulse(42, 0.85f).Swell(0.3f).Add(Bubble(340), at: 0.27f, gain: 0.5f)
        );

    /// <summary>One stroke of a hand or a cloth.</summary>
    public static SoundClip[] Rubs =>
        Takes(
            nameof(Rubs),
            3,
            take => Air(0.36f, (800, 1500 + 250 * take, 1000), 0.7f, seed: take).Flutter(160, 0.4f, take).Swell(0.4f)
        );

    /// <summary>A mask or a strip is pulled off.</summary>
    public static SoundClip Peel =>
        Effect(
            nameof(Peel),
            () => Crackle(0.45f, 110, 2200).Add(Air(0.45f, (900, 3400), 1.5f), gain: 0.4f).Fade(0.15f, 0.05f)
        );

    /// <summary>A joint gives.</summary>
    public static SoundClip[] Cracks =>
        Takes(
            nameof(Cracks),
            3,
            take =>
                Scatter(0.09f, 4 + take, random => Knock(0.035f, random.Range(900f, 2300f)), take)
                    .Add(Tone(0.1f, (210, 90)).Struck(), gain: 0.45f)
                    .Saturate(2)
                    .Reverb(0.12f, 0.3f)
        );

    /// <summary>Something soft and heavy is put down.</summary>
    public static SoundClip Thud =>
        Effect(
            nameof(Thud),
            () =>
                Tone(0.2f, (190, 70), 1, 0.4f, 0.15f)
                    .Struck()
                    .Add(Air(0.08f, 500).Struck(), gain: 0.5f)
                    .Reverb(0.1f, 0.3f)
        );

    /// <summary>Something wooden or plastic is put down.</summary>
    public static SoundClip Tap => Effect(nameof(Tap), () => Knock(0.1f, 480).Reverb(0.1f, 0.3f));

    /// <summary>A lid or a catch snaps.</summary>
    public static SoundClip Click => Effect(nameof(Click), () => Knock(0.02f, 2100).Add(Knock(0.04f, 1400), at: 0.03f));

    /// <summary>Glass touches glass.</summary>
    public static SoundClip Clink => Effect(nameof(Clink), () => Glass(0.4f, 2093).Reverb(0.15f, 0.5f));

    /// <summary>Glass breaks.</summary>
    public static SoundClip Shatter =>
        Effect(
            nameof(Shatter),
            () =>
                Air(0.16f, 3800, 0.5f)
                    .Struck(0.001f)
                    .Add(
                        Scatter(0.45f, 24, random => Glass(random.Range(0.05f, 0.2f), random.Range(1700f, 5200f)))
                            .Fade(0, 0.5f),
                        gain: 0.8f
                    )
                    .Reverb()
        );
}
