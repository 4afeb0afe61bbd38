using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Tovran;

namespace KivoGames.Framework;

/// <summary>Fetches live-ops calendars and keeps every one that it has received.</summary>
public sealed class TovranLiveOpsCalendar(TovranSessionService sessionService) : IDisposable
{
    private const string TAG = "TovranLiveOpsCalendar";
    private const string CacheKey = "TovranLiveOpsCalendar.Cache.save";
    private const float FetchSeconds = 5;

    private Dictionary<string, CalendarData>? calendars;

    public bool IsFetched { get; private set; }

    public Dictionary<string, CalendarData> Calendars => calendars ??= ReadCache();

    public async Task Init()
    {
        float start = Time.RealNow;
        try
        {
            await FetchCalendar().WithTimeout(FetchSeconds);
            KivoLog.Log(TAG, FormattableString.Invariant($"Fetch Duration: {Time.RealNow - start}"));
        }
        catch (Exception exception)
        {
            KivoLog.Log(TAG, $"Tovran TovranLiveOpsCalendar Fetch Exception. {exception}");
        }
    }

    public async Task<bool> FetchCalendar(string? calendarId = null, CancellationToken cancellation = default)
    {
        if (sessionService.Session is not { } session || session.GetAccessToken().GetToken() is not [_, ..] token)
            return false;
        try
        {
            var sending = Send(session, token, calendarId);
            await Tasks.When(Wait.For(sending), cancellation);
            var reply = await sending;
            IsFetched |= reply.IsSuccess;
            KivoLog.Log(TAG, "Got Result From Server : " + reply.Text);

            var calendar = JsonSerializer.Deserialize<CalendarData>(reply.Text);
            Calendars[calendar?.calendarId ?? throw new JsonException("The reply is not a calendar.")] = calendar;
            SavedMap.Write(CacheKey, Calendars);
            return reply.IsSuccess;
        }
        catch (Exception exception) when (exception is JsonException or BackendException)
        {
            KivoLog.Log(TAG, "Something went wrong: " + exception.Message);
            return false;
        }
    }

    public bool TryGetCalendarById(string id, [NotNullWhen(true)] out CalendarData? calendar) =>
        Calendars.TryGetValue(id, out calendar);

    public void Dispose() { }

    private static Task<Reply> Send(Session session, string token, string? calendarId)
    {
        string query = string.IsNullOrEmpty(calendarId) ? "" : Addresses.Query([new("defaultCalendarId", calendarId)]);
        string url = session.PlayerUrl("eventcalendar", "events" + query);
        string body = """{"variables":{"app":""" + session.GetProfileFieldsAsJsonString() + "}}";
        string appEnv = session.GetEncodedAppEnv();
        return Http.Send(url, Build, reply => reply);

        HttpRequestMessage Build()
        {
            var request = WebRequestUtils.Post(url, body);
            request.Content!.Headers.ContentType = new("application/json");
            request.Headers.Add("Quarn-Access-Token", token);
            request.Headers.Add("Quarn-App-Env", appEnv);
            return request;
        }
    }

    private static Dictionary<string, CalendarData> ReadCache()
    {
        try
        {
            return SavedMap.Read<CalendarData>(CacheKey);
        }
        catch (JsonException exception)
        {
            KivoLog.Log(TAG, $"Calendar data get exception: {exception}");
            World.Saved.Set(CacheKey, "{}");
            return [];
        }
    }
}
