/*
 * Extends Drawing with small painted things and holds the inks they share with the pictures of
 * treatments. Each method paints on the sheet it is called on and returns a Drawing, so calls
 * chain, and the order of the chain is the order of the layers: later shapes cover earlier ones.
 * The small things take a position and a size. Fish, Guest and Back have fixed coordinates that
 * fill the square, so a caller places and scales them with Stamp.
 */
using static Velmora.Art.Form;

namespace Velmora.Art;

/// <summary>Things that recur in the pictures of treatments. Each is painted in the square of 100, ready to be stamped.</summary>
public static class SpaDoodles
{
    /// <summary>
    /// Guest and Back share this ink with the loose hands, arms and legs in the treatment pictures,
    /// so a change here keeps them matched.
    /// </summary>
    public static readonly Ink SkinTone = (0xFFDDC0, 0xF7B78E);
    public static readonly Ink Hair = (0xA86A44, 0x7A452E);
    public static readonly Ink Wood = (0xF2C590, 0xD6965C);
    public static readonly Ink Water = (0x9FEFF5, 0x3DB8EC);
    /// <summary>
    /// Not only for cloth: bottle labels, foam, cream and the cracked bone use it too, so a tint
    /// shows in all of these.
    /// </summary>
    public static readonly Ink Cotton = (0xFFFFFF, 0xEDE4F6);
    public static readonly Ink Gold = (0xFFE867, 0xFFB02E);
    public static readonly Ink Leaf = (0x97DB72, 0x35A868);

    /// <summary>
    /// For Candle and Bottle, y is the base and the shape grows upwards from it, so y can be the
    /// top of a shelf. Height leaves out what sits on top: a bottle of height 22 at y 47 has its
    /// body from 25 to 47 and its stopper from 17. Steam is drawn 30 units high and scaled by
    /// height / 30, so a height of 24 also thins its 5.5 line to 4.4.
    /// </summary>
    extension(Drawing sheet)
    {
        /// <summary>A yellow glint.</summary>
        public Drawing Glint(float x, float y, float radius) =>
            sheet.Trace(Sparkle(x, y, radius), 1.6f, 0xFFFFFF).Fill(Sparkle(x, y, radius), Gold);

        /// <summary>A soap bubble.</summary>
        public Drawing Soap(float x, float y, float radius) =>
            sheet
                .Fill(Circle(x, y, radius), new Ink(Color.Hex(0xFFFFFF, 0.75f), Color.Hex(0xB5E4FF, 0.7f)))
                .Trace(Circle(x, y, radius), 1, 0x6FB0E8)
                .Fill(Circle(x - radius * 0.35f, y - radius * 0.35f, radius * 0.26f), 0xFFFFFF);

        /// <summary>A wisp of steam that rises from a point.</summary>
        public Drawing Steam(float x, float y, float height) =>
            sheet.Fill(
                Line("M0 0C-9 -8 9 -16 0 -24Q-3 -27 -2 -30", 5.5f).Placed(x, y, height / 30),
                Ink.Gloss(0.75f, 1)
            );

        /// <summary>A blossom of five petals.</summary>
        public Drawing Blossom(float x, float y, float radius, Ink ink) =>
            sheet
                .Solid(Around(x, y, 5, Oval(x, y - radius * 0.55f, radius * 0.38f, radius * 0.5f)), ink, radius / 8)
                .Plump(Circle(x, y, radius * 0.27f), Gold);

        /// <summary>A polished stone.</summary>
        public Drawing Stone(float x, float y, float radius) =>
            sheet
                .Solid(Oval(x, y, radius, radius * 0.56f), (0x8E86A8, 0x575070))
                .Fill(
                    Oval(x - radius * 0.3f, y - radius * 0.24f, radius * 0.36f, radius * 0.11f),
                    Ink.Faint(0xFFFFFF, 0.5f)
                );

        /// <summary>A lit candle that stands on a point.</summary>
        public Drawing Candle(float x, float y, float height) =>
            sheet
                .Fill(Circle(x, y - height - 6, 8), Ink.Faint(0xFFF2A0, 0.9f), 3)
                .Solid(Slab(x - 6.5f, y - height, 13, height, 3), (0xFFF3D8, 0xFFC9A8))
                .Solid(Drop(x, y - height - 4.5f, 3.4f), Gold);

        /// <summary>A bottle that stands on a point.</summary>
        public Drawing Bottle(float x, float y, float height, Hue hue) =>
            sheet
                .Solid(Slab(x - 4, y - height - 8, 8, 10, 2), Gold)
                .Solid(Slab(x - 9, y - height, 18, height, 6), hue.Face)
                .Fill(Slab(x - 9, y - height * 0.62f, 18, height * 0.38f), Cotton)
                .Fill(Drop(x, y - height * 0.39f, height * 0.08f), hue.Face.Bottom);

