/*
 * Names the values of GameManager.CurrentState, which starts as LoadingLevel because that is the
 * enum's zero.
 */
namespace KivoGames;

public enum GameStates
{
    LoadingLevel,
    MainMenu,
    Gameplay,
    GameOver,
    LevelCompleted,
    DayCompleted,
}
