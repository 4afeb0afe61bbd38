/*
 * Models the three washing tools and wires their parts, particles and animators into Spray,
 * Shampoo and Shower components. Each property wraps a build method in a Template and passes it
 * through Warm, which builds it once straight away and drops the result. Every read of a property
 * repeats that, so a caller should read it once and keep the template. In each tool, what hangs on
 * the moving part follows it, and what hangs on the root stays behind.
 */
using static Velmora.Art.Shapes;

namespace Minigame.HumanWashing;

/// <summary>The hose, the bottle and the shower head. Each is built once ahead, so that its pictures are baked in the background.</summary>
internal static class WashingTools
{
    private static readonly Color Soap = Color.Hex(0xFF8FC8);
    private static readonly Color Green = Color.Hex(0x4CC45A);
    private static readonly Color Chrome = Color.Hex(0xE4ECF5);

    /// <summary>
    /// vUv.x runs along the stream and vUv.y across it. The streaks travel .09 / .03 = 3 units of
    /// vUv.x for each unit of uTime. The last ramp is reversed: solid up to .6 from the middle line
    /// and gone at 1, with the streak shifting that edge to make it ragged, and the whole thins
    /// from .95 to .5 along the way.
    /// </summary>
    private static readonly SurfaceShader Rushing = new(
        "rushing water",
        """
        void paint(inout Surface s) {
            float across = abs(vUv.y * 2. - 1.);
            float streak = grain(vec2(vUv.x * .03 - uTime * .09, vUv.y * .06));
            s.color = mix(hex(0x5CC8FF), vec3(1), ramp(.4, .7, streak) * .9);
            s.alpha = ramp(1., .6, across + .5 * (streak - .5)) * mix(.95, .5, vUv.x);
        }
        """
    );

    public static Template<Spray> Hose => Warm(new Template<Spray>("Hose", BuildHose));
    public static Template<Shampoo> Bottle => Warm(new Template<Shampoo>("Shampoo", BuildBottle));
    public static Template<Shower> ShowerHead => Warm(new Template<Shower>("Shower", BuildShowerHead));

    private static Template<T> Warm<T>(Template<T> template)
        where T : Component
    {
        template.Build();
        return template;
    }

