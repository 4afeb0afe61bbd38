namespace Velmora.Desktop;

/// <summary>What a variant of the surface shader does. Each is a <c>#define</c> of the same name in capitals.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1,
    Premultiplied = 2,
    Shadowed = 4,
    Fogged = 8,
    Unlit = 16,
    Painted = 32,
}

/// <summary>The variants of the surface shader, compiled when first needed.</summary>
internal sealed class SurfacePrograms(Gpu gpu) : IDisposable
{
    private readonly string vertexCode = GpuProgram.Code("surface.vert");
    private readonly string fragmentCode = GpuProgram.Code("shadow.glsl") + GpuProgram.Code("surface.frag");
    private readonly Dictionary<(string? Pattern, SurfaceFeatures), SurfaceProgram> programs = [];

    /// <summary>Whether a variant has been compiled already.</summary>
    public bool Has(SurfaceShader? pattern, SurfaceFeatures features) =>
        programs.ContainsKey((pattern?.Source, features));

    public SurfaceProgram For(SurfaceShader? pattern, SurfaceFeatures features)
    {
        if (!programs.TryGetValue((pattern?.Source, features), out var program))
            programs[(pattern?.Source, features)] = program = Compile(pattern, features);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private SurfaceProgram Compile(SurfaceShader? pattern, SurfaceFeatures features)
    {
        var all = pattern is null ? features : features | SurfaceFeatures.Painted;
        var names = Enum.GetValues<SurfaceFeatures>().Where(feature => (all & feature) != 0);
        string defines = string.Concat(names.Select(name => $"#define {name.ToString().ToUpperInvariant()}\n"));
        defines += ShadowMap.Defines(gpu.Quality);
        try
        {
            return new(gpu, new(gpu.GL, vertexCode, $"{fragmentCode}\n#line 1\n{pattern?.Source}\n", defines));
        }
        catch (InvalidDataException problem) when (pattern is not null)
        {
            Log.Error($"The surface shader {pattern.Name} does not compile: {problem.Message}", isEssential: true);
            return Compile(null, features);
        }
    }
}
