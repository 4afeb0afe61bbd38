/*
 * Draws the interface's pictures as sprites, one per property. Plain signs pass a shape to Sign,
 * which shades it and fills it white; the others pass painting steps to Picture, which Sign also
 * ends in, and Picture names the sprite after the property. These work in a square of 100 whatever
 * the sprite's side, while the logo goes straight to Drawing.Sprite and works in its own 960 by
 * 520. Shapes combine with + and -, and steps paint in order, the later over the earlier. The
 * paint methods for money, stars and the lotus are shared, so a change to one shows in several
 * pictures.
 */
using System.Runtime.CompilerServices;
using static Velmora.Art.Form;

namespace Velmora.Art;

/// <summary>The small pictures of the interface. White signs go on coloured buttons; the others stand alone.</summary>
public static class Icons
{
    /// <summary>
    /// Not the same blend as Hue.Gold, which is paler; the star, clock, gift, pig and logo take
    /// this one.
    /// </summary>
    private static readonly Ink Gold = (0xFFE867, 0xFFB02E);
    private static readonly Ink Rose = (0xFFC2D4, 0xFA8CB0);

    /// <summary>
    /// The hole is taken away last; if the disc were added after it, the disc would fill it again.
    /// The tooth is 19 wide from 40.5, so it is centred on x 50 before Around repeats it.
    /// </summary>
    public static Sprite Gear =>
        Sign(() => Around(50, 50, 8, Slab(40.5f, 5, 19, 24, 6)) + Circle(50, 50, 33) - Circle(50, 50, 14));
    public static Sprite Close => Sign(() => Line(22, 22, 78, 78, 23) + Line(78, 22, 22, 78, 23));
    public static Sprite Tick => Sign(() => TickMark);
    public static Sprite Play => Sign(() => Path("M30 18L82 50L30 82Z").Grown(9));
    public static Sprite ArrowUp => Sign(() => Arrow);
    /// <summary>
    /// The right, down and left arrows are the up arrow in quarter turns, so a change to Arrow
    /// alters all four and the Upgrade picture.
    /// </summary>
    public static Sprite ArrowRight => Sign(() => Arrow.Turned(90));
    public static Sprite ArrowDown => Sign(() => Arrow.Turned(180));
    public static Sprite ArrowLeft => Sign(() => Arrow.Turned(270));
    public static Sprite Retry =>
        Sign(() => Line("M79 66A32 32 0 1 1 70 28", 18) + Path("M86 14L88 44L58 42Z").Grown(5));
    /// <summary>
    /// The walls are grown before the door is cut, so the door keeps its width of 20. It runs down
    /// to y 104, past the grown wall's foot at 90, which leaves it open at the bottom and its lower
    /// rounded corners out of sight.
    /// </summary>
    public static Sprite Home => Sign(() => Path("M50 13L88 48H78V84H22V48H12Z").Grown(6) - Slab(40, 60, 20, 44, 8));
    public static Sprite Sound =>
        Sign(() =>
            Path("M10 39H24L44 21V79L24 61H10Z").Grown(6)
            + Line("M63 37Q72 50 63 63", 10)
            + Line("M77 23Q98 50 77 77", 10)
        );
    public static Sprite Music =>
        Sign(() =>
            Oval(25, 76, 17, 14) + Oval(71, 68, 17, 14) + Line("M36 74V22L82 13V66", 12) + Line(38, 30, 80, 22, 14)
        );
    public static Sprite Haptics =>
        Sign(() =>
            (
                Slab(28, 8, 44, 84, 12)
                - Slab(37, 20, 26, 52, 4)
                + Line("M15 32L8 41L15 50L8 59L15 68", 7)
                + Line("M85 32L92 41L85 50L92 59L85 68", 7)
            ).Turned(10)
        );
    public static Sprite Wifi =>
        Sign(() => Line("M10 38Q50 2 90 38", 14) + Line("M27 58Q50 37 73 58", 14) + Circle(50, 78, 12));

