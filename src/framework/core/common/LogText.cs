using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KivoGames.Framework;

/// <summary>Values as they appear in log lines and in analytics.</summary>
internal static class LogText
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Of(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static string Json(object? value) => JsonSerializer.Serialize(value, Format);

    public static string Pairs<T>(IEnumerable<KeyValuePair<string, T>>? pairs) =>
        string.Concat(pairs?.Select(pair => $"  ***** {pair.Key} : {Of(pair.Value)}") ?? []);
}
