using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>While it lives, draws a picture after each tick of a session, with no cap, and measures both.</summary>
internal sealed class FrameMeter : IDisposable
{
    /// <summary>The floor is taken in between, so that both meet the same noise from the rest of the machine.</summary>
    private const int FramesPerFloor = 8;

    private readonly Session session;
    private readonly GameWindow window;
    private readonly Floor floor;
    private readonly Func<bool> isInPlay;
    private long tickStart;
    private TimeSpan tickCpuStart;
    private long bytesAtTickStart;
    private long bytes;
    private int ticksInPlay;
    private readonly List<int> triangles = [];

    /// <param name="session">What is measured.</param>
    /// <param name="window">Where it is shown.</param>
    /// <param name="isInPlay">Whether a tick's garbage counts. The one that ends a level builds the next screen.</param>
    public FrameMeter(Session session, GameWindow window, Func<bool> isInPlay)
    {
        (this.session, this.window, this.isInPlay, floor) = (session, window, isInPlay, new(window));

        // Its first showing compiles its shader.
        floor.Show();
        session.Ticking += BeforeTick;
        session.Ticked += AfterTick;
    }

    public Samples Ticks { get; } = new();
    public Samples Frames { get; } = new();
    public Samples TickCpus { get; } = new();
    public Samples MeshCpus { get; } = new();
    public Samples Floors { get; } = new();
    public long BytesPerTick => bytes / Math.Max(1, ticksInPlay);
    public int MostTriangles { get; private set; }

    /// <summary>The triangles of the median picture; most pictures neither redraw the backdrop nor the shadow map.</summary>
    public int MedianTriangles => triangles.Count == 0 ? 0 : triangles.Order().ElementAt((triangles.Count - 1) / 2);

    /// <summary>Told after each picture, with how many came before it.</summary>
    public event Action<int>? Shown;
    public int MostDrawCalls { get; private set; }

    public void Dispose()
    {
        session.Ticking -= BeforeTick;
        session.Ticked -= AfterTick;
        floor.Dispose();
    }

    private void BeforeTick()
    {
        bytesAtTickStart = GC.GetAllocatedBytesForCurrentThread();
        tickStart = Stopwatch.GetTimestamp();
        tickCpuStart = ThreadClock.Now;
    }

    private void AfterTick()
    {
        var tick = Stopwatch.GetElapsedTime(tickStart);
        var tickCpu = ThreadClock.Now - tickCpuStart;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytesAtTickStart;
        if (isInPlay())
            (bytes, ticksInPlay) = (bytes + allocated, ticksInPlay + 1);
        window.DiscardInput();
        window.ShowPicture();
        window.GL.Finish();
        Frames.Add(Stopwatch.GetElapsedTime(tickStart));

        // Meshes are skinned only when a picture asks for them, but that is still the game's own work.
        Ticks.Add(tick + window.Renderer.MeshTime);
        TickCpus.Add(tickCpu + window.Renderer.MeshCpuTime);
        MeshCpus.Add(window.Renderer.MeshCpuTime);
        MostTriangles = Math.Max(MostTriangles, window.Renderer.Triangles);
        triangles.Add(window.Renderer.Triangles);
        MostDrawCalls = Math.Max(MostDrawCalls, window.Renderer.DrawCalls);
        Shown?.Invoke(Frames.Count);
        if (Frames.Count % FramesPerFloor == 1)
            Floors.Add(floor.Show());
    }
}
