/*
 * Turns a label's text into the flat list of styled letters that is then laid out and drawn. Parse
 * walks the text once with a running style; ApplyTag changes that style, or adds an icon or line
 * break itself, and ColorOf reads colour values. Each letter takes a copy of the style, so a tag
 * affects only what follows it. Nothing is stacked: a closing tag returns to the label's own
 * style, not to an enclosing tag's.
 */
using System.Globalization;

namespace Velmora.Engine;

/// <summary>One character or icon of a text, with the style that its tags gave it. Its place is in ems of the label's size.</summary>
internal record struct Letter(char Character, float Scale, Color? Color, bool IsBold, bool IsUnderlined, string? Link)
{
    public Sprite? Icon { get; set; }
    public Vector2 Position { get; set; }
    /// <summary>
    /// Already includes Scale: Label multiplies it by the shown font size alone.
    /// </summary>
    public float Advance { get; set; }
}

/// <summary>Reads the tags of a text. What is not a tag that it knows is shown as it stands.</summary>
internal static class RichText
{
    private const char IconCharacter = '\uFFFC';

    public static void Parse(Label label, List<Letter> letters)
    {
        letters.Clear();
        var plain = new Letter(' ', 1, null, label.IsBold, false, null);
        var style = plain;
        var text = label.Text.AsSpan();
        for (int i = 0; i < text.Length; i++)
        {
            int length = label.HasTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // For "<b>Hi" length is 2, so i lands on '>' and the loop steps on to 'H'. A refused
            // tag adds only its '<', and reading resumes right after it, so a real tag further on
            // is still found.
            if (length > 0 && ApplyTag(text.Slice(i + 1, length - 1), label, plain, ref style, letters))
                i += length;
            else if (text[i] != '\r')
                letters.Add(style with { Character = text[i] });
        }
    }

    private static bool ApplyTag(
        ReadOnlySpan<char> tag,
        Label label,
        Letter plain,
        ref Letter style,
        List<Letter> letters
    )
    {
        int equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        bool isNumber = float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number);
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b" or "/b":
                style.IsBold = tag is "b" || plain.IsBold;
                return true;
            case "u" or "/u":
                style.IsUnderlined = tag is "u";
                return true;
            case "size" or "/size":
                // At a font size of 48, "120%" gives 1.2 and "40" gives about 0.83. Being a share,
                // it shrinks with the label. No readable number, as in "/size", gives 1.
                style.Scale = isNumber ? number / (value.EndsWith('%') ? 100 : label.FontSize) : 1;
                return true;
            case "color" or "/color":
                style.Color = ColorOf(value);
                return true;
            case "link" or "/link":
                style.Link = equals < 0 ? null : value.ToString();
                return true;
            case "sprite":
                // An index out of range shows nothing, yet the tag is still swallowed.
                if (isNumber && number >= 0 && number < label.Icons.Count)
                    letters.Add(style with { Character = IconCharacter, Icon = label.Icons[(int)number] });
                return true;
            case "br":
                letters.Add(style with { Character = '\n' });
                return true;

            // A label has one alignment for all its lines.
            case "align"
            or "/align":
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Null leaves the letter in the label's own colour. Eight digits end in alpha: #FF000080
    /// splits into 0xFF0000 and 128 / 255, about 0.5.
    /// </summary>
    private static Color? ColorOf(ReadOnlySpan<char> value) =>
        value switch
        {
            ['#', .. var digits]
                when uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint code) =>
                digits.Length == 8 ? Color.Hex((int)(code >> 8), (code & 0xFF) / 255f) : Color.Hex((int)code),
            "white" => Color.White,
            "black" => Color.Black,
            "green" => Color.Hex(0x6FDB45),
            "red" => Color.Hex(0xFF5A6E),
            "blue" => Color.Hex(0x4A8CF0),
            "yellow" => Color.Hex(0xFFD95A),
            _ => null,
        };
}
