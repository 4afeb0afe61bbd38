/*
 * Sets a level up around one of several machines. The controller switches the chosen machine on,
 * spawns the customer on its stand and then lets the base set up the step. The minigame takes its
 * camera from the controller, so the controller's Init has to have picked a machine by then.
 */
namespace Minigame.BoobSize;

public sealed class BoobSizeLevelController : LevelControllerBase<BoobSizeLevelData>
{
    public required IReadOnlyList<Machine> machines { get; init; }

    public BoobSizeCharacter BoobSizeCharacter { get; private set; } = null!;
    public Machine ActiveMachine { get; private set; } = null!;
    public VirtualCamera ActiveGameCamera => ActiveMachine.gameCamera;

    // The base goes last, because it sets the step up, and the step needs both the machine and the customer.
    public override void Init(LevelBaseData data, bool canShowVIP)
    {
        var wish = (BoobSizeLevelData)data;
        LoadMachine(wish.machineIndex);
        LoadCharacter(wish);
        base.Init(data, canShowVIP);
    }

    /// <summary>
    /// Needs LoadMachine first, because the customer is spawned under the active machine's
    /// CharacterParent.
    /// </summary>
    private void LoadCharacter(BoobSizeLevelData boobSizeData)
    {
        BoobSizeCharacter = Customer.SpawnCurrent(ActiveMachine.CharacterParent).Object.Get<BoobSizeCharacter>();
        BoobSizeCharacter.Init(boobSizeData);
    }

    /// <summary>
    /// An index outside the list throws before any machine has been switched.
    /// </summary>
    private void LoadMachine(int machineIndex)
    {
        ActiveMachine = machines[machineIndex];
        foreach (var machine in machines)
            machine.Object.Active = machine == ActiveMachine;
    }
}

public sealed class BoobSizeMinigame : MinigameHandlerBase
{
    public override void Init(object controllerHandler)
    {
        virtualCamera = ((BoobSizeLevelController)controllerHandler).ActiveGameCamera;
        base.Init(controllerHandler);
    }
}
