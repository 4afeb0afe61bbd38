/*
 * Checks how queued pointer events become touch flags, and how the on-screen joystick answers
 * them. Both tests put an InputManager in a TestWorld, queue events and then tick, because the
 * results are read from what the tick leaves behind. The hold test reads one frame at a time, the
 * joystick test the final positions.
 */
namespace Velmora.Game.Tests;

public sealed class InputTests
{
    private static readonly Vector2 OnScene = new(200, 200);
    private static readonly Vector2 OnPanel = Screen.Size / 2;

    [Theory]
    [InlineData(false, false, false, "down held held up")]
    [InlineData(false, true, false, "down - - up")]
    [InlineData(false, true, true, "down - - up")]
    [InlineData(true, true, false, "- - - -")]
    [InlineData(true, false, false, "- held held up")]
    public void A_hold_that_the_scene_has_seen_ends_with_its_release(
        bool fromPanel,
        bool toPanel,
        bool losesFocus,
        string expected
    )
    {
        using var world = new TestWorld();
        world.Add(new InputManager());
        Scenes.Active.Add(new Canvas().Holding(new Image { BlocksPointer = true }.Sized(300)).Object);
        // The one-pixel offset keeps the end apart from the start, so the TouchPos check shows
        // that the last position is reported.
        var (from, to) = (fromPanel ? OnPanel : OnScene, (toPanel ? OnPanel : OnScene) + Vector2.One);

        string[] seen =
        [
            After(() => Input.Queue.Press(from)),
            After(() => Input.Queue.Move(to)),
            After(() => { }),
            After(losesFocus ? Input.Queue.Cancel : () => Input.Queue.Release(to)),
        ];

        Assert.Equal(expected, string.Join(' ', seen));
        // Holds for the row without an "up" too, where the press starts and ends on the panel.
        Assert.True(InputManager.ScreenTouchUpRegardless);
        Assert.Equal(to, InputManager.TouchPos);
        Assert.Equal("-", After(() => { }));
        Assert.Equal(Vector2.Zero, InputManager.TouchPos);

        // The flags are read in order of priority, so a frame with several set reports the first
        // of down, held and up.
        string After(Action input)
        {
            input();
            world.Tick();
            return InputManager.ScreenTouchDown ? "down"
                : InputManager.ScreenTouching ? "held"
                : InputManager.ScreenTouchUp ? "up"
                : "-";
        }
    }

    [Theory]
    [InlineData(25, 25, 0)]
    [InlineData(60, 50, 0)]
    [InlineData(100, 50, 25)]
    public void The_joystick_follows_a_finger_that_goes_too_far(float pull, float head, float followed)
    {
        using var world = new TestWorld();
        var joystick = new OnScreenJoystick { joystickBase = new(), joystickHead = new() };
        world.Add(new InputManager());
        Scenes.Active.Add(
            new Canvas()
                .Holding(joystick.At(Anchor.BottomLeft).Holding(joystick.joystickBase, joystick.joystickHead))
                .Object
        );

        Input.Queue.Press(OnScene);
        Input.Queue.Move(OnScene + new Vector2(pull, 0));
        world.Tick(2);

        // A pull of 100 leaves the head at 50 and moves the joystick by 25, so the finger ends 75
        // from it; a pull of 60 moves the head alone.
        Assert.Equal(head, joystick.joystickHead.Object.LocalPosition.X, 0.01);
        Assert.Equal(OnScene.X + followed, joystick.Object.Position.X, 0.01);
    }
}
