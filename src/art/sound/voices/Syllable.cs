namespace Velmora.Art;

/// <summary>One push of breath, gliding from one vowel to another. Its tune is in multiples of the speaker's pitch.</summary>
internal sealed record Syllable(float Seconds, Vowel From, Vowel To, Sweep Tune)
{
    /// <summary>How long breath is heard before the voice sets in: an "h".</summary>
    public float BreathSeconds { get; init; }

    /// <summary>How much of the voice has turned into breath by the end, from 0 to 1.</summary>
    public float Sigh { get; init; } = 0.3f;

    /// <summary>Its level against the other syllables.</summary>
    public float Stress { get; init; } = 1;
}
