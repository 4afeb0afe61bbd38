/*
 * Puts the library's name and a tag in front of messages, then passes them to Log.
 */
namespace Tovran;

internal static class LibraryLog
{
    public static string Format(string tag, string message) => $"[Tovran/{tag}]: {message}";

    public static void Info(string tag, string message) => Log.Info(Format(tag, message));

    public static void Warning(string tag, string message) => Log.Warning(Format(tag, message));
}
