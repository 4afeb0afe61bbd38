using Velmora.Engine;

namespace Velmora.Art.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void ABlockShadesTheFloorBesideItAndAwayFromTheSun()
    {
        var floor = FloorOf(Yard().Baked());

        Assert.InRange(ShadeNear(floor, -0.6f).Y, 0, 0.1f);
        Assert.InRange(ShadeNear(floor, 0.6f).Y, 0.99f, 1);
        Assert.InRange(ShadeNear(floor, 0.3f).X, 0.3f, 0.9f);
        Assert.InRange(ShadeNear(floor, 1.5f).X, 0.99f, 1);
    }

    [Fact]
    public void TheSameSetIsBakedOnceWhereverItStandsAndAnotherSunBakesItAgain()
    {
        var (moved, relit) = (Yard(), Yard());
        moved.LocalPosition = new(7, 0, 3);
        relit.Get<Sun>().Towards = new(-1, 1, 0);

        var floor = FloorOf(Yard().Baked());

        Assert.Same(floor, FloorOf(moved.Baked()));
        Assert.InRange(ShadeNear(FloorOf(relit.Baked()), 0.6f).Y, 0, 0.1f);
    }

    [Fact]
    public void BakingMergesWhatIsStillAndKeepsLandmarksAndWhatIsAlive()
    {
        var yard = Yard();
        var table = yard.Put(Furniture.SideTable(height: 0.6f), 1, 0, 1).Bearing(Props.Candle());
        var bottle = yard.Put(Props.Bottle(Palette.Teal).Movable(), 1, 0, -1);
        var hidden = yard.Put(Props.Jar(Palette.Teal), -1, 0, -1);
        hidden.Active = false;

        yard.Baked();

        Assert.Empty(table.FindAllBelow<MeshRenderer>());
        Assert.Equal(new(1, 0.6f, 1), table.Landmark("Top").Position);
        Assert.NotNull(table.FindBelow<Flame>());
        Assert.NotNull(bottle.Get<MeshRenderer>().Mesh!.Shade);
        Assert.NotNull(hidden.Find<MeshRenderer>());
    }

    [Fact]
    public void ATreatmentRoomKeepsToItsBudget()
    {
        var parts = Rooms.Treatment(RoomTheme.Blossom).Baked().FindAllBelow<MeshRenderer>();

        Assert.InRange(parts.Sum(part => part.Mesh!.TriangleCount), 20_000, 52_000);
        Assert.InRange(parts.Count, 5, 50);
        Assert.All(parts, part => Assert.True(float.IsFinite(part.Mesh!.Shade?.Sum(shade => shade.X + shade.Y) ?? 0)));
    }

    private static SceneObject Yard() =>
        new("Yard", new Sun { Towards = new(1, 1, 0) })
        {
            Children = [Building.PlankFloor(4, 4), Shapes.Box(0.5f, 1, 1).ToProp("Block")],
        };

    private static Mesh FloorOf(SceneObject yard) => yard.Landmark("Scenery").Get<MeshRenderer>().Mesh!;

    private static Vector2 ShadeNear(Mesh floor, float x) =>
        floor.Positions.Zip(floor.Shade!).MinBy(vertex => Vector3.Distance(vertex.First, new(x, 0, 0))).Second;
}
