using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>What the picture may cost.</summary>
/// <param name="Samples">Samples per pixel. With one, a filter smooths the edges afterwards.</param>
/// <param name="ShadowMapSize">The most texels along a side of the shadow map.</param>
/// <param name="ShadowTaps">How often a pixel reads the shadow map.</param>
public sealed record Quality(int Samples, int ShadowMapSize, int ShadowTaps)
{
    private static readonly string[] SoftwareRasterisers =
    [
        "llvmpipe",
        "softpipe",
        "software",
        "swiftshader",
        "basic render",
    ];

    public static Quality Full { get; } = new(Samples: 4, ShadowMapSize: 2048, ShadowTaps: 12) { BendsFigures = true };
    public static Quality Cheap { get; } = new(Samples: 1, ShadowMapSize: 768, ShadowTaps: 4);

    /// <summary>
    /// Whether the vertex shaders bend skinned figures. A software rasteriser draws its frames slower that way than with
    /// the processor's one bend a pose, though the game's thread spends less on its ticks.
    /// </summary>
    public bool BendsFigures { get; init; }

    /// <summary>What suits the machine: a processor that stands in for a graphics card pays for every sample.</summary>
    public static Quality For(GL gl)
    {
        string name = gl.GetStringS(StringName.Renderer);
        return SoftwareRasterisers.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)) ? Cheap : Full;
    }
}
