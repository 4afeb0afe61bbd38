/*
 * Builds both hands from the same model, with separate nails laid on the fingertips. Treated gives
 * the middle finger a dirty nail, a hidden nail for the polish and a long nail, and the other
 * fingers plain ones. Perfect gives each finger a long nail that can be painted, and an animator
 * that waits for PerfectHand's flag. Model, Nail and Crumb make the shared pieces. Layers tie the
 * result together: the drill's surfaces are on one, while crumbs collide with the tray's alone.
 */
using static Velmora.Art.Shapes;

namespace Minigame.Manicure;

/// <summary>Builds the hand that is treated and the one that is shown off.</summary>
internal static class ManicureHands
{
    /// <summary>The layer of what the drill rides on.</summary>
    public const int SurfaceLayer = 8;

    public const int TrayLayer = 9;
    public const int DirtLayer = 10;

    // Each nail lies just over the one before.
    public const float PolishLift = 0.1f;
    /// <summary>
    /// By height the order is own nail 0.045, long nail 0.075, polish 0.1. Equal lifts would make
    /// the surfaces flicker through each other.
    /// </summary>
    private const float LongNailLift = 0.075f;
    private const float OwnNailLift = 0.045f;

    private const int DirtRows = 9;
    private const float DirtKilograms = 1.6f;

    // A blast throws a body's origin. With that below the crumb it flies outwards, clear of the finger.
    private const float DirtOriginDepth = 0.2f;

    private static readonly Color[] DirtColors =
    [
        Color.Hex(0x7A4E32),
        Color.Hex(0x96683A),
        Color.Hex(0x5F3D30),
        Color.Hex(0x86803C),
    ];

    /// <summary>Lays the treated hand down with its middle finger's tip on a point, and gives that tip's space too.</summary>
    public static (ManicureHand Hand, SceneObject Tip, SceneObject LongNail) Treated(
        Scene scene,
        Vector3 tipAt,
        float scale
    )
    {
        var root = scene.Add("Hand", scale: scale);
        var (model, tips) = Model(root, HandShape.Flat with { Spread = 0.22f });
        // Every finger gets a trigger on the surface layer, neighbours too, so the drill has
        // something to ride on beside the treated nail.
        foreach (var finger in tips)
            finger.Add(
                new SceneObject(
                    "Finger",
                    new RoundCollider
                    {
                        Radius = 1.03f,
                        End = Vector3.Back * 3,
                        IsTrigger = true,
                    }
                )
                {
                    Layer = SurfaceLayer,
                }
            );

        var tip = tips[(int)Digit.Middle];
        // The middle finger is left out because Dirty gives it its own nail, with a collider and
        // crumbs.
        foreach (var neighbour in tips.Where(other => other != tip))
            neighbour.Add(Nail(NailShapes.ShortEdge, OwnNailLift));
        // Moves the whole hand by the gap between the tip and its target. This works only once the
        // model is posed and scaled, since both decide where the tip is.
        root.Position += tipAt - tip.Position;

        var toPaint = tip.Add(Nail(NailShapes.LongEdge, PolishLift));
        toPaint.Active = false;
        // NailToPaint.Polish reads the overlay at index 0, so this one must stay the first.
        toPaint
            .Get<Renderer>()
            .Overlays.Add(
                new()
                {
                    Finish = Finish.Gloss,
                    Blend = Blend.Alpha,
                    Shader = ManicureShaders.Polish,
                }
            );
        var hand = new ManicureHand
        {
            handModel = model.Skin,
            dirtyNail = Dirty(tip),
            nailToPaint = toPaint.Add(new NailToPaint()),
        };
        return (
            root.Add(hand),
            tip,
            tip.Add("Long nail", Nail(NailShapes.LongEdge - 0.06f, LongNailLift), at: Vector3.Forward * 0.05f)
        );
    }