    public static Sprite Money => Picture(PaintMoney, 256);
    public static Sprite Star => Picture(sheet => PaintStar(sheet, Gold), 320);
    /// <summary>
    /// Same painter and size as Star, with only the ink changed, so that a full star fits exactly
    /// over an empty one.
    /// </summary>
    public static Sprite EmptyStar => Picture(sheet => PaintStar(sheet, (0xE6DAEE, 0xC7B4D8)), 320);

    /// <summary>A star for tinting.</summary>
    public static Sprite WhiteStar => Picture(sheet => PaintStar(sheet, (0xFFFFFF, 0xF0EAF0)), 320);
    public static Sprite GreenTick => Picture(sheet => sheet.Solid(TickMark, Hue.Green.Face, 4));
    public static Sprite Upgrade => Picture(sheet => sheet.Solid(Arrow, Hue.Green.Face, 6).Shine("M30 40L48 20"));
    public static Sprite Sparkle =>
        Picture(sheet =>
            sheet.Fill(Circle(50, 50, 18), Ink.Faint(0xFFFFFF, 0.6f), 9).Fill(Form.Sparkle(50, 50, 48), 0xFFFFFF)
        );
    /// <summary>
    /// The lotus is painted from its outer leaves inwards to the upright middle petal, which
    /// overlaps the rest. The logo stamps the same painting at 3.3 times the size.
    /// </summary>
    public static Sprite Lotus => Picture(PaintLotus, 384);

    /// <summary>A white tick on a green disc.</summary>
    public static Sprite Done =>
        Picture(sheet =>
            sheet.Sticker(
                5,
                disc => disc.Plump(Circle(50, 50, 44), Hue.Green.Face).Trace("M30 51L44 65L70 37", 12, 0xFFFFFF)
            )
        );

    /// <summary>
    /// The front note is stamped last and larger, at 0.74 against 0.62, so that it lies over the
    /// other two. PaintMoney is reused as it is, so changes to the note show here too.
    /// </summary>
    public static Sprite MoneyPile =>
        Picture(
            sheet =>
                sheet
                    .Stamp(30, 66, 0.62f, -4, PaintMoney)
                    .Stamp(70, 68, 0.62f, 22, PaintMoney)
                    .Stamp(50, 44, 0.74f, 6, PaintMoney)
                    .Fill(Form.Sparkle(14, 24, 10), 0xFFE867)
                    .Fill(Form.Sparkle(88, 22, 7), 0xFFE867),
            448
        );

    /// <summary>
    /// The holes of the film strip are 10 high and 19 apart, from 26, 45 and 64, which centres the
    /// middle one on y 50. BothSides repeats the left column on the right.
    /// </summary>
    public static Sprite Video =>
        Picture(sheet =>
            sheet
                .Solid(Slab(6, 14, 88, 72, 16), (0xB990FF, 0x8558E0))
                .Fill(Path("M41 39L63 50L41 61Z").Grown(5), 0xFFFFFF)
                .BothSides(side =>
                    side.Fill(Slab(13, 26, 9, 10, 3) + Slab(13, 45, 9, 10, 3) + Slab(13, 64, 9, 10, 3), 0xF1E6FF)
                )
        );

    /// <summary>
    /// Everything on the dial turns on (50, 55), not the middle of the square, to leave room for
    /// the button on top. An hour mark lies 23 to 26 from that centre, inside the dial's radius of
    /// 30. The hands are one bent stroke, and the hub covers the bend.
    /// </summary>
    public static Sprite Clock =>
        Picture(sheet =>
            sheet
                .Solid(Slab(39, 3, 22, 16, 5), Gold)
                .Solid(Circle(50, 55, 40), Hue.Blue.Face)
                .Fill(Circle(50, 55, 30), (0xEDE6F7, 0xFFFFFF))
                .Fill(Around(50, 55, 4, Line(50, 29, 50, 32, 3)), 0xB9A6CC)
                .Trace("M50 38V55L62 62", 6, Palette.Plum)
                .Fill(Circle(50, 55, 4.5f), 0xF7679B)
        );

