/*
 * Steers a face tool by watching the tool itself rather than the finger. Win picks a script by the
 * type of step: Trim chases brow pieces, Spread sweeps the mask area in a zigzag, and any other
 * step is peeled with one swipe. Trim and Spread end with the finger still down, and Playthrough
 * lifts it after the script.
 */
using KivoGames;
using Minigame.FaceCare;

namespace Velmora.Playtest;

/// <summary>Goes from tuft to tuft, brushes the face row by row, and swipes the mask off.</summary>
public sealed class FaceCarePlayer : AutoPlayer
{
    private const int BrushRows = 8;
    private const float NearEnough = 0.012f;
    private const float CarefulSpeed = 450;

    public override Treatment Treatment => FaceCareTreatment.Definition;

    protected override IEnumerable<Act> Win(StepBase step) =>
        step switch
        {
            BrowRemovalStep razor => Trim(razor),
            MaskApplyStep brush => Spread(brush),
            _ => Peel(),
        };

    private IEnumerable<Act> Trim(BrowRemovalStep step)
    {
        yield return Pointer.Press(Screen.Size / 2);
        // The nearest piece is looked up again after each drop, from where the tool is then. The
        // loop ends once the nearest has dropped.
        while (
            step.browGroup.activeBrowPieces.MinBy(piece => Gap(step, piece.Object.Position))
                is { hasDropped: false } nearest
        )
            yield return Pointer.Steer(
                () => step.tool.Position,
                Before(step, nearest.Object.Position),
                () => nearest.hasDropped,
                CarefulSpeed / 2
            );
    }

    private IEnumerable<Act> Spread(MaskApplyStep step)
    {
        var (first, last) = (step.topLeft.Position, step.botRight.Position);
        yield return Pointer.Press(Screen.Size / 2);
        // Two corners make a row, so corner / 2 must stay an integer division. Corners 0 to 3 have
        // Z first, last, last, first, which turns the sweep round on each row. Corner 5 lies in
        // row 2, at 2/7 of the height and at last.Z.
        for (int corner = 0; corner < 2 * BrushRows; corner++)
        {
            var goal = new Vector3(
                first.X,
                float.Lerp(first.Y, last.Y, corner / 2 / (BrushRows - 1f)),
                corner % 4 is 0 or 3 ? first.Z : last.Z
            );
            yield return Pointer.Steer(
                () => step.tool.Position,
                goal,
                () => Gap(step, goal) < NearEnough,
                CarefulSpeed
            );
        }
    }

    private IEnumerable<Act> Peel()
    {
        yield return Pointer.Release();
        yield return Act.Seconds(1);
        yield return Pointer.Drag(new(450, 1400), new(650, 500));
    }

    /// <summary>
    /// Gives the point the tool's own X, so that depth along that axis counts neither in the
    /// distance nor in Trim's goal.
    /// </summary>
    private static Vector3 Before(FaceToolStep step, Vector3 point) => point with { X = step.tool.Position.X };

    private static float Gap(FaceToolStep step, Vector3 point) =>
        Vector3.Distance(step.tool.Position, Before(step, point));
}
