using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace KivoGames.Framework;

/// <summary>The optional file in the data folder whose members replace the settings fields of the same names.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    internal static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    internal static readonly FieldInfo[] Fields = typeof(KivoFrameworkSettings).GetFields(
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
    );

    /// <summary>Applies a folder's file whole or, after an error that says what is wrong with it, not at all.</summary>
    public static bool ApplyTo(KivoFrameworkSettings settings, string? folder)
    {
        if (folder is null || Path.Combine(folder, Name) is var path && !File.Exists(path))
            return true;
        try
        {
            foreach (var (field, value) in Parse(File.ReadAllText(path)))
                field.SetValue(settings, value);
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be used, so the shipped settings apply. {e.Message}", isEssential: true);
            return false;
        }
    }

    /// <summary>Whether a folder has a usable file that points the game at a server of its own. It logs nothing.</summary>
    public static bool NamesServer(string folder)
    {
        string path = Path.Combine(folder, Name);
        try
        {
            return File.Exists(path)
                && Parse(File.ReadAllText(path))
                    .Exists(setting => setting is ({ Name: "tovranServerUrl" }, string and not ""));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Writes the file that turns the shipped settings into the given ones. Only its owner can read it.</summary>
    public static void Write(KivoFrameworkSettings settings, KivoFrameworkSettings shipped, string folder)
    {
        JsonObject changes = [];
        foreach (var field in Fields)
        {
            var value = JsonSerializer.SerializeToNode(field.GetValue(settings), Format);
            if (!JsonNode.DeepEquals(value, JsonSerializer.SerializeToNode(field.GetValue(shipped), Format)))
                changes[field.Name] = value;
        }
        Tovran.PrivateFile.Write(Path.Combine(folder, Name), JsonSerializer.SerializeToUtf8Bytes(changes, Format));
    }

    // The reader's own messages quote the file, which holds secrets, so only places and names are passed on.
    private static List<(FieldInfo, object)> Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? [.. document.RootElement.EnumerateObject().Select(Parse)]
                : throw new InvalidDataException("It must hold one JSON object.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Line {e.LineNumber + 1} is not valid JSON.");
        }
        catch (InvalidOperationException)
        {
            throw new InvalidDataException("A name in it is not valid text.");
        }
    }

    private static (FieldInfo, object) Parse(JsonProperty member)
    {
        var field =
            Array.Find(Fields, field => field.Name.Equals(member.Name, StringComparison.OrdinalIgnoreCase))
            ?? throw new InvalidDataException($"There is no setting \"{member.Name}\".");
        try
        {
            object? value = member.Value.Deserialize(field.FieldType, Format);
            bool hasHoles = value is IEnumerable<object?> list && list.Contains(null);
            return (field, value is null || hasHoles ? throw new JsonException() : value);
        }
        catch (JsonException)
        {
            throw new InvalidDataException($"The value of \"{member.Name}\" is of the wrong kind.");
        }
    }
}
