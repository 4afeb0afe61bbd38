/*
 * Gives skin care its own level, data and minigame types, with nothing added to their bases.
 */
namespace Minigame.SkinCare;

public sealed class SkinCareLevelController : LevelControllerBase<SkinCareLevelData>;

public sealed class SkinCareLevelData : LevelBaseData;

public sealed class SkinCareMinigame : MinigameHandlerBase;
