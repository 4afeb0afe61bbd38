/*
 * Packs a text for Storage, plain or compressed, and notes the form in IsCompressed, which Unpack
 * follows to get the text back.
 */
using System.IO.Compression;
using System.Text;

namespace Tovran;

/// <summary>A value as the backend keeps it. A compressed one is the Base64 of its gzip.</summary>
internal sealed record StoredValue(string Value, bool IsCompressed)
{
    private const int MaxUnpackedChars = 8 << 20;

    public static StoredValue Pack(string text, Storage.UploadMode mode)
    {
        // An empty text stays plain because its gzip would not be empty, and only an empty value
        // deletes the key.
        if (mode != Storage.UploadMode.ModeCompressed || text.Length == 0)
            return new StoredValue(text, IsCompressed: false);
        using var packed = new MemoryStream();
        // The gzip stream must be closed before the bytes are taken, or the end of the data would
        // be missing.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return new StoredValue(Convert.ToBase64String(packed.ToArray()), IsCompressed: true);
    }

    /// <exception cref="InvalidDataException">It is damaged, or unpacks to more than anyone would store.</exception>
    public string Unpack()
    {
        if (!IsCompressed)
            return Value;
        // Base64 decodes to fewer bytes than it has characters, so this buffer suffices.
        byte[] packed = new byte[Value.Length];
        if (!Convert.TryFromBase64String(Value, packed, out int length))
            throw new InvalidDataException("The value is not Base64.");

        using var reader = new StreamReader(
            new GZipStream(new MemoryStream(packed, 0, length), CompressionMode.Decompress)
        );
        var text = new StringBuilder();
        Span<char> block = stackalloc char[4096];
        while (reader.Read(block) is > 0 and var count)
        {
            if (text.Append(block[..count]).Length > MaxUnpackedChars)
                throw new InvalidDataException("The value is too large.");
        }
        return text.ToString();
    }
}
