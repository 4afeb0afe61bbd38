namespace Velmora.Art;

/// <summary>A chord read from a symbol such as "Fmaj7", voiced in one octave so that changes move by small steps.</summary>
internal sealed class Chord
{
    private const int LowestBass = 38;
    private const int LowestVoice = 53;

    // Semitones above the root. Chords of more than three notes leave the root to the bass.
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["6"] = [4, 7, 9],
        ["7"] = [4, 7, 10],
        ["m6"] = [3, 7, 9],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
    };

    private readonly int root;
    private readonly int[] voices;

    public Chord(string symbol)
    {
        root = Notes.Semitone(symbol, out string kind);
        voices = [.. Kinds[kind].Select(interval => AtOrAbove(LowestVoice, root + interval)).Order()];
    }

    /// <summary>The keys of a figure: R is the bass's root, F its fifth, X the chord, and a digit one voice from 0 up.</summary>
    public int[] Keys(string figure) =>
        figure switch
        {
            "R" => [AtOrAbove(LowestBass, root)],
            "F" => [AtOrAbove(LowestBass, root + 7)],
            "X" => voices,
            [>= '0' and <= '9' and var digit] => [Voice(digit - '0')],
            _ => throw new FormatException($"'{figure}' is no figure."),
        };

    private static int AtOrAbove(int lowest, int semitone) => lowest + (semitone - lowest % 12 + 12) % 12;

    private int Voice(int index) => voices[index % voices.Length] + 12 * (index / voices.Length);
}
