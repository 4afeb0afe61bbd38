/*
 * Builds the list of scene benches and runs them one after another in a single shared window. The
 * scene option narrows that list by name, ignoring case. The engine bench is matched by the same
 * rule, but runs first and without the window. Create only declares the verb; Run does the work
 * once the command line is invoked.
 */
using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Plays the first level of each scene in a window with no frame cap, and reports what it costs.</summary>
internal static class BenchVerb
{
    private static readonly Option<bool> BreaksDown = new("--breakdown")
    {
        Description = "Also reports now and then which objects the triangles of a picture belong to.",
    };

    private static readonly Option<string?> Pictures = new("--pictures")
    {
        Description =
            "Also saves the picture in this folder whenever the breakdown would be reported. Slows those frames.",
    };

    private static readonly Option<double?> HeldOver = new("--held-over")
    {
        Description =
            "Also tells, for each picture held at least this many ms on the way in or out, where its time went.",
    };

    public static Command Create() =>
        Verb.Create(
            "bench",
            "Measures ticks, pictures and loading in every scene, and the engine by itself.",
            Run,
            Verb.Scene,
            Verb.DataDirectory,
            BreaksDown,
            Pictures,
            HeldOver
        );

    private static void Run(ParseResult line)
    {
        string? only = line.GetValue(Verb.Scene);
        // DistinctBy keeps the first catalogue entry of each scene, so a scene with several
        // entries is benched once.
        SceneBench[] scenes =
        [
            new SalonBench(),
            .. CatalogueEntry.All().DistinctBy(entry => entry.Scene).Select(entry => new TreatmentBench(entry)),
        ];
        scenes = [.. scenes.Where(bench => IsWanted(bench.Scene))];
        if (IsWanted(EngineBench.Name))
            EngineBench.Run();
        else if (scenes.Length == 0)
            throw new StartupException($"No level is played in {only}.");
        // Asking for the engine alone ends here, with no error and no window opened. A name that
        // matches neither the engine nor a scene has already thrown above.
        if (scenes.Length == 0)
            return;

        using var window = new GameWindow(new() { Size = (540, 960), WaitsForMonitor = false });
        foreach (var bench in scenes)
            bench.Run(
                window,
                new() { DataDirectory = line.GetValue(Verb.DataDirectory) },
                line.GetValue(BreaksDown),
                line.GetValue(Pictures),
                line.GetValue(HeldOver)
            );

        bool IsWanted(string name) => only is null || only.Equals(name, StringComparison.OrdinalIgnoreCase);
    }
}
