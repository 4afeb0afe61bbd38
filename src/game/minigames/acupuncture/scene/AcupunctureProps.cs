/*
 * Makes the things that acupuncture shows and throws: sprites drawn in code, the needle, its tray,
 * the dressing of the foot end and the marks of aiming. The fitter takes the target, the rim, the
 * tray and the dressing from here, while the scene passes Needle to the step and adds the aim
 * once. The needle and tray are modelled in units and scaled by the part's unit, the needle here
 * and the tray by the fitter. The aim and the dressing have fixed sizes.
 */
using static Velmora.Art.Shapes;

namespace Minigame.Acupuncture;

/// <summary>The needles, their tray and the marks of aiming, measured in a part's units.</summary>
internal static class AcupunctureProps
{
    private const int Dots = 15;
    /// <summary>
    /// Sits on the needle's outer object, while the unit scales the model inside it, so the two
    /// multiply: on the back a needle starts at 0.24 * 0.4 = 0.096 of its modelled size.
    /// </summary>
    private const float WaitingScale = 0.24f;
    /// <summary>
    /// Sets the tray's outline, its velvet and the scale of the Rack landmark together, so a wider
    /// row widens them all.
    /// </summary>
    private const float RackWidth = 0.5f;

    /// <summary>A white bull's-eye, for a tint to colour.</summary>
    public static Sprite Target =>
        Drawing.Icon(
            "acupuncture target",
            sheet =>
                sheet
                    .Fill(Form.Circle(50, 50, 44), Ink.Faint(0xFFFFFF, 0.45f))
                    .Trace(Form.Circle(50, 50, 38), 12, 0xFFFFFF)
                    .Fill(Form.Circle(50, 50, 17), 0xFFFFFF)
        );

    /// <summary>
    /// Fits around the target's shapes: the outer stroke runs from 44 to 50, just outside the disc
    /// of 44, and the inner one from 17 to 21, just outside the centre of 17. The two are separate
    /// sprites so that each can have its own tint.
    /// </summary>
    public static Sprite Rim =>
        Drawing.Icon(
            "acupuncture rim",
            sheet => sheet.Trace(Form.Circle(50, 50, 47), 6, 0xFFFFFF).Trace(Form.Circle(50, 50, 19), 4, 0xFFFFFF)
        );

    private static Sprite Sight =>
        Drawing.Icon(
            "acupuncture sight",
            sheet =>
            {
                var sight = Form.Circle(50, 50, 30).Edge(7) + Form.Around(50, 50, 4, Form.Line(50, 9, 50, 30, 7));
                // The grown plum shape has to be drawn first, leaving an outline of 3.5 around the
                // white one that covers it.
                sheet.Fill(sight.Grown(3.5f), Palette.Plum).Fill(sight, 0xFFFFFF);
            }
        );

    private static Sprite Dot =>
        Drawing.Icon(
            "acupuncture dot",
            sheet => sheet.Fill(Form.Circle(50, 50, 48), Palette.Plum).Fill(Form.Circle(50, 50, 35), 0xFFFFFF),
            48
        );

    /// <summary>
    /// Modelled upright with the tip at -0.05, then turned so that the tip points forward, the way
    /// Mark casts its ray. The parts overlap a little, the steel ending at 0.42 and the grip
    /// starting at 0.4, so no gap shows.
    /// </summary>
    private static Mesh NeedleMesh =>
        Bakery.Keep(
            "acupuncture needle",
            () =>
                (
                    Lathe([(0, -0.05f), (0.014f, 0.08f), (0.016f, 0.42f)], sides: 6).Painted(Color.Hex(0xB4C4DE))
                    + Lathe([(0, 0.4f), (0.033f, 0.42f), (0.033f, 0.68f), (0, 0.69f)], 0.01f, sides: 8)
                        .Painted(Color.Hex(0x2FC6D8))
                    + Ball(0.056f, sides: 10).Up(0.72f).Painted(Color.Hex(0xFFD23D))
                )
                    .Turned(x: -90)
                    .ToMesh()
        );

