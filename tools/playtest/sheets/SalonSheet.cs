/*
 * Pictures the salon at three stages of saved progress, each in a fresh Playthrough that is
 * disposed before the next begins. Every stage shows the reception and the upgrade view; the
 * complete one goes on to close-ups and to the corners where the camera stops. Drag does the
 * panning for both the upgrade view and the corners.
 */
using KivoGames.Meta;

namespace Velmora.Playtest;

/// <summary>The salon new, half grown and complete: at the reception, in the upgrade view, and from as far as one can get.</summary>
internal sealed class SalonSheet : Sheet
{
    public override string Name => SceneNames.Salon;

    public override void Shoot(Studio studio)
    {
        foreach (
            var (label, upgrades, rooms) in ((string, int, int)[])[("new", 0, 1), ("half", 3, 9), ("complete", 6, 17)]
        )
        {
            using var game = new Playthrough();
            SalonVisit.SaveProgress(upgrades, rooms);
            game.ReachSalon();
            game.Session.RunFor(4);
            studio.Capture($"{label} reception");
            game.Press("Upgrades");
            game.Session.RunFor(1.5f);
            Drag(game, 250, -520);
            studio.Capture($"{label} upgrades");
            // Stages with 0 and 3 upgrades end here; the one with 6 goes on.
            if (upgrades < 6)
                continue;
            ShootCloseUps(studio, game);
            // Scrolls back by the 30 that ShootCloseUps scrolled in, so that the corners are not
            // shot from close by.
            game.Session.Do(game.Pointer.Scroll(-30));
            ShootLimits(studio, game);
        }
    }

    private static void ShootCloseUps(Studio studio, Playthrough game)
    {
        game.Session.Do(game.Pointer.Scroll(30));
        foreach (
            var (x, z) in ((float, float)[])
                [(-3, 4.5f), (-3, 12.5f), (2.5f, 13.5f), (7.5f, 12), (7.5f, 2), (-7.5f, 1), (-7.5f, 12)]
        )
        {
            CameraMovementHandler.Instance.MoveWithEase(new(x, 0, z));
            game.Session.RunFor(1.2f);
            studio.Capture("close up");
        }
    }

    private static void ShootLimits(Studio studio, Playthrough game)
    {
        foreach (
            var (corner, x, y) in ((string, int, int)[])
                [("far left", 1, -1), ("far right", -1, -1), ("near right", -1, 1), ("near left", 1, 1)]
        )
        {
            // The view moves against the drag, so the far left is reached by dragging right and
            // up. Four drags add up to 2000 by 2080, to push the camera as far as it goes.
            for (int i = 0; i < 4; i++)
                Drag(game, 500 * x, 520 * y);
            studio.Capture(corner);
        }
    }

    /// <summary>
    /// Centres the stroke on a fixed point: 250, -520 runs from (435, 1360) to (685, 840). The half
    /// second afterwards lets the camera move on before a picture.
    /// </summary>
    private static void Drag(Playthrough game, float x, float y)
    {
        var middle = new Vector2(560, 1100);
        var half = new Vector2(x, y) / 2;
        game.Session.Do(game.Pointer.Drag(middle - half, middle + half, Pointer.TopSpeed));
        game.Session.RunFor(0.5f);
    }
}
