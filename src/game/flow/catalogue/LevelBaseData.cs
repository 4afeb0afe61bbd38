namespace KivoGames;

/// <summary>What every level's data has. A treatment derives its own; each key of the file names a member exactly.</summary>
public class LevelBaseData
{
    /// <summary>The ids of the mini-games to play, in order.</summary>
    public int[] miniGameOrder { get; init; } = [];
}
