/*
 * Logs events to the backend's analytics and keeps the player's profile fields in three places:
 * userProperties, the session and World.Saved. Init creates the client, merges the saved fields
 * with the default ones and then applies the properties held by SetUserProperty. A later change
 * goes to the dictionary and the session first, because SaveProfile stores the session's JSON and
 * not the dictionary.
 */
using System.Text.Json;

namespace KivoGames.Framework;

/// <summary>The sink for the backend. Its events carry the player's profile fields, which are kept between runs.</summary>
public sealed class TovranAnalyticsService(KivoFrameworkSettings settings, TovranSessionService sessionService)
    : IDisposable
{
    private const string TAG = "TovranAnalytics";
    private const string SaveKey = "Tovran.Profile.Fields.Save";

    private static readonly string[] ParametersBlackList = ["idfa", "idfv", "attribution_device_id"];

    private readonly Dictionary<string, object> _userPropertiesToSet = [];
    private readonly Dictionary<string, string> prefixed = [];
    private Dictionary<string, object> userProperties = [];
    private Tovran.Analytics? _analytics;
    private bool _isInitialized;

    public void Init()
    {
        if (_isInitialized)
            return;
        try
        {
            // A client left by an Init that failed is used again.
            _analytics ??= new Tovran.Analytics(sessionService.Session!);
            var fields = ReadSavedFields();
            // TryAdd keeps a saved value, so a default only adds a missing key, with empty text.
            foreach (var property in settings.DefaultUserProperties)
                fields.TryAdd(property.UserPropertyKey, "");
            // This replaces the whole dictionary, so the held properties have to be set after it;
            // there they override saved values.
            SetProfileFields(fields);
            _isInitialized = true;
            foreach (var (property, value) in _userPropertiesToSet)
                SetProfileField(property, value);
            KivoLog.Log(TAG, "Account Id : " + sessionService.Session?.GetAccountId());
        }
        catch (Exception exception)
        {
            KivoLog.Log(TAG, $"Failed to initialize Tovran Analytics: {exception}");
            throw;
        }
    }

    public void Dispose()
    {
        _analytics?.Dispose();
        _analytics = null;
    }

    public void TrackEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        // Events before Init or after Dispose are dropped.
        if (_analytics is null)
            return;
        Dictionary<string, object> sent = new((parameters?.Count ?? 0) + userProperties.Count);
        foreach (var (key, value) in parameters ?? [])
            sent[key] = value;
        // Profile fields come second, so on an equal key they win over a parameter. A field
        // "level" is sent as "up.level"; fields on the blacklist stay in the profile but are not
        // added to events.
        foreach (var (property, value) in userProperties)
        {
            if (!ParametersBlackList.Contains(property))
                sent[Prefixed(property)] = value;
        }
        _analytics.Log(eventName, sent);
        KivoLog.Log(TAG, LogText.Pairs("Tracking Tovran Event : ", eventName, sent));
    }

    public void LogPostInstallEvent(string eventName) => _analytics?.LogPostInstallEvent(eventName);

    /// <summary>Before <see cref="Init"/> a property is held, and its first value wins.</summary>
    public void SetUserProperty(string property, object value)
    {
        if (_isInitialized)
            SetProfileField(property, value);
        else
            _userPropertiesToSet.TryAdd(property, value);
    }

    public void SetProfileField(string property, object value)
    {
        userProperties[property] = value;
        sessionService.Session?.SetProfileField(property, value);
        SaveProfile();
    }

    public void SetProfileFields(Dictionary<string, object> fields)
    {
        // The caller's dictionary itself is kept, and SetProfileField later writes into it.
        userProperties = fields;
        sessionService.Session?.SetProfileFields(fields);
        SaveProfile();
    }

    /// <summary>The name that a profile field has in an event, made once for each field.</summary>
    private string Prefixed(string property)
    {
        if (!prefixed.TryGetValue(property, out string? name))
            prefixed[property] = name = "up." + property;
        return name;
    }

    private static Dictionary<string, object> ReadSavedFields()
    {
        string saved = World.Saved.GetString(SaveKey)!;
        KivoLog.Log(TAG, "Saved Profile Fields " + saved);
        Dictionary<string, object> fields = [];
        try
        {
            // Values come back as JsonElement, since their declared type is object. Empty text
            // would be a JsonException, hence the "{}"; damaged text ends in the catch and leaves
            // fields empty.
            fields = JsonSerializer.Deserialize<Dictionary<string, object>>(saved == "" ? "{}" : saved) ?? [];
        }
        catch (JsonException exception)
        {
            KivoLog.LogW(TAG, $"The saved profile fields are damaged and start afresh: {exception.Message}");
        }
        KivoLog.Log(TAG, $"Deserialized Profile Fields Dict Count:{fields.Count}");
        return fields;
    }

    private void SaveProfile()
    {
        // Without a session nothing is written and the last save stands.
        if (sessionService.Session?.GetProfileFieldsAsJsonString() is not { } json)
            return;
        World.Saved.Set(SaveKey, json);
        KivoLog.Log(TAG, "Current Profile Fields : " + json);
    }
}
