/*
 * Paints one round picture for each treatment. Every property hands a backdrop and a scene to
 * Medallion, which draws the disc, clips the scene to a round window and closes it with an edge
 * line. Scenes use a square of 100 units with y running down, and layer by order: what is chained
 * later covers what came before. Stamp puts the middle of a nested square at a point, while Group
 * puts the origin there, so shapes inside a Group are drawn around (0, 0). Shared things come from
 * SpaDoodles; PaintHand, Cup, Needle, Book and Waves serve only the scenes here.
 */
using System.Runtime.CompilerServices;
using static Velmora.Art.Form;
using static Velmora.Art.SpaDoodles;

namespace Velmora.Art;

/// <summary>A round picture of each treatment, 384 units wide, for bubbles, signs and unlock screens.</summary>
public static class TreatmentPictures
{
    /// <summary>
    /// A backdrop also sets the colour of the window's edge, which Medallion derives with Deep, so
    /// changing one alters both in each picture that uses it.
    /// </summary>
    private static readonly Ink Peach = (0xFFE9C4, 0xFFC08E);
    private static readonly Ink Rose = (0xFFE0EC, 0xFFAECB);
    private static readonly Ink Mint = (0xD4FAEC, 0x86DFD0);
    private static readonly Ink Lilac = (0xEDE0FF, 0xC0A4F2);
    private static readonly Ink Sky = (0xDDF4FF, 0x98D0FA);

    /// <summary>
    /// The ladle's handle is painted before the bucket, which hides its lower end. The short stroke
    /// from (57, 51) to (64, 42.5) lies on the same line and repaints that piece over the rim and
    /// the water, so the ladle seems to stand in the bucket. Move the two together.
    /// </summary>
    public static Sprite Sauna =>
        Medallion(
            Peach,
            scene =>
                scene
                    .Trace("M0 20H100M0 36H100M0 52H100M0 68H100", 1, Ink.Faint(0xD6965C, 0.45f))
                    .Fill(Slab(0, 78, 100, 30), Wood)
                    .Steam(32, 42, 24)
                    .Steam(47, 38, 28)
                    .Steam(62, 42, 22)
                    .Solid(Line(54, 54, 80, 24, 5), Wood)
                    .Solid(Path("M21 51H71L66 83Q46 90 26 83Z"), Wood)
                    .Trace("M33 58L35 85M46 60V86M59 58L57 85", 1, 0xB87844)
                    .Trace("M23 64Q46 72 69 64M25 77Q46 85 67 77", 3.6f, 0x7A7098)
                    .Solid(Oval(46, 51, 25, 7.5f), Wood)
                    .Plump(Oval(46, 51.5f, 21, 5), Water)
                    .Trace("M57 51L64 42.5", 5, 0xE6B078)
                    .Stone(77, 80, 10)
                    .Stone(77, 72, 7)
        );

    /// <summary>
    /// The cucumber slices are painted inside the guest's stamp, so they shrink with the face. A
    /// slice at (38, 52) with radius 8.5 covers the mask's eye hole at (38.5, 52) and the closed
    /// eye in it, and BothSides adds the other.
    /// </summary>
    public static Sprite FaceCare =>
        Medallion(
            Rose,
            scene =>
                scene
                    .Stamp(
                        50,
                        53,
                        0.9f,
                        0,
                        guest =>
                            guest
                                .Guest(Hue.Violet, (0xC8F5B8, 0x92E0A0))
                                .BothSides(side =>
                                    side.Solid(Circle(38, 52, 8.5f), Leaf)
                                        .Fill(Circle(38, 52, 6.8f), 0xEAFAC8)
                                        .Fill(Around(38, 52, 6, Oval(38, 48.2f, 0.9f, 1.7f)), 0x8CC868)
                                )
                    )
                    .Glint(16, 42, 6)
                    .Glint(84, 58, 7)
        );

