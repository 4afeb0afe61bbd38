namespace Velmora.Playtest;

/// <summary>A hand on the mouse, no quicker than a person's. Points are screen pixels, from the bottom-left corner.</summary>
public sealed class Pointer
{
    /// <summary>The pixels a second of an unhurried drag.</summary>
    public const float DragSpeed = 1200;

    /// <summary>The pixels a second of a flick, or of reaching for something.</summary>
    public const float TopSpeed = 5000;

    private const float ClickSeconds = 0.07f;
    private const float RestSeconds = 0.08f;

    // The share of the remaining way that one tick asks for: tools lag, and all of it would overshoot.
    private const float SteeringGain = 0.25f;

    // Clear of the edges and of the buttons along the top.
    private static readonly Rect SteeringArea = new(40, 40, Screen.Width - 80, Screen.Height - 240);

    public Vector2 Position { get; private set; } = Screen.Size / 2;
    public bool IsDown { get; private set; }

    /// <summary>Where the main camera shows a point of the world.</summary>
    public static Vector2 Over(Vector3 point) =>
        (Camera.Main ?? throw new InvalidOperationException("No camera is running.")).WorldToScreen(point).XY;

    public Act Tap(Vector2 point) => Hold(point, ClickSeconds);

    public Act Hold(Vector2 point, float seconds) => Touch(point, Act.Seconds(seconds));

    public Act HoldUntil(Vector2 point, Func<bool> isDone) => Touch(point, Act.Until(isDone));

    public Act Drag(Vector2 from, Vector2 to, float speed = DragSpeed) => Stroke([from, to], speed);

    /// <summary>Presses on the first point, drags through the others and lets go.</summary>
    public Act Stroke(IReadOnlyList<Vector2> points, float speed = DragSpeed) =>
        Touch(points[0], Act.Of(points.Skip(1).Select(point => MoveTo(point, speed))));

    /// <summary>Reaches for a point and presses there. The button stays down.</summary>
    public Act Press(Vector2 point) => Act.Of(Pressing(point));

    /// <summary>Moves in a straight line, which is a drag while the button is down.</summary>
    public Act MoveTo(Vector2 point, float speed = DragSpeed) =>
        Follow(() => point, () => Position == OnScreen(point), speed);

    /// <summary>Keeps moving towards a point that may itself move.</summary>
    public Act Follow(Func<Vector2> point, Func<bool> until, float speed = DragSpeed) =>
        Act.Of(Following(point, until, speed));

    /// <summary>
    /// Drags a tool that goes by the pointer's movement rather than its place, towards a point until told to stop. It lifts
    /// and presses again in the middle when it runs out of screen.
    /// </summary>
    public Act Steer(Func<Vector3> tool, Vector3 goal, Func<bool> until, float speed = DragSpeed) =>
        Act.Of(Steering(tool, goal, until, speed));

    public Act Release() => Act.Of(Releasing());

    /// <summary>Turns the wheel notch by notch; away from the player is positive.</summary>
    public Act Scroll(int notches) => Act.Of(Scrolling(notches));

    /// <summary>Lets go at once, for when a script is broken off.</summary>
    public void Lift()
    {
        Input.Queue.Release(Position);
        IsDown = false;
    }

    private static Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size);

    private static IEnumerable<Act> Scrolling(int notches)
    {
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            Input.Queue.Scroll(Math.Sign(notches));
            yield return Act.Seconds(RestSeconds);
        }
    }

    private Act Touch(Vector2 point, Act whileDown) => Act.Of([Press(point), whileDown, Release()]);

    private IEnumerable<Act> Pressing(Vector2 point)
    {
        if (OnScreen(point) != point)
            throw new InvalidOperationException($"No player can press {point}: it is not on the screen.");
        yield return Release();
        yield return MoveTo(point, TopSpeed);
        Input.Queue.Press(Position);
        IsDown = true;
        yield return Act.NextTick;
    }

    private IEnumerable<Act> Following(Func<Vector2> point, Func<bool> until, float speed)
    {
        float step = MathF.Min(speed, TopSpeed) * Time.RealDelta;
        while (!until())
        {
            var goal = OnScreen(point());
            Position = Vector2.Distance(Position, goal) <= step ? goal : Position + (goal - Position).Limited(step);
            Input.Queue.Move(Position);
            yield return Act.NextTick;
        }
    }

    private IEnumerable<Act> Steering(Func<Vector3> tool, Vector3 goal, Func<bool> until, float speed)
    {
        while (!until())
        {
            if (!IsDown || !SteeringArea.Contains(Position))
                yield return Press(SteeringArea.Center);
            yield return Follow(
                () => Position + (Over(goal) - Over(tool())) * SteeringGain,
                () => until() || !SteeringArea.Contains(Position),
                speed
            );
        }
    }

    private IEnumerable<Act> Releasing()
    {
        if (!IsDown)
            yield break;
        Lift();
        yield return Act.Seconds(RestSeconds);
    }
}
