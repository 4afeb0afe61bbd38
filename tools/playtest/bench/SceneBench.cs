using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>Measures one scene: loads it with an empty cache, then again with a warm one, and stays to play.</summary>
internal abstract class SceneBench(string scene, int startLevel)
{
    public string Scene => scene;

    /// <summary>The pictures after which to report where the triangles go, as the breakdown.</summary>
    private const int FirstBreakdown = 90;
    private const int BreakdownEvery = 360;

    /// <param name="window">Where it is shown.</param>
    /// <param name="options">How the game is started.</param>
    /// <param name="breaksDown">Whether to report where the triangles go, now and then.</param>
    /// <param name="pictures">Where to save the picture at those times, so that two builds can be compared.</param>
    /// <param name="heldOverMs">Whether to tell where the time of each picture held this long on a way went.</param>
    public void Run(
        GameWindow window,
        SessionOptions options,
        bool breaksDown = false,
        string? pictures = null,
        double? heldOverMs = null
    )
    {
        var emptyCache = Directory.CreateTempSubdirectory("velmora-cache-");
        Bakery.CacheDirectory = emptyCache.FullName;
        try
        {
            double coldLoadMs;
            using (var rehearsal = Boot(options))
            {
                coldLoadMs = Load(rehearsal, window);
                FinishBaking(rehearsal);
            }

            Way loading;
            using (var watched = Boot(options))
                loading = Watch(
                    watched,
                    window,
                    Trace("load"),
                    () => Reach(watched) && watched.GoOn(() => watched.IsUncovered)
                );

            using var game = Boot(options);
            double loadMs = Load(game, window);
            game.GoOn(() => game.IsUncovered);
            var meter = new FrameMeter(game.Session, window, () => !game.IsOver);
            var sheet = pictures is null ? null : new ContactSheet(pictures, scene);
            if (breaksDown || sheet is not null)
                meter.Shown += frame =>
                {
                    if (frame < FirstBreakdown || (frame - FirstBreakdown) % BreakdownEvery != 0)
                        return;
                    if (breaksDown)
                        Verb.Report(Breakdown.Of(window, scene, frame));
                    // Drawn again at the window's size, so that it shows the same backdrop as the window.
                    sheet?.Add(
                        $"frame {frame}",
                        window.Renderer.Capture(window.ScreenArea.Width, window.ScreenArea.Height)
                    );
                };
            using (meter)
                Play(game);
            sheet?.Save();
            // The way out: the result's reward, the game scene loaded anew and whatever follows it.
            var leaving = game.IsOver
                ? Watch(game, window, Trace("leave"), () => game.LeaveResult() && game.GoOn(() => game.IsUncovered))
                : null;
            Verb.Report(
                new
                {
                    scene,
                    tickMsP99 = meter.Ticks.Percentile(99),
                    tickCpuMsP50 = meter.TickCpus.Median,
                    tickCpuMsP99 = meter.TickCpus.Percentile(99),
                    meshCpuMsP99 = meter.MeshCpus.Percentile(99),
                    bytesPerTick = meter.BytesPerTick,
                    frameMsP50 = meter.Frames.Median,
                    frameMsP99 = meter.Frames.Percentile(99),
                    floorMs = meter.Floors.Median,
                    loadMs,
                    coldLoadMs,
                    loadHeldMs = loading.HeldMs,
                    loadTickMs = loading.TickMs,
                    leaveMs = leaving?.Ms,
                    leaveHeldMs = leaving?.HeldMs,
                    leaveTickMs = leaving?.TickMs,
                    triangles = meter.MostTriangles,
                    trianglesP50 = meter.MedianTriangles,
                    drawCalls = meter.MostDrawCalls,
                }
            );
            FinishBaking(game);
        }
        finally
        {
            emptyCache.Delete(recursive: true);
        }

        HeldTrace? Trace(string way) => heldOverMs is { } over ? new(way, over) : null;
    }

    /// <summary>Goes on until the scene is ready for its first picture. False if that leads nowhere.</summary>
    protected abstract bool Reach(Playthrough game);

    /// <summary>What is done in the scene while it is measured.</summary>
    protected abstract void Play(Playthrough game);

    // A tick first waits for what is being prepared in the background.
    private static void FinishBaking(Playthrough game) => game.Session.Tick();

    private Playthrough Boot(SessionOptions options)
    {
        Bakery.Forget();
        return new(options, startLevel);
    }

    /// <summary>
    /// Goes on until a condition holds, and measures the way there in wall-clock time. Here, as in a window, a tick goes
    /// on without waiting for the work that it has sent off, and every tick is drawn; ticks are not paced.
    /// </summary>
    private static Way Watch(Playthrough game, GameWindow window, HeldTrace? trace, Func<bool> reach)
    {
        long begun = Stopwatch.GetTimestamp();
        long lastPicture = begun;
        long tickStart = begun;
        double longestHold = 0;
        double longestTick = 0;
        Outside.IsAwaited = false;
        game.Session.Ticking += BeforeTick;
        game.Session.Ticked += AfterTick;
        try
        {
            if (!reach())
                throw new TimeoutException($"The way to {Scenes.Active} did not end, in the state {game.State}.");
        }
        finally
        {
            game.Session.Ticking -= BeforeTick;
            game.Session.Ticked -= AfterTick;
            Outside.IsAwaited = true;
        }
        double ms = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
        return new(Math.Round(ms), Math.Round(longestHold), Math.Round(longestTick));

        void BeforeTick()
        {
            trace?.BeforeTick();
            tickStart = Stopwatch.GetTimestamp();
        }

        void AfterTick()
        {
            longestTick = Math.Max(longestTick, Stopwatch.GetElapsedTime(tickStart).TotalMilliseconds);
            trace?.AfterTick();
            window.ShowPicture();
            trace?.BeforeFinish();
            window.GL.Finish();
            long now = Stopwatch.GetTimestamp();
            double held = Stopwatch.GetElapsedTime(lastPicture, now).TotalMilliseconds;
            longestHold = Math.Max(longestHold, held);
            lastPicture = now;
            trace?.Shown(held, window.Renderer.FirstDraws);
        }
    }

    /// <summary>The milliseconds from asking for the scene to its first picture. Ticks in between are not paced.</summary>
    private double Load(Playthrough game, GameWindow window)
    {
        if (!Reach(game) || Scenes.Named(scene) is not { } loaded)
            throw new TimeoutException(
                $"{scene} was not reached: the game is in {Scenes.Active}, in the state {game.State}."
            );
        window.ShowPicture();
        window.GL.Finish();
        return Math.Round(loaded.Age.TotalMilliseconds);
    }

    /// <summary>How long a way took, the longest that a picture stayed on the screen and the longest tick, in ms.</summary>
    private sealed record Way(double Ms, double HeldMs, double TickMs);
}
