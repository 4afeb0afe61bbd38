using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Breaks letters into lines and places them. It works in ems, from the top of the first line's capitals downwards.</summary>
internal sealed class TextLayout
{
    /// <summary>How far bold letters are swollen, which also rounds their corners.</summary>
    public const float BoldSwell = 0.02f;
    public const float PlainSwell = -0.006f;
    public const float IconHeight = 1.15f;

    private const float IconGap = 0.12f;

    public List<Letter> Letters { get; } = [];
    public Vector2 Size { get; private set; }
    public int LineCount { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>Lays the lines out so that the point of each that is given by the alignment lies at x = 0.</summary>
    public void Arrange(float maxWidth, float alignment, float lineHeight)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        for (int i = 0; i < letters.Length; i++)
            letters[i].Advance = AdvanceOf(letters[i], i + 1 < letters.Length ? letters[i + 1].Character : ' ');

        (Size, LineCount, SplitsAWord) = (Vector2.Zero, 0, false);
        while (!letters.IsEmpty)
        {
            var line = letters[..LineLength(letters, maxWidth)];
            letters = letters[line.Length..];
            float scale = 0,
                width = 0,
                x = 0;
            foreach (var letter in line)
            {
                scale = Math.Max(scale, letter.Scale);
                x += letter.Advance;
                width = char.IsWhiteSpace(letter.Character) ? width : x;
            }
            Size = new(Math.Max(Size.X, width), Size.Y + scale * (LineCount++ == 0 ? Typeface.CapHeight : lineHeight));
            x = -width * alignment;
            foreach (ref var letter in line)
            {
                letter.Position = new(x, -Size.Y);
                x += letter.Advance;
            }
        }
    }

    private static float AdvanceOf(in Letter letter, char next) =>
        letter.Scale
        * letter switch
        {
            { Icon.Size: var size } => IconHeight * size.X / size.Y + IconGap,
            { Character: '\n' } => 0,
            _ => Typeface.Advance(letter.Character)
                + Typeface.Kerning(letter.Character, next)
                + (letter.IsBold ? 1.5f * BoldSwell : 0),
        };

    private int LineLength(ReadOnlySpan<Letter> letters, float maxWidth)
    {
        float width = 0;
        int lastBreak = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            width += letters[i].Advance;
            if (letters[i].Character == '\n')
                return i + 1;
            if (letters[i].Character == ' ')
                lastBreak = i + 1;
            else if (width > maxWidth && i > 0)
            {
                SplitsAWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }
        }
        return letters.Length;
    }
}
