/*
 * Checks the spray treatment: the coverage at which the customer turns over and at which the step
 * is done, the textures on the skin, and the bounds and sound of the spray. Coverage is made in
 * two ways, by the scripted player through PlaySteps or by filling the paint layer directly. Care
 * finds the running step at each read.
 */
using KivoGames.StandardUiComponents;
using Minigame.SkinCare;

namespace Velmora.Game.Tests;

public sealed class SkinCareTests() : TreatmentTests(SkinCareTreatment.Definition)
{
    private static SkinCareStep Care => Scenes.Find<SkinCareStep>()!;

    [Theory]
    [InlineData("[0,0]")]
    [InlineData("[]")]
    public void A_level_with_a_second_spray_is_refused(string order) =>
        Assert.Contains("miniGameOrder", Assert.Single(ProblemsOf($$"""{"miniGameOrder":{{order}}}""")));

    [Theory]
    [InlineData("skin-care/beach", 0.3f, 0.45f)]
    [InlineData("skin-care/sailor", 0.32f, 0.52f)]
    public void The_customer_turns_at_one_coverage_and_is_done_at_another(string level, float half, float whole)
    {
        using var game = Playthrough.Into(level);
        var care = Care;
        List<(float Coverage, float Bar)> pauses = [];
        bool wasLocked = false;
        game.Session.Ticked += () =>
        {
            // The lock going on is the moment of interest, so a pause is recorded once however
            // many ticks it lasts. The full run has two, the turn and the finish.
            if (care.isInputLocked && !wasLocked)
                pauses.Add((care.channelCounter.filledPercentage, care.progressBar.targetProgress));
            wasLocked = care.isInputLocked;
        };

        Assert.Equal(Outcome.Won, game.PlaySteps());

        Assert.Equal(2, pauses.Count);
        Assert.InRange(pauses[0].Coverage, half, half + 0.01f);
        Assert.InRange(pauses[1].Coverage, whole, whole + 0.01f);
        // The bar shows coverage as a share of the finishing value: on the beach level 0.3 of 0.45
        // is about 0.67.
        Assert.Equal(pauses[0].Coverage / whole, pauses[0].Bar, 0.001f);
        Assert.Equal(1, pauses[1].Bar);
        Assert.True(care.character.customer.animator.GetBool("isFaceUp"));
    }

    [Theory]
    [InlineData("skin-care/beach")]
    [InlineData("skin-care/sailor")]
    public void The_back_alone_turns_the_customer_over_and_both_sides_finish(string level)
    {
        using var game = Playthrough.Into(level);
        var (care, settings) = (Care, Minigame.SkinCare.SettingsManager.Instance.skinCareSettings);
        // Input has to be open before the loop below, which would otherwise stop at once.
        game.Session.RunUntil(() => !care.isInputLocked && care.spray is not null);
        var layer = care.character.paintable;

        // The back, sprayed from the feet up.
        for (float height = 0; !care.isInputLocked && height < 2; height += 0.05f)
        {
            // Each pass fills the back 0.05 higher and gives the step time to count it, so
            // coverage climbs gradually and the loop ends when the turn locks input.
            layer.Fill(point => point.Normal.Z < 0 && point.Position.Y < height ? Color.White : Color.Clear);
            game.Session.RunFor(1 / 60f);
        }
        game.Session.RunUntil(() => !care.isInputLocked);
        Assert.True(care.character.customer.animator.GetBool("isFaceUp"));
        // The back by itself is enough for the turn but must not complete the step, which takes
        // the white fill of both sides below.
        Assert.InRange(care.channelCounter.filledPercentage, settings.halfFilledThreshold, settings.completedThreshold);

        layer.Fill(Color.White);
        game.Session.RunUntil(() => game.IsOver);
        Assert.Equal(1, care.channelCounter.filledPercentage);
        Assert.Equal(GameStates.LevelCompleted, game.State);
    }

    [Fact]
    public void The_skin_shows_its_soreness_and_the_spray_once_the_step_has_begun()
    {
        using var game = Playthrough.Into("skin-care/beach");
        var character = Care.character;
        var textures = character.customer.body.Material.Textures;

        Assert.Same(character.paintable.Texture, textures[SkinCareCharacterBase.SprayMap]);
        Assert.Contains(((PixelTexture)textures[SkinCareCharacterBase.MaskMap]).Texels, texel => texel.A == 255);
        // Nothing is sprayed yet, while the sore zone has some texels but at most half of the
        // layer.
        Assert.Equal(0, character.sorePainted.Alpha);
        Assert.InRange(character.sorePainted.Total, 1, character.paintable.Texture.Texels.Length / 2);
    }

    [Fact]
    public void The_spray_stays_over_the_couch_and_stops_with_a_release_anywhere()
    {
        using var game = Playthrough.Into("skin-care/beach");
        var hiss = SoundService.Get("Spray").AudioSource;
        game.Session.Do(game.Pointer.Press(new(1000, 300)));
        // The move ends beyond the couch, so the expected place is where the spray's bounds stop
        // it. The release then falls on the retry button, not on the couch.
        game.Session.Do(game.Pointer.MoveTo(new(200, 1600), Pointer.TopSpeed));
        var place = Care.spray.Object.Position;
        Assert.Equal((-0.36f, 0.55f, true), (place.X, place.Z, hiss.IsPlaying));

        game.Session.Do(game.Pointer.MoveTo(Scenes.Find<RetryButtonHandler>()!.Box.ScreenCenter));
        game.Session.Do(game.Pointer.Release());

        Assert.Equal((false, false), (Care.spray.isSpraying, hiss.IsPlaying));
    }
}
