/*
 * Washes with the button held down throughout, in a loop that only the script's runner can end.
 * The step's type decides what one round of it does: wait a tick, rub once to each side, or aim
 * the hose along a whole sweep. The hose turns with the pointer's movement, so Sweep works out how
 * far to drag from the angle still missing.
 */
using Minigame.HumanWashing;

namespace Velmora.Playtest;

/// <summary>Holds the bottle down, rubs from side to side, and sweeps the hose down the body and up again.</summary>
public sealed class WashingPlayer : AutoPlayer
{
    private const int RowsOfASweep = 9;

    private static readonly Vector2 Middle = Screen.Size / 2;

    public override Treatment Treatment => WashingTreatment.Definition;

    protected override IEnumerable<Act> Win(StepBase step)
    {
        yield return Act.Seconds(1);
        yield return Pointer.Press(Middle);
        while (true)
        {
            yield return step switch
            {
                HumanShampooPouringStep => Act.NextTick,
                HumanShampooingStep => Act.Of([
                    Pointer.MoveTo(Middle + new Vector2(200, 30)),
                    Pointer.MoveTo(Middle - new Vector2(200, 0)),
                ]),
                _ => Act.Of(Sweep(Scenes.Find<HumanWashingLevelController>()!)),
            };
        }
    }

    private IEnumerable<Act> Sweep(HumanWashingLevelController level)
    {
        // The distance of the row from 0 sets the height: row -9 aims at 1.65, row 0 at 0.2 and
        // row 8 at about 1.49. Even rows aim to one side and odd ones to the other, wider above
        // 0.85.
        for (int row = -RowsOfASweep; row < RowsOfASweep; row++)
        {
            float height = float.Lerp(0.2f, 1.65f, (float)Math.Abs(row) / RowsOfASweep);
            float halfWidth = height > 0.85f ? 0.38f : 0.2f;
            var nozzle = level.currentSpray!.spraySkin;
            var wanted = Rotations
                .Facing(new Vector3(row % 2 == 0 ? halfWidth : -halfWidth, height, 0) - nozzle.Position)
                .ToEuler();
            var angles = nozzle.Rotation.ToEuler();
            // The operands for X are swapped against those for Y, which turns the sign of the
            // vertical movement round.
            var turn = new Vector2(Maths.DeltaAngle(angles.Y, wanted.Y), Maths.DeltaAngle(wanted.X, angles.X));
            // Dividing by the turn that one pixel makes gives the pixels to drag.
            var goal = Pointer.Position + turn / (level.humanWashingSettings.hoseMoveSpeed * Maths.ToRadians);
            yield return Pointer.MoveTo(goal);
            // MoveTo stops at the edge of the screen, so a goal beyond it is not reached. Pressing
            // again in the middle gives the next row room; this row is not repeated.
            if (Pointer.Position != goal)
                yield return Pointer.Press(Middle);
        }
    }
}