    /// <summary>
    /// Only the left half of the bone is described. The zigzag path is cut out of its inner end to
    /// make the break, and the turn of -9 around (48, 50) shifts the outer end by about 4 units.
    /// The mirrored half shifts the same way, so the bone bends at the break. The stamp then tilts
    /// the whole bone by -38.
    /// </summary>
    public static Sprite BoneCracking =>
        Medallion(
            Sky,
            scene =>
                scene
                    .Solid(Star(50, 50, 33, 20, 9).Grown(1), Hue.Red.Face, 3)
                    .Plump(Star(50, 50, 21, 12, 9).Grown(1), Gold, 1)
                    .Stamp(
                        50,
                        50,
                        1,
                        -38,
                        bone =>
                            bone.BothSides(side =>
                                side.Solid(
                                    (
                                        Slab(20, 43, 30, 14)
                                        + Circle(20, 42.5f, 9)
                                        + Circle(20, 57.5f, 9)
                                        - Path("M52 30L49 43L45 48L49 52L46 58L52 70Z")
                                    ).Turned(-9, 48, 50),
                                    Cotton,
                                    3
                                )
                            )
                    )
                    .Trace("M30 22L34 29M42 14L43 21M70 78L66 71M58 86L57 80", 2.6f, 0xFFFFFF)
        );

    /// <summary>
    /// The stones lie on the spine at x 50 in the guest's own square, so they scale with the back:
    /// y 47 ends at 53 - 3 * 0.9 = 50.3. The blossom and the heart are outside the stamp and use
    /// the medallion's units.
    /// </summary>
    public static Sprite Massage =>
        Medallion(
            Mint,
            scene =>
                scene
                    .Stamp(
                        50,
                        53,
                        0.9f,
                        0,
                        guest => guest.Back(Hue.Pink).Stone(50, 47, 9).Stone(50, 60, 10).Stone(50, 73, 9)
                    )
                    .Blossom(21, 30, 9, Hue.Pink.Face)
                    .Solid(Heart(77, 28, 6.5f), Hue.Pink.Face)
        );

    /// <summary>
    /// The handle of the brush reaches y 63 and the pink part starts at 62, so painting the pink
    /// part second hides the joint.
    /// </summary>
    public static Sprite Manicure =>
        Medallion(
            Lilac,
            scene =>
                scene
                    .Stamp(41, 56, 0.92f, -10, PaintHand)
                    .Solid(Slab(70.5f, 42, 9, 21, 3), Gold)
                    .Solid(Path("M67 62H83L86 79Q75 84 64 79Z").Grown(1.5f), Hue.Pink.Face)
                    .Shine("M68.5 67L67.5 76", 2)
                    .Glint(74, 27, 7)
        );

    /// <summary>
    /// The rays go under the disc. Their base corners lie about 28.6 from the centre and the disc's
    /// radius is 28, so Grown is needed to close the gap. The bar of the glasses ends at x 50, the
    /// mirror line, so its two halves meet as one bar from 23 to 77.
    /// </summary>
    public static Sprite Solarium =>
        Medallion(
            Sky,
            scene =>
                scene
                    .Solid(Around(50, 50, 12, Path("M44 22L50 10L56 22Z").Grown(1.5f)), Hue.Orange.Face, 1.5f)
                    .Solid(Circle(50, 50, 28), Gold)
                    .BothSides(side =>
                        side.Fill(Oval(32, 59, 5, 3.5f), Ink.Faint(0xFF6A70, 0.6f), 1.3f)
                            .Solid(Path("M26 40H47Q47 55 36 55Q26 55 26 40Z"), (0x9D6FEA, 0x5B3566), 1)
                            .Shine("M31 48L35 43", 1.8f)
                            .Trace("M23 41H50", 2.8f, Palette.Plum)
                    )
                    .Trace("M41 62Q50 71 59 62", 2.8f, 0x8A4A2A)
        );

