/*
 * Queues posted calls from whatever thread until RunPosted makes them, in order, on the thread
 * that runs it.
 */
using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>Brings whatever game code awaits back to the game's thread.</summary>
internal sealed class TaskContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> posted = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Counted beforehand, so calls posted by these wait for the next round.
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var next); count--)
            Guard.Run(next, static item => item.Call(item.State));
    }
}
