namespace Velmora.Engine;

/// <summary>
/// Runs tasks on the thread pool, a few at a time until it is hurried, and then as many as come. Parallel loops that
/// take <see cref="Cores.Shared"/> inherit it, so the work keeps to its share of the cores. They still start a task
/// for every core, so that once hurried they spread over all of them.
/// </summary>
internal sealed class SparingScheduler(int sparedTo) : TaskScheduler
{
    private readonly Queue<Task> waiting = [];
    private int running;
    private bool isHurried;

    /// <summary>Lets every task that waits run at once, and those that come later.</summary>
    public void Hurry()
    {
        lock (waiting)
            isHurried = true;
        Dispatch();
    }

    protected override void QueueTask(Task task)
    {
        lock (waiting)
            waiting.Enqueue(task);
        Dispatch();
    }

    // A thread of the build that waits for one of its tasks runs it itself, on the share that it already holds.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (waiting)
            return [.. waiting];
    }

    private void Dispatch()
    {
        lock (waiting)
        {
            while (waiting.Count > 0 && (isHurried || running < sparedTo))
            {
                var task = waiting.Dequeue();
                running++;
                ThreadPool.UnsafeQueueUserWorkItem(Run, task, preferLocal: false);
            }
        }
    }

    private void Run(Task task)
    {
        // A task already run by a thread that waited for it does nothing here.
        TryExecuteTask(task);
        lock (waiting)
            running--;
        Dispatch();
    }
}
