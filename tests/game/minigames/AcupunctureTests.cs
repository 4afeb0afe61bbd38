/*
 * Plays the needle-throwing treatment through a simulated pointer and checks its level data, hits,
 * misses, grades and ending. Most tests enter a level with Playthrough.Into and throw with Land,
 * which aims at a sore spot or beside the body and returns once the needle has been counted. The
 * static properties search the scene at each read, so their values follow the game, and a test
 * that needs an earlier one keeps it in a local.
 */
using Minigame.Acupuncture;

namespace Velmora.Game.Tests;

public sealed class AcupunctureTests() : TreatmentTests(AcupunctureTreatment.Definition)
{
    // Nine hits with fifteen needles.
    private const string StiffBack = "acupuncture/stiff-back";

    private static readonly Vector3 BesideTheNeck = new(0.29f, 0, 0.59f);

    private static AcupunctureStep Step => Scenes.Find<AcupunctureStep>()!;
    private static Customer Patient => Step.acupunctureCustomer.customer;
    private static Vector3 SoreSpot => AcupuncturePlayer.SoreArea(Step)!.Object.Position;
    private static IEnumerable<string> Words => Scenes.FindAll<TextFeedback>().Select(words => words.text);

    /// <summary>
    /// The keys are spliced into otherwise small level data. Each row must give exactly one
    /// problem, and its text must name the field at fault.
    /// </summary>
    [Theory]
    [InlineData("\"acupuncturePart\":3", "acupuncturePart")]
    [InlineData("\"backScarCount\":2", "backScarCount")]
    [InlineData("\"acupuncturePart\":1,\"headScarCount\":3", "headScarCount")]
    [InlineData("\"requiredHitCount\":0", "requiredHitCount")]
    [InlineData("\"requiredHitCount\":4", "requiredHitCount")]
    [InlineData("\"acupuncturePart\":2,\"needleCount\":8", "needleCount")]
    public void Data_that_could_not_be_won_is_rejected(string keys, string field) =>
        Assert.Contains(field, Assert.Single(ProblemsOf($$"""{"miniGameOrder":[0],{{keys}}}""")));

    [Fact]
    public void An_area_takes_its_hits_and_then_needles_hurt_there_but_miss_beside_the_body()
    {
        using var game = Playthrough.Into("acupuncture/back");
        game.Session.RunFor(1);
        // Kept before the first hit, because SoreSpot looks for an area that is still sore and
        // could give another one once this area is full.
        var spot = SoreSpot;
        Land(game, spot);
        Land(game, spot);
        Assert.Equal(
            (4, 10, FaceState.Smile),
            (Step.remainingScarCount, Step.remainingNeedleCount, Patient.lastFaceState)
        );

        // The third needle in the same place costs a needle, 10 to 9, but leaves the four
        // remaining hits as they were.
        Land(game, spot);
        Assert.Equal(
            (4, 9, FaceState.Angry),
            (Step.remainingScarCount, Step.remainingNeedleCount, Patient.lastFaceState)
        );
        Assert.Contains("Ouch!!", Words);

        Land(game, BesideTheNeck);
        Assert.Equal(
            (4, 8, FaceState.Sad),
            (Step.remainingScarCount, Step.remainingNeedleCount, Patient.lastFaceState)
        );
        Assert.Contains("Missed!!", Words);
    }

    [Theory]
    [InlineData(2, "Amazing! Superb Crazy OMG!")]
    [InlineData(3, "Not Bad! OK! Good!")]
    [InlineData(5, "Not Bad! OK! Good!")]
    [InlineData(6, "Bad! Pffff! Eww!")]
    public void Late_misses_lower_the_grade_of_a_win(int misses, string grade)
    {
        using var game = Playthrough.Into(StiffBack);
        game.Session.RunFor(1);
        // Eight of the nine hits are made first, which leaves 7 of the 15 needles. Six misses then
        // still leave one needle for the winning hit.
        while (Step.remainingScarCount > 1)
            Land(game, SoreSpot);
        for (int i = 0; i < misses; i++)
            Land(game, BesideTheNeck);
        // A text still in the scene at the first tick would join the set below and spoil the count
        // of six, so the words of the misses get three seconds to go.
        game.Session.RunFor(3);
        Land(game, SoreSpot);
        // A text stays for many ticks, but the set holds each object once, so its size is the
        // number of texts shown.
        HashSet<TextFeedback> shown = [];
        game.Session.Ticked += () => shown.UnionWith(Scenes.FindAll<TextFeedback>());
        game.Session.RunUntil(() => game.IsOver);

        Assert.Equal(6, shown.Count);
        // The row lists the words allowed for its grade in one string, and each text shown has to
        // be a part of it.
        Assert.All(shown, words => Assert.Contains(words.text, grade, StringComparison.Ordinal));
        Assert.Equal(GameStates.LevelCompleted, game.State);
    }

