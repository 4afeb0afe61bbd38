/*
 * Starts locked, unlocks when the level manager reports that it is initialized, and locks again on
 * the first click, so further clicks cannot ask for a second reload.
 */
namespace KivoGames.StandardUiComponents;

/// <summary>Replays the current customer, once, and only when the level is ready.</summary>
public sealed class RetryButtonHandler : Component
{
    private bool isClicked = true;

    public void OnInitializationComplete() => isClicked = false;

    public void OnRetryButtonClick()
    {
        if (isClicked)
            return;
        isClicked = true;
        GameManager.Instance.ReloadLevel();
    }

    protected override void OnCreated() => LevelManager.Instance.OnInitializationComplete += OnInitializationComplete;

    /// <summary>
    /// The level manager may be gone first at teardown; then there is nothing to unsubscribe from.
    /// </summary>
    protected override void OnDestroyed() =>
        LevelManager.InstanceIfAny?.OnInitializationComplete -= OnInitializationComplete;
}
