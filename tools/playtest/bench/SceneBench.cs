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
    public void Run(GameWindow window, SessionOptions options, bool breaksDown = false)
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

            using var game = Boot(options);
            double loadMs = Load(game, window);
            game.GoOn(() => game.IsUncovered);
            using var meter = new FrameMeter(game.Session, window, () => !game.IsOver);
            if (breaksDown)
                meter.Shown += frame =>
                {
                    if (frame >= FirstBreakdown && (frame - FirstBreakdown) % BreakdownEvery == 0)
                        Verb.Report(Breakdown.Of(window, scene, frame));
                };
            Play(game);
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
}
