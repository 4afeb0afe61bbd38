namespace Minigame.Meditation;

/// <summary>The customer's glow, and the way in which the room melts.</summary>
internal static class MeditationShaders
{
    private const string Paint = "void paint(";

    // Opaque to the end, because a merged room that is blended would show its far things through its near ones.
    private const string Melt = """
        void paint(inout Surface s) {
            vec2 seen = (vWorld.xy - uEye.xy) / (uEye.z - vWorld.z);
            float ripple = sin(seen.x * 43. + 2. * sin(seen.y * 29.)) * sin(seen.y * 37. + 2. * sin(seen.x * 23.));
            float left = length(seen + vec2(0, .22)) + .014 * ripple - mix(.66, -.06, s.alpha);
            if (left < 0.) discard;
            pattern(s);
            float edge = ramp(.04, 0., left);
            s.color = mix(s.color, hex(0xFFF6D8), edge);
            s.flatness = max(s.flatness, edge);
        }
        """;

    private static readonly SurfaceShader Glow = new(
        "meditation glow",
        """
        uniform float _Displacement, _Dissolve;

        void paint(inout Surface s) {
            float outline = 1. - max(dot(s.normal, normalize(uEye - vWorld)), 0.);
            s.color = mix(s.color / max(s.color.r, s.color.g), vec3(1), .4);
            s.alpha = (.06 + 10. * _Displacement * outline * outline) * sqrt(1. - _Dissolve);
            s.flatness = 1.;
        }
        """
    );

    public static Material NewGlow() => new() { Shader = Glow, Blend = Blend.Alpha };

    /// <summary>Makes the meshes below an object melt outwards from the customer as their alpha falls.</summary>
    public static Renderer[] Melting(this SceneObject clutter)
    {
        Renderer[] renderers = [.. clutter.FindAllBelow<MeshRenderer>()];
        foreach (var renderer in renderers)
        {
            renderer.Material = renderer.Material.Copy();
            renderer.Material.Shader = Melting(renderer.Material.Shader);
        }
        return renderers;
    }

    private static SurfaceShader Melting(SurfaceShader? pattern)
    {
        string name = $"melting {pattern?.Name}";
        string source = pattern?.Source ?? Paint + "inout Surface s) {}";
        return Bakery.Keep(
            name,
            () => new SurfaceShader(name, $"{source.Replace(Paint, "void pattern(", StringComparison.Ordinal)}\n{Melt}")
        );
    }
}
