/*
 * Builds the thermometer and the speech bubble from drawn sprites and widgets, and hands their
 * parts to a new SaunaUIManager that moves them. The tube, the band and the limit share one box
 * whose bottom edge is fill 0, so a fill times TubeHeight is a height in that box. MetresPerUnit
 * scales the box to the heights in SaunaTarget, so changing those values resizes the thermometer.
 * The case is drawn from the same constants as the tube, which keeps the two aligned.
 */
namespace Minigame.Sauna;

/// <summary>The thermometer, its timer and the customer's speech bubble.</summary>
internal static class SaunaGauges
{
    private const float TubeHeight = 760;
    private const float TubeWidth = 62;
    private const float CaseWidth = 150;
    /// <summary>
    /// How far the bulb's centre lies below the tube's lower end. DrawCase and the offset of the
    /// case in AddTo both depend on it.
    /// </summary>
    private const float BulbDrop = 44;

    private static readonly Ink Mercury = (0xFF5A6E, 0xFF8A5C);

    /// <summary>Hangs them in the scene, the thermometer so that each target stands as high as its burst of steam.</summary>
    public static SaunaUIManager AddTo(
        SaunaSettings settings,
        SceneObject thermometerSpot,
        SceneObject bubbleSpot,
        out Image bubble
    )
    {
        var tube = new Image
        {
            Sprite = Column,
            FillMode = FillMode.GrowUp,
            FillAmount = SaunaUIManager.ColdFill,
        }.Sized(TubeWidth, TubeHeight);
        var degrees = Widgets.Title("", 62, Hue.Green.Outline);
        // Puts the label on its plate, so it must run before degreePlate is read from the label's
        // parent below.
        var band = Band(degrees);
        var limit = Limit();
        var timer = Timer(out var timeLeft);
        var hint = Widgets.Title("Stay in\nthe green!", 50).Sized(300, 130).At(Anchor.Bottom, 20, -230);
        var request = Widgets.Paragraph("", 400, 130, size: 52);
        // Pivoted at the bottom, so that the bubble grows upwards from its lower edge when
        // SaunaStep scales it.
        bubble = Widgets.Bubble(460, 180).Pivoted(Anchor.Bottom).Holding(request.At(0, 6));

        // Starts hidden until ShowGauges activates it, which also switches on its
        // SaunaSliderCheck. The timer hangs on the band and travels with it, while the hint stays
        // where it is.
        var thermometer = new Box()
            .Sized(TubeWidth, TubeHeight)
            .Pivoted(Anchor.Bottom)
            .With(new SaunaSliderCheck())
            .Holding(
                new Image { Sprite = Case }.At(0, -BulbDrop),
                tube,
                band.Holding(timer.At(Anchor.Right, 95, -135)),
                limit,
                hint
            )
            .Hidden();
        thermometerSpot.Add("Thermometer", Widgets.InWorld(thermometer), scale: MetresPerUnit);
        return new()
        {
            saunaSettings = settings,
            slider = thermometer.Object,
            thermometer = tube,
            thermometerRect = thermometer,
            zone = band.Box,
            max = limit,
            degreeText = degrees,
            degreePlate = degrees.Object.Parent!,
            keepInZone = hint.Object,
            progressBar = timer,
            progressBarFillAmount = timeLeft,
            speechBubbles = bubbleSpot.Add("Speech", Widgets.InWorld(bubble)),
            dialogText = request,
        };
    }

    /// <summary>How high in the world an empty thermometer's fill stands.</summary>
    public static float ZeroHeight =>
        SaunaTarget.Hottest.SteamHeight - SaunaTarget.Hottest.Fill * TubeHeight * MetresPerUnit;

    /// <summary>
    /// Scales the tube so that the coldest and hottest targets lie as far apart as their steam
    /// heights: (2.72 - 2.293) / (0.69 - 0.18) is about 0.837 for a full tube, or 0.0011 for a
    /// unit. Fill 0 then stands at about 2.142. Only these two targets fit exactly. The 0.43 target
    /// lands at about 2.502, against its listed 2.484.
    /// </summary>
    private static float MetresPerUnit =>
        (SaunaTarget.Hottest.SteamHeight - SaunaTarget.All[0].SteamHeight)
        / (SaunaTarget.Hottest.Fill - SaunaTarget.All[0].Fill)
        / TubeHeight;

