using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Server;

internal static class Json
{
    /// <summary>For requests, replies and content files. A constructor's argument without a default is required.</summary>
    public static JsonSerializerOptions Options { get; } =
        new(JsonSerializerDefaults.Web)
        {
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        };

    public static byte[] ToBytes(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);
}
