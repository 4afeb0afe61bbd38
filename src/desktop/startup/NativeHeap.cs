using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The C library's allocator.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private static int isGivingBack;

    /// <summary>
    /// A software rasteriser frees and takes megabytes for every picture. Left alone, glibc hands them back to the
    /// system each time, which triples the time a picture takes.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThreshold, 256 << 20);
            SetOption(MapThreshold, 32 << 20);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Other C libraries have no such settings.
        }
    }

    /// <summary>
    /// Hands what is freed back to the system, on a spare thread: giving back a scene's worth can take tens of ms, and the
    /// caller's allocations wait only while its own share is given back. Worth it only now and then, after much was
    /// let go at once, such as the card's copies of a scene that has gone.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref isGivingBack, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                try
                {
                    Trim(pad: 0);
                }
                catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
                {
                    // Nor such a call.
                }
                finally
                {
                    Volatile.Write(ref isGivingBack, 0);
                }
            },
            null
        );
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
