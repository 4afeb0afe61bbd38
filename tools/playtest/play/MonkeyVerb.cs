using System.CommandLine;

namespace Velmora.Playtest;

internal static class MonkeyVerb
{
    private const float RompSeconds = 40;

    private static readonly Option<int> Seed = new("--seed") { Description = "Decides all that the monkey does." };
    private static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "The monkey's game time.",
        DefaultValueFactory = _ => 2,
    };

    public static Command Create() =>
        Verb.Create("monkey", "Does random things, and checks that a level can still be finished.", Run, Seed, Minutes);

    private static void Run(ParseResult line)
    {
        var entries = CatalogueEntry.All(line.GetValue(Verb.Scene));
        var random = new RandomGenerator(line.GetValue(Seed));
        (long ticks, int levels, int errors) = (0, 0, 0);

        // A monkey seldom wins, so each romp is taken to another level.
        for (float left = line.GetValue(Minutes) * 60; left > 0; left -= RompSeconds)
        {
            var (entry, seed) = (random.Pick(entries), random.Range(0, int.MaxValue));
            using var game = new Playthrough(
                new() { DataDirectory = line.GetValue(Verb.DataDirectory), Seed = seed },
                entry.Number
            );
            game.ReachLevel();
            new Monkey(game.Session, seed).Romp(MathF.Min(left, RompSeconds));
            if (game.Session.World.IsQuitRequested || game.PlayLevel().Outcome != Outcome.Stuck)
                levels += UserDataManager.CurrentLevel - entry.Number;
            else
                Log.Error(
                    $"Stuck in {Scenes.Active}, in the state {game.State}, after a romp through {entry.Level.asset.Name}."
                );
            ticks += Time.Tick;
            errors += game.Session.TakeErrors().Count;
        }
        Verb.Report(
            new
            {
                Seed = line.GetValue(Seed),
                ticks,
                levels,
                errors,
            }
        );
    }
}
