using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Puts the thread pool's workers behind the game's thread and the rasteriser's. They build the next scene, bake and
/// compile ahead, which a picture does not wait for; at the same priority, what they did on every core while a result
/// screen played stretched its pictures to two or three times their length.
/// </summary>
internal static partial class WorkerPriority
{
    /// <summary>How much nicer than the rest a worker is: where they compete, it gets about a tenth of a core.</summary>
    private const int Niceness = 10;

    // A thread that has just started may not have its name yet, so the workers are looked over again now and then.
    private const int CallsPerLook = 600;

    private const int OfProcess = 0;
    private const string WorkerName = ".NET TP Worker";

    private static int lowered = -1;
    private static int calls;

    /// <summary>Lowers the workers that have come since the last look. Cheap when none have.</summary>
    public static void LowerNewWorkers()
    {
        int workers = ThreadPool.ThreadCount;
        if (!OperatingSystem.IsLinux() || (workers == lowered && ++calls % CallsPerLook != 0))
            return;
        lowered = workers;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (!File.ReadAllText(Path.Combine(task, "comm")).StartsWith(WorkerName, StringComparison.Ordinal))
                    continue;
                int thread = int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture);
                if (getpriority(OfProcess, thread) < Niceness)
                    setpriority(OfProcess, thread, Niceness);
            }
            catch (IOException)
            {
                // The thread has ended meanwhile.
            }
        }
    }

    [LibraryImport("libc")]
    private static partial int getpriority(int which, int who);

    [LibraryImport("libc")]
    private static partial int setpriority(int which, int who, int priority);
}
