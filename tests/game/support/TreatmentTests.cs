/*
 * Plays the levels of one treatment, handed in by the derived class, and judges each by the state
 * or outcome it ends in. Each level gets its own playthrough, opened by level name and disposed
 * before the next begins. ProblemsOf lets a derived class put its own level data through the same
 * catalogue check.
 */
namespace Velmora.Game.Tests;

/// <summary>What holds for every treatment. A treatment's own tests derive from this.</summary>
public abstract class TreatmentTests(Treatment treatment)
{
    private const float IdleSeconds = 45;
    private const float RompSeconds = 20;

    public Treatment Treatment => treatment;

    [Fact]
    public void Its_levels_pass_the_catalogue_check()
    {
        // The lookup ignores its argument and hands back this one scene, which suits a setup that
        // holds just this treatment's levels.
        var scene = treatment.Scene.Create();
        var setup = new GameSetup([new(treatment.Assets)]);

        Assert.Empty(CatalogueCheck.Problems(VelmoraGame.Catalogue, setup, _ => scene));
    }

    [Fact]
    public void Every_level_can_be_won() =>
        Assert.All(treatment.Assets, level => Assert.Equal(Outcome.Won, Play(level, toLose: false)));

    [Fact]
    public void Every_level_that_can_be_failed_can_be_lost()
    {
        // Single throws unless exactly one auto player claims the treatment, so a missing player
        // fails the test even where no level can be lost.
        var player = AutoPlayer.All().Single(player => player.Treatment == treatment);

        Assert.All(
            treatment.Assets.Where(level => player.CanLose(Level.Parse(level))),
            level => Assert.Equal(Outcome.Lost, Play(level, toLose: true))
        );
    }

    [Fact]
    public void Doing_nothing_never_wins() =>
        Assert.All(
            treatment.Assets,
            level =>
            {
                using var game = Playthrough.Into(level.Name);
                game.Session.RunFor(IdleSeconds);
                Assert.NotEqual(GameStates.LevelCompleted, game.State);
            }
        );

    [Fact]
    public void A_monkey_cannot_leave_it_stuck() =>
        Assert.All(
            treatment.Assets,
            (level, seed) =>
            {
                // The seed is the level's index in Assets, so a failing romp can be repeated as
                // long as the order of the levels stays the same.
                using var game = Playthrough.Into(level.Name);
                new Monkey(game.Session, seed).Romp(RompSeconds, until: () => game.IsOver);
                // It may have pressed the button that leaves the level, and the way out may still be under way.
                Assert.True(game.GoOn(() => game.IsOver || (game.Step is not null && game.IsUncovered)));
                // Won and lost both pass here: after the romp the remaining steps just have to
                // lead to some end.
                Assert.True(
                    game.PlaySteps() != Outcome.Stuck,
                    $"{level.Name} is stuck in {game.State} at {game.Step}."
                );
            }
        );

    /// <summary>What the catalogue check says of this treatment's level with some data.</summary>
    protected List<string> ProblemsOf(string data)
    {
        // The drill level serves to wrap the data in JSON with this treatment's type. The copy
        // keeps everything else of the first asset, and the empty name is dropped.
        var level = treatment.Assets[0] with { levelJson = Drill.Level("", data, treatment.Type).Json! };
        return CatalogueCheck.Problems(VelmoraGame.Catalogue, new GameSetup([new([level])]));
    }

    private static Outcome Play(LevelAsset level, bool toLose)
    {
        using var game = Playthrough.Into(level.Name);
        return game.PlaySteps(toLose);
    }
}
