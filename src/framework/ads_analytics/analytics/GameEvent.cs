/*
 * Adds a level's index and id to a progression event, and names the kinds of event.
 */
namespace KivoGames.Framework;

public enum EventType
{
    Undefined,
    Game,
    Level,
    Ad,
}

/// <summary>A progression event about one level.</summary>
public sealed class GameEvent(int levelIndex, string levelId) : ProgressionEvent
{
    public int LevelIndex { get; set; } = levelIndex;
    public string LevelId { get; set; } = levelId;
}
