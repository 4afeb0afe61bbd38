namespace Minigame.BoneCracking;

/// <summary>The words that the rules and the customer's animator share.</summary>
public static class BoneAnimation
{
    public const string IsSitting = "isSitting";

    /// <summary>Which limb a sitting customer offers.</summary>
    public const string MinigameIndex = "MinigameIndex";
    public const int ArmPose = 2;
    public const int HandPose = 3;
    public const int FootPose = 99;

    /// <summary>From 0, the right limb offered, to 1, the left.</summary>
    public const string BlendTime = "blendTime";

    /// <summary>The side whose leg the therapist has lifted, or 0.</summary>
    public const string HeldLeg = "heldLeg";

    public const string LastPose = "LastPose";
    public const string LeftPull = "leftPull";
    public const string RightPull = "rightPull";

    public const string PalmUp = "PalmUp";
    public const string PalmDown = "PalmDown";
    public const string SitTransition = "SitTransition";
    public const string Standing = "Standing";

    /// <summary>Changes over to offering the limb of a side.</summary>
    public static Tween Offer(this Animator animator, Side side, float seconds) =>
        Tweens.To(
            animator,
            () => animator.GetFloat(BlendTime),
            blend => animator.Set(BlendTime, blend),
            side == Side.Right ? 0 : 1,
            seconds
        );
}
