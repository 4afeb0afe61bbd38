namespace Velmora.Engine;

/// <summary>How parallel loops share out the cores.</summary>
public static class Cores
{
    /// <summary>
    /// Runs a loop on the scheduler of the work that starts it, so that a build kept to a few cores keeps its loops to
    /// them too. Without it a loop takes any of the thread pool's threads.
    /// </summary>
    public static ParallelOptions Shared => new() { TaskScheduler = TaskScheduler.Current };
}
