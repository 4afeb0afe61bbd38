/*
 * Assembles two tools from simple shapes and wires up the components that make them work. Remover
 * hangs a leaning handpiece on a holder and gives its bit a trigger and a Drill. Brush joins three
 * parties through one PaintLayer: the Painter strokes into it, its texture is the mask of the
 * nail's polish, and NailPainter gets the points to travel to. The private builders model their
 * parts along +y, and the callers turn them into place.
 */
using static Velmora.Art.Shapes;

namespace Minigame.Manicure;

/// <summary>The drill and the polish brush, at the size of the close-up. Each has its working end on the origin.</summary>
internal static class ManicureTools
{
    /// <summary>
    /// Wider than the golden ball of 0.024, so the trigger reaches 0.01 beyond it.
    /// </summary>
    private const float BitRadius = 0.034f;
    private const int PaintTexels = 128;

    private static readonly Color Steel = Color.Hex(0xDCDFF5);

    public static Remover Remover(Scene scene, Vector3 at)
    {
        // It ends turned by 180 degrees; from here that is a small tip of the hand.
        var holder = scene.Add("Remover", at: at, turn: new(155, 0, 0));
        var pen = holder.Add(Handpiece());
        // Maps the handpiece's +y axis onto the direction in which the pen should lean.
        pen.Rotation = Rotations.Between(Vector3.Up, new(0.5f, 0.6f, -0.62f));
        // Lifts by exactly the trigger's radius, so that its sphere touches the holder's point
        // instead of being centred on it.
        pen.Position += Vector3.Up * BitRadius;

        var ribs = Rod(new(0.017f, 0.002f, 0), new(0.027f, 0.085f, 0.008f), 0.0075f).Around(8).Glossy(Palette.Yellow);
        var bit = pen.Add(
            (
                Ball(0.024f, sides: 12).Glossy(Palette.Gold)
                + Cylinder(0.018f, 0.095f, top: 0.029f, sides: 12).Glossy(Palette.Gold)
                + ribs
            ).ToProp("Bit")
        );
        // Limited to the dirt's layer, so that skin and nail do not set off the trigger.
        bit.Add(
            new RoundCollider
            {
                Radius = BitRadius,
                IsTrigger = true,
                Notices = LayerMask.Of(ManicureHands.DirtLayer),
            }
        );
        return holder.Add(new Remover { drill = bit.Add(new Drill()) });
    }

    /// <summary>A brush that will go from the root of a fingertip's long nail to its edge, and paint it on the way.</summary>
    public static NailPainter Brush(Scene scene, SceneObject tip, NailToPaint nail)
    {
        // The nail must already have its mesh, because the layer is made for it.
        var layer = new PaintLayer(nail.Object, nail.Object.Get<MeshRenderer>().Mesh!, PaintTexels);
        // From here on, whatever is painted into the layer uncovers polish: the shader takes its
        // alpha from this mask.
        nail.Polish.Set(NailToPaint.MaskMap, layer.Texture);

        // Starts a little before the root and ends a little past the edge, so both rims get
        // covered. With 3 units from root to long edge, -0.02 is z = -1.26 and 1.02 is z = 1.86.
        // The points are worked out now and do not follow the fingertip if it moves later.
        var brush = scene.Add("Brush", at: Over(-0.02f), turn: new(50, 225, 0));
        var bristles = Bristles().ToProp();
        brush.Add("Bristles", bristles, turn: new(-90, 0, 0));
        brush.Add("Cap", Cap().ToProp(), turn: new(-90, 0, 0));
        brush.Add(new Dipped(bristles.Get<Renderer>().Material, nail.Polish));
        // A fingertip's own space has a radius of 1, so the tip's scale is the finger's real
        // radius and the stroke fits any finger.
        brush.Add(
            new Painter
            {
                Layer = layer,
                Brush = new()
                {
                    Radius = tip.Scale.X,
                    Stretch = new(1.5f, 2, 0.36f),
                    Hardness = 0.7f,
                },
            }
        );
        return brush.Add(
            new NailPainter
            {
                finalTransform = scene.Add("End of the stroke", at: Over(1.02f)),
                removedPoint = scene.Add("Out of sight", at: Over(1) + new Vector3(1.1f, 0.9f, 0.7f)),
            }
        );

        // A point above the nail's middle line, lifted in the fingertip's units before it is taken
        // to world space.
        Vector3 Over(float along) =>
            tip.ToWorld(NailShapes.PointOn(NailShapes.LongEdge, 0, along, ManicureHands.PolishLift + 0.15f));
    }

    /// <summary>
    /// The sections overlap slightly in height, which leaves no gaps. The three ivory rings sit at
    /// 0.33, 0.37 and 0.41 and are a little wider than the violet body there.
    /// </summary>
    private static SceneObject Handpiece() =>
        (
            Cylinder(0.011f, 0.12f, sides: 10).Up(0.08f).Glossy(Steel)
            + Lathe([(0, 0.17f), (0.025f, 0.17f), (0.052f, 0.27f), (0, 0.27f)], 0.012f, sides: 20).Glossy(Steel)
            + Lathe(
                    [(0, 0.26f), (0.056f, 0.26f), (0.06f, 0.42f), (0.085f, 0.62f), (0.07f, 1.5f), (0, 1.5f)],
                    0.1f,
                    sides: 20
                )
                .Glossy(Palette.Violet)
            + Cylinder(0.064f, 0.018f, sides: 20).Repeated(3, Vector3.Up * 0.04f).Up(0.33f).Glossy(Palette.Ivory)
        ).ToProp("Handpiece");

    private static Shape Bristles()
    {
        var tuft = Lathe([(0, -0.01f), (0.1f, -0.01f), (0.075f, 0.1f), (0.022f, 0.22f), (0, 0.22f)], 0.05f, sides: 20)
            .Scaled(1, 1, 0.32f)
            .ToMesh();
        // Projects the polish's picture flat from the front. The tuft, 0.2 wide and 0.23 high,
        // gets u from 0.3 to 0.7 and v from 0.18 to 0.64, well inside the sheet.
        var dipped = tuft.With(uvs: tuft.PerVertex(i => tuft.Positions[i].XY * 2 + new Vector2(0.5f, 0.2f)));
        return new Shape(dipped).Of(Materials.Gloss);
    }

    private static Shape Cap() =>
        Cylinder(0.018f, 0.24f, sides: 12).Up(0.19f).Glossy(Palette.Ivory)
        + Cylinder(0.095f, 0.045f, 0.012f, sides: 24).Up(0.4f).Glossy(Palette.Gold)
        + Cylinder(0.09f, 0.42f, 0.03f, top: 0.06f, sides: 24).Up(0.44f).Glossy(Color.Hex(0x7A4A8C));

    /// <summary>Gives the bristles the polish that has been chosen by the time they appear.</summary>
    private sealed class Dipped(Material bristles, Material polish) : Component
    {
        /// <summary>
        /// Copies the texture once at each enabling; a polish changed while the brush is showing
        /// reaches the bristles only at the next one.
        /// </summary>
        protected override void OnEnabled() => bristles.Texture = polish.Texture;
    }
}
