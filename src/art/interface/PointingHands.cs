/*
 * Draws the pointing hands from one shape in several colour schemes. All runs Hand for each index
 * of Looks, and Hand stamps what Paint draws, using Zoom and Lean. The pivot goes through the same
 * zoom and lean, so it stays on the fingertip when either changes. The index is also part of the
 * sprite's key, so the order of Looks decides which key gets which hand.
 */
using static Velmora.Art.Form;

namespace Velmora.Art;

/// <summary>The hands that show the player where to touch. The pivot of each is its fingertip.</summary>
public static class PointingHands
{
    private const int Side = 208;
    private const float Lean = -28;
    private const float Zoom = 0.98f;

    private static readonly Vector2 Fingertip = new(40, 4);
    private static readonly Ink Glove = (0xFFFFFF, 0xF1E9F8);

    private static readonly (Ink Skin, Hue Cuff, Hue? Polish)[] Looks =
    [
        (Glove, Hue.Blue, null),
        ((0xFFE2C8, 0xF9BE98), Hue.Violet, Hue.Pink),
        ((0xF2BE90, 0xDC9A68), Hue.Teal, Hue.White),
        (Glove, Hue.Teal, null),
        (Glove, Hue.Pink, null),
        ((0xC98B5E, 0xA96A42), Hue.Orange, Hue.Pink),
        ((0x9A6444, 0x7A4A32), Hue.Pink, Hue.Gold),
        ((0xFFE2C8, 0xF9BE98), Hue.Blue, null),
        ((0xC98B5E, 0xA96A42), Hue.Green, null),
        ((0xFFEA70, 0xFFB733), Hue.Violet, null),
        ((0xFFD6E4, 0xFFA9C6), Hue.White, null),
    ];

    /// <summary>Every hand: gloves, and bare hands of several skin tones.</summary>
    public static IReadOnlyList<Sprite> All => [.. Enumerable.Range(0, Looks.Length).Select(Hand)];

    private static Sprite Hand(int index)
    {
        // Follows the fingertip through the stamp's turn and zoom, as a share of the 100-unit
        // square. With Middle at 50, (-10, -46) turns to about (-30.4, -35.9) and ends as (-0.30,
        // -0.35). Its y is negated below because drawings count downwards and pivots upwards.
        var tip =
            Vector2.Transform(Fingertip - new Vector2(Middle), Matrix3x2.CreateRotation(Lean * Maths.ToRadians))
            * Zoom
            / 100;
        return Drawing.Icon(
            $"hand {index}",
            sheet => sheet.Stamp(Middle, Middle, Zoom, Lean, hand => Paint(hand, Looks[index])),
            Side
        ) with
        {
            Pivot = Anchor.Center + new Vector2(tip.X, -tip.Y),
        };
    }

    private static void Paint(Drawing sheet, (Ink Skin, Hue Cuff, Hue? Polish) look)
    {
        var hand =
            Line(40, 9, 40, 55, 17)
            + Line(54.5f, 39, 54.5f, 55, 15)
            + Line(67, 43, 67, 58, 14)
            + Line(78, 49, 78, 60, 13)
            + Line("M19 52Q27 58 36 72", 16)
            + Path("M32 50H84.5V62Q84 76 74 86H42Q32 76 32 50Z");
        var cuff = Slab(37, 81, 42, 16, 7);
        var crease = look.Skin.Deep(0.7f) with { A = 0.8f };
        // The wide plum line goes first, so the fills cover its inner part and leave an outline.
        sheet
            .Trace(hand + cuff, 6, Palette.Plum)
            .Plump(hand, look.Skin, 4.5f)
            .Trace("M48 37V49M61.5 39V51M73.3 45V54", 2.2f, Palette.Plum)
            .Trace("M31.5 50V61", 2.2f, Palette.Plum)
            .Trace(cuff, 4.5f, Palette.Plum)
            .Plump(cuff, look.Cuff.Face);
        // The nail is centred on the pointing finger's line at x 40; without polish, three creases
        // are drawn instead.
        if (look.Polish is { } polish)
            sheet.Plump(Slab(35, 3.5f, 10, 13, 5), polish.Face).Trace("M37 29H43", 1.3f, crease);
        else
            sheet.Trace("M50 62L52 73M59 62V73M68 63L66 73", 1.8f, crease);
    }
}
