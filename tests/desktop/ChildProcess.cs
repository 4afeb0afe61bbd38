using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmora.Desktop.Tests;

/// <summary>A program that a test has started, and whose output it reads line by line.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only there so that a broken test ends.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly BlockingCollection<string> lines = [];
    private readonly Task<string> complaints;

    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        params (string Name, string? Value)[] environment
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        Process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                lines.CompleteAdding();
            else
                lines.Add(line.Data);
        };
        Process.BeginOutputReadLine();
        complaints = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>All that it wrote to standard error. Waits for it to end.</summary>
    public string Complaints => complaints.Result;

    public string NextLine() =>
        lines.TryTake(out string? line, Patience)
            ? line
            : throw new TimeoutException(
                $"{Process.StartInfo.FileName} has nothing more to say. {(lines.IsCompleted ? Complaints : "")}"
            );

    /// <summary>The lines up to and including the next that starts with a word.</summary>
    public List<string> LinesThrough(string word)
    {
        List<string> read = [NextLine()];
        while (!read[^1].StartsWith(word, StringComparison.Ordinal))
            read.Add(NextLine());
        return read;
    }

    public int WaitForExitCode() =>
        Process.WaitForExit(Patience)
            ? Process.ExitCode
            : throw new TimeoutException($"{Process.StartInfo.FileName} goes on.");

    /// <summary>Asks it to end, as the desktop does when the player logs out.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {Process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        Process.StandardInput.Close();
        if (!Process.HasExited)
            Terminate();
        if (!Process.WaitForExit(Patience))
            Process.Kill();
        Process.Dispose();
    }
}
