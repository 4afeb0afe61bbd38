/*
 * Listens to Log.Written and appends entries as lines stamped in UTC. The static event keeps it
 * reachable until Dispose.
 */
using System.Globalization;

namespace Velmora.Engine;

/// <summary>Copies the engine log to a file while it lives.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly CappedFile file;
    private readonly TimeProvider clock;

    public LogFile(string path, TimeProvider clock)
    {
        file = new CappedFile(path);
        this.clock = clock;
        Log.Written += Write;
    }

    public void Dispose()
    {
        // Unsubscribes first, because an entry written after the file's disposal would make
        // CappedFile open it again.
        Log.Written -= Write;
        file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        if (!Log.IsEnabled && !entry.IsEssential)
            return;
        string time = clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        file.AppendLine($"{time} {entry.Severity}: {entry.Message}");
    }
}
