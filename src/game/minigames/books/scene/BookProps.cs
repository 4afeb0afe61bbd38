using static Velmora.Art.Shapes;

namespace Minigame.BookSorting;

/// <summary>The books, which stand with their covers to the room. Each colour has an emblem of its own as well.</summary>
internal static class BookProps
{
    public const float Width = 0.82f;
    public const float Height = 1.08f;

    private const float Thickness = 0.24f;
    private const float CoverZ = -Thickness / 2;

    private static readonly (Color Cover, Vector2[] Emblem)[] Editions =
    [
        (Color.Hex(0xFF6584), Heart()),
        (Color.Hex(0xFFC53D), Outlines.Rounded(Star(), 0.03f, isClosed: true)),
        (
            Color.Hex(0x4FB4F7),
            Outlines.Rounded(
                [new Vector2(0, 0.3f), new(0.22f, -0.08f), new(0.1f, -0.21f), new(-0.1f, -0.21f), new(-0.22f, -0.08f)],
                0.1f,
                isClosed: true
            )
        ),
        (Color.Hex(0x66D17A), Outlines.Polar(48, angle => 0.13f + 0.1f * MathF.Abs(Maths.Sin(2 * angle)))),
        (Color.Hex(0xFFF1DC), Outlines.Polar(50, angle => 0.12f + 0.11f * MathF.Abs(Maths.Cos(2.5f * angle)))),
    ];

    public static int Colours => Editions.Length;

    public static BookSet[] Sets() => [Set(Gilded, Outline(radius: 14)), Set(Labelled, Outline(radius: 24))];

    /// <summary>A plain book round its middle, with its spine to the left.</summary>
    public static Shape Bound(Color cover) =>
        (
            Box(Width, Height, 0.05f, 0.024f).Repeated(2, new(0, 0, Thickness - 0.05f)).Painted(cover)
            + Box(0.14f, Height, Thickness + 0.03f, 0.034f)
                .At(0.06f - Width / 2, 0, 0)
                .Painted(cover * Color.Hex(0xE6D0E0))
            + Box(Width - 0.08f, Height - 0.04f, Thickness - 0.06f, 0.01f).Up(0.02f).Painted(Palette.Ivory)
        ).Up(-Height / 2);

    private static BookSet Set(Func<Color, Vector2[], Shape> cover, Sprite outline) =>
        new(
            [
                .. Editions.Select(
                    (edition, index) =>
                    {
                        var book =
                            Bound(edition.Cover) + cover(edition.Cover, edition.Emblem).Upright().At(0.05f, 0, CoverZ);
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
    private static Shape Gilded(Color cover, Vector2[] emblem) =>
        (
            Tube(
                [
                    .. Outlines
                        .Rectangle(0.56f, 0.9f, 0.06f)
                        .Append(Outlines.Rectangle(0.56f, 0.9f, 0.06f)[0])
                        .Select(p => p.Level()),
                ],
                _ => 0.014f,
                sides: 4
            )
            + Slab(emblem, 0.03f, 0.015f).At(0, 0, 0.1f)
            + Title()
        ).Painted(InkOn(cover));

    private static Shape Labelled(Color cover, Vector2[] emblem) =>
        (Slab(Outlines.Oval(0.58f, 0.58f, 24), 0.015f).At(0, 0, 0.14f) + Title().At(0, 0, -0.04f)).Painted(InkOn(cover))
        + Slab(emblem, 0.04f, 0.015f).Scaled(0.88f).At(0, 0, 0.14f).Painted(cover);

    private static Shape Title() =>
        Patch(Outlines.Rectangle(0.36f, 0.05f, 0.02f)).At(0, 0.005f, -0.23f)
        + Patch(Outlines.Rectangle(0.22f, 0.04f, 0.018f)).At(0, 0.005f, -0.32f);

    private static Color InkOn(Color cover) => cover.R + cover.G + cover.B > 2.6f ? Palette.Violet : Palette.Ivory;

    private static Sprite Outline(int radius) =>
        Drawing.Sprite(
            FormattableString.Invariant($"book outline {radius}"),
            164,
            216,
            sheet =>
                sheet
                    .Fill(Form.Slab(6, 6, 152, 204, radius), Ink.Faint(0xFFFFFF, 0.55f))
                    .Trace(Form.Slab(6, 6, 152, 204, radius), 8, 0xFFFFFF)
                    .Trace("M32 8V208", 5, 0xFFFFFF)
        );

    private static Vector2[] Star() => Outlines.Polar(10, angle => MathF.Round(angle / 36) % 2 == 0 ? 0.27f : 0.125f);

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
