namespace Minigame.SkinCare;

/// <summary>Dry, sunburnt skin, and how it looks once the spray has soothed it.</summary>
internal static class SoreSkin
{
    private const float NeckHeight = 1.44f;

    /// <summary>Pink and flaking by the mask; dewy where it is sprayed, with a rim of foam in between.</summary>
    public static SurfaceShader Shader { get; } =
        new(
            "sore skin",
            """
            uniform sampler2D maskMap, sprayMap;
            uniform float glow;

            void paint(inout Surface s) {
                vec4 mask = texture(maskMap, vUv);
                float sprayed = texture(sprayMap, vUv).a;
                float soothed = max(ramp(.3, .55, sprayed), glow);
                vec3 sore = mix(s.color * vec3(1., .8, .82), hex(0xFF8890), .42);
                sore = mix(sore, sore * vec3(.97, .8, .82), mask.r);
                sore = mix(sore, hex(0xFFE6DA), .45 * mask.g);
                s.color = mix(s.color, sore, mask.a * (1. - soothed));

                float froth = grain(vUv * 1.1);
                float foam = ramp(.08, .3, sprayed + .2 * (froth - .5)) * ramp(.75, .4, sprayed) * step(.01, sprayed);
                s.color = mix(s.color, hex(0xF0FFFC), .8 * foam * (1. - glow));
                s.specular += .3 * soothed;
                s.emission += soothed * (vec3(.03, .025, .02) + .35 * ramp(.9, .97, froth) * max(sin(uTime * 4. + vRest.y * 60.), 0.));
            }
            """
        );

    /// <summary>The mask at a point: blotches in red, flakes in green, and in alpha how sore it is at all.</summary>
    public static Color At(SurfacePoint point) =>
        new(
            Maths.SmoothStep(0.25f, 0.6f, Mottle(point.Position * 46)),
            Maths.SmoothStep(0.55f, 0.7f, Mottle(point.Position * 150))
                * Maths.SmoothStep(0, 0.4f, Mottle(point.Position * 21)),
            0,
            Maths.SmoothStep(NeckHeight + 0.03f, NeckHeight - 0.04f, point.Position.Y)
        );

    /// <summary>Uneven patches about six units apart, from -1 to 1.</summary>
    private static float Mottle(Vector3 p) =>
        (
            MathF.Sin(p.X + 1.7f * MathF.Sin(p.Y * 0.7f))
            + MathF.Sin(p.Y + 1.9f * MathF.Sin(p.Z * 0.8f + p.X * 0.45f))
            + MathF.Sin(p.Z + 1.5f * MathF.Sin(p.X * 0.9f - p.Y * 0.3f))
        ) / 3;
}
