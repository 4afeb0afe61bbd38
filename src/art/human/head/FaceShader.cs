/*
 * Holds the shader source for a bare face, a creamed face and a loose mask of cream, each put
 * together from two shared blocks of text and a short paint function. In paint, features lays down
 * complexion, eyes, brows and mouth in that order, and cream goes over the result. Face.Write
 * supplies the uniforms of the features except uHair, which has to be set separately, as do the
 * cream's two textures and its colour. The mask uses the cream block alone and so needs none of
 * the face's uniforms.
 */
namespace Velmora.Art;

/// <summary>
/// Draws the features on the sculpted head, from its rest position in head units. They stay sharp at any distance,
/// and an expression or a blink is a few uniforms. Tints multiply the skin's colour, so they suit every tone.
/// </summary>
internal static class FaceShader
{
    /// <summary>
    /// Everything is measured on vRest, so the drawing keeps its place on the skin when the mesh
    /// moves. q mirrors x to draw both sides at once, but the iris uses the unmirrored p, so both
    /// eyes turn the same way. With uLids.x at 0 the lower lid is mixed into the upper one, at -.07
    /// mid-eye, and no white is left. The brow's .19 and .49 match FaceLayout.AlongBrow and must
    /// change with it. The bounds in features cut off whatever is drawn beyond them, and pixel must
    /// be set before anything calls within.
    /// </summary>
    private const string Features = """
        uniform vec4 uLids;   // open, slant of the mood, squint
        uniform vec4 uEyes;   // gaze x and y, height, slant
        uniform vec4 uBrows;  // height, inner height, weight, arch
        uniform vec4 uMouth;  // curve, opening, half width, fullness of the lips
        uniform vec4 uSkin;   // male, stubble, freckles, brows shown
        uniform vec4 uIris, uHair, uLips;

        // The width of a pixel, measured before any branch: derivatives are undefined inside one.
        float pixel;

        float within(float d) { return clamp(.5 - d / pixel, 0., 1.); }
        float spot(vec2 p, vec2 size) { p /= size; return exp(-dot(p, p)); }
        void tint(inout Surface s, vec3 by, float amount) { s.color *= mix(vec3(1), by, amount); }
        void tilt(inout Surface s, float up) { s.normal = normalize(s.normal + normalize(uModel[1].xyz) * up); }

        void complexion(inout Surface s, vec2 p, vec2 q, float front) {
            float blush = (.55 - .33 * uSkin.x) * spot(q - vec2(.52, -.38), vec2(.23, .16));
            tint(s, vec3(1.02, .72, .78), front * (blush + .32 * spot(p - vec2(0, -.33), vec2(.11, .09))));
            tint(s, vec3(1, .8, .8), .6 * ramp(.88, 1.05, q.x));
            tint(s, vec3(.62, .4, .38), front * .7 * spot(q - vec2(.068, -.408), vec2(.03, .014)));

            float beardLine = -.47 - .07 * ramp(.12, .42, q.x) + .42 * ramp(.45, .95, q.x);
            float stubble = uSkin.y * ramp(.05, -.12, p.y - beardLine) * ramp(-.05, .25, vRest.z);
            s.color = mix(s.color, s.color * mix(uHair.rgb, vec3(.5, .45, .5), .55), .4 * stubble);

            vec2 cell = floor(p * 15.);
            vec2 jitter = fract(sin(vec2(dot(cell, vec2(12.9, 78.2)), dot(cell, vec2(39.3, 11.1)))) * 437.5);
            float freckle = ramp(.2, .08, length(fract(p * 15.) - .22 - .56 * jitter));
            tint(s, vec3(.86, .74, .66), front * uSkin.z * freckle * spot(q - vec2(.33, -.29), vec2(.3, .085)));
        }

        // The height of the upper lid above the line through the eye's corners; u runs from -1 at the nose to 1.
        float upperLid(float u) {
            float k = max(1. - u * u, 0.);
            float open = .178 * pow(k, .6) * (1. - .1 * u) * uEyes.z;
            return mix(-.07 * pow(k, .8), open, uLids.x) + uLids.y * u * k * uLids.x;
        }

        float lash(vec2 e, float u, vec2 reach) {
            vec2 from = e - vec2(u * .225, upperLid(u) + .008);
            float t = clamp(dot(from, reach) / dot(reach, reach), 0., 1.);
            vec2 curl = vec2(.4, -.6) * (2. * uLids.x - 1.) * t * (1. - t) * .06;
            return length(from - reach * t - curl) - .017 * (1. - t);
        }

        vec3 eyeball(vec2 fromIris, float u) {
            float radius = .143 * mix(uEyes.z, 1., .55);
            float r = length(fromIris) / radius, angle = atan(fromIris.y, fromIris.x);
            vec3 iris = mix(uIris.rgb * .45, uIris.rgb * 1.25 + .12, ramp(.5, -.85, fromIris.y / radius));
            iris *= 1. + .08 * sin(angle * 23.) * sin(angle * 9. + 1.) * ramp(.012, .004, pixel);
            iris = mix(iris, uIris.rgb * .22, ramp(.76, .98, r));
            iris = mix(iris, hex(0x1C1018), ramp(.55, .48, r));
            return mix(vec3(1, .99, .98) * (1. - .12 * u * u), iris, within((r - 1.) * radius));
        }

        void eye(inout Surface s, vec2 p, vec2 q) {
            float male = uSkin.x, open = uLids.x;
            float u = (q.x - .4) / .225, k = max(1. - u * u, 0.);
            vec2 e = vec2(q.x - .4, p.y + .06 - uEyes.w * u);
            float upper = upperLid(u);
            float lower = min(upper, -.135 * (1. - uLids.z) * pow(k, .66) * uEyes.z);
            lower = mix(upper, lower, ramp(0., .3, open));

            tint(s, vec3(.87, .66, .72), (.65 - .42 * male) * spot(q - vec2(.46, .03 + .04 * open), vec2(.21, .115)));
            float crease = e.y - .035 - .195 * uEyes.z * pow(max(1. - u * u * .8, 0.), .7) * (1. - .08 * u);
            tint(s, vec3(.76, .57, .55), .5 * open * ramp(.015, 0., abs(crease)) * ramp(1., .6, abs(u)));
            float isOpen = ramp(.02, .1, open) * within(abs(e.x) - .222);
            tint(s, vec3(.62, .42, .42), isOpen * ramp(.02, .003, lower - e.y) * step(e.y, upper) * (.55 + .35 * u));

            float white = within(max(e.y - upper, lower - e.y)) * isOpen;
            vec2 fromIris = p - vec2(sign(p.x) * .388, -.04) - uEyes.xy;
            vec3 ball = eyeball(fromIris, u) * mix(vec3(.62, .57, .66), vec3(1), ramp(0., .075, upper - e.y));
            float glint = within(length(fromIris - vec2(.046, .034)) - .031);
            glint = max(glint, .6 * within(length(fromIris + vec2(.052, .052)) - .014));
            s.color = mix(s.color, mix(ball, vec3(1), glint), white);
            s.emission += white * glint * .5;
            s.flatness = max(s.flatness, white * .85);

            float along = clamp(u, -1., 1.);
            float weight = mix(1., .62, male) * (.005 + .021 * ramp(-1.2, .6, along) * ramp(1.5, .6, along));
            float slope = (upperLid(min(along + .06, 1.)) - upperLid(max(along - .06, -1.))) / .027;
            float across = (e.y - upper) / sqrt(1. + min(slope * slope, 3.)) - weight * .6 * ramp(0., .5, k);
            float line = length(vec2((u - along) * .225, across)) - weight;
            if (male < .5) {
                line = min(line, lash(e, .97, mix(vec2(.075, -.012), vec2(.09, .05), open)));
                line = min(line, lash(e, .82, mix(vec2(.055, -.055), vec2(.078, .066), open)));
                line = min(line, lash(e, .6, mix(vec2(.032, -.07), vec2(.056, .074), open)));
            }
            float ink = within(line);
            s.color = mix(s.color, hex(0x35191C), ink);
            s.specular *= 1. - max(white, ink);
            s.rim *= 1. - max(white, ink);
        }

        void brow(inout Surface s, vec2 q) {
            float t = clamp((q.x - .19) / .49, 0., 1.);
            float middle = .255 + uBrows.x + uBrows.w * (.072 - 1.8 * uBrows.y * uBrows.y) * sin(t * 2.9) - .03 * t * t;
            middle += uBrows.y * (1. - 1.6 * t + .35 * t * t);
            float radius = .034 * uBrows.z * pow(1. - t * t * .96, .8);
            float shape = length(vec2(q.x - .19 - t * .49, q.y - middle)) - radius;
            float hair = within(shape) * uSkin.w;
            float combed = sin((q.x - (q.y - middle) * (.6 + 2. * t)) * 210.) * ramp(.01, .003, pixel);
            tint(s, vec3(.9, .82, .8), uSkin.w * ramp(.02, 0., shape) * .6);
            s.color = mix(s.color, min(uHair.rgb * vec3(.74, .68, .68), s.color * .62) * (1. + .06 * combed), hair);
            tilt(s, hair * (q.y - middle) / radius * .5);
            s.specular *= 1. - .8 * hair;
            s.rim *= 1. - hair;
        }

        void mouth(inout Surface s, vec2 p, vec2 q) {
            float m = p.x / uMouth.z, k = max(1. - m * m, 0.), gape = uMouth.y;
            float y = p.y + .615 - uMouth.x * (min(m * m, 1.3) - .3);
            float roof = gape * (.1 + 2.5 * max(.04 - uMouth.x, 0.)) * pow(k, .6), chin = -gape * pow(k, .62);
            float bow = 1. - .3 * spot(vec2(m, 0), vec2(.14, 1));
            float top = roof + uMouth.w * (.058 - gape * .17) * pow(k, 1.1) * bow;
            float bottom = chin - uMouth.w * (.088 - gape * .22) * pow(k, .85);

            tint(s, vec3(.93, .87, .87), spot(vec2(p.x, y - bottom + .025), vec2(.13, .03)));
            float soft = max(pixel, .005 + .008 * uSkin.x);
            float lips = ramp(soft, -soft, max(y - top, bottom - y)) * ramp(1., .92, abs(m));
            float rise = clamp((y - bottom) / max(chin - bottom, 1e-3), 0., 1.);
            tint(s, uLips.rgb * (y > 0. ? .9 : .93 + .14 * sin(rise * 3.14)), lips);
            tilt(s, lips * (y > 0. ? -.25 : (rise - .45) * 1.1));
            s.emission += lips * step(y, 0.) * uLips.a * .2 * spot(vec2(p.x - .04, rise - .55), vec2(.07, .17));

            float gap = within(max(y - roof, chin - y) - .005 - .002 * uSkin.x) * within(q.x - uMouth.z);
            float tongue = ramp(.01, -.01, length((vec2(p.x, y) + vec2(0, gape + .02)) * vec2(.5, 1)) - gape * .45);
            float teeth = ramp(.008, .025, gape) * within(roof - y - .062 * pow(k, .3)) * ramp(.93, .8, abs(m));
            vec3 inner = mix(hex(0x74222F), hex(0xE5707C), tongue * ramp(.06, .1, gape));
            s.color = mix(s.color, mix(inner, vec3(1, .98, .96) * (1. - .28 * m * m), teeth), gap);
            s.flatness = max(s.flatness, gap * .7);
            s.specular *= 1. - gap;
            tint(s, vec3(.74, .52, .5), .6 * spot(vec2(q.x - uMouth.z, y), vec2(.02, .022)));
        }

        void features(inout Surface s) {
            vec2 p = vRest.xy, q = vec2(abs(p.x), p.y);
            pixel = max(length(vec4(dFdx(p), dFdy(p))) * .8, 1e-4);
            complexion(s, p, q, ramp(.25, .4, vRest.z));
            if (vRest.z < .25) return;
            if (p.y > -.3 && p.y < .35 && q.x > .1) eye(s, p, q);
            if (p.y > .02 && p.y < .55) brow(s, q);
            if (p.y < -.44 && q.x < .42) mouth(s, p, q);
        }

        """;