    /// <summary>
    /// Three needles are described for the left side and BothSides mirrors them to make six. The
    /// angles are negative, so the needles lean outwards, and they grow from -38 to -76 down the
    /// back, which spreads the heads apart.
    /// </summary>
    public static Sprite Acupuncture =>
        Medallion(
            Rose,
            scene =>
                scene.Stamp(
                    50,
                    53,
                    0.9f,
                    0,
                    guest =>
                        guest
                            .Back(Hue.Teal)
                            .BothSides(side =>
                                side.Needle(38, 50, -38, Hue.Red)
                                    .Needle(41, 63, -58, Hue.Blue)
                                    .Needle(42, 75, -76, Hue.Violet)
                            )
                )
        );

    /// <summary>
    /// The skin is the top of a large oval whose lower part falls outside the window. The cups lean
    /// -12 and 10 to follow its slope on either side of the middle, so a cup that is moved sideways
    /// needs a new angle.
    /// </summary>
    public static Sprite Cupping =>
        Medallion(
            Lilac,
            scene =>
                scene
                    .Solid(Oval(50, 100, 66, 36), SkinTone, 4)
                    .Fill(Oval(50, 86, 9, 3.5f), Ink.Faint(0xF5607E, 0.45f), 1)
                    .Stamp(29, 55, 0.48f, -12, Cup)
                    .Stamp(69, 51, 0.58f, 10, Cup)
                    .Glint(44, 21, 7)
                    .Glint(25, 24, 4)
        );

    /// <summary>
    /// Arms and neck come before the top, which covers where they join. The legs are two separate
    /// lines rather than a mirrored one, because the second has to cross over the first. The hair
    /// is a full circle under the face, and the two ovals cut from the face let it show as a
    /// parting.
    /// </summary>
    public static Sprite Meditation =>
        Medallion(
            Peach,
            scene =>
                scene
                    .Fill(Circle(50, 44, 30), Ink.Faint(0xFFF6C8, 0.85f), 3)
                    .Trace(Circle(50, 44, 30), 1.2f, 0xFFFFFF)
                    .Stamp(
                        50,
                        72,
                        0.8f,
                        0,
                        lotus => lotus.BothSides(side => side.Solid(Petal(50, 66, 52, -82, 0.7f), Hue.Pink.Face))
                    )
                    .BothSides(side =>
                        side.Solid(Line("M41 50Q35 64 25 64", 6), SkinTone, 1.5f).Solid(Circle(23, 62, 4), SkinTone)
                    )
                    .Solid(Line(50, 40, 50, 48, 6), SkinTone)
                    .Solid(
                        Path("M39 48Q41 45 45 45Q50 52 55 45Q59 45 61 48Q60 56 56 62L59 73H41L44 62Q40 56 39 48Z")
                            .Grown(1),
                        Hue.Teal.Face
                    )
                    .Solid(Line(30, 73, 58, 79, 11), Hue.Violet.Face)
                    .Solid(Line(70, 73, 44, 79, 11), Hue.Violet.Face)
                    .Solid(Oval(39, 79, 5.5f, 3.5f), SkinTone)
                    .Solid(Circle(50, 17, 5.5f), Hair)
                    .Solid(Circle(50, 31, 12), Hair)
                    .Plump(Oval(50, 34, 10, 10) - Oval(43, 23, 9, 7) - Oval(58, 23, 8, 7), SkinTone, 1)
                    .BothSides(side => side.Trace("M43.5 34.5Q45.5 36.5 47.5 34.5", 1.1f, Palette.Plum))
                    .Trace("M48 39Q50 40.8 52 39", 1.1f, 0xD8506E)
                    .Glint(22, 34, 5.5f)
                    .Glint(79, 38, 5.5f)
        );

