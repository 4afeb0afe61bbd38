/*
 * Plays the cupping treatment: cups are carried to points on the back, and each is collected by a
 * tap while its ring runs down. Carry and Place do the first half through the simulated pointer,
 * and CuppingPlayer.BadgeOf gives the place to tap for the second. A cup must have its timer
 * running before a tap on it counts, so tests wait for timerTaskControl. Results are read from the
 * customer's last face and the step's counters.
 */
using Minigame.Cupping;

namespace Velmora.Game.Tests;

public sealed class CuppingTests() : TreatmentTests(CuppingTreatment.Definition)
{
    private const string Three = "cupping/three";

    private static CuppingStep Step => Scenes.Find<CuppingStep>()!;
    private static CuppingLevelController Controller => Scenes.Find<CuppingLevelController>()!;
    private static FaceState Mood => Step.Human.customer.lastFaceState;

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_count_of_cups_that_has_no_layout_is_rejected(int cups) =>
        Assert.Contains(
            "theDesiredNumberOfCups",
            Assert.Single(
                ProblemsOf(FormattableString.Invariant($$"""{"miniGameOrder":[0],"theDesiredNumberOfCups":{{cups}}}"""))
            )
        );

    [Fact]
    public void Every_layout_has_as_many_points_as_its_group_has_cups() =>
        Assert.All(
            Treatment.Assets,
            level =>
                Assert.All(
                    level.customerVariant.Build().Object.Get<Minigame.Cupping.Human>().layouts,
                    (group, index) => Assert.All(group, layout => Assert.Equal(index + 1, layout.Length))
                )
        );

    [Theory]
    [InlineData(0, 150, false, 0.975f)]
    [InlineData(-120, 0, false, 0.975f)]
    [InlineData(90, -90, false, 0.975f)]
    [InlineData(90, 330, true, 0.97f)]
    public void A_dragged_cup_goes_the_way_that_the_pointer_goes_on_the_screen(
        float right,
        float up,
        bool isFirst,
        float agreement
    )
    {
        using var game = Playthrough.Into(Three);
        game.Session.RunFor(2);
        var (cup, drag, from) = (Step.currentCup!.Object, new Vector2(right, up), new Vector2(540, 700));

        // The waiting cup hangs a little above the skin, onto which the first drag lets it down.
        if (!isFirst)
            game.Session.Do(game.Pointer.Drag(from, from + Vector2.One));
        var before = Pointer.Over(cup.Position);
        game.Session.Do(game.Pointer.Drag(from, from + drag));

        var moved = Pointer.Over(cup.Position) - before;
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.975
        // allows about 13 degrees and 0.97 about 14.
        Assert.InRange(Vector2.Dot(moved.Normalized(), drag.Normalized()), agreement, 1);
        Assert.InRange(moved.Length() / drag.Length(), 0.8f, 1.2f);
    }

    [Fact]
    public void A_cup_stays_in_hand_off_the_points_and_hurts_off_the_middle_of_one()
    {
        using var game = Playthrough.Into(Three);
        // The cup is let go away from the points and is not counted as placed. It stays the
        // current cup, and the next Place carries it on.
        Carry(game, new(0, 0, 0.02f));
        Assert.Empty(Step.allSpawnedCup);

        Place(game, aside: 0.016f);
        Assert.Equal(FaceState.Smile, Mood);

        // At 0.016 from the middle the customer smiles and at 0.03 flinches, but the cup is placed
        // in both cases.
        Place(game, aside: 0.03f);
        Assert.Equal((FaceState.Sad, "Flinching"), (Mood, Step.Human.customer.animator.State.Name));
        Assert.Equal(2, Step.allSpawnedCup.Count);
    }

    // The ring stays full for 1.5 s, runs down in 2 s, and twice more in 2.1 s. A tap takes 0.35 s to be answered.
    [Theory]
    [InlineData(3.35f, FaceState.Smile)]
    [InlineData(3.6f, FaceState.Sad)]
    [InlineData(7.55f, FaceState.Sad)]
    public void A_tap_stops_the_ring_and_is_graded_by_its_own_moment(float seconds, FaceState mood)
    {
        using var game = Playthrough.Into(Three);
        var cup = Place(game);
        // A tap before the timer runs must select nothing.
        game.Session.Do(game.Pointer.Tap(CuppingPlayer.BadgeOf(cup)));
        Assert.Null(Step.selectedCurrentCup);

        game.Session.RunUntil(() => cup.timerTaskControl);
        // The first run ends at 1.5 + 2 = 3.5 s. A tap at 3.35 s is answered at 3.7 s and still
        // earns a smile, so the moment of the tap decides. The last run ends at 7.7 s, and a tap
        // at 7.55 s stops it although the answer comes at 7.9 s.
        game.Session.RunFor(seconds);
        game.Session.Do(game.Pointer.Tap(CuppingPlayer.BadgeOf(cup)));
        game.Session.RunFor(4);

        Assert.Equal((GameStates.Gameplay, 1, mood), (game.State, Step.destroyCounter, Mood));
    }

    [Fact]
    public void One_cup_is_collected_at_a_time_and_in_good_mode_the_other_never_breaks()
    {
        using var game = Playthrough.Into(Three);
        Controller.settings = Controller.settings with { goodMode = true };
        var (first, second) = (Place(game), Place(game));
        game.Session.RunUntil(() => second.timerTaskControl);
        game.Session.Do(game.Pointer.Tap(CuppingPlayer.BadgeOf(first)));
        // The first cup is still being collected, so this tap must be ignored, and the counter
        // below stays at 1.
        game.Session.Do(game.Pointer.Tap(CuppingPlayer.BadgeOf(second)));
        // Twelve seconds is longer than the 7.7 s that a ring lasts in all, so outside good mode
        // the second cup would have run out.
        game.Session.RunFor(12);
        Assert.Equal((GameStates.Gameplay, 1), (game.State, Step.destroyCounter));

        game.Session.Do(game.Pointer.Tap(CuppingPlayer.BadgeOf(second)));
        game.Session.RunFor(1);
        Assert.Equal((2, FaceState.Sad), (Step.destroyCounter, Mood));
    }

    private static void Carry(Playthrough game, Vector3 goal) =>
        game.Session.Do(Act.Of(CuppingPlayer.Carry(game.Pointer, Step, goal)));

    private static Cup Place(Playthrough game, float aside = 0)
    {
        var cup = Step.currentCup!;
        // Aims at the head of the list for each cup, and so counts on a point that is filled no
        // longer being there.
        Carry(game, Step.Human.allPoints[0].Object.Position + Vector3.Back * aside);
        // The cup was kept from before the carry, because the step's current cup can be the next
        // one by now.
        return cup;
    }
}
