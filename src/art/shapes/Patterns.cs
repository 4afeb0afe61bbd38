/*
 * Builds one shader for each pattern, once, from GLSL text that Pattern puts after the Shared
 * helpers. Each source defines paint, which alters the Surface it is given in place, mostly by
 * multiplying its colour so that the shape's own tint survives. Patterns fixed to a shape read
 * vRest, while water reads vWorld. Planks, Tiles, Water and Polished also declare a uniform that
 * Materials sets under the same name, so the two must be renamed together.
 */
namespace Velmora.Art;

/// <summary>The shaders behind <see cref="Materials"/>.</summary>
internal static class Patterns
{
    /// <summary>
    /// chance gives the same number from 0 up to 1 for the same cell, so a board or tile keeps its
    /// tone between frames. alongFace takes the face's normal from screen derivatives and drops its
    /// largest axis: a floor gives xz. seam needs a pixel above 0, hence the 1e-5 its callers add;
    /// a half width of .003 under a pixel of .012 peaks at .5, half strength.
    /// </summary>
    private const string Shared = """
        float chance(vec2 cell) {
            vec3 p = fract(cell.xyx * vec3(.1031, .1030, .0973));
            p += dot(p, p.yzx + 33.33);
            return fract((p.x + p.y) * p.z);
        }

        // The two coordinates that run along a face which looks along an axis.
        vec2 alongFace() {
            vec3 n = abs(cross(dFdx(vRest), dFdy(vRest)));
            return n.y >= max(n.x, n.z) ? vRest.xz : n.x > n.z ? vRest.zy : vRest.xy;
        }

        // A line of a half width that thins out, rather than flickers, once it is narrower than a pixel.
        float seam(float away, float halfWidth, float pixel) {
            return clamp((halfWidth - away) / pixel + .5, 0., min(1., 2. * halfWidth / pixel));
        }

        """;

    /// <summary>
    /// Height is mixed into both coordinates, since with xz alone an upright face would show
    /// streaks running straight up. A grain of .5 leaves the colour as it is.
    /// </summary>
    public static SurfaceShader Cloth { get; } =
        Pattern(
            "cloth",
            """
            void paint(inout Surface s) {
                float pile = grain((vRest.xz + vRest.y * vec2(.83, -.61)) * .9) - .5;
                s.color *= 1. + .085 * pile;
            }
            """
        );

    /// <summary>
    /// The grain is sampled about 41 times more slowly along x (.008 against .33), which draws it
    /// out into streaks. That is why Shape.Wooden turns each piece's longest side to x in the rest
    /// positions.
    /// </summary>
    public static SurfaceShader Timber { get; } =
        Pattern(
            "timber",
            """
            void paint(inout Surface s) {
                float across = vRest.y + vRest.z * 1.3 + .008 * sin(vRest.x * 7. + vRest.y * 23. + vRest.z * 17.);
                float streak = grain(vec2(vRest.x * .008, across * .33)) - .5;
                s.color *= 1. + streak * vec3(.07, .11, .15);
            }
            """
        );

    /// <summary>
    /// Adding half a turn per row swaps over and under between neighbouring rows. The 14 must stay
    /// whole, or the weave would break where atan jumps from one end of its range to the other. As
    /// a row shrinks to a pixel, the cane fades to an even .5.
    /// </summary>
    public static SurfaceShader Wicker { get; } =
        Pattern(
            "wicker",
            """
            void paint(inout Surface s) {
                float row = vRest.y * 55.;
                float over = sin(atan(vRest.x, vRest.z) * 14. + 3.1416 * floor(row));
                float cane = sin(3.1416 * fract(row)) * (.65 + .35 * over);
                s.color *= mix(vec3(.8, .72, .66), vec3(1.06), mix(cane, .5, min(fwidth(row), 1.)));
            }
            """
        );

    /// <summary>
    /// Adds a broad and a fine layer of grain: with both at .5 the colour is multiplied by exactly
    /// 1.
    /// </summary>
    public static SurfaceShader Mottled { get; } =
        Pattern(
            "mottled",
            """
            void paint(inout Surface s) {
                vec2 p = vRest.xz + vRest.y * vec2(.83, -.61);
                s.color *= .93 + .08 * grain(p * .012) + .06 * grain(p.yx * .17);
            }
            """
        );

    /// <summary>
    /// Glass thickens towards its outline: an alpha of .2 face on becomes .7 where the surface is
    /// seen edge on, before any glint. The abs treats a normal that points away from the eye like
    /// one that faces it.
    /// </summary>
    public static SurfaceShader Glass { get; } =
        Pattern(
            "glass",
            """
            void paint(inout Surface s) {
                vec3 toEye = normalize(uEye - vWorld);
                float edge = 1. - abs(dot(s.normal, toEye));
                float glint = ramp(.965, .985, dot(s.normal, normalize(toEye + uToSun)));
                s.alpha = min(1., s.alpha * (1. + 2.5 * edge * edge + 2. * glint));
                s.emission += .5 * glint + .15 * edge;
            }
            """
        );

