/*
 * Splits a tick and the picture after it into costs by subtracting snapshots of running totals.
 * The caller goes through BeforeTick, AfterTick, BeforeFinish and Shown in that order. The tick
 * lies between the first two snapshots, the picture between the second and one taken in Shown. The
 * shared TickTrace is active only during the tick, while DrawCosts counts until Shown.
 */
using System.Diagnostics;
using System.Runtime;

namespace Velmora.Playtest;

/// <summary>
/// Tells where the time of each picture held long on a way went: the tick's phases and its longest run of game code,
/// compilation, collections, and what the picture spent on programs, texels, draw calls and drawn textures.
/// </summary>
internal sealed class HeldTrace(string way, double reportsOverMs)
{
    private readonly TickTrace phases = new();
    /// <summary>
    /// Set when the trace is made, so atMs in a report counts from then.
    /// </summary>
    private readonly long begun = Stopwatch.GetTimestamp();
    private Snapshot tickStart;
    private Snapshot tickEnd;
    private long finishStart;

    public void BeforeTick()
    {
        // The same TickTrace serves each tick, so the times of the last one must go first.
        phases.Clear();
        TickTrace.Active = phases;
        DrawCosts.IsCounting = true;
        // Taken last, so that the preparation above is not charged to the tick.
        tickStart = Snapshot.Now();
    }

    public void AfterTick()
    {
        // Taken before anything else, as it both ends the tick and begins the picture.
        tickEnd = Snapshot.Now();
        TickTrace.Active = null;
    }

    public void BeforeFinish() => finishStart = Stopwatch.GetTimestamp();

    /// <summary>Reports the tick and picture just shown, if the one before stood that long.</summary>
    /// <param name="firstDraws">How often the picture drew with a surface program for the first time somewhere.</param>
    public void Shown(double heldMs, int firstDraws)
    {
        DrawCosts.IsCounting = false;
        // Leaves before the third snapshot, so a picture below the limit costs no more measuring.
        // Counting has been switched off by then in either case.
        if (heldMs < reportsOverMs)
            return;
        var end = Snapshot.Now();
        // With wall times of 100, 130 and 190 ms in the three snapshots, the tick took 30 ms and
        // the picture 60 ms.
        var (tick, picture) = (tickEnd - tickStart, end - tickEnd);
        // Phases below 1 ms are left out. The time in finishMs starts at BeforeFinish, within the
        // picture, so it overlaps pictureMs and must not be added to it.
        Verb.Report(
            new
            {
                way,
                scene = Scenes.Active.Name,
                atMs = Math.Round(Stopwatch.GetElapsedTime(begun).TotalMilliseconds),
                heldMs = Math.Round(heldMs),
                isCovered = Screen.IsCovered,
                tickMs = Ms(tick.Wall),
                tickCpuMs = Ms(tick.Cpu),
                tickJitMs = Ms(tick.Jit),
                phasesMs = Enumerable
                    .Range(0, TickTrace.Phases.Length)
                    .Where(phase => phases[phase].TotalMilliseconds >= 1)
                    .ToDictionary(phase => TickTrace.Phases[phase], phase => Ms(phases[phase])),
                longest = phases.Longest,
                longestMs = Ms(phases.LongestTime),
                pictureMs = Ms(picture.Wall),
                pictureJitMs = Ms(picture.Jit),
                programs = picture.Programs,
                firstDraws,
                programMs = Ms(picture.ProgramTime),
                texelMs = Ms(picture.TexelTime),
                drawCallMs = Ms(picture.DrawCallTime),
                targetMs = Ms(picture.TargetTime),
                interfaceMs = Ms(picture.InterfaceTime),
                tickKb = tick.Bytes / 1024,
                pictureKb = picture.Bytes / 1024,
                finishMs = Ms(Stopwatch.GetElapsedTime(finishStart)),
                pauseMs = Ms(tick.Pause + picture.Pause),
                collections = tick.Collections + picture.Collections,
                processCpuMs = Ms(tick.ProcessCpu + picture.ProcessCpu),
            }
        );
    }

    private static double Ms(TimeSpan time) => Math.Round(time.TotalMilliseconds, 1);

    /// <summary>
    /// Holds totals that mean something only as a difference. Jit and Bytes belong to the calling
    /// thread, so the snapshots of one tick and picture must be taken on the same thread; Pause,
    /// Collections and ProcessCpu cover the whole process.
    /// </summary>
    private readonly record struct Snapshot(
        TimeSpan Wall,
        TimeSpan Cpu,
        TimeSpan Jit,
        TimeSpan Pause,
        int Collections,
        int Programs,
        TimeSpan ProgramTime,
        TimeSpan TexelTime,
        TimeSpan DrawCallTime,
        TimeSpan TargetTime,
        TimeSpan InterfaceTime,
        long Bytes,
        TimeSpan ProcessCpu
    )
    {
        /// <summary>
        /// The arguments follow the order of the record's parameters. Collections of older
        /// generations are included in CollectionCount(0), since they collect generation 0 as well.
        /// </summary>
        public static Snapshot Now() =>
            new(
                Stopwatch.GetElapsedTime(0),
                ThreadClock.Now,
                JitInfo.GetCompilationTime(currentThread: true),
                GC.GetTotalPauseDuration(),
                GC.CollectionCount(0),
                DrawCosts.ProgramsBuilt,
                DrawCosts.ProgramTime,
                DrawCosts.TexelTime,
                DrawCosts.DrawCallTime,
                DrawCosts.TargetTime,
                DrawCosts.InterfaceTime,
                GC.GetAllocatedBytesForCurrentThread(),
                Process.GetCurrentProcess().TotalProcessorTime
            );

        /// <summary>
        /// Keep this in step with the parameters when one is added or moved: most are of type
        /// TimeSpan, so a swapped pair would compile and report one cost as another.
        /// </summary>
        public static Snapshot operator -(Snapshot a, Snapshot b) =>
            new(
                a.Wall - b.Wall,
                a.Cpu - b.Cpu,
                a.Jit - b.Jit,
                a.Pause - b.Pause,
                a.Collections - b.Collections,
                a.Programs - b.Programs,
                a.ProgramTime - b.ProgramTime,
                a.TexelTime - b.TexelTime,
                a.DrawCallTime - b.DrawCallTime,
                a.TargetTime - b.TargetTime,
                a.InterfaceTime - b.InterfaceTime,
                a.Bytes - b.Bytes,
                a.ProcessCpu - b.ProcessCpu
            );
    }
}
