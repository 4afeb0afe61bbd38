using static Velmora.Art.SoundBakery;
using static Velmora.Art.Synth;

namespace Velmora.Art;

/// <summary>The sounds of buttons, popups, rewards, result screens and the salon.</summary>
public static class InterfaceSounds
{
    /// <summary>A button gives under the finger.</summary>
    public static SoundClip ButtonDown =>
        Effect(nameof(ButtonDown), () => Tone(0.07f, (520, 360)).Struck().Add(Mallet(0.03f, 1100), gain: 0.3f));

    /// <summary>A button springs back.</summary>
    public static SoundClip ButtonUp =>
        Effect(nameof(ButtonUp), () => Tone(0.09f, (520, 880)).Struck().Add(Mallet(0.04f, 1568), gain: 0.25f));

    /// <summary>A press and release in one.</summary>
    public static SoundClip ButtonTap =>
        Effect(nameof(ButtonTap), () => Mallet(0.12f, 784).Add(Bubble(600), gain: 0.5f));

    /// <summary>A button that does nothing just now.</summary>
    public static SoundClip ButtonInactive =>
        Effect(nameof(ButtonInactive), () => Run("D4 C4", 0.08f, hertz => Mallet(0.11f, hertz)));

    /// <summary>A switch goes on.</summary>
    public static SoundClip ButtonEnabled =>
        Effect(nameof(ButtonEnabled), () => Run("G5 C6", 0.06f, hertz => Mallet(0.18f, hertz)));

    /// <summary>A switch goes off.</summary>
    public static SoundClip ButtonDisabled =>
        Effect(nameof(ButtonDisabled), () => Run("G5 C5", 0.06f, hertz => Mallet(0.16f, hertz)));

    /// <summary>A panel or a title bounces in.</summary>
    public static SoundClip Popup =>
        Effect(
            nameof(Popup),
            () =>
                Tone(0.16f, (260, 620, 784), 1, 0.2f)
                    .Struck(0.012f)
                    .Add(Mallet(0.25f, 1047), at: 0.06f, gain: 0.35f)
                    .Reverb(0.15f, 0.5f)
        );

    /// <summary>A banknote appears. Dozens overlap, so it is short.</summary>
    public static SoundClip KivoSpawn =>
        Effect(nameof(KivoSpawn), () => Bubble(880).Add(Air(0.05f, 3800).Struck(0.005f), gain: 0.35f));

    /// <summary>A banknote lands in the counter.</summary>
    public static SoundClip KivoReach =>
        Effect(nameof(KivoReach), () => Run("G6 C7", 0.045f, hertz => Bell(0.22f, hertz)));

    /// <summary>A party popper and its falling paper, which rustles on until the result comes up.</summary>
    public static SoundClip Confetti =>
        Effect(
            nameof(Confetti),
            () =>
                Tone(0.1f, (420, 110))
                    .Struck(0.001f)
                    .Add(Air(0.12f, (2400, 900), 0.6f).Struck(0.001f))
                    .Add(Crackle(1.5f, 110, 4500).Fade(0.05f, 1.3f), at: 0.04f, gain: 0.35f)
                    .Reverb(0.25f)
        );

    /// <summary>The fanfare of a level won.</summary>
    public static SoundClip WinEnd =>
        Effect(
            nameof(WinEnd),
            () =>
                Run("G4 C5 E5 G5", 0.1f, hertz => Mallet(0.5f, hertz).Add(Pluck(0.5f, hertz)))
                    .Add(Run("C4 G4 E5 G5 C6", 0.012f, hertz => Pluck(1.6f, hertz, 0.7f)), at: 0.45f, gain: 1.3f)
                    .Add(Run("C6 E6 G6 C7", 0.07f, hertz => Bell(1.2f, hertz)), at: 0.45f, gain: 0.6f)
                    .Reverb(0.35f, 1.4f)
        );

    /// <summary>The kindly droop of a level lost.</summary>
    public static SoundClip LoseEnd =>
        Effect(
            nameof(LoseEnd),
            () =>
                Run("G4 F4 Eb4", 0.24f, hertz => Droop(0.26f, hertz, hertz * 0.98f))
                    .Add(Droop(0.9f, Notes.Hertz("D4"), Notes.Hertz("C4")).Pulse(6, 0.35f), at: 0.72f)
                    .Reverb(0.25f, 1)
        );

    /// <summary>A stripe sweeps across the screen.</summary>
    public static SoundClip[] Swooshes =>
        Takes(nameof(Swooshes), 3, take => Air(0.3f, (500, 2000 + 450 * take, 1400), 1.6f, seed: take).Swell(0.4f));

    /// <summary>Something new has been bought.</summary>
    public static SoundClip Unlock =>
        Effect(
            nameof(Unlock),
            () => Bubble(420).Add(Run("C5 G5 C6 E6 G6", 0.055f, hertz => Bell(0.7f, hertz)), at: 0.03f).Reverb(0.3f, 1)
        );

    /// <summary>The salon's camera flies somewhere.</summary>
    public static SoundClip[] MetaSwooshes =>
        Takes(nameof(MetaSwooshes), 3, take => Air(0.6f, (280, 1100 + 250 * take, 420), 1.3f, seed: take).Swell(0.45f));

    /// <summary>A lock or a cover in the salon bursts.</summary>
    public static SoundClip MetaPop =>
        Effect(
            nameof(MetaPop),
            () =>
                Tone(0.13f, (190, 700), 1, 0.25f)
                    .Struck()
                    .Add(Air(0.05f, 1800).Struck(0.001f), gain: 0.5f)
                    .Reverb(0.18f, 0.5f)
        );

    /// <summary>A room of the salon opens.</summary>
    public static SoundClip MetaUnlock =>
        Effect(
            nameof(MetaUnlock),
            () =>
                Run("C4 E4 G4 A4 C5 D5 E5 G5 A5", 0.045f, hertz => Pluck(1.1f, hertz))
                    .Add(Run("C6 E6 G6", 0.03f, hertz => Bell(1.4f, hertz)), at: 0.42f, gain: 0.9f)
                    .Add(Glints(0.7f, 9), at: 0.45f, gain: 0.2f)
                    .Reverb(0.35f, 1.3f)
        );

    // Held below the treatments' own sounds, which these must not cover.
    private static SoundClip Effect(string name, Func<Signal> make) =>
        SoundBakery.Effect(name, make, Loudness.Interface);

    private static SoundClip[] Takes(string name, int count, Func<int, Signal> make) =>
        SoundBakery.Takes(name, count, make, Loudness.Interface);

    private static Signal Droop(float seconds, float fromHertz, float toHertz) =>
        Saw(seconds, (fromHertz, fromHertz, toHertz))
            .LowPass((600, 1300, 450), 1.5f)
            .Level()
            .Fade(0.03f, seconds * 0.45f);
}
