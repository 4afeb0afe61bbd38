/*
 * Tests whether random input can leave the game in a state that blocks further play. Run boots a
 * new playthrough for each round, lets a Monkey loose in a level, then has the automatic players
 * finish it. If they manage, RompInSalon does the same from the salon. The seconds of romping are
 * charged against --minutes, and one report at the end sums up the rounds.
 */
using System.CommandLine;
using KivoGames.Meta;

namespace Velmora.Playtest;

internal static class MonkeyVerb
{
    private const float RompSeconds = 40;
    private const float SalonRompSeconds = 20;

    private static readonly Option<int> Seed = new("--seed") { Description = "Decides all that the monkey does." };
    private static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "The monkey's game time.",
        DefaultValueFactory = _ => 2,
    };

    public static Command Create() =>
        Verb.Create(
            "monkey",
            "Does random things, and checks that a level can still be finished.",
            Run,
            Verb.Scene,
            Verb.DataDirectory,
            Seed,
            Minutes
        );

    private static void Run(ParseResult line)
    {
        var entries = CatalogueEntry.All(line.GetValue(Verb.Scene));
        // Picks the level and the seed of each round, so the same --seed and scene lead to the
        // same picks.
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
            // The last romp is cut to the time left: with 10 seconds remaining it lasts 10, not
            // 40.
            new Monkey(game.Session, seed).Romp(MathF.Min(left, RompSeconds));
            if (game.PlayLevel().Outcome != Outcome.Stuck)
            {
                // Counted before the salon romp, so the level played after that is not in the sum.
                levels += UserDataManager.CurrentLevel - entry.Number;
                // A full round costs 40 + 20 seconds, so the default 120 are used up by two of
                // them.
                left -= RompInSalon(game, seed);
            }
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

    // After a level the salon gets its own romp, and from there the next customer must still be played through.
    private static float RompInSalon(Playthrough game, int seed)
    {
        // Without a salon there is no romp to charge for, and the caller subtracts nothing.
        if (!game.GoOn(() => MetaManager.InstanceIfAny is not null))
            return 0;
        // Another seed, so that the salon romp does not repeat the random numbers of the level
        // romp.
        new Monkey(game.Session, seed + 1).Romp(SalonRompSeconds);
        if (game.PlayLevel().Outcome == Outcome.Stuck)
            Log.Error($"Stuck in {Scenes.Active}, in the state {game.State}, after a romp through the salon.");
        return SalonRompSeconds;
    }
}
