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
    Bent = 64,
}

/// <summary>
/// The variants of the surface shader, compiled when first needed. A software rasteriser keeps a megabyte or so of
/// machine code and state for each, so those that nothing has drawn with for some minutes go, and are compiled again
/// if a scene asks for them.
/// </summary>
internal sealed class SurfacePrograms(Gpu gpu) : IDisposable
{
    // Longer than a level, so that the game's own scene keeps its programs while a treatment is played, where the
    // programs of the treatments played before go.
    private const long IdleTicks = 5 * 60 * Time.TicksPerSecond;

    private readonly string vertexCode = GpuProgram.Code("bend.glsl") + GpuProgram.Code("surface.vert");
    private readonly string fragmentCode = GpuProgram.Code("shadow.glsl") + GpuProgram.Code("surface.frag");
    private readonly Dictionary<(string? Pattern, SurfaceFeatures), Entry> programs = [];
    private long sweptAt;

    /// <summary>Whether a variant has been compiled already.</summary>
    public bool Has(SurfaceShader? pattern, SurfaceFeatures features) =>
        programs.ContainsKey((pattern?.Source, features));

    public SurfaceProgram For(SurfaceShader? pattern, SurfaceFeatures features)
    {
        if (gpu.Sweeps != sweptAt)
            Sweep();
        if (!programs.TryGetValue((pattern?.Source, features), out var entry))
            programs[(pattern?.Source, features)] = entry = new(Compile(pattern, features));
        (entry.UsedAt, entry.UsedInSweep) = (Time.Tick, gpu.Sweeps);
        return entry.Program;
    }

    public void Dispose()
    {
        foreach (var entry in programs.Values)
            entry.Program.Dispose();
        programs.Clear();
    }

    private void Sweep()
    {
        sweptAt = gpu.Sweeps;
        int dropped = 0;
        foreach (var (key, entry) in programs)
        {
            // One stays that the last pictures drew with, however long ago they were; a new game's clock starts again.
            long idle = Time.Tick - entry.UsedAt;
            if ((idle >= 0 && idle <= IdleTicks) || entry.UsedInSweep >= sweptAt - 1)
                continue;
            entry.Program.Dispose();
            programs.Remove(key);
            dropped++;
        }
        if (dropped > 0)
            NativeHeap.GiveBackFreedMemory();
    }

    private SurfaceProgram Compile(SurfaceShader? pattern, SurfaceFeatures features)
    {
        var all = pattern is null ? features : features | SurfaceFeatures.Painted;
        var names = Enum.GetValues<SurfaceFeatures>().Where(feature => (all & feature) != 0);
        string defines = string.Concat(names.Select(name => $"#define {name.ToString().ToUpperInvariant()}\n"));
        defines += ShadowMap.Defines(gpu.Quality) + GpuBones.Defines;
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

    private sealed class Entry(SurfaceProgram program)
    {
        public SurfaceProgram Program { get; } = program;
        public long UsedAt { get; set; }
        public long UsedInSweep { get; set; }
    }
}
