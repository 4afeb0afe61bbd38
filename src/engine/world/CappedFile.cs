using System.Buffers;
using System.Text;

namespace Velmora.Engine;

/// <summary>A file of lines that moves to "name.old" when it is full. A line that cannot be written is dropped.</summary>
public sealed class CappedFile(string path, long maxBytes = 2 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;

    /// <summary>Adds a line and hands it to the operating system at once. Any thread may call it.</summary>
    public void AppendLine(string line)
    {
        byte[] bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(line.Length) + 1);
        try
        {
            int length = Encoding.UTF8.GetBytes(line, bytes);
            bytes[length] = (byte)'\n';
            Append(bytes.AsSpan(0, length + 1));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>Adds a line given in UTF-8, without its end, as <see cref="AppendLine(string)"/> does.</summary>
    public void AppendLine(ReadOnlySpan<byte> line)
    {
        byte[] bytes = ArrayPool<byte>.Shared.Rent(line.Length + 1);
        try
        {
            line.CopyTo(bytes);
            bytes[line.Length] = (byte)'\n';
            Append(bytes.AsSpan(0, line.Length + 1));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    // One write for the whole line, so that the line never arrives in parts.
    private void Append(ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            try
            {
                stream ??= Open();
                if (stream.Position >= maxBytes)
                {
                    Close();
                    File.Move(path, path + ".old", overwrite: true);
                    stream = Open();
                }
                stream.Write(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Close();
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        lock (gate)
            Close();
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
