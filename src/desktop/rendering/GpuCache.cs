using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>The graphics card's copies of the game's things. A copy goes when its original has, or lies unused.</summary>
internal sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> copy, int idleSweeps) : IDisposable
    where TOriginal : class
    where TCopy : IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, Entry> byOriginal = [];
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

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

    public void Sweep()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Original.TryGetTarget(out var original))
            {
                if (entry.IdleSweeps++ < idleSweeps)
                    continue;
                byOriginal.Remove(original);
            }
            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    public void Dispose() => entries.ForEach(entry => entry.Copy.Dispose());

    private sealed record Entry(WeakReference<TOriginal> Original, TCopy Copy)
    {
        public int IdleSweeps { get; set; }
    }
}
