/*
 * Checks the laser treatment: which size and machine numbers its data may hold, how a release is
 * judged by its distance from the target size, and which touches count. The play tests hold the
 * beam on Spot, let go, and read the verdict from Step and the words from TextFeedback.
 */
using Minigame.BoobSize;

namespace Velmora.Game.Tests;

public sealed class LaserTests() : TreatmentTests(LaserTreatment.Definition)
{
    private static readonly Vector2 Spot = new(600, 480);
    private static readonly Vector2 SettingsButton = new(88, 1824);

    private static BoobSizeStep Step => Scenes.Find<BoobSizeStep>()!;

    /// <summary>
    /// The last row is refused for its machine alone, so going from 1 to 3 is far enough, while 3
    /// to 2 is not.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, 0, "startSize")]
    [InlineData(1, 7, 0, "targetSize")]
    [InlineData(3, 2, 0, "targetSize")]
    [InlineData(1, 3, 2, "machineIndex")]
    public void Sizes_and_machines_exist_and_the_target_is_some_way_off(
        int start,
        int target,
        int machine,
        string field
    )
    {
        // Invariant formatting keeps the minus sign of -1 valid JSON under any culture.
        string data = FormattableString.Invariant(
            $$"""{"miniGameOrder":[0],"startSize":{{start}},"targetSize":{{target}},"machineIndex":{{machine}}}"""
        );

        Assert.Contains(field, Assert.Single(ProblemsOf(data)));
    }

    /// <summary>
    /// Overshoot is negative short of the target, whether the size grows or shrinks. A null result
    /// means the step goes on, as at -0.27, where -0.24 already succeeds.
    /// </summary>
    [Theory]
    [InlineData("fuller", -0.27f, null, "bigger please")]
    [InlineData("fuller", -0.24f, StepEndType.Success, "Perfect!")]
    [InlineData("fuller", -0.09f, StepEndType.Perfect, "Very Good!")]
    [InlineData("fuller", 0.11f, StepEndType.Success, "Perfect!")]
    [InlineData("fuller", 0.26f, StepEndType.Fail, "No no no!\nIt's too much!")]
    [InlineData("lighter", -0.27f, null, "smaller please")]
    [InlineData("lighter", 0.08f, StepEndType.Perfect, "Very Good!")]
    [InlineData("lighter", 0.23f, StepEndType.Success, "Perfect!")]
    public void The_release_is_judged_and_ends_the_beam(
        string level,
        float overshoot,
        StepEndType? result,
        string words
    )
    {
        using var game = Playthrough.Into($"laser/{level}");

        game.Session.Do(game.Pointer.HoldUntil(Spot, () => Step.boobSizeCharacter.Overshoot >= overshoot));
        game.Session.Tick();

        Assert.Equal((result, words), (Step.Result, Scenes.Find<TextFeedback>()?.text));
        game.Session.RunFor(0.6f);
        Assert.Null(Scenes.Find<Laser>());
        Assert.False(SoundService.Get("laser").AudioSource.IsPlaying);
    }

    [Fact]
    public void Only_a_hold_that_began_on_the_step_is_judged_wherever_it_ends()
    {
        using var game = Playthrough.Into("laser/fuller");
        game.Session.RunFor(1);

        // This drag starts on the settings button, so it must leave the size at 0.125 although it
        // ends on Spot. The next one goes the other way and is judged.
        game.Session.Do(game.Pointer.Drag(SettingsButton, Spot));
        game.Session.Tick();
        Assert.Null(Scenes.Find<TextFeedback>());
        Assert.Equal(0.125f, Step.boobSizeCharacter.currentSizeLerp, 0.001f);

        game.Session.Do(game.Pointer.Drag(Spot, SettingsButton, speed: 900));
        game.Session.Tick();
        Assert.NotNull(Step.Result);
    }
}
