using System.Buffers;
using System.Text.Json;

namespace Velmora.Platform;

/// <summary>
/// A buffer that values are serialised into again and again, so that writing one costs no string or array of its own.
/// It is not for two threads at once.
/// </summary>
public sealed class JsonBuffer
{
    private readonly ArrayBufferWriter<byte> bytes = new(1024);
    private Utf8JsonWriter? writer;

    /// <summary>The UTF-8 of the last value written.</summary>
    public ReadOnlySpan<byte> Written => bytes.WrittenSpan;

    /// <summary>Serialises a value over whatever the buffer held, and gives its UTF-8.</summary>
    public ReadOnlySpan<byte> Write<T>(T value, JsonSerializerOptions options)
    {
        bytes.ResetWrittenCount();
        if (writer is null)
            writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Encoder = options.Encoder });
        else
            writer.Reset(bytes);
        JsonSerializer.Serialize(writer, value, options);
        writer.Flush();
        return bytes.WrittenSpan;
    }
}