    public static ThrowableObject Needle(float unit)
    {
        var needle = new SceneObject("Needle") { Layer = AcupunctureLayers.Needle, LocalScale = new(WaitingScale) };
        // Sits at the needle's origin, just behind the tip, and notices both sore areas and other
        // skin. It starts disabled, so a waiting needle touches nothing.
        var point = new RoundCollider
        {
            Radius = 0.025f * unit,
            Notices = LayerMask.Of(AcupunctureLayers.Area, AcupunctureLayers.FailArea),
            Enabled = false,
        };
        // Each needle gets its own copy of the material, so changing one leaves the others as they
        // are.
        var steel = new MeshRenderer { Mesh = NeedleMesh, Material = Materials.Gloss.Copy() };
        return needle.Add(
            new ThrowableObject { collider = needle.Add(point), renderer = needle.Add("Model", scale: unit).Add(steel) }
        );
    }

    /// <summary>A lacquered tray with a velvet bed. Landmark: "Rack", the row of the needles' points.</summary>
    public static SceneObject Tray()
    {
        // Shared by the wooden slab and the gold edge, so they stay flush. The velvet is smaller
        // but taller, 0.032 against 0.025, and so shows above the wood.
        var outline = Outlines.Rectangle(RackWidth + 0.08f, 0.26f, 0.05f);
        var tray = (
            Slab(outline, 0.025f, 0.008f).Wooden(Palette.Oak)
            + Slab(Outlines.Rectangle(RackWidth + 0.05f, 0.23f, 0.04f), 0.032f, 0.006f).Painted(Color.Hex(0x7A4AA0))
            + Loop([.. outline.Select(corner => corner.Level(0.03f))], 0.012f).Glossy(Palette.Gold)
        ).ToProp("Tray");
        // The scale makes local x from -0.5 to 0.5 span the whole row, whatever its width.
        tray.Add("Rack", at: new(0, 0.044f, 0.085f)).LocalScale = new(RackWidth, 1, 1);
        return tray;
    }

    /// <summary>A bolster under the calves, and something to look at beside the feet.</summary>
    public static void DressFootEnd(SceneObject couchTop)
    {
        // Sunk by 0.02 and placed at -0.55, between the hips and the ankles at -0.8. The ornaments
        // below stand about 0.2 to either side, clear of feet planted 0.075 from the middle.
        couchTop.Put(
            Towels.Roll(Palette.Pink, radius: 0.06f, length: 0.4f).ToProp("Bolster"),
            0,
            -0.02f,
            -0.55f,
            heading: 90
        );
        couchTop.Put(Props.StoneStack(0.045f), -0.23f, 0, -0.68f);
        couchTop.Put(Props.Bowl(Palette.Violet, 0.05f, Palette.Aqua), 0.23f, 0, -0.68f);
        couchTop.Put(Plants.Flower(Palette.Pink, 0.035f), -0.185f, 0, -0.84f);
        couchTop.Put(Plants.Flower(Palette.Yellow, 0.03f), 0.19f, 0, -0.8f);
    }

    /// <summary>
    /// Puts all the marks under one holder. Their widths ignore the unit, because the same aim
    /// serves every part.
    /// </summary>
    public static NeedleAim AddAim(SceneObject holder)
    {
        return holder.Add(
            new NeedleAim
            {
                gizmoSpheres = [.. Enumerable.Range(0, Dots).Select(_ => Add("Dot", Dot, 0.026f))],
                indicator = Add("Indicator", Sight, 0.15f),
            }
        );

        SceneObject Add(string name, Sprite sprite, float width)
        {
            // Ignoring depth keeps the marks visible through the body, the towel and the tray.
            var mark = new SpriteRenderer(sprite) { Width = width, FacesCamera = true };
            (mark.Material.IgnoresDepth, mark.Material.Order) = (true, 1);
            return holder.Add(new SceneObject(name, mark));
        }
    }
}
