/*
 * Ties the shared level and minigame bases to acupuncture's data.
 */
namespace Minigame.Acupuncture;

public sealed class AcupunctureLevelController : LevelControllerBase<AcupunctureLevelData>;

public sealed class AcupunctureMinigame : MinigameHandlerBase;
