/*
 * Builds the two laser machines out of simple shapes. Twin and Single both start from the shared
 * Room, add their posts, bake the result and only then add the stand, the size indicator and the
 * lasers. The returned Machine component sits on the room object, so switching that object
 * switches the whole set. Most helpers model a prop around its own origin and leave the placing to
 * the caller; Post and AddLaser take a mount in room coordinates instead.
 */
using static Velmora.Art.Shapes;

namespace Minigame.BoobSize;

/// <summary>The two machines, each in a room of its own, with the customer over the origin.</summary>
internal static class Machines
{
    /// <summary>
    /// Must equal the number of machines that LaserScene.Build creates, because the level check
    /// accepts any index below it.
    /// </summary>
    public const int Count = 2;

    private const float StandHeight = 0.08f;
    private const float BoothZ = 0.42f;
    /// <summary>
    /// Serves as the nozzle's length, the place of its glowing tip and the offset of the beam, so
    /// changing it moves the three together.
    /// </summary>
    private const float Muzzle = 0.13f;

    /// <summary>
    /// The stand's height is added because the customer stands on the platform: 1.24 + 0.08 puts
    /// the target 1.32 above the floor.
    /// </summary>
    private static readonly Vector3 Aim = new(0, 1.24f + StandHeight, -0.1f);

    /// <summary>
    /// The distance from the beam's middle line is divided by a ripple between 0.6 and 1 that runs
    /// along the beam with time. Both the whitening and the alpha read this one value, so core and
    /// edge swell and shrink together.
    /// </summary>
    private static readonly SurfaceShader BeamShader = new(
        "laser beam",
        """
        void paint(inout Surface s) {
            float across = abs(vUv.y * 2. - 1.) / (.8 + .2 * sin(vUv.x * 26. - uTime * 40.));
            s.color = mix(s.color, vec3(1), ramp(.38, .2, across));
            s.alpha = ramp(1., .55, across);
        }
        """
    );

    /// <summary>A laser on either side and a dial overhead. The customer turns from one to the other at the end.</summary>
    public static Machine Twin(VirtualCamera camera)
    {
        var room = Room(RoomTheme.Blossom, Palette.Teal, Palette.Violet, boothHeight: 2.05f);
        Vector3[] mounts = [new(0.47f, 1.19f, -0.3f), new(-0.47f, 1.19f, -0.3f)];
        foreach (var mount in mounts)
            room.Add(Post(mount, Palette.Teal));
        // Fixed props go in above this call. The stand, the dial and the lasers come after it
        // because they change during play.
        room.Baked();

        return room.Add(
            new Machine
            {
                gameCamera = camera,
                CharacterParent = room.Add("Stand", at: new(0, StandHeight, 0), turn: new(0, 140, 0)),
                SizeIndicator = Indicators.AddDial(room.Add("Dial", at: new(0, 1.96f, BoothZ - 0.13f)), Palette.Teal),
                lasers = [.. mounts.Select(mount => AddLaser(room, mount, Palette.Pink, Color.Hex(0xFF4FB0)))],
            }
        );
    }

    /// <summary>One laser on the left and a tall meter on the right.</summary>
    public static Machine Single(VirtualCamera camera)
    {
        var room = Room(RoomTheme.Lagoon, Palette.Pink, Color.Hex(0x4F8FE8), boothHeight: 2.25f);
        var (mount, meter) = (new Vector3(-0.46f, 1.17f, -0.34f), new Vector3(0.49f, 1.45f, -0.05f));
        room.Add(Post(mount, Palette.Pink));
        // The meter's position is its own centre, so its post is given a mount 0.45 lower and
        // slightly behind: 1.45 becomes a height of 1.
        room.Add(Post(meter + new Vector3(0, -0.45f, 0.07f), Palette.Pink));
        // The camera looks from negative z, so taking 0.1 off BoothZ brings the emblem in front of
        // the arch.
        room.Put(Emblem(), 0, 2.22f, BoothZ - 0.1f);
        room.Baked();

        return room.Add(
            new Machine
            {
                gameCamera = camera,
                CharacterParent = room.Add("Stand", at: new(0, StandHeight, 0), turn: new(0, 200, 0)),
                SizeIndicator = Indicators.AddMeter(room.Add("Meter", at: meter), Palette.Pink),
                lasers = [AddLaser(room, mount, Palette.Yellow, Color.Hex(0x3FE8FF))],
            }
        );
    }

