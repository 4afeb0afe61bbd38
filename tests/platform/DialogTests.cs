/*
 * Checks how dialogs queue up and how they take touches away from the game. Both tests work on the
 * current device's dialogs inside a fresh test world, and record what is heard or seen in a list
 * whose order is then compared.
 */
namespace Velmora.Platform.Tests;

public sealed class DialogTests
{
    private static Dialogs Dialogs => Device.Current.Dialogs;

    [Fact]
    public void Dialogs_take_turns_and_are_answered_by_tapping_even_while_game_time_stands_still()
    {
        using var world = new TestWorld();
        List<string> heard = [];
        Time.Scale = 0;
        Dialogs.Show(new("Terms", "Agreed?", new("Yes", () => heard.Add("yes")), new("No", () => heard.Add("no"))));
        var withdrawn = Dialogs.Show(new("Never seen", "", new DialogButton("OK")));
        Device.Current.Browser.OpenInApp("https://spa.example", onHidden: () => heard.Add("hidden"));
        Dialogs.Dismiss(withdrawn);

        // Two rounds are enough because the withdrawn dialog takes no turn. The first taps No, the
        // last button of the terms, and the second closes the browser page.
        for (int i = 0; i < 2; i++)
        {
            world.RunFor(0.5f);
            world.Tap(Dialogs.Buttons[^1].Box.ScreenCenter);
        }

        Assert.Equal(["no", "hidden"], heard);
        Assert.Null(Ui.HitTest(Screen.Size / 2));
    }

    [Fact]
    public void A_dialog_cancels_the_touch_in_progress_and_keeps_later_ones_from_the_game()
    {
        using var world = new TestWorld();
        List<TouchPhase> seen = [];
        world.World.Ticked += () => seen.AddRange(Input.Touch is { } touch ? [touch.Phase] : []);

        Input.Queue.Press(new(10, 10));
        world.Tick();
        var dialog = Dialogs.Show(new("Wait", "", new DialogButton("OK")));
        world.Tick(3);
        Input.Queue.Release(new(10, 10));
        Input.Queue.Press(new(10, 10));
        world.Tick(3);
        Dialogs.Dismiss(dialog);
        Input.Queue.Release(new(10, 10));
        world.Tick(3);
        world.Tap(new(10, 10));

        // The second press begins under the dialog, so its release stays hidden even after the
        // dialog has gone. The last two phases come from the final tap.
        Assert.Equal([TouchPhase.Began, TouchPhase.Canceled, TouchPhase.Began, TouchPhase.Ended], seen);
    }
}
