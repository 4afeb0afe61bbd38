/*
 * Builds the massage tools as scene objects with their components already filled in. Cream,
 * Massage and Chops each start from Rig, which gives a tool object, a "Hands" child and limits to
 * move in, then hang two hand models under "Hands" and add the tool component last, once its hands
 * and painters exist. Bottle makes its own holder and needs no limits. AddModel, AddPainter and
 * Dent are the shared parts, and the brush methods return a new brush on each call. Lengths are in
 * metres.
 */
using static Velmora.Art.Shapes;

namespace Minigame.Massage;

/// <summary>The three pairs of hands and the bottle, with their brushes and their reach.</summary>
internal static class MassageTools
{
    /// <summary>The metres that the picture is wide at the back, so that the hands keep pace with the pointer.</summary>
    private const float PictureWidth = 0.62f;

    /// <summary>
    /// Applied by AddModel to the model object alone, so offsets of mounts, painters and dents keep
    /// their size when this changes.
    /// </summary>
    private const float HandSize = 0.86f;

    /// <summary>The middle of the back, on the skin.</summary>
    public static readonly Vector3 Back = new(0, Furniture.CouchHeight + 0.19f, 0.3f);

    private static readonly Color CreamWhite = Color.Hex(0xFFFAF5);

    public static CreamHandTool Cream(Scene scene)
    {
        // Each hand gets a mount of its own under "Hands", so that the tool can move a hand
        // against its mount while "Hands" moves both.
        var (tool, hands, limits) = Rig(scene, "Cream hands", reach: new(0.15f, 0.27f));
        var (left, right) = (Palm(Side.Left), Palm(Side.Right));
        // Parent cannot be null here, because Palm has just added each hand under a mount.
        // Spreading is called once for each hand, so the two painters share no brush.
        return tool.Add(
            new CreamHandTool
            {
                handsParent = hands,
                movementLimits = limits,
                speed = PictureWidth,
                handLeft = left,
                handRight = right,
                handLeftParent = left.Parent!,
                handRightParent = right.Parent!,
                painters = [AddPainter(left, Spreading(), ahead: 0.01f), AddPainter(right, Spreading(), ahead: 0.01f)],
            }
        );

        SceneObject Palm(Side side)
        {
            var hand = hands.Add($"{side} mount", at: new(0.055f * side.Sign(), 0, -0.01f)).Add($"{side} hand");
            AddModel(hand.Add("Model"), side, HandShape.Flat, liesFlat: true);
            return hand;
        }
    }

    public static MassageTool Massage(Scene scene)
    {
        // The reach is 0 across the back, where the other two pairs have 0.15 and 0.16, so these
        // hands are given room along the back only.
        var (tool, hands, limits) = Rig(scene, "Massage hands", reach: new(0, 0.24f));
        hands.LocalPosition = new(0, 0, -0.07f);
        var (left, right) = (Palm(Side.Left), Palm(Side.Right));
        // Kept in a variable because the stretch and hardness are set on it before the painter
        // takes it. It serves both hands: its painter hangs from "Hands", between the palms.
        var wiping = Wiping(radius: 0.08f, opacity: 0.005f);
        (wiping.Stretch, wiping.Hardness) = (new(4.5f, 1.05f, 3.5f), 0.7f);
        // The speed is scaled by the screen's height over its width, since these hands work
        // lengthwise: at 1080 by 1920 it is 0.62 * 1920 / 1080, about 1.10. It is worked out once,
        // when the tool is built.
        return tool.Add(
            new MassageTool
            {
                handsParent = hands,
                movementLimits = limits,
                speed = PictureWidth * Screen.Height / Screen.Width,
                handLeft = left,
                handRight = right,
                painters = [AddPainter(hands, wiping, ahead: 0)],
                deformPaints = [Press(left), Press(right)],
            }
        );

        SceneObject Palm(Side side)
        {
            var hand = hands.Add(
                $"{side} hand",
                at: new(0.042f * side.Sign(), 0, -0.025f),
                turn: new(0, MassageTool.RestingFanDegrees * side.Sign(), 0)
            );
            // The "with" makes a changed copy, so the flat shape that the other tools use stays as
            // it is.
            var together = HandShape.Flat with { Spread = 0.2f };
            AddModel(hand.Add("Model", at: new(0.012f * side.Sign(), 0, 0.01f)), side, together, liesFlat: true);
            return hand;
        }

        // The dent is a child of the hand, 3 cm ahead of it, and so follows it without further
        // code.
        static PaintDeformer Press(SceneObject hand) =>
            Dent(
                hand.Add("Press", at: new(0, 0, 0.03f)),
                new()
                {
                    Radius = 0.06f,
                    Hardness = 0.1f,
                    Color = Color.White with { A = 0.8f },
                }
            );
    }

