namespace KivoGames;

/// <summary>The kinds of value in the progression record.</summary>
public enum GameDataType
{
    Step,
    Minigame,
    Level,
    MiniGameId,
    LevelName,
    IsVip,
    IsSkipped,
}
