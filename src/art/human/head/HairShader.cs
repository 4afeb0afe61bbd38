namespace Velmora.Art;

/// <summary>The patterns of hair and of what covers it.</summary>
internal static class HairShader
{
    /// <summary>Fine strands along a lock, and a sheen that the strands break up.</summary>
    public static SurfaceShader Combed { get; } =
        new(
            "Hair",
            """
            void paint(inout Surface s) {
                float strand = grain(vec2(vUv.x * .075, vUv.y * .003)) - .5;
                s.color *= 1. + .13 * strand;
                float facing = dot(s.normal, normalize(uToSun + normalize(uEye - vWorld))) + .07 * strand;
                vec3 sheen = mix(s.color, vec3(1, .86, .76), .24);
                s.emission += sheen * sheen * ramp(.86, 1., facing) * .34 * s.occlusion * s.occlusion;
            }
            """
        );

    /// <summary>The nap of a towel, at the scale of head units.</summary>
    public static SurfaceShader Towelling { get; } =
        new(
            "Head towel",
            """
            void paint(inout Surface s) {
                float nap = grain((vRest.xy + vRest.z * vec2(.7, .6)) * .2) - .5;
                s.color *= 1. + .07 * nap;
                s.normal = normalize(s.normal + nap * .14);
            }
            """
        );
}
