namespace KivoGames.StandardScreens;

/// <summary>The screen before a level starts. In fast play its button starts the level without the wait.</summary>
public sealed class MainMenuUIHandler : BaseUIHandler
{
    private bool isClicked = true;

    /// <summary>Active only once there is a level to start, since the salon is played under this screen too.</summary>
    public required SceneObject PlayButton { get; init; }

    public void OnInitializationComplete()
    {
        isClicked = false;
        PlayButton.Active = KivoFramework.Settings.IsFastPlay;
    }

    public void OnPlayButtonClick()
    {
        if (!KivoFramework.Settings.IsFastPlay || isClicked)
            return;
        GameManager.Instance.GameStarted();
        isClicked = true;
    }

    public void HapticFix() => Haptics.Play(HapticPreset.MediumImpact);

    protected override void OnCreated()
    {
        base.OnCreated();
        LevelManager.Instance.OnInitializationComplete += OnInitializationComplete;
    }

    protected override void OnDestroyed() =>
        LevelManager.InstanceIfAny?.OnInitializationComplete -= OnInitializationComplete;

    protected override void AppearCompleted() => isClicked = false;
}
