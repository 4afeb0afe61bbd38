/*
 * Turns each kind of progression event into one ProgressionTracker call. A record only stores its
 * arguments until Track runs, which is when limits are checked and text is cut or cleaned, so an
 * event queued for later is judged at sending time. Track lets the tracker's exceptions through to
 * its caller.
 */
namespace KivoGames.Framework;

/// <summary>An event for the progression analytics. It reads the caller's fields only when it is tracked.</summary>
internal abstract record ProgressionAnalyticsEvent
{
    public abstract void Track();

    protected static void Warn(string message) => KivoLog.LogW(ProgressionAnalyticsWrapper.TAG, message);
}

internal sealed record ProgressEvent(
    ProgressionStatus status,
    string progress,
    int? score,
    Dictionary<string, object>? customFields
) : ProgressionAnalyticsEvent
{
    private const int MaxProgressionKeyCharLength = 64;
    private const int MaxTiers = 3;

    public override void Track()
    {
        // "world1|stage2|level3" gives three tiers and is sent; with a fourth part it is warned
        // about and dropped. Each tier is cut to 64 characters first, so an overlong tier alone
        // does not lose the event.
        string[] tiers = [.. progress.Split('|').Select(Shortened)];
        if (tiers.Length > MaxTiers)
            Warn($"Progressions Length: {tiers.Length}! Progressions Length must be 1 or 2 or 3");
        else
            ProgressionTracker.Current.Progress(status, tiers, score, customFields!);
    }

    private static string Shortened(string tier)
    {
        if (tier.Length <= MaxProgressionKeyCharLength)
            return tier;
        Warn($"Progression Key Length is {tier.Length}! Limit is {MaxProgressionKeyCharLength}");
        return tier[..MaxProgressionKeyCharLength];
    }
}

internal sealed record DesignEvent(string eventName, float? eventValue, Dictionary<string, object>? customFields)
    : ProgressionAnalyticsEvent
{
    private const string RemoveString = "up.";
    private const char IllegalChar = '.';

    public override void Track()
    {
        if (customFields is null)
            KivoLog.Log(ProgressionAnalyticsWrapper.TAG, $"{eventName} has no fields to check.");
        ProgressionTracker.Current.Design(
            eventName,
            eventValue,
            (customFields is null ? null : Cleaned(customFields))!
        );
    }

    /// <summary>Fields that carry the prefix of user properties anywhere lose it, and then all that still have a dot.</summary>
    private static Dictionary<string, object> Cleaned(Dictionary<string, object> fields)
    {
        // Without "up." anywhere the same dictionary is passed on, dotted texts included.
        if (!fields.Any(field => field.Key.Contains(RemoveString) || LogText.Of(field.Value).Contains(RemoveString)))
            return fields;
        Dictionary<string, object> cleaned = [];
        foreach (var field in fields)
        {
            // {"up.level": "7", "build": "1.2"} becomes {"level": "7"}, because build's value
            // still has a dot. If "up.level" and "level" both occur, the later one in the loop
            // wins.
            string key = field.Key.Replace(RemoveString, "");
            string value = LogText.Of(field.Value).Replace(RemoveString, "");
            if (!key.Contains(IllegalChar) && !value.Contains(IllegalChar))
                cleaned[key] = value;
        }
        return cleaned;
    }
}

internal sealed record AdEvent(
    AdAction adAction,
    AdType adType,
    string? mediationType,
    string? placement,
    Dictionary<string, object>? customFields
) : ProgressionAnalyticsEvent
{
    public override void Track()
    {
        // A value outside the numeric range from Clicked to Loaded becomes Undefined; the type
        // below is treated likewise.
        var action = adAction is >= AdAction.Clicked and <= AdAction.Loaded ? adAction : AdAction.Undefined;
        var type = adType is >= AdType.Video and <= AdType.Banner ? adType : AdType.Undefined;
        ProgressionTracker.Current.Ad(action.ToString(), type.ToString(), mediationType, placement, customFields!);
    }
}
