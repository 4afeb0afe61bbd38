namespace Velmora.Playtest;

/// <summary>Taps, drags, leaves and comes back at random.</summary>
public sealed class Monkey(Session session, int seed)
{
    private readonly RandomGenerator random = new(seed);

    private Pointer Pointer => session.Pointer;

    /// <summary>Carries on for a while, or until a condition holds.</summary>
    public void Romp(float seconds, Func<bool>? until = null)
    {
        session.TryDo(Act.Of(Mischief()), (int)(seconds * Time.TicksPerSecond), () => until?.Invoke() == true);
        // The finger is lifted where it was, which may finish a tap: let the game hear it before anyone looks.
        session.Tick();
    }

    private IEnumerable<Act> Mischief()
    {
        while (true)
        {
            yield return random.Range(0, 100) switch
            {
                < 25 => Pointer.Tap(Anywhere()),
                < 45 => Pointer.Tap(OnAButton()),
                < 50 => DoubleTap(OnAButton()),
                < 62 => Pointer.Hold(Anywhere(), random.Range(0.1f, 3f)),
                < 84 => Pointer.Stroke([Anywhere(), Anywhere(), Anywhere()], random.Range(400, Pointer.TopSpeed)),
                < 88 => Pointer.Drag(Anywhere(), OnAButton()),
                < 91 => Pointer.Scroll(random.Range(-3, 4)),
                < 95 => Act.Of(LeaveInMidDrag()),
                _ => Act.Seconds(random.Range(0.1f, 2f)),
            };
            yield return Act.NextTick;
        }
    }

    private Act DoubleTap(Vector2 point) => Act.Of([Pointer.Tap(point), Pointer.Tap(point)]);

    private IEnumerable<Act> LeaveInMidDrag()
    {
        yield return Pointer.Press(Anywhere());
        yield return Pointer.MoveTo(Anywhere());
        // From a second to about a week.
        session.StayAway(TimeSpan.FromSeconds(MathF.Pow(10, random.Range(0, 5.8f))));
    }

    private Vector2 Anywhere() => new Vector2(random.Value(), random.Value()) * Screen.Size;

    private Vector2 OnAButton() =>
        Buttons.Reachable().ToList() is [_, ..] buttons
            ? Vector2.Clamp(random.Pick(buttons).Box.ScreenCenter, Vector2.Zero, Screen.Size)
            : Anywhere();
}
