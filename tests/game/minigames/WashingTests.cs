/*
 * Checks the washing game: pouring shampoo and rubbing it into the hair, then hosing dirt off the
 * body. Tests reach the running parts through the level controller, which holds the current human,
 * the current spray and the settings that give the expected times and angles. Dirt is counted some
 * time after a human appears, and IsDirtCounted tells when its ratios can be read. The cable at
 * the end is tested alone in a bare world.
 */
using Minigame.HumanWashing;

namespace Velmora.Game.Tests;

public sealed class WashingTests() : TreatmentTests(WashingTreatment.Definition)
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private static HumanWashingLevelController Level => Scenes.Find<HumanWashingLevelController>()!;

    [Theory]
    [InlineData("[1,0]")]
    [InlineData("[0,0]")]
    public void The_hair_comes_before_the_body_and_each_once(string order) =>
        Assert.Contains("miniGameOrder", Assert.Single(ProblemsOf($$"""{"miniGameOrder":{{order}}}""")));

    [Theory]
    [InlineData("washing/body", true, false)]
    [InlineData("washing/hair", false, true)]
    [InlineData("washing/head-to-toe", true, true)]
    public void The_level_decides_what_is_dirty_and_every_replay_has_the_same_dirt(string level, bool body, bool hair)
    {
        var first = DirtWith(seed: 1);

        // A human without a body or hair mesh gives 0 for that part, so the thresholds tell a
        // dirty part from one that is clean or absent.
        Assert.Equal((body, hair), (first.Body > 0.1f, first.Hair > 0.05f));
        Assert.Equal(first, DirtWith(seed: 2));

        (float Body, float Hair) DirtWith(int seed)
        {
            // The level is opened by its catalogue number so that a seed can be passed along. The
            // run then goes on until the dirt is counted, as the ratios mean nothing sooner.
            using var game = new Playthrough(
                new() { Seed = seed },
                CatalogueEntry.All(Treatment.Scene.Name).First(entry => entry.Level.asset.Name == level).Number
            );
            game.GoOn(until: () => Scenes.Find<HumanWashingLevelController>()?.currentHuman is { IsDirtCounted: true });
            return (
                Level.currentHuman.bodyColliderMesh?.DirtRatio ?? 0,
                Level.currentHuman.hairColliderMesh?.DirtRatio ?? 0
            );
        }
    }

    [Fact]
    public void Presses_add_up_and_only_sideways_rubbing_cleans_the_hair()
    {
        using var game = Playthrough.Into("washing/hair");
        var settings = Level.humanWashingSettings;
        // Neither hold is long enough alone: 0.6 and 0.45 of the spin time make 1.05 only if the
        // first is remembered over the pause. In the pause the step must stay the same and the
        // squeezing sound must stop.
        game.Session.Do(game.Pointer.Hold(Middle, 0.6f * settings.shampooSpinTime));
        game.Session.RunFor(2);
        Assert.IsType<HumanShampooPouringStep>(game.Step);
        Assert.False(SoundService.Get("ShampooSqueezing").AudioSource.IsPlaying);
        game.Session.Do(game.Pointer.Hold(Middle, 0.45f * settings.shampooSpinTime));
        game.Session.RunFor(settings.winDelayTimeForPouring);
        var rubbing = Assert.IsType<HumanShampooingStep>(game.Step);

        // Both drags last about one second, 500 units at a speed of 500. The upright one must
        // leave the remaining time untouched, and the sideways one must take about 1 off it.
        game.Session.Do(game.Pointer.Drag(Middle, Middle + new Vector2(0, 500), speed: 500));
        Assert.Equal(settings.dirtCleanTime, rubbing.dirtCleanTime);
        game.Session.Do(game.Pointer.Drag(Middle, Middle + new Vector2(500, 0), speed: 500));
        Assert.Equal(settings.dirtCleanTime - 1, rubbing.dirtCleanTime, 0.1f);
    }

    [Fact]
    public void The_hose_stops_at_its_bounds_and_notices_cleanness_only_under_a_touch()
    {
        using var game = Playthrough.Into("washing/body");
        var (hose, settings) = (Level.currentSpray!, Level.humanWashingSettings);
        // The drag runs far enough in both directions to push the hose against its lower bound on
        // each axis.
        game.Session.Do(game.Pointer.Drag(new(1000, 400), new(0, 1700)));
        var angles = hose.spraySkin.Rotation.ToEuler();
        // DeltaAngle from 0 gives a signed angle, so a rotation read as 350 degrees compares as
        // -10 with a bound below zero.
        Assert.Equal(settings.hoseMoveClampMinX, Maths.DeltaAngle(0, angles.X), 0.01f);
        Assert.Equal(settings.hoseMoveClampMinY, Maths.DeltaAngle(0, angles.Y), 0.01f);

        // The body is clean at once, yet a second without a touch must not set winControl. The tap
        // after it does.
        Level.currentHuman.ClearDirt();
        game.Session.RunFor(1);
        Assert.False(hose.winControl);
        game.Session.Do(game.Pointer.Tap(Middle));
        Assert.True(hose.winControl);
    }

    [Fact]
    public void All_the_skin_that_takes_dirt_is_within_reach_of_the_hose()
    {
        using var game = Playthrough.Into("washing/grubby");
        // The whole layer is painted in place of the level's own dirt, so the win has to come from
        // skin everywhere and not just where this level puts dirt.
        Level.currentHuman.bodyColliderMesh!.Layer.Fill(Color.Black);

        Assert.Equal(Outcome.Won, game.PlaySteps());
    }

    [Fact]
    public void A_touch_before_the_dirt_is_counted_does_not_win()
    {
        using var game = Playthrough.Into("washing/body");
        game.Session.Do(game.Pointer.Press(Middle));

        // The level's cover hides the moment from a pointer, so the test sets the level up anew under the touch.
        Level.currentHuman.Object.DestroyNow();
        Level.Init(Level.data, canShowVIP: false);
        // This guards the test itself: if the dirt were already counted here, the check after the
        // wait would prove nothing.
        Assert.False(Level.currentHuman.IsDirtCounted);
        game.Session.RunFor(0.5f);

        Assert.False(Level.currentSpray!.winControl);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_rope_keeps_to_its_ends_whether_they_meet_or_are_too_far_apart(float apart)
    {
        using var world = new TestWorld();
        var (rope, end) = (world.Add(), world.Add());
        end.Position = new(apart, 0, 0);
        rope.Add(
            new CableComponent
            {
                endPoint = end,
                cableMaterial = new(),
                solverIterations = 10,
            }
        );

        world.RunFor(1);

        var points = rope.Get<LineRenderer>().Points;
        // The first and last points must equal the ends exactly, and the points between may stray
        // at most half a unit up or down, so the rope neither sags away nor flies apart.
        Assert.Equal((rope.Position, end.Position), (points[0], points[^1]));
        Assert.All(points, point => Assert.InRange(point.Y, -0.5f, 0.5f));
    }
}