    /// <summary>
    /// Waves is used twice with the same level: filled behind the leg, then traced over it, so the
    /// waterline passes in front of the skin. Fish swims to the right, so the inner stamp turns the
    /// upper one by 160 to send it left and down, towards the foot.
    /// </summary>
    public static Sprite FishTherapy =>
        Medallion(
            Peach,
            scene =>
                scene
                    .Plump(Waves(34), Water, 2)
                    .Solid(
                        Path(
                            "M31 0H52Q49 30 51 48Q58 58 72 62Q80 66 76 72Q72 75 60 73Q48 71 38 73Q27 73 30 60Q35 44 31 0Z"
                        ),
                        SkinTone,
                        3
                    )
                    .Fill(Oval(73, 65, 3, 2).Turned(25, 73, 65), 0xF7679B)
                    .Trace(Waves(34), 1.8f, 0xFFFFFF)
                    .Stamp(73, 48, 0.26f, 0, mirror => mirror.Stamp(50, 50, 1, 160, fish => fish.Fish(Hue.Orange)))
                    .Stamp(19, 55, 0.22f, 15, fish => fish.Fish(Hue.Pink))
                    .Stamp(46, 83, 0.25f, -18, fish => fish.Fish(Hue.Orange))
                    .Soap(66, 82, 2.6f)
                    .Soap(20, 42, 2)
        );

    /// <summary>
    /// Parts overlap by about 2 units and the later one hides the joint: the neck ends at y 38
    /// under a bottle that starts at 36, and the cream ends at 70 behind a jar that starts at 68.
    /// </summary>
    public static Sprite SkinCare =>
        Medallion(
            Mint,
            scene =>
                scene
                    .Solid(Petal(42, 80, 40, -42), Leaf)
                    .Solid(Petal(40, 82, 30, -76), Leaf)
                    .Solid(Slab(38, 26, 12, 12, 2), Gold)
                    .Solid(Slab(35, 17, 19, 11, 4), Cotton)
                    .Solid(Slab(30, 36, 28, 46, 9), Hue.Pink.Face)
                    .Fill(Slab(30, 49, 28, 20), Cotton)
                    .Plump(Drop(44, 61, 4.5f), Water)
                    .Shine("M35 45Q35 41 39 40.5", 2)
                    .Fill(Path("M57 22L82 17Q85 28 78 38Z"), Ink.Faint(0xFFFFFF, 0.7f), 1.2f)
                    .Soap(66, 24, 2)
                    .Soap(75, 29, 2.8f)
                    .Soap(74, 21, 1.6f)
                    .Solid(Path("M55 70Q54 63 62 62Q66 60 67 55Q74 58 73 62Q80 64 79 70Z"), Cotton)
                    .Solid(Slab(52, 68, 30, 16, 6), Hue.Violet.Face)
                    .Glint(21, 32, 6)
        );

    /// <summary>
    /// The foam is one union of circles, so it gets a single outline, and it comes after the guest
    /// to cover the shoulders. The shower is drawn upright and then turned by 38. Its pipe runs far
    /// above its own square and ends near (91, 2), outside the window, so the clip makes it seem to
    /// come in from beyond the edge.
    /// </summary>
    public static Sprite HumanWashing =>
        Medallion(
            Sky,
            scene =>
                scene
                    .Stamp(44, 58, 0.72f, 0, guest => guest.Guest(Hue.Pink))
                    .Solid(
                        Circle(20, 82, 12)
                            + Circle(36, 88, 10)
                            + Circle(52, 90, 10)
                            + Circle(68, 84, 12)
                            + Circle(82, 78, 9),
                        Cotton,
                        2.5f
                    )
                    .Stamp(
                        73,
                        25,
                        0.36f,
                        38,
                        shower =>
                            shower
                                .Solid(Line(50, 30, 50, -30, 14), Gold)
                                .Solid(Path("M14 56C14 10 86 10 86 56Z"), Gold)
                                .Solid(Slab(9, 52, 82, 12, 6), Cotton)
                                .Trace("M24 76L21 88M50 76V92M76 76L80 94M84 110L87 124", 6, 0x3DA8EC)
                    )
                    .Soap(17, 44, 5)
                    .Soap(25, 26, 3.4f)
                    .Soap(78, 60, 5.5f)
        );

