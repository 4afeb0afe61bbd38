namespace Minigame.Sauna;

public sealed class SaunaLevelController : LevelControllerBase<SaunaLevelData>;

public sealed class SaunaMinigame : MinigameHandlerBase;

/// <summary>Marks the object that holds the sauna's sounds.</summary>
public sealed class SaunaSoundManager : Component;

/// <summary>A sauna customer needs no preparation.</summary>
public sealed class SaunaVariant : Component, ICustomerInitializer
{
    public void Init(Customer customer, Level level) { }
}
