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
                stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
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