    /// <summary>
    /// The bows are drawn before the lid, so the lid hides where they meet at y 31; the lid's own
    /// piece of ribbon then goes over both.
    /// </summary>
    public static Sprite Gift =>
        Picture(
            sheet =>
                sheet
                    .Solid(Slab(16, 46, 68, 46, 8), Hue.Pink.Face)
                    .Plump(Slab(42, 46, 16, 46), Gold)
                    .BothSides(side =>
                        side.Solid(Path("M50 31C40 2 14 8 22 24Q28 33 50 31Z"), Gold)
                            .Fill(Oval(33, 22, 6, 3).Turned(30, 33, 22), 0xD98420)
                    )
                    .Solid(Slab(10, 31, 80, 20, 7), Rose)
                    .Solid(Slab(41, 27, 18, 25, 5), Gold),
            256
        );

    /// <summary>
    /// Drawn from back to front: tail, legs and far ear come before the body, which hides where
    /// they join it. The tail starts at x 84, inside the body's right edge near 89, so no gap
    /// shows. The near ear, snout and face go on top.
    /// </summary>
    public static Sprite Piggy =>
        Picture(
            sheet =>
                sheet
                    .Trace("M84 52Q98 52 95 43Q89 40 90 47", 3.5f, 0xE06C98)
                    .Solid(Slab(27, 72, 15, 20, 6), 0xF58AAE)
                    .Solid(Slab(60, 72, 15, 20, 6), 0xF58AAE)
                    .Solid(Petal(27, 42, 24, -22, 1.2f), 0xF58AAE)
                    .Solid(Oval(51, 56, 38, 30), Rose)
                    .Solid(Petal(41, 41, 21, 4, 1.25f), Rose, 2)
                    .Solid(Oval(14, 60, 10, 12), (0xFFAAC4, 0xF57CA4))
                    .Fill(Oval(10.5f, 60, 1.6f, 3) + Oval(17, 60, 1.6f, 3), 0xB0406E)
                    .Fill(Oval(31, 50, 3.2f, 4), Palette.Plum)
                    .Fill(Circle(30, 48.5f, 1.2f), 0xFFFFFF)
                    .Fill(Circle(38, 63, 6), Ink.Faint(0xFF5F8F, 0.45f), 1.5f)
                    .Trace("M53 33Q63 33 71 38", 4, 0xB0406E)
                    .Solid(Circle(65, 17, 11), Gold)
                    .Fill(Star(65, 17, 6.5f, 3), 0xE8901E)
                    .Shine("M76 46Q81 51 81 57"),
            384
        );

    /// <summary>The game's name under its lotus, 960 by 520.</summary>
    public static Sprite Logo =>
        Drawing.Sprite(
            "logo",
            960,
            520,
            sheet =>
                sheet.Sticker(
                    10,
                    logo =>
                    {
                        // The outline and its shadow are traced from the bare lettering and the
                        // coloured layers from the grown one, so changing the growth leaves the
                        // outline's width alone.
                        var name = Text("Velmora", 480, 345, 212, spacing: 0.02f);
                        var plump = name.Grown(6);
                        // The lettering is stacked from shadow to outline, lower edge and face,
                        // and each layer must leave a rim of the one before. The ribbon is centred
                        // on x 480 and y 480, as 340 + 280 / 2 and 452 + 56 / 2, where its text
                        // sits too. BothSides is given 480, half the sheet's width, in place of
                        // the icons' middle.
                        logo.Stamp(480, 140, 3.3f, 0, PaintLotus)
                            .Trace(name.Moved(0, 16), 58, 0x48244F)
                            .Trace(name, 54, Palette.Plum)
                            .Fill(plump.Moved(0, 9), 0xE0629A)
                            .Plump(plump, (0xFFFFFF, 0xFFC6DC), 5)
                            .Trace(Slab(340, 452, 280, 56, 28), 14, Palette.Plum)
                            .Plump(Slab(340, 452, 280, 56, 28), Hue.Teal.Face)
                            .Fill(Text("SPA", 480, 480, 48, spacing: 0.3f).Grown(1.5f), 0xFFFFFF)
                            .BothSides(
                                side =>
                                    side.Fill(Circle(384, 480, 7), 0xFFFFFF)
                                        .Plump(Form.Sparkle(250, 170, 38), Gold)
                                        .Plump(Form.Sparkle(180, 215, 20), Gold),
                                480
                            );
                    }
                ),
            bleed: 32
        );

