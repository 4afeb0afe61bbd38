/*
 * Makes the two series of books that a level can be played with. Sets calls Set once for each
 * cover style, and Set joins the body from Bound to a cover drawn by Gilded or Labelled, for each
 * entry of Editions. The index of the entry becomes the book's colorIndex, so the order of that
 * table decides which number a colour has. A series also carries the outline sprite for empty
 * slots.
 */
using static Velmora.Art.Shapes;

namespace Minigame.BookSorting;

/// <summary>The books, which stand with their covers to the room. Each colour has an emblem of its own as well.</summary>
internal static class BookProps
{
    /// <summary>
    /// Narrower than a slot, which is 1 wide, so neighbours stand 0.18 apart.
    /// </summary>
    public const float Width = 0.82f;
    /// <summary>
    /// The tallest edition and the common measure: book origins lie half of this above the shelf
    /// line, whatever the book's own height.
    /// </summary>
    public const float Height = 1.08f;

    // Laminated covers: a soft sheen, short of glaze. One material, so that a book is drawn at once.
    private static readonly Material Laminate = new()
    {
        Finish = Finish.Plain with { Specular = 0.22f, Power = 34, Rim = 0.22f },
    };

    // Each colour is bound in a size of its own, so that a shelf of one colour reads as a set.
    private static readonly (Color Cover, Vector2[] Emblem, float Height, float Thickness)[] Editions =
    [
        (Color.Hex(0xFF6584), Heart(), Height, 0.26f),
        (Color.Hex(0xFFC53D), Outlines.Rounded(Star(), 0.03f, isClosed: true), 0.98f, 0.3f),
        (
            Color.Hex(0x4FB4F7),
            Outlines.Rounded(
                [new Vector2(0, 0.3f), new(0.22f, -0.08f), new(0.1f, -0.21f), new(-0.1f, -0.21f), new(-0.22f, -0.08f)],
                0.1f,
                isClosed: true
            ),
            1.03f,
            0.22f
        ),
        (
            Color.Hex(0x66D17A),
            Outlines.Polar(48, angle => 0.13f + 0.1f * MathF.Abs(Maths.Sin(2 * angle))),
            0.95f,
            0.27f
        ),
        (
            Color.Hex(0xFFF1DC),
            Outlines.Polar(50, angle => 0.12f + 0.11f * MathF.Abs(Maths.Cos(2.5f * angle))),
            1.05f,
            0.24f
        ),
    ];

    /// <summary>
    /// Limits how many shelves a level may ask for, since a level needs one colour fewer than
    /// shelves.
    /// </summary>
    public static int Colours => Editions.Length;

    public static BookSet[] Sets() => [Set(Gilded, Outline(radius: 14)), Set(Labelled, Outline(radius: 24))];

    /// <summary>A hardback standing on the shelf line, its spine to the left and its front cover to the room.</summary>
    private static Shape Bound(Color cover, float height, float thickness)
    {
        const float Boards = 0.05f;
        // This is -0.35. The spine is 0.14 wide and so reaches x -0.42, just past the boards,
        // which end at -0.41.
        const float SpineX = 0.06f - Width / 2;
        var spine = cover * Color.Hex(0xDCC0C8);
        // The bands are centred at a tenth and nine tenths of the book's height, and are deeper
        // than the spine so that they stand out from it.
        var bands = Box(0.16f, 0.028f, thickness + 0.045f, 0.012f)
            .Repeated(2, new(0, height * 0.8f, 0))
            .At(SpineX, height / 2 - 0.014f, 0);
        // The pages are smaller than the boards and end 0.07 short of their open edge. The final
        // shift uses the shared Height and not the book's own, so that short and tall books stand
        // on the same line.
        return (
            Box(Width, height, Boards, 0.024f).Repeated(2, new(0, 0, thickness - Boards)).Painted(cover)
            + Box(0.14f, height, thickness + 0.03f, 0.034f).At(SpineX, 0, 0).Painted(spine)
            + bands.Painted(Color.Lerp(Palette.Gold, cover, 0.25f))
            + Box(Width - 0.11f, height - 0.05f, thickness - 0.05f, 0.01f).At(-0.015f, 0.025f, 0).Painted(Palette.Cream)
        ).Up(-Height / 2);
    }

