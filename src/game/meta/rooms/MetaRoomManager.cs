namespace KivoGames.Meta;

/// <summary>Knows the salon's rooms. Each is named like the scene of its treatment.</summary>
public sealed class MetaRoomManager : KGSingleton<MetaRoomManager>
{
    public required IReadOnlyList<MetaRoom> metaRooms { get; init; }
    public required Template<ParticleEmitter> unlockParticle { private get; init; }
    public Template<ParticleEmitter> UnlockParticle => unlockParticle;

    /// <summary>Whether an object's name begins with the current level's type. The hyphen tells 1 from 12.</summary>
    public static bool IsOfCurrentLevel(SceneObject named) =>
        named.Name.StartsWith(
            FormattableString.Invariant($"{LevelManager.Instance.currentLevel.type}-"),
            StringComparison.Ordinal
        );

    public MetaRoom? GetCurrentMetaRoom() => metaRooms.FirstOrDefault(room => IsOfCurrentLevel(room.Object));
}
