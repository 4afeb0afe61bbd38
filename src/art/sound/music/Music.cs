/*
 * Holds three pieces as text and has them rendered to looping clips. Each property passes its
 * composing method to Bake, which gives the Bakery a function that builds the Score and performs
 * it. The chords fix a piece's length at one bar each; melodies start at their fromBar, and
 * backings repeat to the end. A bar that does not add up to four beats throws. Perform scales the
 * finished mix to a set loudness, so the gains only balance the parts against each other.
 */
using static Velmora.Art.Instruments;

namespace Velmora.Art;

/// <summary>The game's three pieces, each a seamless stereo loop.</summary>
public static class Music
{
    /// <summary>An easy bossa nova in F for the salon.</summary>
    public static SoundClip Reception => Bake(nameof(Reception), Bossa);

    /// <summary>A slow air in G for the treatments: piano over harp, answered by a flute.</summary>
    public static SoundClip GameMusic => Bake(nameof(GameMusic), Air);

    /// <summary>A bright little tune in C for the result screens.</summary>
    public static SoundClip EndGame => Bake(nameof(EndGame), Skip);

    /// <summary>Bakes the pieces side by side, which is quicker than asking for them in turn.</summary>
    public static void BakeAll() =>
        Parallel.Invoke(Cores.Shared, () => _ = Reception, () => _ = GameMusic, () => _ = EndGame);

    /// <summary>
    /// The name makes both the Bakery's key and the clip's name, so each piece needs its own.
    /// </summary>
    private static SoundClip Bake(string name, Func<Score> compose) =>
        Bakery.Get($"music-{name}", () => compose().Perform(name));

    /// <summary>
    /// Runs 24 bars, which is 96 beats at 104 a minute or about 55 s: sixteen of verses, then eight
    /// of bridge.
    /// </summary>
    private static Score Bossa()
    {
        const string Chords = """
            Fmaj7  Dm7  Gm7 C7  Am7 Dm7 Gm7 C7
            Fmaj7  Dm7  Gm7 C7  Am7 D7  Gm7 F6
            Bbmaj7 Bbm6 Am7 Dm7 Gm7 Am7 Gm7 C7
            """;
        // Line ends count as spaces, so each row but the last closes with a bar line. One after
        // the last row would add an empty bar of 0 beats, which throws.
        const string Verses = """
            A4:.5 C5 E5:1.5 D5:.5 C5:.5 | D5:1.5 A4:1.5 -      | Bb4:.5 D5 F5:1.5 E5:.5 D5:.5 | E5:1.5 C5:1.5 -       |
            C5:.5 E5 G5:1.5 F5:.5 E5:.5 | F5:1.5 D5 A4:1.5     | Bb4 D5:.5 F5 D5:1.5          | C5:2.5 -:.5 G4        |
            A4:.5 C5 E5:1.5 D5:.5 C5:.5 | D5:1.5 F5:1.5 -      | Bb4:.5 D5 F5:1.5 G5:.5 A5:.5 | G5:1.5 E5:1.5 -       |
            A5:1.5 G5 E5 C5:.5          | D5:1.5 F#5 A5:1.5    | G5 F5:.5 D5 Bb4:.5 G4        | F4:.5 A4:.5 C5:.5 F5:2.5
            """;
        const string Bridge = """
            D5:1.5 F5 A5:1.5            | G5:2 F5 Db5          | C5:1.5 E5 G5:1.5             | F5:2 E5 D5            |
            Bb4:1.5 D5 F5:1.5           | E5:2 C5 A4           | Bb4 D5 F5:1.5 D5:.5          | C5:3 -
            """;
        // Chords have three voices, so figures 3 and 4 are the lowest two an octave up. A
        // pattern's bar is picked by the piece's bar number, so an even fromBar opens a two-bar
        // pattern at its first half. The rim ignores pitch, and its 0 only marks a stroke.
        return new Score(beatsPerMinute: 104, Chords)
            .Melody(Vibes, gain: 0.8f, pan: 0.15f, Verses)
            .Melody(Flute, gain: 0.42f, pan: 0.1f, Bridge, fromBar: 16)
            .Backing(Guitar, gain: 0.3f, pan: -0.45f, "X X:.5 -:.5 -:.5 X:1.5 | -:.5 X -:.5 X X")
            .Backing(Piano, gain: 0.16f, pan: 0.55f, "-:2 3:.5 4:1.5 | -:2.5 3:1.5", fromBar: 8)
            .Backing(Bass, gain: 0.45f, pan: 0, "R:1.5 R:.5 F:1.5 F:.5")
            .Backing(Shaker, gain: 0.09f, pan: 0.5f, "0:.5 1:.5 2:.5 1:.5 0:.5 1:.5 2:.5 1:.5")
            .Backing(Rim, gain: 0.12f, pan: -0.25f, "0:1.5 0:1.5 0 | - 0:1.5 0:1.5", fromBar: 8);
    }