    public static KarateChopsTool Chops(Scene scene)
    {
        // The distance of each mount from the middle, so the hands are twice this, 8 cm, from each
        // other.
        const float Apart = 0.04f;
        var (tool, hands, limits) = Rig(scene, "Chopping hands", reach: new(0.16f, 0.24f));
        var (left, right) = (Blade(Side.Left), Blade(Side.Right));
        // Added to the scene and not to the hands, so that a burst does not travel with them.
        var impacts = scene.Add(Particles.Pulse().Object).Get<ParticleEmitter>();
        // Without this, nearer surfaces such as the skin could hide the burst.
        impacts.Material.IgnoresDepth = true;
        (impacts.Size, impacts.Lifetime) = (0.15f, 0.3f);
        // The chop points hang from the mounts, not the hands, so they stay level while a hand
        // swings. The dents have a parent in the scene, so they stay on the back when the hands
        // move on.
        return tool.Add(
            new KarateChopsTool
            {
                handsParent = hands,
                movementLimits = limits,
                speed = PictureWidth,
                ease = new((0, 0), (0.6f, 0.45f), (1, 1)),
                handLeft = left,
                handRight = right,
                handLeftParent = left.Parent!,
                handRightParent = right.Parent!,
                // The first chop is counted as the right hand comes down, so each point lies under the other hand.
                leftHandChopPoint = right.Parent!.Add("Chop point", at: new(0, 0.025f, 0)),
                rightHandChopPoint = left.Parent!.Add("Chop point", at: new(0, 0.025f, 0)),
                painters = [AddPainter(hands, Wiping(radius: 0.07f, opacity: 0.018f), ahead: 0)],
                chopDeformParent = scene.Add("Dents"),
                chopDeformTemplate = new("Dent", Ripple),
                impacts = impacts,
            }
        );

        // The hand stands on its little finger and swings from the wrist.
        SceneObject Blade(Side side)
        {
            // The pivot lies 5 cm above the mount and 8.5 cm behind it, and the model is set
            // forward again from there. From the mount the model ends up at 0.05 - 0.008 = 0.042
            // up and -0.085 + 0.055 = -0.03 along, so turning the returned object swings the hand
            // around a point behind it.
            var wrist = hands
                .Add($"{side} mount", at: new(Apart * side.Sign(), 0, 0))
                .Add($"{side} hand", at: new(0, 0.05f, -0.085f));
            var model = wrist.Add("Model", at: new(0, -0.008f, 0.055f), turn: new(8, 0, -68 * side.Sign()));
            AddModel(model, side, HandShape.Flat with { Spread = 0.05f, Oppose = 0.1f }, liesFlat: false);
            return wrist;
        }
    }

    public static CreamBottle Bottle(Scene scene)
    {
        var holder = scene.Add("Cream bottle", at: Back + new Vector3(0, 0.13f, 0.115f));
        var bottle = holder.Add("Bottle");
        bottle.Add("Tube", Tube(), turn: new(18, 0, -28));
        // A cone of 0 keeps the beads in one line. At 150 a second and a speed of 0.9 they are 6
        // mm apart, less than their size of 17 mm, so they merge into a ribbon; about 150 * 0.4 =
        // 60 are alive at once.
        var ribbon = new ParticleEmitter
        {
            Material = Particles.MaterialOf(ParticlePictures.Bead),
            Colors = [CreamWhite],
            Loops = true,
            Rate = 150,
            Shape = EmitterShapes.Cone(0),
            Speed = -0.9f,
            Size = 0.017f,
            Lifetime = 0.4f,
            StretchSeconds = 0.02f,
            AlphaOverLife = null,
        };
        // Left at the bottle's origin, which is also where the tube's outline starts. The tube is
        // tilted about that same point, so the cream leaves from the tip whatever the tilt.
        bottle.Add("Nozzle").Add(ribbon);
        return holder.Add(
            new CreamBottle
            {
                particle = ribbon,
                painter = new() { Radius = 0.015f, Hardness = 0.1f },
                animator = holder.Add(new Animator { Graph = MassageMotions.Bottle() }),
            }
        );
    }

