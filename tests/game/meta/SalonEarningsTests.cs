/*
 * Checks how area pools fill over time and how their money reaches the player, by a label, the
 * upgrade panel or the offline popup. Tests set a pool directly, move the session's clock or stay
 * away, and compare pools and balance afterwards. A visit starts with 500 in money. Pools go on
 * earning while the session runs, so many checks allow a small margin above the exact sum.
 */
using KivoGames.Meta;
using static Velmora.Game.Tests.Salon;

namespace Velmora.Game.Tests;

public sealed class SalonEarningsTests
{
    private static PopupOfflineEarnings? Popup => Scenes.Find<PopupOfflineEarnings>();

    [Fact]
    public void ADayAwayAddsHalfThePoolOnceAndAClockSetBackAddsNothing()
    {
        using var game = Open();
        Pool.EmptyPool();
        // A day is longer than the paid maximum, so the expected income is capped at
        // MaxOfflineSecondsNew, which fills half the pool.
        double absence = Pool.GetIncomePerSecond() * KivoFramework.Settings.MaxOfflineSecondsNew;

        game.Session.StayAway(TimeSpan.FromDays(1));
        game.Session.RunFor(0.5f);
        Assert.Equal(absence, Pool.EarningsPool, 0.01);
        Assert.Equal(0.5, Pool.CompleteRatio, 0.001);

        // Time now lies before the pool's last timestamp; the pool must neither lose money nor
        // gain any.
        game.Session.Clock.AdjustTime(game.Session.Clock.GetUtcNow().AddDays(-3));
        game.Session.RunFor(5);
        Assert.Equal(absence, Pool.EarningsPool, 0.01);

        game.PlayLevel();
        game.ReachSalon();
        game.Session.RunFor(3);
        // After a level and a new visit the pool earns again, but by seconds, which shows that the
        // absence is not paid twice.
        Assert.InRange(Pool.EarningsPool - absence, 0.5, 3);
    }

    [Fact]
    public void APoolStopsAtItsCap()
    {
        using var game = Open();
        // The clock jumps while the game is running, not through an absence, so the offline limit
        // does not apply and the pool can fill up.
        for (int i = 0; i < 3; i++)
        {
            game.Session.Clock.Advance(TimeSpan.FromHours(1));
            game.Session.Tick();
        }
        Assert.Equal(1, Pool.CompleteRatio, 0.001);
    }

    [Theory]
    [InlineData(9.99, null, 0)]
    [InlineData(10, "Close", 0)]
    [InlineData(10, "COLLECT", 10)]
    public void ThePopupOffersAllPoolsFromTenOn(double waiting, string? choice, double paid)
    {
        using var game = Open();
        // The other pools are emptied and the timestamps set to now, so that the sum is exactly
        // the row's amount and no overdue income lifts 9.99 to the threshold of 10.
        foreach (var data in Hub.areas)
            (data.area.EarningsPool, data.area.EarningsTimestamp) = (data.area == Pool ? waiting : 0, Time.UtcNow);

        game.Session.StayAway(TimeSpan.Zero);

        Assert.Equal(choice is not null, Popup is not null);
        game.Session.RunFor(0.4f);
        if (choice is not null)
            game.Choose(choice);
        Assert.Null(Popup);
        // Closing pays nothing and leaves the 10 in the pool; collecting moves it to the balance.
        Assert.Equal(500 + paid, Money);
        Assert.Equal(waiting - paid, Pool.EarningsPool, 1.0);
    }

    [Fact]
    public void ThePopupWaitsForACollectionAndDoesNotPayItAgain()
    {
        using var game = Open();
        Pool.EarningsPool = 100;
        Hub.areas[1].area.EarningsPool = 40;
        game.Choose("Collect", Hub.areas[0].earningsHandler.EarningsHandlerWorldUI);
        // The absence falls into the running collection of the first pool, so the popup has to be
        // held back until that is paid.
        game.Session.StayAway(TimeSpan.FromSeconds(1));
        Assert.Null(Popup);

        game.Session.RunUntil(() => Popup is not null);
        Assert.Equal(600, Money, 1.0);
        game.Session.RunFor(0.4f);
        game.Choose("COLLECT");

        // 600 plus the 40 of the second area makes 640. Paying the first 100 again would go far
        // beyond the upper bound.
        Assert.InRange(Money, 640, 660);
    }

    [Fact]
    public void ThePanelShowsTheRichestAreaAndMovesOnOnceThatIsCollected()
    {
        using var game = Open();
        var panel = Hub.UIHandler.UpgradePanel;
        (Hub.areas[3].area.EarningsPool, Hub.areas[1].area.EarningsPool) = (90, 60);
        game.Choose("Upgrades");

        game.Choose("Collect", Hub.areas[3].earningsHandler.earningsHandlerUI);
        // While the money is being collected the panel accepts no input, so no second action can
        // start.
        Assert.Empty(Buttons.Reachable(panel));
        game.Settle();
        game.Session.RunFor(0.6f);
        game.Choose("Collect", Hub.areas[1].earningsHandler.earningsHandlerUI);
        game.Settle();

        // 500 + 90 + 60 = 650, with some room for income earned meanwhile.
        Assert.InRange(Money, 650, 660);
    }
}
