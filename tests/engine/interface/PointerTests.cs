/*
 * Sends touches and wheel turns through the input queue and checks which part of the interface
 * answers. Show puts a canvas into the active scene, Tap queues a press and a release and ticks
 * until both are done, and Counting makes a button that raises the shared click count. The test
 * framework makes a new instance for each case, so the world and the count start afresh every
 * time.
 */
namespace Velmora.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;
    private static readonly Vector2 Corner = new(10, 10);

    private readonly TestWorld world = new();
    private int clicks;

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheFrontMostBlockerIsHitAndDecorationIsNot()
    {
        var (under, over, raised) = (new Button().Sized(600), new Button().Sized(300), new Button().Sized(100));
        var group = new CanvasGroup();
        Show(
            new Canvas { SortOrder = 1 }
                .With(group)
                .Holding(raised)
        );
        // The stretched image is in front of both buttons, yet it must not be hit, since it does
        // not block the pointer by default.
        Show(new Canvas().Holding(under, over.Turned(45), new Image().Stretched()));

        Assert.Same(raised.Object, Ui.HitTest(Middle));
        // Turned by 45 degrees, the 300 square reaches 212 along the axes, so 200 hits it. The
        // point (140, 140) would be inside the unturned square but is outside the diamond.
        Assert.Same(over.Object, Ui.HitTest(Middle + new Vector2(200, 0)));
        Assert.Same(under.Object, Ui.HitTest(Middle + new Vector2(140)));
        Assert.Null(Ui.HitTest(Corner));

        group.BlocksPointer = false;
        // A box scaled to nothing has no area left to hit.
        over.Scaled(0);
        Assert.Same(under.Object, Ui.HitTest(Middle));
    }

    [Fact]
    public void ACanvasInTheWorldIsHitThroughTheCamera()
    {
        Scenes.Active.Add("Camera", at: new(0, 3, -5), turn: new(30, 0, 0)).Add(new Camera());
        var button = Counting().At(200, 0);
        Scenes.Active.Add(
            "Sign",
            new Canvas { Space = CanvasSpace.World }
                .Holding(button)
                .Object,
            turn: new(90, 0, 0),
            scale: 0.004f
        );

        Tap(Ui.WorldToScreen(Vector3.Zero));
        Assert.Equal(0, clicks);
        // At a scale of 0.004 the button's centre, 200 units out, lies 0.8 along x; 0.15 is 37.5
        // units off that centre and still on the button.
        Tap(Ui.WorldToScreen(new(0.8f, 0, 0.15f)));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("slide off", 0)]
    [InlineData("lose the pointer", 0)]
    [InlineData("switch it off", 0)]
    [InlineData("switch its group off", 0)]
    [InlineData("cover it", 0)]
    [InlineData("destroy it", 0)]
    public void AClickNeedsAPressAndAReleaseOnALiveButton(string meanwhile, int expected)
    {
        var (button, group) = (Counting(), new CanvasGroup());
        var canvas = Show(new Canvas().With(group).Holding(button));
        Input.Queue.Press(Middle);
        // The press has to be taken in before anything changes, so that each case interrupts a
        // button already held.
        world.Tick(2);

        button.IsInteractable = meanwhile != "switch it off";
        group.IsInteractable = meanwhile != "switch its group off";
        if (meanwhile == "lose the pointer")
            Input.Queue.Cancel();
        if (meanwhile == "cover it")
            canvas.Holding(new Image { BlocksPointer = true }.Stretched());
        if (meanwhile == "destroy it")
            button.Object.DestroyNow();
        Input.Queue.Release(meanwhile == "slide off" ? Corner : Middle);
        world.Tick(2);

        Assert.Equal(expected, clicks);
        // Holds in every case, even for a destroyed button: no way of losing the press may leave
        // it stuck.
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void TheTouchThatClosesAPanelStillCountsAsOnTheInterface()
    {
        var button = new Button();
        button.Clicked += () => button.Object.Active = false;
        Show(new Canvas().Holding(button));
        Input.Queue.Press(Middle);
        Input.Queue.Release(Middle);

        // The press shows in the first tick and the release in the second, where the click hides
        // the button. The pointer still counts as over the interface in that tick, so the game
        // does not take the same touch for its own.
        world.Tick(2);
        Assert.False(button.Object.Active);
        Assert.True(Ui.IsPointerOver);
        world.Tick();
        Assert.False(Ui.IsPointerOver);
    }

    [Fact]
    public void ADragStaysWithTheSliderThatItBeganOn()
    {
        var slider = new Slider
        {
            Min = 10,
            Max = 20,
            Fill = new Image(),
        }.Sized(400, 50);
        List<float> heard = [];
        slider.Changed += heard.Add;
        Show(new Canvas().Holding(slider));

        Input.Queue.Press(Middle - new Vector2(100, 0));
        Input.Queue.Move(new(1070, 10));
        world.Tick(3);

        // The slider spans x from 340 to 740: 440 is a quarter along, so 10 + 2.5. The move ends
        // far outside the box and is held at the maximum.
        Assert.Equal([12.5f, 20], heard);
        Assert.Equal(1, slider.Fill!.FillAmount);
    }

    [Fact]
    public void APanBeginsPastItsThresholdAndTheWheelPinches()
    {
        var (pan, pinch) = (new PanGesture { Threshold = 30 }, new ScaleGesture());
        world.Add(pan, pinch);
        List<GestureState> states = [];
        float scale = 1;
        pan.Updated += gesture => states.Add(gesture.State);
        pinch.Updated += gesture => scale *= gesture.ScaleMultiplier;

        Tap(Middle);
        Input.Queue.Press(Middle);
        // 10 stays under the threshold, 40 passes it and begins the pan, and 60 carries it on. The
        // tap before must add no state.
        foreach (int x in (int[])[0, 10, 40, 60])
        {
            Input.Queue.Move(Middle + new Vector2(x, 0));
            world.Tick();
        }
        Input.Queue.Release(Middle);
        Input.Queue.Scroll(2);
        world.Tick(60);

        Assert.Equal([GestureState.Began, GestureState.Executing, GestureState.Ended], states);
        // Each update carries a factor and not a total, so the scale is the product of them all.
        Assert.Equal(1.254, scale, 0.005);
    }

    private static Canvas Show(Canvas canvas) => Scenes.Active.Add(canvas.Object).Get<Canvas>();

    private Button Counting() => new() { OnClick = () => clicks++ };

    private void Tap(Vector2 pixel)
    {
        Input.Queue.Press(pixel);
        Input.Queue.Release(pixel);
        // A press and a release queued together show in separate ticks, so one tick would not
        // finish the tap.
        world.Tick(3);
    }
}
