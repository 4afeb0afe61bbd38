/*
 * Plays with a thumb that stays on the joystick while the script looks, finds a way and tilts the
 * stick, over and over. The loop has no end of its own, so whoever runs the script has to stop it.
 */
using KivoGames;
using Minigame.PoolCleaning;

namespace Velmora.Playtest;

/// <summary>Steers round the obstacles towards the nearest piece of litter.</summary>
public sealed class PoolCleaningPlayer : AutoPlayer
{
    private const float StickReach = 90;

    // Nearer than this the fan is too narrow to catch a piece, so it is left for a later pass.
    private const float Underfoot = 0.3f;

    private static readonly Vector2 Thumb = new(540, 420);

    public override Treatment Treatment => PoolCleaningTreatment.Definition;

    protected override IEnumerable<Act> Win(StepBase step)
    {
        var vacuum = (VacuumStep)step;
        // The walls are read once, before the first wait, so a box that moves later keeps its old
        // place in the grid.
        var deck = new NavigationGrid
        {
            Area = vacuum.Litter.Area,
            Walls = [.. Obstacles(vacuum)],
            Clearance = 0.4f,
        };
        List<Vector3> way = [];
        yield return Act.Seconds(0.6f);
        yield return Pointer.Press(Thumb);
        while (true)
        {
            var here = vacuum.Cone.Object.Position;
            // Pieces within 0.3 sort as if infinitely far, so one is chosen only when no other is
            // left. With all of them taken, the goal is a point just behind the vacuum.
            var next = vacuum
                .Litter.Pieces.Where(piece => !piece.IsTaken)
                .Select(piece => piece.Object.Position)
                .OrderBy(spot =>
                    Vector3.Distance(here, spot) is var distance and > Underfoot ? distance : float.MaxValue
                )
                .FirstOrDefault(here + Vector3.Back);
            deck.FindWay(here, next, way);
            // Corners already reached are passed over. Find gives the default vector when none is
            // farther than 0.3, and then the piece itself is the goal.
            var corner =
                way.Find(corner => Vector3.Distance(here, corner) > Underfoot) is var far && far != default
                    ? far
                    : next;
            // Only the direction counts: a corner straight along X, near or far, puts the thumb 90
            // pixels to the right of the stick's centre.
            yield return Pointer.MoveTo(
                vacuum.joystickController.Box.ScreenCenter + (corner - here).XZ.Normalized() * StickReach,
                Pointer.TopSpeed / 2
            );
            // MoveTo takes no tick when the thumb is already in place, so this wait lets the game
            // move on between two looks.
            yield return Act.Seconds(0.05f);
        }
    }

    private static IEnumerable<Rect> Obstacles(VacuumStep vacuum) =>
        Scenes
            .FindAll<BoxCollider>()
            .Where(box => vacuum.Cone.obstacleMask.Contains(box.Object.Layer))
            .Select(box => Rect.Between(box.Bounds.Min.XZ, box.Bounds.Max.XZ));
}
