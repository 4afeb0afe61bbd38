using static Velmora.Art.Form;

namespace Velmora.Art;

/// <summary>The sprites that panels, buttons and bars are made of. Most stretch to any size; white ones are for tinting.</summary>
public static class Skin
{
    private const int ShadowRoom = 24;
    private const int White = 0xFFFFFF;

    /// <summary>The cream card of popups and result screens.</summary>
    public static Sprite Card =>
        Sliced(
            "card",
            208,
            224,
            new(96, 104),
            sheet =>
                sheet
                    .Shadow(Slab(0, 0, 208, 224, 76), 8, 7, 0.35f)
                    .Fill(Slab(0, 0, 208, 224, 76), White)
                    .Fill(Slab(10, 10, 188, 204, 66), 0xF0C3B4)
                    .Fill(Slab(10, 10, 188, 188, 66), (0xFFFAF2, 0xFFEFDD))
        );

    /// <summary>A sunken area on a card, for a row or a picture.</summary>
    public static Sprite Well =>
        Sliced(
            "well",
            112,
            112,
            new(48),
            sheet =>
                sheet
                    .Fill(Slab(0, 4, 112, 112, 40), White)
                    .Fill(Slab(0, 0, 112, 112, 40), 0xEFCDBD)
                    .Fill(Slab(0, 7, 112, 105, 38), 0xFAE3D2)
        );

    /// <summary>A white pill with a lip, for counters and price tags. Its ends follow its height.</summary>
    public static Sprite Pill =>
        Sliced(
            "pill",
            128,
            96,
            new(52, 0),
            sheet =>
                sheet
                    .Shadow(Slab(0, 0, 128, 96, 48), 7, 5)
                    .Fill(Slab(0, 0, 128, 96, 48), White)
                    .Fill(Slab(6, 6, 116, 84, 42), 0xD5C5DE)
                    .Fill(Slab(6, 6, 116, 76, 38), (White, 0xF7F0FB))
        );

    /// <summary>The body of a speech bubble.</summary>
    public static Sprite Bubble =>
        Sliced(
            "bubble",
            112,
            112,
            new(52),
            sheet =>
                sheet
                    .Shadow(Slab(0, 0, 112, 112, 46), 8, 6)
                    .Fill(Slab(0, 7, 112, 112, 46), 0xDCCBE8)
                    .Fill(Slab(0, 0, 112, 112, 46), White)
        );

    /// <summary>The tail of a speech bubble, pointing down. Its top 16 units overlap the body.</summary>
    public static Sprite BubbleTail =>
        Drawing.Sprite(
            "bubble tail",
            64,
            56,
            sheet =>
            {
                var tail = Path("M0 0H64V16Q50 18 38 42Q32 52 26 42Q14 18 0 16Z");
                sheet.Fill(tail.Moved(0, 7), 0xDCCBE8).Fill(tail, White);
            }
        );

    /// <summary>The plum groove of a bar, in a white rim.</summary>
    public static Sprite Track =>
        Sliced(
            "track",
            96,
            64,
            new(36, 0),
            sheet =>
                sheet
                    .Shadow(Slab(0, 0, 96, 64, 32), 7, 5)
                    .Fill(Slab(0, 0, 96, 64, 32), White)
                    .Fill(Slab(7, 7, 82, 50, 25), (0x4E2B5C, 0x7A4A8C))
        );

    /// <summary>A white rectangle with round corners.</summary>
    public static Sprite Rounded =>
        Sliced("rounded", 96, 96, new(40), sheet => sheet.Fill(Slab(0, 0, 96, 96, 36), White));

    /// <summary>A white shape with fully round ends.</summary>
    public static Sprite Capsule =>
        Sliced("capsule", 128, 96, new(50, 0), sheet => sheet.Fill(Slab(0, 0, 128, 96, 48), White));

    /// <summary>A white disc.</summary>
    public static Sprite Disc => Drawing.Icon("disc", sheet => sheet.Fill(Circle(50, 50, 50), White), 256);

    /// <summary>A white ring.</summary>
    public static Sprite Ring => Drawing.Icon("ring", sheet => sheet.Trace(Circle(50, 50, 44), 12, White), 256);

    /// <summary>A soft white glow.</summary>
    public static Sprite Glow => Drawing.Icon("glow", sheet => sheet.Fill(Circle(50, 50, 28), White, 11), 128);

    /// <summary>White rays to turn behind a prize.</summary>
    public static Sprite Rays =>
        Drawing.Icon(
            "rays",
            sheet =>
            {
                for (int ray = 0; ray < 12; ray++)
                    sheet.Stamp(
                        50,
                        50,
                        1,
                        ray * 30,
                        turned => turned.Fill(Path("M50 50L43 0H57Z"), Ink.Gloss(0, 0.95f), 0.3f)
                    );
                sheet.Fill(Circle(50, 50, 16), Ink.Faint(White, 0.8f), 8);
            },
            512
        );

