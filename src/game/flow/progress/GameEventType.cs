namespace KivoGames;

/// <summary>The stretches of play that have a start and an end.</summary>
public enum GameEventType
{
    Step,
    Minigame,
    Level,
}