    /// <summary>
    /// The hanger goes under the straps, and the loose end of the tape goes under the band that
    /// hides its start. The tick marks are placed by hand along the band's curve: in the middle the
    /// curve is at y 60 and the tick runs from 58 to 61.5, so a new curve needs new ticks.
    /// </summary>
    public static Sprite BustSize =>
        Medallion(
            Rose,
            scene =>
                scene
                    .Trace("M50 30V24Q56 22 55 17Q52 12 46 16", 2.4f, 0xB87A1C)
                    .Solid(Line("M26 38L50 29L74 38", 4), Wood)
                    .Solid(
                        Path(
                            "M35 34H41Q50 48 59 34H65Q65 44 69 50Q68 58 63 64L71 88H29L37 64Q32 58 31 50Q35 44 35 34Z"
                        ),
                        Hue.Violet.Face,
                        3
                    )
                    .Solid(Line("M66 58Q82 62 76 72Q72 78 79 82", 6), Gold, 1)
                    .Solid(Line("M33 57Q50 63 67 57", 6.5f), Gold, 1)
                    .Trace("M37 56V59M43 57.5V60M50 58V61.5M57 57.5V60M63 56V59", 0.9f, 0x8A4A2A)
                    .Glint(20, 54, 6.5f)
                    .Glint(78, 26, 4.5f)
        );

    /// <summary>
    /// Bottles and candle take y 47, the top of the upper shelf. The towels have radius 9.5 and
    /// stand 19 apart, so they just touch, and their lowest point, 78.5, meets the lower shelf at
    /// 79.
    /// </summary>
    public static Sprite StuffOrganizing =>
        Medallion(
            Peach,
            scene =>
                scene
                    .Bottle(33, 47, 22, Hue.Violet)
                    .Bottle(54, 47, 17, Hue.Teal)
                    .Candle(72, 47, 12)
                    .Solid(Slab(10, 47, 80, 5, 2), Wood)
                    .Towel(31, 69, 9.5f, Hue.Pink.Face)
                    .Towel(50, 69, 9.5f, Cotton)
                    .Towel(69, 69, 9.5f, Hue.Teal.Face)
                    .Solid(Slab(10, 79, 80, 5, 2), Wood)
        );

    /// <summary>
    /// Books are 12 wide and placed 13 apart, which leaves a gap of 1. The last has a stamp of its
    /// own, because Book can only draw upright; the turn of -14 tips its top towards the others.
    /// </summary>
    public static Sprite BookSorting =>
        Medallion(
            Mint,
            scene =>
                scene
                    .Book(19, 36, Hue.Pink)
                    .Book(32, 45, Hue.Orange)
                    .Book(45, 54, Hue.Blue)
                    .Stamp(56, 48.5f, 1, -14, leaning => leaning.Book(59, 46, Hue.Violet))
                    .Solid(Slab(6, 75, 88, 7, 2), Wood)
                    .Glint(27, 24, 6)
        );

    /// <summary>
    /// The dark heart is the empty place in the box and the golden one the piece that hovers above
    /// it. Turned takes the centre to turn around, so (70, 26) must change in both places if the
    /// piece moves.
    /// </summary>
    public static Sprite ObjectsFitting =>
        Medallion(
            Sky,
            scene =>
                scene
                    .Solid(Slab(18, 28, 62, 54, 9), Hue.Pink.Face)
                    .Fill(Slab(23, 33, 52, 43, 5), (0xC8487C, 0xE8709E))
                    .Bottle(35, 73, 28, Hue.Teal)
                    .Towel(60, 65, 8.5f, Cotton)
                    .Fill(Heart(60, 45, 9), 0x9E3464)
                    .Trace(Heart(60, 45, 9), 1, Ink.Faint(0xFFFFFF, 0.7f))
                    .Shadow(Heart(70, 27, 11), 4, 2)
                    .Solid(Heart(70, 26, 11).Turned(16, 70, 26), Gold)
                    .Glint(30, 20, 5.5f)
        );

