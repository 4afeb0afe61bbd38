using System.Runtime.Intrinsics.X86;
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

    // Pinned to the bytes, so that a faster baker is known to bake exactly what it did. A change to the look on purpose
    // brings new digests with it.
    [Theory]
    [InlineData("room", "592e37302473a780a6480c51")]
    [InlineData("miniature", "6837cce0a86cc95b00e98072")]
    public void BakingGivesTheSameBytesAsEver(string kind, string digest)
    {
        // The runtime's vector maths fuses multiplies and adds where the processor can, which rounds differently.
        Assert.SkipUnless(
            Avx2.IsSupported && Fma.IsSupported,
            "The digests are those of a processor with eight-wide and fused multiply-add instructions."
        );
        var baked = kind == "room" ? Yard().Baked() : Miniature.Of("Pinned stand", Stand, hasShadow: true);

        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        foreach (var part in baked.FindAllBelow<MeshRenderer>())
            part.Mesh!.Write(writer);
        Assert.Equal(digest, Bakery.Digest<byte>(content.GetBuffer().AsSpan(0, (int)content.Length)));
    }

    private static SceneObject Yard() =>
        new("Yard", new Sun { Towards = new(1, 1, 0) })
        {
            Children = [Building.PlankFloor(4, 4), Shapes.Box(0.5f, 1, 1).ToProp("Block")],
        };

    // Something of every kind that a miniature bakes: a solid lightened, a two-sided leaf, a pattern and its shadow.
    private static SceneObject Stand() =>
        new()
        {
            Children =
            [
                (
                    Shapes.Box(0.6f, 0.5f, 0.4f).Painted(Palette.Teal)
                    + Shapes.Ball(0.2f).Up(0.7f).Painted(Palette.Ivory)
                ).ToProp(),
                Shapes.Leaf(0.5f, 0.2f, 30, 40, Palette.Teal, Palette.Ivory).Up(0.5f).ToProp(),
                Shapes.Plane(0.5f, 0.3f).Up(0.51f).Of(Materials.Tiles(0.1f, 0.1f)).ToProp(),
            ],
        };

    private static Mesh FloorOf(SceneObject yard) => yard.Landmark("Scenery").Get<MeshRenderer>().Mesh!;

    private static Vector2 ShadeNear(Mesh floor, float x) =>
        floor.Positions.Zip(floor.Shade!).MinBy(vertex => Vector3.Distance(vertex.First, new(x, 0, 0))).Second;
}
