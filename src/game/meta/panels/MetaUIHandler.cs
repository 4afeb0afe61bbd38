/*
 * Turns button taps into salon states, and salon states into panels. A button sets the state, and
 * the change comes back through OnStateChange, where a Start state hides the panel being left and
 * an End state shows the one arrived at. Init subscribes to the manager's events and OnDestroyed
 * undoes that. A finished day overrides all this: while WillShowDayComplete is set, Show keeps the
 * play and upgrade panels away and the day-completed panel takes their place.
 */
namespace KivoGames.Meta;

/// <summary>Shows the panel that belongs to the salon's state, and answers the buttons that change the state.</summary>
public sealed class MetaUIHandler : Component
{
    /// <summary>
    /// Set once and not cleared again, so a double tap does not ask for RoomStart twice.
    /// </summary>
    private bool isPlayButtonClicked;
    private bool canPlayWithNoInternet;

    public required MetaPlayPanel playPanel { get; init; }
    public required MetaUpgradePanel upgradePanel { private get; init; }
    public required BaseUIHandler dayCompletePanel { get; init; }
    public required Canvas canvas { get; init; }
    public required Label playButtonText { get; init; }

    public MetaUpgradePanel UpgradePanel => upgradePanel;

    /// <summary>Whether the current customer has been let in, or an ad that would let them in is on its way.</summary>
    public bool IsAdmitting => isPlayButtonClicked || Ad.IsPending;

    private static MetaManager Salon => MetaManager.Instance;
    /// <summary>
    /// One request is kept for the life of this handler, so IsAdmitting asks about the same ad that
    /// OnVipPlayButton has shown.
    /// </summary>
    private RewardedRequest Ad => field ??= new(this);

    public void Init()
    {
        upgradePanel.Disappear(isInstant: true);
        playPanel.Disappear(isInstant: true);
        Salon.OnStateChange += OnStateChange;
        Salon.OnUnlockStart += OnUpgradeStart;
        Salon.OnUnlockEnd += OnUpgradeFinish;
        canPlayWithNoInternet = KivoFramework.Settings.canPlayWithNoInternet;
        UpdatePlayButtonText();
        if (UserDataManager.WillShowDayComplete)
            ShowDayCompleteAfterDelay();
    }

    public void OnStateChange(MetaState state, MetaState oldState)
    {
        switch (state)
        {
            case MetaState.PlayStart:
                upgradePanel.Disappear();
                break;
            case MetaState.UpgradeStart or MetaState.RoomStart:
                playPanel.Disappear();
                break;
            case MetaState.PlayEnd:
                Show(playPanel);
                break;
            case MetaState.UpgradeEnd:
                Show(upgradePanel);
                break;
        }
    }

    public void OnPlayButton()
    {
        // RequireInternet comes first and has a side effect, so its popup can open even when the
        // button was accepted before.
        if (!RequireInternet() || isPlayButtonClicked)
            return;
        isPlayButtonClicked = true;
        Salon.state = MetaState.RoomStart;
    }

    public void OnVipPlayButton()
    {
        if (!RequireInternet() || isPlayButtonClicked)
            return;
        Ad.Show(
            "vip_level",
            isRewarded =>
            {
                // OnPlayButton repeats both checks. Without a reward nothing has been set, and the
                // player can try again.
                if (isRewarded)
                    OnPlayButton();
            }
        );
    }

    public void BackButtonTap()
    {
        if (KivoFramework.Settings.IsFastPlay)
        {
            GameManager.Instance.ReloadLevel();
            return;
        }
        Interstitial.Request("back_to_reception");
        Salon.state = MetaState.PlayStart;
    }

    /// <summary>
    /// The number is cast without a check, so buttons that carry one depend on the numeric values
    /// of MetaState.
    /// </summary>
    public void OnChangeStateButton(int state) => Salon.state = (MetaState)state;

    public void OnUpgradeStart() => upgradePanel.Disappear();

    public void OnUpgradeFinish()
    {
        // An unlock can end after the state has moved on from the upgrades, and the panel then
        // stays hidden.
        if (Salon.state == MetaState.UpgradeEnd)
            Show(upgradePanel);
    }

    public void UpdatePlayButtonText()
    {
        string caption = LevelManager.Instance.currentLevel.asset.buttonText;
        playButtonText.Text = string.IsNullOrWhiteSpace(caption) ? "Play" : caption;
    }

    public void ShowDayCompleteAfterDelay() => StartRoutine(ShowDayCompleteAfterDelayAsync());

    protected override void OnDestroyed()
    {
        // The manager may be gone first, and then there is nothing left to unsubscribe from.
        if (MetaManager.InstanceIfAny is not { } salon)
            return;
        salon.OnStateChange -= OnStateChange;
        salon.OnUnlockStart -= OnUpgradeStart;
        salon.OnUnlockEnd -= OnUpgradeFinish;
    }

    // The day-completed panel has the screen to itself.
    private static void Show(BaseUIHandler panel)
    {
        if (!UserDataManager.WillShowDayComplete)
            panel.Appear();
    }

    /// <summary>Says whether the game may go on, and tells the player if it may not.</summary>
    private bool RequireInternet()
    {
        if (canPlayWithNoInternet || KivoFramework.HasInternetReachability())
            return true;
        PopupManager.Show<PopupNoInternet>()?.Init();
        return false;
    }

    private IEnumerator<Wait> ShowDayCompleteAfterDelayAsync()
    {
        yield return Wait.Frame;
        playPanel.Disappear();
        upgradePanel.Disappear();
        dayCompletePanel.Appear();
        Salon.SetPiggyStatus(true);
        // Only in fast play does closing this panel lead on to the upgrades by itself.
        if (KivoFramework.Settings.IsFastPlay)
            dayCompletePanel.onDisappear = GoOnToUpgrades;
        LoadingManager.Instance.shouldStartFromMeta = true;
    }

    private void GoOnToUpgrades()
    {
        Salon.SetPiggyStatus(false);
        // Called directly, because Show would hold the panel back if WillShowDayComplete were
        // still set.
        upgradePanel.Appear();
        MusicService.Play(MusicType.MetaScene.Reception);
    }
}
