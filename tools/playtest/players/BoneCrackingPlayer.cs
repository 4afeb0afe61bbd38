using Minigame.BoneCracking;

namespace Velmora.Playtest;

/// <summary>Drags the knob to its target, waits over the button for the needle, and swipes once for every finger.</summary>
public sealed class BoneCrackingPlayer : AutoPlayer
{
    private const float KnobSpeed = 350;

    private static readonly Vector2 SwipeStart = new(540, 520);
    private static readonly Vector2 SwipeEnd = new(540, 1400);

    public override Treatment Treatment => BoneCrackingTreatment.Definition;

    /// <summary>Fingers and toes cannot go wrong.</summary>
    public override bool CanLose(Level level) =>
        level
            .DataAs<BoneCrackingLevelData>()
            .miniGameOrder.Any(id => id is not (BoneCrackingLevelData.FootId or BoneCrackingLevelData.HandId));

    /// <summary>Takes hold of the joystick once it is up, and drags it until it has met its target.</summary>
    public static IEnumerable<Act> Steer(Pointer pointer, BoneCrackingLevelController level)
    {
        var (stick, panel) = (level.joystickController.Box, level.UIController.movementStateCanvas);
        yield return Act.Until(() => panel.Alpha == 1);
        yield return pointer.Press(stick.ScreenCenter);
        yield return Act.Seconds(0.3f);
        yield return pointer.Follow(
            () => stick.LocalToScreen(level.PointManager.DesiredPointAnchoredPos),
            until: () => level.CurrentState != BoneCrackingStates.Movement,
            KnobSpeed
        );
        yield return pointer.Release();
    }

    /// <summary>Presses the button as the needle comes to a grade.</summary>
    public static IEnumerable<Act> Crack(Pointer pointer, BoneCrackingLevelController level, CrackCondition grade)
    {
        var button = level.PlayerInput;
        yield return Act.Until(() => level.UIController.crackingStateCanvas.Alpha == 1);
        yield return pointer.MoveTo(button.Box.ScreenCenter);
        yield return Act.Until(() => button.Grade != grade);
        yield return Act.Until(() => button.Grade == grade);
        yield return pointer.Tap(button.Box.ScreenCenter);
    }

    protected override IEnumerable<Act> Win(StepBase step) => Treat(step, CrackCondition.Perfect);

    protected override IEnumerable<Act> Lose(StepBase step) => Treat(step, CrackCondition.Bad);

    private IEnumerable<Act> Treat(StepBase step, CrackCondition grade) =>
        step switch
        {
            MovementStep movement => Steer(Pointer, movement.levelController),
            CrackingStep cracking => Crack(Pointer, cracking.levelController, grade),
            FingerCrackStep fingers => Swipe(fingers),
            _ => [Act.NextTick],
        };

    private IEnumerable<Act> Swipe(FingerCrackStep step)
    {
        yield return Act.Until(() => step.isStepStarted);
        yield return Pointer.Drag(SwipeStart, SwipeEnd);
        yield return Act.Seconds(0.3f);
    }
}
