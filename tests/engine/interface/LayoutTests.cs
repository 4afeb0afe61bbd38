/*
 * Checks where boxes end up on a screen of 1080 by 1920 with y pointing up. Offsets run from the
 * anchor's point on the parent to the box's own centre. Each test lays out a small tree, changes a
 * size, a parent or a child's visibility, and compares the new places with ones worked out by
 * hand.
 */
namespace Velmora.Engine.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void AnchorsHoldWhetherATreeIsBuiltFromTheLeavesOrResizedLater()
    {
        var corner = new Box().Sized(40).At(Anchor.TopRight, -30, -20);
        var lining = new Box().Stretched(10, 20, 30, 40).Holding(corner);
        var panel = new Box().Sized(400, 200).At(Anchor.Bottom, 0, 300).Holding(lining);
        new Canvas().Holding(panel);

        // The margins are left, bottom, right and top: 400 - 10 - 30 and 200 - 20 - 40.
        Assert.Equal(new Vector2(360, 140), lining.Size);
        Assert.Equal(new Vector2(680, 340), corner.ScreenCenter);

        panel.Size = new(600, 300);
        // The panel now reaches to 840 and 450, the lining to 810 and 410, and the corner sits 30
        // and 20 inside that.
        Assert.Equal(new Vector2(780, 390), corner.ScreenCenter);
        Assert.Equal(new Vector2(-30, -20), corner.AnchoredPosition);
    }

    [Fact]
    public void MovingTheObjectMovesTheBoxAndANewParentMayLeaveItInPlace()
    {
        var piece = new Box().At(Anchor.TopLeft, 100, -100);
        var tray = new Box().Sized(200).At(Anchor.Bottom, 0, 100);
        new Canvas().Holding(piece, tray);

        piece.Object.Position = new(300, 1500, 0);
        Assert.Equal(new Vector2(300, -420), piece.AnchoredPosition);

        piece.Object.SetParent(tray.Object);
        Assert.Equal(new Vector2(300, 1500), piece.ScreenCenter);
        // The tray's top left corner is at (440, 200), so the same screen point becomes (300 -
        // 440, 1500 - 200).
        Assert.Equal(new Vector2(-140, 1300), piece.AnchoredPosition);
    }

    [Fact]
    public void RowsAndColumnsCloseUpRoundHiddenChildren()
    {
        using var world = new TestWorld();
        Box[] cells = [new Box().Sized(100), new Box().Sized(50), new Box().Sized(200)];
        var row = new Row { Spacing = 10 }.Holding(cells);
        var (top, below) = (new Box().Sized(80), new Box().Sized(40));
        Scenes.Active.Add(
            new Canvas()
                .Holding(
                    row,
                    new Column { Alignment = Anchor.TopLeft }
                        .Stretched()
                        .Holding(top, below)
                )
                .Object
        );

        // The row is 100 + 50 + 200 and two gaps of 10, 370 in all, centred on 540, so it starts
        // at 355.
        Assert.Equal([405, 490, 625], cells.Select(cell => cell.ScreenCenter.X));
        Assert.Equal([new(40, 1880), new Vector2(20, 1820)], [top.ScreenCenter, below.ScreenCenter]);

        cells[1].Object.Active = false;
        world.Tick();
        // Without the middle cell one gap goes too: 310 wide, starting at 385.
        Assert.Equal([435, 595], [cells[0].ScreenCenter.X, cells[2].ScreenCenter.X]);
    }
}
