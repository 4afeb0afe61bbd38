/*
 * Loads the salon scene behind the loading screen, taking one click until the level manager next
 * reports that initialization is complete.
 */
namespace KivoGames.Meta;

/// <summary>Takes the player from a level back to the salon.</summary>
public sealed class MetaSceneButton : Component
{
    private bool isClicked;

    public void OnInitializationComplete() => isClicked = false;

    public void OnButtonClick()
    {
        if (isClicked)
            return;
        isClicked = true;
        UIManager.ShowLoading(LevelManager.Instance.LoadMetaScene);
    }

    protected override void OnCreated() => LevelManager.Instance.OnInitializationComplete += OnInitializationComplete;

    /// <summary>
    /// InstanceIfAny lets the removal be skipped when there is no manager left.
    /// </summary>
    protected override void OnDestroyed() =>
        LevelManager.InstanceIfAny?.OnInitializationComplete -= OnInitializationComplete;
}
