/*
 * Plays the foot bath by timing alone when it is to win: one script is a rest of 1 second and then
 * a press of 2.4 seconds on the tank, with no look at the game. To lose, it presses and does not
 * let go until the step reports itself done.
 */
using KivoGames;
using Minigame.FishTherapy;

namespace Velmora.Playtest;

/// <summary>Dips the feet until a little after the warning, and rests them between dips.</summary>
public sealed class FishTherapyPlayer : AutoPlayer
{
    private const float DipSeconds = 2.4f;
    private const float RestSeconds = 1;

    private static readonly Vector2 Tank = new(540, 500);

    public override Treatment Treatment => FishTherapyTreatment.Definition;

    public override bool CanLose(Level level) => true;

    protected override IEnumerable<Act> Win(StepBase step)
    {
        yield return Act.Seconds(RestSeconds);
        yield return Pointer.Hold(Tank, DipSeconds);
    }

    protected override IEnumerable<Act> Lose(StepBase step)
    {
        // The flag is read before every tick of the hold, so the feet stay in for as long as the
        // step runs.
        yield return Pointer.HoldUntil(Tank, () => ((FishTherapyStep)step).isStepDone);
    }
}
