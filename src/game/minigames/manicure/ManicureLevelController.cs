/*
 * Starts a manicure level: after the base set-up, Init prepares the cleaning scene and then the
 * painting scene, so both are ready before either step is played.
 */
namespace Minigame.Manicure;

public sealed class ManicureLevelData : LevelBaseData;

public sealed class ManicureMinigame : MinigameHandlerBase;

public sealed class ManicureLevelController : LevelControllerBase<ManicureLevelData>
{
    public required NailCleaningStep nailCleaningStep { get; init; }
    public required NailPaintingStep nailPaintingStep { get; init; }

    public override void Init(LevelBaseData data, bool canShowVIP)
    {
        base.Init(data, canShowVIP);
        nailCleaningStep.InitScene();
        nailPaintingStep.InitScene();
    }
}
