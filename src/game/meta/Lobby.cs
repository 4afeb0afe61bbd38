/*
 * Shows the next customer's day, picture and button caption on the first frame, and lets the play
 * button load the current level. If a completed day is still to be shown, the day panel appears
 * over this and gets BeginNextDay as its onDisappear callback, which moves day and level on and
 * fills the widgets again.
 */
namespace KivoGames;

/// <summary>The stop between two customers: it shows who is next, and lets them in.</summary>
public sealed class Lobby : Component
{
    public required Label Heading { get; init; }
    public required Image Picture { get; init; }
    public required Button PlayButton { get; init; }
    public required DayCompletedUIHandler DayPanel { get; init; }

    protected override void OnFirstFrame()
    {
        PlayButton.Clicked += LevelManager.Instance.LoadCurrentLevel;
        // Left set, this flag would keep MetaManager.OpensOnUpgrades true.
        LoadingManager.Instance.shouldStartFromMeta = false;
        ShowNextCustomer();
        if (!UserDataManager.WillShowDayComplete)
            return;
        DayPanel.onDisappear = BeginNextDay;
        DayPanel.Appear();
    }

    private void BeginNextDay()
    {
        // Day and level must both move on first, because ShowNextCustomer reads both.
        DayManager.Instance.UpdateDay();
        LevelManager.Instance.UpdateLevel();
        ShowNextCustomer();
    }

    private void ShowNextCustomer()
    {
        var next = LevelManager.Instance.currentLevel.asset;
        Heading.Text = $"DAY {DayManager.Instance.day}";
        Picture.Sprite = next.levelSprite;
        PlayButton.Caption.Text = next.buttonText;
        MusicService.Play(MusicType.MetaScene.Reception);
    }
}