    [Fact]
    public void The_seventh_miss_ends_it_once_even_with_a_needle_in_the_air()
    {
        using var game = Playthrough.Into(StiffBack);
        for (int i = 0; i < 6; i++)
            Land(game, BesideTheNeck);
        Assert.False(Step.isLevelEndAnimationPlayed);

        // Held in a local so that the checks up to the end read this very step and do not search
        // the scene again.
        var step = Step;
        game.Session.Do(Act.Of(AcupuncturePlayer.Throw(game.Pointer, step, BesideTheNeck)));
        game.Session.RunUntil(() => !step.isInputLocked);
        // An extra tap as soon as input is open again, to try for one more throw before the ending
        // starts.
        game.Session.Do(game.Pointer.Tap(game.Pointer.Position));
        game.Session.RunUntil(() => step.isLevelEndAnimationPlayed);
        Assert.Single(Scenes.FindAll<ThrowableObject>(), needle => needle.collider.Enabled);
        while (!game.IsOver)
        {
            Assert.True(step.isInputLocked);
            game.Session.Tick();
        }

        // Nine hits cannot be made with 8 needles. That is 15 less the seven misses, so the extra
        // tap has cost none.
        Assert.Equal((GameStates.GameOver, 8), (game.State, step.remainingNeedleCount));
    }

    [Fact]
    public void The_cursor_goes_against_the_drag_the_path_reaches_it_and_a_release_over_a_button_throws()
    {
        using var game = Playthrough.Into(StiffBack);
        game.Session.Do(game.Pointer.Press(new(540, 900)));
        var start = Step.aim.cursorPoint;
        game.Session.Do(game.Pointer.MoveTo(new(700, 740)));
        game.Session.Tick();
        // A drag of 160 pixels right and 160 down moves the cursor by -0.1 in X and +0.1 in Z, so
        // 1600 pixels make one unit, with both directions reversed.
        Assert.Equal(0, Vector2.Distance(new(-0.1f, 0.1f), (Step.aim.cursorPoint - start).XZ), 0.001f);
        Assert.Equal(0, Vector3.Distance(Step.aim.cursorPoint, Step.aim.throwableMovePoints[^1]), 1e-5f);

        game.Session.Do(game.Pointer.MoveTo(new(85, 1830)));
        game.Session.Do(game.Pointer.Release());
        game.Session.RunFor(1);
        Assert.Equal(14, Step.remainingNeedleCount);
    }

    [Fact]
    public void A_level_has_the_same_areas_whatever_else_is_drawn()
    {
        int number = CatalogueEntry.All("7-Acupuncture").First().Number;
        Assert.Equal(AreasWith(drawsPerTick: 0), AreasWith(drawsPerTick: 3));

        string[] AreasWith(int drawsPerTick)
        {
            using var game = new Playthrough(startLevel: number);
            // Subscribed before the level is reached, so that the extra draws also fall before and
            // while the areas are chosen.
            game.Session.Ticked += () =>
            {
                for (int i = 0; i < drawsPerTick; i++)
                    World.Random.Value();
            };
            game.ReachLevel();
            game.Session.RunFor(1);
            // Each run builds its own scene objects, so names are compared, and these outlive the
            // playthrough that is disposed here.
            return [.. Step.acupunctureCustomer.selectedAcupunctureAreas.Select(area => area.Object.Parent!.Name)];
        }
    }

    private static void Land(Playthrough game, Vector3 goal)
    {
        // The count is taken before the throw, and the wait ends when it falls, so callers can
        // check the result at once.
        int needles = Step.remainingNeedleCount;
        game.Session.Do(Act.Of(AcupuncturePlayer.Throw(game.Pointer, Step, goal)));
        game.Session.RunUntil(() => Step.remainingNeedleCount < needles);
    }
}
