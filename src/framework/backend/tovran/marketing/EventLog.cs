/*
 * Collects analytics events in memory and posts them to the backend in batches, oldest first.
 * Every Updated of the queue runs SendWhenDue, which starts Send if the conditions are met; events
 * leave the list when the backend accepts or rejects their batch, or when the list is full. The
 * constructor loads what an earlier run left on disk, and Save writes the list at a suspend and on
 * Dispose, so events added in between exist only in memory.
 */
using System.Text.Json;

namespace Tovran;

/// <summary>Analytics events on their way to the backend. Those still here at a pause wait on disk for the next run.</summary>
internal sealed class EventLog : IDisposable
{
    private const double SendEverySeconds = 10;
    private const int BatchSize = 100;
    private const int MaxWaiting = 1000;

    private readonly EventQueue queue = EventQueue.Current;
    private readonly List<Entry> waiting = [];
    private readonly Session session;
    private readonly string? path;
    private double sendAt;
    private bool isSending;

    public EventLog(Session session, string? serverFolder)
    {
        this.session = session;
        path = serverFolder is null ? null : Path.Combine(serverFolder, "events.json");
        Load();
        queue.Updated += SendWhenDue;
        queue.Suspended += Save;
    }

    public void Add(
        string name,
        IEnumerable<KeyValuePair<string, object?>>? parameters = null,
        bool isPostInstall = false
    )
    {
        // The oldest event gives way when the list is full: with 1000 waiting, the first goes and
        // the new one becomes the 1000th.
        if (waiting.Count == MaxWaiting)
            waiting.RemoveAt(0);
        // The id is made once and stays with the event through resends and on disk, which is what
        // lets the backend recognise a repeat.
        waiting.Add(
            new Entry(Guid.NewGuid(), name, Time.Calendar.GetUtcNow(), Json.ToObject(parameters ?? []), isPostInstall)
        );
    }

    public void Dispose()
    {
        queue.Updated -= SendWhenDue;
        queue.Suspended -= Save;
        Save();
    }

    private void SendWhenDue()
    {
        // The isSending test keeps a second batch from starting with the same events while the
        // first is under way.
        if (waiting.Count > 0 && !isSending && Time.RealNow >= sendAt && session.GetAccountId() is not null)
            Send([.. waiting.Take(BatchSize)]).Forget();
    }

    // The backend ignores an id that it has seen, so a batch whose reply was lost can be sent again.
    private async Task Send(HashSet<Entry> batch)
    {
        isSending = true;
        try
        {
            await session.Post<Receipt>("analytics", "events", new { Events = batch });
            // Removal goes by membership, not by count, because Add may have appended events or
            // dropped the oldest during the await.
            waiting.RemoveAll(batch.Contains);
        }
        catch (BackendException failure)
        {
            // These statuses reject the batch itself, so it is dropped rather than left to block
            // the events behind it. After other failures it stays and is sent again.
            if (failure.Status is 400 or 413)
                waiting.RemoveAll(batch.Contains);
            LibraryLog.Info(nameof(Analytics), "Events were not sent: " + failure.Message);
        }
        finally
        {
            isSending = false;
            // Counted from the end of a send, failed or not: 250 waiting events leave as 100, 100
            // and 50, with at least ten seconds between them.
            sendAt = Time.RealNow + SendEverySeconds;
        }
    }

    private void Load() =>
        OnDisk(file =>
        {
            if (File.Exists(file))
                waiting.AddRange(
                    JsonSerializer
                        .Deserialize<Entry[]>(File.ReadAllBytes(file), Json.Options)
                        ?.OfType<Entry>()
                        .TakeLast(MaxWaiting)
                        ?? []
                );
        });

    private void Save() =>
        OnDisk(file =>
        {
            // An empty list deletes the file, or the next run would load events that have already
            // been sent.
            if (waiting.Count > 0)
                PrivateFile.Write(file, Json.ToBytes(waiting));
            else if (File.Exists(file))
                File.Delete(file);
        });

    private void OnDisk(Action<string> use)
    {
        try
        {
            // Without a path nothing is loaded or saved, and events live in memory only.
            if (path is not null)
                use(path);
        }
        catch (Exception exception) when (exception is JsonException || PrivateFile.IsDiskFailure(exception))
        {
            LibraryLog.Warning(nameof(Analytics), "Waiting events are lost: " + exception.Message);
        }
    }

    private sealed record Entry(Guid Id, string Name, DateTimeOffset Time, JsonElement Parameters, bool IsPostInstall);
}
