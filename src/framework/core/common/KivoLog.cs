namespace KivoGames.Framework;

/// <summary>How much reaches the engine log. <see cref="NONE"/> is the highest level, so it holds nothing back.</summary>
public enum KivoLogLevel
{
    ERROR,
    WARNING,
    DEBUG,
    NONE,
}

/// <summary>The framework's logger. Listeners hear every line; the level decides which reach the engine log.</summary>
public static class KivoLog
{
    private const string TAG = "Kivo";

    private static KivoLogLevel _logLevel;

    static KivoLog() => World.ResetOnShutdown(() => (_logLevel, OnLog) = (KivoLogLevel.ERROR, null));

    public static event Action<string, string>? OnLog;

    public static string Format(string tag, string message) => $"[{TAG}/{tag}]: {message}";

    public static void SetLogLevel(KivoLogLevel level) => _logLevel = level;

    public static void Log(string tag, string message)
    {
        OnLog?.Invoke(tag, message);
        if (_logLevel > KivoLogLevel.WARNING)
            Velmora.Engine.Log.Info(Format(tag, message));
    }

    public static void LogW(string tag, string message)
    {
        OnLog?.Invoke(tag, message);
        if (_logLevel > KivoLogLevel.ERROR)
            Velmora.Engine.Log.Warning(Format(tag, message));
    }

    public static void LogE(string tag, string message)
    {
        OnLog?.Invoke(tag, message);
        Velmora.Engine.Log.Error(Format(tag, message));
    }
}
