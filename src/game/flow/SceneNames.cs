namespace KivoGames;

/// <summary>The scenes that are no treatment's.</summary>
public static class SceneNames
{
    public const string Loading = KivoFrameworkScene.Name;
    public const string Permanent = "PermanentScene";
    public const string Game = "GameScene";
    public const string Salon = "0-MetaScene";
}
