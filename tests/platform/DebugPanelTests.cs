/*
 * Drives the debug panel as a developer would, with a queued key press and with taps on named
 * controls inside a test world. Input takes effect on a tick, so each check follows one.
 */
namespace Velmora.Platform.Tests;

public sealed class DebugPanelTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void F1_opens_the_panel_in_a_developers_run_only(bool isDebug)
    {
        using var world = new TestWorld(new() { IsDebug = isDebug });
        var panel = DebugPanel.Current;
        world.Tick();

        Input.Queue.PressKey(Key.F1);
        world.Tick();

        Assert.Equal(isDebug, panel.IsOpen);
    }

    [Fact]
    public void Its_controls_change_their_values()
    {
        using var world = new TestWorld();
        var (isOn, money, day, runs) = (false, 5.0, DayOfWeek.Sunday, 0);
        var panel = DebugPanel.Current;
        panel.Add(
            "Values",
            new DebugToggle("Switch", () => isOn, value => isOn = value),
            new DebugNumber("Money", () => money, value => money = value, Step: 100),
            DebugChoice.Of("Day", () => day, value => day = value)
        );
        panel.Add("Actions", new DebugButton("Count", () => runs++));
        panel.IsOpen = true;

        // The order matters: Actions has to be tapped before Run can be. Money goes from 5 up ten
        // steps of 100 and down one, to 905, and the day wraps from Sunday back to Saturday.
        foreach (string control in (string[])["Toggle", "Much more", "Less", "Previous", "Actions", "Run", "Close"])
        {
            world.Tick();
            world.Tap(panel.Object.Landmark(control).Box.ScreenCenter);
        }

        Assert.Equal((true, 905.0, DayOfWeek.Saturday, 1, false), (isOn, money, day, runs, panel.IsOpen));
    }
}
