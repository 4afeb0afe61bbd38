/*
 * Checks the pool cleaning step: steering the cleaner by a pull, where cleaner and camera must
 * stop, and how the litter is laid out. The movement tests press at Thumb and move away from it,
 * so the offset from Thumb is the pull, and they read positions from the scene between measured
 * stretches of time.
 */
using Minigame.PoolCleaning;

namespace Velmora.Game.Tests;

public sealed class PoolCleaningTests() : TreatmentTests(PoolCleaningTreatment.Definition)
{
    private static readonly Vector2 Thumb = new(540, 420);

    private static VacuumStep Vacuum => Scenes.Find<VacuumStep>()!;
    private static SceneObject Cleaner => Vacuum.Cone.Object.Parent!;

    [Fact]
    public void The_deck_is_cleaned_once_a_level() =>
        Assert.Contains("miniGameOrder", Assert.Single(ProblemsOf("""{"miniGameOrder":[0,0]}""")));

    [Fact]
    public void The_cleaner_faces_a_clear_pull_walks_while_held_and_stops_at_the_pool()
    {
        using var game = Playthrough.Into("poolcleaning/morning");
        var facing = Cleaner.Forward;
        game.Session.Do(game.Pointer.Press(Thumb));
        // Eight pixels are too small a pull to turn the cleaner; the 40 that follow are enough to
        // make it walk.
        game.Session.Do(game.Pointer.MoveTo(Thumb + new Vector2(0, 8)));
        game.Session.Tick();
        Assert.True(facing.AngleTo(Cleaner.Forward) < 0.1f);

        game.Session.Do(game.Pointer.MoveTo(Thumb + new Vector2(0, 40)));
        game.Session.RunFor(0.05f);
        float start = Cleaner.Position.Z;
        game.Session.RunFor(0.2f);
        // Covering 0.5 in 0.2 seconds is a speed of 2.5, so three more seconds could carry the
        // cleaner 7.5 further; it must halt between -2 and -1.8 all the same.
        Assert.Equal(0.5f, Cleaner.Position.Z - start, 0.02f);

        game.Session.RunFor(3);
        Assert.InRange(Cleaner.Position.Z, -2, -1.8f);
        Assert.InRange(Vacuum.Cone.viewMeshFilter.Bounds.Max.Z, -1.7f, -1.5f);

        game.Session.Do(game.Pointer.Release());
        game.Session.RunFor(0.1f);
        Assert.False(SoundService.Get("vacuum").AudioSource.IsPlaying);
    }

    [Fact]
    public void The_camera_lets_the_cleaner_wander_then_follows_no_further_than_the_deck_and_stands_dead_still()
    {
        using var game = Playthrough.Into("poolcleaning/morning");
        var camera = Scenes.FindAll<VirtualCamera>().Single(camera => camera.Follow?.Name == "Camera target");
        game.Session.RunFor(2);
        var rest = camera.Object.Position;

        game.Session.Do(game.Pointer.Press(Thumb));
        game.Session.Do(game.Pointer.MoveTo(Thumb + new Vector2(40, 0)));
        game.Session.RunFor(0.2f);
        Assert.InRange(Cleaner.Position.X, 0.3f, 0.7f);
        Assert.Equal(rest, camera.Object.Position);

        // Against the hedge, a while after the camera has come as far as it may.
        game.Session.RunFor(1.6f);
        // Positions one tick apart must be identical, so a follow that keeps creeping towards its
        // limit fails. That limit lies 1 to the side of the resting place.
        var still = camera.Object.Position;
        game.Session.Tick();
        Assert.Equal(still, camera.Object.Position);
        Assert.Equal(1, still.X - rest.X, 0.001f);
    }

    [Fact]
    public void A_level_is_strewn_alike_on_every_replay_and_unlike_the_others()
    {
        Assert.Equal(LitterOf("morning"), LitterOf("morning"));
        Assert.NotEqual(LitterOf("morning"), LitterOf("closing"));

        static Vector3[] LitterOf(string level)
        {
            using var game = Playthrough.Into($"poolcleaning/{level}");
            // Pieces at or below zero in Z are left out. The positions are gathered before the
            // game is disposed, and the arrays are compared element by element, so order counts
            // too.
            return
            [
                .. Vacuum
                    .Litter.Pieces.Where(piece => piece.Object.Position.Z > 0)
                    .Select(piece => piece.Object.Position),
            ];
        }
    }
}
