using System.CommandLine;
using System.Diagnostics;
using System.Reflection;

namespace Velmora.Playtest;

/// <summary>
/// Plays level after level in a window with no frame cap, and reports what the game holds after every round of the
/// catalogue and at the end, so that a leak shows as growth from one round to the next. The end is also reported at its
/// place in every round before, which holds the same scenes.
/// </summary>
internal static class SoakVerb
{
    // Often enough that the card's copies of meshes and textures come and go as in play.
    private const int TicksPerPicture = 30;

    private static readonly Option<int> Levels = new("--levels")
    {
        Description = "How many levels in all.",
        DefaultValueFactory = _ => 200,
    };

    private static readonly Option<bool> EveryLevel = new("--every-level")
    {
        Description = "Report after every level, to see what a round's scenes hold.",
    };

    public static Command Create() =>
        Verb.Create(
            "soak",
            "Plays on and on, and reports memory and what the game holds.",
            Run,
            Verb.DataDirectory,
            Levels,
            EveryLevel
        );

    private static void Run(ParseResult line)
    {
        int round = CatalogueEntry.All().Count;
        int levels = line.GetValue(Levels);
        bool everyLevel = line.GetValue(EveryLevel);
        using var window = new GameWindow(new() { Size = (540, 960), WaitsForMonitor = false });
        using var game = new Playthrough(new() { DataDirectory = line.GetValue(Verb.DataDirectory) });
        game.Salon.Shops = true;
        var pictures = new Samples();
        var pictureCpus = new Samples();
        game.Session.Ticked += () =>
        {
            if (Time.Tick % TicksPerPicture != 0)
                return;
            window.DiscardInput();
            long start = Stopwatch.GetTimestamp();
            var cpuStart = ThreadClock.Now;
            window.ShowPicture();
            pictures.Add(Stopwatch.GetElapsedTime(start));
            pictureCpus.Add(ThreadClock.Now - cpuStart);
        };

        for (int played = 1; played <= levels; played++)
        {
            var result = game.PlayLevel();
            if (result.Outcome == Outcome.Stuck)
            {
                Log.Error($"Stuck at level {result.Level} in {result.Scene}, in the state {game.State}.");
                return;
            }
            // Each round plays the same scenes in the same order, so the same place in two rounds compares like with
            // like; what the game holds depends on its scene.
            if (everyLevel || played % round == 0 || played % round == levels % round)
            {
                if (!Settle(game, window))
                {
                    Log.Error($"Stuck after level {result.Level}, in the state {game.State}.");
                    return;
                }
                Verb.Report(Holdings(played, window, pictures, pictureCpus));
                (pictures, pictureCpus) = (new(), new());
            }
        }
    }

    /// <summary>
    /// Brings the game to a state that every reading shares: the next level in play, nothing being built, every
    /// unreachable object collected, and the card's copies of those let go by the sweep that follows.
    /// </summary>
    private static bool Settle(Playthrough game, GameWindow window)
    {
        if (!game.ReachLevel())
            return false;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        for (long sweeps = window.Renderer.Sweeps; window.Renderer.Sweeps == sweeps; )
            window.ShowPicture();
        return true;
    }

    private static object Holdings(int played, GameWindow window, Samples pictures, Samples pictureCpus)
    {
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        var heap = GC.GetGCMemoryInfo();
        var native = Allocator.Holdings();
        return new
        {
            levels = played,
            // Since the last report: a shader compiled anew, say, shows in the longest.
            pictureMsP50 = pictures.Median,
            pictureMsP99 = pictures.Percentile(99),
            pictureMsMost = pictures.Percentile(100),
            pictureCpuMsP99 = pictureCpus.Percentile(99),
            pictureCpuMsMost = pictureCpus.Percentile(100),
            residentMb = process.WorkingSet64 >> 20,
            managedMb = Math.Round(managed / 1048576.0, 1),
            // What the collector has taken from the system for the managed heap, live or not, and of that the holes
            // between live objects.
            heapCommittedMb = heap.TotalCommittedBytes >> 20,
            heapFragmentedMb = heap.FragmentedBytes >> 20,
            nativeInUseMb = native?.InUse >> 20,
            nativeKeptFreeMb = native?.KeptFree >> 20,
            scenes = Scenes.Loaded.Select(scene => scene.Name),
            sceneObjects = Scenes.Loaded.Sum(scene => scene.Roots.Sum(CountBelow)),
            tweens = Tweens.Count,
            listeners = StaticListeners(),
            gpuCopies = window.Renderer.GpuCopies,
            gpuCopiesMb = window.Renderer.GpuCopyBytes >> 20,
            programs = PictureRenderer.Programs,
            residentByKindMb = Mappings.OfThisProcess(),
        };
    }

    private static int CountBelow(SceneObject item) => 1 + item.Children.Sum(CountBelow);

    /// <summary>The handlers held by static events and delegates anywhere in the game's own assemblies.</summary>
    private static int StaticListeners() =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name?.StartsWith("Velmora.", StringComparison.Ordinal) == true)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.Contains('<', StringComparison.Ordinal))
            .SelectMany(type =>
                type.GetFields(
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            // The compiler's caches of lambdas are not listeners.
            .Where(field =>
                typeof(Delegate).IsAssignableFrom(field.FieldType)
                && !field.Name.Contains('<', StringComparison.Ordinal)
            )
            .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
}
