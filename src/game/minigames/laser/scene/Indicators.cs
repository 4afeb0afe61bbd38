/*
 * Builds the two size indicators, each from a casing, a printed scale, a moving pointer, two
 * markers and a band. AddDial and AddMeter make the parts and hand them to the component that
 * moves them. The prints take their marks from SizeTable and share lengths and angles with the
 * moving parts, so a pointer and the mark for the same fraction line up.
 */
using static Velmora.Art.Shapes;

namespace Minigame.BoobSize;

/// <summary>The dial and the straight meter. Both face -z.</summary>
internal static class Indicators
{
    /// <summary>
    /// Ties the prints to the models: the dial's 800 pixels are 1 metre, and the meter's 220 by 880
    /// are 0.275 by 1.1.
    /// </summary>
    private const float PixelsPerMetre = 800;
    private const float BandWidth = 0.07f;
    private const float DialRadius = 0.29f;
    private const float MeterLength = 0.95f;

    /// <summary>
    /// Paired with SizeTable by position. Zip stops at the shorter list, so a size without a mark
    /// would be missing from the scale.
    /// </summary>
    private static readonly string[] Marks = ["0", "A", "B", "C", "D", "DD", "∞"];
    private static readonly Color Needle = Color.Hex(0xFF4F78);
    private static readonly Ink Track = 0x7A4A86;

    /// <summary>Hangs a dial with its needle's hub on a spot.</summary>
    public static SizeIndicator3DArc AddDial(SceneObject spot, Color casing)
    {
        // Two corners below the hub and 15 points along an arc. The arc runs from -0.13 to 1.13,
        // about 65.5 degrees to either side, which leaves room for the marks at both ends.
        Vector2[] fan =
        [
            new(0.16f, -0.06f),
            new(-0.16f, -0.06f),
            .. Enumerable.Range(0, 15).Select(i => OnDial(float.Lerp(-0.13f, 1.13f, i / 14f), 0.46f)),
        ];
        var outline = Outlines.Rounded(fan, 0.05f, isClosed: true);
        var face = Slab(outline, 0.06f).Upright().Glowing(Color.Hex(0xFFF8FC)).At(0, 0, 0.07f);
        var rim = Loop([.. outline.Select(point => new Vector3(point, 0.01f))], 0.024f).Glossy(casing);
        spot.Add((face + rim + Ellipsoid(0.045f, 0.045f, 0.05f).Glossy(Palette.Gold)).Shadowless().ToProp("Casing"));
        spot.Add(Print(DialPrint));
        // Stood up, so that a hand's forward is up and its turn to the right is to the left on the screen.
        var hub = spot.Add("Hub", turn: new(-90, 180, 0));
        // The tip reaches 0.325, the outer edge of the track, whose width is 0.07 around a radius
        // of 0.29. In the hub's space a lower y is nearer the viewer, so the needle at -0.03
        // passes in front of the markers at -0.012.
        var needle = Rod(new(0, -0.03f, 0), new(0, -0.03f, DialRadius + 0.035f), 0.02f, 0.007f);
        // The component sits on the hub, because it works the band out in the markers' parent
        // space and takes it to the world through its own object.
        return hub.Add(
            new SizeIndicator3DArc
            {
                arrow = hub.Add(needle.Glossy(Needle).Shadowless().ToProp("Needle")),
                failMin = hub.Add(Marker()),
                failMax = hub.Add(Marker()),
                lineRenderer = hub.Add(Band()),
            }
        );

        // The corner must stay the marker's first child, since SetTarget reads it as an end of the
        // band. It lies at DialRadius, so the band covers the printed track.
        static SceneObject Marker() =>
            Rod(new(0, -0.012f, DialRadius - 0.04f), new(0, -0.012f, DialRadius + 0.04f), 0.006f)
                .Glowing(Hue.Green.Outline)
                .ToProp("Marker")
                .Marked("Corner", 0, -0.01f, DialRadius);
    }

