/*
 * Holds the shared colours, built once from 0xRRGGBB numbers when the class is first used and
 * fixed from then on; painting code takes them as an Ink through its implicit conversion.
 */
namespace Velmora.Art;

/// <summary>The game's colours. Nothing in it is grey or black: shade is plum, light is cream.</summary>
public static class Palette
{
    public static readonly Color Teal = Color.Hex(0x55C6C0);
    public static readonly Color Mint = Color.Hex(0x8FDCCF);
    public static readonly Color Aqua = Color.Hex(0x9FEADD);
    public static readonly Color Mist = Color.Hex(0xBDECE8);
    public static readonly Color Pink = Color.Hex(0xF58FAE);
    public static readonly Color Blossom = Color.Hex(0xF9A3BC);
    public static readonly Color Coral = Color.Hex(0xFF8FA8);
    public static readonly Color Blush = Color.Hex(0xF9B9B4);
    public static readonly Color Shell = Color.Hex(0xF9C9C0);
    public static readonly Color Violet = Color.Hex(0xB58CE8);
    public static readonly Color Lavender = Color.Hex(0xC4A9EA);
    public static readonly Color Lilac = Color.Hex(0xCDB2F2);
    public static readonly Color Yellow = Color.Hex(0xFFC95C);
    public static readonly Color Gold = Color.Hex(0xF2C063);
    public static readonly Color Ivory = Color.Hex(0xFFFAF2);
    public static readonly Color Cream = Color.Hex(0xFFF3E2);
    public static readonly Color Sand = Color.Hex(0xF8D8BE);
    public static readonly Color Birch = Color.Hex(0xEDBE8E);
    public static readonly Color Oak = Color.Hex(0xD9A06C);
    public static readonly Color DarkLeaf = Color.Hex(0x238C5E);
    public static readonly Color LightLeaf = Color.Hex(0x97DB72);
    public static readonly Color Basalt = Color.Hex(0x4D4860);
    /// <summary>
    /// Ink.Deep mixes 30% of this into its darkened colour, and Drawing takes both the line round a
    /// solid and the shade on a plump form from there, so changing it shifts artwork that never
    /// names it.
    /// </summary>
    public static readonly Color Plum = Color.Hex(0x5B3566);
}
