/*
 * Runs the game as a separate process a number of times and reads each start's time from the log
 * that the game writes. Run settles the program and the data folder, then calls FirstPicture once
 * per start. That method counts the notes already in the log, launches the game, polls until Noted
 * finds one more, and ends the process. All starts share one data folder, so they run strictly one
 * after another, and what one leaves there is present for the next.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Playtest;

/// <summary>
/// Starts the game again and again, as a player does, and reports how long each start took to its first picture. The
/// first start of a new data folder has nothing baked; the later ones start warm.
/// </summary>
internal static partial class StartVerb
{
    /// <summary>
    /// Bounds two waits separately: the one for the first picture and the one for the game to close
    /// after the signal.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly Option<int> Starts = new("--starts")
    {
        Description = "How many times to start the game.",
        DefaultValueFactory = _ => 5,
    };

    private static readonly Option<string?> Game = new("--game")
    {
        Description = "The game's program. By default the one built beside this tool.",
    };

    public static Command Create() =>
        Verb.Create(
            "start",
            "Measures the way from starting the game to its first picture.",
            Run,
            Starts,
            Game,
            Verb.DataDirectory
        );

    private static void Run(ParseResult line)
    {
        string game = line.GetValue(Game) ?? BuiltGame();
        if (!File.Exists(game))
            throw new StartupException($"There is no game at {game}. Build it, or name it with --game.");
        // Only a folder created here is deleted at the end; one given on the command line is kept,
        // with what the starts wrote to it.
        var temporary = line.GetValue(Verb.DataDirectory) is null ? Directory.CreateTempSubdirectory("velmora-") : null;
        string data = line.GetValue(Verb.DataDirectory) ?? temporary!.FullName;
        try
        {
            for (int start = 1; start <= line.GetValue(Starts); start++)
                Verb.Report(new { start, firstPictureMs = FirstPicture(game, data) });
        }
        finally
        {
            temporary?.Delete(recursive: true);
        }
    }

    private static string BuiltGame() =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Velmora.Desktop", "release", "velmora"));

    /// <summary>Starts the game, waits for it to note its first picture in the log, and ends it as a desktop does.</summary>
    private static int FirstPicture(string game, string data)
    {
        string log = Path.Combine(data, "logs", "game.log");
        // Earlier starts leave their notes in the same log. On a third start, with two notes
        // present, the wait ends at the third and returns that one.
        int noted = Noted(log).Count;
        using var process = Process.Start(
            new ProcessStartInfo(game, ["--data-dir", data, "--size", "540x960"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Both redirected streams must be drained, or the game could block once a pipe's buffer is
        // full.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            var waited = Stopwatch.StartNew();
            // A game that exits by itself ends the wait early, and the same exception follows as
            // after the full minute.
            while (waited.Elapsed < Patience && !process.HasExited)
            {
                if (Noted(log) is { Count: var count } notes && count > noted)
                    return notes[^1];
                // The pause does not blur the result, since the number returned is the one that
                // the game logged.
                Thread.Sleep(20);
            }
            throw new TimeoutException($"The game noted no first picture in {log}.");
        }
        finally
        {
            if (!process.HasExited)
            {
                // A terminal's end: the game saves and closes.
                using var end = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]);
                end.WaitForExit();
                if (!process.WaitForExit(Patience))
                    process.Kill();
            }
        }
    }

    private static List<int> Noted(string log)
    {
        if (!File.Exists(log))
            return [];
        // Sharing for writing lets the log be read while the running game holds it open.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return
        [
            .. FirstPictureLine()
                .Matches(reader.ReadToEnd())
                .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)),
        ];
    }

    /// <summary>
    /// Must match the game's log message word for word; otherwise no start is ever noted.
    /// </summary>
    [GeneratedRegex(@"The first picture came (\d+) ms after the start\.")]
    private static partial Regex FirstPictureLine();
}