    private static Score Air()
    {
        // The closing Dsus leads back to the first Gmaj7 as the piece goes round.
        const string Chords = """
            Gmaj7 Em7 Cmaj7 Dsus G   Bm7 C    Dsus
            Gmaj7 Em7 Cmaj7 D    Em  C   Dsus G
            C     D   Bm7   Em   Am7 Bm7 C    Dsus
            """;
        const string Verses = """
            B4 D5 F#5:1.5 E5:.5  | D5:1.5 B4:.5 G4:2  | E5 G5 B5:1.5 A5:.5   | G5:1.5 E5:.5 D5:2  |
            B4 D5 G5:1.5 A5:.5   | F#5:1.5 D5:.5 B4:2 | E5 G5:.5 E5:.5 D5 C5 | A4:3 -             |
            B4 D5 F#5:1.5 E5:.5  | D5:1.5 B4:.5 G4:2  | E5 G5 B5:1.5 G5:.5   | A5:1.5 F#5:.5 D5:2 |
            G5 F#5:.5 E5:.5 B5:2 | G5:1.5 E5:.5 D5 C5 | A4 D5 G5 A5          | G5:4
            """;
        const string Answer = """
            E5:3 G5              | F#5:2 A5 F#5       | D5:3 F#5             | E5:2 B4:2          |
            C5:1.5 D5:.5 E5 G5   | F#5:2 D5:2         | E5:1.5 D5:.5 C5 E5   | D5:3 -
            """;
        // The music box plays in every second bar from bar 9, where 8, 7 and 6 step down the chord
        // two octaves up.
        return new Score(beatsPerMinute: 76, Chords)
            .Melody(Piano, gain: 0.8f, pan: 0.1f, Verses)
            .Melody(Flute, gain: 0.36f, pan: 0.15f, Answer, fromBar: 16)
            .Backing(
                Harp,
                gain: 0.34f,
                pan: -0.45f,
                "0:.5 1:.5 2:.5 3:.5 4:.5 3:.5 2:.5 1:.5 | 0:.5 2:.5 1:.5 3:.5 2 4"
            )
            .Backing(MusicBox, gain: 0.1f, pan: 0.65f, "-:4 | -:2.5 8:.5 7:.5 6:.5", fromBar: 8)
            .Backing(Pad, gain: 0.06f, pan: 0.35f, "X:4")
            .Backing(Bass, gain: 0.5f, pan: 0, "R:4");
    }

    private static Score Skip()
    {
        const string Chords = """
            C Am F G C Am Dm7 G
            F G  Em Am F G C  C
            """;
        // The last two notes, C5 and D5, lead into the E5 that opens the loop.
        const string Tune = """
            E5:.5 G5:.5 C6 G5:.5 E5:.5 G5 | A5:1.5 E5:.5 C5:2 | F5:.5 A5:.5 C6 A5:.5 F5:.5 A5 | G5:1.5 D5:.5 B4:2 |
            E5:.5 G5:.5 C6 G5:.5 C6:.5 D6 | E6:1.5 C6:.5 A5:2 | F5 A5:.5 C6 A5:.5 F5          | G5:3 -            |
            A5:1.5 G5:.5 F5 A5            | B5:1.5 A5:.5 G5 B5 | G5 B5:.5 E6 D6:.5 B5         | C6:1.5 B5:.5 A5:2 |
            A5:.5 C6:.5 A5 F5 A5          | G5:.5 B5:.5 D6 B5 G5 | C6 G5:.5 E5:.5 G5 E5       | C5:2 - C5:.5 D5:.5
            """;
        // The music box doubles the marimba at a fifth of its gain. A part's place in this chain
        // seeds its random timing and level, so reordering the parts changes how they play.
        return new Score(beatsPerMinute: 112, Chords)
            .Melody(Marimba, gain: 0.8f, pan: 0.1f, Tune)
            .Melody(MusicBox, gain: 0.16f, pan: 0.5f, Tune)
            .Backing(Guitar, gain: 0.22f, pan: -0.45f, "X X:.5 X X:.5 X")
            .Backing(Pad, gain: 0.04f, pan: 0.35f, "X:4", fromBar: 8)
            .Backing(Bass, gain: 0.36f, pan: 0, "R:1.5 R:.5 F R")
            .Backing(Shaker, gain: 0.08f, pan: 0.5f, "0:.5 1:.5 2:.5 1:.5 0:.5 1:.5 2:.5 1:.5");
    }
}