    /// <summary>
    /// The slab is 40 units taller than the sheet, so its lower rounding is cut off and the column
    /// meets the bulb with a flat end.
    /// </summary>
    private static Sprite Column =>
        Drawing.Sprite(
            "sauna column",
            (int)TubeWidth,
            (int)TubeHeight,
            sheet =>
                sheet
                    .Fill(Form.Slab(0, 0, TubeWidth, TubeHeight + 40, TubeWidth / 2), Mercury)
                    .Fill(Form.Slab(11, 20, 11, TubeHeight, 6), Ink.Faint(0xFFFFFF, 0.5f))
        );

    private static Sprite Case => Drawing.Sprite("sauna thermometer", 220, (int)TubeHeight + 200, DrawCase);

    /// <summary>
    /// Heights grow downwards on this sheet. The tube runs from 56 to 816, so its middle is at 436,
    /// while the middle of the 960 unit sheet is at 480. AddTo lowers the case by that difference
    /// of 44, which lays the drawn glass behind the moving column.
    /// </summary>
    private static void DrawCase(Drawing sheet)
    {
        const float middle = 110;
        const float top = 100 - BulbDrop;
        const float bulb = top + TubeHeight + BulbDrop;
        var body =
            Form.Slab(middle - CaseWidth / 2, top - 40, CaseWidth, TubeHeight + 60, 70) + Form.Circle(middle, bulb, 86);
        var glass =
            Form.Slab(middle - TubeWidth / 2, top, TubeWidth, TubeHeight + 20, TubeWidth / 2)
            + Form.Circle(middle, bulb, 58);
        // Only the bulb is painted with mercury here, starting 1 unit above the tube's lower end
        // to leave no gap. The rest of the glass stays dark, and the tube image fills it.
        sheet
            .Shadow(body, drop: 6, blur: 5)
            .Fill(body, (0xFFFFFF, 0xF6E4EC))
            .Trace(body, 7, Palette.Plum)
            .Fill(glass.Grown(6), (0x5B3566, 0x7A4A86))
            .Fill(glass & Form.Slab(0, top + TubeHeight - 1, 220, 200), Mercury.Bottom)
            .Fill(Form.Oval(middle - 22, bulb - 14, 11, 16), Ink.Faint(0xFFFFFF, 0.55f));
        // Draws 15 marks, 47.5 units apart. The even ones are 14 units long and the odd ones 6.
        for (int mark = 1; mark < 16; mark++)
        {
            float y = top + TubeHeight * mark / 16;
            sheet.Fill(Form.Line(middle - 48, y, middle - (mark % 2 == 0 ? 62 : 54), y, 5), Ink.Faint(0x5B3566, 0.55f));
        }
    }

    /// <summary>
    /// Stands 0.13 * 760 = 98.8 units high from its bottom edge, so placing that edge at a target
    /// covers the range that SaunaStep accepts.
    /// </summary>
    private static Image Band(Label degrees) =>
        new Image { Sprite = Skin.Rounded, Color = Color.Hex(0x6BE04A, 0.72f) }
            .Sized(CaseWidth + 16, SaunaTarget.BandHeight * TubeHeight)
            .Pivoted(Anchor.Bottom)
            .At(Anchor.Bottom)
            .Holding(
                new Image { Sprite = Skin.Plate(Hue.Green) }
                    .Sized(170, 112)
                    .At(Anchor.Right, 95)
                    .Holding(degrees.At(0, 6))
            );

    /// <summary>
    /// The box is 0.08 * 760 = 60.8 units high with the red bar at its top. SetIdealDegreePosition
    /// places the box that much below the limit, which brings the bar level with it.
    /// </summary>
    private static Box Limit() =>
        new Box()
            .Sized(CaseWidth + 16, SaunaUIManager.LimitMarkerDrop * TubeHeight)
            .Pivoted(Anchor.Bottom)
            .At(Anchor.Bottom)
            .Holding(
                new Image { Sprite = Skin.Capsule, Color = Hue.Red.Face.Bottom }
                    .Sized(CaseWidth + 16, 16)
                    .At(Anchor.Top),
                Widgets.Icon(Emoji.Hot, 92).At(Anchor.TopRight, 44, 16)
            );

    /// <summary>
    /// The returned plate is what pops in and out by scaling. The disc inside it is handed out
    /// separately, because its radial fill shows the time left.
    /// </summary>
    private static Image Timer(out Image timeLeft)
    {
        timeLeft = new Image
        {
            Sprite = Skin.Disc,
            Color = Hue.Green.Face.Bottom,
            FillMode = FillMode.Radial,
        }.Sized(190);
        return new Image { Sprite = Skin.RoundPlate(Hue.White) }
            .Sized(250)
            .Holding(timeLeft.At(0, 7), Widgets.Icon(Icons.Clock, 120).At(0, 7));
    }
}
