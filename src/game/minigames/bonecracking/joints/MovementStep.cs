/*
 * Runs the steering half of a joint's round: it waits for the customer's pose, moves on to the
 * next bone and lets the joystick turn it. StepEnd, set from elsewhere, unsubscribes the handlers
 * and ends the step as a success. The subclasses differ at most in what they wait for.
 */
namespace Minigame.BoneCracking;

/// <summary>The player steers a joint until the joystick meets its target.</summary>
public abstract class MovementStep : BoneStep
{
    private const float SettleSeconds = 0.6f;
    private const float LieDownSeconds = 1.6f;

    protected virtual Wait UntilBoneIsReady =>
        Wait.Seconds(Customer.animator.GetBool(BoneAnimation.IsSitting) ? LieDownSeconds : SettleSeconds);

    protected override void StepStarted()
    {
        levelController.PointManager.stepBase = this;
        StartRoutine(SetInitialValues());
    }

    protected override void StepEnded(bool isFail) { }

    private IEnumerator<Wait> SetInitialValues()
    {
        yield return UntilBoneIsReady;
        // Before the state changes, so that CheckState hears Movement and sets the UI for it.
        LinkActions();
        levelController.CurrentState = BoneCrackingStates.Movement;
        // Counted up before use: from 0 the index becomes 1, the right side, and in the next round
        // 2, the left.
        ActiveBone.SetBoneVariables(levelController, ++levelController.BoneIndex);
        Visuals.GetHands(ActiveBone.BoneType, JointBone.SideOf(levelController.BoneIndex));
    }

    private void CheckState(BoneCrackingStates state)
    {
        levelController.UIController.SetUI(levelController, state);
        if (state != BoneCrackingStates.StepEnd)
            return;

        // Before the end, because the next step starts inside it.
        DelinkActions();
        StepEnd(isFail: false);
    }

    private void LinkActions()
    {
        levelController.OnBoneCrackingStateChange += CheckState;
        levelController.joystickController.OnGestureExecuting += ActiveBone.RotateBone;
    }

    private void DelinkActions()
    {
        levelController.OnBoneCrackingStateChange -= CheckState;
        // Removal works only on the bone that was subscribed, so ActiveBone must not change
        // between the two calls.
        levelController.joystickController.OnGestureExecuting -= ActiveBone.RotateBone;
    }
}

public sealed class NeckMovementStep : MovementStep;

public sealed class LegMovementStep : MovementStep;

public sealed class ArmMovementStep : MovementStep
{
    protected override Wait UntilBoneIsReady => Wait.Until(() => Customer.animator.IsIn(BoneAnimation.PalmUp));
}
