using Fields = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Velmora.Platform;

/// <summary>How far a player has come in one stage of the game.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>The analytics that follow a player's progress. They write "progression.jsonl".</summary>
public sealed class ProgressionTracker : IDisposable
{
    private readonly Dictionary<DevicePlatform, (string? GameKey, string? SecretKey)> keys = [];

    /// <summary>The tracker of the running world.</summary>
    public static ProgressionTracker Current => World.Local<ProgressionTracker>();

    /// <summary>Where the events go.</summary>
    public EventJournal Journal { get; } = new("progression");

    /// <summary>Which reports the game allows besides its own events.</summary>
    public AutomaticReports Allowed { get; set; }

    /// <summary>Whether it takes events.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Gives the keys of a platform. They are never written anywhere.</summary>
    public void SetKeys(DevicePlatform platform, string? gameKey, string? secretKey) =>
        keys[platform] = (gameKey, secretKey);

    /// <summary>Starts taking events. The running platform must have been given its keys, even if empty ones.</summary>
    public void Initialize()
    {
        if (!keys.ContainsKey(Device.Platform))
            throw new InvalidOperationException("The progression analytics have no keys for this platform.");
        IsInitialized = true;
    }

    /// <summary>Records the revenue of every ad from now on.</summary>
    public void FollowRevenueOf(AdMediator mediator) =>
        mediator.Rewarded.RevenuePaid += (_, ad) =>
            Write(
                "impression",
                null,
                new("network", ad.NetworkName),
                new("format", ad.AdFormat),
                new("revenue", ad.Revenue)
            );

    /// <summary>Records an event of the game's own design.</summary>
    public void Design(string name, float? value, Fields? fields) =>
        Write(name, fields, value is null ? [] : [new("value", value)]);

    /// <summary>Records the start or the end of a stage, which is named by one to three tiers.</summary>
    public void Progress(ProgressionStatus status, string[] tiers, int? score, Fields? fields) =>
        Write("progression", fields, new("status", status.ToString()), new("tiers", tiers), new("score", score));

    /// <summary>Records something that happened to an ad.</summary>
    public void Ad(string action, string type, string? network, string? placement, Fields? fields) =>
        Write(
            "ad",
            fields,
            new("action", action),
            new("type", type),
            new("network", network),
            new("placement", placement)
        );

    /// <inheritdoc />
    public void Dispose() => Journal.Dispose();

    private void Write(string name, Fields? fields, params KeyValuePair<string, object?>[] own)
    {
        if (!IsInitialized)
            return;
        List<KeyValuePair<string, object?>> values = new(own.Length + (fields?.Count ?? 0));
        foreach (var pair in own)
        {
            if (pair.Value is not null)
                values.Add(pair);
        }
        if (fields is not null)
            values.AddRange(fields);
        Journal.Write(name, values);
    }
}

/// <summary>What an analytics service may report of its own accord.</summary>
[Flags]
public enum AutomaticReports
{
    None = 0,
    AverageFrameRate = 1,
    CriticalFrameRate = 2,
    Errors = 4,
    All = AverageFrameRate | CriticalFrameRate | Errors,
}
