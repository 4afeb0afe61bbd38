namespace Velmora.Desktop.Tests;

public sealed class MappingsTests
{
    [Fact]
    public void Resident_memory_is_summed_by_kind_and_unnamed_neighbours_count_as_one_reservation()
    {
        // Addresses and resident sizes as the kernel writes them, the other fields of each mapping trimmed.
        string[] smaps =
        [
            "55d0a0000000-55d0a8000000 rw-p 00000000 00:00 0                          [heap]",
            "Size:             131072 kB",
            "Rss:               40960 kB",
            // The managed heap: one reservation of 4 GB, partly committed.
            "7f0000000000-7f0001000000 rw-p 00000000 00:00 0",
            "Rss:               10240 kB",
            "7f0001000000-7f0100000000 ---p 00000000 00:00 0",
            "Rss:                   0 kB",
            // Two of the allocator's 64 MB heaps side by side.
            "7f2000000000-7f2002000000 rw-p 00000000 00:00 0",
            "Rss:                8192 kB",
            "7f2002000000-7f2008000000 ---p 00000000 00:00 0",
            "Rss:                   0 kB",
            // A thread's stack and its guard, not on a 64 MB boundary.
            "7f3000001000-7f3000002000 ---p 00000000 00:00 0",
            "Rss:                   0 kB",
            "7f3000002000-7f3000802000 rw-p 00000000 00:00 0",
            "Rss:                1024 kB",
            "7f4000000000-7f4000400000 r-xp 00000000 00:01 1234                       /memfd:doublemapper (deleted)",
            "Rss:                2048 kB",
            "7f5000000000-7f5000800000 r--p 00000000 08:01 99                         /usr/share/dotnet/System.Private.CoreLib.dll",
            "Rss:                3072 kB",
            "7f5100000000-7f5102000000 r-xp 00000000 08:01 98                         /usr/lib/libLLVM-15.so.1",
            "Rss:                4096 kB",
            "7f5200000000-7f5200100000 r-xp 00000000 08:01 97                         /usr/lib/libc.so.6",
            "Rss:                 512 kB",
            "VmFlags: rd ex mr mw me",
            "7ffd00000000-7ffd00021000 rw-p 00000000 00:00 0                          [stack]",
            "Rss:                 128 kB",
        ];

        var kinds = Mappings.Resident(smaps).ToDictionary(kind => kind.Key, kind => kind.Value >> 10);

        Assert.Equal(
            new Dictionary<string, long>
            {
                ["mainHeap"] = 40960,
                ["managedHeap"] = 10240,
                ["threadHeaps"] = 8192,
                ["otherUnnamed"] = 1024,
                ["compiledCode"] = 2048,
                ["assemblies"] = 3072,
                ["shaderCompiler"] = 4096,
                ["libraries"] = 512,
                ["system"] = 128,
            },
            kinds
        );
    }
}
