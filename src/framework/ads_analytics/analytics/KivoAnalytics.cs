/*
 * Funnels level, ad and user-property reports to the analytics sinks. Level starts and ends become
 * GameEvents that pass through TrackProgression to TrackEvent and on to Send, while plain events
 * enter at TrackEvent. Running levels sit in _durations: OnGameStarted adds one, Tick advances
 * them and OnGamePlayed takes one out. Tick adds no time while canCount is false, which it is
 * until Init or a resume sets it.
 */
namespace KivoGames.Framework;

/// <summary>
/// The one analytics service. It sends every event to the progression analytics, the mobile analytics and the
/// backend, and times the levels that are running.
/// </summary>
public sealed class KivoAnalytics(
    KivoFrameworkSettings settings,
    DayIndexTracker dayIndexTracker,
    TovranAnalyticsService backend
) : ITickable
{
    private const string Tag = "KivoAnalytics";

    private readonly List<CustomDuration> _durations = [];
    private bool canCount;
    /// <summary>
    /// Null until the first check, so that check sends the property whatever the status is.
    /// </summary>
    private Reachability? lastInternetStatus;

    public event Action<ImpressionData>? OnImpressionTracked;

    public string FirstOpenTime
    {
        // Reads "0" while no time has been stored.
        get => World.Saved.GetString(FirstOpen.Key, "0")!;
        private set => World.Saved.Set(FirstOpen.Key, value);
    }

    /// <summary>The advertising id, which only iOS has.</summary>
    public static string GetIDFA() => "null";

    public string GetIDFV() => Device.Current.InstallationId;

    public void Init(bool consent, bool isAdvertiserTrackingEnabled)
    {
        // Written for new users only, so later runs keep the first time. It must come before
        // custom_first_open_time is set below, which reads it back.
        if (KivoFrameworkData.IsNewUser)
            FirstOpenTime = LogText.Of(Time.Calendar.GetUtcNow().ToUnixTimeSeconds());
        ProgressionAnalyticsWrapper.Init(consent, isAdvertiserTrackingEnabled).Forget();
        // Initialize marks what it returns as sent, so these events have to be tracked here: a
        // second call on the same day would not return them. Day 3 gives "reach_day_3".
        foreach (var reached in dayIndexTracker.Initialize())
            TrackEvent($"reach_day_{reached.DayIndex}");
        canCount = true;

        SetUserProperty("is_new_user", KivoFrameworkData.IsNewUser ? 1 : 0);
        SetUserProperty("dev_mode", false);
        SetUserProperty("custom_first_open_time", FirstOpenTime);
        SetUserProperty("idfa", GetIDFA());
        SetUserProperty("idfv", GetIDFV());
        // Sends the status now, unless a reach_day event above has already done so and it has not
        // changed since.
        CheckInternetStatusUserProperty();
    }

    public void Tick()
    {
        // Every level in the list gains the same frame time, not just the latest one. With
        // canCount false the loop ends before its first step.
        for (int i = _durations.Count - 1; canCount && i >= 0; i--)
            _durations[i].Tick();
    }

    /// <summary>
    /// Levels stay in the list during a pause and merely stop gaining time, so their durations
    /// leave the pause out.
    /// </summary>
    public void OnApplicationPaused(bool paused) => canCount = !paused;

    public void SetLevelId(int levelIndex, string levelId)
    {
        CrashReporterWrapper.SetLevelIdKey(levelId);
        CrashReporterWrapper.SetLevelKey(LogText.Of(levelIndex));
    }

    public void OnGameStarted(
        int levelIndex,
        string levelId,
        StartType startType,
        Dictionary<string, object>? extraParams
    ) => OnGameStarted(LevelEvent(levelIndex, levelId, startType.ToString(), extraParams));

    public void OnGameStarted(GameEvent? gameEvent)
    {
        if (!IsUsable(gameEvent))
            return;
        // Set ahead of the tracking below, so that a crash from here on is reported with this
        // level.
        SetLevelId(gameEvent.LevelIndex, gameEvent.LevelId);
        foreach (var reached in settings.ReachLevelEvents ?? [])
        {
            // Unlike the reach_day events, nothing is stored here: if level 10 is listed, each
            // start of it sends "reach_level_10".
            if (reached.LevelIndex == gameEvent.LevelIndex)
                TrackEvent($"reach_level_{reached.LevelIndex}");
        }
        // The clock for this start begins at 0 and is matched again by index and id in
        // OnGamePlayed.
        _durations.Add(new(gameEvent.LevelIndex, gameEvent.LevelId));
        TrackProgression("custom_level_start", gameEvent);
    }

    public void OnGamePlayed(
        int levelIndex,
        string levelId,
        EndType endType,
        Dictionary<string, object>? extraParams
    ) => OnGamePlayed(LevelEvent(levelIndex, levelId, endType.ToString(), extraParams));

    public void OnGamePlayed(GameEvent? gameEvent)
    {
        if (!IsUsable(gameEvent))
            return;
        // The latest start with the same index and id wins: with two starts that have counted 40
        // and 5 seconds, the end takes the 5. Remove then compares references, since
        // CustomDuration does not override Equals, and so takes out exactly that entry.
        var timed = _durations.FindLast(new CustomDuration(gameEvent.LevelIndex, gameEvent.LevelId).IsEqual);
        if (timed is not null)
            _durations.Remove(timed);
        // A positive duration from the caller is kept. Otherwise the counted time is used, or 0 if
        // no start was found, and a 0 is left out of the progression value. This must precede
        // TrackProgression, which reads the duration.
        if (gameEvent.duration <= 0)
            gameEvent.duration = timed?.duration ?? 0;
        TrackProgression("custom_level_end", gameEvent);
    }

    public void TrackCrash(Exception exception) => CrashReporterWrapper.LogException(exception);

    public void SetCurrentScene(string scene)
    {
        MobileAnalyticsWrapper.SetSceneView(scene);
        // Scene changes bypass TrackEvent, so the progression analytics do not receive them and
        // the connection status is not checked.
        backend.TrackEvent("screen_changed", new() { ["screen_name"] = scene });
    }

    public void TrackEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        if (string.IsNullOrEmpty(eventName))
            KivoLog.LogE(Tag, "Event name can not be null or empty!");
        foreach (var (key, value) in parameters ?? [])
        {
            if (key == "" || LogText.IsEmpty(value))
                KivoLog.LogE(Tag, "Event parameters can not be null or empty!");
        }
        // Comes before Send, so that the sinks know the current connection status when the event
        // arrives. SetUserProperty does not call TrackEvent, so this cannot loop.
        CheckInternetStatusUserProperty();
        Send(eventName, null, parameters);
        KivoLog.Log(Tag, LogText.Pairs("Tracking Regular Event : ", eventName, parameters));
    }

    public void TrackProgression(string eventName, ProgressionEvent progressionEvent)
    {
        // Each lower-case text is made once, for the log line and the parameters alike.
        string progression01 = ProgressionEvent.Lower(progressionEvent.Progression01);
        string progression02 = ProgressionEvent.Lower(progressionEvent.Progression02);
        string progressionValue = progressionEvent.LowerProgressionValue;
        KivoLog.Log(Tag, progressionEvent.Describe("# Progression # ", progression01, progression02, progressionValue));
        Dictionary<string, object> parameters = new(3 + progressionEvent.EventParams.Count)
        {
            ["progression01"] = progression01,
            ["progression02"] = progression02,
            ["progression_value"] = progressionValue,
        };
        foreach (var (key, value) in progressionEvent.EventParams)
        {
            // Numbers are skipped because progression_value already lists those that are not 0.
            // With coins 50 and mode "hard", coins is found in that list under its type prefix,
            // and only mode becomes a parameter of its own.
            if (!ProgressionEvent.IsNumeric(value))
                parameters[key] = value;
        }
        TrackEvent(eventName, parameters);
        // Besides the flat event sent above, the progression analytics get the event object
        // itself, with Progression02 in its own case instead of the lower-case text.
        ProgressionAnalyticsWrapper.TrackProgressEvent(
            progressionEvent,
            progressionEvent.Progression02 ?? "",
            null,
            null
        );
    }

    /// <summary>Records a step of the start-up: 0 started, 1 done, 2 failed.</summary>
    public void TrackLogProgress(string progress, int status) =>
        Send("log_progress", status, new() { ["progress_name"] = progress, ["progress_status"] = status });

    public void SetUserProperty(string property, object? value)
    {
        value ??= "null";
        // The mobile analytics and the crash reporter take text, while the backend gets the value
        // with its own type: is_new_user reaches it as a number. A null has become "null" by now
        // for all three.
        string text = LogText.Of(value);
        MobileAnalyticsWrapper.SetUserProperty(property, text);
        CrashReporterWrapper.SetCustomKey(property, text);
        backend.SetUserProperty(property, value);
        KivoLog.Log(Tag, $"Setting User Property : {property}  *****  {text}");
    }

    public void SetUserProperties(Dictionary<string, object> userProperties)
    {
        foreach (var (property, value) in userProperties)
            SetUserProperty(property, value);
    }

    public void LogPostInstallEvent(string eventName) => backend.LogPostInstallEvent(eventName);

    public void OnMediationImpressionTracked(
        double revenue,
        string networkName,
        string adUnitId,
        string adType,
        string placement,
        string placementName,
        Dictionary<string, object>? extras
    )
    {
        Dictionary<string, object> parameters = new()
        {
            ["ad_type"] = adType,
            ["revenue"] = revenue,
            ["networkName"] = networkName,
            ["placement"] = placementName,
        };
        TrackEvent("custom_ad_impression", WithExtras(parameters, extras));
        // Listeners are told after the event has gone to the sinks, and get the extras as passed
        // in, apart from the fixed values.
        OnImpressionTracked?.Invoke(
            new()
            {
                ADType = adType,
                Revenue = revenue,
                NetworkName = networkName,
                Placement = placementName,
                Extras = extras,
            }
        );
    }

    public void OnPortfolioShown(string placement) =>
        TrackEvent("portfolio_trigger", new() { ["placement"] = placement });

    public void OnRewardedShown(string placement, Dictionary<string, object>? extras) =>
        TrackEvent("rewarded_trigger", WithExtras(new() { ["placement"] = placement }, extras));

    /// <summary>
    /// This overload reaches only the progression analytics, as an ad event. The one that takes a
    /// placement sends "rewarded_trigger" through TrackEvent to all the sinks of Send.
    /// </summary>
    public void OnRewardedShown(ImpressionData data) => TrackRewarded(AdAction.Show, data);

    public void OnRewardedClicked(ImpressionData data) => TrackRewarded(AdAction.Clicked, data);

    /// <summary>No sink wants to know of a completed rewarded ad.</summary>
    public void OnRewardedComplete(string placement) { }

    private static void TrackRewarded(AdAction action, ImpressionData data) =>
        ProgressionAnalyticsWrapper.TrackAdEvent(
            action,
            AdType.RewardedVideo,
            data.MediationType,
            data.Placement,
            null
        );

    private static GameEvent LevelEvent(
        int levelIndex,
        string levelId,
        string kind,
        Dictionary<string, object>? extraParams
    )
    {
        // Level id "forest" with index 7 gives Progression02 "forest_7". The kind becomes the
        // ProgressionType, which prefixes the keys in the value list.
        var gameEvent = new GameEvent(levelIndex, levelId)
        {
            Progression01 = nameof(EventType.Level),
            Progression02 = $"{levelId}_{levelIndex}",
            ProgressionType = kind,
        };
        gameEvent.AddParams(extraParams);
        return gameEvent;
    }

    private static bool IsUsable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] GameEvent? gameEvent)
    {
        // A null event has a null LevelId here, so this one test covers a missing event and a
        // missing or empty id. Callers then return without tracking anything, and the attribute
        // lets them use the event without a null check.
        if (!string.IsNullOrEmpty(gameEvent?.LevelId))
            return true;
        KivoLog.LogE(Tag, gameEvent is null ? "gameEvent can not be null!" : "gameEvent can not be null or empty!");
        return false;
    }

    /// <summary>An extra never replaces one of the event's own parameters.</summary>
    private static Dictionary<string, object> WithExtras(
        Dictionary<string, object> parameters,
        Dictionary<string, object>? extras
    )
    {
        // Fills the dictionary it was given and returns that same one, so callers pass a fresh
        // one. An extra called "placement" is dropped where the event has its own.
        foreach (var (key, value) in extras ?? [])
            parameters.TryAdd(key, value);
        return parameters;
    }

    private void Send(string eventName, float? value, Dictionary<string, object>? parameters)
    {
        // Only the design event takes the separate number; the other two sinks see the parameters
        // alone, so TrackLogProgress puts its status in both places.
        ProgressionAnalyticsWrapper.TrackDesignEvent(eventName, value, parameters);
        MobileAnalyticsWrapper.LogAppEvent(eventName, parameters);
        backend.TrackEvent(eventName, parameters);
    }

    private void CheckInternetStatusUserProperty()
    {
        var status = Device.Current.Reachability;
        // Runs with each tracked event, so an unchanged status stops here and the sinks hear of
        // changes only.
        if (status == lastInternetStatus)
            return;
        lastInternetStatus = status;
        SetUserProperty("internet_status", status.ToString());
    }
}
