using System.Text.Json;

namespace Tovran;

internal static class Json
{
    /// <summary>The wire's dialect: camel case, and a reply that lacks a member is unreadable.</summary>
    public static JsonSerializerOptions Options { get; } =
        new(JsonSerializerDefaults.Web)
        {
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
        };

    public static byte[] ToBytes(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>
    /// A caller's named values as one JSON object, written at once: a document for each value would cost far more.
    /// A value with no JSON form, such as infinity, becomes its text.
    /// </summary>
    public static JsonElement ToObject(IEnumerable<KeyValuePair<string, object?>> values)
    {
        // A dictionary is written as it is: the document is taken at once, so later changes to it do not matter.
        var named = values as Dictionary<string, object?> ?? new Dictionary<string, object?>(values);
        try
        {
            return JsonSerializer.SerializeToElement(named);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or JsonException)
        {
            return JsonSerializer.SerializeToElement(
                named.ToDictionary(pair => pair.Key, pair => ToElement(pair.Value))
            );
        }
    }

    /// <summary>A caller's value as JSON. What has no JSON form, such as infinity, becomes its text.</summary>
    public static JsonElement ToElement(object? value)
    {
        try
        {
            return JsonSerializer.SerializeToElement(value);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or JsonException)
        {
            return JsonSerializer.SerializeToElement(FormattableString.Invariant($"{value}"));
        }
    }
}
