/*
 * Checks the meditation step: how arriving spheres move the mood, which sphere the tutorial hand
 * picks, and what the end of the step cleans up. Begun gives two of the tests their start by
 * tapping the tutorial sphere, after which emoji spheres begin to appear.
 */
using Minigame.Meditation;

namespace Velmora.Game.Tests;

public sealed class MeditationTests() : TreatmentTests(MeditationTreatment.Definition)
{
    private static MeditationStep Step => Scenes.Find<MeditationStep>()!;

    [Fact]
    public void A_level_has_one_meditation() =>
        Assert.Contains("miniGameOrder", Assert.Single(ProblemsOf("""{"miniGameOrder":[0,0]}""")));

    /// <summary>
    /// Each number is one mood report, so four arrivals give four entries: a win goes 1, 2, 2, 2
    /// with the slider at 1, a loss 1, 0, 0, 0 with it at 0. A popped sphere that reported would
    /// make the list longer.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 2, 2, 2 }, 1f)]
    [InlineData(true, new[] { 1, 0, 0, 0 }, 0f)]
    public void Four_arrivals_of_one_kind_decide_it_and_popping_counts_for_nothing(bool toLose, int[] moods, float end)
    {
        using var game = Playthrough.Into("meditation/restless");
        var (slider, seen) = (Step.relaxedSlider, new List<int>());
        slider.OnHappinessChange += seen.Add;

        Assert.Equal(toLose ? Outcome.Lost : Outcome.Won, game.PlaySteps(toLose));

        Assert.Equal(moods, seen);
        Assert.Equal(end, slider.currentValue);
    }

    [Fact]
    public void A_sphere_that_is_popped_in_its_first_second_gets_no_hand_and_the_next_bad_one_does()
    {
        using var game = Begun();
        var hints = Step.Object.Get<MeditationTutorialManager>();
        game.Session.RunUntil(() => WholeBadSphere() is not null);
        var first = WholeBadSphere()!;

        game.Session.Do(game.Pointer.Tap(Pointer.Over(first.Object.Position)));
        Assert.False(first.IsWhole);
        game.Session.RunUntil(() => hints.tutorialEmojiSpheres.Any());

        Assert.True(Assert.Single(hints.tutorialEmojiSpheres).IsWhole);
    }

    [Fact]
    public void Every_sphere_meets_the_customer_and_the_end_leaves_the_tweens_of_other_scenes_alone()
    {
        using var game = Begun();
        var step = Step;
        // This tween belongs to another object and is meant to outlast the step, so it stops early
        // only if the clean-up reaches too far.
        var elsewhere = Tweens.Delay(TutorialManager.Instance, 1000, () => { });
        // The check runs at every tick, since by the end the spheres are inactive and would show
        // nothing.
        game.Session.Ticked += () =>
            Assert.DoesNotContain(step.emojiSpheres, each => each.IsWhole && each.Object.Position.Y < 0);

        game.Session.Do(Act.Until(() => step.isStepEnded, atMostSeconds: 300));

        Assert.True(step.isStepEnded);
        Assert.True(elsewhere.IsPlaying);
        Assert.DoesNotContain(step.emojiSpheres, sphere => sphere.Object.Active);
    }

    private static EmojiSphere? WholeBadSphere() =>
        Step.emojiSpheres.FirstOrDefault(each => each is { IsWhole: true, isEmojiGood: false });

    private static Playthrough Begun()
    {
        var game = Playthrough.Into("meditation/worried");
        // Six seconds without a sphere show that none comes before the tutorial sphere is tapped.
        game.Session.RunFor(6);
        Assert.Empty(Step.emojiSpheres);
        game.Session.Do(game.Pointer.Tap(Pointer.Over(Step.tutorialSphere.Object.Position)));
        return game;
    }
}
