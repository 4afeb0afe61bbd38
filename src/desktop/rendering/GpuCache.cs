using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>
/// The graphics card's copies of the game's things. A copy goes when its original has, or lies unused. Where the
/// original has let go of what the copy holds, the copy hands that back before it goes: a few in each sweep, since
/// reading from the card takes time.
/// </summary>
internal sealed class GpuCache<TOriginal, TCopy>(
    Func<TOriginal, TCopy> copy,
    int idleSweeps,
    Func<TOriginal, bool>? isHeldAlone = null,
    Action<TOriginal, TCopy>? handBack = null
) : IDisposable
    where TOriginal : class
    where TCopy : IDisposable
{
    private const int HandBacksPerSweep = 4;

    private readonly ConditionalWeakTable<TOriginal, Entry> byOriginal = [];
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public IEnumerable<TCopy> Copies => entries.Select(entry => entry.Copy);

    public TCopy this[TOriginal original]
    {
        get
        {
            if (!byOriginal.TryGetValue(original, out var entry))
            {
                entry = new Entry(new(original), copy(original));
                byOriginal.Add(original, entry);
                entries.Add(entry);
            }
            entry.IdleSweeps = 0;
            return entry.Copy;
        }
    }

    /// <summary>The copy of an original, if there is one, without counting it as used.</summary>
    public bool TryGet(TOriginal original, [MaybeNullWhen(false)] out TCopy copy)
    {
        bool isCopied = byOriginal.TryGetValue(original, out var entry);
        copy = entry is null ? default : entry.Copy;
        return isCopied;
    }

    /// <summary>Lets go of the copies whose originals have gone or that lay unused too long.</summary>
    public void Sweep()
    {
        int handBacks = 0;
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Original.TryGetTarget(out var original))
            {
                if (entry.IdleSweeps++ < idleSweeps)
                    continue;
                if (isHeldAlone?.Invoke(original) == true)
                {
                    if (++handBacks > HandBacksPerSweep)
                        continue;
                    handBack?.Invoke(original, entry.Copy);
                }
                byOriginal.Remove(original);
            }
            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries)
        {
            if (entry.Original.TryGetTarget(out var original) && isHeldAlone?.Invoke(original) == true)
                handBack?.Invoke(original, entry.Copy);
            entry.Copy.Dispose();
        }
        entries.Clear();
    }

    private sealed record Entry(WeakReference<TOriginal> Original, TCopy Copy)
    {
        public int IdleSweeps { get; set; }
    }
}
