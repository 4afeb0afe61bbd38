using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>
/// Numbers and texts by key, kept between runs. One tick's changes reach the disk together or not at all.
/// A value of the wrong type reads as the fallback.
/// </summary>
public sealed class SavedValueStore
{
    private readonly Dictionary<string, object> values;
    private readonly SaveWriter? writer;
    private bool hasChanges;

    internal SavedValueStore(string? directory, TimeProvider clock)
    {
        if (directory is null)
        {
            values = [];
            return;
        }
        var file = new SaveFile(directory, clock);
        (values, Recovery) = file.Load();
        writer = new SaveWriter(file);
        hasChanges = Recovery == SaveRecovery.RestoredBackup;
    }

    /// <summary>What went wrong while loading, for the player to be told.</summary>
    public SaveRecovery Recovery { get; }

    /// <summary>Whether the last attempt to write failed. The store keeps trying.</summary>
    public bool IsFailingToWrite => writer?.IsFailing ?? false;

    /// <summary>Whether anything is stored under a key.</summary>
    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The whole number under a key.</summary>
    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    /// <summary>The number under a key.</summary>
    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    /// <summary>The text under a key.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public string? GetString(string key, string? fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>Stores a whole number.</summary>
    public void Set(string key, int value) => SetNumber(key, value);

    /// <summary>Stores a number. One that is not finite has no written form, and removes the key.</summary>
    public void Set(string key, float value)
    {
        if (float.IsFinite(value))
            SetNumber(key, value);
        else
            Remove(key);
    }

    /// <summary>Stores a text.</summary>
    public void Set(string key, string value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    /// <summary>Forgets a key.</summary>
    public void Remove(string key) => hasChanges |= values.Remove(key);

    /// <summary>Forgets every key.</summary>
    public void Clear()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    internal void Commit()
    {
        if (hasChanges)
            writer?.Offer(values);
        hasChanges = false;
    }

    internal void Flush()
    {
        Commit();
        writer?.Flush();
    }

    internal void Dispose()
    {
        Flush();
        writer?.Dispose();
    }

    private void SetNumber(string key, double number)
    {
        if (values.GetValueOrDefault(key) is double old && old == number)
            return;
        values[key] = number;
        hasChanges = true;
    }
}
