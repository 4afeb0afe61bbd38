/*
 * Spawns the customer for a meditation level and undresses it before its contact shape is
 * prepared, so that the shape fits the body as it will be seen.
 */
namespace Minigame.Meditation;

public sealed class MeditationLevelController : LevelControllerBase<MeditationLevelData>
{
    public required SceneObject customerParent { get; init; }

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public MeditationCustomer meditationCustomer { get; private set; } = null!;

    public override void Init(LevelBaseData data, bool canShowVIP)
    {
        base.Init(data, canShowVIP);
        var customer = Customer.SpawnCurrent(customerParent);
        customer.Undress(willHideUnderwear: false);
        meditationCustomer = customer.Object.Get<MeditationCustomer>();
        meditationCustomer.PrepareCollider();
    }
}

public sealed class MeditationLevelData : LevelBaseData;

public sealed class MeditationMinigameBase : MinigameHandlerBase;
