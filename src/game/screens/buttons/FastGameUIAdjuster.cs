namespace KivoGames;

public enum GameTypeUI
{
    Normal,
    FastGame,
    Both,
}

/// <summary>Keeps its object only in normal play, only in fast play, or in both.</summary>
public sealed class FastGameUIAdjuster : Component
{
    public GameTypeUI typeUI { get; init; }

    protected override void OnCreated()
    {
        if (typeUI != GameTypeUI.Both && KivoFramework.Settings.IsFastPlay != (typeUI == GameTypeUI.FastGame))
            Object.Active = false;
    }
}