    private static Form TickMark => Line("M17 53L40 76L83 27", 22);
    /// <summary>
    /// Points up, which the turned arrows rely on. Growing by 6 takes it from y 12 to 86 out to
    /// about 6 to 92, so there is little room for more within the square.
    /// </summary>
    private static Form Arrow => Path("M50 12L84 48H62V86H38V48H16Z").Grown(6);

    /// <summary>Paints a lotus on its leaves in the square of 100.</summary>
    public static void PaintLotus(Drawing sheet) =>
        sheet
            .BothSides(side =>
                side.Solid(Petal(50, 76, 48, -98, 0.7f), (0x97DB72, 0x3FB878))
                    .Solid(Petal(50, 78, 52, -62), (0xFF9FC2, 0xF0629A))
                    .Solid(Petal(50, 79, 60, -31), (0xFFC6DC, 0xF87FAE))
            )
            .Solid(Petal(50, 80, 68, 0), (0xFFF0F6, 0xFF9CC2))
            .Shine("M41 46Q41 35 47 27", 2.5f);

    /// <summary>
    /// Two notes of the same size, the back one plain and turned the other way, so that its corners
    /// show from behind the detailed one.
    /// </summary>
    private static void PaintMoney(Drawing sheet) =>
        sheet
            .Stamp(52, 57, 1, 7, note => note.Solid(Slab(7, 24, 86, 52, 8), (0x5FCB68, 0x36A852), 3))
            .Stamp(
                49,
                45,
                1,
                -13,
                note =>
                    note.Solid(Slab(7, 24, 86, 52, 8), (0xA6F08A, 0x5ED064), 3)
                        .Trace(Slab(15, 31.5f, 70, 37, 5), 2.6f, 0x3AA850)
                        .Plump(Circle(50, 50, 14), (0x4DBF5C, 0x36A24E), 1)
                        .Fill(Petal(50, 58, 17, 0) + Petal(50, 58, 13, -52) + Petal(50, 58, 13, 52), 0xDDFFC8)
                        .BothSides(side => side.Fill(Circle(25, 50, 3.4f), 0x3AA850))
            );

    private static void PaintStar(Drawing sheet, Ink ink) =>
        sheet
            .Solid(Form.Star(50, 53, 42, 20).Grown(6), ink, 6)
            .Fill(Form.Star(50, 52, 28, 13).Grown(3), Ink.Gloss(0.5f, 0), 1)
            .Shine("M44 28L49 16", 3);

    /// <summary>
    /// Takes its name from the calling property, so renaming a property renames its sprite.
    /// </summary>
    private static Sprite Picture(Action<Drawing> paint, int side = 192, [CallerMemberName] string name = "") =>
        Drawing.Icon($"icon {name}", paint, side);

    /// <summary>
    /// Hands its own caller's name on to Picture; without that, each sign would be named "Sign".
    /// The shape comes as a function, so it is built only when the painting runs.
    /// </summary>
    private static Sprite Sign(Func<Form> shape, [CallerMemberName] string name = "") =>
        Picture(
            sheet =>
            {
                var form = shape();
                var shade = Ink.Faint(0x40205A, 0.3f);
                // A faint copy 5 lower makes the shadow and a stroke of the same shade makes the
                // edge. The white goes last and covers the stroke's inner half, leaving about 2.5
                // units round the sign.
                sheet.Fill(form.Moved(0, 5), shade, 1).Trace(form, 5, shade).Fill(form, (0xFFFFFF, 0xF4EEFA));
            },
            128,
            name
        );
}
