/*
 * Tests how live-ops calendars are fetched, cached and read back, with the real server behind the
 * Network relay. Fetching needs a login, and Init then fetches the default calendar. Fetched
 * calendars are saved under CacheKey, which is what a restarted game reads before it logs in.
 */
namespace KivoGames.Framework.Tests.Backend;

public sealed class CalendarTests : BackendTest
{
    private const string CacheKey = "TovranLiveOpsCalendar.Cache.save";

    private TovranLiveOpsCalendar Calendar => Get<TovranLiveOpsCalendar>();

    [Fact]
    public void CalendarsAreAskedForByIdAndKeptAcrossRuns()
    {
        Publish(
            "calendars/sun & sea.json",
            """{"calendarName":"Summer","events":[{"id":"e","config":{"x":[2]},"endDateSec":9}]}"""
        );
        // Not logged in yet, so the fetch reports failure.
        Assert.False(Game.Await(Calendar.FetchCalendar()));
        LogIn();
        Game.Await(Calendar.Init());
        // The empty middle value is the request's range. Without an id the address has no query,
        // and the profile is still empty.
        Assert.Equal(
            ($"/eventcalendar/1/apps/velmora/players/{Account}/events", "", """{"variables":{"app":{}}}"""),
            Network.Seen.Last()
        );

        // Profile fields travel in the body under variables.app, so the server sees level 3 with
        // the next fetch.
        Session.SetProfileField("level", 3);
        Assert.True(Game.Await(Calendar.FetchCalendar("sun & sea")));
        Assert.EndsWith("/events?defaultCalendarId=sun%20%26%20sea", Network.Seen.Last().Target);
        Assert.Equal("""{"variables":{"app":{"level":3}}}""", Network.Seen.Last().Body);

        Restart();
        // There is no login in this run, so both calendars come from the cache; the one fetched
        // without an id is stored as "default".
        Assert.Equal(["default", "sun & sea"], Calendar.Calendars.Keys);
        Assert.True(Calendar.TryGetCalendarById("sun & sea", out var summer));
        Assert.Equal(("""{"x":[2]}""", 9), (summer.events[0].config!.ToJsonString(), summer.events[0].endDateSec));
    }

    [Theory]
    [InlineData(Fault.Down)]
    [InlineData(Fault.Slow)]
    [InlineData(Fault.Error500)]
    [InlineData(Fault.Rubbish)]
    public void AFailureLeavesTheCacheAsItWas(Fault fault)
    {
        LogIn();
        Game.Await(Calendar.Init());
        // Taken after a successful Init, so there is a real cache for the failed fetch to spoil.
        string cache = World.Saved.GetString(CacheKey);
        Network.Break(fault);
        Assert.False(Game.Await(Calendar.FetchCalendar()));
        Assert.Equal(cache, World.Saved.GetString(CacheKey));
    }

    [Fact]
    public void ADamagedCacheStartsAgain()
    {
        World.Saved.Set(CacheKey, "{broken");
        // Reading the calendars loads the cache. The unreadable text yields an empty set, and the
        // save is replaced with an empty object.
        Assert.Empty(Calendar.Calendars);
        Assert.Equal("{}", World.Saved.GetString(CacheKey));
    }
}
