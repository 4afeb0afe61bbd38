namespace Minigame.BoneCracking;

/// <summary>The customer on the couch, and which of their bones is being worked on.</summary>
public sealed class BoneCrackingCustomerHandler : Component
{
    public required Customer Customer { get; init; }
    public required BoneCrackingCustomerVisualHandler VisualHandler { get; init; }
    public required IReadOnlyList<BoneBase> boneBases { get; init; }

    public BoneBase? BoneController { get; private set; }

    /// <summary>Turns to the bone of a type. With none of that type, the last one stays.</summary>
    public void GetBone(BoneType boneType) =>
        BoneController = boneBases.LastOrDefault(bone => bone.BoneType == boneType) ?? BoneController;

    protected override void OnLateUpdate() => BoneController?.RunOnLateUpdate();
}
