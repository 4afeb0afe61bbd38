namespace Velmora.Art;

/// <summary>Note names. C, D, E, G and A are in tune with all of the game's music, so effects keep to them.</summary>
public static class Notes
{
    private const string Letters = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb3".</summary>
    public static float Hertz(string note) => Hertz(Number(note));

    /// <summary>The frequency of a key, counted in semitones with middle C at 60.</summary>
    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    internal static int Number(string note) => Semitone(note, out string octave) + 12 * (octave[0] - '0' + 1);

    /// <summary>Reads the letter and any sharp or flat at the start of a name, as semitones above C.</summary>
    internal static int Semitone(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"'{name}' does not start with a note.");
        int shift = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(1 + Math.Abs(shift))..];
        return Letters.IndexOf(name[0]) + shift;
    }
}