    /// <summary>A hand that is held up with its back to +z.</summary>
    public static PerfectHand Perfect(Scene scene, Vector3 at)
    {
        var root = scene.Add("Perfect hand", at: at);
        root.Add("Glow", Halo(Skin.Glow, Palette.Pink, 1.05f), at: new(0.01f, 0.2f, -0.32f));
        root.Add("Rays", Halo(Skin.Rays, Palette.Ivory with { A = 0.7f }, 0.62f), at: new(0.01f, 0.2f, -0.28f));
        // The clip turns Sway and would overwrite a pose set there, so the upright stance sits on
        // a child of its own.
        var upright = root.Add("Sway").Add("Upright", at: Vector3.Up * 0.15f);
        upright.LocalRotation = Rotations.Facing(new(0, 1, 0.22f), up: Vector3.Forward);
        var (model, tips) = Model(upright, HandShape.Flat);
        model.ArmDirection = new(0.12f, -0.05f, -1);
        model.Sleeve.Material.Color = Palette.Lavender;

        // One loop is a full sine wave, 16 degrees to each side, so its end meets its start
        // without a jump.
        var showing = new Clip(
            2.6f,
            new Track("Sway")
            {
                Rotations = Track.Frames(t => Rotations.FromEuler(0, 16 * Maths.Sin(360 * t), 3 * Maths.Sin(360 * t))),
            }
        )
        {
            Loops = true,
            Drives = (_, t) => model.Shape = Rippling(t),
        };
        // Holds Sway at no rotation until the flag is set, so the hand is first seen straight on.
        var still = new AnimatorState("Still", new Clip(1, new Track("Sway") { Rotations = [Quaternion.Identity] }));
        root.Add(
            new Animator
            {
                Graph = new AnimatorGraph(still).While(PerfectHand.StartedFlag, still, new("Showing", showing)),
            }
        );
        return root.Add(new PerfectHand { handModel = model.Skin, perfectNails = [.. tips.Select(Sparkling)] });
    }

    /// <summary>
    /// The sprite is turned half round because the hand is viewed from +z.
    /// </summary>
    private static SceneObject Halo(Sprite sprite, Color color, float width) =>
        new SceneObject("", new SpriteRenderer(sprite) { Color = color, Width = width })
        {
            LocalEuler = new(0, 180, 0),
        };

    private static HandShape Rippling(float progress)
    {
        return new(-0.05f, Curl(0), Curl(1), Curl(2), Curl(3), Spread: 0.7f, Oppose: -0.3f);

        // Two whole waves fit in a loop, which keeps the join smooth. Each finger is 60 degrees, a
        // sixth of a wave, from the next, so the curl runs across the hand between -0.09 and 0.01.
        float Curl(int finger) => -0.04f + 0.05f * Maths.Sin(720 * progress + 60 * finger);
    }

    private static (TherapistHand Model, SceneObject[] Tips) Model(SceneObject owner, HandShape shape)
    {
        var model = TherapistHand.AddTo(owner, Side.Right, shape, isCloseUp: true);
        // The model's own nails would show beside the ones that are added to the tips.
        model.Fingernails.Enabled = false;
        ManicureShaders.AddKnuckles(model.Skin.Material);
        // Treated picks a tip by casting a Digit to an index, so the order here must match that
        // enumeration.
        SceneObject[] tips = [.. Digits.Fingers.Select(finger => NailShapes.TipOn(model, finger))];
        var cuticle = NailShapes.Cuticle();
        foreach (var tip in tips)
            tip.Add(
                new MeshRenderer
                {
                    Mesh = cuticle,
                    Material = model.Skin.Material,
                    CastsShadows = false,
                }
            );
        return (model, tips);
    }

    private static SceneObject Nail(float edge, float lift, float grime = 0)
    {
        // A new material for each nail lets FadingGrime change uGrime on the dirty one without
        // staining the others.
        var material = new Material
        {
            Color = Color.Hex(0xF9B8B2),
            Finish = Finish.Gloss,
            Shader = ManicureShaders.Nail,
        };
        return new(
            "Nail",
            new MeshRenderer
            {
                Mesh = NailShapes.Nail(edge, lift),
                Material = material.Set("uGrime", grime),
                ReceivesShadows = false,
            }
        );
    }

