/*
 * Builds the joystick's panel, the crack dial with its button and the feedback words, and adds
 * them to the scene under one canvas. The constructor wires the parts to each other and leaves
 * both panels hidden for the UI controller. The pictures are drawn in code. Those of the dial's
 * face and zones share one sheet whose bottom middle is the hub, so pieces pivoted there line up
 * and turn about the same point.
 */
namespace Minigame.BoneCracking;

/// <summary>The joystick's panel and the dial's, which take turns at the bottom of the screen.</summary>
internal sealed class BoneCrackingPanels
{
    private const float JoystickHeight = 500;
    private const float JoystickSide = 560;

    // The boxes of the knob and the target set how far they go, and are smaller than their pictures.
    private const float KnobSide = 80;

    private const float HubHeight = 350;
    /// <summary>
    /// The widest outline grows the band by 23, to 423 from the hub. The sheet ends at 440, so a
    /// larger radius soon gets cut off.
    /// </summary>
    private const float DialRadius = 400;
    private const float BandWidth = 104;
    private const float DialDegrees = 71;
    private const int SheetSide = 880;
    /// <summary>
    /// Half the sheet's side, 440. It is both the hub's X and Y and the height of the sheet, which
    /// puts the hub on the bottom edge. The division is between integers, so an odd side would lose
    /// its half.
    /// </summary>
    private const float Hub = SheetSide / 2;

    public BoneCrackingPanels(Scene scene)
    {
        // Made first, because the button and the UI controller both need this same dial.
        var dial = Dial();
        Button = new BoneCrackingPlayerInput { dial = dial }
            .Sized(270)
            .At(Anchor.Bottom, 0, HubHeight + 20)
            .With(new PointerHandler())
            .Holding(
                new Image { Sprite = Skin.RoundPlate(Hue.Pink) }.Sized(270),
                Widgets.Title("CRACK!", 58, Hue.Pink.Outline).At(0, 8)
            );
        Joystick = Stick();
        Controller = new()
        {
            movementStateCanvas = new CanvasGroup().Stretched().Holding(Joystick).Hidden(),
            crackingStateCanvas = new CanvasGroup().Stretched().Holding(dial, Button).Hidden(),
            sliderHandler = dial,
        };
        // Held by the canvas itself and not by either panel, so the words can show whichever panel
        // is hidden.
        var words = new Box().At(Anchor.Bottom, 0, 510);
        Feedback = new()
        {
            sliderTransform = words.Object,
            green = Color.Hex(0x8CF05A),
            yellow = Color.Hex(0xFFE45E),
            red = Color.Hex(0xFF6B7A),
        };
        scene.Add(
            "Panels",
            new Canvas()
                .With(Controller, Feedback)
                .Holding(Controller.movementStateCanvas, Controller.crackingStateCanvas, words)
                .Object
        );
    }

    public BoneCrackingJoystickController Joystick { get; }
    public BoneCrackingPlayerInput Button { get; }
    public BoneCrackingUIController Controller { get; }
    public BoneCrackingFeedBackManager Feedback { get; }

    /// <summary>
    /// The plum ring of 22 goes down before the white one of 12, which leaves 5 of plum showing on
    /// each side. The arrow is drawn once, at the top, and repeated four times around the centre.
    /// </summary>
    private static Sprite Pad =>
        Drawing.Sprite(
            "joystick pad",
            560,
            560,
            sheet =>
                sheet
                    .Fill(Form.Circle(280, 280, 262), Ink.Faint(0x5B3566, 0.42f))
                    .Trace(Form.Circle(280, 280, 262), 22, Palette.Plum)
                    .Trace(Form.Circle(280, 280, 262), 12, 0xFFFFFF)
                    .Trace(Form.Circle(280, 280, 130), 5, Ink.Faint(0xFFFFFF, 0.35f))
                    .Fill(Form.Around(280, 280, 4, Form.Line("M252 92L280 64L308 92", 15)), Ink.Faint(0xFFFFFF, 0.85f))
        );

    private static Sprite Target =>
        Drawing.Icon(
            "joystick target",
            sheet =>
                sheet
                    .Solid(Form.Circle(50, 50, 42), Hue.Green.Face)
                    .Trace(Form.Circle(50, 50, 27), 8, 0xFFFFFF)
                    .Fill(Form.Circle(50, 50, 11), 0xFFFFFF),
            side: 130
        );

    private static Sprite Face =>
        DialSprite(
            "face",
            sheet =>
            {
                // Each layer covers the middle of the one before: growths of 23, 16 and 3 leave a
                // plum rim of 7 and a pale rim of 13 around the red. The red fills the whole band,
                // and the zones are laid over it.
                var band = Band(DialDegrees, -DialDegrees);
                sheet
                    .Shadow(band.Grown(20), drop: 8, blur: 6)
                    .Fill(band.Grown(23), Palette.Plum)
                    .Fill(band.Grown(16), (0xFFFFFF, 0xF6E4EC))
                    .Fill(band.Grown(3), Hue.Red.Face);
            }
        );

