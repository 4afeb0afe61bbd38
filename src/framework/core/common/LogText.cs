using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KivoGames.Framework;

/// <summary>Values as they appear in log lines and in analytics.</summary>
internal static class LogText
{
    private const string PairMark = "  ***** ";

    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // A line is put together in one builder and one JSON buffer per thread, so that it costs only its own string.
    // Whoever takes the builder holds it until it gives it back; a line built meanwhile gets a builder of its own.
    [ThreadStatic]
    private static StringBuilder? spareLine;

    [ThreadStatic]
    private static JsonBuffer? spareJson;

    public static string Of(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Whether a value's text is empty, found without writing it for the values that never have one.</summary>
    public static bool IsEmpty(object? value) =>
        value switch
        {
            string text => text.Length == 0,
            bool or int or long or short or byte or float or double or decimal => false,
            _ => Of(value).Length == 0,
        };

    public static string Json(object? value) => JsonSerializer.Serialize(value, Format);

    /// <summary>A head and the JSON of a value, as one string.</summary>
    public static string Json(string head, object? value)
    {
        var json = spareJson ?? new JsonBuffer();
        spareJson = null;
        try
        {
            var bytes = json.Write(value, Format);
            int length = head.Length + Encoding.UTF8.GetCharCount(bytes);
            return string.Create(
                length,
                (head, json),
                static (line, parts) =>
                {
                    parts.head.CopyTo(line);
                    Encoding.UTF8.GetChars(parts.json.Written, line[parts.head.Length..]);
                }
            );
        }
        finally
        {
            spareJson = json;
        }
    }

    public static string Pairs<T>(IEnumerable<KeyValuePair<string, T>>? pairs) =>
        string.Concat(pairs?.Select(pair => $"{PairMark}{pair.Key} : {Of(pair.Value)}") ?? []);

    /// <summary>A head, a name and then every pair, as <see cref="Pairs"/> writes them.</summary>
    public static string Pairs(string head, string name, Dictionary<string, object>? pairs)
    {
        var line = TakeLine().Append(head).Append(name);
        foreach (var (key, value) in pairs ?? [])
        {
            line.Append(PairMark).Append(key).Append(" : ");
            line.Append(value as string ?? Of(value));
        }
        return GiveBack(line);
    }

    /// <summary>A builder to put a line together in; <see cref="GiveBack"/> hands it back with the line.</summary>
    public static StringBuilder TakeLine()
    {
        var line = spareLine ?? new StringBuilder(256);
        spareLine = null;
        return line;
    }

    public static string GiveBack(StringBuilder line)
    {
        string text = line.ToString();
        line.Clear();
        spareLine = line;
        return text;
    }

    /// <summary>As <see cref="GiveBack"/>, with the line in lower case as <see cref="string.ToLowerInvariant"/> has it.</summary>
    public static string GiveBackLower(StringBuilder line)
    {
        char[] text = ArrayPool<char>.Shared.Rent(2 * line.Length);
        try
        {
            var written = text.AsSpan(0, line.Length);
            var lower = text.AsSpan(line.Length, line.Length);
            line.CopyTo(0, written, line.Length);
            written.ToLowerInvariant(lower);
            line.Clear();
            spareLine = line;
            return new string(lower);
        }
        finally
        {
            ArrayPool<char>.Shared.Return(text);
        }
    }

    /// <summary>Adds a text in lower case, as <see cref="string.ToLowerInvariant"/> has it.</summary>
    public static StringBuilder AppendLower(this StringBuilder line, string? text)
    {
        const int Short = 256;
        if (text is null)
            return line;
        if (text.Length > Short)
            return line.Append(text.ToLowerInvariant());
        Span<char> lower = stackalloc char[text.Length];
        text.AsSpan().ToLowerInvariant(lower);
        return line.Append(lower);
    }
}
