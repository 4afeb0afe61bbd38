/*
 * Fetches the remote configuration and writes each value into KivoFrameworkSettings. Init waits a
 * limited time for FetchFromServer, whose reply runs through Apply and SetValues; a failure sends
 * it to GetFromLocal, which feeds the last cached text through the same SetValues. OnConfigSet is
 * raised at the end of Init in either case, and CurrentAppConfigStatus tells which source was
 * used.
 */
using System.Text.Json;
using Tovran;
using static System.FormattableString;

namespace KivoGames.Framework;

public enum AppConfigStatus
{
    None,
    Built,
    Cached,
    Fetched,
}

/// <summary>Applies the remote configuration to the settings: a fresh one if it comes in time, else the last good one.</summary>
public sealed class TovranAppConfiguration(TovranSessionService sessionService, KivoFrameworkSettings settings)
    : IDisposable
{
    private const string TAG = "TovranAppConfiguration";
    private const string CacheKey = "TovranAppConfiguration.Cache.save";
    private const float FetchSeconds = 8;

    private AppConfiguration? appConfiguration;
    private TaskCompletionSource? completionSource;
    private Dictionary<string, object?>? configDictionary;

    public event Action<List<string>>? OnRulesFetched;

    /// <summary>Carries null when nothing was applied.</summary>
    public event Action<Dictionary<string, object?>?>? OnConfigSet;

    public AppConfigStatus CurrentAppConfigStatus { get; private set; }
    public int ConfigHash { get; private set; }

    public async Task Init()
    {
        CurrentAppConfigStatus = AppConfigStatus.None;
        float start = Time.RealNow;
        try
        {
            // A missing session or token throws before any task exists; being inside this try, it
            // leads to the cache just like a timeout or a server error.
            await FetchFromServer().WithTimeout(FetchSeconds);
            KivoLog.Log(TAG, Invariant($"Fetch Duration: {Time.RealNow - start}"));
        }
        catch (Exception exception)
        {
            KivoLog.Log(TAG, $"Tovran AppConfiguration Fetch Exception. {exception}");
            GetFromLocal();
        }
        finally
        {
            // Runs even if the cached text fails too, in which case the exception then goes on to
            // Init's caller.
            OnConfigSet?.Invoke(configDictionary);
        }
    }

    public void SetValues(string jsonValue)
    {
        KivoLog.Log(TAG, "Setting Values to KivoFramework Settings.");
        try
        {
            // The text is parsed as a whole before anything is assigned, so malformed JSON leaves
            // the dictionary, the hash and the settings as they were.
            configDictionary = Parse(jsonValue);
            ConfigHash = Hash(jsonValue);
            foreach (var (key, value) in configDictionary)
                settings.SetConfigValueObject(key, value);
        }
        catch (Exception exception)
        {
            KivoLog.Log(TAG, "SetValues Exception " + exception);
            throw;
        }
    }

    public void Dispose()
    {
        appConfiguration?.Dispose();
        appConfiguration = null;
        completionSource?.TrySetCanceled();
        completionSource = null;
    }

    private static Dictionary<string, object?> Parse(string text)
    {
        Dictionary<string, object?> values = [];
        foreach (var member in JsonElement.Parse(text).EnumerateObject())
            values[member.Name] = ValueOf(member.Value);
        return values;
    }

    /// <summary>
    /// 7 becomes a long, 7.5 and 7.0 a double, and a whole number too large for a long also a
    /// double. Arrays and objects stay JsonElement.
    /// </summary>
    private static object? ValueOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.String => value.GetString(),
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            JsonValueKind.Number when value.TryGetInt64(out long whole) => whole,
            JsonValueKind.Number => value.GetDouble(),
            _ => value,
        };

    // Analytics groups players by this, so it must be the same in every run, which the runtime's own hash is not.
    private static int Hash(string text)
    {
        // Characters at even positions feed the first half, those at odd positions the second, up
        // to the first NUL; overflow wraps. For "a" the first becomes 5381 * 33 ^ 97 = 177604 and
        // the second stays 5381.
        Span<int> halves = [5381, 5381];
        for (int i = 0; i < text.Length && text[i] != 0; i++)
            halves[i % 2] = unchecked(halves[i % 2] * 33) ^ text[i];
        return unchecked(halves[0] + halves[1] * 1566083941);
    }

    private Task FetchFromServer()
    {
        if (sessionService.Session is not { } session || string.IsNullOrEmpty(session.GetAccessToken().GetToken()))
            throw new InvalidOperationException("Tovran access token is null!");

        // The callbacks hold this local, so a late answer can only end the fetch it belongs to,
        // even when the field has been replaced or cleared.
        var fetch = completionSource = new();
        appConfiguration = new AppConfiguration(session);
        appConfiguration.FetchDetailed(
            details =>
            {
                try
                {
                    Apply(details);
                }
                catch (Exception exception)
                {
                    fetch.TrySetException(exception);
                }
                // After a failure in Apply the task has already ended and this does nothing.
                fetch.TrySetResult();
            },
            (_, message) => fetch.TrySetException(new IOException(message))
        );
        return fetch.Task;
    }

    // The cache is written only once the text has proved usable.
    private void Apply(AppConfiguration.ConfigurationDetails details)
    {
        KivoLog.Log(TAG, "Got Result From Server " + details.Configuration);
        SetValues(details.Configuration);
        World.Saved.Set(CacheKey, details.Configuration);
        CurrentAppConfigStatus = AppConfigStatus.Fetched;
        OnRulesFetched?.Invoke([.. details.ManageRules.Select(rule => rule.Id)]);
    }

    private void GetFromLocal()
    {
        KivoLog.Log(TAG, "Getting From Local Cache.");
        // Null or empty text means no cache: the status stays None.
        if (World.Saved.GetString(CacheKey) is not [_, ..] cached)
            return;
        KivoLog.Log(TAG, "Local Cache Data." + cached);
        SetValues(cached);
        CurrentAppConfigStatus = AppConfigStatus.Cached;
    }
}
