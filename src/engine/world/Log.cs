namespace Velmora.Engine;

/// <summary>How much a log entry matters.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>One entry of the log. An essential one is written even while the log is switched off.</summary>
public readonly record struct LogEntry(Severity Severity, string Message, Exception? Exception, bool IsEssential);

/// <summary>The engine log. Any thread may write to it, and listeners hear an entry on the thread that wrote it.</summary>
public static class Log
{
    /// <summary>Raised for every entry, whether or not the log is switched on.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Whether ordinary entries reach the log file.</summary>
    public static bool IsEnabled { get; set; } = true;

    /// <summary>Notes something that happened.</summary>
    public static void Info(string message) => Written?.Invoke(new(Severity.Info, message, null, false));

    /// <summary>Notes something odd that the game can live with.</summary>
    public static void Warning(string message) => Written?.Invoke(new(Severity.Warning, message, null, false));

    /// <summary>Notes a fault. Tests and the playtest tool fail on one.</summary>
    public static void Error(string message, bool isEssential = false) =>
        Written?.Invoke(new(Severity.Error, message, null, isEssential));

    /// <summary>Notes an exception that nobody handled.</summary>
    public static void Exception(Exception exception) =>
        Written?.Invoke(new(Severity.Error, exception.ToString(), exception, true));
}
