namespace Velmora.Art;

/// <summary>The colours and materials of a room.</summary>
/// <param name="Wall">The walls above the wainscot.</param>
/// <param name="Wainscot">The walls' lower part.</param>
/// <param name="Floor">The floor.</param>
/// <param name="Main">Upholstery and doors.</param>
/// <param name="Soft">Rugs and pillows.</param>
/// <param name="Accent">Towels, candles and flowers.</param>
/// <param name="IsTiled">Whether the floor and the wainscot are tiles rather than boards.</param>
public sealed record RoomTheme(
    Color Wall,
    Color Wainscot,
    Color Floor,
    Color Main,
    Color Soft,
    Color Accent,
    bool IsTiled = false
)
{
    /// <summary>Pink walls and teal furniture on boards.</summary>
    public static RoomTheme Blossom { get; } =
        new(Palette.Blush, Palette.Ivory, Palette.Birch, Palette.Teal, Palette.Lavender, Palette.Pink);

    /// <summary>Sea-green tiles with coral and yellow.</summary>
    public static RoomTheme Lagoon { get; } =
        new(
            Palette.Aqua,
            Color.Hex(0x6FD0CE),
            Color.Hex(0xFBE6CE),
            Palette.Coral,
            Palette.Mint,
            Palette.Yellow,
            IsTiled: true
        );

    /// <summary>Lavender and gold.</summary>
    public static RoomTheme Twilight { get; } =
        new(Palette.Lilac, Palette.Cream, Color.Hex(0xE3AE7E), Color.Hex(0x9D7BE0), Palette.Blossom, Palette.Teal);

    /// <summary>Leaf green, peach and pale wood.</summary>
    public static RoomTheme Garden { get; } =
        new(
            Color.Hex(0xC3E6B0),
            Palette.Birch,
            Color.Hex(0xF6D9B0),
            Color.Hex(0x62C28C),
            Color.Hex(0xFFD98A),
            Color.Hex(0xFF9670)
        );

    /// <summary>Every theme.</summary>
    public static IReadOnlyList<RoomTheme> All { get; } = [Blossom, Lagoon, Twilight, Garden];
}
