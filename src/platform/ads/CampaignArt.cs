/*
 * Draws the house ad's pictures from shapes in code. AdPoster's constructor asks for them, the
 * campaign pictures through the functions in Campaign; each property passes a name and a paint
 * method to Drawing. Shapes are placed on a square of about 100 units with y growing downwards,
 * whatever the side of the sheet. Later shapes cover earlier ones, so the order of calls in a
 * paint method is part of the picture.
 */
using static Velmora.Art.Form;
using static Velmora.Art.SpaDoodles;

namespace Velmora.Platform;

/// <summary>The pictures of the house ad.</summary>
internal static class CampaignArt
{
    private static readonly Ink Foam = (0xFFFFFF, 0xDDEBFF);

    /// <summary>
    /// The fill and rim are partly transparent, so the poster shows through the bubble.
    /// </summary>
    public static Sprite Bubble =>
        Drawing.Icon(
            "ad bubble",
            sheet =>
                sheet
                    .Fill(Circle(50, 50, 46), Ink.Gloss(0.12f, 0.4f))
                    .Trace(Circle(50, 50, 46), 3, Ink.Faint(0xFFFFFF, 0.8f))
                    .Shine("M18 42Q22 24 40 18", 7)
        );

    public static Sprite Bath => Large("bath", PaintBath);
    public static Sprite FaceMask => Large("face mask", PaintFaceMask);
    public static Sprite Teacup => Large("teacup", PaintTeacup);
    public static Sprite Duck => Small("duck", PaintDuck);
    public static Sprite Moon => Small("moon", PaintMoon);
    /// <summary>
    /// The face measures 62 units between the outer corners of its eyes, so at 0.62 it is about 38
    /// wide and fits within the slice's pale flesh, about 67 across.
    /// </summary>
    public static Sprite Cucumber => Small("cucumber", sheet => sheet.Slice(50, 50, 40).Beaming(50, 50, 0.62f));

    /// <summary>
    /// Large pictures are shown at 790 and small ones at 230. Line widths of 0.9 and 2.6 hundredths
    /// of the side therefore come out at about 7 and 6 on the poster, so the outlines look alike.
    /// </summary>
    private static Sprite Large(string name, Action<Drawing> paint) => Sticker(name, paint, side: 800, line: 0.9f);

    private static Sprite Small(string name, Action<Drawing> paint) => Sticker(name, paint, side: 256, line: 2.6f);

    private static Sprite Sticker(string name, Action<Drawing> paint, int side, float line) =>
        Drawing.Icon(
            $"ad {name}",
            sheet =>
            {
                // The width is set before painting starts, so that the strokes in paint use it.
                // The sticker's border scales with it, at 1.7 times the line.
                sheet.LineWidth = line;
                sheet.Sticker(line * 1.7f, paint);
            },
            side
        );

    /// <summary>
    /// Painted from back to front: foam behind the guest, the guest, the feet, then the tub, which
    /// hides the guest's lower part. The second lot of foam comes after the rim so that it spills
    /// over it. Only the left foot is given; BothSides supplies the other.
    /// </summary>
    private static void PaintBath(Drawing sheet) =>
        sheet
            .Solid(Puffs((18, 54, 9), (28, 50, 8), (58, 50, 9), (72, 52, 8), (84, 55, 8)), Foam, 2)
            .Stamp(41, 32, 0.58f, -6, guest => guest.Guest(Hue.Pink))
            .BothSides(side => side.Solid(Line("M28 86Q27 93 21 94", 6), Gold, 1.2f))
            .Solid(Path("M9 62H91Q90 90 66 90H34Q10 90 9 62Z"), Hue.Pink.Face, 4)
            .Shine("M17 72Q19 81 27 84", 2)
            .Solid(Slab(4, 59, 92, 8, 4), Cotton, 1.5f)
            .Solid(
                Puffs(
                    (22, 58, 6),
                    (31, 58, 7),
                    (41, 60, 6.5f),
                    (51, 58, 7),
                    (60, 60, 6),
                    (69, 58, 5),
                    (59, 67, 4),
                    (60, 73, 2.4f)
                ),
                Foam,
                2
            )
            .Blossom(42, 78, 7, Cotton)
            .Soap(11, 34, 5)
            .Soap(16, 22, 3)
            .Soap(72, 16, 5.5f)
            .Glint(86, 14, 4);

