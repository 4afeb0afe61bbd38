/*
 * Checks that a TickTrace names the longest run of game code in a tick, together with its phase
 * and duration. One probe sleeps in its update or in a routine while another does next to nothing.
 * A first tick passes untraced, then the trace is made active for exactly one tick and read
 * afterwards.
 */
namespace Velmora.Engine.Tests;

public sealed class TickTraceTests
{
    /// <summary>
    /// Long enough to outlast everything else in the tick, and the least time that the trace may
    /// report.
    /// </summary>
    private const int SlowMs = 30;

    // Each case is slow in one place, and names the component or routine of that place and its phase.
    [Theory]
    [InlineData("update", "Probe of Slow", "update")]
    [InlineData("routine", "TickTraceTests.<Slowly>", "routines")]
    public void TheLongestRunOfGameCodeIsNamedWithItsPhase(string slowIn, string what, string phase)
    {
        using var world = new TestWorld();
        var slow = world.Add().Add(new Probe());
        slow.Object.Name = "Slow";
        world.Add().Add(new Probe()).In["update"] = () => { };
        if (slowIn == "routine")
            slow.StartRoutine(Slowly());
        else
            slow.In["update"] = () => Thread.Sleep(SlowMs);
        // Gets creation and first updates out of the way, and brings the routine to the wait
        // before its sleep.
        world.Tick();

        var trace = new TickTrace();
        TickTrace.Active = trace;
        try
        {
            world.Tick();
        }
        finally
        {
            // Active is static, so it is cleared even when the tick throws; otherwise later ticks
            // would go on writing to this trace.
            TickTrace.Active = null;
        }

        Assert.StartsWith(what, trace.Longest, StringComparison.Ordinal);
        Assert.EndsWith($" in {phase}", trace.Longest, StringComparison.Ordinal);
        Assert.InRange(trace.LongestTime.TotalMilliseconds, SlowMs, double.MaxValue);
        // A phase lasts at least as long as the longest run inside it.
        Assert.InRange(trace[Array.IndexOf(TickTrace.Phases, phase)], trace.LongestTime, TimeSpan.MaxValue);
    }

    // Asleep in the second tick after it starts.
    private static IEnumerator<Wait> Slowly()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Thread.Sleep(SlowMs);
    }
}
