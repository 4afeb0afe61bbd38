/*
 * Draws one tab and reports taps on it, while the selection itself is kept by whoever listens.
 * CompleteSetup gives it an upgrade, TabChanged tells it which index is selected, and
 * UpdateHighlight reads the outcome, so it has to run after TabChanged.
 */
namespace KivoGames.Meta;

/// <summary>The tab of one upgrade.</summary>
public sealed class TabItem : Component
{
    private const float ActiveHeight = 96;
    private const float RestingHeight = 86;

    private UpgradeInfo? setup;
    private bool isActive;

    public event Action<TabItem>? onTabChange;

    public required Button Button { get; init; }
    public required Image Plate { get; init; }
    public required Image Icon { get; init; }
    public required SceneObject NotificationIcon { get; init; }
    public int Index { get; set; }
    public bool IsDisabled { get; set; }

    /// <summary>
    /// Null until CompleteSetup has run, so a search by id passes such a tab over.
    /// </summary>
    public int? GetId() => setup?.Id;

    public void Activate() => Object.Active = true;

    public void Deactivate() => Object.Active = false;

    public void CompleteSetup(UpgradeInfo info) =>
        (setup, Plate.Color, Icon.Sprite) = (info, info.ThemeColor, info.TabIcon);

    public void TabChanged(int currentTab, bool withAnimation)
    {
        isActive = currentTab == Index;
        Icon.Alpha = isActive ? 1 : 0.7f;
        Button.IsInteractable = !isActive;
        var size = this.Box.Size with { Y = isActive ? ActiveHeight : RestingHeight };
        // A resize still under way would go on writing over the new size.
        Tweens.KillOn(this.Box);
        if (withAnimation)
            this.Box.TweenSize(size, 0.1f).Eased(isActive ? Ease.InSine : Ease.OutSine);
        else
            this.Box.Size = size;
    }

    public void UpdateHighlight(bool canHighlight)
    {
        // The selected tab shows no icon, even when its upgrade can be bought.
        NotificationIcon.Active = canHighlight && !isActive && setup is { HighlightEnabled: true };
        setup?.Highlight(Plate, NotificationIcon.Active);
    }

    public void OnTabTap()
    {
        if (!isActive && !IsDisabled)
            onTabChange?.Invoke(this);
    }
}
