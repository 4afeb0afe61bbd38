/*
 * Plays levels with the automatic players and reports each result as it comes. Without a scene,
 * one playthrough carries on from the saved level for the whole count. With a scene, every level
 * gets a playthrough of its own, started at a catalogue number. The window and the recording are
 * shared by all playthroughs and outlive them.
 */
using System.CommandLine;

namespace Velmora.Playtest;

internal static class PlayVerb
{
    private static readonly Option<int?> Levels = new("--levels")
    {
        Description = "How many levels. By default one round of all.",
    };
    private static readonly Option<bool> Lose = new("--lose")
    {
        Description = "Fails the levels that can be failed, and skips them.",
    };
    private static readonly Option<bool> Window = new("--window")
    {
        Description = "Shows the game, at the speed of real play.",
    };

    private static readonly Option<string?> Record = new("--record")
    {
        Description = "Writes all that the mixer sends to the sound card into this WAV file.",
    };

    public static Command Create() =>
        Verb.Create(
            "play",
            "Plays on from the saved progress.",
            Run,
            Verb.Scene,
            Verb.DataDirectory,
            Levels,
            Lose,
            Window,
            Record
        );

    private static void Run(ParseResult line)
    {
        string? scene = line.GetValue(Verb.Scene);
        var entries = CatalogueEntry.All(scene);
        int count = line.GetValue(Levels) ?? entries.Count;
        using var window = line.GetValue(Window) ? new GameWindow(new()) : null;
        using var recording = line.GetValue(Record) is { } file ? new Recording(file) : null;
        if (scene is null)
            Play(startLevel: null, count);
        else
        {
            // Starts over when the entries run out: with three entries and --levels 5 it plays 0,
            // 1, 2, 0, 1.
            for (int i = 0; i < count; i++)
                Play(entries[i % entries.Count].Number, levels: 1);
        }

        void Play(int? startLevel, int levels)
        {
            // Disposed when Play returns, so one session has ended before the next boots. A null
            // startLevel leaves the saved progress as it is.
            using var game = new Playthrough(
                new() { DataDirectory = line.GetValue(Verb.DataDirectory), SoundOutput = recording?.Output },
                startLevel
            );
            recording?.Follow(game.Session);
            game.Salon.Shops = true;
            if (window is not null)
                game.Session.ShowIn(window);
            for (int i = 0; i < levels; i++)
            {
                // Asking to lose affects only levels whose player says they can be lost; the
                // others are played to win.
                var result = game.PlayLevel(line.GetValue(Lose));
                Verb.Report(result);
                if (result.Outcome != Outcome.Stuck)
                    continue;
                Log.Error($"Stuck at level {result.Level} in {result.Scene}, in the state {game.State}.");
                // Leaves only this playthrough. Without a scene that ends the run, but with one
                // the loop outside goes on to the next entry.
                return;
            }
        }
    }
}