    private static Sprite Needle =>
        Drawing.Sprite(
            "crack needle",
            90,
            400,
            sheet =>
            {
                // Points up from the bottom edge, where the pivot is. The tip is 18 below the top
                // of 400, so it lies 382 from the hub, within the band's 296 to 400.
                var blade = Form.Path("M45 18L70 390H20Z").Grown(5);
                sheet.Fill(blade.Grown(7), Palette.Plum).Fill(blade, (0xFFFFFF, 0xF6E4EC));
            }
        );

    private static BoneCrackingJoystickController Stick()
    {
        // At scale 0 it can't be seen until something scales it up. As the target's child it moves
        // and hides with it.
        var ring = new Image { Sprite = Skin.Ring }
            .Sized(KnobSide)
            .Scaled(0);
        // The box stays as large as the knob's, at 80, while the scale shows the picture at 128.
        var target = new Image { Sprite = Target }
            .Sized(KnobSide)
            .Scaled(1.6f)
            .Holding(ring)
            .Hidden();
        var knob = new Box().Sized(KnobSide).Holding(new Image { Sprite = Skin.RoundPlate(Hue.Gold) }.Sized(170));
        var stick = new BoneCrackingJoystickController
        {
            imageRect = knob,
            panGesture = new() { Threshold = 0 },
            placer = new() { desiredPoint = target },
            targetPointBlink = new() { ring = ring },
        };
        // The pad, target and knob are held from back to front, so the knob covers the target when
        // they meet.
        return stick
            .Sized(JoystickSide)
            .At(Anchor.Bottom, 0, JoystickHeight)
            .With(stick.panGesture, stick.placer, stick.targetPointBlink)
            .Holding(new Image { Sprite = Pad }.Sized(JoystickSide), target, knob);
    }

    private static BoneCrackingSliderHandler Dial()
    {
        var usual = OnHub(ZoneSprite("usual", CrackZone.Usual, edge: 45)).Turned(-45);
        // The picture keeps its own turn of -45 inside this box, and the handler gets the box. A
        // turn given to the box therefore adds to that offset and does not replace it.
        var turning = new Box().Holding(usual);
        // Needs no box around it, because its edge is already drawn at the angle where it belongs.
        var forgiving = OnHub(ZoneSprite("forgiving", CrackZone.Forgiving, CrackZone.ForgivingEdge));
        var needle = new Image { Sprite = Needle }
            .Sized(90, 400)
            .Pivoted(Anchor.Bottom);
        return new BoneCrackingSliderHandler
        {
            yellowZone = turning.Object,
            forgivingZone = forgiving.Object,
            newIndicator = needle.Object,
        }
            .At(Anchor.Bottom, 0, HubHeight)
            .Holding(OnHub(Face), turning, forgiving, needle);
    }

    /// <summary>
    /// The size matches the sheet one to one, and the bottom pivot falls on the hub. A different
    /// pivot would make the zones leave the band as they turn.
    /// </summary>
    private static Image OnHub(Sprite sprite) =>
        new Image { Sprite = sprite }
            .Sized(SheetSide, Hub)
            .Pivoted(Anchor.Bottom);

    private static Sprite DialSprite(string name, Action<Drawing> paint) =>
        Drawing.Sprite($"crack dial {name}", SheetSide, (int)Hub, paint);

    /// <summary>
    /// The zone's numbers are measured down from its higher edge. With an edge of 45, a width of 30
    /// and a perfect part from 10 to 20, the whole runs from 45 to 15 and the perfect part from 35
    /// to 25.
    /// </summary>
    private static Sprite ZoneSprite(string name, CrackZone zone, float edge)
    {
        var (whole, perfect) = (Band(edge, edge - zone.Width), Band(edge - zone.PerfectFrom, edge - zone.PerfectTo));
        return DialSprite(
            name,
            sheet =>
                sheet
                    .Fill(whole.Grown(3), (0xFFE45E, 0xFFC23D))
                    .Fill(perfect.Grown(3), Hue.Green.Face)
                    .Trace(whole.Grown(5), 5, 0xFFFFFF)
                    .Trace(perfect.Grown(5), 5, 0xFFFFFF)
        );
    }

    /// <summary>The dial's band between two angles, the higher first.</summary>
    private static Form Band(float from, float to)
    {
        var ring = Form.Circle(Hub, Hub, DialRadius) - Form.Circle(Hub, Hub, DialRadius - BandWidth);
        // Everything to the right of the hub, reaching 880 across and 1320 up and down. That is
        // well past the ring's 400, so the slab still covers its half of the ring at any turn.
        var rightOfHub = Form.Slab(Hub, -SheetSide, SheetSide, 3 * SheetSide);
        // The first half begins at the higher angle, and the second cuts away what lies past the
        // lower one. Band(71, -71) keeps the 142 degrees over the top, and Band(45, 15) keeps 30.
        // This holds for spans of up to 180 degrees, since a half can't cover more.
        return (ring & rightOfHub.Turned(-from, Hub, Hub)) - rightOfHub.Turned(-to, Hub, Hub);
    }
}
