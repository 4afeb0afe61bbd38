/*
 * Builds one tab for each item of UpgradeManager and keeps the tabs, the detail view and the owned
 * money in step. A tap on a tab is saved, selected and reported; a tap on a buy button is passed
 * on as an event with the item's id. Every change of selection, money or ad mode ends in Refresh,
 * which redraws from the items' current levels. Nothing here listens for a level change, so a new
 * level shows at the next refresh.
 */
namespace KivoGames.Meta;

/// <summary>A panel of upgrades in tabs. It only reports requests: its host changes the levels and the money.</summary>
public sealed class UpgradeHandler : Component
{
    private const string LastTabKey = "LastTabIndexKey";
    private const string TutorialKey = "UpgradeTutorialKey";
    private const double LeastChange = 0.1;

    private readonly List<TabItem> tabs = [];
    private int selectedTab;
    /// <summary>
    /// The index of the tab in ad mode; -1 equals no selected index, so every tab then asks for
    /// money.
    /// </summary>
    private int adTab = -1;

    /// <summary>Raised with the item's id, and whether it is free.</summary>
    public event Action<int, bool>? OnUpgrade;

    public event Action<int>? OnTabChange;
    public event Action? OnWatchRewarded;

    public required Template<TabItem> TabTemplate { get; init; }
    public required SceneObject TabParent { get; init; }
    public required TabDetail Detail { get; init; }

    /// <summary>The money that prices are compared with.</summary>
    public double OwnedAmount
    {
        get;
        set
        {
            // Compares with the last stored value, so small steps add up: from 5, a set to 5.05 is
            // dropped, but a following 5.12 is stored.
            if (Math.Abs(value - field) < LeastChange)
                return;
            field = value;
            // While it is not running the amount is only stored; OnEnabled selects a tab and so
            // refreshes with it.
            if (IsRunning)
                Refresh();
        }
    }

    public int TabCount => tabs.Count;

    private static IReadOnlyList<UpgradeUserDetail> Items => UpgradeManager.Instance.UpgradeInfo;

    public void ChangeTabManually(int index) => Select(index, withAnimation: false);

    /// <summary>
    /// The tab stays in the list, so the indices of the others still match Items.
    /// </summary>
    public void HideTabWithId(int id) => tabs.Find(tab => tab.GetId() == id)?.Deactivate();

    public void ShowWithId(int id) => tabs.Find(tab => tab.GetId() == id)?.Activate();

    /// <summary>Has one tab offer its upgrade for an ad, or for money again.</summary>
    public void ChangeUpgradeButton(bool watchAd, int tabIndex)
    {
        adTab = watchAd ? tabIndex : -1;
        Refresh();
    }

    protected override void OnCreated()
    {
        foreach (var (index, item) in Items.Index())
        {
            // Multipliers of 1 leave price and power as the setup gives them.
            item.Init("", 1, 1);
            var tab = TabTemplate.Spawn(TabParent);
            // Refresh looks items up by the tab's index, so it has to be the position in Items.
            tab.Index = item.Index = index;
            tab.onTabChange += OnTabChangeEvent;
            tab.CompleteSetup(item.Setup);
            tabs.Add(tab);
        }
        Detail.OnUpgrade += OnUpgradeRequested;
        Detail.OnWatchRewardedAd += () => OnWatchRewarded?.Invoke();
    }

    protected override void OnEnabled() => ChangeTabManually(World.Saved.GetInt(LastTabKey));

    private void OnTabChangeEvent(TabItem tab)
    {
        World.Saved.Set(LastTabKey, tab.Index);
        Select(tab.Index, withAnimation: true);
        OnTabChange?.Invoke(tab.Index);
    }

    private void OnUpgradeRequested(UpgradeUserDetail item, bool isFree)
    {
        World.Saved.Set(TutorialKey, 1);
        OnUpgrade?.Invoke(item.Setup.Id, isFree);
    }

    // The saved tab may be one that a later version no longer has.
    private void Select(int index, bool withAnimation)
    {
        // With four tabs, a saved 5 falls back to 0.
        selectedTab = index >= 0 && index < tabs.Count ? index : 0;
        // Comes before Refresh, whose highlights depend on which tab counts as active.
        tabs.ForEach(tab => tab.TabChanged(selectedTab, withAnimation));
        Refresh();
    }

    private void Refresh()
    {
        if (tabs.Count == 0)
            return;
        tabs.ForEach(tab => tab.UpdateHighlight(Items[tab.Index].CanBeBoughtWith(OwnedAmount)));
        // Sets the mode that UpdateUI then reuses, so the order of these two calls matters.
        Detail.ChangeUpgradeButton(adTab == selectedTab, OwnedAmount, Items[selectedTab]);
        Detail.UpdateUI(OwnedAmount, Items[selectedTab]);
    }
}
