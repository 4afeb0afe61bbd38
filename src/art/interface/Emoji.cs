/*
 * Draws a set of round faces as sprites, each built by a property that hands a chain of drawing
 * steps to Face. Face lays down the skin and its gloss, then runs the steps, so features land on
 * top of the skin and later steps cover earlier ones. The helpers in the extension block hold the
 * eyes, brows, cheeks and mouths that faces share, and return the drawing so that the chain can go
 * on. Coordinates lie in a square of 100 with y running down; paired features are given for the
 * left and repeated by BothSides.
 */
using System.Runtime.CompilerServices;
using static Velmora.Art.Form;

namespace Velmora.Art;

/// <summary>Round faces for reactions and moods, 256 units wide.</summary>
public static class Emoji
{
    /// <summary>
    /// Eyes and mouths share this colour and the line width below, so a change to either shows on
    /// nearly the whole set.
    /// </summary>
    private const int Feature = 0x6B3320;
    private const float Stroke = 4.6f;

    private static readonly Ink Yellow = (0xFFEA70, 0xFFB733);
    private static readonly Ink Water = (0xB5ECFF, 0x55B8F5);

    public static Sprite Beaming => Face(face => face.HappyEyes().Cheeks().Grin());

    public static Sprite Smiling =>
        Face(face => face.HappyEyes().Cheeks().Trace("M32 63Q50 82 68 63", Stroke, Feature));

    public static Sprite Relaxed =>
        Face(face =>
            face.Cheeks()
                .Brows("M27 35Q32 29 39 30")
                .BothSides(side => side.Trace("M26 47Q34 56 42 47", Stroke, Feature))
                .Trace("M39 68Q50 77 61 68", Stroke, Feature)
        );

    public static Sprite HeartEyes =>
        Face(face =>
            face.Grin()
                .BothSides(side =>
                    side.Solid(Heart(31, 39, 15).Turned(-14, 31, 39), (0xFF7C98, 0xF0305F))
                        .Shine("M20 37Q20 32 24 31", 2.4f)
                )
        );

    public static Sprite StarEyes =>
        Face(face =>
            face.Grin()
                .BothSides(side => side.Solid(Star(31, 39, 15, 7).Grown(1.5f).Turned(-12, 31, 39), Hue.Pink.Face))
        );

    /// <summary>
    /// Order matters here. The dark slab goes under two white teeth, which span 42 to 49.4 and 50.6
    /// to 58, so 1.2 units of it show as the gap between them. Each eye lies over its lens and
    /// under the frame, and the bridge ends at x 50 so that its two halves meet.
    /// </summary>
    public static Sprite Nerd =>
        Face(face =>
            face.Cheeks()
                .Fill(Slab(42, 71, 16, 12, 3).Grown(1.2f), Feature)
                .Fill(Slab(42, 72, 7.4f, 11, 2) + Slab(50.6f, 72, 7.4f, 11, 2), 0xFFFFFF)
                .Trace("M32 66Q50 79 68 66", Stroke, Feature)
                .BothSides(side =>
                    side.Fill(Slab(16, 29, 29, 26, 11), Ink.Faint(0xFFFFFF, 0.8f))
                        .Eye(32, 42)
                        .Trace(Slab(16, 29, 29, 26, 11), 5, Palette.Plum)
                        .Trace("M7 37H16M45 39Q47 37 50 37", 5, Palette.Plum)
                )
        );

    /// <summary>
    /// The stripes run past the hat's edges and are cut to shape by Within, which must get the same
    /// Cone that was filled. The pompom comes last to cover the tip.
    /// </summary>
    public static Sprite Party =>
        Face(face =>
            face.Stamp(52, 56, 0.92f, 0, eyes => eyes.HappyEyes().Cheeks())
                .Trace("M44 66Q52 68 47 72Q52 76 44 78", 3.6f, Feature)
                .Solid(Line("M54 72L84 76", 9), Hue.Teal.Face)
                .Trace("M63 70L62 76M73 71L72 78", 3, 0xFFFFFF)
                .Solid(Circle(88, 70, 10), Hue.Pink.Face)
                .Trace("M88 76A5.5 5.5 0 1 1 93 69Q90 73 87 70", 1.8f, 0xB02F68)
                .Stamp(
                    26,
                    17,
                    0.44f,
                    -32,
                    hat =>
                        hat.Solid(Cone, Hue.Violet.Face)
                            .Within(Cone, stripes => stripes.Trace("M0 52L100 22M0 88L100 58", 11, 0xFFE867))
                            .Solid(Circle(50, 4, 11), Hue.Pink.Face)
                )
                .Fill(Slab(72, 8, 7, 5, 1).Turned(30, 75, 10), 0xF7679B)
                .Fill(Circle(90, 24, 3.4f), 0x5A95F0)
                .Fill(Slab(8, 76, 7, 5, 1).Turned(-30, 10, 78), 0x38C2BC)
        );

    /// <summary>
    /// The tear stays outside BothSides, so only one eye sheds it.
    /// </summary>
    public static Sprite Crying =>
        Face(face =>
            face.Brows(Worried)
                .BothSides(side => side.Eye(35, 48))
                .Trace("M37 76Q50 64 63 76", Stroke, Feature)
                .Solid(Drop(25, 70, 8), Water)
                .Shine("M21 70Q21 66 23 64", 2)
        );

