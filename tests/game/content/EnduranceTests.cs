/*
 * Plays for long stretches to find levels that cannot be won or finished. One test wins the
 * catalogue in order and runs on past its end; the other lets random input disturb a level first,
 * then has PlayLevel finish it. Progress is kept in a temporary data folder made for the test.
 */
using KivoGames.Meta;

namespace Velmora.Game.Tests;

/// <summary>The shipped game played for a long time, as a player would, from a fresh data folder.</summary>
public sealed class EnduranceTests
{
    // The days repeat after the last level: the first of them are played again.
    private const int LevelsPastTheEnd = 8;

    [Fact]
    public void The_whole_catalogue_is_won_through_the_pointer_and_the_days_go_on_past_its_end()
    {
        using var folder = new TempFolder();
        var entries = CatalogueEntry.All();
        using var game = new Playthrough(new() { DataDirectory = folder.Path });
        game.Salon.Shops = true;

        for (int i = 0; i < entries.Count + LevelsPastTheEnd; i++)
        {
            var result = game.PlayLevel();
            Assert.True(result.Outcome == Outcome.Won, $"Level {i} in {result.Scene} ended {result.Outcome}.");
            // The remainder starts the catalogue over: level entries.Count has remainder 0 and so
            // the first scene again.
            Assert.Equal(entries[i % entries.Count].Scene, result.Scene);
        }

        Assert.Equal(entries.Count + LevelsPastTheEnd, UserDataManager.CurrentLevel);
        Assert.True(CurrencyManager.Money.Currency > 500, "The salon spent more than the levels paid.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_short_monkey_leaves_every_level_finishable(int seed)
    {
        using var folder = new TempFolder();
        var random = new RandomGenerator(seed);
        var entries = CatalogueEntry.All();
        for (int romp = 0; romp < 3; romp++)
        {
            var entry = random.Pick(entries);
            // The folder is shared by the three romps, so saves carry over, while the level and
            // the game's seed come from one seeded generator and repeat from run to run.
            using var game = new Playthrough(
                new() { DataDirectory = folder.Path, Seed = random.Range(0, int.MaxValue) },
                entry.Number
            );
            Assert.True(game.ReachLevel(), $"{entry.Level.asset.Name} did not start.");
            new Monkey(game.Session, seed).Romp(30);
            // Losing is allowed here; only an outcome of Stuck fails.
            Assert.NotEqual(Outcome.Stuck, game.PlayLevel().Outcome);
        }
    }
}
