using System.Diagnostics;

namespace Velmora.Engine;

/// <summary>
/// Where the ticks' time goes, for a tool that looks: each phase of a tick, and the longest single run of game code
/// with what it ran. Nothing is timed while none is active.
/// </summary>
public sealed class TickTrace
{
    /// <summary>The phases of a tick, in the order that it runs them.</summary>
    public static readonly string[] Phases =
    [
        "input",
        "outside",
        "scenes",
        "firstFrames",
        "physics",
        "update",
        "routines",
        "tasks",
        "tweens",
        "animate",
        "film",
        "effects",
        "end",
    ];

    private readonly long[] phaseTicks = new long[Phases.Length];
    private long phaseStart;
    private int phase;
    private long longestTicks;
    private object? longest;
    private int longestPhase;

    /// <summary>The trace that ticks add to, if any.</summary>
    public static TickTrace? Active { get; set; }

    /// <summary>How long a phase took since the trace was last cleared.</summary>
    public TimeSpan this[int phase] => Stopwatch.GetElapsedTime(0, phaseTicks[phase]);

    /// <summary>The longest single run of game code since the trace was last cleared.</summary>
    public TimeSpan LongestTime => Stopwatch.GetElapsedTime(0, longestTicks);

    /// <summary>What that run was: a component's class and object, a routine or a delegate, and the phase it ran in.</summary>
    public string Longest =>
        longest switch
        {
            null => "",
            Component component => $"{component.GetType().Name} of {component.Object.Name}",
            Delegate call => $"{call.Method.DeclaringType?.Name}.{call.Method.Name}",
            var other when other.GetType().DeclaringType is { } outer => $"{outer.Name}.{other.GetType().Name}",
            var other => other.GetType().Name,
        } + $" in {Phases[longestPhase]}";

    public void Clear()
    {
        Array.Clear(phaseTicks);
        (longestTicks, longest) = (0, null);
    }

    internal void Begin() => (phase, phaseStart) = (0, Stopwatch.GetTimestamp());

    /// <summary>Ends the phase that runs, and begins the next.</summary>
    internal void Next()
    {
        long now = Stopwatch.GetTimestamp();
        phaseTicks[phase] += now - phaseStart;
        (phase, phaseStart) = (Math.Min(phase + 1, Phases.Length - 1), now);
    }

    /// <summary>Notes a run of game code that began at a timestamp, on what it ran.</summary>
    internal void Ran(object? what, long since)
    {
        long ticks = Stopwatch.GetTimestamp() - since;
        if (ticks > longestTicks)
            (longestTicks, longest, longestPhase) = (ticks, what, phase);
    }
}
