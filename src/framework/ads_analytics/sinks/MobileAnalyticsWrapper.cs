/*
 * Sends events, screen views and user properties to MobileTracker. Each public method wraps its
 * work in a lambda for WhenReady, which runs it only while IsInitialized is set, and logs the text
 * it returns or the exception it throws. Nothing is queued, so a failed or early call is lost
 * without the caller being told.
 */
namespace KivoGames.Framework;

/// <summary>The sink for the mobile analytics. It drops what comes before they are ready.</summary>
public static class MobileAnalyticsWrapper
{
    private const string TAG = nameof(MobileAnalyticsWrapper);
    private const int KeyMaxCharLength = 40;
    private const int ValueMaxCharLength = 100;

    static MobileAnalyticsWrapper() => World.ResetOnShutdown(() => IsInitialized = false);

    public static bool IsInitialized { get; internal set; }

    public static void LogAppEvent(string key, Dictionary<string, object>? parameters = null) =>
        WhenReady(tracker =>
        {
            // A null value or two keys that share their first 40 characters make ToDictionary
            // throw, so WhenReady logs a warning and the whole event stays unsent. A 45-character
            // key goes out as its first 40; the event's own name is not cut.
            var sent = parameters?.ToDictionary(pair => Cut("Key", pair.Key, KeyMaxCharLength), ValueOf);
            tracker.LogEvent(key, sent ?? []);
            return sent is null ? $"LogEvent Key: {key}" : LogText.Json($"LogEvent Key: {key}, Params: ", sent);
        });

    public static void SetSceneView(string scene) =>
        WhenReady(tracker =>
        {
            tracker.LogEvent("screen_view", [new("screen_name", scene)]);
            return $"LogEvent Key: screen_view, Params: screen_name:{scene}";
        });

    public static void SetUserProperty(string name, string value) =>
        WhenReady(tracker =>
        {
            tracker.SetUserProperty(name, value);
            return $"SetUserProperty Key: {name}, Property: {value}";
        });

    /// <summary>Makes a call and logs the line that it returns, or its failure.</summary>
    private static void WhenReady(Func<MobileTracker, string> call)
    {
        if (!IsInitialized)
            return;
        try
        {
            KivoLog.Log(TAG, call(MobileTracker.Current));
        }
        catch (Exception exception)
        {
            KivoLog.LogW(TAG, exception.ToString());
        }
    }

    /// <summary>
    /// Values go out as text, whatever their type, with at most 100 characters.
    /// </summary>
    private static object? ValueOf(KeyValuePair<string, object> parameter) =>
        parameter.Value is null
            ? throw new ArgumentException($"The parameter {parameter.Key} has no value.")
            : Cut("Value", LogText.Of(parameter.Value), ValueMaxCharLength);

    private static string Cut(string what, string text, int limit)
    {
        if (text.Length <= limit)
            return text;
        KivoLog.LogW(TAG, $"{what} Length: {text.Length}! Limit is {limit}");
        return text[..limit];
    }
}