    /// <summary>
    /// Each column of boards is shifted by its own chance before the cells are numbered, so the
    /// ends don't line up and tone and gaps follow the shift. Distances to the edge are scaled back
    /// by uBoard, which keeps gaps the same width on boards of any size.
    /// </summary>
    public static SurfaceShader Planks { get; } =
        Pattern(
            "planks",
            """
            uniform vec2 uBoard;
            void paint(inout Surface s) {
                vec2 p = alongFace(), pixel = fwidth(p) + 1e-5, board = p / uBoard;
                board.y += chance(vec2(floor(board.x), 7.));
                float tone = chance(floor(board));
                float streak = grain(vec2(p.x * .3, p.y * .01) + tone) - .5;
                vec2 away = (.5 - abs(fract(board) - .5)) * uBoard;
                float gap = max(seam(away.x, .003, pixel.x), seam(away.y, .003, pixel.y));
                s.color *= (1. + (tone - .5 + .7 * streak) * vec3(.07, .1, .13)) * mix(vec3(1.), vec3(.82, .74, .7), gap);
            }
            """
        );

    /// <summary>
    /// Works in tiles, not units, so grout grows with the tile: .02 to each side is .01 of a unit
    /// at a size of .5. Tile numbers that add up to an odd sum are darkened by uTile.y.
    /// </summary>
    public static SurfaceShader Tiles { get; } =
        Pattern(
            "tiles",
            """
            uniform vec2 uTile; // size, chequer
            void paint(inout Surface s) {
                vec2 p = alongFace() / uTile.x, pixel = fwidth(p) + 1e-5, tile = floor(p), away = .5 - abs(fract(p) - .5);
                s.color *= 1. + (.05 * (chance(tile) - .5) - uTile.y * mod(tile.x + tile.y, 2.)) * vec3(1., 1., .8);
                float grout = max(seam(away.x, .02, pixel.x), seam(away.y, .02, pixel.y));
                s.color = mix(s.color, vec3(1., .98, .95), .7 * grout);
            }
            """
        );

    /// <summary>
    /// Two grids half a cell apart make the honeycomb, and edge falls from .5 at a cell's centre to
    /// about 0 at its wall, where the net is brightest. The net closes at most about half the gap
    /// to full alpha, so opaque water stays opaque.
    /// </summary>
    public static SurfaceShader Water { get; } =
        Pattern(
            "water",
            """
            uniform float uRipple;
            void paint(inout Surface s) {
                vec2 p = vWorld.xz / uRipple;
                vec2 swell = sin(p.yx * vec2(2.3, 2.9) + uTime * vec2(.9, 1.1));
                p += .17 * swell + .25 * sin(p.yx * .83 - uTime * .4);

                // The net is where the two nearest points of a honeycomb are equally far.
                const vec2 CELL = vec2(1., 1.732);
                vec2 a = mod(p, CELL) - CELL * .5, b = mod(p - CELL * .5, CELL) - CELL * .5;
                vec2 q = abs(dot(a, a) < dot(b, b) ? a : b);
                float edge = .5 - mix(max(q.x, dot(q, CELL * .5)), length(q), .3);
                float net = ramp(.045, -.01, edge) * (.55 + .3 * swell.x * swell.y) + .16 * ramp(.3, 0., edge);
                s.color = mix(s.color, hex(0xD8FFFB), net);
                s.alpha += (1. - s.alpha) * net * .5;
                s.normal += .05 * vec3(swell.x, 0., swell.y);
            }
            """
        );

    /// <summary>
    /// Flecks appear only where the fine grain passes .88. The 1e-4 keeps ahead from being
    /// normalised from zero when the view is straight down. Shade dims the reflections but can't
    /// put them out: open stays at or above .15 * .4 = .06.
    /// </summary>
    public static SurfaceShader Polished { get; } =
        Pattern(
            "polished",
            """
            uniform float uSpeck; // specks to the unit of the rest position
            void paint(inout Surface s) {
                vec2 p = (vRest.xz + vRest.y * vec2(.83, -.61)) * uSpeck;
                s.color *= .9 + .18 * grain(p * .015);
                s.color = mix(s.color, s.color * 1.5 + .05, .3 * ramp(.88, .98, grain(p * .07 + 5.)));

                // The stone mirrors a soft window that hangs above it and to the left of whoever looks at it, and a dim
                // room all round. The window is where the normal leans that way, stretched across the view.
                vec3 toEye = normalize(uEye - vWorld), n = s.normal, up = vec3(0., 1., 0.);
                vec3 ahead = normalize(vec3(-toEye.x, 0., -toEye.z) + vec3(0., 0., 1e-4)), right = cross(up, ahead);
                vec3 lean = n - normalize(up - .36 * right + .26 * ahead);
                float across = dot(lean, right) / .3, along = dot(lean, ahead) / .17;
                float window = ramp(1., .55, across * across + along * along) * step(0., dot(n, up));
                float edge = 1. - max(dot(n, toEye), 0.), fresnel = .1 + .9 * edge * edge * edge;
                float room = ramp(-.3, 1., reflect(-toEye, n).y);
                float open = clamp(s.occlusion, .15, 1.) * mix(.4, 1., clamp(s.sun, 0., 1.));
                s.emission += open * (vec3(1., .96, .92) * .42 * window + vec3(.6, .58, .72) * .24 * room * fresnel);
            }
            """
        );

    /// <summary>
    /// Shared has to come first, because GLSL functions must be declared before they are called.
    /// </summary>
    private static SurfaceShader Pattern(string name, string source) => new(name, Shared + source);
}
