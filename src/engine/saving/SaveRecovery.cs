namespace Velmora.Engine;

/// <summary>What had to be done to load the save.</summary>
public enum SaveRecovery
{
    /// <summary>It loaded, or there was none yet.</summary>
    None,

    /// <summary>It was damaged and has been set aside; the previous good copy was loaded.</summary>
    RestoredBackup,

    /// <summary>It was damaged and has been set aside; there was no good copy, so the game starts afresh.</summary>
    StartedAfresh,

    /// <summary>It could not be opened. The game runs on the previous copy, if any, and never overwrites it.</summary>
    Unreadable,
}
