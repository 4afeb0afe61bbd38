/*
 * Plays the listed jobs and keeps dead ones for reuse, pooled by concrete type. Start takes a job
 * from its pool and lists it, Run plays those whose IsLate matches the pass, and the late pass
 * ends with a sweep that recycles the dead.
 */
namespace Velmora.Engine;

internal sealed class TweenRunner
{
    private readonly Dictionary<Type, Stack<TweenJob>> pools = [];

    /// <summary>The jobs that play by themselves, oldest first. Dead and nested ones stay until the next sweep.</summary>
    public List<TweenJob> Jobs { get; } = [];

    public T Start<T>(ISceneMember owner, object? target, float seconds)
        where T : TweenJob, new()
    {
        var job = PoolOf(typeof(T)).TryPop(out var spare) ? (T)spare : new T();
        job.Start(owner, target, seconds);
        Jobs.Add(job);
        return job;
    }

    public void Run(bool late)
    {
        float delta = Time.Delta;
        // The count is taken first, so a job that a callback starts in this pass waits for a later
        // one.
        for (int i = 0, count = Jobs.Count; i < count; i++)
        {
            var job = Jobs[i];
            if (!job.IsAlive || job.Settings.IsNested)
                continue;
            if (job.Owner.IsDestroyed)
                job.End(isComplete: false);
            else if (job.Settings.IsLate == late && !job.Settings.IsPaused)
                Play(job, job.Elapsed + (job.Settings.IsUnscaled ? Time.RealDelta : delta));
        }
        if (late)
            Sweep();
    }

    public static void Play(TweenJob job, double time)
    {
        try
        {
            if (job.Seek(time, isSilent: false))
                job.End(isComplete: true);
        }
        catch (Exception exception)
        {
            // An exception from Begin or Show ends this job alone, uncompleted, and Run goes on.
            // Callbacks are caught earlier, in Guard.
            job.End(isComplete: false);
            Log.Exception(exception);
        }
    }

    public void Recycle(TweenJob job)
    {
        job.Clear(this);
        PoolOf(job.GetType()).Push(job);
    }

    // Nested jobs leave the list first: from then on their sequence recycles them.
    private void Sweep()
    {
        Jobs.RemoveAll(static job => job.Settings.IsNested);
        int kept = 0;
        for (int i = 0; i < Jobs.Count; i++)
        {
            // Moves live jobs down in order: of live, dead, live, the third goes to slot 1 and the
            // last slot is cut.
            if (Jobs[i].IsAlive)
                Jobs[kept++] = Jobs[i];
            else
                Recycle(Jobs[i]);
        }
        Jobs.RemoveRange(kept, Jobs.Count - kept);
    }

    private Stack<TweenJob> PoolOf(Type type) => pools.TryGetValue(type, out var pool) ? pool : pools[type] = [];
}
