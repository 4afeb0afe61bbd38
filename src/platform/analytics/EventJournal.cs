using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Platform;

/// <summary>One line of an analytics file.</summary>
public sealed record JournalEntry(DateTime Time, string Name, IReadOnlyDictionary<string, object?> Parameters);

/// <summary>A size-capped file of JSON lines in the data folder's "analytics". Nothing leaves the machine.</summary>
public sealed class EventJournal : IDisposable
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly CappedFile? file;

    // An entry's JSON goes to the file from one buffer that is kept for the next, not through a string of its own.
    private readonly Lock gate = new();
    private readonly JsonBuffer line = new();
    private readonly TimeProvider clock = Time.Calendar;

    internal EventJournal(string name)
    {
        if (Device.Current.DataDirectory is { } folder)
            file = new CappedFile(Path.Combine(folder, "analytics", name + ".jsonl"));
    }

    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public event Action<JournalEntry>? Written;

    /// <inheritdoc />
    public void Dispose() => file?.Dispose();

    internal void Write(string name, params IEnumerable<KeyValuePair<string, object?>> parameters)
    {
        Dictionary<string, object?> copy = new(parameters.TryGetNonEnumeratedCount(out int count) ? count : 8);
        foreach (var (key, value) in parameters)
            copy[key] = value;
        var entry = new JournalEntry(clock.GetUtcNow().UtcDateTime, name, copy);
        if (file is not null)
            WriteLine(file, entry);
        Written?.Invoke(entry);
    }

    private void WriteLine(CappedFile file, JournalEntry entry)
    {
        lock (gate)
        {
            file.AppendLine(line.Write(entry, Format));
        }
    }
}
