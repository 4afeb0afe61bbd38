namespace KivoGames.Meta;

/// <summary>What the salon is showing. Each "Start" lasts until its camera has arrived, and then becomes its "End".</summary>
public enum MetaState
{
    PlayStart,
    UpgradeStart,
    RoomStart,
    PlayEnd,
    UpgradeEnd,
    RoomEnd,
    Initial,
    None,
}
