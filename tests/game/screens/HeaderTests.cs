/*
 * Checks what the header offers during play: the settings popup, the ways out to the salon and to
 * a retry, the tutorial hand, and the debug options. Each test starts a game, presses buttons by
 * name and lets time pass for popups and scene changes. Results are then read from static services
 * and managers, which outlive a change of scene.
 */
namespace Velmora.Game.Tests;

public sealed class HeaderTests
{
    /// <summary>
    /// Reads sound, music and haptics in that order, which the expected tuples below follow.
    /// </summary>
    private static (bool Sound, bool Music, bool Haptics) Switches =>
        (SoundService.IsSoundEnabled, MusicService.IsMusicEnabled, UserDataManager.Instance.IsHapticEnabled);

    [Fact]
    public void TheSettingsSwitchEachThingAndRememberIt()
    {
        using var game = Drill.Start();
        game.Press("Settings");
        game.Session.RunFor(0.5f);
        game.Press("Music");
        game.Press("Vibration");
        Assert.Equal((true, false, false), Switches);

        game.Press("Close");
        game.Press("Settings");
        game.Session.RunFor(0.5f);
        game.Press("Sound");
        game.Press("Music");
        // Sound is now off and music on again, while haptics stay off from the first visit, so
        // reopening the popup must not reset or flip a switch.
        Assert.Equal((false, true, false), Switches);
    }

    [Fact]
    public void TheWayToTheSalonOpensWithTheThirdCustomer()
    {
        using var game = Drill.Start();
        Assert.Null(Buttons.Named("Salon"));
        game.PlayLevel();
        game.PlayLevel();
        game.ReachLevel();
        Assert.Contains(Scenes.FindAll<Label>(), label => label is { IsRunning: true, Text: "DAY 2" });

        game.Press("Salon");

        Assert.True(game.GoOn(() => Scenes.Active.Name == SceneNames.Salon));
        // Leaving for the salon must not count as finishing the third customer: the index stays at
        // 2 after two played levels.
        Assert.Equal(2, UserDataManager.CurrentLevel);
    }

    [Fact]
    public void TheTutorialHandDoesNotFollowThePlayerIntoTheSalon()
    {
        using var game = Playthrough.Into("sauna/warm");
        // The reference is kept from the old scene, so the last check asks about this very hand
        // and not about whatever the salon contains.
        var hand = Scenes.Find<TutorialHandBase>();
        Assert.NotNull(hand);

        game.Press("Salon");
        game.Session.RunUntil(() => Scenes.Active.Name == SceneNames.Salon && game.IsUncovered);

        Assert.False(hand.IsAlive());
    }

    [Theory]
    [InlineData("Salon")]
    [InlineData("Retry")]
    public void ALevelThatIsWonBehindTheClosingCoverIsPaidAndNotPlayedAgain(string wayOut)
    {
        // Three of the five levels are played, so the fourth, drill/d, is running when the way out
        // is pressed. The win comes after the press, and the game must still pay for it and go on
        // to drill/e.
        using var game = Drill.Start([.. "abcde".Select(name => Drill.Level($"{name}"))]);
        for (int i = 0; i < 3; i++)
            game.PlayLevel();
        game.ReachLevel();
        double before = CurrencyManager.Money.Currency;

        game.Press(wayOut);
        // As a step does at the end of its closing animation.
        game.Step!.StepEnd(isFail: false);
        game.Session.RunFor(5);

        Assert.True(game.ReachLevel());
        Assert.Equal(
            ("drill/e", before + 400),
            (LevelManager.Instance.currentLevel.asset.Name, CurrencyManager.Money.Currency)
        );
    }

    [Fact]
    public void DebugValuesStayInRangeAndTheHandFollowsTheTouch()
    {
        using var game = Drill.Start();
        (GameDebugOptions.Level, GameDebugOptions.Currency) = (-3, -1);
        (GameDebugOptions.ImageIndex, GameDebugOptions.ForceLoadIndex) = (-1, -1);
        // Negative level and currency are held at 0, whereas an image index of -1 wraps round to
        // the last hand.
        Assert.Equal((0, 0), (UserDataManager.CurrentLevel, CurrencyManager.Money.Currency));
        Assert.Equal(PointingHands.All.Count - 1, GameDebugOptions.ImageIndex);
        Assert.Equal("drill/second", GameDebugOptions.ForceLoadLevel);

        GameDebugOptions.IsHandActive = true;
        game.Session.Do(game.Pointer.Press(Drill.Pass));
        game.Session.RunFor(0.5f);
        var hand = FingerController.Instance.handImage;
        // The hand sits exactly at the touch and is fully opaque while pressed. After the release
        // it fades to 0.
        Assert.Equal((Drill.Pass, 1), (hand.Object.Position.XY, hand.Alpha));
        game.Session.Do(game.Pointer.Release());
        game.Session.RunFor(0.5f);
        Assert.Equal(0, hand.Alpha);
    }
}
