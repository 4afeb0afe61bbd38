using System.Globalization;

namespace Velmora.Playtest;

/// <summary>
/// What the process holds in memory, by the kind of mapping it lies in, read from the kernel's map of the process
/// (<c>/proc/PID/smaps</c> on Linux).
/// </summary>
public static class Mappings
{
    private const long ArenaSize = 64 << 20;

    // The collector reserves its whole range at once; nothing else asks for so much.
    private const long ManagedRange = 1L << 30;

    /// <summary>Resident MB of each kind, in this process; empty where the system keeps no such map.</summary>
    public static SortedDictionary<string, long> OfThisProcess()
    {
        const string map = "/proc/self/smaps";
        var megabytes = new SortedDictionary<string, long>(StringComparer.Ordinal);
        if (!File.Exists(map))
            return megabytes;
        foreach (var (kind, bytes) in Resident(File.ReadLines(map)))
            megabytes[kind] = bytes >> 20;
        return megabytes;
    }

    /// <summary>
    /// Resident bytes of each kind. Unnamed mappings that lie next to each other are taken together, as one
    /// reservation: the managed heap's range, the C allocator's heaps for threads other than the first (each 64 MB,
    /// on a 64 MB boundary), or anything else unnamed, thread stacks among it.
    /// </summary>
    public static Dictionary<string, long> Resident(IEnumerable<string> smaps)
    {
        var kinds = new Dictionary<string, long>(StringComparer.Ordinal);
        Mapping? current = null;
        (long Start, long End, long Resident)? unnamed = null;

        foreach (string line in smaps)
        {
            if (Mapping.TryParse(line) is { } mapping)
            {
                Finish();
                current = mapping;
                continue;
            }
            if (current is null || !line.StartsWith("Rss:", StringComparison.Ordinal))
                continue;
            long bytes =
                long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
                << 10;
            current = current with { Resident = bytes };
        }
        Finish();
        AddUnnamed();
        return kinds;

        void Finish()
        {
            if (current is not { } mapping)
                return;
            current = null;
            if (mapping.Path.Length > 0)
            {
                Add(KindOf(mapping.Path), mapping.Resident);
                return;
            }
            if (unnamed is { } run && run.End == mapping.Start)
            {
                unnamed = (run.Start, mapping.End, run.Resident + mapping.Resident);
                return;
            }
            AddUnnamed();
            unnamed = (mapping.Start, mapping.End, mapping.Resident);
        }

        void AddUnnamed()
        {
            if (unnamed is not { } run)
                return;
            long size = run.End - run.Start;
            string kind =
                size >= ManagedRange ? "managedHeap"
                : run.Start % ArenaSize == 0 && size % ArenaSize == 0 ? "threadHeaps"
                : "otherUnnamed";
            Add(kind, run.Resident);
            unnamed = null;
        }

        void Add(string kind, long bytes) => kinds[kind] = kinds.GetValueOrDefault(kind) + bytes;
    }

    private static string KindOf(string path)
    {
        if (path == "[heap]")
            return "mainHeap";
        if (path.StartsWith('['))
            return "system";
        // The runtime maps what it compiles twice, once to write and once to run.
        if (path.Contains("doublemapper", StringComparison.Ordinal))
            return "compiledCode";
        string file = Path.GetFileName(path);
        if (file.EndsWith(".dll", StringComparison.Ordinal))
            return "assemblies";
        if (file.StartsWith("libLLVM", StringComparison.Ordinal))
            return "shaderCompiler";
        return file.Contains(".so", StringComparison.Ordinal) ? "libraries" : "otherFiles";
    }

    private sealed record Mapping(long Start, long End, string Path, long Resident)
    {
        /// <summary>A mapping's first line: its addresses, access, offset, device, inode and path, if any.</summary>
        public static Mapping? TryParse(string line)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 5 || fields[0].IndexOf('-') is not (> 0 and var dash) || fields[1].Length != 4)
                return null;
            if (
                !long.TryParse(fields[0].AsSpan(0, dash), NumberStyles.HexNumber, null, out long start)
                || !long.TryParse(fields[0].AsSpan(dash + 1), NumberStyles.HexNumber, null, out long end)
            )
                return null;
            return new(start, end, fields.Length == 6 ? fields[5].Trim() : "", 0);
        }
    }
}
