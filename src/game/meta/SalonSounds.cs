/*
 * Holds the sound names as constants, so that callers such as MetaUpgradable.Appear share one
 * spelling.
 */
namespace KivoGames.Meta;

/// <summary>Names of the salon's sounds.</summary>
public static class SalonSounds
{
    public const string Unlock = "unlock";
    public const string Swoosh = "MetaSwoosh";
    public const string RoomPop = "MetaPop";
    public const string RoomUnlock = "MetaUnlock";
}
