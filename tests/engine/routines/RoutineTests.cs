/*
 * Checks the timing and lifetime of routines, delayed calls, game-time tasks and outside work by
 * stepping a TestWorld and noting the tick in which things happen. The tests hang work on a Probe
 * or start a task, advance the world with Tick, RunFor, RunUntil or Await, then compare tick
 * counts or recorded lists. Time.Scale and Outside.IsAwaited are static, so a test sets them only
 * after it has made its world.
 */
namespace Velmora.Engine.Tests;

public sealed class RoutineTests
{
    [Theory]
    [InlineData(0f, 1f, false, 1)]
    [InlineData(1f, 1f, false, 60)]
    [InlineData(0.3f, 1f, false, 18)]
    [InlineData(1f, 0.5f, false, 120)]
    [InlineData(1f, 0.02f, true, 60)]
    public void AWaitTakesAWholeNumberOfTicks(float seconds, float scale, bool isReal, int ticks)
    {
        using var world = new TestWorld();
        Time.Scale = scale;
        var routine = world.Add().Add(new Probe()).StartRoutine(Script());

        // RunUntil returns the ticks that passed, 60 to a second. One second at half speed takes 1
        // / 0.5 * 60 = 120, real seconds ignore the scale, and a wait of zero still costs one
        // tick.
        Assert.Equal(ticks, world.RunUntil(() => !routine.IsRunning));

        IEnumerator<Wait> Script()
        {
            yield return isReal ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        }
    }

    [Fact]
    public void ARoutineStartedInAnUpdateRunsAtOnceAndGoesOnInTheNextTick()
    {
        using var world = new TestWorld();
        List<long> ticks = [];
        var probe = world.Add().Add(new Probe());
        probe.In["first"] = () => probe.StartRoutine(Outer());

        world.Tick(5);

        // Outer and Inner both begin in tick 1, as a nested routine runs at once. Wait.Frame ends
        // in tick 2, where Inner finishes and Outer resumes without losing another tick.
        Assert.Equal([1, 1, 2, 2], ticks);

        IEnumerator<Wait> Outer()
        {
            ticks.Add(Time.Tick);
            yield return Wait.For(Inner());
            ticks.Add(Time.Tick);
        }

        IEnumerator<Wait> Inner()
        {
            ticks.Add(Time.Tick);
            yield return Wait.Frame;
            ticks.Add(Time.Tick);
        }
    }

    [Fact]
    public void DisablingKeepsRoutinesDeactivatingEndsThemAndOnlyDestroyingEndsADelayedCall()
    {
        using var world = new TestWorld();
        var probe = world.Add().Add(new Probe());
        var routine = probe.StartRoutine(Forever());
        List<int> calls = [];
        probe.After(0, () => calls.Add(0));
        probe.After(1, () => calls.Add(1));
        probe.After(2, () => calls.Add(2));
        // Even a delay of zero does not call back from inside After.
        Assert.Empty(calls);

        probe.Enabled = false;
        world.Tick();
        Assert.True(routine.IsRunning);
        probe.Object.Active = false;
        Assert.False(routine.IsRunning);
        // The call after 1 second falls due in this stretch although the object is inactive. The
        // one after 2 is still pending when the object is destroyed.
        world.RunFor(1.5f);
        probe.Object.Destroy();
        world.RunFor(1);

        Assert.Equal([0, 1], calls);

        static IEnumerator<Wait> Forever()
        {
            yield return Wait.Until(() => false);
        }
    }

    [Fact]
    public void TasksTimeOutAndCancelOnGameTime()
    {
        using var world = new TestWorld();
        using var cancellation = new CancellationTokenSource();
        var slow = Tasks.Delay(10).WithTimeout(5);
        var both = Task.WhenAll(Tasks.Delay(1), Tasks.Delay(2).WithTimeout(5));
        var cancelled = Tasks.Delay(3, cancellation.Token);

        Assert.Equal(120, world.RunUntil(() => both.IsCompleted));
        cancellation.Cancel();
        Assert.True(cancelled.IsCanceled);
        // These 180 ticks follow the 120 above, which makes 300, the 5 seconds of the timeout.
        Assert.Equal(180, world.RunUntil(() => slow.IsCompleted));
        // A failed task wraps its error in an AggregateException, hence the inner one.
        Assert.IsType<TimeoutException>(slow.Exception?.InnerException);
    }

    [Fact]
    public void OutsideWorkArrivesOnTheGamesThreadInTheNextTickUnlessHeldBack()
    {
        using var world = new TestWorld();
        var waited = TickOfArrival(Task.Delay(50));
        // The work needs 50 ms of real time, yet one tick is enough, because the tick waits for
        // it.
        world.Tick();
        Assert.Equal(1, world.Await(waited));

        Outside.IsAwaited = false;
        // This work never completes. With IsAwaited off the ticks go on without it, so the timeout
        // of one second can run out.
        var held = TickOfArrival(new TaskCompletionSource().Task).WithTimeout(1);
        Assert.Throws<TimeoutException>(() => world.Await(held));

        static async Task<long> TickOfArrival(Task work)
        {
            await Outside.Run(async _ =>
            {
                await work;
                return 0;
            });
            return Time.Tick;
        }
    }

    [Fact]
    public void WorkStartedAheadBeginsAtOnceAndIsWaitedForWhereItIsTaken()
    {
        using var world = new TestWorld();
        // Lets the three ticks below pass while the gate is still shut.
        Outside.IsAwaited = false;
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var ahead = Outside.Ahead(() =>
        {
            started.Set();
            return gate.Wait(TimeSpan.FromSeconds(10)) ? "done" : "nobody let it go";
        });
        var failing = Outside.Ahead<int>(() => throw new InvalidOperationException("broken"));

        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        world.Tick(3);
        // The thread pool opens the gate, because reading Value blocks this thread until the work
        // is done.
        _ = Task.Delay(20).ContinueWith(_ => gate.Set(), TaskScheduler.Default);
        Assert.Equal("done", ahead.Value);
        // The error is kept until Value is read and comes out unwrapped; Assert.Throws accepts
        // only the exact type.
        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(() => failing.Value).Message);
    }
}
