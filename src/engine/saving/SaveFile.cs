/*
 * Loads and writes named numbers and strings as JSON, keeping the previous save as a backup. Load
 * turns to the backup when the main file is damaged or cannot be read, and marks that file to be
 * set aside. Write first deals with the mark through SetAside, then fills a temporary file and
 * swaps it in. If setting aside fails, the mark stays and the next Write tries again.
 */
using System.Globalization;
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>The save on disk and its backup. At every moment of a write, "saved.json" is a whole save.</summary>
internal sealed class SaveFile(string directory, TimeProvider clock)
{
    /// <summary>
    /// With the pause below, a locked file holds the caller up for about 200 milliseconds before it
    /// counts as unreadable.
    /// </summary>
    private const int ReadAttempts = 5;
    private static readonly TimeSpan BetweenReads = TimeSpan.FromMilliseconds(40);

    private readonly string path = Path.Combine(directory, "saved.json");
    private readonly string backupPath = Path.Combine(directory, "saved.json.bak");

    // Set while the file on disk holds something that was never loaded, which a write must not replace.
    private bool mustSetAside;

    private enum Found
    {
        Whole,
        Missing,
        Damaged,
        Unreadable,
    }

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public (Dictionary<string, object> Values, SaveRecovery Recovery) Load()
    {
        var main = Read(path, out var values);
        if (main is Found.Whole or Found.Missing)
            return (values, SaveRecovery.None);

        mustSetAside = true;
        bool hasBackup = Read(backupPath, out values) == Found.Whole;
        // The file may be whole and merely locked, so it stays where it is until a Write can open
        // it.
        if (main == Found.Unreadable)
            return (values, SaveRecovery.Unreadable);
        try
        {
            SetAside("damaged");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"The damaged save could not be set aside yet: {exception.Message}");
        }
        return (values, hasBackup ? SaveRecovery.RestoredBackup : SaveRecovery.StartedAfresh);
    }

    public void Write(KeyValuePair<string, object>[] values)
    {
        if (mustSetAside)
        {
            // Throws for as long as whatever kept us from reading the file lasts.
            if (Path.Exists(path))
                File.OpenRead(path).Dispose();
            SetAside("unread");
        }

        Directory.CreateDirectory(directory);
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            Serialize(values, stream);
            // The bytes must be on disk before the rename, or a crash could leave the save's name
            // on an unfinished file.
            stream.Flush(flushToDisk: true);
        }
        // Replace needs an existing file, which becomes the backup; a first save has none, so it
        // is just moved.
        if (File.Exists(path))
            File.Replace(temporary, path, backupPath);
        else
            File.Move(temporary, path);
    }

    private static void Serialize(KeyValuePair<string, object>[] values, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            // A value must be a finite double or a string. NaN or another type throws here, while
            // just the temporary file has been touched.
            if (value is double number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    private static Found Read(string file, out Dictionary<string, object> values)
    {
        values = [];
        for (int attempt = 0; attempt < ReadAttempts; attempt++)
        {
            try
            {
                values = Parse(File.ReadAllText(file));
                return Found.Whole;
            }
            catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
            {
                // Both are IOExceptions as well, so they must be caught before the retry below.
                return Found.Missing;
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                // InvalidOperationException comes from valid JSON whose root is no object, such as
                // a list.
                return Found.Damaged;
            }
            catch (Exception exception) when (IsFileError(exception))
            {
                Thread.Sleep(BetweenReads);
            }
        }
        return Found.Unreadable;
    }

    private static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        Dictionary<string, object> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Other kinds, and numbers too large for a double such as 1e999, are left out. Of two
            // entries with one name the last stays.
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                values[entry.Name] = entry.Value.GetDouble();
        }
        return values;
    }

    private void SetAside(string reason)
    {
        string date = clock.GetUtcNow().ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{path}.{reason}-{date}";
        // Keeps two files set aside in the same second apart.
        while (Path.Exists(target))
            target += "+";
        // Copied rather than moved, so the path still holds a file until the backup takes over.
        if (File.Exists(path))
            File.Copy(path, target);

        // The backup takes the file's place in one rename, so a crash here still finds a save.
        if (Read(backupPath, out _) == Found.Whole)
        {
            File.Copy(backupPath, path + ".tmp", overwrite: true);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        else
        {
            File.Delete(path);
        }
        // Reached once the steps above have worked; an exception leaves the mark for the next
        // attempt.
        mustSetAside = false;
    }
}
