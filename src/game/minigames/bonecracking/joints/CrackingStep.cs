/*
 * Runs the cracking half of a joint's round, from the idle sway to the end of the step. The
 * level's state drives it: BoneIdle starts the sway, and StepEnd unsubscribes, lets go and ends
 * the step. Between them the player's crack reaches CheckCondition, which cracks the active bone
 * and starts the timer that sets StepEnd. The neck, arm and leg steps adjust the side, the timing,
 * the letting go and the camera punch.
 */
namespace Minigame.BoneCracking;

/// <summary>The joint sways until the player stops the needle. Outside the zone, that fails the level.</summary>
public abstract class CrackingStep : BoneStep
{
    private const float BadEndSeconds = 2;

    private Quaternion cameraRotation;

    protected virtual float GoodEndSeconds => 1;
    protected virtual Side CrackedSide => JointBone.SideOf(levelController.BoneIndex);

    protected override void Init()
    {
        base.Init();
        cameraRotation = virtualCamera?.Object.Rotation ?? Quaternion.Identity;
    }

    protected override void StepStarted()
    {
        // An earlier round may have left it looking at the customer's face.
        virtualCamera?.Object.Rotation = cameraRotation;
        // Subscribed before the state is set, because CheckState has to hear BoneIdle to set the
        // UI and start the sway.
        LinkActions();
        levelController.CurrentState = BoneCrackingStates.BoneIdle;
    }

    protected override void StepEnded(bool isFail) { }

    protected virtual void CheckCondition(CrackCondition crackCondition)
    {
        ActiveBone.CrackBone(crackCondition);
        Visuals.PlayJointParticle(ActiveBone.BoneType, CrackedSide);
        levelController.FeedBackManager.ShowFeedBackText(crackCondition);

        bool isBad = crackCondition == CrackCondition.Bad;
        if (isBad)
            Visuals.ResetHands();

        // A bad crack waits 2 seconds in each of the steps; a good one waits 1, or 2 for the arm.
        StepEndTimer(isBad ? BadEndSeconds : GoodEndSeconds);
    }

    /// <summary>Ends the step that many seconds from now, through the state that every listener hears.</summary>
    protected void StepEndTimer(float time) =>
        After(time, () => levelController.CurrentState = BoneCrackingStates.StepEnd);

    protected virtual void LetGo() => Visuals.ResetHands();

    private void LinkActions()
    {
        levelController.OnBoneCrackingStateChange += CheckState;
        levelController.PlayerInput.OnCrack += CheckCondition;
    }

    private void DelinkActions()
    {
        levelController.OnBoneCrackingStateChange -= CheckState;
        levelController.PlayerInput.OnCrack -= CheckCondition;
    }

    private void CheckState(BoneCrackingStates state)
    {
        levelController.UIController.SetUI(levelController, state);
        if (state == BoneCrackingStates.BoneIdle)
            ActiveBone.PlayIdleAnim();
        if (state != BoneCrackingStates.StepEnd)
            return;

        // Before the end, because the next step starts inside it.
        DelinkActions();
        LetGo();
        StepEnd(levelController.PlayerInput.isFail);
    }
}

public sealed class NeckCrackingStep : CrackingStep
{
    /// <summary>
    /// The target's place decides here, not the bone index: an X of -40 or 0 gives the right side,
    /// 40 the left.
    /// </summary>
    protected override Side CrackedSide =>
        levelController.PointManager.DesiredPointAnchoredPos.X <= 0 ? Side.Right : Side.Left;

    protected override void LetGo()
    {
        // The hands stay on the neck when the same game follows. A bad crack has already reset
        // them in CheckCondition.
        if (!levelController.isNextGameSame)
            base.LetGo();
    }
}

public sealed class ArmCrackingStep : CrackingStep
{
    protected override float GoodEndSeconds => 2;

    protected override void LetGo()
    {
        base.LetGo();
        // The right arm comes first, so the last pose waits for the left arm of the last game.
        if (!levelController.IsLastGame() || CrackedSide == Side.Right)
            return;

        Customer.OpenEyes();
        Customer.animator.Trigger(BoneAnimation.LastPose);
    }
}

public sealed class LegCrackingStep : CrackingStep
{
    private const float GoodPunchSeconds = 0.1f;
    private const float BadPunchSeconds = 0.2f;

    protected override void CheckCondition(CrackCondition crackCondition)
    {
        base.CheckCondition(crackCondition);
        CameraManager.Instance.Punch(crackCondition == CrackCondition.Bad ? BadPunchSeconds : GoodPunchSeconds);
    }
}
