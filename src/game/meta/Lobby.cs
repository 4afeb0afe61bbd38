namespace KivoGames;

/// <summary>The stop between two customers: it shows who is next, and lets them in.</summary>
public sealed class Lobby : Component
{
    public required Label Heading { get; init; }
    public required Image Picture { get; init; }
    public required Button PlayButton { get; init; }

    protected override void OnFirstFrame()
    {
        var next = LevelManager.Instance.currentLevel.asset;
        Heading.Text = $"DAY {DayManager.Instance.day}";
        Picture.Sprite = next.levelSprite;
        PlayButton.Caption.Text = next.buttonText;
        PlayButton.Clicked += LevelManager.Instance.LoadCurrentLevel;
        LoadingManager.Instance.shouldStartFromMeta = false;
        MusicService.Play(MusicType.MetaScene.Reception);
    }
}
