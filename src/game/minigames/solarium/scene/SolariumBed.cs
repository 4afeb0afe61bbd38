using static Velmora.Art.Shapes;

namespace Minigame.Solarium;

/// <summary>The tanning bed: a glossy hull over a bank of tubes, a lid hinged on its left, and the light.</summary>
internal static class SolariumBed
{
    /// <summary>The height of the glass that one lies on.</summary>
    public const float Top = 0.6f;

    private const float HalfWidth = 0.46f;
    private const float Length = 2.1f;
    private const float MiddleZ = -0.06f;
    private const float LidRise = 0.36f;

    private static readonly SurfaceShader Tubes = new(
        "tanning tubes",
        """
        void paint(inout Surface s) {
            float across = abs(fract(vWorld.x / .085) - .5) * 2.;
            float tube = inside(length(vec2(across * .0425, max(abs(vRest.z + .06) - .9, 0.))) - .024);
            s.color = mix(hex(0x6A55B8), mix(hex(0xCFC6F8), hex(0x9484DE), across * 1.6), tube);
        }
        """
    );

    // Brightest on the tubes, and fading out over the hull.
    private static readonly SurfaceShader Glow = new(
        "tanning light",
        """
        void paint(inout Surface s) {
            vec2 beyond = abs(vWorld.xz - vec2(0., -.06)) - vec2(.3, .85);
            float away = length(max(beyond, 0.));
            float tube = ramp(.9, .2, abs(fract(vWorld.x / .085) - .5) * 2.) * ramp(.13, .09, away);
            s.color = mix(mix(hex(0x4A3CF0), hex(0xB45CFF), ramp(.08, .3, away)), hex(0x9CF4FF), tube);
            s.alpha *= mix(.5 * ramp(.55, .1, away), .95, ramp(.17, .1, away)) * (.96 + .04 * sin(uTime * 23.));
        }
        """
    );

    // Its lining is modelled black and has tubes. Seen head-on it is clearer still, so as not to dull the tan.
    private static readonly SurfaceShader Canopy = new(
        "tanning lid",
        """
        void paint(inout Surface s) {
            float around = atan(vRest.y / .36, 1. - vRest.x / .46) * 3.8;
            float tube = inside(length(vec2((fract(around) - .5) * .1, max(abs(vRest.z) - .92, 0.))) - .026);
            vec3 outside = mix(hex(0xA98CF5), hex(0xFFFFFF), inside(abs(abs(vRest.x - .46) - .3) - .02));
            s.color = mix(mix(hex(0x7A62CC), hex(0xE4E0FF), tube), outside, s.color.r);
            s.alpha *= mix(s.alpha, 1., ramp(.1, .36, abs(vRest.x - .46)));
        }
        """
    );

    public static SceneObject Hull(RoomTheme theme)
    {
        static Vector2[] Outline(float margin) =>
            Outlines.Rectangle(2 * (HalfWidth + margin), Length + 2 * margin, 0.16f + margin);

        var shell = Slab(Outline(0.07f), 0.25f, 0.07f).Up(Top - 0.26f).Glossy(Palette.Ivory);
        var band = Slab(Outline(0.082f), 0.06f, 0.02f).Up(Top - 0.18f).Glossy(theme.Main);
        var plinth = Slab(Outline(-0.06f), Top - 0.25f, 0.03f).Glossy(theme.Main);
        var buttons = Shape.Many(
            3,
            index =>
                Cylinder(0.02f, 0.012f, 0.004f)
                    .Glossy(index == 1 ? theme.Accent : theme.Main)
                    .At(0.07f * (index - 1), Top - 0.014f, -Length / 2 + 0.01f)
        );
        var glass = Patch(Outline(-0.04f)).At(0, Top, MiddleZ).Of(new Material { Shader = Tubes });
        var pillow = Cushion(0.36f, 0.075f, 0.26f).At(0, Top - 0.012f, 0.69f).Cloth(theme.Accent);
        return ((shell + band + plinth + buttons).At(0, 0, MiddleZ) + glass + pillow).ToProp("Tanning bed");
    }

    /// <summary>Open, on its hinge. Its "Shell" is what turns clear.</summary>
    public static SceneObject Lid()
    {
        var lid = new SceneObject("Lid")
        {
            LocalPosition = new(-HalfWidth, Top + 0.015f, MiddleZ),
            LocalRotation = Rotations.FromEuler(0, 0, 90),
        };

        // Blended, so in the order in which they cover each other.
        var lining = Sheet(14, 1, (u, v) => OnLid(1 - u, v, 0.99f)).Painted(Color.Black);
        var skin = Sheet(14, 1, (u, v) => OnLid(u, v)).Painted(Color.White);
        var clear = new Material
        {
            Finish = Finish.Gloss with { Flatness = 0.4f },
            Blend = Blend.Alpha,
            Shader = Canopy,
        };
        lid.Add("Shell", (lining + skin).Of(clear).Shadowless().ToProp());

        Vector3[] Arch(float along) => [.. Enumerable.Range(0, 15).Select(step => OnLid(step / 14f, along))];
        Shape Rail(float around) => Rod(OnLid(around, 0), OnLid(around, 1), 0.028f);
        var frame = Tube(Arch(0), _ => 0.028f) + Tube(Arch(1), _ => 0.028f) + Rail(0) + Rail(1);
        var corners = Ball(0.04f).AtCorners(HalfWidth, Length / 2).At(HalfWidth, 0, 0);
        var handle = Tube(
            [new(0, 0, -0.2f), new(0.08f, 0.04f, -0.18f), new(0.08f, 0.04f, 0.18f), new(0, 0, 0.2f)],
            0.014f
        );
        var brass = (corners + handle.At(2 * HalfWidth, 0, 0)).Glossy(Palette.Gold);
        lid.Add((frame.Glossy(Palette.Ivory) + brass).Shadowless().ToProp("Frame"));
        return lid;
    }

    /// <summary>It lies under the customer, so that the tan is seen in its true colour.</summary>
    public static SceneObject Light() =>
        Plane(1.7f, 2.6f)
            .At(0, Top + 0.008f, MiddleZ)
            .Of(
                new Material
                {
                    Finish = Finish.Unlit,
                    Blend = Blend.Alpha,
                    Shader = Glow,
                    Order = -1,
                }
            )
            .Shadowless()
            .ToProp("Light");

    /// <summary>A point of the lid, from its hinge: around and along from 0 to 1, on an arch of a relative size.</summary>
    private static Vector3 OnLid(float around, float along, float size = 1) =>
        new(
            HalfWidth * (1 - size * Maths.Cos(180 * around)),
            LidRise * size * Maths.Sin(180 * around),
            Length * (along - 0.5f)
        );
}