    private static Spray BuildHose()
    {
        var hose = new SceneObject("Hose");
        // Hand, hose inlet and mouth are children of the nozzle and turn with it. The tap, the
        // splash and its aiming ring belong to the hose object, so the nozzle's turning leaves
        // them alone.
        var nozzle = hose.Add("Nozzle", SprayGun());
        var grip = nozzle.Add("Hand", at: new(0.016f, -0.06f, -0.098f), turn: new(15, 0, -90));
        var hand = TherapistHand.AddTo(grip, Side.Right, HandShape.Grip, sleeve: Palette.Violet);
        hand.ArmDirection = new(0.35f, 0.55f, -1);
        // Must come after AddTo, since it reaches the renderers which that call has just made.
        hand.Object.FindAllBelow<Renderer>().ForEach(part => part.CastsShadows = false);
        // The inlet sits at the foot of the grip. From there to the tap is about 0.55, so a cable
        // of 0.75 has slack to sag and lets the nozzle turn without pulling taut.
        nozzle
            .Add("Inlet", at: new(0, -0.15f, -0.105f))
            .Add(
                new CableComponent
                {
                    endPoint = hose.Add("Tap", at: new(0.3f, -0.6f, -0.2f)),
                    cableMaterial = new()
                    {
                        Color = Green,
                        Finish = Finish.Gloss,
                        IsTwoSided = true,
                    },
                    cableLength = 0.75f,
                    totalSegments = 14,
                    cableWidth = 0.026f,
                    solverIterations = 40,
                }
            );

        var splash = Particles.Splash().Streaming(rate: 110);
        (splash.Shape, splash.Size) = (EmitterShapes.Ball(0.05f), (0.018f, 0.04f));
        hose.Add(splash.Object);
        var circle = splash
            .Object.Add("Aim")
            .Add(new SpriteRenderer(new Sprite(ParticlePictures.Ring)) { Width = 0.22f });

        var mouth = nozzle.Add("Mouth", at: new(0, 0, 0.085f));
        // The cone opens upwards, and the 90 degree turn below points it out of the mouth along
        // +z. At 5.5 to 7 a drop covers the 1.75 to the customer in about 0.3 seconds, and gravity
        // of 0.5 pulls it down only some 0.02, so the drops keep to the straight stream.
        var drops = Particles.Drops(radius: 0.012f, rate: 170);
        (drops.Shape, drops.Speed, drops.Gravity, drops.Size) = (
            EmitterShapes.Cone(3, 0.012f),
            (5.5f, 7),
            Vector3.Down * 0.5f,
            (0.008f, 0.02f)
        );
        drops.StretchSeconds = 0.012f;
        mouth.Add("Drops", drops.Object, turn: new(90, 0, 0));
        // The stream widens from a quarter of 0.15 at the mouth to the full 0.15 at its end. The
        // eraser writes to alpha alone, so dirt thins without changing colour, and at an opacity
        // of 0.2 a single stamp removes only part of it.
        var water = new WaterJet
        {
            sprayParticle = drops,
            splash = splash,
            stream = mouth.Add(
                new LineRenderer
                {
                    Material = new()
                    {
                        Shader = Rushing,
                        Blend = Blend.Alpha,
                        Finish = Finish.Unlit,
                        IsTwoSided = true,
                    },
                    Width = 0.15f,
                    Taper = new((0, 0.25f), (1, 1)),
                }
            ),
            eraser = new()
            {
                Radius = 0.125f,
                Opacity = 0.2f,
                Color = Color.Clear,
                Channels = Channels.Alpha,
            },
        };
        return hose.Add(
            new Spray
            {
                spraySkin = nozzle,
                water = mouth.Add(water),
                circle = circle,
                circleActive = true,
                startSprayRotation = new(-2, -6, 0),
            }
        );
    }

    /// <summary>A pistol-gripped rose that points along +z.</summary>
    private static SceneObject SprayGun()
    {
        // The barrel is turned on a lathe along y and then tipped by 90 degrees to point along +z,
        // which brings its chrome end to 0.085, where BuildHose puts the mouth. The grip is
        // modelled in place and must not be turned with it.
        var barrel =
            Lathe([(0, -0.09f), (0.022f, -0.085f), (0.025f, 0), (0.02f, 0.03f), (0, 0.03f)], 0.012f)
                .Glossy(Color.Hex(0xFF9A3C))
            + Lathe([(0, 0.02f), (0.022f, 0.02f), (0.04f, 0.06f), (0.04f, 0.085f), (0, 0.085f)], 0.005f).Glossy(Chrome)
            + Torus(0.025f, 0.006f).Up(0.018f).Glossy(Green);
        var grip =
            Rod(new(0, -0.005f, -0.055f), new(0, -0.125f, -0.097f), 0.019f, 0.021f).Glossy(Green)
            + Rod(new(0, -0.12f, -0.095f), new(0, -0.155f, -0.107f), 0.017f).Glossy(Palette.Yellow)
            + Tube([new(0, -0.02f, -0.01f), new(0, -0.05f, -0.015f), new(0, -0.1f, -0.05f)], 0.006f, 0.02f)
                .Glossy(Palette.Ivory);
        return (barrel.Turned(x: 90) + grip).Shadowless().ToProp("Spray gun");
    }

