using System.Collections.Concurrent;

namespace Velmora.Platform;

/// <summary>Writes exceptions to "crashes.jsonl", each with the keys that were set at its time.</summary>
public sealed class CrashReporter : IDisposable
{
    private readonly ConcurrentDictionary<string, string> keys = [];
    private bool isCollecting;

    /// <summary>The reporter of the running world.</summary>
    public static CrashReporter Current => World.Local<CrashReporter>();

    /// <summary>Where the reports go.</summary>
    public EventJournal Journal { get; } = new("crashes");

    /// <summary>Who the reports are about.</summary>
    public string? UserId { get; set; }

    /// <summary>Reports, from now on, every exception that nobody handles.</summary>
    public void StartCollecting()
    {
        if (!isCollecting)
            Log.Written += ReportUnhandled;
        isCollecting = true;
    }

    /// <summary>Sets a fact that goes with every later report.</summary>
    public void SetKey(string key, string value) => keys[key] = value;

    /// <summary>Reports an exception. Any thread may call it.</summary>
    public void Report(Exception exception) =>
        Journal.Write(
            exception.GetType().Name,
            new("message", exception.Message),
            new("stack", exception.StackTrace),
            new("userId", UserId),
            new("keys", new SortedDictionary<string, string>(keys.ToArray().ToDictionary(), StringComparer.Ordinal))
        );

    /// <inheritdoc />
    public void Dispose()
    {
        Log.Written -= ReportUnhandled;
        Journal.Dispose();
    }

    private void ReportUnhandled(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            Report(exception);
    }
}
