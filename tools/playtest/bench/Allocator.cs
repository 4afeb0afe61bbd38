using System.Runtime.InteropServices;

namespace Velmora.Playtest;

/// <summary>What the C library's allocator holds: the native side of the process, apart from its code and files.</summary>
internal static partial class Allocator
{
    /// <summary>
    /// The bytes in use, and those freed but kept for later (the window keeps freed memory rather than giving it
    /// back); none where the C library cannot tell.
    /// </summary>
    public static (long InUse, long KeptFree)? Holdings()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var info = Info();
            return ((long)(info.InUse + info.Mapped), (long)info.Free);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallocInfo Info();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint Unused;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Trimmable;
    }
}
