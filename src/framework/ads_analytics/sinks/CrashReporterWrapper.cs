namespace KivoGames.Framework;

/// <summary>The sink for crashes. What comes before the reporter is up is held, and handed over in its order.</summary>
public static class CrashReporterWrapper
{
    // Only a reporter that never comes up gets this far; the first calls are those that tell why.
    private const int MaxHeldCalls = 1000;

    private static readonly Queue<Action<CrashReporter>> Held = [];

    static CrashReporterWrapper() =>
        World.ResetOnShutdown(() =>
        {
            IsInitialized = false;
            Held.Clear();
        });

    public static bool IsInitialized { get; private set; }

    public static void Init()
    {
        CrashReporter.Current.StartCollecting();
        IsInitialized = true;
        while (Held.TryDequeue(out var call))
            call(CrashReporter.Current);
    }

    public static void InitKeys(bool consent)
    {
        if (consent)
            WhenUp(reporter => reporter.UserId = Device.Current.AdvertisingId);
    }

    public static void SetCustomKey(string key, string value) => WhenUp(reporter => reporter.SetKey(key, value));

    public static void SetLevelIdKey(string levelId) => SetCustomKey("levelId", levelId);

    public static void SetLevelKey(string levelNumber) => SetCustomKey("levelNumber", levelNumber);

    public static void LogException(Exception exception) => WhenUp(reporter => reporter.Report(exception));

    private static void WhenUp(Action<CrashReporter> call)
    {
        if (IsInitialized)
            call(CrashReporter.Current);
        else if (Held.Count < MaxHeldCalls)
            Held.Enqueue(call);
    }
}
