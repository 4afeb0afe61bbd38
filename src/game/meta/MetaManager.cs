namespace KivoGames.Meta;

/// <summary>The salon's hub: it sets every piece up in order, owns the state and sells the upgrades.</summary>
public sealed class MetaManager : KGSingleton<MetaManager>
{
    private MetaState _state;

    /// <summary>Raised with the new state and the old one, before the new one is stored.</summary>
    public event Action<MetaState, MetaState>? OnStateChange;

    public event Action? OnUnlockStart;
    public event Action? OnUnlockEnd;

    /// <summary>Whether this visit begins in the upgrade view rather than at the reception.</summary>
    public static bool OpensOnUpgrades =>
        LoadingManager.Instance.shouldStartFromMeta || KivoFramework.Settings.IsFastPlay;

    public MetaState state
    {
        get => _state;
        set
        {
            OnStateChange?.Invoke(value, _state);
            _state = value;
        }
    }

    public required MetaUIHandler uiHandler { private get; init; }
    public required MetaWorldUIHandler worldUIHandler { private get; init; }
    public MetaUIHandler UIHandler => uiHandler;
    public MetaWorldUIHandler WorldUIHandler => worldUIHandler;

    /// <summary>An area's place in this list is its number everywhere.</summary>
    public required IReadOnlyList<AreaData> areas { get; init; }

    public required AreaDataVip areaVip { get; init; }
    public required IReadOnlyList<MetaUpgradeButton> buttons { get; init; }
    public required SceneObject piggy { get; init; }
    public required Template<ParticleEmitter> poofParticle { get; init; }
    public required Template<ParticleEmitter> moneyParticle { get; init; }
    public required CustomerManager customerManager { get; init; }
    public required OfflineEarningsHandler offlineEarningsHandler { get; init; }

    public bool CanUnlockWithCash => buttons.Any(button => button.CanBuyWithCash);

    private RewardedRequest Ad => field ??= new(this);

    public void SetPiggyStatus(bool isActive) => piggy.Active = isActive;

    /// <summary>The area of a number, or none.</summary>
    public AreaData? GetArea(int index) => areas.ElementAtOrDefault(index);

    public void UpgradeWithCash(int index, MetaUpgradeButton sender)
    {
        if (Ad.IsPending || GetArea(index) is not { area: { canAfford: true, isMaxedOut: false } } data)
            return;
        CurrencyManager.Money.AddCurrency(-data.area.price, isAnimated: false);
        Upgrade(data, sender);
    }

    public void UpgradeWithAd(int index, MetaUpgradeButton sender)
    {
        if (GetArea(index) is not { } data)
            return;
        Ad.Show(
            FormattableString.Invariant($"upgrade_area{index}_rewarded"),
            isRewarded =>
            {
                if (isRewarded && !data.area.isMaxedOut)
                    Upgrade(data, sender);
            }
        );
    }

    /// <summary>Replays the arrival of every manager, for the debug options.</summary>
    public void UnlockAllMetaAreaManagers() => StartRoutine(ReplayManagers());

    protected override void Init()
    {
        customerManager.Init();
        uiHandler.Init();
        worldUIHandler.Init();
        foreach (var data in areas)
            InitArea(data);
        InitAreaVip();
        foreach (var data in areas)
            data.earningsHandler.Init(data.area);
        foreach (var data in areas)
        {
            data.managerHandler.metaArea = data.area;
            data.managerHandler.InstantiateManager();
        }
        RefreshButtons();
        // The manager listens for the buttons: one in a panel that never opens is never created, and so never told
        // that it is destroyed, and its listener would hold the whole salon until the game scene goes.
        CurrencyManager.Money.OnVisibleCurrencyUpdate += RefreshButtons;
        TutorialVisualManager.HideAllTutorials();
        TutorialVisualManager.HideTutorialMessage();
        offlineEarningsHandler.Init();
        _state = LoadingManager.Instance.isFreshRun ? MetaState.Initial : MetaState.None;
    }

    protected override void OnDestroyed() =>
        CurrencyManager.InstanceIfAny?.GetCurrency(0)?.OnVisibleCurrencyUpdate -= RefreshButtons;

    protected override void OnFirstFrame()
    {
        if (OpensOnUpgrades)
            After(0.1f, OpenOnUpgrades);
        else
            After(0.3f, EnterReception);
    }

    // From the top down, so that of the groups that share a key the latest is the one placed.
    private static void InitArea(AreaData data)
    {
        data.area.Init();
        foreach (var group in data.area.groupUpgradeables.Take(data.area.level).Reverse())
            data.objectPosition.InstantiateObject(group, isInstant: true);
    }

    private void InitAreaVip()
    {
        foreach (var group in areaVip.area.groupUpgradeables)
        {
            if (group.isForceUnlocked)
            {
                string standIn = $"{group.forceUnlockObject?.Name} (copy)";
                Scene!.Roots.SelectMany(root => root.Tree()).FirstOrDefault(found => found.Name == standIn)?.Destroy();
                areaVip.objectPosition.InstantiateObject(group, isInstant: true);
                continue;
            }
            Log.Info(group.key);
            try
            {
                areaVip.objectPosition.InstantiateObject(group, isInstant: true);
            }
            catch (Exception failure)
            {
                Log.Warning($"The group \"{group.key}\" could not be placed: {failure.Message}");
            }
        }
    }

    // Only on the run's first visit: a return from a level reaches the reception by its camera.
    private void EnterReception()
    {
        if (LoadingManager.Instance.isFreshRun)
            state = MetaState.PlayStart;
    }

    private void OpenOnUpgrades()
    {
        state = MetaState.UpgradeEnd;
        LoadingManager.Instance.shouldStartFromMeta = false;
    }

    private void Upgrade(AreaData data, MetaUpgradeButton sender)
    {
        data.area.level++;
        sender.OnUpgrade();
        SpawnObject(data);
        OnUnlockStart?.Invoke();
        RefreshButtons();
        data.earningsHandler.Refresh();
    }

    private void RefreshButtons(double change, bool isImmediate) => RefreshButtons();

    private void RefreshButtons()
    {
        foreach (var button in buttons)
        {
            if (button.IsAlive())
                button.Init();
        }
    }

    private void SpawnObject(AreaData data) =>
        data.objectPosition.InstantiateObject(
            data.area.groupUpgradeables.ElementAtOrDefault(data.area.level - 1),
            isInstant: false,
            () => OnUnlockEnd?.Invoke()
        );

    private IEnumerator<Wait> ReplayManagers()
    {
        if (state is not (MetaState.UpgradeStart or MetaState.UpgradeEnd))
            state = MetaState.UpgradeStart;
        yield return Wait.Until(() => state != MetaState.UpgradeStart);
        uiHandler.UpgradePanel.Disappear();
        foreach (var data in areas)
        {
            yield return Wait.For(data.managerHandler.UnlockManager());
            yield return Wait.For(data.earningsHandler.EarningsHandlerWorldUI.SetVip(isInstant: false));
            yield return Wait.Seconds(0.1f);
        }
        uiHandler.OnUpgradeFinish();
    }
}