    private static BookSet Set(Func<Color, Vector2[], float, Shape> cover, Sprite outline) =>
        new(
            [
                .. Editions.Select(
                    (edition, index) =>
                    {
                        // The centre of this book as seen from the shared origin. An edition 0.98
                        // high spans -0.54 to 0.44, so its cover drawing moves to -0.05.
                        float middle = (edition.Height - Height) / 2;
                        var book = (
                            Bound(edition.Cover, edition.Height, edition.Thickness)
                            + cover(edition.Cover, edition.Emblem, edition.Height)
                                .Upright()
                                .At(0.05f, middle, -edition.Thickness / 2)
                        ).Of(Laminate);
                        // The shape is built once and captured; a spawn only makes a new prop and
                        // a new Book from it.
                        return new Template<Book>(
                            nameof(Book),
                            () => book.ToProp().Add(new Book { colorIndex = index })
                        );
                    }
                ),
            ],
            outline
        );

    // Covers are drawn lying flat.
    private static Shape Gilded(Color cover, Vector2[] emblem, float height) =>
        (
            Tube(
                [
                    .. Outlines
                        .Rectangle(0.56f, height - 0.18f, 0.06f)
                        .Append(Outlines.Rectangle(0.56f, height - 0.18f, 0.06f)[0])
                        .Select(p => p.Level()),
                ],
                _ => 0.014f,
                sides: 4
            )
            + Slab(emblem, 0.03f, 0.015f).At(0, 0, 0.1f)
            + Title()
        ).Painted(InkOn(cover));

    /// <summary>
    /// Oval and title take the ink colour, while the emblem takes the cover's and is thicker than
    /// the oval, so it shows on top. It is scaled before it is moved, which keeps it centred on the
    /// oval.
    /// </summary>
    private static Shape Labelled(Color cover, Vector2[] emblem, float height) =>
        (Slab(Outlines.Oval(0.58f, 0.58f, 24), 0.015f).At(0, 0, 0.14f) + Title().At(0, 0, -0.04f)).Painted(InkOn(cover))
        + Slab(emblem, 0.04f, 0.015f).Scaled(0.88f).At(0, 0, 0.14f).Painted(cover);

    /// <summary>
    /// Two bars, the lower one shorter, that stand for lines of text. They are lifted by 0.005 to
    /// stay clear of the cover.
    /// </summary>
    private static Shape Title() =>
        Patch(Outlines.Rectangle(0.36f, 0.05f, 0.02f)).At(0, 0.005f, -0.23f)
        + Patch(Outlines.Rectangle(0.22f, 0.04f, 0.018f)).At(0, 0.005f, -0.32f);

    /// <summary>
    /// The three channels of white add up to 3, so only a very pale cover passes 2.6 and gets dark
    /// ink.
    /// </summary>
    private static Color InkOn(Color cover) => cover.R + cover.G + cover.B > 2.6f ? Palette.Violet : Palette.Ivory;

    /// <summary>
    /// The sheet of 164 by 216 has the proportions of Width to Height, which matters because the
    /// scene sizes the sprite by width alone. The radius in the name keeps the outlines of the two
    /// series apart.
    /// </summary>
    private static Sprite Outline(int radius) =>
        Drawing.Sprite(
            FormattableString.Invariant($"book outline {radius}"),
            164,
            216,
            sheet =>
                sheet
                    .Fill(Form.Slab(6, 6, 152, 204, radius), Ink.Faint(0xFFFFFF, 0.22f))
                    .Trace(Form.Slab(8, 8, 148, 200, radius), 6, 0xFFFFFF)
                    .Trace("M32 10V206", 4, 0xFFFFFF)
        );

    /// <summary>
    /// Ten points lie 36 degrees apart, so the division numbers them 0 to 9: even ones are tips and
    /// odd ones notches. Rounding absorbs small errors in the angle.
    /// </summary>
    private static Vector2[] Star() => Outlines.Polar(10, angle => MathF.Round(angle / 36) % 2 == 0 ? 0.27f : 0.125f);

    /// <summary>
    /// Samples a heart curve every 12 degrees from 6 to 354. Starting at 6 skips 0 and 180, the
    /// cleft and the tip, which blunts both. The widest points, at 90 and 270, lie 0.216 from the
    /// middle.
    /// </summary>
    private static Vector2[] Heart() =>
        [
            .. Enumerable
                .Range(0, 30)
                .Select(i => 12f * i + 6)
                .Select(t =>
                    new Vector2(
                        16 * MathF.Pow(Maths.Sin(t), 3),
                        13 * Maths.Cos(t) - 5 * Maths.Cos(2 * t) - 2 * Maths.Cos(3 * t) - Maths.Cos(4 * t) + 2
                    ) * 0.0135f
                ),
        ];
}
