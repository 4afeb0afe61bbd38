/*
 * Checks that analytics events reach the server's database exactly once and that ad placements
 * load, show and hide as their handlers report. The clients are built on the Session, so both
 * tests log in before creating one. After that, running or ticking the game gives the clients time
 * to work, and the tests read the outcome from the events table, the handlers' reports and the
 * opened pages.
 */
using Tovran;

namespace KivoGames.Framework.Tests.Backend;

public sealed class MarketingTests : BackendTest
{
    private List<string> Events => Query("SELECT name || parameters FROM events ORDER BY rowid");

    [Fact]
    public void EventsOutlastAnOutageAndAQuitAndArriveOnce()
    {
        LogIn();
        using var analytics = new Tovran.Analytics(Session);
        Assert.Throws<InvalidOperationException>(() => new Tovran.Analytics(Session));
        Network.Break(Fault.Error500);
        // JSON has no number for NaN, so the rate is expected as the string "NaN". The event is
        // logged during the outage and has to be kept until the network mends.
        analytics.Log("won", new Dictionary<string, object> { ["level"] = 3, ["rate"] = float.NaN });
        Game.RunFor(15);
        Network.Mend();
        Game.RunFor(30);
        Assert.Equal(["""won{"level":3,"rate":"NaN"}"""], Events);

        // The first is sent, but the game quits before it hears so.
        analytics.LogPostInstallEvent("sent");
        Game.Tick();
        // This waits on the database without ticking the game, so the client cannot take in the
        // reply before Restart.
        Assert.True(SpinWait.SpinUntil(() => Events.Count == 2, TimeSpan.FromMinutes(1)));
        analytics.LogPostInstallEvent("unsent");
        Restart();
        LogIn();
        Game.Tick(3);
        // Skip(1) passes over the "won" event. A second "sent{}" here would mean that resending
        // had stored the event twice.
        Assert.Equal(["sent{}", "unsent{}"], Events.Skip(1));
    }

    [Fact]
    public void APlacementLoadsShowsAndHidesAndAnEmptyOneDoesNot()
    {
        Publish(
            "placements.json",
            """{"more games":{"title":"Our next game","text":"Try it.","url":"https://games.example/next"}}"""
        );
        LogIn();
        using var ads = new Tovran.Ads(Session);
        List<string> heard = [];
        ads.SetStateChangedHandler((placement, state) => heard.Add($"{placement}: {state}"));
        ads.SetSizeChangedHandler((_, width, height) => heard.Add($"{width}x{height}"));
        // Adding "more games" twice must still give only one Ready. Nothing is published for
        // "empty", so showing it returns false, whereas a placement that was never added throws.
        foreach (string placement in (string[])["more games", "more games", "empty"])
            ads.AddPlacementNormalized(placement, 0, 0, 1, 1);
        Game.Tick(5);

        Assert.False(ads.Show("empty"));
        Assert.Equal(
            "other is not a valid placement identifier",
            Assert.Throws<ArgumentException>(() => ads.Show("other")).Message
        );
        Assert.True(ads.Show("more games"));
        Dialogs.Press("Take a look");
        Game.Tick(3);
        Assert.Equal(["411x731", "more games: Ready", "more games: Shown", "more games: Hidden"], heard);
        Assert.Equal(new Uri("https://games.example/next"), Host.OpenedPages.Single());
    }
}
