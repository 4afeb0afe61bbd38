/*
 * Pairs a name with a drawing routine, from which both the nail's texture and the bottle's picture
 * are made, so the two match. Plain fills the sheet with one colour, while the premium polishes
 * lay a gradient and then add flecks with Glitter or motifs with Strew. The sheet's coordinates
 * run from 0 to 100.
 */
using static Velmora.Art.Form;

namespace Minigame.Manicure;

/// <summary>A nail polish, drawn once for the nail and for its bottle on the panel.</summary>
/// <param name="Name">What its pictures are kept under.</param>
/// <param name="Paint">Fills the whole sheet. A nail shows the middle half, with its root at the bottom.</param>
internal sealed record Polish(string Name, Action<Drawing> Paint)
{
    /// <summary>
    /// Overlaps the sheet by 5 on each side, so that no soft border shows at its rim.
    /// </summary>
    private static readonly Form Everything = Slab(-5, -5, 110, 110);

    public static IReadOnlyList<Polish> Regular { get; } =
    [
        Plain("cherry", 0xF2405E),
        Plain("sky", 0x58AEFA),
        Plain("candy", 0xFF6FAE),
        Plain("lime", 0x84DB4C),
        Plain("grape", 0x9C62EC),
        Plain("tangerine", 0xFF9440),
        Plain("sapphire", 0x4A5CE8),
        Plain("lemon", 0xFFD640),
    ];

    public static IReadOnlyList<Polish> Premium { get; } =
    [
        new("gold dust", sheet => Glitter(sheet.Fill(Everything, (0xFFDE6A, 0xEE9A28)))),
        new("night sky", sheet => Glitter(sheet.Fill(Everything, (0xE05CDC, 0x3A2FA8)))),
        new("sweetheart", sheet => Strew(sheet.Fill(Everything, (0xFF9CC4, 0xF53F7E)), (x, y) => Heart(x, y, 6))),
        new("starlet", sheet => Strew(sheet.Fill(Everything, (0x6CF0D8, 0x5A6CF2)), (x, y) => Star(x, y, 7, 3.2f))),
    ];

    public Texture Texture => Drawing.Icon($"polish {Name}", Paint, side: 384).Texture;

    public Sprite Bottle => Drawing.Icon($"polish bottle {Name}", PaintBottle, side: 256);

    private static Polish Plain(string name, int rgb) => new(name, sheet => sheet.Fill(Everything, rgb));

    /// <summary>
    /// Scatters 420 flecks, of which every sixteenth is a larger sparkle, 27 in all.
    /// </summary>
    private static void Glitter(Drawing sheet)
    {
        // A fixed seed gives the same flecks at each drawing, so nail and bottle agree.
        var random = new RandomGenerator(3);
        for (int i = 0; i < 420; i++)
        {
            var (x, y) = (random.Range(0f, 100f), random.Range(0f, 100f));
            sheet.Fill(
                i % 16 == 0 ? Sparkle(x, y, 4.5f) : Circle(x, y, random.Range(0.3f, 0.9f)),
                Ink.Faint(0xFFFBE6, random.Range(0.55f, 1f))
            );
        }
    }

    private static void Strew(Drawing sheet, Func<float, float, Form> motif)
    {
        // Seven rows of three, with odd rows shifted by half a column. For i = 4, column 1 of row
        // 1, x is 20 + 24 + 12 = 56 and y is 4 + 15 = 19.
        for (int i = 0; i < 21; i++)
            sheet.Fill(motif(20 + i % 3 * 24 + i / 3 % 2 * 12, 4 + i / 3 * 15), 0xFFFAF2);
    }

    /// <summary>
    /// Paint fills a whole sheet, so it is confined to the glass. The same outline is traced
    /// afterwards, over the edge of the fill.
    /// </summary>
    private void PaintBottle(Drawing sheet)
    {
        var glass = Path("M36 50H64Q76 52 79 84Q79 90 72 90H28Q21 90 21 84Q24 52 36 50Z").Grown(4);
        sheet
            .Solid(Path("M43 7H57L60 40H40Z").Grown(3), (0x8A5C98, 0x5B3566))
            .Solid(Slab(36, 38, 28, 10, 3), Hue.Gold.Face)
            .Within(glass, Paint)
            .Trace(glass, 2.4f, Palette.Plum)
            .Shine("M33 58Q28 66 27 78")
            .Shine("M46 12L45 28", 2.5f);
    }
}