    private static PerfectNail Sparkling(SceneObject tip)
    {
        var nail = tip.Add(Nail(NailShapes.LongEdge, PolishLift));
        // The sparkles must be below the nail, since PerfectNail.Paint searches there for the
        // emitter to play.
        nail.Add(
            "Sparkles",
            Particles.Sparkle(radius: 0.2f).Streaming(rate: 4).Object,
            at: new(0, 1.5f, 1.8f),
            scale: 17
        );
        return nail.Add(new PerfectNail());
    }

    private static DirtyNail Dirty(SceneObject tip)
    {
        var nail = tip.Add(Nail(NailShapes.ShortEdge, OwnNailLift, grime: 1));
        var renderer = nail.Get<MeshRenderer>();
        nail.Layer = SurfaceLayer;
        nail.Add(new MeshCollider { Mesh = renderer.Mesh, IsTrigger = true });

        // The fixed seed lays the dirt out the same way in every game.
        var random = new RandomGenerator(5);
        for (int row = 0; row < DirtRows; row++)
        {
            // The first row has 4 crumbs, odd rows 7 and even rows 6, which makes 56 over the nine
            // rows. The alternation staggers neighbouring rows.
            int count = row is 0 ? 4 : 6 + row % 2;
            for (int i = 0; i < count; i++)
            {
                // Across the nail the crumbs run from -0.88 to 0.88, and along it from 0.7 / 9.3,
                // about 0.08, to 8.7 / 9.3, about 0.94. The scatter adds at most 0.1 and 0.035, so
                // no crumb passes 1 and hangs over an edge.
                var place =
                    new Vector2(1.76f * i / (count - 1) - 0.88f, (row + 0.7f) / (DirtRows + 0.3f))
                    + random.InDisc() * new Vector2(0.1f, 0.035f);
                // The origin goes 0.2 below the nail's surface and Crumb raises its shape by the
                // same 0.2, so the crumb itself rests on the surface.
                nail.Add(
                    "Dirt",
                    Crumb(random),
                    at: NailShapes.PointOn(NailShapes.ShortEdge, place.X, place.Y, OwnNailLift - DirtOriginDepth)
                );
            }
        }

        var shine = Particles.Sparkle(radius: 0.3f).Streaming(rate: 16);
        nail.Add("Shine", shine.Object, at: Vector3.Up * 1.8f, scale: 3.5f);
        var dirty = nail.Add(new DirtyNail { brightener = shine });
        nail.Add(new FadingGrime { Nail = dirty, Material = renderer.Material });
        return dirty;
    }

    private static SceneObject Crumb(RandomGenerator random)
    {
        float radius = random.Range(0.075f, 0.135f);
        var color = random.Pick(DirtColors);
        // Three lumps shrink to 1, 0.78 and 0.56 of the radius. The first stays in the middle and
        // the others stray further out, by up to half a radius and a whole one.
        var crumb = Shape
            .Many(
                3,
                i =>
                    Ellipsoid(1, 0.7f, 0.85f, sides: 8)
                        .Scaled(radius * (1 - 0.22f * i))
                        .At((random.InDisc() * radius * 0.5f * i).Level())
            )
            .Painted(color.Shaded(0.7f), color.Shaded(1.2f))
            .Turned(y: random.Range(0, 360))
            .Up(DirtOriginDepth)
            .ToProp();
        (crumb.Tag, crumb.Layer) = (NailDirt.Tag, DirtLayer);
        crumb.Get<Renderer>().ReceivesShadows = false;
        // The collider is centred on the raised shape, not on the body's origin. Both masks name
        // only the tray's layer, so crumbs do not push one another off the nail.
        crumb.Add(
            new RoundCollider
            {
                Radius = radius * 0.6f,
                Center = Vector3.Up * DirtOriginDepth,
                Notices = LayerMask.Of(TrayLayer),
            }
        );
        crumb.Add(new RigidBody { Mass = DirtKilograms, BumpsInto = LayerMask.Of(TrayLayer) });
        crumb.Add(new NailDirt());
        return crumb;
    }
}
