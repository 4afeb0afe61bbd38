/*
 * Gates progression events by consent and start-up. The Track methods build an event and hand it
 * to Accept, which drops it without consent, sends it once _isInitialized is set and queues it
 * otherwise. PrepareProgressionAnalytics sets the keys and belongs before Init, which starts the
 * tracker and drains the queue in arrival order.
 */
namespace KivoGames.Framework;

/// <summary>The sink for the progression analytics. It queues the events that come before they are ready.</summary>
public static class ProgressionAnalyticsWrapper
{
    internal const string TAG = nameof(ProgressionAnalyticsWrapper);

    private static readonly Queue<ProgressionAnalyticsEvent> QueuedEvents = [];
    private static bool _isInitialized;
    /// <summary>
    /// Starts as true so that events from before the consent answer are queued rather than dropped.
    /// </summary>
    private static bool _isEnabled = true;

    static ProgressionAnalyticsWrapper() =>
        World.ResetOnShutdown(() =>
        {
            (_isInitialized, _isEnabled) = (false, true);
            QueuedEvents.Clear();
        });

    private static ProgressionTracker Tracker => ProgressionTracker.Current;

    public static void PrepareProgressionAnalytics(KivoFrameworkSettings settings)
    {
        KivoLog.Log(TAG, "Preparing the progression analytics.");
        var keys = settings.ProgressionAnalyticsKeys;
        foreach (var platform in Enum.GetValues<DevicePlatform>())
            Tracker.SetKeys(platform, keys.GameKey?.Value?.Trim(), keys.SecretKey?.Value?.Trim());
        Tracker.Allowed = AutomaticReports.None;
    }

    public static void SetConsent(bool consent)
    {
        _isEnabled = consent;
        // Events queued before a refusal must not go out if consent is given later.
        if (!consent)
            QueuedEvents.Clear();
        Tracker.Allowed = consent ? AutomaticReports.All : AutomaticReports.None;
        KivoLog.Log(TAG, $"Enabled: {consent}");
    }

    public static async Task<bool> Init(bool consent, bool isAdvertiserTrackingEnabled)
    {
        SetConsent(consent);
        // The result says whether the tracker is running, not whether this call started it: a
        // refusal after an earlier start still returns true.
        if (!_isEnabled || _isInitialized)
            return _isInitialized;
        Tracker.FollowRevenueOf(AdMediator.Current);
        Tracker.Initialize();
        KivoLog.Log(TAG, $"Pending events: {QueuedEvents.Count}");
        // The flag is set only after the queue is empty, so an event accepted during the draining
        // joins the end of the queue and keeps its turn.
        while (QueuedEvents.TryDequeue(out var queued))
            Send(queued);
        return _isInitialized = true;
    }

    public static void TrackDesignEvent(string eventName, float? eventValue, Dictionary<string, object>? fields) =>
        Accept(new DesignEvent(eventName, eventValue, fields));

    public static void TrackProgressEvent(
        ProgressionEvent progressionEvent,
        string progress,
        int? score,
        Dictionary<string, object>? fields
    )
    {
        // Skip counts as Complete and Quit as Fail; a type that is not listed here counts as
        // Start.
        var status = progressionEvent.ProgressionType switch
        {
            nameof(EndType.Success) or nameof(EndType.Skip) => ProgressionStatus.Complete,
            nameof(EndType.Fail) or nameof(EndType.Quit) => ProgressionStatus.Fail,
            _ => ProgressionStatus.Start,
        };
        Accept(new ProgressEvent(status, progress, score, fields));
    }

    public static void TrackAdEvent(
        AdAction action,
        AdType type,
        string? mediationType,
        string? placement,
        Dictionary<string, object>? fields
    ) => Accept(new AdEvent(action, type, mediationType, placement, fields));

    private static void Accept(ProgressionAnalyticsEvent accepted)
    {
        if (!_isEnabled)
            return;
        if (_isInitialized)
        {
            Send(accepted);
            return;
        }
        KivoLog.Log(TAG, $"Queued: {accepted.GetType().Name}");
        QueuedEvents.Enqueue(accepted);
    }

    private static void Send(ProgressionAnalyticsEvent sent)
    {
        // Catching here keeps one bad event from stopping the drain in Init or reaching the code
        // that tracked it.
        try
        {
            KivoLog.Log(TAG, LogText.Json("Sent: ", sent));
            sent.Track();
        }
        catch (Exception exception)
        {
            KivoLog.LogW(TAG, exception.Message);
        }
    }
}
