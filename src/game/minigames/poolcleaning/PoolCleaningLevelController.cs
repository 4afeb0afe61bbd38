namespace Minigame.PoolCleaning;

/// <summary>Puts the cleaner on the pool's deck.</summary>
public sealed class PoolCleaningLevelController : LevelControllerBase<PoolCleaningLevelData>
{
    /// <summary>What walks: it carries the rigid body, the vacuum and the figure.</summary>
    public required SceneObject player { get; init; }

    public Customer Cleaner { get; private set; } = null!;
    public PoolCleaningPlayerAnimationController playerAnimController { get; private set; } = null!;
    public PoolCleaningPlayerMovementController playerMovementController =>
        player.Get<PoolCleaningPlayerMovementController>();

    public override void Init(LevelBaseData data, bool canShowVIP)
    {
        base.Init(data, canShowVIP);
        Cleaner = Customer.SpawnCurrent(player);
        playerAnimController = Cleaner.Object.Get<PoolCleaningPlayerAnimationController>();
    }
}

/// <summary>A pool-cleaning level has nothing to say but its order.</summary>
public sealed class PoolCleaningLevelData : LevelBaseData;

/// <summary>The cleaner's tuning asset. There is nothing to tune so far.</summary>
public sealed record PoolCleaningPlayerSetting;

public sealed class PoolCleaningMinigame : MinigameHandlerBase;
