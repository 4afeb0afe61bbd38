/*
 * Plays the face care treatment: a razor that trims the brows, a cream mask painted on the face,
 * and the peeling of that mask. The tests compare pointer movement with tool movement, sound and
 * progress. Face and Sounds are read from the scene and the sound service at each use. For the
 * mask, Cover and IntoPeeling write the cream straight into the texture, and a release of the
 * pointer then lets the step judge it.
 */
using Minigame.FaceCare;

namespace Velmora.Game.Tests;

public sealed class FaceCareTests() : TreatmentTests(FaceCareTreatment.Definition)
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private static FaceCareCustomerInitializer Face => Scenes.Find<FaceCareLevelController>()!.customer;

    private static (bool Razor, bool Trim) Sounds =>
        (
            SoundService.Get("ElectricRazor").AudioSource.IsPlaying,
            SoundService.Get("ElectricRazorTrim").AudioSource.IsPlaying
        );

    [Fact]
    public void A_mini_game_cannot_be_listed_twice() =>
        Assert.Contains("miniGameOrder", Assert.Single(ProblemsOf("""{"miniGameOrder":[1,0,1]}""")));

    [Theory]
    [InlineData("facecare/mask", false, true)]
    [InlineData("facecare/brows", true, false)]
    public void A_face_has_only_what_its_level_treats(string level, bool hasBrows, bool hasFaults)
    {
        using var game = Playthrough.Into(level);
        Assert.Equal(hasBrows, Face.unrulyBrows.activeBrowPieces.Count > 0);
        Assert.Equal(hasFaults, Face.customer.Human.Head.SkinMaterial.Texture is not null);
    }

    [Fact]
    public void The_razor_follows_the_drag_within_its_bounds_and_sounds_until_the_release()
    {
        using var game = Playthrough.Into("facecare/brows");
        var step = (BrowRemovalStep)game.Step!;
        var start = step.tool.Position;
        game.Session.Do(game.Pointer.Press(Middle));
        game.Session.Do(game.Pointer.MoveTo(Middle + new Vector2(-108, 96)));
        // The drag of 108 pixels left and 96 up becomes -0.05 in Z and +0.025 in Y. X does not
        // change, as the razor moves in a plane.
        Assert.Equal(0, Vector3.Distance(start + new Vector3(0, 0.025f, -0.05f), step.tool.Position), 1e-4f);
        Assert.Equal((true, false), Sounds);

        var piece = step.browGroup.activeBrowPieces[^1];
        game.Session.Do(
            game.Pointer.Steer(
                () => step.tool.Position,
                piece.Object.Position with
                {
                    X = start.X,
                },
                () => piece.hasDropped
            )
        );
        Assert.Equal((true, true), Sounds);

        game.Session.Do(game.Pointer.MoveTo(game.Pointer.Position with { Y = 100 }));
        Assert.Equal((true, false), Sounds);
        // The pointer goes on towards the bottom of the screen, but the razor stops exactly at the
        // height of the lower bound, where there is nothing to trim.
        Assert.Equal(step.botRight.Position.Y, step.tool.Position.Y);

        // The touch ends by a cancel and not by a lift, and this has to silence the razor too.
        Input.Queue.Cancel();
        game.Session.Tick(2);
        Assert.Equal((false, false), Sounds);
    }

    [Fact]
    public void The_last_three_pieces_fall_by_themselves_and_the_razor_stays_silent()
    {
        using var game = Playthrough.Into("facecare/brows");
        var pieces = Face.brow!.activeBrowPieces;
        Assert.Equal(Outcome.Won, game.PlaySteps());
        // Exactly three pieces are expected in the list after the win, and all of them must have
        // dropped.
        Assert.Equal([true, true, true], pieces.Select(piece => piece.hasDropped));
        Assert.Equal((false, false), Sounds);
    }

    [Fact]
    public void Every_draw_grows_a_piece_that_can_be_seen()
    {
        using var game = Playthrough.Into("facecare/brows");
        var model = Face.unrulyBrows;
        // The piece is drawn at random, so one try could miss a bad draw, and sixty make that
        // unlikely.
        for (int draw = 0; draw < 60; draw++)
        {
            var root = model.Object.Add("One place");
            var group = root.Add(
                new BrowGroup
                {
                    browPositions = [root],
                    pieceTemplates = model.pieceTemplates,
                    headBone = model.headBone,
                    dummyBrow = model.dummyBrow,
                }
            );
            group.Init();
            Assert.Contains(Assert.Single(group.activeBrowPieces).browPieces, strand => strand.Object.Active);
        }
    }

    [Fact]
    public void The_mask_is_done_when_most_of_the_face_is_covered_and_the_spots_go_with_it()
    {
        using var game = Playthrough.Into("facecare/mask");
        var step = (MaskApplyStep)game.Step!;
        // Ties the fixed limit of 142,000 texels to the size of the face: the total must lie
        // between about 157,800 and 173,100 for the limit to be 82 to 90 per cent of it.
        Assert.InRange(142_000f / step.channelCounter.Total, 0.82f, 0.9f);
        game.Session.RunFor(1);

        // The limit itself is not enough. After the release at 142,000 the step still has to be
        // going when the second pass begins, and one texel more finishes it.
        foreach (int texels in new[] { 142_000, 142_001 })
        {
            Assert.True(step.willForceHeadRotation);
            game.Session.Do(game.Pointer.Press(Middle));
            // The pointer is down on the face, so a working brush would add texels of its own and
            // spoil the exact count.
            step.tool.Get<Painter>().Enabled = false;
            Cover(step, texels);
            game.Session.Do(game.Pointer.Release());
        }

        game.Session.RunUntil(() => game.Step is MaskRemovalStep);
        // The step fills in what was left bare, so the peeling starts from a full mask.
        Assert.Equal(step.channelCounter.Total, step.channelCounter.Alpha);
        Assert.Null(Face.customer.Human.Head.SkinMaterial.Texture);
    }

    [Fact]
    public void Slow_rubbing_hardly_peels_and_quick_swipes_do()
    {
        using var game = IntoPeeling();
        var step = (MaskRemovalStep)game.Step!;
        game.Session.Do(game.Pointer.Press(Middle));
        game.Session.Do(game.Pointer.MoveTo(Middle + new Vector2(72, 0), speed: 144));
        // The 72 pixels at a speed of 144 take half a second and bring less than one point of
        // progress, where the swipe below ends at 101.
        Assert.Equal(30 / 36f, step.completion, 0.01f);
        Assert.Equal(60, step.stepCamera.Lens.FieldOfView);

        game.Session.Do(game.Pointer.MoveTo(Middle - new Vector2(400, 0), Pointer.TopSpeed));
        Assert.Equal(101, step.completion);
        game.Session.RunFor(0.4f);
        // The camera's field of view narrows from 60 to 50 once the mask is off, and 0.4 s is
        // enough for it.
        Assert.Equal((GameStates.LevelCompleted, 50f), (game.State, step.stepCamera.Lens.FieldOfView));
    }

    [Fact]
    public void A_follower_moves_a_copy_of_its_mesh()
    {
        using var game = Playthrough.Into("facecare/mask");
        var shared = Shapes.Ball(1).ToMesh();
        // The positions are copied, since a reference to the same array would change along with
        // the mesh and hide the fault.
        Vector3[] before = [.. shared.Positions];
        var target = game.Step!.Object.Add("Target", at: new(0, 2, 0), scale: 3);
        var renderer = new MeshRenderer { Mesh = shared, Material = new() };
        game.Step.Object.Add(
            new SceneObject("Follower", renderer, new MeshPeeler { meshFilter = renderer, targetTransform = target })
        );
        game.Session.Tick(3);
        Assert.Equal(before, shared.Positions);
        // Each vertex is taken through the target's transform. With a scale of 3 and an offset of
        // 2 in Y, a point p lies at 3p + (0, 2, 0) in the space of the target's parent.
        Assert.Equal(before.Select(target.ToWorld), renderer.Mesh.Positions);
    }

    private static Playthrough IntoPeeling()
    {
        var game = Playthrough.Into("facecare/mask");
        var apply = (MaskApplyStep)game.Step!;
        game.Session.RunFor(1);
        // Covers the whole texture at once. The tap that follows supplies the release on which the
        // step checks its cover.
        apply.paintableTexture.Fill(Color.White);
        game.Session.Do(game.Pointer.Tap(Middle));
        game.Session.RunUntil(() => game.Step is MaskRemovalStep);
        return game;
    }

    /// <summary>No brush is fine enough to stop at one texel, so the test lays the cream on itself.</summary>
    private static void Cover(MaskApplyStep step, int texels)
    {
        var texture = step.paintableTexture.Texture;
        // A search by halves for how many texels, in row order, to paint so that the counter shows
        // the wanted number. Filling few gives too little and filling many gives enough. To get 5
        // of 8 counted texels it tries 4, then 6, then 5. The counter can differ from the number
        // painted, so it is read after each fill.
        for (var (few, many) = (0, texture.Texels.Length); many - few > 1 && step.channelCounter.Alpha != texels; )
        {
            int first = (few + many) / 2;
            step.paintableTexture.Fill(point => point.Y * texture.Width + point.X < first ? Color.White : Color.Clear);
            (few, many) = step.channelCounter.Alpha < texels ? (first, many) : (few, first);
        }

        // The search can also end because the range has closed, so the result is checked before a
        // test relies on it.
        Assert.Equal(texels, step.channelCounter.Alpha);
    }
}
