namespace Minigame.StuffOrganizing;

/// <summary>The mini-game ids of a tidying level, which plays one of them.</summary>
public enum TidyingMode
{
    Tray,
    Back,
    Room,
    Incense,
}

public sealed class CharacterSpaStoneLevelData : LevelBaseData
{
    /// <summary>Whether a towel lies askew on the customer's back, as a third thing to put right.</summary>
    public bool willHaveTowel { get; init; }
}