    /// <summary>
    /// The leaves come first so that they stay behind the guest, who is clipped to an oval. The two
    /// cucumber slices follow, 11 units either side of the middle at x 50, and lie on top of the
    /// face.
    /// </summary>
    private static void PaintFaceMask(Drawing sheet) =>
        sheet
            .BothSides(side => side.Solid(Petal(34, 76, 36, -62), Leaf, 2).Solid(Petal(34, 70, 36, -34), Leaf, 2))
            .Within(
                Oval(50, 40, 60, 55),
                bust => bust.Stamp(50, 48, 0.92f, 0, guest => guest.Guest(Hue.Violet, (0xD8F7C0, 0xA5E39A)))
            )
            .Slice(39, 49.5f, 8.6f)
            .Slice(61, 49.5f, 8.6f)
            .Blossom(70, 24, 9, Hue.Pink.Face)
            .Glint(13, 24, 5)
            .Glint(89, 16, 4);

    /// <summary>
    /// The handle is painted before the cup, whose body then covers both its ends. The tea's oval
    /// is smaller than the rim's, 32 by 5.6 against 36 by 8, which leaves a pale edge around it.
    /// </summary>
    private static void PaintTeacup(Drawing sheet) =>
        sheet
            .Solid(Oval(48, 87, 42, 8), Cotton, 2)
            .Solid(Line("M78 55C99 48 99 76 71 76", 6), Hue.Teal.Face, 1.5f)
            .Solid(Path("M12 46H84Q84 87 58 87H38Q12 87 12 46Z"), Hue.Teal.Face, 4)
            .Solid(Oval(48, 46, 36, 8), Cotton, 1)
            .Fill(Oval(48, 46.6f, 32, 5.6f), (0xE9955A, 0xFFC987))
            .Stamp(48, 31, 0.46f, 0, Icons.PaintLotus)
            .Shine("M18 58Q19 69 25 76", 2)
            .Beaming(48, 68, 0.5f)
            .Solid(Text("z", 20, 30, 11), Cotton, 0.6f)
            .Solid(Text("Z", 11, 17, 14), Cotton, 0.6f);

    /// <summary>
    /// Body and head are joined into one shape before painting, so a single outline runs around
    /// both with no line across the neck.
    /// </summary>
    private static void PaintDuck(Drawing sheet) =>
        sheet
            .Solid(Path("M30 48Q58 60 92 42Q100 88 54 90Q14 90 18 64Q20 54 30 48Z") + Circle(40, 33, 23), Gold, 6)
            .Solid(Path("M24 34Q12 37 3 33Q3 49 26 47Z"), (0xFFA04D, 0xF2672E), 2)
            .Plump(Path("M46 66Q62 70 78 61Q76 82 58 80Q48 78 46 66Z"), (0xFFD84A, 0xFFAA2B))
            .Fill(Oval(35, 28, 3.8f, 4.8f), Palette.Plum)
            .Fill(Circle(34, 26, 1.5f), 0xFFFFFF)
            .Fill(Oval(44, 39, 6, 4), Ink.Faint(0xFF6F88, 0.55f), 1.4f);

    /// <summary>
    /// The second circle bites the upper right out of the first, leaving a crescent. The face sits
    /// at (42, 64), in the thick lower left.
    /// </summary>
    private static void PaintMoon(Drawing sheet) =>
        sheet.Solid((Circle(50, 50, 41) - Circle(74, 27, 31)).Grown(2), Gold, 6).Beaming(42, 64, 0.55f);

    /// <summary>
    /// Joins the circles into one form, so a heap of foam gets one outline. At least one puff is
    /// needed, because Aggregate without a seed throws on an empty sequence.
    /// </summary>
    private static Form Puffs(params (float X, float Y, float Radius)[] puffs) =>
        puffs.Select(puff => Circle(puff.X, puff.Y, puff.Radius)).Aggregate((all, one) => all + one);

    /// <summary>
    /// All measures follow the radius, so slices of any size look alike. At radius 40 the flesh
    /// reaches 33.6 and the eight seeds sit 24 from the centre.
    /// </summary>
    private static Drawing Slice(this Drawing sheet, float x, float y, float radius) =>
        sheet
            .Solid(Circle(x, y, radius), Leaf, radius / 10)
            .Fill(Circle(x, y, radius * 0.84f), (0xF3FFD9, 0xD3F2A8))
            .Fill(Around(x, y, 8, Oval(x, y - radius * 0.6f, radius * 0.06f, radius * 0.13f)), 0xA6D67C);

    /// <summary>Closed eyes, pink cheeks and a smile.</summary>
    private static Drawing Beaming(this Drawing sheet, float x, float y, float scale) =>
        sheet.Stamp(
            x,
            y,
            scale,
            0,
            face =>
                face.BothSides(side =>
                        side.Fill(Oval(18, 56, 9, 6), Ink.Faint(0xFF6F88, 0.6f), 1.5f)
                            .Trace("M19 40Q29 50 39 40", 4.2f, Palette.Plum)
                    )
                    .Trace("M42 56Q50 65 58 56", 4.2f, Palette.Plum)
        );
}
