/*
 * Turns the arguments into LaunchOptions and passes them to the launch callback, whose result
 * becomes the exit code. The two custom parsers report bad values as parse errors, and then the
 * library prints the problem and launch is not called. Exceptions from launch go on to the caller
 * of Run, because the library's own handler is switched off.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Velmora.Desktop;

/// <summary><c>velmora [--data-dir DIR] [--size WxH] [--debug] [LINK]</c></summary>
public static class CommandLine
{
    /// <summary>
    /// The limit applies to width and height alike, and 8192 itself is allowed.
    /// </summary>
    private const int LongestSide = 8192;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. Without it the result
    /// could be empty, and the data would land in a folder relative to the current one.
    /// </summary>
    private static string UsualDataDirectory =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Velmora"
        );

    /// <summary>Launches as the arguments say, or explains them. Gives the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        Option<DirectoryInfo?> folder = new("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for the save, the logs and the cache.",
        };
        // The tuple is nullable so that a missing option reads as null and not as a size of 0 by
        // 0.
        Option<(int, int)?> size = new("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window.",
            CustomParser = ParseSize,
        };
        Option<bool> debug = new("--debug") { Description = "Let the keyboard reach the game." };
        Argument<string?> link = new("LINK")
        {
            Description = "A link to open the game with.",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = ParseLink,
        };
        RootCommand command = new("Velmora, a spa game.") { folder, size, debug, link };
        command.SetAction(line =>
            launch(
                new(
                    line.GetValue(folder)?.FullName ?? UsualDataDirectory,
                    line.GetValue(size),
                    line.GetValue(debug),
                    line.GetValue(link)
                )
            )
        );

        // A link comes from outside, and must never be taken for the name of a file of arguments.
        return command
            .Parse(arguments, new() { ResponseFileTokenReplacer = null })
            .Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// "540x960" gives (540, 960). "540" and "1x2x3" fail on the number of parts, and "540x" on its
    /// empty side.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult result)
    {
        if (
            result.Tokens[0].Value.Split('x') is [var across, var down]
            && Side(across) is { } width
            && Side(down) is { } height
        )
            return (width, height);
        result.AddError("A size is written like 540x960.");
        return null;

        // Null stands for text that is no whole number, overflows an int, or lies outside 1 to
        // 8192.
        static int? Side(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is > 0 and <= LongestSide
                ? side
                : null;
    }

    private static string ParseLink(ArgumentResult result)
    {
        string link = result.Tokens[0].Value;
        // A mistyped option such as "--debgu" matches no option and falls through to the LINK
        // argument, so a leading dash is reported here and not opened as a link.
        if (link.StartsWith('-'))
            result.AddError($"There is no option {link}.");
        return link;
    }
}
