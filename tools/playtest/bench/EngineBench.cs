/*
 * Measures a synthetic scene in a session without a window: first the time and allocated bytes of
 * each tick, then the time until a changed value can be read back from the save file. Populate
 * builds the scene as the session boots. Run warms it up, measures the ticks, checks that the
 * scene held what the constants promise, and only then measures saves and reports.
 */
using System.Diagnostics;
using System.Runtime;

namespace Velmora.Playtest;

/// <summary>The engine by itself: an idle tick of a busy scene, and how soon a changed value is on disk.</summary>
internal static class EngineBench
{
    public const string Name = "engine";

    private const int Objects = 2000;
    private const int RunningTweens = 200;
    private const int InterfaceElements = 100;
    private const int MeasuredTicks = 5000;
    private const int MeasuredSaves = 20;
    /// <summary>
    /// Over 5,000 ticks, 16 MB leaves about 3,355 bytes for each. If more is allocated, the runtime
    /// may collect and leave the region early.
    /// </summary>
    private const long HeldOffBytes = 16 << 20;

    public static void Run()
    {
        using var session = new Session(new() { Boot = Populate });
        // An equal run of unmeasured ticks comes first, so that compilation and first-time
        // allocations weigh less on the figures.
        session.Tick(MeasuredTicks);

        Samples ticks = new();
        long bytes = 0;
        // A background collection that begins among the ticks would charge them the unused rest of this thread's
        // allocation buffer, so collections are held off. Ticks that allocate still count every byte.
        bool isHeldOff = GC.TryStartNoGCRegion(HeldOffBytes);
        for (int i = 0; i < MeasuredTicks; i++)
        {
            // The bytes are read before the clock starts and again after it stops, so neither
            // reading is timed. The sample is added last, so that a growing list is not charged to
            // the tick.
            var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            session.World.Tick();
            var time = Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            ticks.Add(time);
        }
        // EndNoGCRegion throws if the region has already ended, so the latency mode is checked
        // first.
        if (isHeldOff && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();

        // The figures stand only for the scene that they claim.
        int objects = Scenes.Active.FindAll<MeshRenderer>().Count + RunningTweens;
        int elements = Scenes.Active.FindAll<Button>().Count;
        if ((objects, Tweens.Count, elements) != (Objects, RunningTweens, InterfaceElements))
            throw new InvalidOperationException(
                $"The scene held {objects} objects, {Tweens.Count} running tweens and {elements} buttons."
            );

        Samples saves = new();
        // Each value differs, so the file left by the save before cannot end the wait.
        for (int i = 0; i < MeasuredSaves; i++)
            saves.Add(TimeToDisk(session, $"value {i}."));

        Verb.Report(
            new
            {
                scene = Name,
                tickMsP50 = ticks.Median,
                tickMsP99 = ticks.Percentile(99),
                bytesPerTick = (double)bytes / MeasuredTicks,
                saveMsP50 = saves.Median,
                saveMsMax = saves.Percentile(100),
            }
        );
    }

    private static void Populate()
    {
        // A tweened parent counts as an object too: 2000 / 200 - 1 gives 9 children, and 200
        // parents with 1,800 meshes make 2,000.
        const int Brood = Objects / RunningTweens - 1;
        for (int i = 0; i < RunningTweens; i++)
        {
            var parent = Scenes.Active.Add("Parent");
            for (int child = 0; child < Brood; child++)
                parent.Add("Child").Add(new MeshRenderer { Material = new() });
            // Looped keeps the one-second tween running through the warm-up, as the check on
            // Tweens.Count needs.
            parent.TweenLocalPosition(Vector3.Up, seconds: 1).Looped();
        }
        Component[] buttons =
        [
            .. Enumerable
                .Range(0, InterfaceElements)
                .Select(i =>
                    new Image { BlocksPointer = true }
                        .At(0, i * 9)
                        .Sized(80)
                        .With(new Button())
                ),
        ];
        Scenes.Active.Add(new Canvas().Holding(buttons).Object);
    }

    private static TimeSpan TimeToDisk(Session session, string value)
    {
        string file = Path.Combine(session.DataDirectory, "saved.json");
        long start = Stopwatch.GetTimestamp();
        World.Saved.Set("Bench", value);
        session.Tick();
        // The file is polled with a sleep of at least 1 ms, so the figure includes up to one such
        // pause and the reading itself.
        while (!File.Exists(file) || !File.ReadAllText(file).Contains(value, StringComparison.Ordinal))
            Thread.Sleep(1);
        return Stopwatch.GetElapsedTime(start);
    }
}
