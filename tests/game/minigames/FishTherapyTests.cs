/*
 * Plays fish therapy levels with a scripted pointer and checks the limit on how long the feet may
 * stay in, the nibbling fish, the warning sound and the level data. Each play test opens a game
 * through Playthrough, drives it through its Session and reads the scene through the static
 * properties, which search anew at every read. Dip is the shared gesture for making progress
 * without reaching the limit.
 */
using Minigame.FishTherapy;

namespace Velmora.Game.Tests;

public sealed class FishTherapyTests() : TreatmentTests(FishTherapyTreatment.Definition)
{
    private const string Level = "fish-therapy/minnows";

    private static readonly Vector2 Tank = new(540, 500);

    private static FishTherapyStep Therapy => Scenes.Find<FishTherapyStep>()!;
    private static FishTherapyAnimationManager Feet => Scenes.Find<FishTherapyAnimationManager>()!;
    private static SoundSource Warning => SoundService.Get("warning").AudioSource;

    [Fact]
    public void A_long_dip_warns_then_costs_progress_and_locks_the_hold_until_it_is_let_go()
    {
        using var game = Playthrough.Into(Level);
        var input = Therapy.inputManager;
        Dip(game, 1.6f);
        Dip(game, 1.6f);

        game.Session.Do(game.Pointer.Press(Tank));
        game.Session.RunUntil(() => Warning.IsPlaying);
        // Two thresholds run on one timer: the warning starts at 1.5 and the limit falls at 3. The
        // 0.05 of slack allows for the ticks around each crossing.
        Assert.InRange(Feet.bitingTimer, 1.5f, 1.55f);
        game.Session.RunUntil(() => input.isLimitOver);
        Assert.InRange(Feet.bitingTimer, 3, 3.05f);
        float before = input.currentLerpTimer;
        game.Session.RunFor(4);

        // The pointer is still down for these 4 seconds, so progress falls although the feet are
        // lifted out. The win after the release shows that the lock ends with it.
        Assert.InRange(before - input.currentLerpTimer, 2.2f, 2.9f);
        Assert.Equal(FishTherapyAnimationManager.Lifted, Feet.blendValue, 0.001f);
        game.Session.Do(game.Pointer.Release());
        Assert.Equal(Outcome.Won, game.PlaySteps());
    }

    [Fact]
    public void The_fish_nibble_while_the_feet_are_in_and_scatter_afterwards()
    {
        using var game = Playthrough.Into(Level);
        var fish = Therapy.fishContainer.Children.Select(child => child.Get<FishTherapyFishMovement>()).ToList();

        game.Session.Do(game.Pointer.Press(Tank));
        game.Session.RunFor(2);
        Assert.Equal(12, fish.Count(one => one.bubblePlaying));

        game.Session.Do(game.Pointer.Release());
        game.Session.RunFor(0.5f);
        Assert.DoesNotContain(fish, one => one.bubblePlaying);
    }

    [Fact]
    public void The_warning_dies_away_after_a_release()
    {
        using var game = Playthrough.Into(Level);
        game.Session.Do(game.Pointer.HoldUntil(Tank, () => Warning.IsPlaying));

        game.Session.RunFor(2);

        Assert.False(Warning.IsPlaying);
    }

    [Fact]
    public void The_warning_stops_with_the_step()
    {
        using var game = Playthrough.Into(Level);
        var (therapy, warning) = (Therapy, Warning);
        // With the condition off, the slider can reach 1 without ending the step. Turning it on
        // during a later press ends the step while the warning is sounding, which is the case
        // under test.
        therapy.willEnableLevelCondition = false;
        while (therapy.uIManager.currentSliderValue < 1)
            Dip(game, 1.2f);
        game.Session.Do(game.Pointer.Press(Tank));
        game.Session.RunUntil(() => warning.IsPlaying);

        therapy.willEnableLevelCondition = true;
        game.Session.RunUntil(() => therapy.isStepDone, maxTicks: 2);

        Assert.False(warning.IsPlaying);
    }

    [Theory]
    [InlineData(0, 12, "gameSpeed")]
    [InlineData(11, 12, "gameSpeed")]
    [InlineData(7, 0, "fishCount")]
    public void Data_that_cannot_be_played_is_rejected(int seconds, int fish, string field) =>
        Assert.Contains(
            field,
            Assert.Single(ProblemsOf($$"""{"miniGameOrder":[0],"gameSpeed":{{seconds}},"fishCount":{{fish}}}"""))
        );

    private static void Dip(Playthrough game, float seconds)
    {
        game.Session.Do(game.Pointer.Hold(Tank, seconds));
        game.Session.RunFor(1);
    }
}