    /// <summary>A squeezy bottle, upside down on the tip of its nozzle.</summary>
    private static SceneObject Tube() =>
        (
            Lathe([(0, 0), (0.005f, 0), (0.008f, 0.018f), (0.021f, 0.022f), (0.021f, 0.045f), (0, 0.045f)], 0.004f)
                .Glossy(Palette.Gold)
            + Lathe([(0, 0.04f), (0.03f, 0.042f), (0.041f, 0.08f), (0.041f, 0.18f), (0, 0.185f)], 0.014f)
                .Glossy(Palette.Pink)
            + Cylinder(0.0425f, 0.065f, 0.003f).Up(0.092f).Glossy(Palette.Ivory)
            + Plants.Blossom(Palette.Violet, 0.022f).Upright().At(0, 0.125f, -0.041f)
        ).ToProp("Tube");

    private static (SceneObject Tool, SceneObject Hands, MovementLimits Limits) Rig(
        Scene scene,
        string name,
        Vector2 reach
    )
    {
        // The plane is a sibling of the tool, so it stays put while the hands move. The quarter
        // turn lays it flat, 8 cm above the skin.
        var plane = scene.Add($"{name} limits", at: Back + Vector3.Up * 0.08f, turn: new(90, 0, 0));
        var tool = scene.Add(name, at: Back);
        return (tool, tool.Add("Hands"), MovementLimits.Around(plane, reach));
    }

    /// <summary>
    /// The arm's sideways part is not mirrored: a sign of 1 gives 0.6 + 0.12 = 0.72, and -1 gives
    /// -0.48.
    /// </summary>
    private static void AddModel(SceneObject model, Side side, HandShape shape, bool liesFlat)
    {
        model.LocalScale = new(HandSize);
        model.Add(
            new HandPlacement
            {
                Hand = TherapistHand.AddTo(model, side, shape, Color.Hex(0xD18F62), Palette.Violet),
                Arm = new(0.6f * side.Sign() + 0.12f, 0.48f, -1),
                LiesFlat = liesFlat,
            }
        );
    }

    /// <summary>
    /// The painter sits 10 cm above its carrier and its aim 30 cm below that, so the line between
    /// them runs through the carrier to 20 cm beneath it and crosses the skin even if the hand dips
    /// in. The aim is the painter's child, so "ahead" shifts both.
    /// </summary>
    private static Painter AddPainter(SceneObject carrier, Brush brush, float ahead)
    {
        var painter = carrier.Add("Painter", at: new(0, 0.1f, ahead));
        return painter.Add(
            new Painter
            {
                Brush = brush,
                Aim = painter.Add("Aim", at: new(0, -0.3f, 0)),
                Meets = MassageCharacter.characterLayer,
            }
        );
    }

    // The fingers leave ridges, and push a rim up at the sides.
    private static Brush Spreading() =>
        new()
        {
            Radius = 0.034f,
            Opacity = 0.3f,
            Hardness = 0.5f,
            Pattern = (across, _) =>
                Color.White with
                {
                    A = 0.62f + 0.16f * MathF.Sin(across * 10) + 0.3f * across * across,
                },
        };

    /// <summary>
    /// Clear paint that touches only the alpha channel thins what is there and leaves its colour
    /// alone. A low opacity makes the cream vanish over many strokes, not at once.
    /// </summary>
    private static Brush Wiping(float radius, float opacity) =>
        new()
        {
            Radius = radius,
            Opacity = opacity,
            Color = Color.Clear,
            Channels = Channels.Alpha,
        };

    /// <summary>
    /// Made outside any scene, because the template that calls this decides where the dent goes.
    /// </summary>
    private static PaintDeformer Ripple() =>
        Dent(new SceneObject("Dent"), new() { Hardness = 0.2f, Stretch = new(0.7f, 1.2f, 1) });

    /// <summary>
    /// The two points span 25 cm through the spot, from 10 cm above to 15 cm below, so the line
    /// still meets the skin when the spot is a little off it.
    /// </summary>
    private static PaintDeformer Dent(SceneObject spot, Brush brush) =>
        spot.Add(
            new PaintDeformer
            {
                paintDecal = brush,
                targetRadius = 0.075f,
                PointA = spot.Add("Above", at: new(0, 0.1f, 0)),
                PointB = spot.Add("Below", at: new(0, -0.15f, 0)),
            }
        );
}
