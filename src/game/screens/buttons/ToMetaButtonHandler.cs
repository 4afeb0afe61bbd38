namespace KivoGames;

/// <summary>Leaves the level for the salon. A new player does not see it yet.</summary>
public sealed class ToMetaButtonHandler : Component
{
    private const int FirstLevelWithButton = 2;

    public static void LoadMetaScene()
    {
        TutorialVisualManager.HideAllTutorials();
        TutorialManager.HideAllTutorials();
        LoadingManager.Instance.shouldStartFromMeta = true;
        GameManager.Instance.ReloadLevel();
    }

    protected override void OnFirstFrame()
    {
        if (UserDataManager.CurrentLevel < FirstLevelWithButton)
            Object.Active = false;
    }
}
