namespace Velmora.Platform;

/// <summary>The general analytics, with events and user properties. They write "mobile.jsonl".</summary>
public sealed class MobileTracker : IDisposable
{
    /// <summary>The tracker of the running world.</summary>
    public static MobileTracker Current => World.Local<MobileTracker>();

    /// <summary>Where the events go.</summary>
    public EventJournal Journal { get; } = new("mobile");

    /// <summary>Records an event.</summary>
    public void LogEvent(string name, params IEnumerable<KeyValuePair<string, object?>> parameters) =>
        Journal.Write(name, parameters);

    /// <summary>Records a fact about the player, as the event "user_property".</summary>
    public void SetUserProperty(string name, string value) =>
        LogEvent("user_property", new KeyValuePair<string, object?>(name, value));

    /// <inheritdoc />
    public void Dispose() => Journal.Dispose();
}