    /// <summary>
    /// Depth is the cream's alpha times the mask area's, less up to 12% for streaks. Below .16 the
    /// skin stays bare and from .2 it is covered: alpha .5 covers where the area is 1, but not
    /// where it is .3, as .15 is too thin. The shadow is multiplied in before the cream's colour,
    /// so it shows only on skin beside an edge. Slope compares depths .004 apart in texture space,
    /// and tilts the normal to give relief. The function must leave s.alpha alone, because Mask
    /// multiplies that by the coverage returned from the same call.
    /// </summary>
    private const string Cream = """
        uniform sampler2D uCream, uMaskArea;
        uniform vec4 uCreamColor;

        float creamDepth(vec2 uv) {
            float streaks = sin(uv.y * 70. + 5. * cos(uv.x * 12. - 6.)) * sin(uv.x * 23. + uv.y * 37.);
            return texture(uCream, uv).a * texture(uMaskArea, uv).a * (.94 + .06 * streaks);
        }

        // Lays the cream on and tells how much of the pixel it covers. Its relief is what makes it cream.
        float cream(inout Surface s) {
            float front = ramp(0., .15, vRest.z), depth = creamDepth(vUv);
            float cover = ramp(.16, .2, depth) * front;
            vec2 slope = vec2(creamDepth(vUv + vec2(.004, 0)), creamDepth(vUv + vec2(0, .004))) - depth;
            s.color *= 1. - front * .2 * ramp(.05, .3, creamDepth(vUv + vec2(.003, .006))) * vec3(.8, 1.1, 1.2);
            s.color = mix(s.color, uCreamColor.rgb * mix(.8, 1., ramp(.2, .9, depth)), cover);
            vec3 lean = normalize(uModel[0].xyz) * slope.x + normalize(uModel[1].xyz) * slope.y;
            s.normal = normalize(s.normal - lean * 3.4 * cover);
            s.specular = mix(s.specular, .3, cover);
            s.power = mix(s.power, 45., cover);
            s.warmth *= 1. - cover;
            s.occlusionTint = mix(s.occlusionTint, vec3(1, .8, 1), cover);
            return cover;
        }

        """;

    /// <summary>The face.</summary>
    public static SurfaceShader Bare { get; } = new("Face", Features + "void paint(inout Surface s) { features(s); }");

    /// <summary>The face under a layer of cream.</summary>
    public static SurfaceShader Creamed { get; } =
        new("Creamed face", Features + Cream + "void paint(inout Surface s) { features(s); cream(s); }");

    /// <summary>The cream alone, clear where there is none.</summary>
    public static SurfaceShader Mask { get; } =
        new(
            "Face mask",
            Cream + "void paint(inout Surface s) { s.color = uCreamColor.rgb * .7; s.alpha *= cream(s); }"
        );
}
