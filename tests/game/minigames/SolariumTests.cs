/*
 * Checks the solarium game, in which holding a press on the bed raises a value and letting go
 * grades it against a green range from minSuccsessRate to maxSuccessRate. Tests enter a level
 * through Opened, which waits out the opening animation, and raise the value with HoldTo, which
 * leaves the pointer down so that the test itself decides when and where to release. The step is
 * looked up in the active scene on each use, so Solarium means the level that is running now. The
 * last test enters all the levels in turn.
 */
using KivoGames.StandardUiComponents;
using Minigame.Solarium;
using Velmora.Platform;

namespace Velmora.Game.Tests;

public sealed class SolariumTests() : TreatmentTests(SolariumTreatment.Definition)
{
    private const string Level = "solarium/holiday";

    private static readonly Vector2 Bed = new(540, 800);

    private static SolariumStep Solarium => Scenes.Find<SolariumStep>()!;

    [Theory]
    [InlineData("[0,0]")]
    [InlineData("[]")]
    public void A_level_with_a_second_tan_is_refused(string order) =>
        Assert.Contains("miniGameOrder", Assert.Single(ProblemsOf($$"""{"miniGameOrder":{{order}}}""")));

    /// <summary>
    /// The share places the release within the green: 0 is its lowest value and 1 its highest. With
    /// a range of 0.6 to 0.8, a share of 0.5 would let go at 0.7, while 1.02 gives 0.804, just past
    /// the top, and loses.
    /// </summary>
    [Theory]
    [InlineData(0.02f, GameStates.LevelCompleted, HapticPreset.Success)]
    [InlineData(0.5f, GameStates.LevelCompleted, HapticPreset.HeavyImpact)]
    [InlineData(0.9f, GameStates.LevelCompleted, HapticPreset.Success)]
    [InlineData(1.02f, GameStates.GameOver, HapticPreset.Failure)]
    public void The_release_is_graded_by_its_place_in_the_green(float share, GameStates outcome, HapticPreset grade)
    {
        using var game = Opened();
        var (lowest, highest) = (Solarium.setting.minSuccsessRate, Solarium.setting.maxSuccessRate);
        HoldTo(game, lowest + share * (highest - lowest));
        // Listening starts only after the hold, so the single expected haptic has to come from the
        // release.
        List<HapticPreset> felt = [];
        Haptics.Played += felt.Add;

        game.Session.Do(game.Pointer.Release());

        Assert.Equal([grade], felt);
        game.Session.RunUntil(() => game.IsOver);
        Assert.Equal(outcome, game.State);
    }

    [Fact]
    public void Letting_go_too_soon_takes_the_tan_off_for_another_try()
    {
        using var game = Opened();
        var customer = Solarium.humanHandler;
        HoldTo(game, Solarium.setting.minSuccsessRate - 0.02f);
        Assert.NotEqual(customer.initialColor, customer.body.Customer.Human.Head.SkinMaterial.Color);

        game.Session.Do(game.Pointer.Release());
        Assert.True(SoundService.Get("Solarium_FailSound").AudioSource.IsPlaying);
        game.Session.RunFor(0.5f);

        Assert.Equal(
            (SolariumUIController.RestingValue, customer.initialColor),
            (Solarium.Value, customer.body.SkinColor)
        );
        // The level must still be winnable after the early release, so the failed try may not use
        // up the step.
        Assert.Equal(Outcome.Won, game.PlaySteps());
    }

    [Fact]
    public void A_hold_that_never_ends_fails_near_the_top_and_the_lamp_falls_silent()
    {
        using var game = Opened();
        var hum = SoundService.Get("SolariumSound").AudioSource;
        game.Session.Do(game.Pointer.Press(Bed));
        game.Session.RunUntil(() => Solarium.isComplete);
        // The pointer is never released here: the step completes by itself a little below 1, with
        // the lamp still sounding.
        Assert.InRange(Solarium.Value, 0.95f, 0.97f);
        Assert.True(hum.IsPlaying);

        game.Session.RunFor(1.6f);

        Assert.Equal((GameStates.GameOver, false), (game.State, hum.IsPlaying));
    }

    [Fact]
    public void A_burn_is_not_undone_by_letting_the_slider_sink_over_the_interface()
    {
        using var game = Opened();
        var retry = Scenes.Find<RetryButtonHandler>()!.Box.ScreenCenter;
        HoldTo(game, Solarium.setting.maxSuccessRate + 0.01f);
        // The press is kept while the pointer travels to the retry button, and the value sinks
        // back to the wanted rate. Releasing there must still lose, because the value has already
        // been above the green.
        game.Session.Do(game.Pointer.MoveTo(retry, Pointer.TopSpeed));
        game.Session.RunUntil(() => Solarium.Value <= Solarium.setting.WantedRate, maxTicks: 120);

        game.Session.Do(game.Pointer.Release());
        game.Session.RunUntil(() => game.IsOver);

        Assert.Equal(GameStates.GameOver, game.State);
    }

    [Fact]
    public void The_levels_come_to_every_room_and_every_curve_of_the_light()
    {
        List<(int Room, EaseType Ease)> played = [];
        foreach (var level in Treatment.Assets)
        {
            using var game = Playthrough.Into(level.Name);
            played.Add((Solarium.setting.Environment, Solarium.setting.easeType));
        }

        // Both comparisons are exact, so each room and each ease must occur once over all the
        // levels. A further level that repeats either of them fails here.
        Assert.Equal([0, 1, 2], played.Select(variant => variant.Room).Order());
        Assert.Equal(Enum.GetValues<EaseType>().Order(), played.Select(variant => variant.Ease).Order());
    }

    private static Playthrough Opened()
    {
        var game = Playthrough.Into(Level);
        game.Session.RunUntil(() => Solarium.tweenHandler.isStartTweenDone);
        return game;
    }

    private static void HoldTo(Playthrough game, float value)
    {
        game.Session.Do(game.Pointer.Press(Bed));
        game.Session.RunUntil(() => Solarium.Value >= value);
    }
}
