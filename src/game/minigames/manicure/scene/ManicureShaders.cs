/*
 * Holds the GLSL snippets for the close-up of the hand, each of which tints a surface from its
 * rest position vRest, so the pattern stays put when the hand moves. Nail and Polish both prepend
 * Gleam, which puts the window's reflection at the same spot on the bare nail and on the polish
 * over it. What varies comes in through uniforms that have to be set on the material: uGrime for
 * the nail, maskMap for the polish. Knuckles is private because it is useless without its ten
 * vectors, and AddKnuckles sets the shader and those vectors together.
 */
namespace Minigame.Manicure;

/// <summary>The patterns of skin, nail and polish, which are seen from very near.</summary>
internal static class ManicureShaders
{
    // A window, mirrored along the nail.
    private const string Gleam = """
        float gleam() {
            float along = ramp(-.85, -.5, vRest.z) * ramp(1.25, .5, vRest.z);
            float bend = vRest.x - .06 * vRest.z * vRest.z;
            return along * ramp(.1, .05, abs(bend + .36)) + .25 * along * ramp(.07, 0., abs(bend - .5));
        }

        """;

    /// <summary>A bare nail with its half-moon and its pale edge. "uGrime" stains it.</summary>
    public static SurfaceShader Nail { get; } =
        new(
            "bare nail",
            Gleam
                + """
                uniform float uGrime;
                void paint(inout Surface s) {
                    float moon = ramp(.66, .56, length((vRest.xz - vec2(0, -1.25)) * vec2(1.05, 1.2)));
                    float edge = ramp(-.04, .04, vRest.z - .74 + .55 * vRest.x * vRest.x);
                    s.color = mix(mix(s.color, hex(0xFFE3DC), .7 * moon), hex(0xFFF5EA), edge);
                    s.color *= 1. - .12 * vec3(.4, 1, 1) * ramp(.5, .78, abs(vRest.x)) - .012 * sin(vRest.x * 42.);
                    float stain = ramp(.35, .7, grain(vRest.xz * .012 + .3)) * .5 + .35 + .4 * edge;
                    s.color = mix(s.color, hex(0xC9A560), uGrime * min(stain, 1.));
                    s.emission += .22 * (1. - uGrime) * gleam();
                    s.specular *= 1. - .8 * uGrime;
                }
                """
        );

    /// <summary>Wet polish, as far as the brush has been.</summary>
    public static SurfaceShader Polish { get; } =
        new(
            "polish",
            Gleam
                + """
                uniform sampler2D maskMap;
                void paint(inout Surface s) {
                    float depth = texture(maskMap, vUv).a;
                    s.alpha *= ramp(.3, .4, depth);
                    s.color *= mix(.78, 1., ramp(.35, .9, depth)) * (1. - .2 * ramp(.45, .8, abs(vRest.x)));
                    s.color = mix(s.color, vec3(1), .62 * gleam());
                }
                """
        );

    /// <summary>Creases over the joints of the four fingers.</summary>
    private static SurfaceShader Knuckles { get; } =
        new(
            "knuckles",
            """
            uniform vec4 uJoint0, uJoint1, uJoint2, uJoint3, uJoint4, uJoint5, uJoint6, uJoint7, uAlong, uAbove;
            float creases(vec4 joint) {
                vec3 p = (vRest - joint.xyz) / joint.w;
                if (dot(p, p) > 2.) return 0.;
                float along = dot(p, uAlong.xyz), up = dot(p, uAbove.xyz);
                float line = along * (1. + 1.6 * (1. - up));
                return ramp(.72, 1., up) * ramp(.42, .15, abs(line)) * (.3 + .7 * ramp(.55, 1., cos(line * 26.)));
            }
            void paint(inout Surface s) {
                float depth = creases(uJoint0) + creases(uJoint1) + creases(uJoint2) + creases(uJoint3)
                    + creases(uJoint4) + creases(uJoint5) + creases(uJoint6) + creases(uJoint7);
                s.color *= mix(vec3(1), vec3(.92, .8, .78), depth);
            }
            """
        );

    /// <summary>
    /// The joints are measured on Anatomy.Woman and compared with vRest, so the material has to be
    /// on a mesh whose rest pose has that anatomy; elsewhere the creases would miss the joints.
    /// </summary>
    public static void AddKnuckles(Material skin)
    {
        skin.Shader = Knuckles;
        // One pair of directions, taken from the middle finger, serves all eight joints. The
        // shader projects onto them to tell how far a point lies along the finger and how far up
        // its back.
        skin.Set("uAlong", Anatomy.Woman[Digit.Middle].Direction(1).AsVector4())
            .Set("uAbove", Anatomy.Woman[Digit.Middle].Back(1).AsVector4());
        // The count has to match the uniforms uJoint0 to uJoint7 that the shader declares and adds
        // up.
        for (int i = 0; i < 8; i++)
        {
            // Two joints for each of four fingers: i = 5 gives Digit.Index + 2 and joint 2. The
            // radius goes into w, by which the shader divides, so a distance of 1 is the skin over
            // the joint.
            var (finger, joint) = (Anatomy.Woman[Digit.Index + i / 2], 1 + i % 2);
            skin.Set($"uJoint{i}", new Vector4(finger.Joint(joint), finger.Radius(joint)));
        }
    }
}