    /// <summary>The white blossom that the loading cover closes to. Scaled a hundredfold it clears the screen.</summary>
    public static Sprite Spotlight =>
        Drawing.Icon(
            "spotlight",
            sheet => sheet.Fill(Around(50, 50, 6, Circle(50, 20, 19)) + Circle(50, 50, 30), White),
            512
        ) with
        {
            Size = new(128),
            Bleed = 12,
        };

    /// <summary>A glossy button face with a white rim and a lip.</summary>
    public static Sprite Plate(Hue hue) =>
        Sliced($"plate {hue.Name}", 168, 168, new(60, 76), sheet => PaintPlate(sheet, hue, 168, 54));

    /// <summary>A round button face.</summary>
    public static Sprite RoundPlate(Hue hue) =>
        Drawing.Sprite($"round plate {hue.Name}", 168, 168, sheet => PaintPlate(sheet, hue, 168, 84), ShadowRoom);

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite BarFill(Hue hue) =>
        Sliced(
            $"bar fill {hue.Name}",
            80,
            48,
            new(26, 0),
            sheet => sheet.Fill(Slab(0, 0, 80, 48, 24), hue.Face).Fill(Slab(12, 6, 56, 14, 7), Ink.Gloss(0.6f, 0.25f))
        );

    /// <summary>The glossy filling of an upright bar.</summary>
    public static Sprite UprightBarFill(Hue hue) =>
        Sliced(
            $"upright bar fill {hue.Name}",
            48,
            80,
            new(0, 26),
            sheet => sheet.Fill(Slab(0, 0, 48, 80, 24), hue.Face).Fill(Slab(8, 12, 12, 56, 6), Ink.Faint(White, 0.45f))
        );

    /// <summary>The groove of an upright bar.</summary>
    public static Sprite UprightTrack =>
        Sliced(
            "upright track",
            64,
            96,
            new(0, 36),
            sheet =>
                sheet
                    .Shadow(Slab(0, 0, 64, 96, 32), 7, 5)
                    .Fill(Slab(0, 0, 64, 96, 32), White)
                    .Fill(Slab(7, 7, 50, 82, 25), (0x4E2B5C, 0x7A4A8C))
        );

    /// <summary>A banner with folded ends, for titles. Its ends follow its height.</summary>
    public static Sprite Ribbon(Hue hue) =>
        Sliced(
            $"ribbon {hue.Name}",
            352,
            176,
            new(160, 0),
            sheet =>
            {
                var band = Slab(72, 4, 208, 136, 30);
                var tail = Path("M10 50H120V166H10L44 108Z").Grown(4);
                var whole = band + tail + tail.Mirrored(176);
                sheet
                    .Shadow(whole, 12, 6)
                    .Trace(whole, 14, White)
                    .BothSides(
                        side =>
                            side.Fill(tail, new Ink(hue.Face.Bottom, hue.Face.Deep(0.3f)))
                                .Fill(Path("M78 128H124V168Z"), hue.Outline),
                        176
                    )
                    .Fill(band, hue.Face.Deep(0.35f))
                    .Fill(Slab(72, 4, 208, 124, 30), hue.Face)
                    .Fill(Slab(86, 13, 180, 48, 20), Ink.Gloss(0.4f, 0.1f));
            }
        );

    private static void PaintPlate(Drawing sheet, Hue hue, float side, float radius)
    {
        const float rim = 7;
        const float lip = 15;
        var face = Slab(rim, rim, side - 2 * rim, side - 2 * rim - lip, radius - rim);
        var glossy =
            Slab(rim + 9, rim + 7, side - 2 * rim - 18, side - 2 * rim, radius - rim - 9)
            & Slab(0, -side, side, side * 1.45f, 36);
        sheet
            .Shadow(Slab(0, 0, side, side, radius), 8, 6)
            .Fill(Slab(0, 0, side, side, radius), White)
            .Fill(
                Slab(rim, rim, side - 2 * rim, side - 2 * rim, radius - rim),
                hue.Face.Bottom * new Color(0.78f, 0.75f, 0.82f)
            )
            .Fill(face, hue.Face)
            .Fill(glossy, Ink.Gloss(0.45f, 0.12f));
    }

    private static Sprite Sliced(string key, int width, int height, Vector2 border, Action<Drawing> paint) =>
        Drawing.Sprite(key, width, height, paint, ShadowRoom) with
        {
            Border = border,
        };
}
