using System.Runtime;

namespace Velmora.Testing;

/// <summary>Measures what code allocates on the calling thread.</summary>
public static class Garbage
{
    // Room for what the rest of the process allocates meanwhile, since the test host goes on working on other threads.
    private const long HeadroomBytes = 16 << 20;

    /// <summary>
    /// The bytes that an action allocates on this thread, with no garbage collection running meanwhile. A background
    /// collection that begins inside the action charges the unused rest of the thread's allocation buffer as if the
    /// action had taken it, and on a loaded machine, where collections start late, that happens often.
    /// </summary>
    public static long Of(Action action)
    {
        if (!GC.TryStartNoGCRegion(HeadroomBytes))
            throw new InvalidOperationException("The collector would not hold off.");
        try
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            action();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        finally
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
    }
}
