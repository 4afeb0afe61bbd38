/*
 * Draws the backdrops, walls, frames and ornaments of the result screens from shapes and colours.
 * Each public property picks its variant and hands it to a private builder, or straight to
 * Drawing, under a name that tells the variants apart. The portrait's window, frame and ruff share
 * one sheet size and one arch outline, so they line up when laid over one another at the same
 * spot.
 */
using static Velmora.Art.Form;

namespace KivoGames;

/// <summary>The pictures of the result screens.</summary>
public static class ResultArt
{
    /// <summary>
    /// The arch is worked out from both sizes. The height must exceed half the width by at least
    /// 200, which is 460 here, or the arch's middle slab would stick out below its lower one.
    /// </summary>
    public const int PortraitWidth = 600;
    public const int PortraitHeight = 760;

    private const int White = 0xFFFFFF;

    public static Sprite RegularBackdrop => Backdrop("regular", (0x35C4CC, 0x7C8CF0), Blossom);
    public static Sprite VipBackdrop => Backdrop("vip", (0x9A55E0, 0x4A2488), Sparkle(50, 50, 46));
    public static Sprite CleaningBackdrop => Backdrop("cleaning", (0x4FB4F8, 0x3A6FDC), SoapBubbles);
    public static Sprite FailedBackdrop => Backdrop("failed", (0x6F62B4, 0x3C2C6C), Drop(50, 60, 24));
    public static Sprite DayBackdrop => Backdrop("day", (0x6A4FD0, 0xFF8F9E), Star(50, 50, 34, 17).Grown(5));

    /// <summary>The walls behind the customer in the portrait.</summary>
    public static Sprite RegularWall => Wall("regular", (0xFFE6B8, 0xFF9FB8));

    public static Sprite VipWall => Wall("vip", (0xE6C8FF, 0xA878F0));
    public static Sprite CleaningWall => Wall("cleaning", (0xD0F6FF, 0x7FD8EC));

    /// <summary>The opening through which the customer is seen.</summary>
    public static Sprite Window =>
        Drawing.Sprite("portrait window", PortraitWidth, PortraitHeight, sheet => sheet.Fill(Arch, White));

    public static Sprite Frame => FrameOf("plain", (White, 0xF6E4F0), crest: null);
    public static Sprite VipFrame => FrameOf("vip", (0xFFEE9A, 0xFFB52E), Crown);

    /// <summary>The ruff of petals behind the frame.</summary>
    public static Sprite Ruff => RuffOf(Hue.Pink);

    public static Sprite VipRuff => RuffOf(Hue.Red);
    public static Sprite FailedRuff => RuffOf(Hue.Violet);

    /// <summary>A white band with stitched edges, to be tinted.</summary>
    public static Sprite Band =>
        Drawing.Sprite(
            "result band",
            1280,
            160,
            sheet =>
            {
                // The stitches sit 14 in from both long edges, at 14 to 20 and at 140 to 146 of
                // 160. Each is 26 long and they start 44 apart, which leaves gaps of 18.
                sheet.Fill(Slab(0, 0, 1280, 160), (White, 0xEEE4EE));
                for (int x = 0; x < 1280; x += 44)
                    sheet.Fill(Slab(x, 14, 26, 6, 3) + Slab(x, 140, 26, 6, 3), Ink.Faint(0x7A4A80, 0.2f));
            },
            bleed: 8
        );

    /// <summary>A seal for a multiplier.</summary>
    public static Sprite Seal =>
        Drawing.Icon(
            "result seal",
            sheet => sheet.Sticker(3, seal => seal.Solid(Star(50, 50, 44, 37, 12).Grown(2), Hue.Red.Face, 5))
        );

    private static Form Blossom => Around(50, 50, 5, Circle(50, 24, 17)) - Circle(50, 50, 7);
    private static Form SoapBubbles => Circle(42, 56, 28).Edge(7) + Circle(84, 20, 11).Edge(6);