    /// <summary>Hangs an upright meter with its middle on a spot.</summary>
    public static SizeMeter AddMeter(SceneObject spot, Color casing)
    {
        var outline = Outlines.Rectangle(0.27f, MeterLength + 0.17f, 0.08f);
        var face = Slab(outline, 0.06f).Upright().Glowing(Color.Hex(0xFFF8FC)).At(0, 0, 0.07f);
        var rim = Loop([.. outline.Select(point => new Vector3(point, 0.01f))], 0.02f).Glossy(casing);
        spot.Add((face + rim).Shadowless().ToProp("Casing"));
        spot.Add(Print(MeterPrint));
        // A cone laid on its side, its tip towards the track, with a thin rod across the track to
        // read the size by.
        var pointer =
            Cylinder(0.04f, 0.075f, top: 0.004f).Turned(z: -90).At(-0.105f, 0, -0.04f)
            + Rod(new(-0.04f, 0, -0.03f), new(0.04f, 0, -0.03f), 0.008f);
        return spot.Add(
            new SizeMeter
            {
                minPos = spot.Add("Least", at: new(-0.055f, -MeterLength / 2, 0)),
                maxPos = spot.Add("Most", at: new(-0.055f, MeterLength / 2, 0)),
                arrow = spot.Add(pointer.Glossy(Needle).Shadowless().ToProp("Pointer")),
                failMin = spot.Add(Marker()),
                failMax = spot.Add(Marker()),
                lineRenderer = spot.Add(Band()),
            }
        );

        static SceneObject Marker() =>
            Rod(new(-0.04f, 0, -0.012f), new(0.04f, 0, -0.012f), 0.006f)
                .Glowing(Hue.Green.Outline)
                .ToProp("Marker")
                .Marked("Corner", 0, 0, -0.01f);
    }

    /// <summary>
    /// The marks are not evenly spaced, as they follow the bones' scale: C lies at (1.63 - 0.9) /
    /// 1.6, about 0.46, and not at the middle.
    /// </summary>
    private static IEnumerable<(string Text, float Fraction)> Scale =>
        Marks.Zip(SizeTable.boobSizeList.Select(SizeTable.FractionOf));

    private static Sprite DialPrint =>
        Drawing.Sprite(
            "laser dial",
            800,
            800,
            sheet =>
            {
                // The curve is drawn as 24 short lines of about 4.3 degrees each.
                var points = Enumerable.Range(0, 25).Select(i => OnPrint(i / 24f, DialRadius)).ToList();
                foreach (var (from, to) in points.Zip(points.Skip(1)))
                    sheet.Fill(Form.Line(from.X, from.Y, to.X, to.Y, BandWidth * PixelsPerMetre), Track);
                foreach (var (text, fraction) in Scale)
                {
                    var at = OnPrint(fraction, 0.38f);
                    sheet.Fill(Form.Text(text, at.X, at.Y, 54).Grown(1.5f), Palette.Plum);
                }

                // Pixels count downwards, so y is turned over. Fraction 0.5 at radius 0.29 lands
                // on (400, 168), straight above the hub.
                static Vector2 OnPrint(float fraction, float radius) =>
                    new Vector2(400) + OnDial(fraction, radius) * new Vector2(1, -1) * PixelsPerMetre;
            }
        );

    private static Sprite MeterPrint =>
        Drawing.Sprite(
            "laser meter",
            220,
            880,
            sheet =>
            {
                const float length = MeterLength * PixelsPerMetre;
                const float bottom = 440 + length / 2;
                // Pixel 66 is 44 left of the middle, or 0.055 metres, and the ends at 820 and 60
                // are 0.475 from it. That is where minPos and maxPos stand.
                sheet.Fill(Form.Line(66, bottom, 66, bottom - length, BandWidth * PixelsPerMetre), Track);
                foreach (var (text, fraction) in Scale)
                    sheet.Fill(Form.Text(text, 148, bottom - fraction * length, 58).Grown(1.5f), Palette.Plum);
            }
        );

    private static Vector2 OnDial(float fraction, float radius)
    {
        // The sign is reversed because the hub's right turn appears as a left turn on the screen.
        // Fraction 0 becomes -52 degrees, at the upper left, and 1 becomes 52, at the upper right.
        float degrees = -float.Lerp(SizeIndicator3DArc.minArrow, SizeIndicator3DArc.maxArrow, fraction);
        return new Vector2(Maths.Sin(degrees), Maths.Cos(degrees)) * radius;
    }

    private static SceneObject Print(Sprite print) =>
        new("Print", new SpriteRenderer(print) { Width = print.Size.X / PixelsPerMetre });

    /// <summary>
    /// Has no points until SetTarget fills them in. It is as wide as the printed track, so it
    /// colours the accepted stretch of it.
    /// </summary>
    private static LineRenderer Band() =>
        new()
        {
            Material = new()
            {
                Finish = Finish.Unlit,
                Color = Color.Hex(0x74E84E),
                IsTwoSided = true,
            },
            Width = BandWidth,
        };
}