    /// <summary>
    /// The closed lids are traced after the streams, to cover their square tops at y 46.
    /// </summary>
    public static Sprite LoudlyCrying =>
        Face(face =>
            face.Brows(Worried)
                .BothSides(side =>
                    side.Plump(Slab(22, 46, 14, 46, 5), Water)
                        .Plump(Oval(27, 92, 17, 5), Water)
                        .Trace("M20 48Q29 41 39 47", Stroke, Feature)
                )
                .Mouth(Oval(50, 70, 11, 14), teethTo: 62, tongueAt: 84)
        );

    /// <summary>
    /// The pupil's top is at 36 - 6 = 30, just where the eyeball's is at 43 - 13, so it touches the
    /// rim without crossing it.
    /// </summary>
    public static Sprite RollingEyes =>
        Face(face =>
            face.BothSides(side =>
                    side.Trace(Circle(33, 43, 13), 2.4f, 0xD98420)
                        .Fill(Circle(33, 43, 13), (0xEDE6F7, 0xFFFFFF))
                        .Fill(Circle(34, 36, 6), Feature)
                )
                .Trace("M38 73L62 71", Stroke, Feature)
        );

    public static Sprite Weary =>
        Face(face =>
            face.Brows(Worried)
                .BothSides(side => side.Trace("M24 50Q34 52 41 44", Stroke, Feature))
                .Mouth(Path("M30 76C30 54 70 54 70 76Q70 82 62 80Q50 77 38 80Q30 82 30 76Z"), teethTo: 66, tongueAt: 86)
        );

    /// <summary>
    /// The second argument replaces the yellow skin; Sick and Hot do the same.
    /// </summary>
    public static Sprite Angry =>
        Face(
            face =>
                face.BothSides(side => side.Eye(35, 52).Trace("M23 37L43 46", 5.4f, Feature))
                    .Trace("M37 77Q50 66 63 77", Stroke, Feature),
            (0xFF7A66, 0xFF9A45)
        );

    public static Sprite Sick =>
        Face(
            face =>
                face.BothSides(side => side.Trace("M26 36L40 44L26 52", Stroke, Feature))
                    .Trace("M30 72L37 67L43 73L50 67L57 73L63 67L70 72", 4.2f, Feature),
            (0xC8EE7A, 0x78C850)
        );

    /// <summary>
    /// The tongue starts at y 67, inside the mouth, and ends at 87, ten below the mouth's lower
    /// edge at 77. It is drawn without Within because it has to hang out.
    /// </summary>
    public static Sprite Hot =>
        Face(
            face =>
                face.Brows(Worried)
                    .BothSides(side => side.Trace("M25 49Q34 51 41 44", Stroke, Feature))
                    .Fill(Oval(50, 68, 15, 9), Feature)
                    .Solid(Slab(42, 67, 16, 20, 8), Hue.Pink.Face)
                    .Solid(Drop(82, 34, 7.5f), Water),
            (0xFF7A66, 0xFFB040)
        );

    /// <summary>
    /// The left brow only, for Brows to repeat. Its inner end climbs from y 37 to 28, which gives
    /// the troubled look.
    /// </summary>
    private static string Worried => "M23 37Q33 36 39 28";
    private static Form Cone => Path("M50 4L86 88Q50 104 14 88Z");

    /// <summary>
    /// The name comes from the calling property, so renaming a property renames its sprite. Call
    /// this straight from the property: through a helper, the helper's name would be used instead.
    /// </summary>
    private static Sprite Face(Action<Drawing> features, Ink? skin = null, [CallerMemberName] string name = "") =>
        Drawing.Icon(
            $"emoji {name}",
            sheet =>
                sheet.Sticker(
                    3,
                    face =>
                    {
                        face.LineWidth = 1.4f;
                        features(
                            face.Solid(Circle(50, 50, 44), skin ?? Yellow, 7)
                                .Fill(Oval(46, 20, 22, 9).Turned(-8), Ink.Gloss(0.6f, 0), 0.6f)
                        );
                    }
                ),
            256
        );

    extension(Drawing face)
    {
        private Drawing Eye(float x, float y) =>
            face.Fill(Oval(x, y, 5, 7), Feature).Fill(Circle(x - 1, y - 3, 1.8f), 0xFFFFFF);

        private Drawing HappyEyes() => face.BothSides(side => side.Trace("M26 45Q34 31 42 45", Stroke, Feature));

        private Drawing Brows(string left) => face.BothSides(side => side.Trace(left, 3.4f, 0x9A5526));

        private Drawing Cheeks() =>
            face.BothSides(side => side.Fill(Oval(21, 57, 8, 6), Ink.Faint(0xFF6A70, 0.6f), 2.2f));

        private Drawing Grin() =>
            face.Mouth(
                Path("M29 57Q50 62 71 57Q76 57 74 63C68 88 32 88 26 63Q24 57 29 57Z"),
                teethTo: 66,
                tongueAt: 83
            );

        // Fills the mouth dark, paints teeth and tongue clipped to it, then traces the rim over
        // their cut edges. The teeth are an oval 12 high each way, centred 12 above teethTo, so
        // teethTo is their lower edge: 66 in Grin gives an oval from 42 to 66. The tongue reaches
        // 10 above and below tongueAt.
        private Drawing Mouth(Form mouth, float teethTo, float tongueAt) =>
            face.Fill(mouth, Feature)
                .Within(
                    mouth,
                    inside =>
                        inside.Fill(Oval(50, teethTo - 12, 40, 12), 0xFFFFFF).Fill(Oval(50, tongueAt, 14, 10), 0xFF7C90)
                )
                .Trace(mouth, 2.2f, Feature);
    }
}
