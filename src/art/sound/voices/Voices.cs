/*
 * Builds wordless vocal lines from tables of syllables, one table for each mood. Of picks a
 * speaker and a table, then hands SoundBakery a function that has the speaker synthesise the line
 * at a given index. Tunes are multiples of the speaker's own pitch, so both voices share the same
 * tables.
 */
using static Velmora.Art.Vowel;

namespace Velmora.Art;

/// <summary>The customers' wordless lines.</summary>
public static class Voices
{
    /// <summary>
    /// An outer entry is a whole line, its inner entries syllables sung end to end. At the man's
    /// 118 Hz, the first hum starts near 124, passes 138 and ends near 97.
    /// </summary>
    private static readonly Syllable[][] Relaxed =
    [
        [new(0.95f, Mm, Mm, (1.05f, 1.17f, 0.82f))],
        [new(1.05f, Ah, Uh, (1.25f, 1.02f, 0.8f)) { BreathSeconds = 0.12f, Sigh = 0.9f }],
        [
            new(0.22f, Mm, Mm, (0.95f, 0.95f, 0.97f)) { Stress = 0.7f },
            new(0.65f, Mm, Mm, (1.25f, 1.13f, 0.85f)) { BreathSeconds = 0.06f },
        ],
        [new(0.9f, Oo, Oh, (1.12f, 1.1f, 0.82f)) { BreathSeconds = 0.07f, Sigh = 0.75f }],
    ];

    private static readonly Syllable[][] Happy =
    [
        [
            new(0.2f, Mm, Mm, (1.05f, 1.05f, 1.1f)) { Stress = 0.75f },
            new(0.36f, Mm, Mm, (1.3f, 1.52f, 1.62f)) { BreathSeconds = 0.05f },
        ],
        [new(0.6f, Oo, Oo, (1.15f, 1.7f, 1.2f))],
        [
            new(0.16f, Uh, Ah, (1.1f, 1.15f, 1.12f)) { Stress = 0.7f },
            new(0.45f, Ah, Ah, (1.6f, 1.58f, 1.1f)) { BreathSeconds = 0.07f, Sigh = 0.6f },
        ],
        [Chuckle(0.15f, 1.7f, 1), Chuckle(0.14f, 1.55f, 0.85f), Chuckle(0.24f, 1.4f, 0.7f)],
        [new(0.5f, Ee, Eh, (1.2f, 1.62f, 1.3f))],
    ];

    /// <summary>
    /// A syllable with zero Stress is a pause: mixed in at no gain, it still lengthens the line, so
    /// the next one starts 0.06 seconds later.
    /// </summary>
    private static readonly Syllable[][] Sad =
    [
        [new(0.7f, Ah, Aw, (1.3f, 1.12f, 0.85f)) { Sigh = 0.55f }],
        [new(0.42f, Ah, Oo, (1.5f, 1.5f, 1f))],
        [
            new(0.2f, Uh, Uh, (1.35f, 1.42f, 1.38f)),
            new(0.06f, Uh, Uh, 1) { Stress = 0 },
            new(0.42f, Oh, Oo, (1.15f, 1.08f, 0.98f)),
        ],
        [
            new(0.2f, Mm, Mm, (1.25f, 1.27f, 1.2f)),
            new(0.05f, Mm, Mm, 1) { Stress = 0 },
            new(0.35f, Mm, Mm, (1.02f, 0.93f, 0.82f)),
        ],
    ];

    /// <summary>The several lines of a man or a woman in a mood.</summary>
    public static SoundClip[] Of(bool isMale, VoiceMood mood)
    {
        var speaker = isMale ? Speaker.Man : Speaker.Woman;
        var lines = mood switch
        {
            VoiceMood.Relaxed => Relaxed,
            VoiceMood.Happy => Happy,
            _ => Sad,
        };
        // The function indexes the chosen table, so the count must be that table's length.
        return SoundBakery.Takes(
            $"{(isMale ? "Male" : "Female")}{mood}",
            lines.Length,
            take => speaker.Say(lines[take]),
            Loudness.Voice
        );
    }

    /// <summary>
    /// The pitch ends 15% lower: 1.7 falls to 1.445.
    /// </summary>
    private static Syllable Chuckle(float seconds, float pitch, float stress) =>
        new(seconds, Mm, Mm, (pitch, pitch, pitch * 0.85f)) { BreathSeconds = 0.04f, Stress = stress };
}
