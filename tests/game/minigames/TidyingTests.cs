/*
 * Checks the tidying game, in which tapping each item puts it right and the manager counts it
 * until the level's goal is reached. Enter starts a level and lets 1.2 seconds pass so that taps
 * are accepted, while tests about the very start use Playthrough.Into directly. Items are found
 * below the manager's object, and Tap aims at the centre of an item's collider. The levels differ
 * in their managers, so the tray test casts to StuffManager for its stone holders.
 */
using Minigame.StuffOrganizing;

namespace Velmora.Game.Tests;

public sealed class TidyingTests() : TreatmentTests(TidyingTreatment.Definition)
{
    private static TidyingManager Manager => Scenes.Find<TidyingManager>()!;

    /// <summary>
    /// Two different modes are refused just as the same mode twice is, each with a single problem
    /// that names the field.
    /// </summary>
    [Theory]
    [InlineData("[0, 2]")]
    [InlineData("[3, 3]")]
    public void A_level_has_one_mode(string order) =>
        Assert.Contains("miniGameOrder", Assert.Single(ProblemsOf($$"""{"miniGameOrder":{{order}}}""")));

    [Theory]
    [InlineData("tidying/tray", 8)]
    [InlineData("tidying/back", 2)]
    [InlineData("tidying/back-towel", 3)]
    [InlineData("tidying/room", 5)]
    [InlineData("tidying/incense", 5)]
    public void Each_item_counts_once_and_the_last_ends_the_level(string level, int count)
    {
        using var game = Enter(level);
        var manager = Manager;
        Assert.Equal(count, Items<BaseStuff>().Count);
        for (int done = 0; done < count; done++)
        {
            // Checked before each tap, this shows that the tap before it added exactly one and
            // that the level does not end early.
            Assert.Equal((done, false), (manager.FixedCount, game.IsOver));
            Tap(game, Items<BaseStuff>().First(item => !item.isDone));
            game.Session.RunFor(1);
        }
        Assert.Equal((count, GameStates.LevelCompleted), (manager.FixedCount, game.State));
    }

    [Theory]
    [InlineData("tidying/tray")]
    [InlineData("tidying/back-towel")]
    [InlineData("tidying/incense")]
    public void A_level_is_the_same_mess_in_every_run(string level)
    {
        // The seeds differ on purpose: the item transforms must match one by one, so the layout
        // may not depend on the run's random numbers.
        Assert.Equal(Mess(seed: 1), Mess(seed: 2));

        List<Matrix4x4> Mess(int seed)
        {
            using var game = Playthrough.Into(level, new() { Seed = seed });
            return [.. Items<BaseStuff>().Select(item => item.Object.LocalToWorld)];
        }
    }

    [Fact]
    public void A_tidied_tray_has_a_plain_stone_on_every_holder()
    {
        using var game = Enter("tidying/tray");
        // The lists are taken before play, so the later checks look at the same stones that were
        // out of place or swollen at the start.
        var (tray, items, swollen) = ((StuffManager)Manager, Items<BaseStuff>(), Items<StuffBlending>());
        Assert.All(Items<SpaPositioning>(), stone => Assert.InRange(OffItsHolder(stone), 0.099f, 0.131f));
        game.PlaySteps();

        Assert.All(items, stone => Assert.Equal(0, OffItsHolder(stone), 0.001f));
        Assert.All(items, stone => Assert.Equal(0, Vector3.Distance(Vector3.One, stone.Object.LocalScale), 0.001f));
        Assert.All(swollen, stone => Assert.InRange(stone.skinnedMeshRenderer[StuffBlending.Swelling], 0, 2));

        // Measures to the nearest holder, since a stone is not tied to a particular one here.
        float OffItsHolder(BaseStuff stone) =>
            tray.stoneHolders.Min(holder => Vector3.Distance(holder.Position, stone.Object.Position));
    }

    [Fact]
    public void A_second_tap_hurries_a_swollen_stone_and_it_still_counts_once()
    {
        using var game = Enter("tidying/tray");
        // The left side runs first, so stone 0 is smoothed with two taps before stone 1 gets its
        // single tap. Three taps on two stones must then give a count of 2.
        Assert.True(
            TicksToSmooth(Items<StuffBlending>()[0], taps: 2) < TicksToSmooth(Items<StuffBlending>()[1], taps: 1)
        );
        Assert.Equal(2, Manager.FixedCount);

        long TicksToSmooth(BaseStuff stone, int taps)
        {
            Tap(game, stone);
            // Time is taken after the first tap, so the ticks spent on the second tap count
            // against the hurried stone.
            long start = Time.Tick;
            if (taps > 1)
                Tap(game, stone);
            game.Session.RunUntil(() => stone.isDone);
            return Time.Tick - start;
        }
    }

    [Fact]
    public void Back_stones_wait_for_the_camera()
    {
        // Enter would wait too long here: the first tap has to come right after the start. It must
        // be dropped and not kept for later, as the stone is still undone two seconds on.
        using var game = Playthrough.Into("tidying/back");
        var stone = Items<StuffBlending>()[0];
        Tap(game, stone);
        game.Session.RunFor(2);
        Assert.False(stone.isDone);

        Tap(game, stone);
        game.Session.RunFor(1);
        Assert.True(stone.isDone);
    }

    [Fact]
    public void A_stone_that_ignored_a_tap_takes_the_next()
    {
        using var game = Enter("tidying/tray");
        var stone = Items<SpaPositioning>()[0];
        // The same stone is tapped twice, first with the manager inactive. The refused tap must
        // leave nothing behind that blocks the second.
        foreach (bool isActive in (bool[])[false, true])
        {
            Manager.isActive = isActive;
            Tap(game, stone);
            game.Session.RunFor(1);
            Assert.Equal(isActive, stone.isDone);
        }
    }

    [Fact]
    public void A_count_that_jumps_past_the_goal_ends_the_level()
    {
        using var game = Enter("tidying/room");
        // The loop runs maxItemCount + 1 times with no tick in between, so a goal tested only by
        // equality on a later tick would be missed.
        for (int i = 0; i <= RoomManager.maxItemCount; i++)
            Manager.CountFix();
        game.Session.RunFor(0.2f);
        Assert.Equal(GameStates.LevelCompleted, game.State);
    }

    private static Playthrough Enter(string level)
    {
        var game = Playthrough.Into(level);
        game.Session.RunFor(1.2f);
        return game;
    }

    private static List<T> Items<T>() => Manager.Object.FindAllBelow<T>();

    private static void Tap(Playthrough game, BaseStuff item) =>
        game.Session.Do(game.Pointer.Tap(Pointer.Over(item.Object.Get<Collider>().Bounds.Center)));
}
