/*
 * Runs the server as a process of its own, through the dotnet command, and judges it by what it
 * prints. Start redirects both output streams, and each test waits for the first line of standard
 * output, which comes once the server listens, or for the stream's end.
 */
using System.Diagnostics;

namespace Velmora.Server.Tests;

public sealed class StandaloneTests
{
    [Fact]
    public async Task ItServesOnLoopback()
    {
        using var folder = new TempFolder();
        using var process = Start(folder, "http://127.0.0.1:0");
        try
        {
            // Port 0 lets the system pick a free port, so the real address has to be read from the
            // last word of the line.
            string url = (await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1];
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            Assert.Contains("Terms of service", await client.GetStringAsync(url + "/terms/index.html"));
        }
        finally
        {
            process.Kill();
            // Waiting for the exit keeps the process from still using the folder when that is
            // deleted.
            await process.WaitForExitAsync();
        }
    }

    [Fact]
    public async Task ItRefusesPlainHttpBeyondLoopback()
    {
        using var folder = new TempFolder();
        using var process = Start(folder, "http://127.0.0.1:0;http://0.0.0.0:0");
        // Null means that the stream ended without a line. One plain address beyond loopback is
        // enough for that, although the first address would be accepted alone.
        string? listening = await process.StandardOutput.ReadLineAsync();
        process.Kill();
        Assert.Null(listening);
        Assert.Contains("must be https", await process.StandardError.ReadToEndAsync());
    }

    private static Process Start(TempFolder folder, string urls) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(BuiltInServer).Assembly.Location, "--data-dir", folder.Path, "--urls", urls]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
}
