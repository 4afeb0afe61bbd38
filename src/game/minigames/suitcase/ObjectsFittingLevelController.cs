namespace Minigame.ObjectsFitting;

public sealed class ObjectsFittingLevelController : LevelControllerBase<ObjectsFittingLevelData>
{
    public override void Init(LevelBaseData data, bool canShowVIP)
    {
        base.Init(data, canShowVIP);
        Object.ParkCustomer();
    }
}

/// <summary>It has no keys of its own: the level's number decides how the case is packed.</summary>
public sealed class ObjectsFittingLevelData : LevelBaseData;

public sealed class ObjectsFittingMinigame : MinigameHandlerBase;
