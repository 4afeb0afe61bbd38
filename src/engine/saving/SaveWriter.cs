/*
 * Saves snapshots in the background, so that the thread offering them does not wait for the disk.
 * Offer copies the values, raises a version and wakes the worker, whose Flush writes the newest
 * version. Flush can also be called directly, and diskGate keeps two writes from overlapping.
 */
namespace Velmora.Engine;

/// <summary>Writes the newest snapshot on a thread of its own, and keeps trying while the disk refuses.</summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan BetweenWrites = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan BetweenRetries = TimeSpan.FromSeconds(1);

    private readonly SaveFile file;
    private readonly Thread thread;
    private readonly Lock snapshotGate = new();
    private readonly Lock diskGate = new();
    private readonly AutoResetEvent offered = new(false);
    private readonly ManualResetEventSlim closing = new();
    private readonly List<KeyValuePair<string, object>> snapshot = [];
    private long offeredVersion;
    private long writtenVersion;
    private volatile bool isFailing;

    public SaveWriter(SaveFile file)
    {
        this.file = file;
        thread = new Thread(Work) { Name = "Save", IsBackground = true };
        thread.Start();
    }

    public bool IsFailing => isFailing;

    public void Offer(Dictionary<string, object> values)
    {
        lock (snapshotGate)
        {
            snapshot.Clear();
            snapshot.AddRange(values);
            offeredVersion++;
        }
        offered.Set();
    }

    /// <summary>Returns once the newest snapshot is on disk or has failed to get there.</summary>
    public void Flush()
    {
        // Taken before snapshotGate, which is let go before the write, so that Offer can go on
        // while the disk is slow.
        lock (diskGate)
        {
            KeyValuePair<string, object>[] values;
            long version;
            lock (snapshotGate)
            {
                if (offeredVersion == writtenVersion)
                    return;
                (values, version) = ([.. snapshot], offeredVersion);
            }
            try
            {
                file.Write(values);
                // If version 6 is offered while 5 is being written, the counters still differ and
                // 6 gets its own write. A failed write skips this line, so the next Flush tries
                // again.
                writtenVersion = version;
                isFailing = false;
            }
            catch (Exception exception) when (SaveFile.IsFileError(exception))
            {
                if (!isFailing)
                    Log.Error($"The game could not be saved: {exception.Message}", isEssential: true);
                isFailing = true;
            }
        }
    }

    public void Dispose()
    {
        // Set before offered, so that a worker woken by that signal finds it and leaves the loop.
        closing.Set();
        offered.Set();
        thread.Join();
        offered.Dispose();
        closing.Dispose();
    }

    private void Work()
    {
        // Offers made during this pause share one signal and one write.
        while (!closing.Wait(BetweenWrites))
        {
            offered.WaitOne(isFailing ? BetweenRetries : Timeout.InfiniteTimeSpan);
            Flush();
        }
    }
}
