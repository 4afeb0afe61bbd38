/*
 * Checks the suitcase game, in which pieces are carried onto holders of their own shape and snap
 * in when dropped near enough. Most tests enter one level, take pieces and holders from the grid
 * manager, and move them with Carry or a bare press. They then compare positions, the number
 * placed, or the piece that the player input has selected. The layouts and the random draw of
 * pieces are tested on data alone, without any carrying.
 */
using Minigame.ObjectsFitting;

namespace Velmora.Game.Tests;

public sealed class SuitcaseTests() : TreatmentTests(SuitcaseTreatment.Definition)
{
    private static ObjectsFittingGridManager Grid => Scenes.Find<ObjectsFittingGridManager>()!;

    [Fact]
    public void Every_layout_fills_the_case_with_shapes_that_there_are_pieces_for()
    {
        using var game = Playthrough.Into("suitcase/weekend");
        var settings = ObjectsFittingSettingManager.InUse;
        Assert.All(
            settings.PreparedGrids.Select(layout => layout.Select(holder => holder.Build().ID).ToList()),
            shapes =>
            {
                Assert.Empty(shapes.Except(settings.Objects.Select(piece => piece.Key)));
                // An ID such as "4x1" gives its sides as the characters at 0 and 2, so that shape
                // covers 4 cells. Each layout must add up to 48 cells, and the sum holds only for
                // sides of one digit.
                Assert.Equal(2 * 4 * 6, shapes.Sum(shape => (shape[0] - '0') * (shape[2] - '0')));
            }
        );
    }

    /// <summary>
    /// Three of the six shapes are long. Four drawn pieces can use all three others and need one
    /// long piece, whereas six drawn pieces take everything, all three long ones included.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(6, 3)]
    public void No_piece_comes_out_twice_nor_a_second_long_one_while_there_are_others(int count, int mostLong)
    {
        using var world = new TestWorld();
        string[] shapes = ["4x1", "4x1", "1x1", "4x1", "2x2", "1x2"];
        // One lucky draw could hide a broken rule, so the draw is repeated.
        for (int round = 0; round < 100; round++)
        {
            var drawn = ObjectsFittingGridManager.DrawTakenOut(shapes, count);
            Assert.Equal(count, drawn.Distinct().Count());
            Assert.InRange(drawn.Count(index => shapes[index] == "4x1"), 0, mostLong);
        }
    }

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(1.1f, 0)]
    public void A_piece_snaps_in_only_from_near_enough(float shareOfReach, int placed)
    {
        using var game = Playthrough.Into("suitcase/weekend");
        var piece = Grid.selectedObjects[0];
        var holder = Grid.FreeHoldersFor(piece).MinBy(free => free.Object.Position.Z)!.Object;
        // The expected resting place is read before the carry, because the carry moves the piece:
        // the holder if it should snap, its starting spot if not.
        var rest = placed == 1 ? holder.Position : piece.Object.Position;
        float miss = shareOfReach * ObjectsFittingSettingManager.InUse.distanceToSnap;
        Carry(game, piece, holder.Position + Vector3.Back * miss);

        Assert.Equal(placed, Grid.numberOfPlaced);
        Assert.Equal(0, Vector3.Distance(rest, piece.Object.Position), 0.001f);
    }

    [Fact]
    public void A_holder_of_another_shape_sends_a_piece_back_to_its_own_spot()
    {
        using var game = Playthrough.Into("suitcase/weekend");
        var piece = Grid.selectedObjects[0];
        var spot = piece.Object.Position;
        // This picks the empty holder whose nearest fitting holder is farthest away, so that the
        // drop cannot end up within reach of a right one.
        var wrong = Grid.emptyGrids.MaxBy(holder =>
            Grid.FreeHoldersFor(piece).Min(right => Vector3.Distance(right.Object.Position, holder.Object.Position))
        )!;
        Carry(game, piece, wrong.Object.Position);

        Assert.Equal(0, Grid.numberOfPlaced);
        Assert.Equal(0, Vector3.Distance(spot, piece.Object.Position), 0.001f);
        Assert.DoesNotContain(Grid.emptyGrids, holder => holder.highlight.Active);
    }

    [Fact]
    public void A_press_prefers_a_loose_piece_and_a_packed_one_does_not_move()
    {
        using var game = Playthrough.Into("suitcase/weekend");
        var (first, second) = (Grid.selectedObjects[0], Grid.selectedObjects[1]);
        var holder = Grid.FreeHoldersFor(first).First().Object;
        Carry(game, first, holder.Position);
        // The second carry presses on the piece that is already packed, which has to stay in its
        // holder.
        Carry(game, first, second.Object.Position);
        Assert.Equal(0, Vector3.Distance(holder.Position, first.Object.Position), 0.001f);

        // The loose piece is put just below the packed one, so height alone would favour the
        // packed piece under this press.
        second.Object.Position = holder.Position + Vector3.Down * 0.1f;
        game.Session.Do(game.Pointer.Press(Pointer.Over(holder.Position)));
        game.Session.Tick();
        Assert.Same(second, Scenes.Find<ObjectsFittingPlayerInput>()!.selectedObject);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Of_loose_pieces_under_a_press_the_nearest_is_taken(int upper)
    {
        using var game = Playthrough.Into("suitcase/weekend");
        var pieces = new[] { Grid.selectedObjects[0], Grid.selectedObjects[1] };
        var spot = pieces[0].Object.Position;
        // One piece stays at the spot and the other is raised 0.3 above it. Running both ways
        // round shows that height decides and not the order in the list.
        pieces[1 - upper].Object.Position = spot;
        pieces[upper].Object.Position = spot + Vector3.Up * 0.3f;

        game.Session.Do(game.Pointer.Press(Pointer.Over(spot)));
        game.Session.Tick();
        Assert.Same(pieces[upper], Scenes.Find<ObjectsFittingPlayerInput>()!.selectedObject);
    }

    /// <summary>
    /// Drags a piece as a player would. The second before the release gives the piece time to
    /// follow the pointer, and the half second after it lets the snap or the return finish, so
    /// callers can check positions at once.
    /// </summary>
    private static void Carry(Playthrough game, Component piece, Vector3 to)
    {
        game.Session.Do(game.Pointer.Press(Pointer.Over(piece.Object.Position)));
        game.Session.Do(game.Pointer.MoveTo(Pointer.Over(to)));
        game.Session.RunFor(1);
        game.Session.Do(game.Pointer.Release());
        game.Session.RunFor(0.5f);
    }
}
