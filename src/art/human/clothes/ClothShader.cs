/*
 * Colours garment surfaces with one shared shader, set up per material. NewMaterial attaches the
 * shader, and Dye then has to supply the colours, the print and the body measures it reads. For
 * each point, paint unrolls the rest position to flat cloth coordinates, prints on the main
 * colour, mixes in trim and accent by the shares that GarmentMeshes stored in the texture
 * coordinates, and adds grain last.
 */
namespace Velmora.Art;

/// <summary>Colours a garment's mesh: three yarns, a print on the main one, and the grain of the weave.</summary>
internal static class ClothShader
{
    /// <summary>
    /// The numbers tested in printed are the values of the Print enum, so reordering that enum
    /// changes the patterns. Terry, 5, has no branch there and differs by its stronger pile, .11
    /// against .04. Trim and accent are mixed in after the print: a vertex with u = 1 and v = 0 is
    /// pure trim and hides the print, while 0, 0 leaves it whole. Working from vRest keeps a
    /// pattern fixed to the cloth when the body moves.
    /// </summary>
    private static readonly SurfaceShader Shader = new(
        "Garment",
        """
        uniform vec4 uTrim, uAccent;
        uniform float uPrint, uHasLegs, uShoulder;

        // Metres round and along the trunk, a sleeve or a leg. Both halves mirror, so nothing jumps at the back.
        vec2 unrolled() {
            vec3 p = vec3(abs(vRest.x), vRest.yz);
            if (uHasLegs > .5)
                return vec2(atan(p.z + .008, p.x - .08 - .158 * (.885 - p.y)) * .085, p.y);
            vec2 arm = p.xy - vec2(uShoulder, 1.332);
            if (arm.x > .005 && p.y > 1.08)
                return vec2(atan(p.z + .014, dot(arm, vec2(.259, .966))) * .052, dot(arm, vec2(.966, -.259)));
            float depth = abs(p.z + .015), yoke = ramp(1.3, 1.42, p.y);
            return vec2(mix(atan(p.x, depth * 1.35) * .125, p.x, yoke), p.y + yoke * (.09 - depth) * .7);
        }

        // The offset from the nearest point of a staggered grid.
        vec2 staggered(vec2 at, float pitch) {
            at /= pitch;
            at.x += .5 * mod(floor(at.y), 2.);
            return (fract(at) - .5) * pitch;
        }

        float band(float at, float pitch, float width) {
            return inside(abs(fract(at / pitch) - .5) * pitch - width / 2.);
        }

        vec3 printed(vec3 color, vec2 at, inout Surface s) {
            int print = int(uPrint + .5);
            if (print == 1)
                return mix(color, uAccent.rgb, band(at.y, .042, .017));
            if (print == 2)
                return mix(color, uAccent.rgb, inside(length(staggered(at, .036)) - .0068));
            if (print == 3) {
                vec2 q = staggered(at, .078);
                float petals = .019 + .009 * abs(cos(2.5 * atan(q.y, q.x) + floor(at.y / .078) * 1.3));
                color = mix(color, color * .86, inside(length(staggered(at + vec2(.039, 0.), .078)) - .007));
                color = mix(color, uTrim.rgb, inside(length(q) - petals));
                return mix(color, uAccent.rgb, inside(length(q) - .008));
            }
            if (print == 4) {
                color = mix(color, uAccent.rgb, .42 * (band(at.x, .062, .026) + band(at.y, .062, .026)));
                return mix(color, uTrim.rgb, .5 * max(band(at.x + .031, .062, .003), band(at.y + .031, .062, .003)));
            }
            if (print == 6) {
                vec2 cell = floor(at / .012);
                float glint = sin(fract(sin(dot(cell, vec2(12.9, 78.2))) * 437.5) * 6.28 + uTime * 1.5 + dot(s.normal, uEye - vWorld));
                s.specular = .22;
                return mix(color, vec3(1., .95, .8), ramp(.9, 1., glint) * inside(length(fract(at / .012) - .5) * .012 - .0028));
            }
            if (print == 7)
                return color * (1. - .06 * band(at.x, .016, .004));
            return color;
        }

        void paint(inout Surface s) {
            vec2 at = unrolled();
            s.color = mix(mix(printed(s.color, at, s), uTrim.rgb, vUv.x), uAccent.rgb, vUv.y);
            float pile = int(uPrint + .5) == 5 ? .11 : .04;
            s.color *= 1. + pile * (grain((vRest.xy + vRest.z * .7) * 1.6) - .6);
        }
        """
    );

    public static Material NewMaterial() => new() { Finish = Finish.Cloth, Shader = Shader };

    /// <summary>
    /// Changing the colourway needs no new mesh, since the mesh holds yarn shares and not colours.
    /// The print travels as a float, which the shader rounds by adding .5 before it truncates. The
    /// shoulder's X tells it where this body's sleeves begin.
    /// </summary>
    public static void Dye(Material material, Anatomy anatomy, Garment garment, Colorway colors)
    {
        material.Color = Color.Hex(colors.Main);
        material
            .Set("uTrim", Color.Hex(colors.Trim))
            .Set("uAccent", Color.Hex(colors.Accent))
            .Set("uPrint", (float)garment.Print)
            .Set("uHasLegs", garment.HasLegs ? 1 : 0)
            .Set("uShoulder", anatomy.Shoulder.X);
    }
}