    private static Shampoo BuildBottle()
    {
        var holder = new SceneObject("Shampoo");
        // The gold cap starts at y = 0 and the flask rises above it, so the bottle's pivot is its
        // mouth. The animated tilt then swings the body while the mouth stays over the stream.
        var flask =
            Lathe([(0, 0), (0.007f, 0), (0.01f, 0.02f), (0.026f, 0.024f), (0.026f, 0.05f), (0, 0.05f)], 0.005f)
                .Glossy(Palette.Gold)
            + Lathe([(0, 0.045f), (0.035f, 0.048f), (0.055f, 0.1f), (0.05f, 0.235f), (0, 0.24f)], 0.02f)
                .Glossy(Color.Hex(0xF25CA2))
            + Cylinder(0.056f, 0.08f, 0.004f).Up(0.115f).Glossy(Palette.Ivory)
            + Plants.Blossom(Palette.Violet, 0.028f).Upright().At(0, 0.155f, -0.055f);
        holder.Add("Bottle", flask.ToProp());
        // The negative speed sends the beads down, against the cone's upward direction, and
        // gravity speeds them on. The emitter hangs on the holder and not on the bottle, so the
        // stream falls straight however the bottle tilts.
        var stream = new ParticleEmitter
        {
            Material = Particles.MaterialOf(ParticlePictures.Bead),
            Colors = [Soap],
            Loops = true,
            Rate = 140,
            Shape = EmitterShapes.Cone(0),
            Speed = -0.35f,
            Gravity = Vector3.Down * 2,
            Size = 0.02f,
            StretchSeconds = 0.03f,
            AlphaOverLife = null,
        };
        holder.Add("Stream").Add(stream);
        return holder.Add(
            new Shampoo
            {
                shampooParticleEffect = stream,
                shampooAnim = holder.Add(new Animator { Graph = WashingMotions.Bottle() }),
                dollop = holder.Add(Dollop()),
            }
        );
    }

    /// <summary>A coil that narrows to a peak.</summary>
    private static SceneObject Dollop()
    {
        const int Steps = 48;
        // Steps + 1 points, so that t reaches both 0 and 1. The coil makes 1150 / 360, or about
        // 3.2 turns, while its radius shrinks from 0.052 to 0 and its height climbs from -0.012 to
        // 0.058.
        Vector3[] coil =
        [
            .. Enumerable
                .Range(0, Steps + 1)
                .Select(i => (float)i / Steps)
                .Select(t => Rotations.FromEuler(0, 1150 * t, 0).Rotate(new(0.052f * (1 - t), 0.07f * t - 0.012f, 0))),
        ];
        // The tube thins from 0.02 to 0.007, slowly at first because t is squared: halfway it is
        // still 0.01675. The flat ellipsoid fills the hollow beneath the coil.
        return (Tube(coil, t => 0.02f - 0.013f * t * t) + Ellipsoid(0.06f, 0.025f, 0.06f).Up(-0.008f))
            .Glossy(Soap)
            .ToProp("Dollop");
    }

    private static Shower BuildShowerHead()
    {
        var shower = new SceneObject("Shower");
        var rose =
            Lathe([(0, 0), (0.13f, 0), (0.135f, 0.022f), (0.04f, 0.055f), (0.02f, 0.085f), (0, 0.085f)], 0.012f)
                .Glossy(Palette.Gold)
            + Cylinder(0.115f, 0.006f, 0.002f).Up(-0.004f).Glossy(Chrome)
            + Rod(new(0, 0.06f, 0), new(0, 1.6f, 0), 0.014f).Glossy(Palette.Gold);
        var skin = shower.Add(rose.Shadowless().ToProp("Shower head"));
        // Drops fall from a disc of 0.105, inside the 0.115 chrome plate. Parenting them to the
        // skin keeps the rain under the head when it moves, and the half turn points the emitter
        // down.
        var rain = Particles.Drops(radius: 0.105f, rate: 170).Playing();
        (rain.Speed, rain.Size, rain.Lifetime) = ((0.7f, 1), (0.006f, 0.011f), (0.16f, 0.3f));
        skin.Add("Rain", rain.Object, turn: new(180, 0, 0));
        return shower.Add(new Shower { skin = skin, showerParticle = rain });
    }
}
