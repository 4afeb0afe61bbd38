/*
 * Plays the bone cracking treatment through its stages: a joystick that steers a body part, a dial
 * that is stopped by a tap, and swipes that crack fingers and toes. AtJoystick, AtDial and
 * AtFingers bring a level to the stage under test, AtDial by way of AtJoystick, and the caller
 * disposes the playthrough they return. Level is looked up in the scene at each read, and Stick
 * and Fingers go through it, so they follow the part being treated. A last group of tests covers
 * the customer's double and levels made of mixed, repeated mini-games.
 */
using Minigame.BoneCracking;
using Velmora.Platform;

namespace Velmora.Game.Tests;

public sealed class BoneCrackingTests() : TreatmentTests(BoneCrackingTreatment.Definition)
{
    private static readonly Vector2 Low = new(540, 300);

    private static BoneCrackingLevelController Level => Scenes.Find<BoneCrackingLevelController>()!;
    private static BoneCrackingJoystickController Stick => Level.joystickController;
    private static FingerBone Fingers => (FingerBone)Level.CustomerHandler.BoneController!;

    /// <summary>
    /// The limits belong to the better grade. With the usual zone and an edge of 40, -25 to 14 is
    /// perfect, 15 to 40 and -26 to -50 are ok, and 41 and -51 are bad. Angles wrap round, so 335
    /// is graded as -25 and 300 as -60.
    /// </summary>
    [Theory]
    [InlineData(false, 40, new[] { 40, 15, -26, -50 }, new[] { 14, -25, 335 }, new[] { 41, -51, 300 })]
    [InlineData(true, 51, new[] { 51, 37, -36, -52 }, new[] { 36, -35 }, new[] { 52, -53 })]
    public void The_needle_is_graded_by_its_depth_in_the_zone(
        bool isForgiving,
        int edge,
        int[] ok,
        int[] perfect,
        int[] bad
    )
    {
        var zone = isForgiving ? CrackZone.Forgiving : CrackZone.Usual;
        Assert.All(ok, needle => Assert.Equal(CrackCondition.Ok, zone.Grade(needle, edge)));
        Assert.All(perfect, needle => Assert.Equal(CrackCondition.Perfect, zone.Grade(needle, edge)));
        Assert.All(bad, needle => Assert.Equal(CrackCondition.Bad, zone.Grade(needle, edge)));
    }

