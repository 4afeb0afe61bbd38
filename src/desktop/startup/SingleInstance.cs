using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Desktop;

/// <summary>One running copy's claim on a data folder, and the pipe through which a second copy hands it a link.</summary>
public sealed class SingleInstance : IDisposable
{
    private const int LongestLink = 16 << 10;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly FileStream? claim;
    private readonly string pipeName;
    private readonly CancellationTokenSource closing = new();

    /// <summary>Claims a folder. The system lets go of the claim however the process ends.</summary>
    public SingleInstance(string dataDirectory)
    {
        string lockFile = Path.GetFullPath(Path.Combine(dataDirectory, "running.lock"));
        pipeName = "velmora-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(lockFile)), 0, 8);
        try
        {
            Directory.CreateDirectory(dataDirectory);
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is no reason not to play: the game says so when it fails to save.
            IsSecond = e is IOException && File.Exists(lockFile);
        }
    }

    /// <summary>Whether another copy has the folder.</summary>
    public bool IsSecond { get; }

    /// <summary>Tells the first copy that it was launched again.</summary>
    /// <exception cref="StartupException">It does not answer.</exception>
    public void HandOver(string? link)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", pipeName, PipeDirection.Out, PipeOptions.CurrentUserOnly);
            pipe.Connect(Patience);
            pipe.Write(Encoding.UTF8.GetBytes(link ?? ""));
        }
        catch (Exception e) when (e is IOException or TimeoutException or UnauthorizedAccessException)
        {
            throw new StartupException("Velmora is already running on this data folder, and does not answer.");
        }
    }

    /// <summary>Reports every later launch with its link, if it had one, on another thread.</summary>
    public void Listen(Action<string?> launched) => Task.Run(() => ListenAsync(launched, closing.Token));

    public void Dispose()
    {
        closing.Cancel();
        claim?.Dispose();
    }

    private async Task ListenAsync(Action<string?> launched, CancellationToken token)
    {
        try
        {
            using var pipe = new NamedPipeServerStream(
                pipeName,
                PipeDirection.In,
                1,
                PipeTransmissionMode.Byte,
                PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous
            );

            // The process may end before this task is next run, and the pipe's file must not outlive it.
            using var removal = token.Register(pipe.Dispose);
            byte[] link = new byte[LongestLink];
            while (true)
            {
                await pipe.WaitForConnectionAsync(token);
                int length = await pipe.ReadAtLeastAsync(link, link.Length, throwOnEndOfStream: false, token);
                pipe.Disconnect();
                launched(length is > 0 and < LongestLink ? Encoding.UTF8.GetString(link, 0, length) : null);
            }
        }
        catch (Exception e) when (token.IsCancellationRequested || e is IOException or UnauthorizedAccessException)
        {
            if (!token.IsCancellationRequested)
                Log.Warning($"Links can no longer reach the game: {e.Message}");
        }
    }
}