    /// <summary>
    /// A half circle on top of a slab with rounded corners. The square slab from 300 to 500 fills
    /// the notches that the lower slab's upper corners, rounded by 70, would leave where the circle
    /// is widest.
    /// </summary>
    private static Form Arch =>
        Circle(PortraitWidth / 2f, PortraitWidth / 2f, PortraitWidth / 2f)
        + Slab(0, PortraitWidth / 2f, PortraitWidth, 200)
        + Slab(0, PortraitWidth / 2f, PortraitWidth, PortraitHeight - PortraitWidth / 2f, 70);

    private static Form Crown => Path("M16 78L8 30L32 50L50 16L68 50L92 30L84 78Z").Grown(5);

    private static Sprite Backdrop(string name, Ink sky, Form motif) =>
        Drawing.Sprite(
            $"result backdrop {name}",
            544,
            960,
            sheet =>
            {
                sheet.Fill(Slab(-8, -8, 560, 976), sky).Fill(Circle(272, 380, 210), Ink.Faint(White, 0.3f), 90);
                // Even rows start at 0 and odd ones at 68, half the step of 136, so the motifs
                // interlock like bricks. The tilt goes through -14, 0 and 14 degrees and repeats
                // every three rows.
                for (int row = 0; row < 11; row++)
                for (int x = row % 2 * 68; x < 600; x += 136)
                    sheet.Fill(
                        motif.Moved(-Middle, -Middle).Placed(x, row * 96, 0.5f, row % 3 * 14 - 14),
                        Ink.Faint(White, 0.11f)
                    );
            }
        );

    private static Sprite Wall(string name, Ink paint) =>
        Drawing.Sprite(
            $"portrait wall {name}",
            400,
            504,
            sheet =>
            {
                sheet.Fill(Slab(-8, -8, 416, 520), paint);
                // Twelve wedges lie 30 degrees apart. Each reaches 350 from the centre, enough to
                // cover the farthest corner at about 339.
                sheet.Fill(Around(200, 230, 12, Path("M200 230L155 -120H245Z")), Ink.Faint(White, 0.36f));
                sheet.Fill(Circle(200, 210, 90), Ink.Faint(White, 0.6f), 45);
            }
        );

    private static Sprite FrameOf(string name, Ink metal, Form? crest) =>
        Drawing.Sprite(
            $"portrait frame {name}",
            PortraitWidth,
            PortraitHeight,
            sheet =>
            {
                sheet.LineWidth = 3;
                sheet.Shadow(Arch.Edge(34), drop: 8, blur: 7).Solid(Arch.Edge(34), metal, depth: 6);
                // The crest is centred 16 above the sheet's top edge, so it needs the bleed below
                // to be seen whole.
                if (crest is not null)
                    sheet.Solid(crest.Moved(-Middle, -Middle).Placed(PortraitWidth / 2f, -16, 1.5f), metal, depth: 9);
            },
            bleed: 88
        );

    private static Sprite RuffOf(Hue hue) =>
        Drawing.Sprite(
            $"portrait ruff {hue.Name}",
            PortraitWidth,
            PortraitHeight,
            sheet =>
            {
                const float radius = PortraitWidth / 2f;
                var ruff = Arch.Grown(20);
                // Eleven petals run round the arch from one side to the other. Their centres lie
                // 308 from the arch's, so 18 degrees makes a step of about 97, the same as down
                // the sides.
                for (int degrees = -90; degrees <= 90; degrees += 18)
                    ruff += Circle(radius, -8, 54).Turned(degrees, radius, radius);
                // Carries on below the petals at 90 degrees, at 397, 494, 591 and 688 on both
                // sides. The bottom edge gets none. Petals reach 62 past the sheet, which the
                // bleed has to hold.
                for (float y = radius + 97; y < PortraitHeight - 50; y += 97)
                    ruff += Circle(-8, y, 54) + Circle(PortraitWidth + 8, y, 54);
                sheet.Shadow(ruff, drop: 14, blur: 10).Trace(ruff, 14, White).Plump(ruff, hue.Face, depth: 9);
            },
            bleed: 104
        );
}