        /// <summary>A rolled towel, end on.</summary>
        public Drawing Towel(float x, float y, float radius, Ink ink) =>
            sheet
                .Solid(Circle(x, y, radius), ink)
                .Trace(
                    Path("M0 0A1 1 0 0 1 2 0A2 2 0 0 1 -2 0A3 3 0 0 1 4 0A4.3 4.3 0 0 1 -4 2.5")
                        .Placed(x - radius * 0.05f, y, radius / 6),
                    1.3f,
                    ink.Deep(0.7f)
                );

        /// <summary>A goldfish that swims to the right.</summary>
        public Drawing Fish(Hue hue) =>
            sheet
                .Solid(Path("M34 50L6 26Q16 50 6 74Z").Grown(3), hue.Face)
                .Solid(Petal(62, 34, 30, -55), hue.Face)
                .Solid(Oval(60, 50, 34, 25), hue.Face)
                .Trace("M48 32Q40 50 48 68", 6, Ink.Faint(0xFFFFFF, 0.85f))
                .Fill(Circle(76, 44, 8), 0xFFFFFF)
                .Fill(Circle(78, 44, 4.6f), Palette.Plum);

        /// <summary>A contented face under a towel turban, with a mask of cream if one is given.</summary>
        public Drawing Guest(Hue turban, Ink? mask = null)
        {
            // Goes from back to front: the face must follow the neck and ears to hide their inner
            // parts. The face spans x 23 to 77, and the ear at x 23 is mirrored to 77, so half of
            // each ear shows. The shoulders run down to y 104, past the square, to leave no gap at
            // the bottom.
            sheet
                .Solid(Path("M16 104Q18 84 42 82H58Q82 84 84 104Z"), Cotton)
                .Solid(Path("M41 70V84L50 95L59 84V70Z"), SkinTone, 2)
                .BothSides(side => side.Solid(Circle(23, 55, 5.5f), SkinTone))
                .Solid(Oval(50, 52, 27, 28), SkinTone, 3);
            // The mask is 3.5 units smaller than the face all round, so a rim of skin shows. The
            // subtracted ovals leave holes for the eyes and the mouth, which must move together
            // with the features drawn below. Blush is painted only when there is no mask.
            if (mask is { } cream)
                sheet.Plump(
                    Oval(50, 53, 23.5f, 24.5f)
                        - Oval(38.5f, 52, 8, 6.5f)
                        - Oval(61.5f, 52, 8, 6.5f)
                        - Oval(50, 68, 9.5f, 6),
                    cream,
                    1.5f
                );
            else
                sheet.BothSides(side => side.Fill(Oval(33, 62, 5.5f, 4), Ink.Faint(0xFF6F88, 0.5f), 1.4f));
            // Shared by both cases and painted after the mask, so the features stay on top. The
            // turban comes last to cover the top of the head: first the knot, then the right wrap
            // over its base, then the left wrap over the right one, and at the end the fold line.
            return sheet
                .BothSides(side => side.Trace("M33 52Q38.5 57 44 52M33 52L31 53.5", 2, Palette.Plum))
                .Trace("M48 61Q50 62.5 52 61", 1.3f, 0xD98A68)
                .Fill(Path("M43 66Q50 68 57 66Q54 72.5 50 72.5Q46 72.5 43 66Z"), 0xE85A7C)
                .Solid(Oval(52, 13, 14, 10), turban.Face)
                .Solid(Path("M79 51C88 14 52 6 36 20Q52 40 79 51Z"), turban.Face, 3)
                .Solid(Path("M21 51C12 16 46 6 64 18Q52 38 21 51Z"), turban.Face, 3)
                .Trace("M26 37Q42 31 52 19", 1.3f, turban.Face.Deep(0.45f));
        }

        /// <summary>A guest's back, seen from above, with a towel round the hips.</summary>
        public Drawing Back(Hue towel) =>
            sheet
                .BothSides(side => side.Solid(Line("M26 46Q17 62 17 92", 13), SkinTone, 2.5f))
                .Solid(
                    Path(
                        "M43 26V32Q40 37 28 38Q18 40 21 52Q29 58 31 74L29 92H71L69 74Q71 58 79 52Q82 40 72 38Q60 37 57 32V26Z"
                    ),
                    SkinTone,
                    3.5f
                )
                .Trace("M50 42V80", 1.4f, Ink.Faint(0xD98A68, 0.7f))
                .BothSides(side => side.Trace("M42 46Q43 55 36 57", 1.3f, Ink.Faint(0xD98A68, 0.6f)))
                .Solid(Oval(50, 17, 14, 14), Hair)
                .Solid(Circle(50, 8, 7.5f), Hair)
                .Shine("M40 17Q40 22 44 26", 1.4f)
                .Solid(Slab(24, 82, 52, 24, 6), towel.Face)
                .Trace("M26 90H74", 2.4f, 0xFFFFFF);
    }
}
