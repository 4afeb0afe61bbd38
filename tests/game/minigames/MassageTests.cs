/*
 * Checks the massage treatment: the chop masks against the body's anatomy, when a step may end,
 * how the cream coverage is measured, and the hands and dents. PlayUntil drives the scripted
 * player on the current step up to a condition. Level and Character are looked up in the running
 * scene at each read, so a test that needs the body after the end fetches it first.
 */
using Minigame.Massage;

namespace Velmora.Game.Tests;

public sealed class MassageTests() : TreatmentTests(MassageTreatment.Definition)
{
    private static readonly Vector2 Back = new(540, 900);

    private static MassageLevelController Level => Scenes.Find<MassageLevelController>()!;
    private static MassageCharacter Character => Level.MassageCharacter;

    [Theory]
    [InlineData("""{"miniGameOrder":[0],"maskIndex":-2}""", "maskIndex")]
    [InlineData("""{"miniGameOrder":[0,1,0]}""", "miniGameOrder")]
    public void Data_that_could_not_be_played_is_rejected(string data, string field) =>
        Assert.Contains(field, Assert.Single(ProblemsOf(data)));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_chop_mask_marks_some_skin_and_only_on_the_back(bool isMale)
    {
        var level = Treatment
            .Scene.Create()
            .Roots.Select(root => root.Find<MassageLevelController>())
            .Single(found => found is not null)!;
        var human = Human.AddTo(new SceneObject(), new() { IsMale = isMale });
        human.TopLayer = TopLayer.BareBack;
        var skin = human.NewPaintLayer(256);

        foreach (var mask in isMale ? level.maleChopMasks : level.femaleChopMasks)
        {
            int sore = skin.Count(zone: point => mask(point) > 0.2f).Total;
            var onBack = skin.Count(zone: point =>
                mask(point) > 0.2f && BodyRegions.At(human.Skeleton.Anatomy, point.Position) == BodyRegion.Back
            );
            // The floor of 100 is needed because an empty mask would pass the share check with 0
            // of 0. Of 200 sore points, at least 190 must lie on the back.
            Assert.True(sore > 100);
            Assert.InRange(onBack.Total, 0.95 * sore, sore);
        }
    }

    /// <summary>
    /// The rows bracket the progress at which a release ends the step: between 0.7 and 0.81 for
    /// cream, between 0.6 and 0.71 for surprise.
    /// </summary>
    [Theory]
    [InlineData("massage/cream", 0.7f, false)]
    [InlineData("massage/cream", 0.81f, true)]
    [InlineData("massage/surprise", 0.6f, false)]
    [InlineData("massage/surprise", 0.71f, true)]
    public void Letting_go_ends_a_step_that_is_nearly_done(string level, float progress, bool ends)
    {
        using var game = Playthrough.Into(level);
        var step = game.Step!;
        PlayUntil(game, () => Level.ProgressBar.targetProgress > progress);
        Assert.Same(step, game.Step);

        game.Session.RunFor(0.1f);

        Assert.Equal(ends, game.Step != step);
        Assert.DoesNotContain(["creamspread", "chop"], name => SoundService.Get(name).AudioSource.IsPlaying);
    }

    [Fact]
    public void The_massage_begins_on_a_full_coat_and_ends_only_when_nearly_none_is_left()
    {
        using var game = Playthrough.Into("massage/cream");
        float spread = 0;
        // The comparison with 1 is there to store the coverage on each check. Once MassageStep has
        // begun, the left side is true and spread is no longer written, so it keeps the last value
        // of the cream step.
        PlayUntil(game, () => game.Step is MassageStep || (spread = Character.currentPercentage) > 1);
        Assert.InRange(spread, 0.85f, 0.97f);
        game.Session.RunFor(0.3f);
        Assert.Equal(1, Character.currentPercentage);

        var dents = Character.DeformPaintableTexture!.Count(0.3f);
        PlayUntil(game, () => Character.currentPercentage < 0.15f);
        Assert.NotEqual(0, dents.Alpha);
        // Having less than 0.15 of the cream left is not yet enough for a release to end this
        // step.
        game.Session.RunFor(0.1f);
        Assert.IsType<MassageStep>(game.Step);

        var body = Character.customer.Human;
        Assert.Equal(Outcome.Won, game.PlaySteps());
        Assert.Null(body.Paint.Cream);
    }

    [Fact]
    public void Coverage_is_never_stale_and_a_pass_over_nothing_keeps_it()
    {
        using var game = Playthrough.Into("massage/cream");
        game.Session.RunFor(3);
        Assert.InRange(Character.currentPercentage, 0.05f, 0.4f);

        // Filling the texture directly changes the coat without a stroke, and the measured
        // percentage must catch up within 0.12 seconds.
        Character.CreamPaintableTexture!.Fill(Color.White);
        game.Session.RunFor(0.12f);
        Assert.Equal(1, Character.currentPercentage);

        Character.ResetMaterials();
        game.Session.RunFor(0.5f);
        Assert.Equal(1, Character.currentPercentage);
    }

    [Fact]
    public void Taps_while_the_hands_pop_up_do_not_cripple_them()
    {
        using var game = Playthrough.Into("massage/cream");
        var tool = ((CreamStep)game.Step!).tool;
        for (int tap = 0; tap < 30; tap++)
            game.Session.Do(game.Pointer.Tap(Back));

        game.Session.Do(game.Pointer.Drag(Back, Back + new Vector2(100, 0)));

        // The expected travel is the full 100 pixels as a share of the screen width, times the
        // tool's speed, so hands hampered by the taps would fall short of it.
        Assert.Equal(100 * tool.speed / Screen.Width, tool.handsParent.Position.X, 0.002f);
    }

    [Fact]
    public void Each_step_that_dents_the_back_starts_on_smooth_skin()
    {
        using var game = Playthrough.Into("massage/cream");
        // The first map is filled so that a second one that kept its dents would fail the count.
        // The human must also wear the new texture.
        Character.CreateDeformMapPaintableTexture().Fill(Color.White);

        var dents = Character.CreateDeformMapPaintableTexture();

        Assert.Equal(0, dents.Count(0.01f).Alpha);
        Assert.Same(dents.Texture, Character.customer.Human.Paint.Dents);
    }

    /// <summary>Plays the step until something holds, and lets go.</summary>
    private static void PlayUntil(Playthrough game, Func<bool> isDone)
    {
        game.Session.TryDo(
            new MassagePlayer().Play(game.Pointer, game.Step!, toLose: false),
            60 * Time.TicksPerSecond,
            isDone
        );
        // TryDo may stop at its limit of 60 seconds of ticks instead, so the condition is checked
        // again here.
        Assert.True(isDone());
    }
}
