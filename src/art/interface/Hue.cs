namespace Velmora.Art;

/// <summary>A colour scheme of buttons, bars and ribbons: the blend of the face, and the outline of text on it.</summary>
public sealed record Hue(string Name, Ink Face, Color Outline)
{
    public static readonly Hue Green = new("green", (0x9BEA55, 0x45C23F), Color.Hex(0x27802F));
    public static readonly Hue Blue = new("blue", (0x8CCBFF, 0x5A95F0), Color.Hex(0x3560B8));
    public static readonly Hue Orange = new("orange", (0xFFD95A, 0xFFA52E), Color.Hex(0xB85C14));
    public static readonly Hue Violet = new("violet", (0xCFA6FF, 0x9D6FEA), Color.Hex(0x6238A8));
    public static readonly Hue Pink = new("pink", (0xFFA9C6, 0xF7679B), Color.Hex(0xB02F68));
    public static readonly Hue Red = new("red", (0xFF8E86, 0xF2505F), Color.Hex(0xA82842));
    public static readonly Hue Teal = new("teal", (0x8CF0DC, 0x38C2BC), Color.Hex(0x1B7C84));
    public static readonly Hue Gold = new("gold", (0xFFF6C8, 0xFFD45E), Color.Hex(0xB87A1C));
    public static readonly Hue White = new("white", (0xFFFFFF, 0xEFE6F7), Palette.Plum);
}