    [Fact]
    public void A_touch_beside_the_joystick_does_nothing_and_a_pointer_at_rest_on_the_target_connects()
    {
        using var game = AtJoystick("neck");
        game.Session.Do(game.Pointer.Drag(new(100, 1200), new(900, 1200)));
        Assert.False(Level.PointManager.isActive);

        game.Session.Do(game.Pointer.Press(Stick.Box.ScreenCenter));
        var target = Level.PointManager.DesiredPointAnchoredPos;
        Assert.True(MathF.Abs(target.X) > MathF.Abs(target.Y) * 0.9f);

        // Opposite the target: first a little way, and then far beyond the rim.
        PushTo(-target.Normalized() * 100);
        // The knob follows the pointer up to 200 pixels from the middle, and the amount is its
        // distance divided by 200. So 100 pixels give 0.5, while 400 are held at 200 and give 1.
        Assert.Equal(100, Stick.imageRect.AnchoredPosition.Length(), 0.5f);
        Assert.Equal(0.5f, Stick.currentAmount.Length(), 0.01f);
        PushTo(-target.Normalized() * 400);
        Assert.Equal(200, Stick.imageRect.AnchoredPosition.Length(), 0.5f);
        Assert.Equal(1, Stick.currentAmount.Length(), 0.01f);
        // Pushing away from the target must not end the step, or the next push would prove
        // nothing.
        Assert.IsType<NeckMovementStep>(game.Step);

        PushTo(target);
        Assert.IsType<NeckCrackingStep>(game.Step);

        void PushTo(Vector2 offset)
        {
            game.Session.Do(game.Pointer.MoveTo(Stick.Box.LocalToScreen(offset), Pointer.TopSpeed));
            // The pointer rests for a while after the move, since connecting takes time on the
            // target.
            game.Session.RunFor(0.6f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Letting_go_of_the_joystick_opens_the_eyes_even_when_the_window_loses_focus(bool losesFocus)
    {
        using var game = AtJoystick("neck");
        game.Session.Do(game.Pointer.Press(Stick.Box.ScreenCenter));
        game.Session.Do(game.Pointer.MoveTo(Stick.Box.LocalToScreen(new(40, 0))));
        Assert.False(Level.Customer.Face.EyesOpen);

        // Cancel ends the touch through the input queue, without the pointer being lifted. Both
        // ways have to open the eyes.
        if (losesFocus)
            Input.Queue.Cancel();
        else
            game.Pointer.Lift();
        game.Session.RunFor(0.2f);

        Assert.True(Level.Customer.Face.EyesOpen);
    }

    [Theory]
    [InlineData("neck", "Head", 0.1f)]
    [InlineData("arms", "RightHand", 0)]
    [InlineData("legs", "RightFoot", 0)]
    public void The_part_moves_across_the_screen_the_way_that_the_knob_does(string level, string boneName, float ahead)
    {
        using var game = AtJoystick(level);
        var bone = Level.Customer.Object.Landmark(boneName);
        game.Session.Do(game.Pointer.Press(Stick.Box.ScreenCenter));

        // The sign matters as much as the size: the part must be further right on the screen with
        // the knob at the right than at the left, by over 80 pixels.
        Assert.True(SeenWithKnobAt(105) - SeenWithKnobAt(-105) > 80);

        float SeenWithKnobAt(float x)
        {
            game.Session.Do(game.Pointer.MoveTo(Stick.Box.LocalToScreen(new(x, 0))));
            game.Session.RunFor(0.5f);
            // A bone that turns about its own origin leaves that origin in place, so for the head
            // a point 0.1 in front of it is followed instead.
            return Pointer.Over(bone.ToWorld(Vector3.Forward * ahead)).X;
        }
    }

    [Theory]
    [InlineData("neck", CrackCondition.Ok, true)]
    [InlineData("arms", CrackCondition.Perfect, true)]
    [InlineData("legs", CrackCondition.Perfect, false)]
    public void A_good_crack_is_taken_once_and_any_slow_motion_ends_with_it(
        string level,
        CrackCondition grade,
        bool slows
    )
    {
        using var game = AtDial(level);
        List<CrackCondition> grades = [];
        float slowest = 1;
        Level.PlayerInput.OnCrack += grades.Add;
        game.Session.Ticked += () => slowest = MathF.Min(slowest, Time.Scale);
        // The camera is kept from before the crack, so that the last check reads the same one even
        // if another has become active.
        var camera = Level.ActiveCamera;
        float fieldOfView = camera.Lens.FieldOfView;

        game.Session.Do(Act.Of(BoneCrackingPlayer.Crack(game.Pointer, Level, grade)));
        // A second tap on the dial, which must not add a second grade to the list.
        game.Session.Do(game.Pointer.Tap(Level.PlayerInput.Box.ScreenCenter));
        game.Session.RunUntil(() => game.Step is MovementStep);

        Assert.Equal([grade], grades);
        // The tolerance of 0.02 accepts a slowest scale from 0 to 0.04 where time slows, and
        // nothing under 0.98 where it does not.
        Assert.Equal(slows ? 0.02f : 1, slowest, 0.02f);
        Assert.Equal((1, fieldOfView), (Time.Scale, camera.Lens.FieldOfView));
    }

    [Fact]
    public void Leaving_in_slow_motion_puts_time_back()
    {
        using var game = AtDial("neck");
        game.Session.Do(Act.Of(BoneCrackingPlayer.Crack(game.Pointer, Level, CrackCondition.Perfect)));
        // Without this wait the scene could unload before time had slowed, and the check would
        // pass without testing anything.
        game.Session.RunUntil(() => Time.Scale < 0.1f);

        Scenes.Unload(Level.Scene!.Name);
        game.Session.RunFor(0.5f);

        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("neck", "Head")]
    [InlineData("arms", "RightForearm")]
    [InlineData("legs", "RightShin")]
    public void A_bad_crack_leaves_the_part_limp_and_fails_the_level(string level, string boneName)
    {
        using var game = AtDial(level);
        var bone = Level.Customer.Object.Landmark(boneName);
        game.Session.Do(Act.Of(BoneCrackingPlayer.Crack(game.Pointer, Level, CrackCondition.Bad)));
        game.Session.RunUntil(() => !Level.customerAnimator.Enabled, maxTicks: 30);
        // Taken once the animator is off, so a later turn of more than 8 degrees cannot come from
        // an animation. The height check below then keeps the limp part from sinking to the floor.
        var held = bone.Rotation;

        game.Session.RunUntil(() => game.IsOver, maxTicks: 130);

        Assert.Equal(GameStates.GameOver, game.State);
        Assert.True(held.AngleTo(bone.Rotation) > 8);
        Assert.True(bone.Position.Y > 0.4f);
    }

    [Theory]
    [InlineData("hands", 0.27f, 0.31f)]
    [InlineData("feet", 0.31f, 0.36f)]
    public void Swipes_add_up_until_the_digit_cracks_and_a_downward_one_starts_over(
        string level,
        float tooShort,
        float enough
    )
    {
        using var game = AtFingers(level);
        // The downward swipe must not be carried as a debt. For the hands, -0.1 + 0.27 + 0.04
        // would be only 0.21, less than the 0.27 that is too short, and yet the last swipe has to
        // crack the digit.
        Swipe(-0.1f);
        Swipe(tooShort);
        Assert.Equal(1, Level.BoneIndex);

        // Only the difference is added, 0.04 for the hands and 0.05 for the feet, so the crack
        // depends on the earlier swipe having been kept.
        Swipe(enough - tooShort);
        Assert.Equal(2, Level.BoneIndex);

        void Swipe(float screens)
        {
            game.Session.Do(game.Pointer.Press(Low));
            game.Session.Do(game.Pointer.MoveTo(Low + new Vector2(0, screens * Screen.Height), speed: 600));
            game.Session.RunFor(0.8f);
            game.Session.Do(game.Pointer.Release());
        }
    }

    [Theory]
    [InlineData("hands")]
    [InlineData("feet")]
    public void A_drag_held_high_cracks_one_digit_only(string level)
    {
        using var game = AtFingers(level);
        game.Session.Do(game.Pointer.Press(Low));
        game.Session.Do(game.Pointer.MoveTo(new(540, 1600)));
        game.Session.RunFor(3);

        // The index has moved on by one, and the next digit is not bent at all although the
        // pointer is still held high.
        Assert.Equal((2, 0), (Level.BoneIndex, Fingers.Joints[0].Bend));
    }

    [Fact]
    public void A_level_that_begins_with_the_feet_treats_a_double()
    {
        using var game = AtFingers("feet");
        var customer = Level.gameEndCustomerPos.FindBelow<Customer>()!;

        // The customer treated is a second object with the same data, and only the one placed for
        // the end of the game carries the Player tag.
        Assert.NotSame(customer, Level.Customer);
        Assert.Equal(customer.data, Level.Customer.data);
        Assert.Equal(("Player", null), (customer.Object.Tag, Level.Customer.Object.Tag));
    }

    // The legs begin with a camera step, which has to end by itself both fresh and repeated.
    [Theory]
    [InlineData("0, 0, 1, 1", 8)]
    [InlineData("99, 99, 0", 22)]
    [InlineData("3, 3, 2, 2, 1, 99, 3", 40)]
    public void Mini_games_can_be_repeated_and_follow_any_posture(string order, int cracks)
    {
        // Borrows everything from the real treatment except its levels, which are replaced by one
        // drill level with the order under test.
        var treatment = new Treatment<BoneCrackingLevelData>
        {
            Scene = Treatment.Scene,
            Folder = Treatment.Folder,
            Picture = Treatment.Picture,
            ButtonText = Treatment.ButtonText,
            Customer = Treatment.Customer,
            Levels = [Drill.Level("mixed", $$"""{"miniGameOrder":[{{order}}]}""", Treatment.Type)],
        };
        // The catalogue holds this treatment alone, so the drill level is the one that the
        // playthrough reaches.
        using var game = new Playthrough(new() { Boot = () => VelmoraGame.Boot(DayPlan.CatalogueOf([treatment])) });
        Assert.True(game.ReachLevel());
        int felt = 0;
        // Cracks are counted by their success haptic. One that plays when the game is already over
        // belongs to the win and is left out.
        Haptics.Played += preset => felt += preset == HapticPreset.Success && !game.IsOver ? 1 : 0;

        Assert.Equal(Outcome.Won, game.PlaySteps());
        Assert.Equal(cracks, felt);
    }

    private static Playthrough AtJoystick(string level)
    {
        var game = Playthrough.Into($"bonecracking/{level}");
        // The joystick can be used once its canvas has faded in fully.
        game.Session.RunUntil(() => Level.UIController.movementStateCanvas.Alpha == 1);
        return game;
    }

    private static Playthrough AtDial(string level)
    {
        var game = AtJoystick(level);
        game.Session.Do(Act.Of(BoneCrackingPlayer.Steer(game.Pointer, Level)));
        return game;
    }

    private static Playthrough AtFingers(string level)
    {
        var game = Playthrough.Into($"bonecracking/{level}");
        // Waits for the step to have started as well as to be current, so that the first press is
        // not lost.
        game.Session.RunUntil(() => game.Step is FingerCrackStep { isStepStarted: true });
        return game;
    }
}