    /// <summary>
    /// Returns the room not yet baked, so that the caller can still add its own fixed props. It
    /// relies on Rooms.Empty having placed a Sun and a back wall.
    /// </summary>
    private static SceneObject Room(RoomTheme theme, Color trim, Color lining, float boothHeight)
    {
        var room = Rooms.Empty(theme, width: 3.4f, depth: 3, backWallZ: 1.2f);
        room.FindBelow<Sun>()!.Towards = new(0.35f, 0.7f, -0.8f);
        room.FindBelow<Sun>()!.ShadowBox = Bounds.Around(new(0, 1, 0), new(1.3f, 2.2f, 1.2f));
        var wall = room.Landmark("Back wall");
        foreach (var side in Sides.Both)
        {
            wall.Put(Decor.WallLamp(), 0.76f * side.Sign(), 2.25f, 0);
            wall.Put(Decor.Botanical(theme.Main, 0.2f), 0.77f * side.Sign(), 1.78f, 0);
            wall.Put(Plants.Leafy(theme.Accent), 0.8f * side.Sign(), 0, -0.4f, heading: 70 * side.Sign());
        }
        room.Put(Booth(trim, lining, boothHeight), 0, 0, BoothZ);
        // The platform is as thick as StandHeight, the same height at which both machines place
        // the customer's parent, so her feet meet its top.
        room.Add(
            (
                Cylinder(0.5f, StandHeight, 0.025f).Glossy(Palette.Ivory) + Torus(0.5f, 0.02f).Glossy(trim).Up(0.04f)
            ).ToProp("Platform")
        );
        room.Put(Console(trim), 0, 0, -0.62f);
        return room;
    }

    /// <summary>A padded arch, ringed with bulbs.</summary>
    private static SceneObject Booth(Color trim, Color lining, float height)
    {
        const float radius = 0.48f;
        const float bulbSpacing = 0.16f;
        float straight = height - radius;
        // Two straight sides and a half circle. For a height of 2.05 the sides are 1.57 each and
        // the length is 3.14 + 1.51 = 4.65.
        float length = 2 * straight + MathF.PI * radius;
        // Sixty-one points make sixty equal steps, with both feet of the arch included.
        Vector3[] edge = [.. Enumerable.Range(0, 61).Select(i => Along(i / 60f * length))];
        // The cast rounds down, so the bulbs sit at least bulbSpacing apart: 4.65 / 0.16 gives 29.
        // The half step in the next line keeps the first and last bulb equally far from the floor.
        int bulbCount = (int)(length / bulbSpacing);
        var bulbs = Shape.Many(bulbCount, i => Ball(0.024f, sides: 10).At(Along((i + 0.5f) / bulbCount * length)));
        var pads = Shape.Many(7, i => Pad((i - 3) * 0.135f));
        var frame =
            Tube(edge, _ => 0.06f, sides: 12).Glossy(Palette.Ivory)
            + Tube(
                    [.. edge.Select(point => new Vector3(point.X * 1.12f, point.Y * 1.028f, 0.03f))],
                    _ => 0.04f,
                    sides: 8
                )
                .Glossy(trim);
        return (frame + pads + bulbs.Glowing(Color.Hex(0xFFDF7A)).At(0, 0, -0.052f)).ToProp("Booth");

        // Each pad reaches up to the arch above its middle: for a height of 2.05 the centre one is
        // 2.05 tall, the outer ones at 0.405 about 1.83. The offset x must stay within the radius
        // or the root is not a number. A width of 0.137 at steps of 0.135 leaves no gaps.
        Shape Pad(float x) =>
            Box(0.137f, straight + MathF.Sqrt(radius * radius - x * x), 0.08f, 0.03f)
                .Painted(lining, Color.Lerp(lining, Color.White, 0.35f))
                .At(x, 0, 0.07f);

        // Walks the arch from the left foot over the top to the right foot. The clamped angle
        // stays at 0 on the way up and at pi on the way down, while the inner minimum climbs,
        // holds at straight and falls again. With height 2.05, way 0 gives (-0.48, 0), half the
        // length gives (0, 2.05) and the full length gives (0.48, 0).
        Vector3 Along(float way)
        {
            float turned = Math.Clamp((way - straight) / radius, 0, MathF.PI);
            float y = MathF.Min(straight, MathF.Min(way, length - way)) + radius * MathF.Sin(turned);
            return new(-radius * MathF.Cos(turned), y, 0);
        }
    }

    /// <summary>A low desk of knobs and lamps, in front of the customer's shins.</summary>
    private static SceneObject Console(Color trim)
    {
        const float height = 0.685f;
        Color[] lamps = [Palette.Yellow, Palette.Coral, Palette.LightLeaf, Palette.Violet];
        // Takes one lamp colour per key, so the count must not exceed the array. Subtracting 1.5
        // centres the four keys, from -0.1275 to 0.1275.
        var keys = Shape.Many(4, i => Cylinder(0.028f, 0.03f, 0.012f).Glossy(lamps[i]).At(0.085f * (i - 1.5f), 0, 0));
        var knob =
            Cylinder(0.052f, 0.012f).Glossy(Palette.Gold)
            + Cylinder(0.036f, 0.04f).Glossy(Palette.Ivory)
            + Box(0.012f, 0.046f, 0.06f).Glossy(Palette.Coral).Turned(y: 30);
        var panel =
            Box(0.72f, 0.02f, 0.17f, 0.01f).Glossy(Color.Hex(0x7A5A9E))
            + (keys + knob.At(0.27f, 0, 0).BothSides()).Up(0.015f);
        // The top and its panel are tilted as one piece, then set 0.03 below the desk's full
        // height so that they sink into the body and show no gap.
        var desk =
            Box(0.8f, height, 0.24f, 0.05f).Glossy(trim)
            + (Box(0.84f, 0.06f, 0.27f, 0.028f).Glossy(Palette.Ivory) + panel.Up(0.05f))
                .Turned(x: -22)
                .Up(height - 0.03f);
        return desk.ToProp("Console");
    }

