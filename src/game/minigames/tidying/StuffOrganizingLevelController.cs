/*
 * Init shows the one root whose index equals the highest id in miniGameOrder, so [2] shows the
 * third. The order must not be empty, or Max throws. The customer is parked unless the order
 * contains the back.
 */
namespace Minigame.StuffOrganizing;

public sealed class StuffOrganizingLevelController : LevelControllerBase<CharacterSpaStoneLevelData>
{
    /// <summary>The root of each mode's set and items, by its id.</summary>
    public required IReadOnlyList<SceneObject> miniGames { get; init; }

    public override void Init(LevelBaseData data, bool canShowVIP)
    {
        base.Init(data, canShowVIP);
        int played = data.miniGameOrder.Max();
        for (int id = 0; id < miniGames.Count; id++)
            miniGames[id].Active = id == played;
        if (!data.miniGameOrder.Contains((int)TidyingMode.Back))
            Object.ParkCustomer();
    }
}

public sealed class StuffOrganizingMiniGame : MinigameHandlerBase;

public sealed class MiniGameSpaStone : MinigameHandlerBase;
