/*
 * Runs sessions with an empty boot, without a window, to check how scripted pointers become
 * touches tick by tick and how logged errors surface on disposal.
 */
namespace Velmora.Desktop.Tests;

public sealed class SessionTests
{
    private static readonly SessionOptions EmptyWorld = new() { Boot = () => { } };

    [Fact]
    public void ThePointerMovesAtAHumanPaceAndLetsGoWhenAScriptRunsOutOfTicks()
    {
        using var session = new Session(EmptyWorld);
        List<Touch> touches = [];
        session.Ticked += () => touches.AddRange(Input.Touch is { } touch ? [touch] : []);

        // 1200 units at 600 a second take two seconds, and the 120 moves expected make that 60
        // ticks a second.
        session.Do(session.Pointer.Drag(new(100, 100), new(100, 1300), speed: 600));
        Assert.Equal(120, touches.Count(touch => touch.Phase == TouchPhase.Moved), tolerance: 1.0);
        Assert.Equal((TouchPhase.Ended, new Vector2(100, 1300)), (touches[^1].Phase, touches[^1].Position));

        // The condition never holds, so the script is cut off after 60 ticks. The next tick must
        // report the release.
        Assert.False(session.TryDo(session.Pointer.HoldUntil(new(500, 500), () => false), maxTicks: 60));
        session.Tick();
        Assert.Equal((TouchPhase.Ended, new Vector2(500, 500)), (touches[^1].Phase, touches[^1].Position));
        // A point off the screen is refused.
        Assert.Throws<InvalidOperationException>(() => session.Do(session.Pointer.Tap(new(-5, 100))));
    }

    [Fact]
    public void ALoggedErrorFailsTheSession()
    {
        // Not in a using statement, since Dispose itself is expected to throw.
        var session = new Session(EmptyWorld);
        Log.Error("Something broke.");

        Assert.Contains("Something broke.", Assert.Throws<LoggedErrorsException>(session.Dispose).Message);
    }
}
