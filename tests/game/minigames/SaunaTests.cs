/*
 * Checks the sauna: heating by holding the stove, staying within a target band for its time, two
 * targets in a row, and failing by overheating. HeatTo holds until the thermometer reaches a fill,
 * and HoldTarget goes above the current target, lets go and waits while the time counts. Fill and
 * Sauna read the running scene each time.
 */
using Minigame.Sauna;

namespace Velmora.Game.Tests;

public sealed class SaunaTests() : TreatmentTests(SaunaTreatment.Definition)
{
    private static readonly Vector2 Stove = new(620, 520);

    private static SaunaStep Sauna => Scenes.Find<SaunaStep>()!;
    private static float Fill => Sauna.saunaUIManager.thermometer.FillAmount;

    /// <summary>
    /// Both 0.18 and 0.43 pass in the rows that fault something else, so each row has one flaw.
    /// Equal zones are reported against the second, which has to be higher.
    /// </summary>
    [Theory]
    [InlineData("0", 0.2, 0.43, "firstZone")]
    [InlineData("0", 0.18, 0.5, "secondZone")]
    [InlineData("0", 0.43, 0.43, "secondZone")]
    [InlineData("0,0", 0.18, 0.43, "miniGameOrder")]
    public void A_level_is_one_visit_with_targets_that_are_on_the_scale_and_rise(
        string order,
        double first,
        double second,
        string field
    )
    {
        // In a culture with decimal commas 0.18 would be written 0,18 and break the JSON.
        string data = FormattableString.Invariant(
            $$"""{"miniGameOrder":[{{order}}],"firstZone":{{first}},"secondZone":{{second}}}"""
        );
        Assert.Contains(field, Assert.Single(ProblemsOf(data)));
    }

    [Fact]
    public void A_short_press_does_not_heat_and_leaving_the_band_starts_its_time_again()
    {
        using var game = Playthrough.Into("sauna/gentle");
        game.Session.Do(game.Pointer.Hold(Stove, 0.25f));
        game.Session.RunFor(1);
        Assert.Equal(SaunaUIManager.ColdFill, Fill);

        HeatTo(game, 0.18f);
        game.Session.RunUntil(() => Sauna.saunaUIManager.touchingTimer > 0.5f);
        game.Session.RunUntil(() => Fill < 0.18f);
        // The timer is read one tick after the fill drops under the band, so that the step has had
        // a chance to reset it.
        game.Session.Tick();
        Assert.Equal((0, false), (Sauna.saunaUIManager.touchingTimer, Sauna.isReached));
    }

    /// <summary>
    /// Each limit is the second target plus its allowance: 0.43 + 0.22 = 0.65 and 0.69 + 0.17 =
    /// 0.86.
    /// </summary>
    [Theory]
    [InlineData("sauna/gentle", 0.43f + 0.22f)]
    [InlineData("sauna/steep", 0.69f + 0.17f)]
    public void The_sauna_stays_warm_after_the_first_target_and_fails_at_the_second_limit(string level, float limit)
    {
        using var game = Playthrough.Into(level);
        HoldTarget(game, until: () => Sauna.isReached);
        float floor = Fill;
        game.Session.RunFor(5);
        Assert.Equal(floor, Fill, 0.002f);

        game.Session.Do(game.Pointer.Press(Stove));
        game.Session.RunUntil(() => Sauna.isFail);
        Assert.InRange(Fill, limit, limit + 0.01f);
        game.Session.RunUntil(() => game.IsOver);
        Assert.Equal(GameStates.GameOver, game.State);
        Assert.False(SoundService.Get("water").AudioSource.IsPlaying);
    }

    [Fact]
    public void A_customer_who_has_had_enough_cannot_be_won_back()
    {
        using var game = Playthrough.Into("sauna/gentle");
        HoldTarget(game, until: () => Sauna.isReached);
        game.Session.Do(game.Pointer.HoldUntil(Stove, () => Sauna.isFail));

        // No pointer can cool the sauna this fast, so the test does.
        Tweens.KillOn(Sauna.saunaUIManager.thermometer);
        // This puts the fill inside the band, where time would count for a customer who had not
        // failed. A tween left running could overwrite the value, hence the kill before it.
        Sauna.saunaUIManager.thermometer.FillAmount = Sauna.Target + 0.05f;
        game.Session.RunFor(0.5f);

        Assert.Equal(0, Sauna.saunaUIManager.touchingTimer);
    }

    [Fact]
    public void Every_target_held_lets_off_the_same_one_burst_of_steam()
    {
        using var game = Playthrough.Into("sauna/gentle");
        HoldTarget(game, until: () => Sauna.isReached);
        int afterFirst = Bursts();
        game.Session.RunFor(1);
        HoldTarget(game, until: () => game.IsOver);

        Assert.Equal((1, 1, GameStates.LevelCompleted), (afterFirst, Bursts(), game.State));

        // Inactive emitters are counted too, so a second burst made for the second target could
        // not hide by being switched off.
        static int Bursts() =>
            Scenes.FindAll<ParticleEmitter>(includeInactive: true).Count(burst => burst.Object.Name == "Steam burst");
    }

    private static void HeatTo(Playthrough game, float fill) =>
        game.Session.Do(game.Pointer.HoldUntil(Stove, () => Fill >= fill));

    private static void HoldTarget(Playthrough game, Func<bool> until)
    {
        // Target is read on each call, so the same helper serves the first target and then the
        // second.
        HeatTo(game, Sauna.Target + 0.095f);
        game.Session.RunUntil(until);
    }
}
