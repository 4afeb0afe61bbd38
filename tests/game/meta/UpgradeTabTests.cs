/*
 * Checks the arithmetic and saving of an upgradeable item on its own, and then the panel that
 * sells upgrades. The item tests need a TestWorld first, because levels are read from and written
 * to World.Saved. The panel test boots a small scene in a session and works it by taps at the
 * centre of each button.
 */
using KivoGames.Meta;

namespace Velmora.Game.Tests;

public sealed class UpgradeTabTests
{
    [Fact]
    public void PricesAndPowersFollowTheLevel()
    {
        using var world = new TestWorld();
        var item = new UpgradeableItem<UpgradeableItemSetup>(new() { SaveKey = "Item", PowerMultiplierLevels = [3] });
        List<(double, double, double)> values = [];
        for (; item.CurrentLevel < 3; item.IncreaseLevel())
            values.Add((item.GetCurrentPrice(), item.GetCurrentPower(), item.GetNextPower()));

        // Four rows come out of a loop that stops at 3, so the level starts at -1. Level 1 is the
        // third row, with a price of 122.
        Assert.Equal([(100, 100, 101), (111, 100, 101), (122, 200, 301), (134, 500, 501)], values);
    }

    [Fact]
    public void APriceIsWorkedOutAgainAfterAResetAndAfterNewMultipliers()
    {
        using var world = new TestWorld();
        var item = new UpgradeableItem<UpgradeableItemSetup>(new() { SaveKey = "Item" });
        item.Init("City.", priceMultiplier: 1, powerMultiplier: 1);
        Assert.Equal(100, item.GetCurrentPrice());

        // The level is stored under the prefix given to Init, so the new value is written there
        // for Reset to read back.
        World.Saved.Set("City.Item", 1);
        item.Reset();
        Assert.Equal((1, 122), (item.CurrentLevel, item.GetCurrentPrice()));

        // The price at level 1 is 122, and the new multiplier doubles it to 244, so a price kept
        // from before Init would show here.
        item.Init("City.", priceMultiplier: 2, powerMultiplier: 1);
        Assert.Equal(244, item.GetCurrentPrice());
    }

    [Fact]
    public void ALevelSavedWithoutThePrefixMovesUnderIt()
    {
        using var world = new TestWorld();
        World.Saved.Set("Item", 4);
        var item = new UpgradeableItem<UpgradeableItemSetup>(new() { SaveKey = "Item" });

        item.Init("City2.", priceMultiplier: 2, powerMultiplier: 3);

        Assert.Equal((false, 4), (World.Saved.Has("Item"), World.Saved.GetInt("City2.Item")));
        // Both multipliers act on the level that was moved: 324 is 2 × 162 and 1500 is 3 × 500.
        Assert.Equal((324, 1500), (item.GetCurrentPrice(), item.GetCurrentPower()));
    }

    [Fact]
    public void ThePanelReportsRequestsRemembersItsTabAndMarksWhatCanBeBought()
    {
        using var session = new Session(new() { Boot = () => Scenes.LoadNow(UpgradeTabsTrial.Scene) });
        var (panel, tabs) = (Scenes.Find<UpgradeHandler>()!, Scenes.FindAll<TabItem>());
        List<(int, bool)> requests = [];
        panel.OnUpgrade += (id, isFree) => requests.Add((id, isFree));
        session.Tick();
        Assert.Equal([false, true, false], tabs.Select(tab => tab.NotificationIcon.Active));

        Tap(tabs[1].Button);
        Tap(panel.Detail.CashButton);
        panel.ChangeUpgradeButton(watchAd: true, tabIndex: 1);
        Tap(panel.Detail.AdButton);
        // The second tab, at index 1, asks for id 2, so the id in a request is not the tab's
        // index.
        Assert.Equal([(2, false), (2, true)], requests);
        Assert.Equal((1, 1), (World.Saved.GetInt("LastTabIndexKey"), World.Saved.GetInt("UpgradeTutorialKey")));

        Tap(tabs[2].Button);
        Assert.Equal(
            ("MAX", "-", false),
            (panel.Detail.LevelText.Text, panel.Detail.FeeText.Text, panel.Detail.CashButton.IsInteractable)
        );

        void Tap(Button button) => session.Do(session.Pointer.Tap(button.Box.ScreenCenter));
    }
}
