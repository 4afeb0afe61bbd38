/*
 * Makes one move per script: a tap on a ready cup, or a drag of the waiting cup to the first free
 * point in the list. Playthrough starts the script again when it ends, so each move is chosen from
 * the current scene. Carry steers by feedback, comparing the cup's position with the goal while
 * the finger moves.
 */
using KivoGames;
using Minigame.Cupping;

namespace Velmora.Playtest;

/// <summary>Takes off whichever cup is ready, and otherwise places the next.</summary>
public sealed class CuppingPlayer : AutoPlayer
{
    private const float CloseEnoughMetres = 0.003f;
    private const float PixelsPerMetre = 300;
    private const float DragSeconds = 3;

    private static readonly Vector2 Grip = new(620, 480);

    public override Treatment Treatment => CuppingTreatment.Definition;

    public override bool CanLose(Level level) => true;

    /// <summary>Drags the waiting cup over a point and lets go.</summary>
    public static IEnumerable<Act> Carry(Pointer pointer, CuppingStep step, Vector3 goal)
    {
        // currentCup is read only after this wait, and the same cup is then measured until the end
        // of the drag.
        yield return Act.Until(() => step.cupSpawnControl);
        var cup = step.currentCup!.Object;
        yield return pointer.Press(Grip);
        float giveUpAt = Time.Now + DragSeconds;
        // Aims the finger ahead by the remaining gap: 0.1 metres asks for 30 pixels more, and less
        // as the cup closes in. After DragSeconds it stops trying, and the cup is let go wherever
        // it is.
        yield return pointer.Follow(
            () => pointer.Position + Way() * PixelsPerMetre,
            () => Way().Length() < CloseEnoughMetres || Time.Now > giveUpAt
        );
        yield return Act.Seconds(0.15f);
        yield return pointer.Release();

        // Height is left out, so a cup held above the point can still count as there.
        Vector2 Way() => (goal - cup.Position).XZ;
    }

    /// <summary>Where a tap meets a cup, however many stand in front of it.</summary>
    public static Vector2 BadgeOf(Cup cup) => Pointer.Over(cup.timerCanvas.Object.Position);

    protected override IEnumerable<Act> Win(StepBase step)
    {
        var cupping = (CuppingStep)step;
        yield return Act.Seconds(0.4f);
        if (cupping.allSpawnedCup.Find(cup => cup.timerTaskControl) is { } ready)
            yield return Pointer.Tap(BadgeOf(ready));
        else if (cupping.Human.allPoints is [var point, ..])
            yield return Act.Of(Carry(Pointer, cupping, point.Object.Position));
    }

    /// <summary>
    /// Never taps a ready cup; it only goes on placing new ones, after a longer wait.
    /// </summary>
    protected override IEnumerable<Act> Lose(StepBase step)
    {
        var cupping = (CuppingStep)step;
        yield return Act.Seconds(1);
        if (cupping.Human.allPoints is [var point, ..])
            yield return Act.Of(Carry(Pointer, cupping, point.Object.Position));
    }
}
