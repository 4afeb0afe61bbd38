using System.Collections.Concurrent;

namespace Velmora.Engine;

internal sealed class OutsideWork : IDisposable
{
    /// <summary>The cores that spared work takes until it is hurried.</summary>
    private static readonly int SparedCores = Math.Max(2, Environment.ProcessorCount / 4);

    private readonly List<(Task Work, Action Deliver)> inFlight = [];
    private readonly ConcurrentQueue<Action> posted = [];
    private readonly CancellationTokenSource shutdown = new();
    private SparingScheduler sparing = new(SparedCores);

    public bool IsAwaited { get; set; }

    public void Post(Action action) => posted.Enqueue(action);

    public Task<T> Start<T>(Func<CancellationToken, Task<T>> work)
    {
        var token = shutdown.Token;
        var running = Task.Run(() => work(token), CancellationToken.None);
        var result = new TaskCompletionSource<T>();
        inFlight.Add((running, () => result.SetFromTask(running)));
        return result.Task;
    }

    public Task<T> Spare<T>(Func<T> work)
    {
        var scheduler = sparing;
        return Start(_ =>
            Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, scheduler)
        );
    }

    /// <summary>Lets what was spared so far take every core, and keeps work spared later to a few.</summary>
    public void Hurry()
    {
        sparing.Hurry();
        sparing = new(SparedCores);
    }

    /// <summary>Delivers in the order of starting, so that a run with no window repeats exactly.</summary>
    public void Deliver()
    {
        for (int i = 0; IsAwaited && i < inFlight.Count; i++)
            inFlight[i].Work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard.Run(action);

        // Work that a delivery starts is left for a later tick, however quickly it ends.
        for (int i = 0, left = inFlight.Count; left > 0; left--)
        {
            var (work, deliver) = inFlight[i];
            if (work.IsCompleted)
            {
                inFlight.RemoveAt(i);
                Guard.Run(deliver);
            }
            else
            {
                i++;
            }
        }
    }

    public void Dispose()
    {
        shutdown.Cancel();
        // With the world gone, nobody is left to spare the cores for.
        sparing.Hurry();
    }
}
