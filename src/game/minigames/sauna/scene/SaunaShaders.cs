namespace Minigame.Sauna;

/// <summary>The two surfaces that change while water is poured.</summary>
internal static class SaunaShaders
{
    /// <summary>Stones that glow from below and between each other, by "_RimAmount".</summary>
    public static SurfaceShader HotStone { get; } =
        new(
            "hot stone",
            """
            uniform float _RimAmount;

            void paint(inout Surface s) {
                float heat = clamp(ramp(1.05, .1, s.normal.y) + 1.2 * (1. - s.occlusion), 0., 1.);
                heat *= _RimAmount * (.85 + .15 * sin(uTime * 3. + vRest.x * 40. + vRest.z * 31.));
                s.color = mix(s.color, hex(0xFF6A30), heat * .8);
                s.emission += vec3(.75, .22, .02) * heat * heat;
            }
            """
        );

    /// <summary>A disc of water that draws back to the pouring lip as "_FillAmount" falls from 0.5.</summary>
    public static SurfaceShader SpoonWater { get; } =
        new(
            "spoon water",
            """
            uniform float _FillAmount;

            void paint(inout Surface s) {
                float shore = mix(-.05, .08, _FillAmount * 2.) - vRest.x;
                if (shore < 0.) discard;
                s.color = mix(s.color, vec3(1), .5 * ramp(.012, 0., shore));
            }
            """
        );
}
