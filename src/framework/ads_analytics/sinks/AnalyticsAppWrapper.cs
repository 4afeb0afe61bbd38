namespace KivoGames.Framework;

/// <summary>Switches on the mobile analytics and the crash reporter once their suite's check has passed.</summary>
public static class AnalyticsAppWrapper
{
    private const string TAG = nameof(AnalyticsAppWrapper);

    static AnalyticsAppWrapper() => World.ResetOnShutdown(() => IsInitialized = false);

    public static bool IsInitialized { get; private set; }

    /// <summary>Says whether this call switched them on.</summary>
    public static async Task<bool> Init()
    {
        if (IsInitialized)
            return false;
        var status = await AnalyticsSuite.Current.CheckAndFix();
        if (status != SuiteStatus.Available)
        {
            KivoLog.LogE(TAG, $"The analytics suite cannot start: {status}");
            return false;
        }
        IsInitialized = true;
        KivoLog.Log(TAG, "The analytics suite is ready.");
        CrashReporterWrapper.Init();
        MobileAnalyticsWrapper.IsInitialized = true;
        return true;
    }
}
