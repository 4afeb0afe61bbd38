using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Plays the first level of each scene in a window with no frame cap, and reports what it costs.</summary>
internal static class BenchVerb
{
    private const float SalonSeconds = 10;

    public static Command Create() => Verb.Create("bench", "Measures ticks, pictures and loading in every scene, and the engine by itself.", Run);

    private static void Run(ParseResult line)
    {
        string? only = line.GetValue(Verb.Scene);
        if (IsWanted(EngineBench.Name))
            EngineBench.Run();
        if (only is not null && IsWanted(EngineBench.Name))
            return;

        using var window = new GameWindow(new() { Size = (540, 960), WaitsForMonitor = false });
        SessionOptions options = new() { DataDirectory = line.GetValue(Verb.DataDirectory) };
        if (IsWanted(SceneNames.Salon))
            Measure(window, options, Salon());
        if (only is not null && IsWanted(SceneNames.Salon))
            return;
        foreach (var entry in CatalogueEntry.All(only).DistinctBy(entry => entry.Scene))
            Measure(window, options, Level(entry));

        bool IsWanted(string name) => only is null || only.Equals(name, StringComparison.OrdinalIgnoreCase);
    }

    // A new player goes straight to the first treatment, and sees the salon after it.
    private static Visit Salon() =>
        new(SceneNames.Salon, StartLevel: 1, IsThere: _ => Scenes.Named(SceneNames.Salon) is not null, Stay: game => game.Session.RunFor(SalonSeconds));

    private static Visit Level(CatalogueEntry entry) =>
        new(
            entry.Scene,
            entry.Number,
            IsThere: game => game.Step is not null,
            Stay: game =>
            {
                if (game.PlaySteps() != Outcome.Won)
                    Log.Error($"{entry.Scene} was not won.");
            }
        );

    private static void Measure(GameWindow window, SessionOptions options, Visit visit)
    {
        var emptyCache = Directory.CreateTempSubdirectory("velmora-cache-");
        Bakery.CacheDirectory = emptyCache.FullName;
        try
        {
            double coldLoadMs;
            using (var rehearsal = Boot())
                coldLoadMs = Enter(rehearsal, window, visit);

            using var game = Boot();
            double loadMs = Enter(game, window, visit);
            game.GoOn(() => game.IsUncovered);
            using var meter = new FrameMeter(game.Session, window);
            visit.Stay(game);
            Verb.Report(
                new
                {
                    scene = visit.Scene,
                    tickMsP99 = meter.Ticks.Percentile(99),
                    bytesPerTick = meter.BytesPerTick,
                    frameMsP50 = meter.Frames.Median,
                    frameMsP99 = meter.Frames.Percentile(99),
                    floorMs = meter.Floors.Median,
                    loadMs,
                    coldLoadMs,
                    triangles = meter.MostTriangles,
                    drawCalls = meter.MostDrawCalls,
                }
            );
        }
        finally
        {
            emptyCache.Delete(recursive: true);
        }

        Playthrough Boot()
        {
            Bakery.Forget();
            return new(options, visit.StartLevel);
        }
    }

    /// <summary>Goes to the scene, and gives the milliseconds that it took to load.</summary>
    private static double Enter(Playthrough game, GameWindow window, Visit visit)
    {
        var meter = new LoadMeter(visit.Scene);
        if (!game.GoOn(() => visit.IsThere(game)))
            throw new TimeoutException($"{visit.Scene} was not reached.");
        return meter.Finish(window);
    }

    private sealed record Visit(string Scene, int StartLevel, Func<Playthrough, bool> IsThere, Action<Playthrough> Stay);
}