    /// <summary>
    /// The lines of the mesh overshoot the net on purpose, and Within cuts them to its oval. The
    /// rim is painted after the mesh and the leaves to cover the cut ends, so the oval must stay
    /// the same in all the places where it is written.
    /// </summary>
    public static Sprite PoolCleaning =>
        Medallion(
            Peach,
            scene =>
                scene
                    .Plump(Waves(40), Water, 2)
                    .Trace(Waves(40), 1.8f, 0xFFFFFF)
                    .Trace("M14 68Q19 64 24 68T34 68M58 86Q63 82 68 86", 1.6f, Ink.Faint(0xFFFFFF, 0.8f))
                    .Trace("M20 52V30Q20 22 28 24M32 52V30Q32 22 40 24M20 36H32M20 45H32", 3, 0xE8A030)
                    .Solid(Line(62, 54, 82, 14, 4.5f), Hue.Pink.Face, 1)
                    .Within(
                        Oval(54, 67, 20, 15),
                        net =>
                            net.Fill(Oval(54, 67, 20, 15), Ink.Faint(0xFFFFFF, 0.4f))
                                .Trace(
                                    "M30 60L56 86M36 54L66 84M46 52L72 78M56 50L78 72M78 60L52 86M72 54L42 84M62 52L36 78M52 50L30 72",
                                    0.9f,
                                    0xFFFFFF
                                )
                    )
                    .Solid(Petal(44, 72, 18, 58), Leaf)
                    .Solid(Petal(58, 75, 13, 24), Hue.Orange.Face)
                    .Solid(Oval(54, 67, 20, 15).Edge(3.6f), Hue.Pink.Face, 1)
                    .Glint(82, 54, 5.5f)
        );

    /// <summary>
    /// The compiler fills in name with the calling property, so Sauna gets the key "treatment
    /// Sauna". Renaming a property changes its key, and a helper that called this for several
    /// pictures would give them all one key unless it passed name itself.
    /// </summary>
    private static Sprite Medallion(Ink backdrop, Action<Drawing> paint, [CallerMemberName] string name = "") =>
        Drawing.Icon(
            $"treatment {name}",
            sheet =>
            {
                // The disc has radius 50, so this leaves a white rim of 3.5 units, about 13 of the
                // sprite's 384.
                var window = Circle(50, 50, 46.5f);
                // This is a setting of the sheet, so it has to be in place before the scene is
                // painted.
                sheet.LineWidth = 1.1f;
                // The scene may paint past the window because Within clips it. The edge line
                // follows last, to lie over the clipped border.
                sheet
                    .Shadow(Circle(50, 50, 50), 2.5f, 1.8f)
                    .Fill(Circle(50, 50, 50), 0xFFFFFF)
                    .Fill(window, backdrop)
                    .Fill(Circle(50, 46, 26), Ink.Faint(0xFFFFFF, 0.5f), 8)
                    .Within(window, paint)
                    .Trace(window, 1, backdrop.Deep(0.25f));
            },
            384
        );

    /// <summary>
    /// Each T mirrors the curve before it, so crests and dips alternate every 20 units around the
    /// level. The ends at -10 and 110 and the bottom at level + 90 lie outside the window, so only
    /// the wavy top shows when the shape is traced.
    /// </summary>
    private static Form Waves(float level) =>
        Path("M-10 0Q0 -5 10 0T30 0T50 0T70 0T90 0T110 0V90H-10Z").Moved(0, level);

