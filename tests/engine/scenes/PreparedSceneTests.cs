/*
 * Checks that a scene prepared sparingly is built on few cores, and that the limit is lifted once
 * the scene is loaded, prepared again without sparing, or everything outside is hurried. The
 * scene's build is a nest of parallel loops whose bodies count themselves and then wait at a gate.
 * The test reads those counts before and after the scene is wanted, then opens the gate so that
 * the build can end and the scene appear.
 */
namespace Velmora.Engine.Tests;

public sealed class PreparedSceneTests
{
    /// <summary>
    /// With 16 cores this is 4; with 11 or fewer it is 2.
    /// </summary>
    private static readonly int Spared = Math.Max(2, Environment.ProcessorCount / 4);

    [Theory]
    [InlineData("loaded")]
    [InlineData("prepared")]
    [InlineData("hurried")]
    public void ASparingBuildKeepsToAFewCoresUntilItIsWanted(string wanted)
    {
        using var world = new TestWorld();
        using var gate = new ManualResetEventSlim();
        int running = 0,
            most = 0;
        Scenes.Register(
            new SceneDefinition(
                "Room",
                // Loops within loops, as a room's props are sculpted within the rooms.
                scene =>
                    Parallel.For(
                        0,
                        2,
                        Cores.Shared,
                        _ => Parallel.For(0, Environment.ProcessorCount, Cores.Shared, _ => Occupy())
                    )
            )
        );

        Scenes.Prepare("Room", isSparing: true);
        // A thread that waits for a loop run elsewhere keeps its share, so fewer than that may be busy.
        Assert.True(SpinWait.SpinUntil(() => running > 0, TimeSpan.FromSeconds(10)));
        // Gives surplus bodies time to show up. None can leave while the gate is shut, so most
        // catches whatever got in.
        Thread.Sleep(300);
        Assert.InRange(most, 1, Spared);

        if (wanted == "loaded")
            Scenes.Load("Room");
        else if (wanted == "prepared")
            Scenes.Prepare("Room");
        else
            Outside.Hurry();
        // Must come before the gate opens, since bodies that have left no longer count as running.
        Assert.True(SpinWait.SpinUntil(() => running > Spared, TimeSpan.FromSeconds(10)), $"{running} run.");
        gate.Set();
        if (wanted != "loaded")
            Scenes.Load("Room");
        world.Tick();
        Assert.NotNull(Scenes.Named("Room"));

        void Occupy()
        {
            int now = Interlocked.Increment(ref running);
            // Raises most without a lock. If another thread changes it between the read and the
            // exchange, the exchange does nothing and the loop compares again; it ends once most
            // is at least now.
            for (int seen = most; now > seen; seen = most)
                Interlocked.CompareExchange(ref most, now, seen);
            gate.Wait();
            Interlocked.Decrement(ref running);
        }
    }
}
