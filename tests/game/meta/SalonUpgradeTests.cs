/*
 * Checks buying upgrades with cash or an ad, what they place in the first area, and how long they
 * last a player. Most tests use Offer, the first upgrade button, and compare the pool area's level
 * with the money left. The pacing test leaves the buttons alone and changes levels and money
 * itself, to simulate many customers quickly. The last test replaces the area managers and waits
 * for the panel to return.
 */
using KivoGames.Meta;
using static Velmora.Game.Tests.Salon;

namespace Velmora.Game.Tests;

public sealed class SalonUpgradeTests
{
    private static MetaUpgradeButton Offer => Hub.buttons[0];

    private static List<string> Placed(string key) =>
        [.. Hub.areas[0].objectPosition.CreatedObjectsWithKey(key).Select(placed => placed.Object.Name)];

    [Fact]
    public void CashNeedsMoreThanThePriceAndBuysTwoUpgradesAVisitBeforeTheAd()
    {
        using var game = Open();
        game.Choose("Upgrades");
        // Exactly the price is not enough: the balance has to exceed it, so this click changes
        // nothing.
        Money = Pool.price;
        Offer.OnCashButtonClick();
        Assert.Equal((0, false, false), (Pool.level, Offer.CanBuyWithCash, Hub.CanUnlockWithCash));

        Money = 20_000;
        game.Choose("Buy", Offer);
        game.Choose("Buy", Offer);
        // The two prices are 450 and 11,450, which leaves 8,100. The third upgrade comes from the
        // ad and leaves that sum untouched.
        Assert.Equal((2, 20_000 - 450 - 11_450), (Pool.level, Money));
        game.Choose("Free", Offer);
        game.WatchAd();
        game.Settle();

        // The label counts from one, so level 3 reads "Lvl 4".
        Assert.Equal((3, 8100, "Lvl 4"), (Pool.level, Money, Offer.levelText.Text));
        Assert.Equal(["tall palm", "short palm"], Placed("palms"));
        Assert.False(Offer.CanBuyWithCash);
    }

    [Fact]
    public void WhileAnAdIsPendingNothingMoreIsBought()
    {
        using var game = Open();
        game.WaitForAnAd();
        Money = 10_000;

        Offer.OnAdButtonClick();
        // The second ad click and the cash click both arrive while the ad is pending. They must be
        // ignored, so that one upgrade results and no money is spent.
        Offer.OnAdButtonClick();
        Offer.OnCashButtonClick();
        game.WatchAd();
        game.Session.RunFor(5);

        Assert.Equal((1, 10_000), (Pool.level, Money));
    }

    [Fact]
    public void ALaterGroupReplacesTheOneOfItsKeyNowAndOnTheNextVisit()
    {
        using var game = Open(upgrades: 5);
        Assert.Equal(["pool rings"], Placed("floats"));
        Money = 100_000;
        game.Choose("Upgrades");
        game.Choose("Buy", Offer);
        game.Settle();
        // The sixth upgrade shares the key "floats" with the rings, so it takes their place and
        // does not stand beside them.
        Assert.Equal(["flamingo"], Placed("floats"));
        Assert.Equal(
            ("MAX", "MAX", false),
            (Offer.levelText.Text, Offer.buttonText.Text, Offer.buttonCash.IsInteractable)
        );

        // The next visit rebuilds the area from saved progress, which has to end with the same
        // object and not bring back the rings.
        game.PlayLevel();
        game.ReachSalon();
        Assert.Equal(["flamingo"], Placed("floats"));
    }

    // A model of a player who takes every claim at its highest, the days' included, spends a minute a customer, and
    // buys the cheapest upgrade whenever the money exceeds its price.
    [Fact]
    public void UpgradesComeEveryFewCustomersAndLastForFiftyToSeventy()
    {
        const double SecondsPerCustomer = 60;
        using var game = Open();
        var (areas, rewards) = (Hub.areas.Select(data => data.area).ToList(), SettingsManager.Instance);
        var days = VelmoraGame.Catalogue.DefaultSetup;
        List<int> boughtAfter = [];
        for (int served = 1; !areas.TrueForAll(area => area.isMaxedOut); served++)
        {
            Money += rewards.rewardPerLevel * served * rewards.rewardMultiplier;
            Money += SecondsPerCustomer * areas.Sum(area => area.GetIncomePerSecond());
            // The day's reward is added once per day, when the place has index 1, and is based on
            // served - 1.
            if (days.PlaceOf(served).CustomerIndex == 1)
                Money += rewards.rewardPerLevel * (served - 1) * rewards.rewardMultiplierForDay;
            // The offer is looked up again after each purchase, as both money and price have
            // changed. MinBy yields null when nothing is affordable, which ends the loop.
            while (
                areas.Where(area => area is { canAfford: true, isMaxedOut: false }).MinBy(area => area.price)
                    is { } cheapest
            )
            {
                // Paid before the level rises, because the price depends on the level.
                Money -= cheapest.price;
                cheapest.level++;
                boughtAfter.Add(served);
            }
        }

        Assert.Equal(1, boughtAfter[0]);
        Assert.InRange(boughtAfter[^1], 50, 70);
        // Takes the gaps between neighbouring purchases: 1, 1, 3 would give 0 and 2. The longest
        // wait must be 2 to 5 customers.
        Assert.InRange(boughtAfter.Zip(boughtAfter.Skip(1), (a, b) => b - a).Max(), 2, 5);
    }

    [Fact]
    public void TheManagersArriveAgainAndThePanelComesBack()
    {
        using var game = Open();
        // The list is filled now, so it keeps the old managers after the areas have been given new
        // ones.
        var before = Hub.areas.Select(data => data.managerHandler.managerRef!).ToList();

        Hub.UnlockAllMetaAreaManagers();
        game.Session.RunUntil(() =>
            before.TrueForAll(manager => manager.IsDestroyed) && Buttons.Named("Back") is not null
        );

        // Full scale shows that the new managers have finished appearing by the time the Back
        // button is there.
        Assert.All(Hub.areas, data => Assert.Equal(Vector3.One, data.managerHandler.managerRef!.LocalScale));
    }
}
