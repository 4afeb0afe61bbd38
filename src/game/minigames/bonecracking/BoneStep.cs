/*
 * Gives the steps of a treatment their shared way to the level controller, and through it to the
 * customer, the bone and the visuals, which are looked up at each use.
 */
namespace Minigame.BoneCracking;

/// <summary>A step of any bone's mini-game.</summary>
public abstract class BoneStep : StepBase
{
    public BoneCrackingLevelController levelController { get; private set; } = null!;

    protected Customer Customer => levelController.Customer;
    protected BoneBase ActiveBone => levelController.CustomerHandler.BoneController!;
    protected BoneCrackingCustomerVisualHandler Visuals => levelController.CustomerHandler.VisualHandler;

    /// <summary>
    /// An override has to call this before it uses the properties above, which all go through
    /// levelController.
    /// </summary>
    protected override void Init() => levelController = minigame!.GetController<BoneCrackingLevelController>()!;
}
