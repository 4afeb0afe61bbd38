namespace Minigame.FishTherapy;

public sealed class FishTherapyLevelController : LevelControllerBase<FishTherapyLevelData>;

public sealed class FishTherapyMinigame : MinigameHandlerBase;

public sealed class FishTherapyLevelData : LevelBaseData
{
    /// <summary>The seconds of nibbling that fill the slider.</summary>
    public float gameSpeed { get; init; }
    public int fishCount { get; init; }
}
