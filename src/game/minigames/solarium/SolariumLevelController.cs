/*
 * Holds the solarium's variants and the index of the one being played.
 */
namespace Minigame.Solarium;

public sealed class SolariumLevelData : LevelBaseData;

public sealed class SolariumMinigame : MinigameHandlerBase;

public sealed class SolariumLevelController : LevelControllerBase<SolariumLevelData>
{
    /// <summary>The variants, of which a level plays one.</summary>
    public required IReadOnlyList<SolariumSettings> Settings { get; init; }
    public int SettingIndex { get; private set; }

    /// <summary>
    /// Draws from World.Random, so the same seed picks the same variant again.
    /// </summary>
    public void SetRandomSettingIndex() => SettingIndex = World.Random.Range(0, Settings.Count);
}
