namespace Minigame.BoneCracking;

public enum BoneType
{
    Neck,
    Leg,
    Arm,
    Hand,
    Foot,
}

public enum CrackCondition
{
    Perfect,
    Ok,
    Bad,
}

/// <summary>One kind of bone on the customer: how it is steered, how it sways and how it cracks.</summary>
public abstract class BoneBase : Component
{
    public abstract BoneType BoneType { get; }

    /// <summary>Raised by a finger or toe as it cracks.</summary>
    public Action? OnCrack { get; set; }

    /// <summary>Raised by a finger or toe once it lies straight again.</summary>
    public Action? OnCrackComplete { get; set; }

    public bool isCracking { get; protected set; }

    /// <summary>Prepares a side, a finger or a toe, counted from 1.</summary>
    public abstract void SetBoneVariables(BoneCrackingLevelController levelController, int boneIndex);

    /// <summary>Lays the steering over the animated pose.</summary>
    public abstract void RunOnLateUpdate();

    /// <summary>Steers by the joystick's output, or by a swipe in shares of the screen.</summary>
    public abstract void RotateBone(Vector2 amount);

    /// <summary>Sways while the needle swings.</summary>
    public virtual void PlayIdleAnim() { }

    public abstract void CrackBone(CrackCondition condition);
}