    private static SceneObject Emblem()
    {
        // The flower is stacked lying flat, each layer raised with Up, and the finished whole is
        // set upright at the end.
        var bloom = Shapes
            .Leaf(0.13f, 0.09f, rise: 8, curl: 0, Palette.Ivory, Palette.Coral, steps: 4)
            .Around(8)
            .Up(0.035f);
        var plate = Cylinder(0.16f, 0.03f).Glossy(Palette.Ivory) + Torus(0.16f, 0.018f).Glossy(Palette.Gold).Up(0.03f);
        return (plate + bloom + Ball(0.032f).Glossy(Palette.Yellow).Up(0.04f)).Upright().ToProp("Emblem");
    }

    /// <summary>A post from the floor up to a mount.</summary>
    private static SceneObject Post(Vector3 mount, Color trim)
    {
        // Heights are measured from the floor and end just short of the mount: at 1.19 the pole is
        // 1.14 tall and the sleeve 0.83. The mount's own height is therefore dropped when the post
        // is placed, or it would count twice. A mount must lie above 0.36.
        var pole =
            Cylinder(0.02f, mount.Y - 0.05f).Glossy(Palette.Gold)
            + Cylinder(0.04f, mount.Y - 0.36f, 0.02f).Glossy(Palette.Ivory);
        var collars = Torus(0.036f, 0.014f).Glossy(trim).Repeated(3, new(0, 0.04f, 0)).Up(mount.Y - 0.36f);
        var ends = Cylinder(0.13f, 0.05f, 0.02f) + Ball(0.042f).Up(mount.Y - 0.09f);
        return (pole + collars + ends.Glossy(trim)).At(mount with { Y = 0 }).Shadowless().ToProp("Post");
    }

    /// <summary>
    /// The head is turned towards Aim, and the beam hangs from it at the muzzle. Both flares, the
    /// sparks, the line and the Laser component live on or under the beam object, so its Active
    /// flag governs them together; it starts off.
    /// </summary>
    private static Laser AddLaser(SceneObject room, Vector3 mount, Color color, Color light)
    {
        var head = room.Add("Laser", Head(color, light), at: mount);
        head.LookAt(Aim);
        var beam = head.Add("Beam", at: new(0, 0, Muzzle));
        beam.Add(Flare(light, 0.16f));
        var hit = beam.Add(Flare(light, 0.26f));
        var sparks = Particles.Sparkle(0.06f).Streaming(45).Playing();
        (sparks.Speed, sparks.Colors) = ((0.25f, 0.6f), [Color.White, Palette.Yellow, light]);
        hit.Add(sparks.Object);
        beam.Active = false;
        var line = new LineRenderer
        {
            Material = new()
            {
                Finish = Finish.Unlit,
                Shader = BeamShader,
                Color = light,
                Blend = Blend.Alpha,
                IsTwoSided = true,
            },
            Width = 0.055f,
        };
        return beam.Add(new Laser { laserHit = hit, lineRenderer = beam.Add(line) });
    }

    /// <summary>A toy-like projector that points along +z.</summary>
    private static SceneObject Head(Color color, Color light)
    {
        // Modelled standing up along y, with the tip at Muzzle, then turned by 90 degrees so that
        // the tip lies on +z, where AddLaser hangs the beam.
        var body = Ellipsoid(0.068f, 0.095f, 0.068f).Glossy(color) + Torus(0.067f, 0.011f).Glossy(Palette.Ivory);
        var nozzle =
            Cylinder(0.032f, Muzzle, top: 0.012f).Glossy(Palette.Ivory)
            + Shape.Many(2, ring => Torus(0.04f - 0.01f * ring, 0.007f).Up(0.09f + 0.022f * ring)).Glossy(Palette.Gold);
        var fins = Ellipsoid(0.008f, 0.04f, 0.03f).Glossy(Palette.Gold).At(0, -0.07f, 0.045f).Around(4);
        return (body + nozzle + fins + Ball(0.018f).Glowing(light).Up(Muzzle))
            .Turned(x: 90)
            .Shadowless()
            .ToProp("Head");
    }

    private static SceneObject Flare(Color light, float width)
    {
        var glow = new SpriteRenderer(Skin.Glow)
        {
            Color = Color.Lerp(light, Color.White, 0.6f),
            Width = width,
            FacesCamera = true,
        };
        // Without this, the head or the customer could cut into the flat glow sprite.
        glow.Material.IgnoresDepth = true;
        return new("Flare", glow);
    }
}
