/*
 * Starts the treatment of one bone. MiniGameStarted gives the level controller its settings and
 * the bone, sets the light, and after a pause calls TakePosture. Each subclass names its bone and
 * chooses LieDown or SitUp, which switch the customer's animation and slide spawnPos along x to
 * match. The subclasses keep no state of their own: what they change belongs to the level
 * controller.
 */
namespace Minigame.BoneCracking;

/// <summary>A mini-game for one kind of bone. As it starts, it asks the customer to sit up or lie down for it.</summary>
public abstract class BoneMinigame(BoneType bone) : MinigameHandlerBase
{
    /// <summary>Where along x the customer sits.</summary>
    public const float CouchEdgeX = -0.4f;

    private const float ShiftSeconds = 0.5f;
    /// <summary>
    /// Counted from the change of posture, so for a leg the slide is over 1 + 0.27 + 0.5 = 1.77
    /// seconds after the start.
    /// </summary>
    private const float LieShiftDelaySeconds = 0.27f;
    private const float SitShiftDelaySeconds = 0.5f;

    /// <summary>The light that shows a hand or a foot best.</summary>
    protected static readonly Vector3 CloseUpLight = new(60, 80, 0);

    /// <summary>With none, the last mini-game's settings stay.</summary>
    public BoneCrackingSettings? Setting { get; init; }

    protected BoneCrackingLevelController levelController => GetController<BoneCrackingLevelController>()!;

    protected virtual float SecondsBeforePosture => 1;

    public override void MiniGameStarted()
    {
        base.MiniGameStarted();
        // Comes before BeginBone, so the bone begins with its own settings already in place.
        levelController.Setting = Setting ?? levelController.Setting;
        levelController.BeginBone(bone);
        SetLight();
        After(SecondsBeforePosture, TakePosture);
    }

    protected virtual void SetLight() => levelController.TurnLight(levelController.InitDirectionalEulerAngles);

    protected abstract void TakePosture();

    protected void LieDown()
    {
        levelController.customerAnimator.Set(BoneAnimation.IsSitting, false);
        Shift(0, LieShiftDelaySeconds);
    }

    protected void SitUp(int pose)
    {
        levelController.customerAnimator.Set(BoneAnimation.IsSitting, true);
        levelController.customerAnimator.Set(BoneAnimation.MinigameIndex, pose);
        Shift(CouchEdgeX, SitShiftDelaySeconds);
    }

    /// <summary>
    /// The animator is set before this runs, so the delay gives the animation a head start on the
    /// slide.
    /// </summary>
    private void Shift(float x, float delay) =>
        levelController.spawnPos.TweenPosition(Axis.X, x, ShiftSeconds).Delayed(delay);
}

public sealed class NeckCrackingMinigame() : BoneMinigame(BoneType.Neck)
{
    /// <summary>
    /// Does nothing, so the neck keeps whatever light is already set.
    /// </summary>
    protected override void SetLight() { }

    protected override void TakePosture() => LieDown();
}

public sealed class LegCrackingMiniGame() : BoneMinigame(BoneType.Leg)
{
    protected override void TakePosture() => LieDown();
}

public sealed class ArmCrackingMiniGame() : BoneMinigame(BoneType.Arm)
{
    protected override void TakePosture() => SitUp(BoneAnimation.ArmPose);
}

public sealed class HandCrackingMinigame() : BoneMinigame(BoneType.Hand)
{
    protected override void SetLight() => levelController.TurnLight(CloseUpLight);

    protected override void TakePosture() => SitUp(BoneAnimation.HandPose);
}

public sealed class FootCrackingMinigame() : BoneMinigame(BoneType.Foot)
{
    /// <summary>
    /// Without the pause the slide ends after 0 + 0.5 + 0.5 = 1 second, against 2 for a hand.
    /// </summary>
    protected override float SecondsBeforePosture => 0;

    protected override void SetLight() => levelController.TurnLight(CloseUpLight);

    protected override void TakePosture() => SitUp(BoneAnimation.FootPose);
}
