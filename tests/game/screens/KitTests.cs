/*
 * Checks shared interface parts: the sliding switch, the staged progress bar, and the retry and
 * play buttons. The first two are built from KitLayouts on a canvas in a bare world, where time
 * moves only as the test runs it, so an animation can be caught halfway. The last runs a whole
 * game, because retrying goes through a change of scene.
 */
using KivoGames.Framework;
using KivoGames.StandardScreens;
using KivoGames.StandardUiComponents;

namespace Velmora.Game.Tests;

public sealed class KitTests
{
    [Fact]
    public void ASwitchIsSetAtOnceInAPopupThatHasYetToGrowAndSlidesWhenTapped()
    {
        using var world = new TestWorld();
        var lever = KitLayouts.Switch();
        // At scale 0 the ball and both its end positions fall on one point of the screen. The
        // switch must therefore still be right once the popup has grown.
        var popup = new Box().Scaled(0).Holding(lever);
        Scenes.Active.Add(new Canvas().Holding(popup).Object);
        List<bool> heard = [];
        lever.OnValueChanged = heard.Add;

        lever.Initialize(true);
        popup.Scaled(1);
        world.Tick();
        // No tween may be running: Initialize places the ball directly. It must not report a
        // change either, as heard holds only the tap's false at the end.
        Assert.Equal(
            (lever.ballOnPosition.Position, lever.onBG, 0),
            (lever.ball.Position, lever.background.Color, Tweens.Count)
        );

        Input.Queue.Press(lever.Box.ScreenCenter);
        Input.Queue.Release(lever.Box.ScreenCenter);
        world.RunFor(0.15f);
        // After 0.15 seconds the ball must be strictly between the ends, at least one unit from
        // each, which shows that it slides and does not jump.
        Assert.InRange(
            lever.ball.Position.X,
            lever.ballOffPosition.Position.X + 1,
            lever.ballOnPosition.Position.X - 1
        );
        world.RunFor(0.2f);
        Assert.Equal(
            (lever.ballOffPosition.Position, 1, 0),
            (lever.ball.Position, lever.offText.Alpha, lever.onText.Alpha)
        );
        Assert.Equal([false], heard);
    }

    /// <summary>
    /// One point is 86.67 wide in both rows: 290 to 376.67, and 463.33 to 550. A popping value of
    /// -1 is what FindIndex gives when no point is enlarged, as on the last step of the bar.
    /// </summary>
    [Theory]
    [InlineData(7, 290, 376.67, 3)]
    [InlineData(9, 463.33, 550, -1)]
    public void TheStagedBarMovesOnByOnePoint(int level, double before, double after, int popping)
    {
        using var world = new TestWorld();
        world.Add(new UserDataManager(), new LevelSegmentManager());
        // The level is set before the bar enters the scene, so that its first tick draws this
        // level.
        UserDataManager.CurrentLevel = level;
        var bar = KitLayouts.StagedBar();
        Scenes.Active.Add(new Canvas().Holding(bar).Object);
        world.Tick();
        Assert.Equal(("2", "3"), (bar.currentLevelText.Text, bar.nextLevelText.Text));
        Assert.Equal(before, bar.progressBarFill.Box.Width, 0.1);

        bar.OnLevelComplete(false);
        world.RunFor(0.45f);
        Assert.Equal(popping, bar.levelPoints.ToList().FindIndex(point => point.Object.LocalScale.X > 1));
        world.RunFor(0.6f);
        Assert.Equal(after, bar.progressBarFill.Box.Width, 0.1);
        Assert.All(bar.levelPoints, point => Assert.Equal(Vector3.One, point.Object.LocalScale));
    }

    [Fact]
    public void RetryReplaysTheCustomerAndInFastPlayThePlayButtonSkipsTheWait()
    {
        using var game = Drill.Start();
        KivoFramework.Settings.IsFastPlay = true;
        // The old manager is kept so that its destruction can show that the game scene was really
        // left. The play button alone would not prove that.
        var manager = GameManager.Instance;
        game.Session.RunFor(0.5f);

        game.Session.Do(game.Pointer.Tap(Scenes.Find<RetryButtonHandler>()!.Box.ScreenCenter));
        game.Session.RunUntil(() =>
            manager.IsDestroyed && Scenes.Find<MainMenuUIHandler>() is { PlayButton.Active: true }
        );
        Assert.Equal((GameStates.MainMenu, 0), (game.State, UserDataManager.CurrentLevel));

        Scenes.Find<MainMenuUIHandler>()!.OnPlayButtonClick();
        // No tick passes between the click and this check, so play must begin within the call.
        Assert.Equal(GameStates.Gameplay, game.State);
    }
}