    /// <summary>
    /// Each finger is a tip and a root, thumb first. The same list shapes the fingers and places
    /// the nails, so a changed finger takes its nail along.
    /// </summary>
    private static void PaintHand(Drawing sheet)
    {
        (float X, float Y, float RootX, float RootY)[] fingers =
        [
            (19, 47, 37, 70),
            (35, 20, 40, 54),
            (49, 14, 50, 54),
            (62, 19, 59, 54),
            (74, 32, 66, 58),
        ];
        // Joins the palm and the fingers into one form before painting, so no outline runs between
        // a finger and the palm.
        var hand = fingers.Aggregate(
            Path("M34 50H71Q72 70 63 82V104H39V82Q32 70 34 50Z"),
            (all, finger) => all + Line(finger.X, finger.Y, finger.RootX, finger.RootY, 11.5f)
        );
        sheet.Solid(hand, SkinTone, 2.4f).Solid(Slab(36, 85, 30, 6, 3), Gold);
        foreach (var (x, y, rootX, rootY) in fingers)
        {
            // The angle is measured from straight up, hence the swapped arguments and the flipped
            // y. The thumb goes from (37, 70) to (19, 47), which gives Atan2(-18, 23), about -38
            // degrees, so its nail leans left with it. The nail is drawn around the origin, which
            // Group moves to the fingertip.
            sheet.Group(
                x,
                y,
                1,
                MathF.Atan2(x - rootX, rootY - y) * Maths.ToDegrees,
                nail => nail.Solid(Oval(0, -1, 3.6f, 6), (0xFF7FAE, 0xEE3F80)).Shine("M-1.3 -3.5V0", 1.1f)
            );
        }
    }

    private static void Cup(Drawing sheet)
    {
        // Fill, skin and outline all use this form, so they keep fitting when it changes.
        var glass = Path("M26 84C2 50 22 18 50 18C78 18 98 50 74 84Z");
        // The red bulb goes first, and the glass covers its lower end. The raised skin is an oval
        // cut by the glass, which ends at y 84, so only its upper half remains, as a dome. The
        // blue rim comes last and hides the line where they meet.
        sheet
            .Solid(Slab(41, 2, 18, 20, 7), Hue.Red.Face)
            .Fill(glass, Ink.Faint(0xC8F2FF, 0.9f))
            .Plump(Oval(50, 84, 22, 16) & glass, (0xFFA898, 0xF5808A))
            .Trace(glass, 3, 0x5A8CD0)
            .Shine("M28 56Q27 36 43 29", 6)
            .Solid(Slab(21, 81, 58, 10, 5), Hue.Blue.Face);
    }

    extension(Drawing sheet)
    {
        // The needle's point is at the origin, so (x, y) is where it enters the skin and where it
        // turns. At 0 it stands upright and negative degrees lean it left: at (38, 50) with -38
        // the centre of the head, 29 units out, lands near (20, 27).
        private Drawing Needle(float x, float y, float degrees, Hue hue) =>
            sheet
                .Fill(Circle(x, y, 3), Ink.Faint(0xF5607E, 0.5f), 1)
                .Group(
                    x,
                    y,
                    1,
                    degrees,
                    needle =>
                        needle
                            .Trace("M0 0V-20", 1.7f, 0x6A6490)
                            .Solid(Line(0, -18, 0, -27, 3.2f), Gold)
                            .Solid(Circle(0, -29, 3.8f), hue.Face)
                );

        // The base is fixed at y 75, the top of the shelf in BookSorting, and x is the left edge.
        // With height 45 the book starts at y 30, its upper band at 35 and its label runs from 42
        // to 55.5. The label ends at 87 - 0.7 * height, so below a height of about 27 it would run
        // into the lower band at 68.
        private Drawing Book(float x, float height, Hue hue) =>
            sheet
                .Solid(Slab(x, 75 - height, 12, height, 2.5f), hue.Face)
                .Fill(Slab(x, 80 - height, 12, 2) + Slab(x, 68, 12, 2), 0xFFF3C0)
                .Fill(Slab(x + 3, 87 - height, 6, height * 0.3f, 2), Ink.Faint(0xFFFFFF, 0.85f));
    }
}
