/*
 * Checks the reception: who queues, how VIPs are let in or turned away, and how one day leads to
 * the next. Most tests set the day's customer types through Salon.Open, where the level is the
 * index of the customer now at the front. Those before it count as served, and the queue holds the
 * rest. Button handlers are sometimes called directly, to deliver a tap that comes too late or
 * twice.
 */
using KivoGames.Meta;
using static KivoGames.CustomerType;
using static Velmora.Game.Tests.Salon;

namespace Velmora.Game.Tests;

public sealed class SalonReceptionTests
{
    private static IReadOnlyList<Customer> Queue => Hub.customerManager.upcomingCustomers;

    [Fact]
    public void TheRestOfTheDayQueuesAndTheFirstAsksForTheirTreatment()
    {
        using var game = Open(level: 1, day: [Regular, Regular, Vip, Cleaning]);
        game.Session.RunFor(2);

        // Level 1 means that customer 0 has been served, so 1, 2 and 3 are left, in order.
        Assert.Equal([1, 2, 3], Queue.Select(customer => customer.seed));
        Assert.Equal(Hub.customerManager.firstCustomerParent.Position, Queue[0].Object.Position);
        Assert.Equal(1, Scenes.Find<CustomerSpeechBubble>()!.Pictures.Alpha);
        var day = Scenes.Find<DayIndicatorHandler>()!;
        Assert.Equal(
            [day.completedCustomerSprite, day.currentCustomerSprite, day.vipCustomerSprite, day.staffCustomerSprite],
            day.images.Where(image => image.Object.Active).Select(image => image.Sprite)
        );
        // The background grows with the day: four customers at 66 plus 43 make 307.
        Assert.Equal(("Day 1", 66 * 4 + 18 + 25), (day.dayText.Text, day.bg.Width));
        Assert.Equal([1, 2], CustomerManager.GetAnimationIDs(Queue[0], isFirstInQueue: true));
    }

    [Fact]
    public void TheLasersCustomerCarriesTheMarkThatKeepsTheirArmsDownInTheQueue()
    {
        using var game = new Playthrough(startLevel: CatalogueEntry.All("13-BustSize")[0].Number);
        SalonVisit.SaveProgress();
        game.ReachSalon();

        Assert.Equal(
            [true, false],
            Queue.Take(2).Select(customer => customer.Object.Find<KeepsArmsDown>() is not null)
        );
        // The mark removes animation 1 from the choice; an ordinary first customer has both 1 and
        // 2.
        Assert.Equal([2], CustomerManager.GetAnimationIDs(Queue[0], isFirstInQueue: true));
    }

    [Fact]
    public void AVipComesInForAWatchedAd()
    {
        using var game = Open(day: [Vip, Regular]);
        game.WaitForAnAd();
        Assert.Null(Buttons.Named("Play"));

        game.Choose("Let in");
        // A refusal after letting the customer in must have no effect: the ad still runs and the
        // level stays 0.
        Hub.UIHandler.playPanel.OnVipNoThanksButton();
        game.WatchAd();

        game.Session.RunUntil(() => game.Step is not null);
        Assert.Equal(0, UserDataManager.CurrentLevel);
    }

    [Fact]
    public void NoThanksTurnsOneCustomerAwayAndTheNextComesInFree()
    {
        using var game = Open(day: [Vip, Vip, Regular]);
        var rejected = Queue[0];

        game.Choose("No thanks");
        // The repeated refusal arrives while the first is being carried out and must not turn away
        // a second customer, so the level rises by one and two of three remain.
        Hub.UIHandler.playPanel.OnVipNoThanksButton();
        game.Session.RunFor(3.5f);

        Assert.Equal((1, 2, false), (UserDataManager.CurrentLevel, Queue.Count, rejected.Object.Active));
        Assert.Null(Buttons.Named("No thanks"));
        // The next customer is a VIP as well, yet comes in without an ad after a refusal.
        Assert.NotNull(Buttons.Named("Play"));
    }

    [Fact]
    public void TurningTheLastCustomerAwayEndsTheDayAndTheNextBeginsWithTheUpgrades()
    {
        using var game = Open(level: 2, day: [Regular, Regular, Cleaning]);
        // Kept because Hub will return a different manager once the salon has been loaded again.
        var first = Hub;
        game.Salon.TurnsAwayVips = true;

        Assert.True(game.GoOn(() => first.piggy.Active));
        Assert.Empty(Queue);
        Assert.True(game.GoOn(() => first.IsDestroyed));

        // The new visit opens at the upgrades, not at the reception, since a day has just ended.
        Assert.Equal(MetaState.UpgradeEnd, game.ReachSalon().state);
        Assert.Equal((3, 2, 3), (UserDataManager.CurrentLevel, DayManager.Instance.day, Queue.Count));
        Assert.True(game.ReachLevel());
    }

    [Fact]
    public void InFastPlayTheUpgradesWaitForTheDayPanel()
    {
        using var game = Drill.Start();
        KivoFramework.Settings.IsFastPlay = true;
        game.PlayLevel();
        game.PlayLevel();
        game.ReachSalon();
        // Two levels have ended the day. Its panel has to come first, and the upgrades open when
        // the player goes on from there.
        Assert.Equal(
            (true, false),
            (Hub.UIHandler.dayCompletePanel.Object.Active, Hub.UIHandler.UpgradePanel.Object.Active)
        );

        Assert.True(game.GoOn(() => Hub.UIHandler.UpgradePanel.Object.Active));
        Assert.True(game.ReachLevel());
        Assert.Equal(2, DayManager.Instance.day);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DaysGoOnAfterTheMonkey(int seed)
    {
        using var game = Open(day: [Regular, Vip, Cleaning]);
        Money = 20_000;
        game.Salon.Shops = true;
        // Four visits exceed the day's three customers, so the run crosses into another day.
        for (int visit = 0; visit < 4; visit++)
        {
            Assert.True(game.GoOn(() => MetaManager.InstanceIfAny is not null));
            // Each visit gets a seed of its own: 10 to 13 for the first row and 20 to 23 for the
            // second. After the random input a level must still be reachable and winnable.
            new Monkey(game.Session, seed * 10 + visit).Romp(25);
            Assert.Equal(Outcome.Won, game.PlayLevel().Outcome);
        }
    }
}
